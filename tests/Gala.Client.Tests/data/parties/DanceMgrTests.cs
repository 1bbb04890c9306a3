/*
 * Checks how rows of the party table and the endless-party table become party objects in DanceMgr.
 * Each test writes its tables first, since the tables are read by the time Instance is used, and
 * then fetches parties by id. The type word picks the class, the columns fill its fields, and an
 * endless definition takes precedence over a party row with the same id. Replace sets also leave a
 * picture map in the static NpcRavelleMgrInGlobal.Replaces.
 */
using Gala.Client.Data.Parties;
using Gala.Client.Npc;

namespace Gala.Client.Tests.Data.Parties;

public sealed class DanceMgrTests : PartyTest
{
    [Fact]
    public void A_maid_row_becomes_a_maid_party_with_its_own_love_pool()
    {
        WriteParties(PartyRow("3006001", "maid", ("party_name", "Tea"), ("party_level", "2"), ("party_power_cost", "5"), ("party_sweep", "1")));

        var party = DanceMgr.Instance.DanceTypeGet("3006001");

        var maid = Assert.IsType<BarsDance>(party);
        Assert.Equal(("3006001", "maid", "Tea", 2, 5, 1), (maid.ID, maid.Type, maid.Name, maid.Level, maid.PowerCost, maid.IsSweep));
        Assert.Equal("5000051", maid.SpcialFunc("LovePool"));
        Assert.Equal("maid", maid.SpcialFunc("DanceType"));
        // Dance.DanceTypeGet hands back the very object it is given, not a copy.
        Assert.Same(maid, Dance.DanceTypeGet(maid));
    }

    /// <summary>
    /// Five of the seven words share the love pool 5000023; only maid and chinese bring their own.
    /// </summary>
    [Theory]
    [InlineData("party", typeof(PartysDance), "5000023")]
    [InlineData("slum", typeof(SlumDance), "5000023")]
    [InlineData("square", typeof(SquareDance), "5000023")]
    [InlineData("bar", typeof(BarDance), "5000023")]
    [InlineData("tower", typeof(TowerDance), "5000023")]
    [InlineData("maid", typeof(BarsDance), "5000051")]
    [InlineData("chinese", typeof(ChineseDance), "5000239")]
    public void Each_type_word_makes_its_class(string word, Type type, string pool)
    {
        WriteParties(PartyRow("3000001", word));

        var party = (IDanceSpcial)DanceMgr.Instance.DanceTypeGet("3000001")!;

        Assert.IsType(type, party);
        Assert.Equal(pool, party.SpcialFunc("LovePool"));
        // A key the party does not know gives an empty string, not null.
        Assert.Equal("", party.SpcialFunc("Other"));
    }

    [Fact]
    public void Empty_npc_places_are_skipped_bad_turns_read_0_and_every_party_has_five_injection_slots()
    {
        // Place 3 is left empty and place 2 has a turn that is no number: the first is skipped,
        // the second is kept with turn 0.
        WriteParties(PartyRow("3001001", "party",
            ("party_npc1", "4000001"), ("party_npc1turn", "1"), ("party_npc2", "4000009"), ("party_npc2turn", "x"),
            ("party_npc4", "4000040"), ("party_npc4turn", "4"),
            ("party_injection_position2", "3"), ("party_injection_target_id2", "DT9"), ("party_injection_target_type2", "npc")));

        var party = (Dance)DanceMgr.Instance.DanceTypeGet("3001001")!;

        Assert.Equal([("4000001", 1), ("4000009", 0), ("4000040", 4)], party.NPC.Select(n => (n.NPCId, n.NPCIdSort)));
        // The list closes up over the empty place, so the NPC of place 4 sits at index 2.
        Assert.Equal("4000040", party.NPC[2].PartyNpc!.npc_id);
        Assert.Equal(5, party.Takle.Count);
        // Slots, unlike NPCs, keep their position: injection 2 is at index 1, and the unused slots
        // hold 0 and empty strings.
        Assert.Equal((3, "DT9", "npc"), (party.Takle[1].TaklePos, party.Takle[1].TakleId, party.Takle[1].TakleNpc));
        Assert.Equal((0, "", ""), (party.Takle[0].TaklePos, party.Takle[0].TakleId, party.Takle[0].TakleNpc));
    }

