/*
 * Loads the repository's own party tables, pools and trees through the real managers and checks
 * that they agree with each other. The files are copied into the shipped folder first, so that
 * DanceMgr and LovePools find them.
 */
using Gala.Client.Data.Parties;
using Gala.Client.Npc;

namespace Gala.Client.Tests.Data.Parties;

public sealed class ShippedPartyTablesTests : PartyTest
{
    private static string Content(string path) => Path.Combine(RepoFiles.Root, "content", path);

    [Fact]
    public void The_party_tables_and_pools_of_the_sample_world_load_without_an_error()
    {
        WriteShipped("Party.csv", "Party");
        WriteShipped("PartyHen.csv", "PartyHen");
        WritePoolDocument(File.ReadAllText(Content("pools/pool.json")));
        foreach (string file in Directory.GetFiles(Content("trees"), "DT*.json"))
            WriteLoose(ShippedFolder, Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

        var mgr = DanceMgr.Instance;
        var pools = LovePools.initPools();

        Assert.Empty(Errors);
        Assert.Equal(18, mgr.dicIDanceType.Count);
        Assert.All(mgr.dicIDanceType, p => Assert.Equal(p.Key, p.Value.ID));
        // Parties without NPCs are left out; the others must have exactly five entries in Takle.
        Assert.All(mgr.dicIDanceType.Values.OfType<Dance>().Where(d => d.NPC.Count > 0), d => Assert.Equal(5, d.Takle.Count));
        Assert.IsType<BarsDance>(mgr.DanceTypeGet("3006001"));
        Assert.Equal("3001005", ((Dance)mgr.DanceTypeGet("3001005")!).NpcSet);
        // In the set 3001005, NPC 4000071 is replaced by 4100071.
        Assert.Equal("4100071", NpcRavelleMgrInGlobal.Replaces["3001005"]["4000071"]);
        Assert.NotEmpty(pools.allPool);
        // The total has to equal the sum of the weights, as it bounds the draw. Pools without a
        // ChatArray are skipped.
        Assert.All(pools.allPool.Values.Where(p => p.ChatArray is not null), p => Assert.Equal(p.ChatArray!.Sum(c => c.WordWeight), p.totalWeight));
        Assert.All(pools.allPool.Values.SelectMany(p => p.ChatArray ?? []), c => Assert.NotNull(pools.Tree(c.WordTreeId)));
        // Errors are checked again because the line above loads the trees, which can log errors of
        // its own.
        Assert.Empty(Errors);
    }
}
