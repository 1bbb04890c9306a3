/*
 * Checks how the collection turns the NPC table and the server's favour answer into two lists,
 * npc_sort for the met and npc_Nor for the others, and how the grid shows them. A test writes the
 * table with WriteNpcs and the relations with Meet before it calls Open, which returns once the
 * answer has been worked in. After that, taps on the toggle, the sort tabs or a cell change the
 * lists or open something. Most expected orders follow from the levels, factions and experience
 * given in the test's own rows.
 */
using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>The NPC collection against the real server: which NPCs it lists, the counter, the toggle, the sorts and the cells.</summary>
public sealed class NpcCollectionTests : NpcCollectionTest
{
    /// <summary>
    /// Counts ids up from 4000001, so Id(0) is 4000001 and Id(29) is 4000030.
    /// </summary>
    private static string Id(int i) => (4000001 + i).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Thirty_npcs_twelve_met_count_and_the_toggle_keeps_the_met()
    {
        WriteNpcs([.. Enumerable.Range(0, 30).Select(i => new NpcRow(Id(i)))]);
        // Meets every second NPC, Id(0) to Id(22), so met and unmet ones alternate in the table.
        // The levels run from 1 to 9 and then 1 to 3; none is 0, which would count as not met.
        Meet([.. Enumerable.Range(0, 12).Select(i => (Id(i * 2), 1 + i % 9, 0, 40))]);

        var collection = Open();

        Assert.Equal("Met: 12/30", collection.m_Npc_Tex!.Content);
        // The grid keeps only MinAmount cells active however long the list is, so the full length
        // is read from n_length further down.
        Assert.Equal(collection.m_NpcManage!.MinAmount, Shown(collection).Length);
        TestInput.Tap(NpcCountLayout.Have.Get(collection.SceneObject));
        Stage.Step(2);
        // Twelve are fewer than the grid's usual cells, so the surplus cells must be switched off.
        Assert.Equal(12, Shown(collection).Length);
        Assert.All(Shown(collection), cell => Assert.True(cell.m_Npc_Current!.Npc_Favor > 0));
        Assert.Equal(Text(NpcCount.HaveOnText), collection.show!.Content);

        AfterTheHold();
        TestInput.Tap(NpcCountLayout.Have.Get(collection.SceneObject));
        Stage.Step(2);
        Assert.Equal(collection.m_NpcManage!.MinAmount, Shown(collection).Length);
        Assert.Equal(30, collection.n_length);
        Assert.Equal(Text(NpcCount.HaveOffText), collection.show!.Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_general_collection_lists_kind_0_once_met_kinds_1_and_3_always_and_never_kind_2_or_4()
    {
        WriteNpcs(new NpcRow(Id(0), Kind: 0), new NpcRow(Id(1), Kind: 0), new NpcRow(Id(2), Kind: 2), new NpcRow(Id(3), Kind: 3),
            new NpcRow(Id(4), Kind: 1), new NpcRow(Id(5), Kind: 4));
        // Kinds 2 and 4 are met on purpose, to show that meeting them does not bring them in; of
        // the two of kind 0, only Id(1) is met.
        Meet((Id(1), 2, 0, 40), (Id(2), 3, 0, 40), (Id(5), 1, 0, 40));

        var collection = Open();

        Assert.Equal([Id(1)], Ids(collection.npc_sort));
        Assert.Equal([Id(3), Id(4)], Ids(collection.npc_Nor));
        // The total counts only the listed NPCs: one met and two not met make 3, although the
        // table has six rows.
        Assert.Equal("Met: 1/3", collection.m_Npc_Tex!.Content);
    }

    [Fact]
    public void A_screen_configured_for_kinds_4_and_5_lists_only_those_and_a_met_one_raises_its_event()
    {
        // Kinds 1 and 6 must stay out, and the one of kind 1 is met, so a relation alone does not
        // list it.
        WriteNpcs(new NpcRow(Id(0), Kind: 4), new NpcRow(Id(1), Kind: 5), new NpcRow(Id(2), Kind: 1), new NpcRow(Id(3), Kind: 6));
        Meet((Id(0), 2, 0, 40), (Id(2), 3, 0, 40));
        NpcModle? raised = null;
        EventDispatch.Instance.AddEvent<NpcModle>(NpcFavor.NpcShowEvent, npc => raised = npc);

        // The kinds are set before the answer is waited for, because the lists are built from them
        // when it arrives.
        var collection = Open(c => (c.typeNpc, c.typeNoNpc) = (4, 5));

        Assert.Equal([Id(0)], Ids(collection.npc_sort));
        Assert.Equal([Id(1)], Ids(collection.npc_Nor));
        TestInput.Tap(Shown(collection)[0].SceneObject);
        Assert.Equal(Id(0), raised?.npc_id);
        // On this screen the tap goes out as an event only, so no card may have been made.
        Assert.Null(SceneObject.Find("Npc_Infomation(Clone)"));
    }

    [Fact]
    public void The_three_sorts_by_tap_and_the_chosen_tab_is_kept_when_the_screen_shows_again()
    {
        // Id, faction; met level, experience, experience of the level.
        WriteNpcs(new NpcRow(Id(0), Faction: "3"), new NpcRow(Id(1), Faction: "11"), new NpcRow(Id(2), Faction: "1"),
            new NpcRow(Id(3), Faction: "2"), new NpcRow(Id(4), Faction: "2"));
        Meet((Id(0), 5, 10, 40), (Id(1), 10, 99, 100), (Id(2), 5, 35, 40), (Id(3), 7, 0, 20), (Id(4), 2, 0, 20));
        var collection = Open();
        // By level, highest first: 10, 7, 5, 5, 2. Of the two at level 5, Id(0) stands before
        // Id(2) although it has less experience.
        Assert.Equal([Id(1), Id(3), Id(0), Id(2), Id(4)], Ids(collection.npc_sort));

        TestInput.Tap(NpcCountLayout.SortTab.Get(collection.SceneObject, 1));
        // Factions are ordered as text, so "11" comes between "1" and "2": 1, 11, 2, 2, 3. Of the
        // two in faction 2, the one at level 7 comes first.
        Assert.Equal([Id(2), Id(1), Id(3), Id(4), Id(0)], Ids(collection.npc_sort));

        AfterTheHold();
        TestInput.Tap(NpcCountLayout.SortTab.Get(collection.SceneObject, 2));
        // Still needed 5, 20, 20 (the lower level first), 30; the top level last though it needs only 1.
        Assert.Equal([Id(2), Id(4), Id(3), Id(0), Id(1)], Ids(collection.npc_sort));

        AfterTheHold();
        TestInput.Tap(NpcCountLayout.SortTab.Get(collection.SceneObject, 1));
        // Switching the screen off and on makes it ask and build its lists again; the chosen tab
        // has to be applied to the new lists too.
        collection.SceneObject.Active = false;
        collection.SceneObject.Active = true;
        Answered(collection);
        Assert.Equal(1, collection.m_sort!.IndexCurr);
        Assert.Equal([Id(2), Id(1), Id(3), Id(4), Id(0)], Ids(collection.npc_sort));
        Assert.Equal(Id(2), Shown(collection)[0].m_Npc_Current!.npc_id);
    }

    [Theory]
    [InlineData(9, false)]   // level 9 keeps its place by what it still needs
    [InlineData(10, true)]
    public void By_experience_still_needed_only_an_npc_above_level_9_closes_the_list(int level, bool last)
    {
        WriteNpcs(new NpcRow(Id(0), Faction: "1"), new NpcRow(Id(1), Faction: "1"));
        // Id(0) needs 1 more experience and Id(1) needs 30, so Id(0) leads by need alone. At level
        // 10 it must go last all the same.
        Meet((Id(0), level, 99, 100), (Id(1), 5, 10, 40));
        var collection = Open();

        TestInput.Tap(NpcCountLayout.SortTab.Get(collection.SceneObject, 2));

        string[] expected = last ? [Id(1), Id(0)] : [Id(0), Id(1)];
        Assert.Equal(expected, Ids(collection.npc_sort));
    }

    [Fact]
    public void A_cell_not_met_is_grey_nameless_starless_and_cannot_be_pressed()
    {
        WriteNpcs(new NpcRow(Id(0)), new NpcRow(Id(1)));
        Meet((Id(0), 3, 0, 40));
        var collection = Open();

        // Met NPCs come before the others in the grid, so cell 0 is the met one and cell 1 the
        // other.
        var met = Shown(collection)[0];
        var unmet = Shown(collection)[1];
        Assert.Equal(("Family" + Id(0), NpcFavor.allColor), (met.m_Infomation[0].Content, met.m_Npc_Pic_Favor[0].Color));
        // Entry 0 of the pictures is the head and the ten after it are the stars, so level 3
        // lights the first three.
        Assert.Equal([true, true, true, false, false, false, false, false, false, false],
            met.m_Npc_Pic_Favor[1..].Select(s => s.SceneObject.Active));
        Assert.Equal((NpcFavor.entemy, NpcFavor.entemy), (unmet.m_Infomation[0].Content, unmet.m_Infomation[1].Content));
        Assert.Equal(NpcFavor.halfColor, unmet.m_Npc_Pic_Favor[0].Color);
        Assert.All(unmet.m_Npc_Pic_Favor[1..], star => Assert.False(star.SceneObject.Active));

        TestInput.Tap(unmet.SceneObject);
        Assert.Null(SceneObject.Find("Npc_Infomation(Clone)"));
    }

    [Theory]
    [InlineData("4000002", "4000002")]
    // A chosen head that is not a plain picture name is never made into a path: the NPC's own head is drawn.
    [InlineData("../4000002", "4000001")]
    public void A_met_cell_draws_the_players_chosen_head(string chosen, string drawn)
    {
        WriteNpcs(new NpcRow(Id(0), Head: "4000001"));
        Meet((Id(0), 3, 0, 40));
        // The choice is stored before Open, because the cell picks its head when it is filled.
        UserPlayer.Instance.AddNpcHead(Id(0), chosen);

        var collection = Open();

        var expected = Gala.Client.Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleNpcPic(drawn);
        Assert.Equal(expected?.Name, Shown(collection)[0].m_Npc_Pic_Favor[0].Sprite?.Name);
    }

    [Fact]
    public void The_answer_fills_the_records_skips_unknown_npcs_and_a_failed_one_still_builds_the_lists()
    {
        WriteNpcs(new NpcRow(Id(0)), new NpcRow(Id(1)));
        // 4999999 has a relation on the server but no row in the client's table, so the answer
        // names an NPC the client must pass over.
        Meet((Id(0), 4, 12, 60), ("4999999", 5, 0, 40));
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(World.ServerFolder, long.Parse(UserPlayer.Instance.uid), state =>
            state.NpcLetters[Id(0)] = new Gala.Server.Net.NpcLetters
            {
                IntelUnlock = [1, 0, 1, 0],
                Mail = new() { ["3"] = "2025-03-01 10:00", ["5"] = "2025-03-02 09:00" },
                CanUnlock = ["8"],
            }));

        var collection = Open();

        var npc = NpcModleMgr.Instance.GetNpcModle(Id(0))!;
        // The last value is not the favour level: Meet stores ten points for each level, so level
        // 4 gives 40.
        Assert.Equal((60, 12, 4, 40), (npc.upexp, npc.curr_exp, npc.Npc_Favor, npc.level));
        Assert.Equal([1, 0, 1, 0], npc.isUnlock);
        // The letters are listed with the later one first: 5, dated a day after 3, leads.
        Assert.Equal([5, 3], npc.Npc_Mails.Select(m => m.ID));
        // Beside the letter written for him, the server offers his next team's: his invitation is received.
        Assert.Equal(["8", "4"], npc.Npc_Mails_NoUnlock);
        Assert.Null(NpcModleMgr.Instance.GetNpcModle("4999999"));

        // The list and the counter are emptied first, so whatever they hold afterwards was built
        // by the failed reply.
        collection.npc_sort.Clear();
        collection.m_Npc_Tex!.Content = "";
        // The failed reply is handed straight to the receiver, with no request to the server.
        collection.m_HttpNpcInfo!.ReceiveMessage(Game.Sockets.HttpJsonParse.FailedReply, 0);
        Assert.Equal([Id(0)], Ids(collection.npc_sort));
        Assert.Equal("Met: 1/2", collection.m_Npc_Tex.Content);
        // A failed answer rebuilds the lists from the records as they stand, so the level from the
        // earlier answer must still be there.
        Assert.Equal(4, npc.Npc_Favor);
    }
}
