/*
 * Checks the choice of three topics offered to an NPC: one of its hobbies and two others.
 * TenSelectThree makes the choice and Topic then gives the pools of that same choice, so the two
 * are called in that order.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class RangeTopicTests : PoolTest
{
    /// <summary>
    /// Both hobbies are among the ids that WriteTopics(10) creates, so either can be the one
    /// offered.
    /// </summary>
    private static readonly NpcModle Npc = new() { npc_id = "4000009", npc_hobby1 = "5000002", npc_hobby2 = "5000005" };

    /// <summary>
    /// Pools 5000001 up to 5000000 plus count are written, followed by 5000059.
    /// </summary>
    private void WriteTopics(int count) =>
        WritePools(Enumerable.Range(1, count).Select(i => Pool((5000000 + i).ToString(), Entry("DT" + i)))
            .Append(Pool("5000059", Entry("DT59"))).ToArray());

    [Fact]
    public void Every_choice_holds_one_hobby_of_the_npc_and_two_distinct_other_topics()
    {
        WriteTopics(10);
        ChatPool.random = new Random(11);

        // Two hundred seeded rounds make a rare duplicate or second hobby likely to show, and a
        // failure repeatable.
        for (int i = 0; i < 200; i++)
        {
            string[] ids = Pools.TenSelectThree(Npc);
            Assert.Single(ids, id => id is "5000002" or "5000005");
            var others = ids.Where(id => id is not "5000002" and not "5000005").ToArray();
            Assert.Equal(2, others.Distinct().Count());
            Assert.All(others, id => Assert.NotEqual("", id));
            Assert.Equal(ids, Pools.Topic().Select(p => p!.poolId));
        }
    }

    [Fact]
    public void When_no_other_topic_is_left_the_slots_stay_empty_instead_of_drawing_forever()
    {
        // Three topic pools give two candidates, and both are the NPC's hobbies.
        WritePools(Pool("5000002", Entry("DT2")), Pool("5000005", Entry("DT5")), Pool("5000059", Entry("DT59")));
        ChatPool.random = new Random(5);

        string[] ids = Pools.TenSelectThree(Npc);

        // One hobby fills one slot; the other hobby must not be used to fill the rest, which stay
        // empty strings.
        Assert.Single(ids, id => id.Length > 0);
        Assert.Contains(ids.Single(id => id.Length > 0), new[] { "5000002", "5000005" });
    }
}
