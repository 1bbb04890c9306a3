using Gala.Client.Foundation.Clock;
using Gala.Client.Shop;
using Gala.Client.Story.Adventure;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The cell pop-up that a tapped cell opens, and the timer that keeps a cell's badge in step with its treasure period.</summary>
public sealed class CellPopUpTests : BoardWorld
{
    private static RewardTask Reward(string type, string id, string num) => new() { rewardType = type, rewardId = id, rewardNum = num };

    private SceneObject TapCell(ChineseUIFrame frame, int serial)
    {
        TestInput.Tap(Cell(frame, serial).Button);
        Stage.Step();
        return ChineseUIFrameLayout.GridInfo.Get(Root(frame)).SceneObject;
    }

    // What a place shows: hidden, or its text, whether its treasure badge shows, and its end-time line.
    private static string Place(SceneObject root, ChildPath place, ChildPath<Gala.Engine.Text> info, ChildPath badge, ChildPath<Gala.Engine.Text> end, int row) =>
        !place.Find(root, row).ActiveSelf ? "-"
            : info.Get(root, row).Content + (badge.Find(root, row).ActiveSelf ? " *" : "") + (end.Get(root, row).SceneObject.ActiveSelf ? " | " + end.Get(root, row).Content : "");

    private static string[] Places(SceneObject root) =>
    [
        .. Enumerable.Range(0, 2).Select(r => Place(root, ChineseUIFrameLayout.GridInfoFirst, ChineseUIFrameLayout.GridInfoFirstInfo, ChineseUIFrameLayout.GridInfoFirstBadge, ChineseUIFrameLayout.GridInfoFirstEnd, r)),
        .. Enumerable.Range(0, 4).Select(r => Place(root, ChineseUIFrameLayout.GridInfoPlace, ChineseUIFrameLayout.GridInfoPlaceInfo, ChineseUIFrameLayout.GridInfoPlaceBadge, ChineseUIFrameLayout.GridInfoPlaceEnd, r)),
    ];

    [Fact]
    public void A_tapped_cell_shows_its_serial_its_text_and_its_touch_gift_and_the_close_button_hides_it()
    {
        var frame = Open();
        var popUp = TapCell(frame, 2);

        Assert.True(popUp.ActiveSelf, "no pop-up");
        var root = Root(frame);
        Assert.Equal((string.Format(Text(ChineseGridInfo.TitleText), 2), "A tea stall."),
            (ChineseUIFrameLayout.GridInfoTip.Get(root).Content, ChineseUIFrameLayout.GridInfoDescription.Get(root).Content));
        Assert.Equal(["-", "-", "x100", "-", "-", "-"], Places(root).Select(Short).ToArray());
        Assert.False(ChineseUIFrameLayout.GridInfoShop.Get(root).SceneObject.ActiveSelf);

        TestInput.Tap(ChineseUIFrameLayout.GridInfoClose.Get(root));
        Assert.False(popUp.ActiveSelf);
    }

    // The amount of a place's text, which the reward display words as "name + N", as "xN".
    private static string Short(string place) => place == "-" ? place : "x" + place[(place.LastIndexOf('+') + 1)..].Trim();

