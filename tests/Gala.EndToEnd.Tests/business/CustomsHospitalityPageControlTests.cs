/*
 * Calls the reception control's methods directly instead of tapping a screen, and compares the
 * lists it keeps, the events it raises and the player the server stores. A test calls Reach first,
 * then Listen if it waits for events; the counters Listen fills tell FetchCloths and the other
 * waits when a reply has been handled. Script puts a chosen answer in place of the server's, while
 * unscripted requests reach the real server. The later tests build customers by hand and check the
 * sentences made from them, or run a countdown in stepped game time.
 */
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Customer = Gala.Client.Business.CustomsHospitalityPageControl.get_customize_shop_info;
using PerfumeCustomer = Gala.Client.Business.CustomsHospitalityPageControl.get_perfume_shop_info;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The reception control of both shops against the real server, for a player as the server makes her, loaded
/// to the hub: the customers fetched and refused, their sentences, the countdowns on game time, this week's orders.
/// </summary>
public sealed class CustomsHospitalityPageControlTests : HubTest
{
    private const string Odile = "4000019", Celeste = "4000028", Isolde = "4000040", Yvette = "4000055", Vivienne = "4000071", Rosalind = "4000051";
    protected override bool PosterTipPutAway => true;

    // At the level her own shops open at, where the businesses screen first leads.
    protected override void Seeded(long uid) => Assert.True(World.Server.EditPlayer(uid, p => p.Level = 6));

    private CustomsHospitalityPageControl Control =>
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!;

    /// <summary>
    /// Totals since Listen was called. They are not reset within a test, so a wait compares them
    /// with a value taken just before its request.
    /// </summary>
    private int _cloths, _perfume;
    private readonly List<string> _orders = [];

    /// <summary>
    /// Must run before FetchCloths or any wait on the counters; without it they stay at zero and
    /// the wait runs out after its five seconds.
    /// </summary>
    private void Listen()
    {
        EventDispatch.Instance.AddEvent(CustomsHospitalityPageControl.ClothsPage, () => _cloths++);
        EventDispatch.Instance.AddEvent(CustomsHospitalityPageControl.PerfumePage, () => _perfume++);
        EventDispatch.Instance.AddEvent<string>(CustomsHospitalityPageControl.OrderThisWeekEvent, _orders.Add);
    }

    private void FetchCloths()
    {
        // Taken before the post, so an event from an earlier fetch cannot end the wait. A failed
        // fetch ends it too, because the event is raised then as well; callers must check the list
        // or the prompt to tell the two apart.
        int before = _cloths;
        Control.CustomsHospitalityPost();
        Assert.True(World.Driver.PumpUntil(() => _cloths > before, 5), "no list event");
    }

