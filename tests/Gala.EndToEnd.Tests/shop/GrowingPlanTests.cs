/*
 * Reach sets the player's level and the host's payment answer, brings up the hub and starts
 * collecting prompt texts into _prompts at the end of each frame. Open then scripts the plan
 * answer if a test gives one, taps the growth button and waits until that answer has been taken
 * in. After that the tests read the window through its layout class and compare it with the
 * server's counts of requests sent. Several tests change static plan or suit tables, and do so
 * after Reach and before the code that reads them.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The growth plan's window over the hub against the real server, its answers scripted where a state is the
/// test's: the plans on offer in order, levels claimed, claimable and locked, the red dots, paging, the linked
/// plan's tab, a refused claim, and purchases the host does not pay or the server never confirms.
/// Plans 6001 (good 6001, order 510, linked to 6002) and 6002 (good 6002, order 511, linked to 6001).
/// </summary>
public sealed class GrowingPlanTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private ScriptedHost _host = new();
    /// <summary>
    /// Holds each distinct prompt text seen since Reach and is not cleared, so a test can find a
    /// prompt that has already gone from the screen.
    /// </summary>
    private readonly List<string> _prompts = [];

    /// <summary>
    /// Single throws unless the hub holds exactly one ShopGrowing. It is looked up anew on each
    /// use, so no stale component is kept.
    /// </summary>
    private static ShopGrowing Growing => Hub.GetComponentsInChildren<ShopGrowing>(true).Single();
    private static SceneObject Window => Growing.Window!;

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>Her hub at this level, the offers heard; the next info answer is the test's when it gives one.</summary>
    private void Reach(int level, string payment = "0")
    {
        // Level and host are set before the hub is reached, because the hub decides from the level
        // whether to show the button and ask for the plans.
        EditPlayer(p => p.Level = level);
        // The answer "0" lets a payment through and "1" refuses it.
        _host = new ScriptedHost().AnswerPayment(payment);
        HostApplication.Current = _host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        // Below the opening level the button stays away, and asks for nothing.
        bool shown = level >= FontTool.tryParse(ZhLanguage.GetVariable("growing_bag_open"));
        // The hub sends an info request of its own. Waiting for it here keeps it from taking the
        // answer that Open scripts for the request made by the tap.
        Assert.True(World.Driver.PumpUntil(() => LotPayUIForm.mListGrowUpGift.Count > 0 && (Sent("get_growing_gift_info") >= 1 || !shown)), "no growth plans heard");
        Pump(0.3);
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true } prompt)
                foreach (var text in prompt.GetComponentsInChildren<Text>())
                    if (text.Content.Length > 0 && !_prompts.Contains(text.Content)) _prompts.Add(text.Content);
        });
    }

    private void Open(JsonObject? info = null)
    {
        if (info is not null) Script("get_growing_gift_info", 0, info);
        // The hub has already asked at least once, so the wait compares with the count before the
        // tap. Once isButton is true again, the answer has been handled and the window takes
        // presses.
        int asked = Sent("get_growing_gift_info");
        TapAfterHold(EntryButton(PartyMainDown.Growth));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_growing_gift_info") > asked && Growing.isButton && Growing.Window is { ActiveSelf: true }, 5),
            "the window never showed");
    }

    /// <summary>
    /// The keys are plan ids and the numbers are levels counted from 1. A plan counts as bought
    /// when already_get has its key, even with an empty list: {"6001":[]} with level 1 in can_get
    /// shows a claimable level, while the same level without that key shows as buy to claim.
    /// </summary>
    private static JsonObject Info(int[] canBuy, string canGet = "{}", string alreadyGet = "{}") => new()
    {
        ["can_buy"] = new JsonArray(canBuy.Select(n => (JsonNode)n).ToArray()),
        ["can_get"] = JsonNode.Parse(canGet),
        ["already_get"] = JsonNode.Parse(alreadyGet),
    };

    /// <summary>
    /// The index counts from 0, so level 3 in the server's answer is Label(2).
    /// </summary>
    private static string Label(int level) => ShopGrowingPlanLayout.LevelClaimLabel.Get(Window, level).Content;

    private static bool HubDot => GameMainLayout.MenuBadge.Find(Hub, PartyMainDown.Growth).ActiveSelf;

    /// <summary>
    /// Reads the server's balance; the client's own copy is in MonetaryMgr, and the refused claim
    /// compares both.
    /// </summary>
    private int Diamonds()
    {
        int d = 0;
        EditPlayer(p => d = p.Currency("diamond"));
        return d;
    }

    [Fact]
    public void A_bought_plan_shows_its_claimed_and_claimable_levels_and_lights_the_red_dots()
    {
        Reach(level: 12);
        // The dot is dark before the scripted answer, so its light further down comes from that
        // answer.
        Assert.False(HubDot);
        Open(Info([6001, 6002], canGet: """{"6001":[3]}""", alreadyGet: """{"6001":[1,2]}"""));

        // Levels 1 and 2 are in already_get and show as claimed, level 3 is in can_get and shows
        // as claimable, and level 4 is in neither and shows as locked.
        Assert.Equal([Say("21165"), Say("21165"), Say("21155"), Say("60282")], Enumerable.Range(0, 4).Select(Label));
        Assert.True(HubDot);
        Assert.True(ShopGrowingPlanLayout.TabBadge.Find(Window, 0).ActiveSelf);
        // Bought: buy says so and takes no taps.
        Assert.False(ShopGrowingPlanLayout.Buy.Get(Window).Interactable);
        Assert.Equal(Say("957002"), ShopGrowingPlanLayout.BuyLabel.Get(Window).Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_plan_not_bought_shows_its_reached_levels_as_buy_to_claim_with_no_action_and_no_red_dot()
    {
        Reach(level: 12);
        Open(Info([6001, 6002], canGet: """{"6001":[1,2]}"""));

        Assert.Equal([Say("21444"), Say("21444"), Say("60282")], Enumerable.Range(0, 3).Select(Label));
        // Each level's reward words between its picture and its button, the longest names on two lines.
        foreach (int level in Enumerable.Range(0, ShopGrowingPlanLayout.Levels))
        {
            var words = ShopGrowingPlanLayout.LevelReward.Find(Window, level);
            OnScreen.AssertApart(words, ShopGrowingPlanLayout.LevelClaim.Find(Window, level));
            OnScreen.AssertApart(words, ShopGrowingPlanLayout.LevelIcon.Find(Window, level));
        }
        Assert.False(HubDot);
        Assert.True(ShopGrowingPlanLayout.Buy.Get(Window).Interactable);
        // The label is still a button, so it is tapped to prove that no claim goes out and that
        // the window is not left waiting for a reply.
        TapAfterHold(ShopGrowingPlanLayout.LevelClaim.Get(Window, 0));
        Pump(0.5);
        Assert.Equal(0, Sent("get_growing_gift"));
        Assert.True(Growing.isButton);
    }

    [Fact]
    public void The_goods_are_listed_by_order_and_paged_and_a_shorter_list_later_keeps_her_on_its_last_good()
    {
        Reach(level: 6);
        // Moves 6001 from order 510 to 620, behind 6002 at 511, so the list must come out in the
        // reverse of its usual order. It is set before Open, which builds the list.
        LotPayUIForm.GetLotPayModle(6001)!.pay_ShopOrder = 620;
        Open();
        Assert.Equal(["6002", "6001"], Growing.listGrowing.Select(g => g.payShopId));
        Assert.Equal("Belle Growth Plan", ShopGrowingPlanLayout.TabLabel.Get(Window, 0).Content);
        Assert.False(ShopGrowingPlanLayout.Last.Find(Window).ActiveSelf);
        Assert.Contains("Debutante Growth Plan", ShopGrowingPlanLayout.NextLabel.Get(Window).Content, StringComparison.Ordinal);

        TapAfterHold(ShopGrowingPlanLayout.Next.Get(Window));
        Assert.Equal((1, 6001), (Growing.GrowingGiftId, Growing.GrowingId));
        Assert.False(ShopGrowingPlanLayout.Next.Find(Window).ActiveSelf);
        Assert.True(ShopGrowingPlanLayout.Last.Find(Window).ActiveSelf);

        TapAfterHold(ShopGrowingPlanLayout.Close.Get(Window));
        Assert.False(Window.ActiveSelf);
        // She closed on index 1 and the new list has one plan, so the kept index would run past
        // its end and must fall back to 0.
        Open(Info([6002]));
        Assert.Equal((0, 6002), (Growing.GrowingGiftId, Growing.GrowingId));
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_nothing_on_offer_the_window_says_so_and_stays_hidden()
    {
        Reach(level: 6);
        // Open is not used here because it waits for a visible window, which an empty offer never
        // gives.
        Script("get_growing_gift_info", 0, Info([]));
        TapAfterHold(EntryButton(PartyMainDown.Growth));
        Assert.True(World.Driver.PumpUntil(() => _prompts.Contains(Say("21438")), 5), "no word of an empty offer");
        Assert.False(Window.ActiveSelf);
    }

    [Fact]
    public void A_linked_plan_shows_on_its_tab_without_buy_and_a_locked_level_shows_its_condition()
    {
        Reach(level: 6);
        Open();
        // One linked plan fills tab 1 beside the plan's own tab 0, so tab 2 stays hidden.
        Assert.False(ShopGrowingPlanLayout.Tab.Find(Window, 2).ActiveSelf);
        TapAfterHold(ShopGrowingPlanLayout.Tab.Get(Window, 1));
        Assert.Equal((6002, false), (Growing.GrowingId, Growing.IsBase));
        Assert.False(ShopGrowingPlanLayout.Buy.Find(Window).ActiveSelf);
        // The tab being shown takes no taps; tab 0 leads back to the first plan.
        Assert.False(ShopGrowingPlanLayout.Tab.Get(Window, 1).Interactable);
        Assert.Equal("Diamonds x200", ShopGrowingPlanLayout.LevelReward.Get(Window, 0).Content);

        // At level 6 the linked plan's first level is locked, so tapping it opens the hint with
        // its condition instead of sending a claim.
        TapAfterHold(ShopGrowingPlanLayout.LevelClaim.Get(Window, 0));
        Assert.True(ShopGrowingPlanLayout.Hint.Find(Window).ActiveSelf);
        Assert.Equal("Reach level 10", ShopGrowingPlanLayout.HintText.Get(Window).Content);
        TapAfterHold(ShopGrowingPlanLayout.HintClose.Get(Window));
        Assert.False(ShopGrowingPlanLayout.Hint.Find(Window).ActiveSelf);

        TapAfterHold(ShopGrowingPlanLayout.Tab.Get(Window, 0));
        Assert.Equal((6001, true), (Growing.GrowingId, Growing.IsBase));
        Assert.True(ShopGrowingPlanLayout.Buy.Find(Window).ActiveSelf);
    }

    /// <summary>
    /// The plan itself takes the first tab. Three linked plans fill the rest, while a fourth finds
    /// no room, and then none of them is shown rather than the first three. Only their number
    /// matters, so repeated ids serve.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6002, 6001, 6002 }, true)]
    [InlineData(new[] { 6002, 6001, 6002, 6001 }, false)]
    public void Linked_plans_take_the_tabs_after_the_first_only_when_there_are_tabs_for_all(int[] linked, bool shown)
    {
        Reach(level: 6);
        GrowingGiftMod.GetGrowingGiftMod(6001)!.ListGrowingGift = [.. linked];
        Open();
        Assert.Equal(Enumerable.Repeat(shown, ShopGrowingPlanLayout.Tabs - 1),
            Enumerable.Range(1, ShopGrowingPlanLayout.Tabs - 1).Select(i => ShopGrowingPlanLayout.Tab.Find(Window, i).ActiveSelf));
        Assert.True(ShopGrowingPlanLayout.Tab.Find(Window, 0).ActiveSelf);
    }

    [Fact]
    public void A_refused_claim_changes_nothing()
    {
        Reach(level: 12);
        // The empty already_get list marks 6001 as bought, which makes level 1 claimable and lets
        // the tap send a claim.
        Open(Info([6001, 6002], canGet: """{"6001":[1]}""", alreadyGet: """{"6001":[]}"""));
        int diamonds = Diamonds(), held = MonetaryMgr.Instance.GetCurrency("diamond");
        Script("get_growing_gift", 19003);

        TapAfterHold(ShopGrowingPlanLayout.LevelClaim.Get(Window, 0));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_growing_gift") == 1 && Growing.isButton && ErrorPromptShown, 5), "no refusal");
        Assert.Equal(Say("21155"), Label(0));
        // The plan's data must stay Ready along with the label, or the next redraw would show the
        // level as claimed.
        Assert.Equal(GrowingGiftMod.GrowingGift.Ready, GrowingGiftMod.GetGrowingGiftMod(6001)!.GetGrowingGift(0).IsHave);
        Assert.True(HubDot);
        Assert.Equal((diamonds, held), (Diamonds(), MonetaryMgr.Instance.GetCurrency("diamond")));
    }

    [Fact]
    public void A_purchase_never_confirmed_asks_five_times_a_second_apart_then_says_so_and_frees_the_window()
    {
        Reach(level: 6);
        Open();
        TapAfterHold(ShopGrowingPlanLayout.Buy.Get(Window));
        // The host has paid but the server is never told of the order, so each confirmation
        // request comes back unconfirmed.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 5), "no confirmation asked");
        Assert.False(Growing.isButton);
        Pump(2.5);
        // With one request at once and one each second after, about three have gone out by 2.5
        // seconds; the range leaves room for frame timing.
        Assert.InRange(Sent("verify_good_id"), 2, 4);
        Assert.True(World.Driver.PumpUntil(() => _prompts.Contains(Say("21454")), 8), "no word of the unconfirmed purchase");
        Assert.Equal(5, Sent("verify_good_id"));
        // Three seconds is longer than the gap between requests, so a sixth would have been sent
        // by now.
        Pump(3);
        Assert.Equal(5, Sent("verify_good_id"));
        Assert.True(Growing.isButton);
        Assert.Equal("", Growing.GoodId);
        Assert.Equal(GrowingGiftMod.OnSale, GrowingGiftMod.GetGrowingGiftMod(6001)!.IsBuy);
    }

    [Fact]
    public void A_payment_the_host_refuses_says_so_and_asks_no_confirmation()
    {
        Reach(level: 6, payment: "1");
        Open();
        TapAfterHold(ShopGrowingPlanLayout.Buy.Get(Window));
        Assert.True(World.Driver.PumpUntil(() => _prompts.Contains(Say("21175")), 5), "no word of the unpaid purchase");
        Assert.True(Growing.isButton);
        // The wait outlasts the one-second gap between confirmation requests, so a late one would
        // be counted.
        Pump(2);
        Assert.Equal(0, Sent("verify_good_id"));
    }

    [Fact]
    public void A_suit_reward_gives_its_pieces_that_are_no_body_type_one_cloth_each_and_another_reward_itself()
    {
        Reach(level: 1);
        var suit = new Suit { id = 990001, name = "Trial" };
        suit.suitPartModle.AddRange([11, 12, 13]);
        SuitModleMgr.Instance.DicSuit[suit.id] = suit;
        // Listing piece 13 here makes it a body type, so the suit of 11, 12 and 13 yields only 11
        // and 12.
        ClothIdiosomaMgr.Instance.ClothBodyDic[13] = new ClothModle();
        static string[] Of(List<Gala.Client.Story.Tasks.RewardTask> list) => list.Select(r => $"{r.rewardType}:{r.rewardId}:{r.rewardNum}").ToArray();

        // Shown from the last to the first: 12 comes first.
        Assert.Equal(["cloth:11:1", "cloth:12:1"], Of(ShopGrowing.RewardsOf("set", suit.id, 1)));
        // A reward that is not a suit comes back as a single entry with its type, id and amount
        // unchanged.
        Assert.Equal(["diamond:0:100"], Of(ShopGrowing.RewardsOf("diamond", 0, 100)));
    }

    /// <summary>
    /// Underscores, dashes, spaces and colons all separate parts. The year is dropped and the rest
    /// is filled up to five: "2019_05_01_10" gives 05, 01, 10, 00, 00, and "2019-06-02" gives 06,
    /// 02, 00, 00, 00.
    /// </summary>
    [Theory]
    [InlineData("2019_05_01_10", "2019_06_02_11_30", "05|01|10|00|00", "06|02|11|30|00")]
    [InlineData("2019-05-01 10:15:20", "2019-06-02", "05|01|10|15|20", "06|02|00|00|00")]
    public void A_sale_date_gives_its_parts_after_the_year_and_00_for_those_missing(string open, string close, string from, string to)
    {
        Reach(level: 1);
        string Date(string parts) => Language.Instance.Format("21441", parts.Split('|'));
        Assert.Equal(Say("21440") + " " + Date(from) + " - " + Date(to), ShopGrowing.SaleTime(open, close));
        // A date with nothing after its year, or an empty one, makes the whole text empty, even
        // when the other date is good.
        Assert.Equal("", ShopGrowing.SaleTime("2019", close));
        Assert.Equal("", ShopGrowing.SaleTime(open, ""));
    }
}
