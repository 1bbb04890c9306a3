/*
 * Exercises the table of gifts an npc gives at favour levels 2 to 10. NpcFavorModeMgr.Instance
 * reads NpcFriendGift into a map keyed by npc id, with one NpcFavorMode of nine rewards per npc.
 * Header and Line build matching columns, and WriteGifts adds the title line above them. The tests
 * separate problems that drop a line, empty the map or stop the manager from being made.
 */
using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class NpcFavorModeMgrTests : ClientTest
{
    /// <summary>
    /// Gives 21 columns: id, name, a name and text for each of nine levels, and a closing note.
    /// Line must follow the same order.
    /// </summary>
    private static readonly string Header =
        "npc_id,true_name," + string.Join(",", Enumerable.Range(2, 9).Select(l => $"lv{l}_name,lv{l}_text")) + ",note";

    private static string Line(string id, string name) =>
        id + "," + name + "," + string.Join(",", Enumerable.Range(2, 9).Select(l => $"{name} {l},{name} text {l}")) + ",x";

    private void WriteGifts(string header, params string[] lines) =>
        WriteTable(ShippedFolder, "NpcFriendGift", "gifts\r\n" + header + "\r\n" + string.Concat(lines.Select(l => l + "\r\n")));

    [Fact]
    public void Every_level_from_2_to_10_has_its_reward_a_short_line_is_dropped_and_a_repeat_keeps_the_first()
    {
        WriteGifts(Header, Line("4000001", "Aurelien"), "4000002,Felix,A Nod", Line("4000001", "Again"), Line("4000003", "Theodore"));

        var gifts = NpcFavorModeMgr.Instance;

        // The three-cell line for 4000002 is skipped and reading goes on, so 4000003 after it is
        // still there.
        Assert.Equal(["4000001", "4000003"], gifts.m_NpcFavorMode_Dic.Keys);
        var first = gifts.Get_Favor_Dic("4000001")!;
        Assert.Equal(("4000001", "Aurelien"), (first.M_Id, first.M_True_Name));
        // A reward's index is its level minus 2: index 0 is level 2 and index 8 is level 10.
        Assert.Equal(("Aurelien 2", "Aurelien text 2"), (first.M_Favor[0].m_Name, first.M_Favor[0].m_Check));
        Assert.Equal(("Aurelien 10", "Aurelien text 10"), (first.M_Favor[8].m_Name, first.M_Favor[8].m_Check));
        Assert.Null(gifts.Get_Favor_Dic("4000002"));
        Assert.Null(gifts.Get_Favor_Dic("4000050"));
    }

    [Fact]
    public void A_header_without_a_named_column_leaves_the_map_empty()
    {
        // The row itself is complete; renaming one header cell, lv7_text, is enough to keep every
        // npc out.
        WriteGifts(Header.Replace("lv7_text", "lv7_words"), Line("4000001", "Aurelien"));

        Assert.Empty(NpcFavorModeMgr.Instance.m_NpcFavorMode_Dic);
    }

    [Fact]
    public void Without_a_header_line_no_manager_is_made_and_the_next_access_reads_again()
    {
        // No file has been written yet. The failed instance is not kept, which is why the later
        // access can succeed.
        Assert.Throws<InvalidDataException>(() => NpcFavorModeMgr.Instance);

        WriteGifts(Header, Line("4000001", "Aurelien"));

        Assert.NotNull(NpcFavorModeMgr.Instance.Get_Favor_Dic("4000001"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void A_reward_outside_the_nine_levels_changes_nothing(int index)
    {
        var mode = new NpcFavorMode();

        // An index outside 0 to 8 is ignored without an exception, and the existing slots stay
        // untouched.
        mode.Set_Favor("name", "check", index);

        Assert.All(mode.M_Favor, f => Assert.Equal((null, null), (f.m_Name, f.m_Check)));
    }
}
