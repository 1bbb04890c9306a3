using Gala.Client.Activity.Retro;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.EndToEnd.Tests.Activity.Retro;

/// <summary>
/// A retro of one suit and five boxes over six rows, one row without a reward: the arrows are hidden, the strip
/// keeps the slider's width and 80, and the row without a box still counts on the slider.
/// </summary>
public sealed class RetroFiveBoxTests : RetroViewTest
{
    private readonly string _shipped = Path.Combine(Path.GetTempPath(), "gala-e2e-retro-" + Guid.NewGuid().ToString("N"));

    protected override string ShippedFolder => Directory.Exists(_shipped) ? _shipped : ShippedCopy.Make(_shipped, new Dictionary<string, string>
    {
        ["RechargeActivityRetro"] = string.Join("\r\n",
            "retro", "rechargeactivity_retro_id,rechargeactivity_team,rechargeactivity_level,rechargeactivity_retro_time_open,rechargeactivity_retro_time_close,rechargeactivity_retro_old_check,rechargeactivity_retro_old_RMB,rechargeactivity_retro_new_RMB,rechargeactivity_retro_new_reward,rechargeactivity_retro_set,rechargeactivity_retro_buy,note",
            "4170001,4170000,1,,,0,0,6,4170101,8000013,4120003,x",
            "4170002,4170000,2,,,0,0,30,4170102,,,x",
            "4170003,4170000,3,,,0,0,50,,,,x",
            "4170004,4170000,4,,,0,0,68,4170103,,,x",
            "4170005,4170000,5,,,0,0,128,4170104,,,x",
            "4170006,4170000,6,,,0,0,198,4170105,,,x") + "\r\n",
    });

    [Fact]
    public void One_suit_hides_the_arrows_five_boxes_keep_the_strip_and_a_row_without_a_box_still_counts()
    {
        Reach();
        Buy(Pouch);
        var screen = OpenRetro(reach: false);
        Assert.False(L.Left.Get(Root).SceneObject.ActiveSelf);
        Assert.False(L.Right.Get(Root).SceneObject.ActiveSelf);
        Assert.Equal("Starlight Bride", L.SuitNameText.Get(Root).Content);
        Assert.Equal(5, screen.AwardLevel);
        var strip = L.ScrollBg.Get(Root).Transform;
        Assert.Equal(840, strip.Size.X, 3);
        Assert.Equal(760, L.AwardSlider.Get(Root).Transform.Size.X, 3);
        Assert.Equal([2, 2, 0, 0, 0], States);
        // Two of six rows passed: 30 of the way from 30 to 50 is none of the third.
        Assert.Equal(2f / 6, L.AwardSlider.Get(Root).Value, 4);
        Assert.Equal("Recharged 30 / 198", L.Progress.Get(Root).Content);
        // The third box is the fourth row's.
        OpenBox(2);
        Assert.Equal("Box 3", PanelTitle);
        Assert.Equal("Recharge 38 more", ButtonText);
    }
}
