/*
 * Runs the sweep kinds against the panel's shipped template and compares the text, costs and
 * requests that come out. InitializeAsync logs a player in and gives the client known money, which
 * the cost checks subtract from. The slum test then drives the whole trip through the server,
 * while the tower, bar, maid and party tests hand a JSON reply straight to SweepCallBack and read
 * the result label. The last tests check the panel's own layout and the kind that must not send.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Invitation;

/// <summary>
/// The kinds of sweep on the panel's shipped template: a venue's sweep against the local server with the map's
/// refresh and the detail's count, and the sections each kind writes from a reply, whole or broken.
/// </summary>
public sealed class SweepKindTests : ProtocolTest
{
    private const string Slum = "3002001";
    /// <summary>
    /// Kept as text for the client and parsed to a long wherever the server's player is edited.
    /// </summary>
    private string _uid = "";

    public override async Task InitializeAsync()
    {
        // The base setup has to finish before LogIn, and the shipped root is placed before the
        // managers below load their data.
        await base.InitializeAsync();
        _uid = LogIn();
        UserPlayer.Instance.uid = _uid;
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
        DanceMgr.Instance.ReadData();
        SpecialDanceMgr.Creat();
        MonetaryMgr.Instance.ReloadConfig();
        // These are the client's starting amounts, so later checks can count down from 9 tickets
        // and 50 power.
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject { ["power"] = 50, ["money_sweep"] = 9 });
    }

    /// <summary>Stands in for the venue detail, which counts an entry fewer after a venue's sweep.</summary>
    private sealed class DetailCount : Behaviour
    {
        public int Ends;

        /// <summary>
        /// Nothing here calls this method. The slum test puts the component on an object named
        /// VenueDetailName, and Ends reaching 1 shows that the sweep found that object and notified
        /// it once.
        /// </summary>
        private void SweepSpecialEnd() => Ends++;
    }

    private static SweepSuitGet Panel(Transform? parent = null, string maxVip = "13")
    {
        // The variable has to be in place before the template is instantiated, because the VIP
        // rows are already laid out when Panel returns: a test counts them without stepping a
        // frame.
        ZhLanguage.mDicZhVariable ??= [];
        ZhLanguage.mDicZhVariable["max_vip_level"] = maxVip;
        var panel = Resources.Load<Template>(SweepConcertLayout.Template)!.Instantiate(parent);
        return SweepConcertLayout.Panel.Get(panel);
    }

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>
    /// Returns the raw content, so colour tags and line breaks are part of what the tests compare.
    /// </summary>
    private static string Result(SweepSuitGet panel) => SweepConcertLayout.ResultText.Get(panel.SceneObject).Content;

    [Fact]
    public void A_slum_sweep_round_trip_takes_an_entry_refreshes_the_map_and_lowers_the_detail_s_count()
    {
        // At the level sweeping opens at.
        Assert.True(Server.EditPlayer(long.Parse(_uid), s => (s.Currencies["money_sweep"], s.Currencies["power"], s.Level) = (9, 50, 10)));
        // The map sends its own list request on opening. Waiting for exactly one here means that
        // the second one, awaited after the sweep, can be put down to the sweep.
        var map = Resources.Load<Template>(GameAddrLayout.Template)!.Instantiate();
        Assert.True(PumpUntil(() => Logged.Count(e => e.Message.StartsWith("send get_special_chapter_list", StringComparison.Ordinal)) == 1));
        var detail = new SceneObject(SweepSuitGet.VenueDetailName).AddComponent<DetailCount>();
        var panel = Panel(map.Transform);
        Assert.True(PumpUntil(() => SweepConcertLayout.Rows.Find(panel.SceneObject).ChildCount > 0), "the outfits never arrived");
        // The panel is filled by hand instead of being opened from a venue detail. The ticket cost
        // is one per guest of the party, and the same two costs are subtracted from 9 and 50 at
        // the end.
        var party = (Dance)DanceMgr.Instance.DanceTypeGet(Slum)!;
        (panel.CurrDanceId, panel.CurrMoney, panel.CurrPower, panel.se) = (Slum, party.NPC.Count, party.PowerCost, SweepEnum.Slum);
        panel.SetSuit("0");

        TestInput.Tap(SweepConcertLayout.Confirm.Find(panel.SceneObject));
        Assert.True(PumpUntil(() => SweepConcertLayout.Result.Find(panel.SceneObject).ActiveSelf), "no result came");

        // The host's name is looked up from the party's first guest, so the expected sentence
        // follows the shipped data.
        string host = NpcModleMgr.Instance.GetNpcModle(party.NPC[0].NPCId)!.npc_true_name;
        Assert.Contains("In the slum with <color=#ff8190>" + host + "</color>, ", Result(panel), StringComparison.Ordinal);
        Assert.Contains("Coins x10", Result(panel), StringComparison.Ordinal);
        Assert.Equal(1, detail.Ends);
        Assert.True(PumpUntil(() => Logged.Count(e => e.Message.StartsWith("send get_special_chapter_list", StringComparison.Ordinal)) == 2),
            "the map never asked again");
        // The entry count is read from the server's stored player, which shows that the sweep was
        // booked there and not just on the client.
        int entries = 0;
        Server.EditPlayer(long.Parse(_uid), s => entries = s.VenueEntries["slum"]);
        Assert.Equal(2, entries);
        Assert.Equal((9 - party.NPC.Count, 50 - party.PowerCost), (UserPlayer.Instance.MoneySweep, UserPlayer.Instance.Power));
    }

    /// <summary>
    /// One award is the number 0 and the other the string "0", so both forms must be read as
    /// nothing. The won and the lost fight are both left out, and the total line is still written.
    /// </summary>
    [Fact]
    public void A_tower_sweep_whose_opponents_gave_nothing_writes_no_opponent_line_and_a_total_of_0()
    {
        var panel = Panel();
        new SweepTower(panel).SweepCallBack("""
            {"result":0,"data":{"extras":[],"base":{"pvp":{"1":{"award_num":0,"is_win":1,"enemy_pvp_info":{"nickname":"Rose"}},
             "2":{"award_num":"0","is_win":0,"enemy_pvp_info":{"nickname":"Lily"}}}}}}
            """, 0);
        Assert.Equal("\nIn all you earned " + Say("20011") + " x0.", Result(panel));
    }

    /// <summary>
    /// A lost fight still pays: 30 for the win and 5 for the loss add up to 35. This reply has no
    /// "extras" at all, which must not stop the section.
    /// </summary>
    [Fact]
    public void A_bar_sweep_writes_each_opponent_won_or_lost_and_the_sum_in_bar_tokens()
    {
        var panel = Panel();
        new SweepBar(panel).SweepCallBack("""
            {"result":0,"data":{"base":{"pvp":{"1":{"award_num":30,"is_win":1,"enemy_pvp_info":{"nickname":"Rose"}},
             "2":{"award_num":5,"is_win":0,"enemy_pvp_info":{"nickname":"Lily"}}}}}}
            """, 0);
        string currency = Say("80009");
        Assert.Equal("\nFaced <color=#ff8190>Rose</color> and won, earning " + currency + " x30.\n\n"
            + "Faced <color=#ff8190>Lily</color> and lost, earning " + currency + " x5.\n\n"
            + "In all you earned " + currency + " x35.", Result(panel));
    }

    [Fact]
    public void A_maid_sweep_writes_each_guest_s_tips_and_their_sum()
    {
        // The reply is keyed by an NPC id that the table holds, since an unknown id would end the
        // section. The id replaces the NPC marker because the raw string has no interpolation.
        var panel = Panel();
        string npc = NpcModleMgr.Instance.Npc[0].npc_id, name = NpcModleMgr.Instance.Npc[0].npc_true_name;
        new SweepMaid(panel).SweepCallBack("""{"result":0,"data":{"base":{"npc_award":{"NPC":{"coin":20}}}}}""".Replace("NPC", npc, StringComparison.Ordinal), 0);
        Assert.Equal("\nServed <color=#ff8190>" + name + "</color>, Tips x20\n\nTips in all x20", Result(panel));
    }

    /// <summary>
    /// In the second reply the entry 7 is no object, so the coin entry before it is dropped too.
    /// NPC 999 is unknown, so neither its favour nor the experience of 9 is written, and the text
    /// stays a single line break.
    /// </summary>
    [Theory]
    // No "base": nothing but the opening line, and the end step still takes the costs.
    [InlineData("""{"result":0,"data":{}}""")]
    // A broken extras list drops the extras alone; an NPC the table lacks ends the section there.
    [InlineData("""{"result":0,"data":{"extras":[{"type":"coin","id":"","num":"5"},7],"base":{"npc_award":{"999":{"favor":3}},"exp":{"exp":9}}}}""")]
    public void A_broken_reply_shows_what_was_written_and_still_ends_the_sweep(string reply)
    {
        var panel = Panel();
        // The cost is set by hand as no party was chosen: 9 tickets less 2 leaves the 7 checked
        // below, even though the reply was broken.
        panel.CurrMoney = 2;
        new SweepParty(panel).SweepCallBack(reply, 0);
        Assert.Equal("\n", Result(panel));
        Assert.True(SweepConcertLayout.Result.Find(panel.SceneObject).ActiveSelf);
        Assert.Equal(7, UserPlayer.Instance.MoneySweep);
    }

    /// <summary>
    /// The height is 50 for each full 17 characters plus 50, in whole-number division. So 16
    /// characters give 0 + 50 = 50, 17 give 50 + 50 = 100, and 40 give 2 x 50 + 50 = 150.
    /// </summary>
    [Theory]
    [InlineData(40, 150)]
    [InlineData(16, 50)]
    [InlineData(17, 100)]
    public void The_result_is_as_tall_as_its_length_asks(int characters, float height)
    {
        var panel = Panel();
        panel.ShowResult(new string('a', characters));
        Assert.Equal(new Vector2(693.4f, height), SweepConcertLayout.ResultText.Get(panel.SceneObject).Transform.Size);
    }

    [Fact]
    public void Few_vip_levels_show_as_many_rows_and_leave_the_line_under_them()
    {
        // Levels count from 0, so a highest level of 5 shows six rows, 0 to 5. The line under them
        // then sits at -265.
        var panel = Panel(maxVip: "5").SceneObject;
        Assert.Equal(6, Enumerable.Range(0, SweepConcertLayout.VipRows).Count(v => SweepConcertLayout.VipRow.Find(panel, v).ActiveSelf));
        Assert.Equal(new Vector2(-7, -265), SweepConcertLayout.ClothRect.Find(panel).Transform.AnchoredPosition);
    }

    [Fact]
    public void The_square_or_no_kind_sends_nothing()
    {
        var panel = Panel();
        // Square is a kind with no request of its own. The step gives a wrongly started request a
        // frame to reach the log, and the button must stay usable since no answer would come to
        // free it.
        panel.se = SweepEnum.Square;
        panel.CanSweepBack();
        Stage.Step();
        Assert.DoesNotContain(Logged, e => e.Message.StartsWith("send chapter_sweep", StringComparison.Ordinal));
        Assert.True(SweepConcertLayout.Confirm.Get(panel.SceneObject).Interactable);
    }
}
