/*
 * Checks the wheel's window as the wheel information fills it, from its opening at the hub to the
 * way back. A test uses the server's own information or replaces parts of it with ScriptInfo
 * before OpenWheel, then reads the texts, pictures and visible parts off the screen. Where the
 * config or the server clock is needed first, it calls Reach itself and opens with reach: false.
 * The refusal test scripts an error and taps the hub's entry directly, since no wheel window is
 * left to work with.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>The wheel's window from the hub: what the wheel information shows, the tabs, and a refusal.</summary>
public sealed class PrizeWheelScreenTests : WheelHubTest
{
    private static bool On(SceneObject o) => o.ActiveSelf;

    private static SceneObject Part(Button b, string name) => b.SceneObject.FindChild(name)!;

    [Fact]
    public void The_hub_wheel_shows_her_holding_its_lattices_its_free_single_draw_and_the_sale_of_the_multiple_draw()
    {
        EditPlayer(p => p.Currencies["coin"] = 4321);
        var screen = OpenWheel();
        var root = screen.SceneObject;

        Assert.Equal("4321", PrizeWheelUIformLayout.HoldingAmount.Get(root).Content);
        Assert.Equal("Masquerade Gown x1", Label(screen, 0));
        Assert.Equal("Coins x500", Label(screen, 1));
        Assert.True(screen.lattices[0].rareIcon!.ActiveSelf);
        Assert.False(screen.lattices[1].rareIcon!.ActiveSelf);
        // A new player's free single draw is due at once.
        var single = PrizeWheelUIformLayout.Single.Get(root);
        Assert.True(screen.IsFree);
        // The sprite carries only the file name, so the folder is cut off the picture's path
        // before the two are compared.
        Assert.Equal(Path.GetFileName(PrizeWheelManager.FreeButtonPicture), single.SceneObject.GetComponent<Image>()!.Sprite!.Name);
        Assert.False(On(Part(single, "Price")));
        Assert.False(On(Part(single, "Discount")));
        Assert.False(On(PrizeWheelUIformLayout.FreeTime.Find(root)));
        var multi = PrizeWheelUIformLayout.Multi.Get(root);
        // The table price of 2000 at 80 percent; the mark shows the 20 taken off.
        Assert.Equal("1600", Part(multi, "Price").GetComponent<Text>()!.Content);
        Assert.Equal(Language.Instance.Format(PrizeWheelManager.DiscountText, "20"), Part(multi, "Discount").GetComponentInChildren<Text>()!.Content);
        Assert.Equal(Language.Instance.Format(PrizeWheelManager.CountText, "0"), PrizeWheelUIformLayout.DrawCount.Get(root).Content);
        Assert.Equal("0/400", PrizeWheelUIformLayout.Points.Get(root).Content);
        // The hub's wheel closes a long way off: in days, hours and minutes, not hundreds of hours.
        Assert.Matches(@"^Closes in \d+ d \d{1,2} h \d{1,2} min$", PrizeWheelUIformLayout.CloseTime.Get(root).Content);
        OnScreen.AssertInside(single.SceneObject, "the single draw");
        OnScreen.AssertInside(multi.SceneObject, "the multiple draw");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Builds the sale part of the wheel information. The keys are numbers of draws, 1 for the
    /// single and 5 for the multiple draw, and sale is the percentage of the table price that is
    /// paid, not the one taken off. The opening lies in the past, so close alone decides whether
    /// the sale is running.
    /// </summary>
    private static JsonObject Sale(int single, int multi, string close = "2099-01-01 00:00:00") => new()
    {
        ["1"] = new JsonObject { ["sale"] = single, ["open_time"] = "2020-01-01 00:00:00", ["close_time"] = close },
        ["5"] = new JsonObject { ["sale"] = multi, ["open_time"] = "2020-01-01 00:00:00", ["close_time"] = close },
    };

    /// <summary>
    /// The table prices are 500 and 2000. At 80 the single draw costs 400 and its mark is 100 - 80
    /// = 20; at 120 the multiple draw costs 2400 and its mark is the 120 itself; at exactly 100 the
    /// price stays 500 and the mark is 0.
    /// </summary>
    [Theory]
    [InlineData(80, 120, "400", "20", "2400", "120")]
    [InlineData(100, 80, "500", "0", "1600", "20")]
    public void A_sale_shows_the_share_taken_off_or_above_100_the_share_paid_and_prices_by_it(int single, int multi, string singlePrice, string singleMark,
        string multiPrice, string multiMark)
    {
        // The -1 takes the free draw away; a free single draw would hide the price and the mark
        // that are checked here.
        ScriptInfo(new JsonObject { ["sale"] = Sale(single, multi), ["free_roll_time"] = new JsonObject { ["1"] = -1 } });
        var screen = OpenWheel();
        var root = screen.SceneObject;
        var (s, m) = (PrizeWheelUIformLayout.Single.Get(root), PrizeWheelUIformLayout.Multi.Get(root));

        Assert.False(screen.IsFree);
        Assert.False(On(PrizeWheelUIformLayout.FreeTime.Find(root)));
        Assert.True(On(Part(s, "Price")));
        Assert.Equal((singlePrice, multiPrice), (Part(s, "Price").GetComponent<Text>()!.Content, Part(m, "Price").GetComponent<Text>()!.Content));
        Assert.Equal(Language.Instance.Format(PrizeWheelManager.DiscountText, singleMark), Part(s, "Discount").GetComponentInChildren<Text>()!.Content);
        Assert.Equal(Language.Instance.Format(PrizeWheelManager.DiscountText, multiMark), Part(m, "Discount").GetComponentInChildren<Text>()!.Content);
    }

    [Fact]
    public void A_sale_that_has_closed_shows_no_mark_and_the_table_price()
    {
        // At 80 percent the multiple draw would cost 1600 if the sale still ran, so a price of
        // 2000 shows that the closing time counts.
        ScriptInfo(new JsonObject { ["sale"] = Sale(80, 80, "2020-01-02 00:00:00"), ["free_roll_time"] = new JsonObject { ["1"] = -1 } });
        var root = OpenWheel().SceneObject;
        var m = PrizeWheelUIformLayout.Multi.Get(root);
        Assert.False(On(Part(m, "Discount")));
        Assert.Equal("2000", Part(m, "Price").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_free_draw_still_to_come_counts_down_in_hours_and_started_minutes_and_keeps_the_single_draw_paid()
    {
        Reach();
        // Taken after Reach and right before the wheel opens, so that little of the 1 h 5 min 10 s
        // has gone when the text is read.
        var due = Gala.Client.Foundation.Clock.ServerTime.Now.AddHours(1).AddMinutes(5).AddSeconds(10);
        ScriptInfo(new JsonObject { ["free_roll_time"] = new JsonObject { ["1"] = due.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) } });
        var screen = OpenWheel(reach: false);
        var root = screen.SceneObject;

        Assert.False(screen.IsFree);
        Assert.True(On(PrizeWheelUIformLayout.FreeTime.Find(root)));
        // A started minute counts as a whole one: with 5 min 10 s over the hour the text reads
        // 1:6, and 1:5 once those 10 s have passed. Minutes have no leading zero.
        Assert.Matches(@"^1:[56]$", PrizeWheelUIformLayout.FreeTimeText.Get(root).Content);
        var single = PrizeWheelUIformLayout.Single.Get(root);
        Assert.Equal(Path.GetFileName(PrizeWheelManager.SingleButtonPicture), single.SceneObject.GetComponent<Image>()!.Sprite!.Name);
        Assert.True(On(Part(single, "Price")));
    }

    /// <summary>
    /// The second box needs 10 draws, so a count of 10 marks it and 9 does not; 40 is enough for
    /// all four.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { true, true, false, false })]
    [InlineData(9, new[] { true, false, false, false })]
    [InlineData(40, new[] { true, true, true, true })]
    public void A_box_shows_its_mark_from_its_draw_count_on(int count, bool[] marked)
    {
        ScriptInfo(new JsonObject { ["count"] = count, ["gift"] = new JsonArray("1", "0", "0", "0") });
        var screen = OpenWheel();
        var root = screen.SceneObject;

        Assert.Equal(marked, Enumerable.Range(0, 4).Select(b => On(PrizeWheelUIformLayout.BoxState.Find(root, b))));
        // sprite[1] marks a box already received and sprite[0] one that is reached but not yet
        // claimed, so the first box keeps its received mark at each of these counts.
        Assert.Same(screen.sprite[1], PrizeWheelUIformLayout.BoxState.Get(root, 0).Sprite);
        if (marked[1]) Assert.Same(screen.sprite[0], PrizeWheelUIformLayout.BoxState.Get(root, 1).Sprite);
        Assert.Equal(Language.Instance.Format(BoxButton.NeedText, "10"), PrizeWheelUIformLayout.BoxNeed.Get(root, 1).Content);
    }

    /// <summary>
    /// Of these counts only 1 hides the tabs; 0 shows them just as 2 does.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void One_wheel_on_offer_hides_the_tabs(int offered, bool tabs)
    {
        Reach();
        PrizeWheelConfig.Instance.Show_Count = offered;
        var screen = OpenWheel(reach: false);
        Assert.Equal(tabs, PrizeWheelUIformLayout.Tabs.Find(screen.SceneObject).ActiveSelf);
    }

    [Fact]
    public void The_hub_tabs_name_the_hub_wheel_and_its_partner_and_switch_between_them()
    {
        var screen = OpenWheel();
        var root = screen.SceneObject;
        var config = PrizeWheelConfig.Instance;
        var (normal, special) = (PrizeWheelUIformLayout.NormalTab.Get(root), PrizeWheelUIformLayout.SpecialTab.Get(root));

        // The hub opens the coin wheel, the Ballroom Wheel: its tabs name it and its partner, not the activity centre's pair.
        Assert.Equal("Ballroom Wheel", config.wheel_table_normal!.wheel_name);
        Assert.Equal(config.wheel_table_normal.wheel_name, normal.SceneObject.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(config.wheel_table_special!.wheel_name, special.SceneObject.GetComponentInChildren<Text>()!.Content);
        Assert.False(normal.Interactable);
        // Switching asks the server again; counting from before the tap tells this request apart
        // from the one made on opening.
        int asked = Sent("get_wheel_info");
        TapAfterHold(special);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_wheel_info") > asked));
        Pump(0.5);

        Assert.Equal(WheelType.wheel_type_table_special, config.CurrentWheelType);
        Assert.Same(config.wheel_table_special, config.currentWheel);
        Assert.True(normal.Interactable);
        Assert.False(special.Interactable);
        Assert.Equal("Midnight Heels x1", Label(screen, 4));
        Assert.Equal("30", Part(PrizeWheelUIformLayout.Single.Get(root), "Price").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_refused_wheel_information_shows_its_prompt_under_the_hub_and_closes_the_window()
    {
        Script("get_wheel_info", Gala.Server.Lottery.WheelRules.NotOpen);
        Reach();
        TapAfterHold(EntryButton(Gala.Client.Hub.PartyMainDown.PrizeWheel));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Pump(1);

        Assert.Equal(Gala.Server.Lottery.WheelRules.NotOpen, Gala.Client.Social.errsave.error);
        Assert.Null(Shown("PrizeWheelUIform(Clone)"));
        // The blur sits on the hub's camera and not on the window, so it has to be off even when
        // the wheel information was refused.
        Assert.False(Gala.Client.Hub.PartyMainDown.BackCamera!.BlurIs);
    }

    [Fact]
    public void The_way_back_lifts_the_blur_and_closes_the_window()
    {
        var screen = OpenWheel();
        TapAfterHold(PrizeWheelUIformLayout.Exit.Get(screen.SceneObject));
        // Closing is given 0.7 s, after which the window must be destroyed and not just hidden.
        Pump(0.7);
        Assert.False(screen.SceneObject.IsAlive());
        Assert.False(Gala.Client.Hub.PartyMainDown.BackCamera!.BlurIs);
        Assert.Empty(Errors);
    }
}