    private long Uid => long.Parse(UserPlayer.Instance.uid, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs the check inside EditPlayer and carries its answer out through a captured variable. The
    /// assert makes a false result mean that the check failed, not that the edit did not go
    /// through.
    /// </summary>
    private bool ServerHas(Func<Gala.Server.Net.PlayerState, bool> check)
    {
        bool found = false;
        Assert.True(World.Server.EditPlayer(Uid, p => found = check(p)));
        return found;
    }

    [Fact]
    public void The_server_sends_the_table_s_customers_in_order_and_a_refusal_takes_one_away_there_and_here()
    {
        Reach();
        Listen();
        FetchCloths();
        Assert.Equal([Odile, Celeste, Isolde, Yvette, Vivienne], Control.GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId ?? "").ToArray());
        var odile = Control.GetCustomsHospitalityInfo(Odile).Single();
        // The last value is compared one up, as a countdown displays it: 7201 here means that
        // leave_countdown is 7200 seconds, two hours.
        Assert.Equal((1, "pink", "dress", "coin", "300", 7201), (odile.customer_id, odile.demands_cloth_tag, odile.demands_cloth_type, odile.budget_type, odile.budget_num, odile.leave_countdown + 1));
        Assert.Equal(["lively"], odile.attribute);
        Assert.Contains("300", odile.content, StringComparison.Ordinal);
        // An id that is not in the list gives an empty result; only null asks for the whole list.
        Assert.Empty(Control.GetCustomsHospitalityInfo("4000001"));
        // The next customers are due within the hour. The lower bound leaves almost 100 seconds
        // for time that runs off before the check.
        Assert.True(Control.Refresh_countdown is > 3500 and <= 3600);

        int before = _cloths;
        Control.CustomsHospitalityRefusePost(Celeste);
        Assert.True(World.Driver.PumpUntil(() => _cloths > before, 5));
        Assert.Equal([Odile, Isolde, Yvette, Vivienne], Control.GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId ?? "").ToArray());
        Assert.False(ServerHas(p => p.ClothShop.Customers.Any(c => c.NpcId == Celeste)));
        // She stays away until the next customers are due.
        FetchCloths();
        // Four and not five: a plain fetch neither brings Celeste back nor fills her place.
        Assert.Equal(4, Control.GetCustomsHospitalityInfo(null).Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_scripted_list_keeps_the_reply_s_order_and_a_failed_fetch_keeps_the_list_and_still_raises_the_event()
    {
        Reach();
        Listen();
        var customers = new JsonObject();
        // The ids go in as 4000040, 4000019, 4000028, so a list sorted by id would come out as
        // Odile, Celeste, Isolde and fail the order check below.
        foreach (string npc in new[] { Isolde, Odile, Celeste })
            customers[npc] = new JsonObject { ["customer_id"] = 3, ["demands_text"] = 3, ["budget_type"] = "coin", ["budget_num"] = "800", ["leave_countdown"] = 60 };
        Script(CustomsHospitalityPageControl.ClothsCommand, data: new JsonObject { ["customers"] = customers, ["refresh_count"] = 2 });
        FetchCloths();
        Assert.Equal([Isolde, Odile, Celeste], Control.GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId ?? "").ToArray());
        // The reply's refresh_count ends up in a static of the page view, though no reception
        // screen was opened in this test.
        Assert.Equal(2, CustomsHospitalityPageView.Count);

        Script(CustomsHospitalityPageControl.ClothsCommand, result: 19003);
        int before = _cloths;
        FetchCloths();
        // Exactly one event for the failed fetch. A screen waiting on the event is thus released,
        // while the three earlier customers stay listed.
        Assert.Equal(before + 1, _cloths);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal([Isolde, Odile, Celeste], Control.GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId ?? "").ToArray());
    }

    [Fact]
    public void A_refused_refusal_shows_the_prompt_and_a_reply_for_someone_no_longer_listed_raises_nothing()
    {
        Reach();
        Listen();
        FetchCloths();
        Script(CustomsHospitalityPageControl.RefuseCommand, result: 19702);
        // Serves both halves of the test: neither the refused refusal nor the later reply for
        // Isolde may raise the list event, which the comparison near the end shows.
        int before = _cloths;
        Control.CustomsHospitalityRefusePost(Odile);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal(5, Control.GetCustomsHospitalityInfo(null).Count);

        // Takes Isolde out of the client's list only. The server still has her, so the refusal
        // succeeds there and its reply finds nobody to remove here.
        Control.mget_customize_shop_info.Remove(Isolde);
        int sent = Sent(CustomsHospitalityPageControl.RefuseCommand);
        Control.CustomsHospitalityRefusePost(Isolde);
        // The scripted refusal was used up by Odile's, so this one reaches the server. The stored
        // state can change before the client has handled the reply, hence the short pump that
        // follows.
        Assert.True(World.Driver.PumpUntil(() => !ServerHas(p => p.ClothShop.Customers.Any(c => c.NpcId == Isolde)), 5));
        Pump(0.3);
        Assert.Equal(before, _cloths);
        // No id sends nothing.
        Control.CustomsHospitalityRefusePost("");
        Pump(0.2);
        // The count was taken before Isolde's refusal, so the one extra message is hers and the
        // empty id added none.
        Assert.Equal(sent + 1, Sent(CustomsHospitalityPageControl.RefuseCommand));
    }

    [Fact]
    public void This_week_s_orders_come_whole_with_their_event()
    {
        Reach();
        Listen();
        Control.CustomsOrderThisWeekPost();
        Assert.True(World.Driver.PumpUntil(() => _orders.Count > 0, 5));
        // The event hands over the reply as text, not as parsed orders, so a listener has to parse
        // it and step into "data" itself. A new player has no orders, which comes as a zero count
        // and an empty array.
        var data = ReplyText.Parse(_orders[0])!["data"]!;
        Assert.Equal(0, data["total_count"]!.GetValue<int>());
        Assert.Empty(data["orders"]!.AsArray());
    }

    [Fact]
    public void The_perfume_shop_answers_once_its_quests_are_done_and_a_refusal_goes_through()
    {
        Reach();
        Listen();
        Control.CustomsPerfumePost();
        // Both are required: the perfume event is raised even when the request is refused, and the
        // prompt tells the player why she sees nobody.
        Assert.True(World.Driver.PumpUntil(() => _perfume > 0 && ErrorPromptShown, 5), "a closed shop is not refused");
        Assert.Empty(Control.GetCustomsPerfumeInfo(null));

        EditPlayer(p => p.CompletedTasks.AddRange([2050001, 2050002]));
        Control.CustomsPerfumePost();
        // Waits on the list and not on the counter, which the refused request has already moved
        // above zero.
        Assert.True(World.Driver.PumpUntil(() => Control.GetCustomsPerfumeInfo(null).Count > 0, 5));
        var rosalind = Control.GetCustomsPerfumeInfo(Rosalind).Single();
        Assert.Equal((4000051, 1, 0), (rosalind.customs_npc_id, rosalind.customer_id, rosalind.visit_rank));
        Assert.Equal("DT4521", rosalind.story_dt1);
        Assert.Equal(2, Control.total_npc_perfume);

        int before = _perfume;
        Control.CustomsPerfumeRefusePost(Rosalind);
        Assert.True(World.Driver.PumpUntil(() => _perfume > before, 5));
        Assert.Empty(Control.GetCustomsPerfumeInfo(Rosalind));
        Assert.False(ServerHas(p => p.PerfumeShop.Customers.Any(c => c.NpcId == Rosalind)));
    }

    /// <summary>
    /// Template, budget number and expected sentence. The names in braces are filled in by the
    /// test. An empty or null budget removes S4 and S5 but not the space between them, so "for S4
    /// S5." becomes "for", two spaces and the full stop.
    /// </summary>
    public static TheoryData<string, string?, string> Sentences() => new()
    {
        // The tokens put in, the tag in red, the amount for S4 and the currency's name for S5.
        { "【S1】 S2 for S4 S5", "300", "<color=#FF0000>{tag}</color> {kind} for 300 {coin}" },
        // Digits and "+" of the sentence itself stay, even the budget's own number elsewhere.
        { "2 evenings + 1 ball, not 300 but S4 S5", "300", "2 evenings + 1 ball, not 300 but 300 {coin}" },
        // Without a number there are no budget parts.
        { "A S2 for S4 S5.", "", "A {kind} for  ." },
        { "A S2 for S4 S5.", null, "A {kind} for  ." },
    };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void A_demand_sentence_holds_the_customer_s_demands_and_budget(string template, string? budget, string expected)
    {
        Reach();
        // Puts a row of its own under id 90, which the customer's demands_text then points to, so
        // the case does not depend on the wording of the shipped sentences.
        KaufhausDemandsPartCsv.Instance.mKaufausClothCustomizeProductsDic!["90"] = new KaufhausDemandsPartModle { id = "90", text = template };
        var customer = new Customer { demands_text = 90, demands_cloth_tag = "pink", demands_cloth_type = "dress", budget_type = "coin", budget_num = budget };
        // The names come from the same lookups the sentence uses, so a change of translation does
        // not break the cases; what is tested is where the names go and the red around the tag.
        string want = expected.Replace("{tag}", FontTool.TagTool("pink"), StringComparison.Ordinal)
            .Replace("{kind}", FontTool.ClothTypeParseChinese("dress"), StringComparison.Ordinal)
            .Replace("{coin}", MonetaryMgr.Instance.GetCurrencyName("coin"), StringComparison.Ordinal);
        // An empty tag name would make the wanted sentence hold an empty red part, and the first
        // case would then prove nothing about the tag.
        Assert.False(string.IsNullOrEmpty(FontTool.TagTool("pink")));
        Assert.Equal(want, CustomsHospitalityPageControl.DemandSentence(customer));
        // A sentence id without a row gives no sentence.
        Assert.Equal("", CustomsHospitalityPageControl.DemandSentence(new Customer { demands_text = 91, budget_num = "300" }));
    }

    [Theory]
    [InlineData("embroidery", "An <color=#FF0000>Embroidery</color> Dress please.")]
    [InlineData("pink", "A <color=#FF0000>Pink</color> Dress please.")]
    public void The_sentence_s_article_follows_the_tag_it_stands_before(string tag, string expected)
    {
        Reach();
        // The template says "A" in both cases. For "embroidery" it has to become "An", judged by
        // the tag's own first letter and not by the colour markup that stands between the article
        // and the word.
        KaufhausDemandsPartCsv.Instance.mKaufausClothCustomizeProductsDic!["90"] = new KaufhausDemandsPartModle { id = "90", text = "A 【S1】 S2 please." };
        var customer = new Customer { demands_text = 90, demands_cloth_tag = tag, demands_cloth_type = "dress", budget_type = "coin", budget_num = "300" };
        Assert.Equal(expected, CustomsHospitalityPageControl.DemandSentence(customer));
    }

    [Fact]
    public void A_perfume_customer_s_words_hold_her_visits_and_her_extra_words_in_red()
    {
        Reach();
        var customer = new PerfumeCustomer { visit = 3, perfect = 1, extra_la = ["959002", "959003"] };
        // The ids in extra_la are looked up as texts and joined with a comma inside one red span.
        // The angle brackets around the shop names belong to the texts themselves.
        string expected = Language.Instance.Get(PerfumeCustomer.WordsText)
            .Replace("【S1】", "3", StringComparison.Ordinal).Replace("【S2】", "1", StringComparison.Ordinal)
            .Replace("【S3】", "<color=#FF0000><Clothing Shop>,<Perfume Shop></color>", StringComparison.Ordinal);
        Assert.Equal(expected, customer.GetNpcWord());
        // Without extra words the third part disappears, red markup included, and the spaces
        // before it stay at the end.
        Assert.Equal("Visits: 3  Perfect: 1  ", new PerfumeCustomer { visit = 3, perfect = 1 }.GetNpcWord());
    }

    [Fact]
    public void A_countdown_steps_down_each_second_on_game_time_and_then_asks_for_the_list_again()
    {
        Reach();
        var text = new SceneObject("Countdown").AddComponent<Text>();
        var countdown = text.SceneObject.AddComponent<CustomsLeaveTime>();
        int before = Sent(CustomsHospitalityPageControl.ClothsCommand);
        // The text shows one second more than the number given: 3 reads 00:00:04 at once, before
        // any time has passed.
        countdown.SetLeaveTime(3, CustomsHospitalityPageControl.ClothsKind);
        var shown = new List<string> { text.Content };
        for (int i = 0; i < 3; i++)
        {
            // Slightly more than a second, so each step passes one tick; the surplus adds up to
            // 0.2 seconds over the four steps, too little to pass a second one.
            Stage.StepSeconds(1.05);
            shown.Add(text.Content);
        }
        Assert.Equal(["00:00:04", "00:00:03", "00:00:02", "00:00:01"], shown);
        // At 00:00:01 nothing has been sent yet. The fourth step ends the countdown, which sends a
        // single request for the list and turns itself off.
        Assert.Equal(before, Sent(CustomsHospitalityPageControl.ClothsCommand));
        Stage.StepSeconds(1.05);
        Assert.Equal(before + 1, Sent(CustomsHospitalityPageControl.ClothsCommand));
        Assert.False(countdown.isActive);

        // Zero starts no new run: three seconds later the text still reads 00:00:01 and no second
        // request has gone out.
        countdown.SetLeaveTime(0, CustomsHospitalityPageControl.ClothsKind);
        Stage.StepSeconds(3);
        Assert.Equal("00:00:01", text.Content);
        Assert.Equal(before + 1, Sent(CustomsHospitalityPageControl.ClothsCommand));
    }
}
