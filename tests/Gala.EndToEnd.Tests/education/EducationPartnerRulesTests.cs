/*
 * Checks the rules that choose, order and filter partners, and two smaller ones: when an
 * introduction's box grows and when a work's dialogue plays. Ready comes first in each test, since
 * it opens the screen and makes the partners owned; State and Cool then change single partners on
 * the loaded list. Most rules are called directly on lists of partner records, while the slot
 * conditions go through an EducationWork added to the screen. Ownership, link masters and chosen
 * partners live in shared objects, so the tests that change a link master put it back in a finally
 * block.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Education;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The partners a slot's condition offers and the partner orders and filters, over the shipped partner table:
/// Isolde (4000040, row 1), Celeste (4000028, row 2), Julian (4000005, row 3), Theodore (4000003, row 4) and
/// Yvette (4000055, row 5).
/// </summary>
public sealed class EducationPartnerRulesTests : EducationTest
{
    private const string Isolde = "4000040", Celeste = "4000028", Julian = "4000005", Theodore = "4000003", Yvette = "4000055";
    /// <summary>
    /// Kept in partner row order, which is also the order the filter tests expect back.
    /// </summary>
    private static readonly string[] All = [Isolde, Celeste, Julian, Theodore, Yvette];

    private static NpcModle Npc(string id) => NpcModleMgr.Instance.GetNpcModle(id)!;

    /// <summary>
    /// The list is keyed by the number, not the text, and a partner missing from it makes the
    /// lookup throw.
    /// </summary>
    private static PartnerList State(string id) => NpcPropertyMgr.Instance._PartnerList[int.Parse(id)];

    /// <summary>The screen open with every partner the player's; each test sets what it needs on top.</summary>
    private EducationWork Ready(params string[] notOwned)
    {
        Open();
        // Ownership is set for all five after opening, over whatever the server reported, so no
        // result depends on what the player happened to own.
        foreach (string id in All) State(id).owner = notOwned.Contains(id) ? 0 : 1;
        return Screen.AddComponent<EducationWork>();
    }

    /// <summary>
    /// Replaces the partner's whole cool nature. Level and limit are the last two values; the other
    /// three are the same for everyone, so they cannot decide an order.
    /// </summary>
    private static void Cool(string id, int level, int max) => State(id)["cool"] = new PartnerNature(0, 10, 0, level, max);

    /// <summary>
    /// Checks are joined by # and must all pass. The order of the result counts too: hobby:art
    /// gives Julian before Isolde, against their rows. An unknown kind, a missing value or a word
    /// where a number belongs offers nobody instead of everybody, and 07 still matches a faction.
    /// </summary>
    [Theory]
    [InlineData("sex:1#faction:5", new[] { Theodore })]
    [InlineData("sex:2", new[] { Isolde, Celeste, Yvette })]
    [InlineData("sex:3", new string[0])]
    [InlineData("faction:07", new[] { Yvette })]
    [InlineData("hobby:art", new[] { Julian, Isolde })]
    [InlineData("hobby:fas", new[] { Isolde, Celeste, Julian })]
    [InlineData("attribute:pure", new[] { Isolde, Julian })]
    [InlineData("attribute:1", new string[0])]
    [InlineData("nature:water#chaos:chaos", new[] { Celeste, Julian })]
    [InlineData("political:dis", new[] { Celeste })]
    [InlineData("good:Good", new string[0])]
    [InlineData("colour:red", new string[0])]
    [InlineData("sex", new string[0])]
    [InlineData("sex:", new string[0])]
    [InlineData("sex:one", new string[0])]
    public void A_slot_offers_the_partners_passing_every_check_of_its_condition(string condition, string[] offered)
    {
        var work = Ready();
        work.ListNpctype = [condition];
        Assert.Equal(offered, work.Offered(0).Select(n => n.npc_id));
    }

    [Fact]
    public void A_chosen_partner_its_variants_and_partners_not_owned_are_not_offered()
    {
        var work = Ready(notOwned: Yvette);
        var celeste = Npc(Celeste);
        var isolde = Npc(Isolde);
        string celesteMaster = celeste.npc_link_master, isoldeMaster = isolde.npc_link_master;
        try
        {
            work.ListNpctype = ["sex:2", "sex:2"];
            // One entry per slot, 0 for an empty one. The list is static, so it is cleared at the
            // end.
            EducationWork.ParentID = [0, 0];
            // Nothing chosen yet: the picker drops the not-owned, the slot does not.
            Assert.Equal([Isolde, Celeste, Yvette], work.Offered(1).Select(n => n.npc_id));
            // 1000181 is Isolde's cloth, now chosen in slot 0. Slot 1 loses her, and Yvette as
            // well, who is not owned, which leaves Celeste.
            EducationWork.ParentID = [1000181, 0];
            Assert.Equal([Celeste], work.Offered(1).Select(n => n.npc_id));
            // Celeste's master is now the chosen partner herself; further down, the two share a
            // third master instead. Either link makes her a variant of Isolde and takes her off
            // the offer.
            celeste.npc_link_master = Isolde;
            Assert.Empty(work.Offered(1));
            celeste.npc_link_master = "4000999";
            isolde.npc_link_master = "4000999";
            Assert.Empty(work.Offered(1));
        }
        finally
        {
            celeste.npc_link_master = celesteMaster;
            isolde.npc_link_master = isoldeMaster;
            EducationWork.ParentID.Clear();
        }
    }

    [Fact]
    public void Orders_put_finished_partners_last_rank_by_limit_and_level_and_lead_with_owned_and_pinned_ones()
    {
        Ready(notOwned: Celeste);
        // Maximum level last: A open, B finished (row 5), C open, D finished (row 4).
        Cool(Isolde, 2, 5);
        Cool(Yvette, 5, 5);
        Cool(Julian, 1, 3);
        Cool(Theodore, 3, 3);
        var a_b_c_d = new[] { Isolde, Yvette, Julian, Theodore }.Select(Npc).ToList();
        // The finished pair is ordered by row as well: Theodore (row 4) comes before Yvette (row
        // 5), although the list passed in has her first.
        Assert.Equal([Isolde, Julian, Theodore, Yvette], NpcSortMgr.TryNewSort(a_b_c_d, "cool_exp").Select(n => n.npc_id));
        // Without a nature to sort by, the very same list comes back, not a sorted copy.
        Assert.Same(a_b_c_d, NpcSortMgr.TryNewSort(a_b_c_d, ""));

        // The attribute order: (5, 4), (5, 2), (3, 3); equal limit and level by partner row.
        Cool(Isolde, 2, 5);
        Cool(Celeste, 4, 5);
        Cool(Julian, 3, 3);
        Cool(Theodore, 3, 3);
        var four = new[] { Theodore, Julian, Isolde, Celeste }.Select(Npc).ToList();
        // The nature's name is matched whatever its case. Theodore goes in ahead of Julian, so
        // their order in the result can only come from their rows.
        Assert.Equal([Celeste, Isolde, Julian, Theodore], NpcSelectView.TryTypeMaxLevel("COOL_exp", four).Select(n => n.npc_id));

        // The query's default order: P1 owned (row 1), P2 pinned but not owned (row 2), P3 owned and pinned (row 3).
        State(Julian).top = 1;
        State(Celeste).top = 1;
        var three = new[] { Celeste, Julian, Isolde }.Select(Npc).ToList();
        var rows = NpcPropertyMgr.Instance._educationPartnerList;
        // The calls run from the inside out: by row, then pinned first, then owned first. The last
        // one weighs most, so Celeste, pinned but not owned, ends up behind Isolde, and each pass
        // must keep the order it was given among equals for Julian to stay ahead.
        Assert.Equal([Julian, Isolde, Celeste], EducationQuery.TryIsOwner(EducationQuery.TryIsTop(NpcSortMgr.TryEducationPartner(three, rows))).Select(n => n.npc_id));
    }

    [Fact]
    public void The_filters_match_names_with_case_and_keep_the_ticked_limits_whatever_the_level()
    {
        Ready();
        var all = All.Select(Npc).ToList();
        Assert.Equal([Isolde], NpcSelectView.TryNameOut("Isolde", all).Select(n => n.npc_id));
        Assert.Empty(NpcSelectView.TryNameOut("isolde", all));
        Assert.Equal(5, NpcSelectView.TryNameOut("", all).Count);

        Cool(Isolde, 1, 3);
        Cool(Celeste, 5, 5);
        Cool(Julian, 0, 6);
        Cool(Theodore, 2, 5);
        Cool(Yvette, 3, 3);
        // Names the nature whose limits TryLevelOut compares, so it has to be set before the call.
        NpcSelectView.AwardType = "cool_exp";
        // Only Julian, with limit 6, drops out. Celeste at 5 of 5 and Theodore at 2 of 5 both
        // pass, as the level is not looked at.
        Assert.Equal([Isolde, Celeste, Theodore, Yvette], NpcSelectView.TryLevelOut(["3", "5"], all).Select(n => n.npc_id));
    }

    /// <summary>
    /// A Chinese character counts as two and a Latin letter as one. The box keeps its size up to
    /// and including 306: 153 characters make 306 and stay, 154 make 308 and grow.
    /// </summary>
    [Theory]
    [InlineData('文', 153, 306, false)]
    [InlineData('文', 154, 308, true)]
    [InlineData('a', 306, 306, false)]
    [InlineData('a', 307, 307, true)]
    public void A_long_introduction_grows_its_box_and_a_short_one_keeps_it(char letter, int count, int width, bool grows)
    {
        Ready();
        var box = new Gala.Engine.SceneObject("Box");
        box.Transform.Size = new System.Numerics.Vector2(900, 170);
        var text = box.AddComponent<Gala.Engine.Text>();
        var fitter = box.AddComponent<Gala.Engine.ContentSizeFitter>();
        var fit = box.AddComponent<SetFountContent>();
        text.Content = new string(letter, count);
        Assert.Equal(width, SetFountContent.Width(text.Content));
        fit.SetContentSizeFitter();
        Assert.Equal(grows, fitter.Enabled);
        if (!grows) Assert.Equal(new System.Numerics.Vector2(900, 170), box.Transform.Size);
    }

    /// <summary>
    /// The listed npcs are ids joined by #, while those who went are given by their cloths, with 0
    /// for an empty slot. With Isolde and Julian listed, Julian alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("4000040#4000005", new[] { "1000181", "1000183" }, "", true)]
    [InlineData("4000040#4000005", new[] { "1000181", "0" }, "", false)]
    [InlineData("4000005#4000040", new[] { "1000183" }, "", false)]
    // Celeste a variant of Isolde: either stands for the other.
    [InlineData("4000040", new[] { "1000182" }, Isolde, true)]
    [InlineData("4000028", new[] { "1000181" }, Isolde, true)]
    [InlineData("4000028", new[] { "1000183" }, Isolde, false)]
    public void A_work_dialogue_plays_only_when_every_listed_npc_went_itself_or_by_its_master(string listed, string[] partners, string celesteMaster, bool plays)
    {
        Ready();
        var celeste = Npc(Celeste);
        string kept = celeste.npc_link_master;
        try
        {
            if (celesteMaster.Length > 0) celeste.npc_link_master = celesteMaster;
            Assert.Equal(plays, EducationWork.AllPresent(listed, partners));
        }
        finally
        {
            // The record is shared, so the link goes back even when the assertion fails.
            celeste.npc_link_master = kept;
        }
    }
}
