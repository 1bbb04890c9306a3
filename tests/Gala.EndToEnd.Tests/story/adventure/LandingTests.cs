using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>A landing's gifts through "get_adventure_grid_gift" on the real server: the reward pop-ups, the shop button, the event after.</summary>
public sealed class LandingTests : BoardWorld
{
    protected override bool LandingGifts => true;

    private static JsonObject Reward(string type, int id, int num) => new() { ["type"] = type, ["id"] = id.ToString(), ["num"] = num.ToString() };

    private void Land(JsonObject? more = null)
    {
        var data = more ?? new JsonObject();
        data["move_num"] = 1;
        Script("adventure_walk", data);
    }

    // The pop-ups open under the fixed controls; the live one that takes taps.
    private static SceneObject? PopUp(ChineseUIFrame frame) => Live(frame.mParent!.SceneObject);

    private static SceneObject? Live(SceneObject node)
    {
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (child.Name.StartsWith("Loots", StringComparison.Ordinal) && child.ActiveSelf && !child.IsDestroyed) return child;
        }
        return null;
    }

    private SceneObject WaitPopUp(ChineseUIFrame frame)
    {
        SceneObject? shown = null;
        Assert.True(PumpUntil(() => (shown = PopUp(frame)) is not null, 10), "no reward pop-up");
        return shown!;
    }

    private void TapAway(SceneObject popUp)
    {
        Stage.StepSeconds(1.1);
        TestInput.Tap(popUp);
        Stage.Step();
        Assert.True(PumpUntil(() => popUp.IsDestroyed || !popUp.ActiveSelf, 5), "the pop-up stayed");
    }

    [Fact]
    public void Three_gifts_show_last_first_one_tap_at_a_time_and_the_adventure_money_raises_its_label_then_the_event_is_asked()
    {
        var frame = Open();
        int money = frame.chineseNum;
        Land();
        Script("get_adventure_grid_gift", new JsonObject
        {
            ["gift"] = new JsonObject
            {
                ["first"] = Reward("material", 2000001, 1), ["treasure"] = Reward("material", 2000002, 2), ["2"] = Reward("money_chinese", 0, 30),
            },
        });
        Script("adventure_walk", new JsonObject { ["move_num"] = 0 });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        var first = WaitPopUp(frame);
        Assert.Equal((money + 30).ToString(), ChineseUIFrameLayout.Money.Get(Root(frame)).Content);
        Assert.Equal(0, Answered(events: true));
        TapAway(first);
        var treasure = WaitPopUp(frame);
        Assert.Equal("x 2", MateriaRewardLayout.Num.Get(treasure).Content);
        TapAway(treasure);
        var touch = WaitPopUp(frame);
        Assert.Equal("x 1", MateriaRewardLayout.Num.Get(touch).Content);
        Assert.True(frame.isEnd, "the board took a roll during the pop-ups");
        TapAway(touch);

        WaitIdle(frame);
        Assert.Equal(1, Answered(events: true));
    }

    [Fact]
    public void A_shop_cell_shows_the_shop_button_after_its_gifts_and_the_board_stays_locked()
    {
        var frame = Open();
        Land(new JsonObject { ["store"] = "9001" });
        Script("get_adventure_grid_gift", new JsonObject { ["gift"] = new JsonObject() });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        var shop = ChineseUIFrameLayout.Shop.Get(Root(frame));
        Assert.True(PumpUntil(() => shop.SceneObject.ActiveSelf, 10), "no shop button");
        Assert.True(frame.isEnd);
        Assert.Equal(0, Answered(events: true));
    }

    [Fact]
    public void A_refused_gift_claim_shows_the_error_and_unlocks_the_board()
    {
        var frame = Open();
        Land();
        Script("get_adventure_grid_gift", result: 19401);

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        Assert.NotEqual("", ShownTip());
        Assert.True(PumpUntil(() => !frame.isEnd, 5), "the board stayed locked");
        Assert.Equal(0, Answered(events: true));
    }
}
