/*
 * Checks how pools are filed, how a weighted draw picks a tree and how the named draws map to pool
 * ids. The tests write a pool document and trees, replace the static ChatPool.random where the
 * draw matters, and then read Pools. A pool yields a tree key; the Pools methods turn that key
 * into a loaded tree, or null when there is none.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class LovePoolsTests : PoolTest
{
    /// <summary>
    /// Weights 2, 0 and 3 give running weights 2, 2 and 5, so DT2 never raises the total above what
    /// DT1 has reached.
    /// </summary>
    private void WriteTwoZeroThree() =>
        WritePools(Pool("5000023", Entry("DT1", 2), Entry("DT2", 0), Entry("DT3", 3)));

    /// <summary>
    /// A draw of 2 stops at DT1 because 2 reaches 2; a draw of 3 passes both running weights of 2
    /// and stops at DT3. Each of the two keys therefore gets three of the six possible draws.
    /// </summary>
    [Theory]
    [InlineData(0, "DT1")]
    [InlineData(1, "DT1")]
    [InlineData(2, "DT1")]
    [InlineData(3, "DT3")]
    [InlineData(4, "DT3")]
    [InlineData(5, "DT3")]
    public void A_draw_from_0_to_the_total_inclusive_takes_the_first_entry_whose_running_weight_reaches_it(int r, string key)
    {
        WriteTwoZeroThree();
        WriteTrees("DT1", "DT2", "DT3");
        // The value is scripted twice because the pool is drawn from directly and then again
        // through HotTree.
        var random = new ScriptedRandom(r, r);
        ChatPool.random = random;
        var pool = Pools.otherPool[TalkPoolEnum.TPElove];

        Assert.Equal([2, 2, 5], pool.ChatArray!.Select(c => c.TopWeight));
        Assert.Equal(5, pool.totalWeight);
        Assert.Equal(key, pool.GetRandomTrees());
        Assert.Equal(key, Pools.HotTree()?.Trees_id);
        // The upper bound of Next is exclusive, so 6 is the total of 5 plus one and lets 5 itself
        // be drawn.
        Assert.All(random.Asked, a => Assert.Equal((0, 6), a));
    }

    [Fact]
    public void A_seeded_draw_never_reaches_an_entry_of_weight_0_behind_another()
    {
        WriteTwoZeroThree();
        // A fixed seed makes the 300 draws repeatable. DT2 can't come up, since a draw that
        // reaches its 2 has already stopped at DT1.
        ChatPool.random = new Random(7);
        var pool = Pools.GetRandomChatPool("5000023")!;

        var drawn = Enumerable.Range(0, 300).Select(_ => pool.GetRandomTrees()).ToHashSet();

        Assert.Equal(["DT1", "DT3"], drawn.Order());
    }

    [Fact]
    public void A_pool_of_one_weightless_entry_always_yields_it_and_a_pool_without_entries_yields_nothing()
    {
        // With a total of 0 the only draw is 0, which the running weight of 0 reaches. The pool
        // without entries gives an empty key, and so no tree.
        WritePools(Pool("5000011", Entry("DT4", 0)), Pool("5000022"));
        WriteTrees("DT4");

        Assert.Equal("DT4", Pools.GreetingsTree()?.Trees_id);
        Assert.Null(Pools.HobbyNoTree());
        Assert.Equal("", Pools.allPool["5000022"].GetRandomTrees());
    }

    [Fact]
    public void A_tree_that_does_not_load_gives_way_to_the_next_entry_that_reaches_the_draw()
    {
        WritePools(Pool("5000023", Entry("DT1", 2), Entry("DT3", 3)));
        WriteLoose(ShippedFolder, "DT1", "{ not json");
        WriteTrees("DT3");
        // A draw of 0 reaches DT1 first, but its file is not JSON. DT3, with a running weight of
        // 5, also reaches 0 and is taken instead.
        ChatPool.random = new ScriptedRandom(0);

        Assert.Equal("DT3", Pools.HotTree()?.Trees_id);
    }

    [Fact]
    public void Pools_are_filed_by_their_ids()
    {
        WritePools(Pool("5000001", Entry("DT1")), Pool("5000012", Entry("DT2")), Pool("5000059", Entry("DT3")),
            Pool("5000070", Entry("DT4")), Pool("5000243", Entry("DT5")), Pool("5002000", Entry("DT6")),
            Pool("5000023", Entry("DT7")), Pool("5000023", Entry("DT8")), Pool("5000999", Entry("DT9")));

        // The id alone decides the collection. 5000999 belongs to none of the special ones and is
        // found only in allPool.
        Assert.Equal(["5000001", "5000059"], Pools.chatPools.Select(p => p.poolId));
        Assert.Equal(["5000012"], Pools.LPgemPools.Keys);
        Assert.Equal(["5000070", "5002000"], Pools.NpcHobbyPools.Keys.Order());
        Assert.Equal("5000243", Pools.otherPool[TalkPoolEnum.TPEEndChineseInful].poolId);
        // Two pools share the id 5000023, and the first in the document is kept.
        Assert.Equal("DT7", Pools.allPool["5000023"].ChatArray![0].WordTreeId);
        Assert.True(Pools.allPool.ContainsKey("5000999"));
        Assert.Null(Pools.GetRandomChatPool(""));
    }

    [Fact]
    public void The_main_dialogue_pool_maps_npc_ids_to_their_first_trees_and_0_serves_anyone()
    {
        WritePools(Pool("5000041", Entry("DT1", npc: 0), Entry("DT2", npc: 4000071), Entry("DT3", npc: 4000071)));
        WriteTrees("DT1", "DT2");

        Assert.Equal(new Dictionary<string, string> { ["0"] = "DT1", ["4000071"] = "DT2" }, Pools.LPmainPool);
        // This pool is looked up by NPC id instead of drawn by weight, so it has no ChatArray.
        Assert.Null(Pools.allPool["5000041"].ChatArray);
        Assert.Equal("says DT2", Pools.MainDialog("4000071", "party"));
        // 4000040 has no entry of its own and gets the tree filed under 0.
        Assert.Equal("says DT1", Pools.MainDialog("4000040", "party"));
    }

    [Fact]
    public void Without_a_pool_document_every_draw_gives_nothing()
    {
        // No pool document was written. The failed read is logged, not thrown, and the draws
        // answer with null or an empty text.
        Assert.Null(Pools.HotTree());
        Assert.Null(Pools.EnchantTree(1));
        Assert.Equal("", Pools.MainDialog("4000071", "party"));
        Assert.Contains(Errors, e => e.StartsWith("chat pools not read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "DT1")]
    [InlineData(2, "DT2")]
    [InlineData(3, "DT3")]
    [InlineData(4, null)]
    public void Enchant_trees_come_from_the_workshop_recovery_and_house_pools(int type, string? key)
    {
        WritePools(Pool("5000055", Entry("DT1")), Pool("5000064", Entry("DT2")), Pool("5000256", Entry("DT3")));
        WriteTrees("DT1", "DT2", "DT3");

        Assert.Equal(key, Pools.EnchantTree(type)?.Trees_id);
    }

    [Theory]
    [InlineData("5000001", "DT12")]
    [InlineData("5000002", "DT15")]
    [InlineData("5000011", null)]
    public void A_hobby_draws_from_its_intelligence_pool(string hobby, string? key)
    {
        // Hobby 5000001 leads to pool 5000012 and 5000002 to 5000015, while 5000011 finds no tree
        // in either.
        WritePools(Pool("5000012", Entry("DT12")), Pool("5000015", Entry("DT15")));
        WriteTrees("DT12", "DT15");

        Assert.Equal(key, Pools.LPgenTree(hobby)?.Trees_id);
    }
}
