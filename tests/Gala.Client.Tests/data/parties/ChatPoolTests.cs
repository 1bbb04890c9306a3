/*
 * Checks how a chat pool picks a conversation for an NPC. ChatSpecialTress draws by weight among
 * the NPC's own entries and otherwise falls back to those for anyone, while ChatPoolTrees takes an
 * own entry directly or draws an index. ChatPool.random is static, so the tests that depend on a
 * draw set it first.
 */
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class ChatPoolTests : PoolTest
{
    /// <summary>
    /// Npc 0 marks an entry for anyone.
    /// </summary>
    private static ChatPool Make(params (string Tree, int Weight, int Npc)[] entries)
    {
        int sum = 0;
        // topWeight is the running sum, so weights 2, 5, 2 give tops 2, 7, 9; the array must be
        // built in order for this to hold.
        var chats = entries.Select(e => new Chat { wordTreeId = e.Tree, wordWeight = e.Weight, wordJumpX = e.Npc, topWeight = sum += e.Weight }).ToArray();
        // A pool without entries gets a null array, not an empty one.
        return new ChatPool { poolId = "5000242", chatArray = chats.Length > 0 ? chats : null, totalWeight = sum };
    }

    [Fact]
    public void A_weightless_entry_of_the_npc_falls_back_to_one_of_the_entries_for_anyone()
    {
        // DT1 belongs to the NPC but weighs 0, and DT4 belongs to another NPC, which leaves DT2
        // and DT3.
        var pool = Make(("DT1", 0, 4000040), ("DT2", 5, 0), ("DT3", 5, 0), ("DT4", 5, 4000071));
        ChatPool.random = new Random(3);

        var drawn = Enumerable.Range(0, 100).Select(_ => pool.ChatSpecialTress("4000040")).ToHashSet();

        Assert.Equal(["DT2", "DT3"], drawn.Order());
    }

    [Theory]
    [InlineData(0, "DT1")]
    [InlineData(1, "DT1")]
    [InlineData(2, "DT4")]
    [InlineData(3, "DT4")]
    public void The_npc_own_entries_are_drawn_from_0_to_their_weight_less_1(int r, string key)
    {
        // The own weights 2 + 2 make the bound 4: draws 0 and 1 give DT1, 2 and 3 give DT4, and
        // the 5 of DT2 is not counted.
        var pool = Make(("DT1", 2, 4000040), ("DT2", 5, 0), ("DT4", 2, 4000040));
        var random = new ScriptedRandom(r);
        ChatPool.random = random;

        Assert.Equal(key, pool.ChatSpecialTress("4000040"));
        Assert.Equal([(0, 4)], random.Asked);
    }

    [Theory]
    [InlineData("4000040x")]
    [InlineData("")]
    [InlineData(null)]
    public void An_id_that_is_not_an_integer_gives_the_empty_text(string? id)
    {
        var pool = Make(("DT2", 5, 0));

        Assert.Equal("", pool.ChatSpecialTress(id));
    }

    [Fact]
    public void The_npc_own_entry_wins_the_chat_pool_trees_and_the_last_of_several_is_taken()
    {
        var pool = Make(("DT1", 1, 0), ("DT2", 1, 4000040), ("DT3", 1, 4000040));

        pool.ChatPoolTrees(4000040, out string key, 3);

        Assert.Equal("DT3", key);
    }

    [Fact]
    public void The_random_bound_of_the_chat_pool_trees_is_held_to_the_pool_size()
    {
        var pool = Make(("DT1", 1, 0), ("DT2", 1, 0));
        var random = new ScriptedRandom(1);
        ChatPool.random = random;

        // Asks for a bound of 3 with two entries; the draw is made below 2, so the index stays
        // inside the array.
        pool.ChatPoolTrees(4000071, out string key, 3);

        Assert.Equal("DT2", key);
        Assert.Equal([(0, 2)], random.Asked);
        Make().ChatPoolTrees(4000071, out string none, 3);
        Assert.Equal("", none);
    }
}
