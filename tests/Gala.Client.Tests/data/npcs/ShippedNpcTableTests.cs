/*
 * Loads the NPC table kept in the repository through NpcModleMgr and checks it row by row, then in
 * detail for a few NPCs. It runs once with the line ends as stored and once with bare line feeds,
 * which must give the same result. An edit to the table that changes the counts, Victor's row or
 * the NPCs with special favour kinds has to be matched here.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class ShippedNpcTableTests : NpcTest
{
    private static string ShippedTable => File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", "Npc.csv"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_npc_table_of_the_sample_world_loads_cleanly(bool lineFeedsOnly)
    {
        string plain = ShippedTable;
        if (lineFeedsOnly) plain = plain.Replace("\r\n", "\n");
        WriteNpcTable(plain);

        var npcs = NpcModleMgr.Instance;

        Assert.Empty(Errors);
        Assert.Equal(18, npcs.Npc.Count);
        // Equal counts before and after Distinct show that no id is repeated.
        Assert.Equal(18, npcs.Npc.Select(n => n.npc_id).Distinct().Count());
        Assert.All(npcs.Npc, n => Assert.Matches("^4[0-9]{6}$", n.npc_id));
        Assert.All(npcs.Npc, n => Assert.Contains(n.npc_sex, new[] { NpcModleMgr.Male, NpcModleMgr.Female }));
        Assert.All(npcs.Npc, n => Assert.NotEqual("0", n.npc_hobby1));
        Assert.All(npcs.Npc, n => Assert.NotEqual(NatureEnum.CENnull, n.npc_attribute1));
        // One score for each of the ten natures, so a lookup by nature finds an entry on each NPC.
        Assert.All(npcs.Npc, n => Assert.Equal(10, n.Npc_DicNature.Count));

        var victor = npcs.GetNpcModle("4000009")!;
        Assert.Equal(("Victor", "Lisle", NpcModleMgr.Male, "5000002"), (victor.npc_firstname, victor.npc_familyname, victor.npc_sex, victor.npc_hobby1));
        // The sentence contains a comma, so it also shows that the cell is not cut there.
        Assert.Equal("Proud and sharp-tongued, he judges every outfit at a glance and forgives none.", victor.npc_story);
        Assert.Equal((NatureEnum.cNEgorgeous, 4), (victor.m_Nature1, victor.Npc_DicNature[NatureEnum.cNEcool]));
        Assert.Equal("R;30", npcs.GetNpcModle("4000003")!.npc_move_position);
        // DanceNPC's lists are static and are looked at only after the table has been loaded
        // through Instance.
        Assert.Equal(["4000019"], DanceNPC.NorLove);
        Assert.Empty(DanceNPC.NorFavor);
        Assert.Equal(["4000019", "4000058"], npcs.Npc.Where(n => n.mTypeFavor != 1).Select(n => n.npc_id));
    }
}
