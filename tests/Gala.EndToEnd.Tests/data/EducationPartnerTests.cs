/*
 * Checks how the client's NpcPropertyMgr turns the server's partner listing and the shipped
 * education tables into its _PartnerList. The tests that compare partners begin with
 * LogInWithTables, which must run first because it puts the tables in place, logs the player in
 * and records which clothes are owned. They then request the list, pump until an owned partner
 * appears, and compare the natures with values worked out from the tables. Refused and altered
 * answers are queued on the server just before the request they are meant for, and Snapshot
 * flattens the list to text so that a refusal can be shown to change nothing.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The player's education partners as the real server lists them from the stored state and the shipped tables.</summary>
public sealed class EducationPartnerTests : ProtocolTest
{
    /// <summary>
    /// Cloth ids with a count above zero in the player's own data. They are matched against
    /// education_partner_id, so the expected owners do not come from the listing under test.
    /// </summary>
    private HashSet<int> _owned = [];
    /// <summary>
    /// Number of log entries when the set-up ended; the first test skips that many before it looks
    /// for errors.
    /// </summary>
    private int _loggedAtStart;

    /// <summary>The shipped partner tables in the client's own folder, then a new player whose uid the client sends.</summary>
    private void LogInWithTables()
    {
        ShippedTables.Copy(ShippedFolder, "EducationPartnerList", "EducationExp", "Npc");
        string uid = LogIn();
        UserPlayer.Instance.uid = uid;
        var cloth = Send("get_player_data", new JsonObject { ["uid"] = uid }).Data["cloth"]!.AsObject();
        // A cloth can be listed with a count of 0, and that is not ownership: {"7": {"num": 0},
        // "9": {"num": 2}} gives the set {9}.
        _owned = cloth.Where(c => c.Value!["num"]!.GetValue<int>() > 0).Select(c => int.Parse(c.Key)).ToHashSet();
        _loggedAtStart = Logged.Length;
    }

    /// <summary>
    /// A refusal is recognised by the text of a warning, not by an error entry, so a match needs
    /// both the level and the words "server error" followed by the code.
    /// </summary>
    private bool ServerErrorShown(int code) =>
        Logged.Any(e => e.Level == LogLevel.Warning && e.Message.Contains($"server error {code}"));

    [Fact]
    public void The_partners_whose_cloth_the_player_owns_are_listed_at_the_npc_scores_with_the_table_limits()
    {
        LogInWithTables();
        var mgr = NpcPropertyMgr.Instance;

        mgr.GeyPartnerProperty();
        // The answer arrives while pumping, so nothing can be compared before an owner turns up.
        // The wait also needs a new player to own at least one partner cloth, or it fails here.
        Assert.True(PumpUntil(() => mgr._PartnerList.Values.Any(p => p.owner == 1)));

        // The player's data speaks of cloth ids and the listing of npc ids; the partner table
        // holds both and translates one into the other.
        var owned = mgr._educationPartnerList.Values.Where(d => _owned.Contains(d.education_partner_id)).Select(d => d.npc_id).ToHashSet();
        Assert.NotEmpty(owned);
        // At least one partner must be unowned, otherwise the owner == 0 branch below would never
        // be exercised.
        Assert.True(owned.Count < mgr._PartnerList.Count, "a new player owns every partner cloth");
        Assert.Equal(owned.Order(), mgr._PartnerList.Values.Where(p => p.owner == 1).Select(p => p.npc_id).Order());
        foreach (var partner in mgr._PartnerList.Values)
        {
            var npc = NpcModleMgr.Instance.GetNpcModle(partner.npc_id.ToString())!;
            var definition = mgr._educationPartnerList[partner.npc_id];
            foreach (string word in NpcPropertyMgr.ReadingOrder)
            {
                var nature = partner[word];
                Assert.Equal(definition.Limit(word), nature.MaxLevel);
                // An unowned partner still carries the table's limit, checked just above, while
                // its four experience and level values stay zero.
                if (partner.owner == 0)
                {
                    Assert.Equal((0, 0, 0, 0), (nature.Current_exp, nature.Level_up_exp, nature.Exp, nature.Level));
                    continue;
                }
                int level = npc.Npc_DicNature[Gala.Client.Foundation.Text.FontTool.NatureStringToEnum(word)];
                // Exp is the total cost of the levels already reached, and Level_up_exp is the
                // cost of the next one. At level 3 the rows up to and including 3 are summed and
                // row 4 gives the next cost, so the table needs a row above each owned partner's
                // score.
                int spent = mgr._educationExp.Values.Where(l => l.education_lv <= level).Sum(l => l.education_exp);
                Assert.Equal((0, mgr._educationExp[level + 1].education_exp, spent, level),
                    (nature.Current_exp, nature.Level_up_exp, nature.Exp, nature.Level));
            }
            if (partner.owner == 1) Assert.Equal(0, mgr.TryAllPropertyLevel(partner.npc_id));
        }
        // The set-up selects the language before the tables are in place; only what follows counts.
        Assert.DoesNotContain(Logged.Skip(_loggedAtStart), e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_refused_listing_shows_the_prompt_and_leaves_the_partners_as_they_were()
    {
        LogInWithTables();
        var mgr = NpcPropertyMgr.Instance;
        mgr.GeyPartnerProperty();
        Assert.True(PumpUntil(() => mgr._PartnerList.Values.Any(p => p.owner == 1)));
        string before = Snapshot(mgr);
        // Queued only after the first listing has been answered; queued earlier, the refusal would
        // hit that listing and there would be no filled list to protect.
        Server.Script.Next(NpcPropertyMgr.Command, 20001);

        mgr.GetEducationPartner();
        // Waiting for the warning proves that the refusal has arrived. Without it the comparison
        // below could pass before the answer was handled.
        Assert.True(PumpUntil(() => ServerErrorShown(20001)));

        Assert.Equal(before, Snapshot(mgr));
    }

    [Fact]
    public void A_refused_listing_shows_its_text_over_the_shipped_persistent_root()
    {
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        // The loading scene reads the error-code table before any screen asks for partners.
        ErrorCodeMgr.Instance.ReloadConfig();
        Server.Script.Next(NpcPropertyMgr.Command, 70012);

        NpcPropertyMgr.Instance.GetEducationPartner();

        Assert.Equal("Not enough coins.", ShownTip());
    }

    [Fact]
    public void A_nature_missing_from_the_answer_reads_as_zeros_under_its_limit()
    {
        LogInWithTables();
        var mgr = NpcPropertyMgr.Instance;
        // The server's own answer for this player, with one nature taken out of the first partner.
        var answer = JsonNode.Parse(Send(NpcPropertyMgr.Command, new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Text.TrimEnd('\0'))!;
        var first = answer["data"]!.AsArray()[0]!.AsObject();
        int npc = first["npc_id"]!.GetValue<int>();
        first.Remove("cool");
        // Added after the plain request above, so that one still gets the server's real answer.
        // The altered text is encrypted again because the client expects an encrypted body.
        Server.Faults.Add(NpcPropertyMgr.Command, Fault.Answer(UEncrypt.Encrypt(answer.ToJsonString())));

        mgr.GeyPartnerProperty();
        // Waits for this very partner to be owned, so the first entry of the answer has to be one
        // whose cloth the player has.
        Assert.True(PumpUntil(() => mgr._PartnerList.TryGetValue(npc, out var p) && p.owner == 1));

        var partner = mgr._PartnerList[npc];
        var cool = partner["cool"];
        Assert.Equal((0, 0, 0, 0, mgr._educationPartnerList[npc].Limit("cool")),
            (cool.Current_exp, cool.Level_up_exp, cool.Exp, cool.Level, cool.MaxLevel));
        // A nature still present keeps its value from the answer, so the gap affects "cool" and
        // does not shift its neighbour.
        Assert.Equal(first["warm"]!["level"]!.GetValue<int>(), partner["warm"].Level);
    }

    /// <summary>
    /// Writes each partner as its ids and flags, then its natures in ReadingOrder as
    /// current/next/total/level/limit. Partners follow the dictionary's own order, so a changed
    /// order alters the text as well as a changed value.
    /// </summary>
    private static string Snapshot(NpcPropertyMgr mgr) => string.Join(";", mgr._PartnerList.Values.Select(p =>
        $"{p.npc_id}:{p.owner}:{p.top}:{p.is_occupied}:" + string.Join(",", NpcPropertyMgr.ReadingOrder.Select(w =>
            $"{p[w].Current_exp}/{p[w].Level_up_exp}/{p[w].Exp}/{p[w].Level}/{p[w].MaxLevel}"))));
}