    [Theory]
    // Three touch gifts and a repeating treasure: the touch gifts first, then the treasure with the time it ends.
    [InlineData(true, 1, 3, "- - x1 x2 x3 x5|end")]
    // A first-touch gift and a once-only treasure: both in the first places, each with its badge and the time.
    [InlineData(true, 0, 0, "x9*|end x5*|end - - - -")]
    // A once-only treasure alone takes the first place.
    [InlineData(false, 0, 0, "x5*|end - - - - -")]
    public void The_places_take_the_first_touch_gift_the_treasure_and_the_touch_gifts_in_their_order(bool treasureOrFirst, int repeat, int touch, string expected)
    {
        var frame = Open();
        var cell = frame.mDicCurrPoint[2];
        cell.GridReward!.Clear();
        for (int i = 1; i <= touch; i++) cell.GridReward.Add(Reward("coin", "0", i.ToString()));
        cell.GridFirstReward = repeat == 0 && treasureOrFirst ? Reward("coin", "0", "9") : Reward("0", "", "0");
        cell.GridTreasureFirstReward = Reward("coin", "0", "5");
        cell.GridTreasureRepeat = repeat;
        cell.GridTreasureCloseTime = "2027/1/5 10:00";

        TapCell(frame, 2);

        string end = " | " + string.Format(Text(ChineseGridInfo.EndTimeText), "2027/1/5/10:00");
        string shown = string.Join(" ", Places(Root(frame)).Select(p => p == "-" ? p : Short(p.Replace(end, "|end").Replace(" *", "*"))));
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_shop_cell_s_button_opens_the_shop_only_while_the_piece_stands_there_and_closing_it_sends_nothing()
    {
        StandOn(6);
        var frame = Open();
        var root = Root(frame);

        TapCell(frame, 7);
        var shopButton = ChineseUIFrameLayout.GridInfoShop.Get(root);
        Assert.True(shopButton.SceneObject.ActiveSelf, "a shop cell without its button");
        TestInput.Tap(shopButton);
        Stage.Step();
        Assert.False(frame.shopSpecial.IsAlive(), "the shop opened with the piece elsewhere");
        TestInput.Tap(ChineseUIFrameLayout.GridInfoClose.Get(root));

        // The die of one onto the noodle house, through its dialogue, gifts and shop.
        TestInput.Tap(ChineseUIFrameLayout.Special.Get(root));
        TestInput.Tap(ChineseUIFrameLayout.DieRoll.Get(root, 0));
        WaitIdle(frame);
        Assert.Equal(7, frame.currPointPos);
        int events = Answered(events: true);

        // The cell the piece stands on, tapped where the piece stands.
        Assert.True(TapCell(frame, 7).ActiveSelf, "no pop-up for the piece's own cell");
        TestInput.Tap(shopButton);
        Stage.Step();
        var shop = frame.shopSpecial!;
        Assert.True(shop.ActiveInHierarchy, "no shop");
        Assert.Equal(9001, SpecialShopChineseLayout.Shop.Get(shop).ShopId);
        TestInput.Tap(SpecialShopChineseLayout.Close.Get(shop));
        Stage.StepSeconds(1);

        Assert.False(shop.ActiveSelf);
        Assert.False(frame.isEnd);
        Assert.Equal(events, Answered(events: true));
    }

    // A badge of its own with its timer, on the board so that it draws and its pictures load.
    private ChineseTime Timer(ChineseUIFrame frame)
    {
        var badge = new SceneObject("Badge");
        badge.Transform.SetParent(frame.mParent!, false);
        badge.AddComponent<Image>();
        return badge.AddComponent<ChineseTime>();
    }

    private static string Minute(DateTime time) => time.ToString("yyyy/M/d H:mm", System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_period_opening_in_two_minutes_keeps_its_badge_dark_until_the_first_check_after_then_shows_the_treasure()
    {
        var frame = Open();
        var now = ServerTime.Now;
        var cell = new GridModle(9)
        {
            GridTreasureOpenTime = Minute(now.AddMinutes(2)), GridTreasureCloseTime = Minute(now.AddDays(1)),
            GridTreasureFirstReward = Reward("material", "2000002", "1"), GridTreasureRepeat = 1,
        };
        var timer = Timer(frame);
        var image = timer.GetComponent<Image>()!;

        timer.TimerUpdata(cell);
        Assert.False(image.Enabled);
        Stage.StepSeconds(ChineseTime.CheckSeconds * 6);
        Assert.False(image.Enabled);

        Stage.StepSeconds(ChineseTime.CheckSeconds * 7);
        Assert.True(image.Enabled, "the badge stayed dark after the period opened");
        Assert.True(image.SceneObject.ActiveSelf);
        Assert.Equal(GridModle.TreasureBadge, image.Sprite?.Name);
    }

    [Fact]
    public void A_cell_with_a_touch_gift_and_no_treasure_shows_its_badge_and_its_timer_goes_at_the_first_check()
    {
        var frame = Open();
        var cell = new GridModle(2);
        cell.SetGridReward("coin", "0", "100");
        var timer = Timer(frame);
        var badge = timer.SceneObject;

        timer.TimerUpdata(cell);
        Stage.Step();

        Assert.Null(badge.GetComponent<ChineseTime>());
        Assert.True(badge.ActiveSelf);
        Assert.Equal(GridModle.GiftBadge, badge.GetComponent<Image>()!.Sprite?.Name);
    }
}
