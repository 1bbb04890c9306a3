/*
 * Checks how partner definitions, the level table and server replies become the state held by
 * NpcPropertyMgr. The two CSV reads come first, then InfoPanterList builds an unowned entry for
 * each loaded definition, and SetGetEducationPartner fills in the ones a reply lists. The tests
 * write their tables before running these steps and build replies from the JSON helpers here and
 * in PartnerTest. Lookups by npc id, cloth id and nature word are then compared with the tables
 * and replies.
 */
using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class NpcPropertyMgrTests : PartnerTest
{
    /// <summary>
    /// Left without its closing brace so that a test can append the natures it wants and close the
    /// object itself.
    /// </summary>
    private const string Isolde = """{"npc_id":4000001,"top":1,"is_occupied":0,"reward_got":[2,3]""";

    /// <summary>
    /// Puts the natures after the other keys; a test passes its own rest to spoil or leave out one
    /// of those.
    /// </summary>
    private static string Element(int npc, string natures, string rest = """ "top":0,"is_occupied":0,"reward_got":[] """) =>
        $$"""{"npc_id":{{npc}},{{rest}},{{natures}}}""";

    /// <summary>
    /// Gives the ten natures the same level, so one number decides how a partner compares with its
    /// NPC's scores.
    /// </summary>
    private static string AllNatures(int level) =>
        string.Join(",", Natures.Select(n => $"\"{n}\":{Nature(0, 100, 0, level)}"));

    [Fact]
    public void Closed_and_repeated_definitions_are_not_loaded_and_a_repeat_is_logged()
    {
        // Row 2 repeats an open partner and is refused. Row 4 is closed and leaves no trace, so
        // row 5 can still define 4000003 with cloth 1000184.
        WritePartners(Partner(1, 4000001, 1000181), Partner(2, 4000001, 1000190), Partner(3, 4000002, 1000182, open: 0),
            Partner(4, 4000003, 1000183, open: 0), Partner(5, 4000003, 1000184));
        WriteLevels("1,100,100", "1,200,100", "2,400,110");
        var mgr = NpcPropertyMgr.Instance;

        mgr.ReadDCSV();
        mgr.ReadExpCSV();
        mgr.InfoPanterList();

        Assert.Equal([4000001, 4000003], mgr._educationPartnerList.Keys);
        Assert.Equal((1000181, 0, 1000184), (mgr.TryNpcid(4000001), mgr.TryNpcid(4000002), mgr.TryNpcid(4000003)));
        // The refused row's cloth 1000190 must not lead to a partner, hence 0.
        Assert.Equal((4000001, 0), (mgr.TryPanterid(1000181), mgr.TryPanterid(1000190)));
        // Level 1 is given as 100 and then as 200; the first row is kept.
        Assert.Equal(100, mgr._educationExp[1].education_exp);
        // The partner message names the row's id (2), not the npc id, and closed rows log nothing.
        Assert.Equal(["education partner 2 already exist", "education level 1 already exist"], Errors);
        // Before any reply a partner is present but unowned, with levels at 0 and limits already
        // taken from its definition.
        var fresh = mgr._PartnerList[4000001];
        Assert.Equal(0, fresh.owner);
        Assert.All(Natures, n => Assert.Equal((0, LimitOf(n)), (fresh[n].Level, fresh[n].MaxLevel)));
        Assert.Equal(("pure:2", "DT1", 100), (mgr._educationPartnerList[4000001].education_story[0].condition,
            mgr._educationPartnerList[4000001].education_story[0].dt, mgr._educationPartnerList[4000001].education_story[0].gift_num));
        // An empty condition cell is read as null rather than as an empty string.
        Assert.Null(mgr._educationPartnerList[4000001].education_story[4].condition);
    }

    [Fact]
    public void A_listed_partner_is_owned_with_its_values_taken_by_position_and_a_missing_nature_at_zero()
    {
        var mgr = LoadTwoPartners();
        // The warm object lists its keys in another order: the values are still read by position.
        string natures = string.Join(",", Natures.Where(n => n != "cool").Select(n => n == "warm"
            ? $$"""
               "warm":{"level_up_exp":7,"current_exp":3,"level":2,"exp":9}
               """
            : $"\"{n}\":{Nature(5, 400, 105, 1)}"));

        mgr.SetGetEducationPartner(Reply(0, Isolde + "," + natures + "}"), 0);

        var partner = mgr._PartnerList[4000001];
        Assert.Equal((1, 1, 0), (partner.owner, partner.top, partner.is_occupied));
        Assert.Equal([2, 3], partner.reward_got);
        var warm = partner.warm;
        // The values 7, 3, 2, 9 land in Current_exp, Level_up_exp, Exp and Level in that order,
        // although the keys name them otherwise.
        Assert.Equal((7, 3, 2, 9, LimitOf("warm")), (warm.Current_exp, warm.Level_up_exp, warm.Exp, warm.Level, warm.MaxLevel));
        var pure = partner.pure;
        Assert.Equal((5, 400, 105, 1, LimitOf("pure")), (pure.Current_exp, pure.Level_up_exp, pure.Exp, pure.Level, pure.MaxLevel));
        // Cool was left out of the reply: its numbers are 0, but the limit from the definition
        // remains.
        Assert.Equal((0, 0, 0, 0, LimitOf("cool")), (partner.cool.Current_exp, partner.cool.Level_up_exp, partner.cool.Exp, partner.cool.Level, partner.cool.MaxLevel));
        // A partner the reply does not list stays unowned.
        Assert.Equal(0, mgr.TryOwnNpc(4000002));
    }

    /// <summary>
    /// One fault per element: an unknown partner, a word for top, a fractional level, a nature with
    /// three values instead of four, a nature that is no object, and a word among the rewards.
    /// </summary>
    public static TheoryData<string> BadElements => new()
    {
        Element(4000099, AllNatures(1)),
        Element(4000001, AllNatures(1), """ "top":"high","is_occupied":0 """),
        Element(4000001, AllNatures(1).Replace("\"level\":1", "\"level\":1.5")),
        Element(4000001, """ "cool":{"current_exp":1,"level_up_exp":2,"exp":3} """),
        Element(4000001, """ "cool":5 """),
        Element(4000001, AllNatures(1), """ "top":0,"is_occupied":0,"reward_got":["x"] """),
    };

    [Theory]
    [MemberData(nameof(BadElements))]
    public void An_element_that_cannot_be_read_is_skipped_whole_and_the_rest_still_count(string bad)
    {
        var mgr = LoadTwoPartners();

        // The bad element goes first, so the good one after it shows that reading carries on.
        mgr.SetGetEducationPartner(Reply(0, bad, Element(4000002, AllNatures(2))), 0);

        var first = mgr._PartnerList[4000001];
        // No value of the bad element may stick, including those that could be read before the
        // fault was met.
        Assert.Equal((0, 0), (first.owner, first.top));
        Assert.All(Natures, n => Assert.Equal((0, LimitOf(n)), (first[n].Level, first[n].MaxLevel)));
        Assert.Equal(1, mgr._PartnerList[4000002].owner);
        Assert.Equal(2, mgr._PartnerList[4000002].lively.Level);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_failed_command_shows_its_prompt_and_changes_nothing()
    {
        var mgr = LoadTwoPartners();

        // The data is well formed, so only the error code can keep it from being applied.
        mgr.SetGetEducationPartner(Reply(20001, Element(4000001, AllNatures(3))), 20001);
        // A successful result without a data list must also leave the partners as they were.
        mgr.SetGetEducationPartner("""{"result":0}""", 0);

        Assert.All(mgr._PartnerList.Values, p => Assert.Equal((0, 0), (p.owner, p.cool.Level)));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("server error 20001"));
    }

    [Fact]
    public void Levels_equal_to_the_npc_scores_rank_0_and_lookups_outside_the_natures_give_zeros()
    {
        var mgr = LoadTwoPartners();
        mgr.SetGetEducationPartner(Reply(0, Element(4000001, AllNatures(1)), Element(4000002, AllNatures(5))), 0);

        // The rank adds up how far levels lie above the NPC's scores: level 1 against score 1
        // gives 0, level 5 against score 2 gives 3 in each of ten natures, 30. An unknown partner
        // gives 0.
        Assert.Equal((0, 30, 0), (mgr.TryAllPropertyLevel(4000001), mgr.TryAllPropertyLevel(4000002), mgr.TryAllPropertyLevel(4000050)));
        var copy = mgr.GetNpcPro(4000002, "grace_exp");
        Assert.Equal(("grace_exp", 5, LimitOf("grace"), 100), (copy.type, copy.level, copy.Maxlevel, copy.Level_up_exp));
        // "charm" is no nature, so zeros come back without the partner being looked up; with a
        // real nature the same unknown id throws.
        var none = mgr.GetNpcPro(4000050, "charm");
        Assert.Equal(("charm", 0, 0, 0, 0, 0), (none.type, none.level, none.Maxlevel, none.Level_up_exp, none.Current_exp, none.Exp));
        Assert.Throws<KeyNotFoundException>(() => mgr.GetNpcPro(4000050, "grace_exp"));
        Assert.Throws<KeyNotFoundException>(() => mgr.TryOwnNpc(4000050));
        Assert.Equal(2, mgr.TryNpcNoneId(4000002));
    }
}