    [Fact]
    public void A_party_in_both_tables_keeps_its_endless_definition()
    {
        // Both tables define 3008001 with different names, so the name tells which row was used.
        WriteHen(Row(HenColumns, ("partyhen_id", "3008001"), ("partyhen_type", "party"), ("partyhen_text", "Endless Salon"),
            ("partyhen_unlimited", "-2"), ("partyhen_enter", "dress"), ("npc_set", "Random")));
        WriteParties(PartyRow("3008001", "party", ("party_name", "Salon"), ("party_npc1", "4000001")));

        var party = (Dance)DanceMgr.Instance.DanceTypeGet("3008001")!;

        Assert.Equal(("Endless Salon", -2, "dress", "Random"), (party.Name, party.unlimited, party.EnterMatch, party.NpcSet));
        // The party row's NPC is not merged into the endless party either.
        Assert.Empty(party.NPC);
    }

    [Fact]
    public void A_replace_set_registers_its_picture_map_under_the_party_id()
    {
        // The map is written as id:picture pairs, each closed by a semicolon; the second party
        // asks for a replace set but gives no map.
        WriteParties(
            PartyRow("3001005", "party", ("npc_set", "Replace"), ("party_npc_replace", "4000071:p1;4000040:p2;")),
            PartyRow("3001006", "party", ("npc_set", "Replace")));

        var mgr = DanceMgr.Instance;

        Assert.Equal(new Dictionary<string, string> { ["4000071"] = "p1", ["4000040"] = "p2" }, NpcRavelleMgrInGlobal.Replaces["3001005"]);
        // With a map, NpcSet changes from "Replace" to the party's own id, the key its pictures
        // are stored under. Without one it stays "Replace" and nothing is registered.
        Assert.Equal("3001005", ((Dance)mgr.DanceTypeGet("3001005")!).NpcSet);
        Assert.Equal("Replace", ((Dance)mgr.DanceTypeGet("3001006")!).NpcSet);
        Assert.Single(NpcRavelleMgrInGlobal.Replaces);
    }

    [Fact]
    public void Rows_of_unknown_types_are_passed_over_and_a_table_without_the_sweep_column_reads_0()
    {
        // Leaves the column out of header and rows alike, so the other cells still line up.
        string[] columns = PartyColumns.Where(c => c != "party_sweep").ToArray();
        WriteParties(columns,
            Row(columns, ("party_id", "3000001"), ("party_type", "ball"), ("npc_set", "Only")),
            Row(columns, ("party_id", "3000002"), ("party_type", "bar"), ("npc_set", "Only")),
            Row(columns, ("party_id", "3000003"), ("party_type", ""), ("npc_set", "Only")));

        var mgr = DanceMgr.Instance;

        // The unknown word "ball" and the empty type add no party, and neither stops the rows
        // around it.
        Assert.Equal(["3000002"], mgr.dicIDanceType.Keys);
        Assert.Equal(0, ((Dance)mgr.DanceTypeGet("3000002")!).IsSweep);
        // No endless table is written here, so messages about PartyHen are let through; that name
        // also contains "Party" and has to be excluded separately.
        Assert.DoesNotContain(Errors, e => e.Contains("Party", StringComparison.Ordinal) && !e.Contains("PartyHen", StringComparison.Ordinal));
    }

    [Fact]
    public void A_short_endless_row_keeps_the_fields_before_the_cut_and_stays_registered()
    {
        // Only four cells: id, type, name and invitation. The columns after them are missing.
        WriteHen("3008002,maid,Tea Service,Serve");

        var party = (Dance)DanceMgr.Instance.DanceTypeGet("3008002")!;

        // What was read before the cut is kept, and ITemplate, which lies beyond it, is an empty
        // string.
        Assert.Equal(("Tea Service", "Serve", ""), (party.Name, party.Invitations, party.ITemplate));
    }
}
