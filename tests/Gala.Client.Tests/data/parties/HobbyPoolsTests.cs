/*
 * Checks which pool a hobby, topic or main dialogue comes from. The tests write pool documents and
 * loose trees into the shipped folder, then ask Pools for a tree or a line of text. As a tree
 * carries its own key, the key that comes back shows which pool and entry were used.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class HobbyPoolsTests : PartyTest
{
    /// <summary>
    /// The id has to be in the Npc table that the PartyTest constructor writes, because the
    /// lookup's null is only silenced here, not handled.
    /// </summary>
    private static DanceNPC Npc(string id) => new(NpcModleMgr.Instance.GetNpcModle(id)!) { ConfigNPCId = id };

    [Fact]
    public void An_npc_own_hobby_draws_from_its_hobby_pool_and_another_hobby_from_the_topic_pool()
    {
        var npc = Npc("4000001");
        var record = npc.PartyNpc!;
        // The first two pool ids come from the NPC's own record, while 5000009 stands for a topic
        // that is neither of its hobbies.
        WritePools(Pool(record.npc_hobby1_talk, Entry("DT1")), Pool(record.npc_hobby2_talk, Entry("DT2")), Pool("5000009", Entry("DT9")));
        WriteTrees("DT1", "DT2", "DT9");

        Assert.Equal("DT1", Pools.HobbyChatTree(record.npc_hobby1, npc)?.Trees_id);
        Assert.Equal("DT2", Pools.HobbyChatTree(record.npc_hobby2, npc)?.Trees_id);
        Assert.Equal("DT9", Pools.HobbyChatTree("5000009", npc)?.Trees_id);
        // Pool 5000009 has an entry, yet without an NPC nothing is drawn from it.
        Assert.Null(Pools.HobbyChatTree("5000009", (DanceNPC?)null));
        Assert.Null(Pools.GetNpcHobbyPool("5000009", record));
    }

    [Fact]
    public void The_npc_topic_and_the_chinese_pools_name_the_tree_meant_for_the_npc()
    {
        // Only 4000002 has an entry in 5000239, so 4000001 falls back to 5000023 and gets DT5.
        WritePools(Pool("5000059", Entry("DT1", npc: 4000001), Entry("DT2", npc: 4000002)),
            Pool("5000238", Entry("DT3", npc: 4000001)), Pool("5000239", Entry("DT4", npc: 4000002)), Pool("5000023", Entry("DT5")));
        WriteTrees("DT1", "DT2", "DT3", "DT4", "DT5");

        Assert.Equal("DT1", Pools.HobbyChatTree("5000059", "4000001")?.Trees_id);
        Assert.Null(Pools.HobbyChatTree("5000059", (string?)null));
        Assert.Equal("DT3", Pools.HobbyChineseTree("4000001")?.Trees_id);
        Assert.Equal("DT4", Pools.HobbyChineseLoveTree("4000002")?.Trees_id);
        Assert.Equal("DT5", Pools.HobbyChineseLoveTree("4000001")?.Trees_id);
    }

    [Theory]
    [InlineData("maid", "4000002", "DT2")]
    [InlineData("chinese", "4000001", "DT3")]
    [InlineData("party", "4000001", "DT4")]
    public void The_main_dialogue_comes_from_the_pool_of_the_party_type(string type, string npc, string key)
    {
        // DT1 comes first and is open to anyone, but the maid case expects DT2, the entry meant
        // for 4000002.
        WritePools(Pool("5000050", Entry("DT1"), Entry("DT2", npc: 4000002)), Pool("5000237", Entry("DT3", npc: 4000001)),
            Pool("5000041", Entry("DT4")));
        WriteTrees("DT1", "DT2", "DT3", "DT4");

        Assert.Equal("says " + key, Pools.MainDialog(npc, type));
    }
}
