/*
 * Opens the egg scenes, the ten list and a chest directly from their templates and steps the
 * stage's clock by hand, so each display is checked without making a draw. The constructor
 * subscribes to the egg-open event and keeps the time of each opening in `opened`, which the two
 * egg tests compare with the time of their tap. The list tests go through `TenList`, which
 * attaches the display, hands it goods and steps the stage before its cells are read. The chest
 * test sets the chest's numbers itself, then taps it.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.EndToEnd.Tests.Hub.Rewards;
using Gala.Engine;
using static Gala.Client.Lottery.LottreyTenDiamond;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>The egg scenes, the ten list and a chest, shipped, on the engine's clock.</summary>
public sealed class LotteryDisplaysTests : RewardTest
{
    private const int Gown = 1000035, Waves = 1000027;

    /// <summary>
    /// Clock times of the egg-open events whose value was true. xUnit builds a new instance for
    /// each test, so the list starts empty and its length counts the openings within one test.
    /// </summary>
    private readonly List<double> opened = new();

    public LotteryDisplaysTests()
    {
        Client.Foundation.Events.EventDispatch.Instance.AddEvent<bool>(HandlerID.Han_LotEggOpen, v => { if (v) opened.Add(Time.Now); });
        Stage.Step();
    }

    [Fact]
    public void The_big_egg_opens_seven_seconds_after_the_tap_and_at_once_on_skip()
    {
        var egg = Open(ScreenContracts.LotteryAnim);
        Stage.Step();
        TestInput.Tap(LotteryAnimLayout.OpenDown.Get(egg));
        double tapped = Time.Now;

        // The steps bracket the moment: nothing by 6.9 seconds, one opening by 7.1. The opening
        // egg is already active at 6.9, so the event comes later than the object's appearance.
        Stage.StepSeconds(6.9);
        Assert.Empty(opened);
        Assert.True(LotteryAnimLayout.OpenEgg.Find(egg).ActiveSelf);
        Stage.StepSeconds(0.2);
        Assert.Single(opened);
        Assert.InRange(opened[0] - tapped, 7.0, 7.1);
        Assert.False(LotteryAnimLayout.Jump.Find(egg).ActiveSelf);

        var skipped = Open(ScreenContracts.LotteryAnim);
        Stage.Step();
        TestInput.Tap(LotteryAnimLayout.Jump.Get(skipped));
        // Two, because the first egg's opening is still in the list; the skip must add its own
        // with no stage step in between.
        Assert.Equal(2, opened.Count);
        Assert.False(LotteryAnimLayout.CloseEgg.Find(skipped).ActiveSelf);
    }

    [Fact]
    public void The_single_egg_opens_about_two_seconds_after_the_tap_and_closes_on_the_end_of_the_draw()
    {
        var egg = Open(OnceLotteryAnimLayout.Template);
        Stage.Step();
        TestInput.Tap(egg);
        double tapped = Time.Now;

        Stage.StepSeconds(2.0);
        Assert.Empty(opened);
        Stage.StepSeconds(0.2);
        Assert.Single(opened);
        // Tighter than the empty check at 2.0 seconds: the opening has to fall in the last tenth
        // of the 2.2 seconds stepped.
        Assert.InRange(opened[0] - tapped, 2.1, 2.2);
        Assert.True(OnceLotteryAnimLayout.OpenEgg.Find(egg).ActiveSelf);

        Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(HandlerID.Hand_OpenClose, 12);
        Stage.Step();
        Assert.True(egg.IsDestroyed);
    }

    private LottreyTenDiamond TenList(params TenGoods[] goods)
    {
        // The steps grow with the list, three goods getting 6 and eleven getting 14, so longer
        // lists have longer to settle before a test reads their cells.
        var list = Open(LotteryJumpTenLayout.Template).AddComponent<LottreyTenDiamond>();
        list.ShowClothTen([.. goods], 1, "2060003");
        Stage.Step(goods.Length + 3);
        return list;
    }

    /// <summary>
    /// Rows hold 2, 3, 3 and 2 cells, 347 apart across and 310 apart down. Index 10 continues the
    /// last row: 575 + 347 = 922, still at height 320.
    /// </summary>
    public static TheoryData<int, float, float> Places() => new()
    {
        { 0, 228, 1250 }, { 1, 575, 1250 }, { 2, 58, 940 }, { 3, 405, 940 }, { 4, 752, 940 },
        { 5, 58, 630 }, { 6, 405, 630 }, { 7, 752, 630 }, { 8, 228, 320 }, { 9, 575, 320 }, { 10, 922, 320 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Ten_list_cells_form_a_diamond_and_an_eleventh_goes_on_the_last_row(int index, float x, float y)
    {
        var list = TenList([.. Enumerable.Range(0, 11).Select(_ => new TenGoods(2000001, 1, "material"))]);

        Assert.Equal(new Vector2(x, y), list.listClothes[index].Transform.AnchoredPosition);
        Assert.True(list.listClothes[index].SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_cloth_drawn_twice_is_new_in_both_cells_only_while_every_copy_held_came_with_the_list(int owned, bool isNew)
    {
        // One copy is counted here and the loop adds owned - 1 more, so the store holds exactly
        // `owned` before the list is shown.
        IconModleMgr.Intante.SetClothIconNum(Waves, 1, IconModleMgr.CountOneMore);
        for (int i = 1; i < owned; i++) IconModleMgr.Intante.SetClothIconNum(Waves, 1, IconModleMgr.CountOneMore);

        // The list brings two copies of Waves. With 2 held, none is older than the list and both
        // cells are new; with 3, one was there before and neither is.
        var list = TenList(new TenGoods(Waves, 1, "cloth"), new TenGoods(Gown, 1, "material"), new TenGoods(Waves, 1, "cloth"));

        // Showing the list must not count the copies again.
        Assert.Equal(owned, IconRead.Intante.FindIconId(Waves)!.Num);
        Assert.Equal([isNew, isNew], new[] { 0, 2 }.Select(i => LotteryClothShowLayout.New.Find(list.listClothes[i].SceneObject).ActiveSelf));
    }

    [Fact]
    public void A_reward_of_no_kind_keeps_its_place_hidden_and_an_empty_list_hides_the_display()
    {
        var list = TenList(new TenGoods(2000001, 1, "material"), new TenGoods(5, 1, "nothing"), new TenGoods(2000002, 1, "material"));

        Assert.Equal([true, false, true], list.listClothes.Select(c => c.SceneObject.ActiveSelf));
        // The third reward stays at the place of index 2 instead of moving up into the hidden
        // cell's gap.
        Assert.Equal(CellPosition(2), list.listClothes[2].Transform.AnchoredPosition);

        // The same display is reused, so cells left from the three rewards must be hidden too.
        list.ShowClothTen([], 1, "2060003");
        Assert.False(list.SceneObject.ActiveSelf);
        Assert.All(list.listClothes, c => Assert.False(c.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The chest needs 30 draws. With "0" it is covered at 29 and claimable at 30; at 40 with "x"
    /// it shows as claimed, with the cover on.
    /// </summary>
    [Theory]
    [InlineData(12, "0", true, false, false, false)]
    [InlineData(29, "0", true, false, false, false)]
    [InlineData(30, "0", false, false, true, true)]
    [InlineData(30, "", true, true, false, false)]
    [InlineData(40, "x", true, true, false, false)]
    public void A_chest_shows_its_state_and_its_get_button_claims_only_when_claimable(int total, string isOpened, bool cover, bool claimed, bool claimable, bool gets)
    {
        var chest = Open(LotteryChestLayout.Template).GetComponent<OpenLottery>()!;
        chest.SetChestData(2070001, 2, 30, total, isOpened, 702);

        Assert.Equal((cover, claimed, claimable), (LotteryChestLayout.Cover.Find(chest.SceneObject).ActiveSelf,
            LotteryChestLayout.Claimed.Find(chest.SceneObject).ActiveSelf, LotteryChestLayout.Claimable.Find(chest.SceneObject).ActiveSelf));
        Assert.Equal("30 draws", LotteryChestLayout.Total.Get(chest.SceneObject).Content);
        TestInput.Tap(chest);
        var box = Host.FindChild("GetBoxPrizeShow(Clone)") ?? SceneObject.Find("GetBoxPrizeShow(Clone)")!;
        // The tap must bring up the prize box in every state, as its button is read each time;
        // only whether that button can be pressed differs.
        Assert.Equal(gets, GetBoxPrizeShowLayout.Get.Get(box).Interactable);
    }
}
