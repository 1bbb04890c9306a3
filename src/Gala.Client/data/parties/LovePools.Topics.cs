using Gala.Client.Data.Npcs;

namespace Gala.Client.Data.Parties;

// The three topics offered in a chat: one of the NPC's hobbies and two others.
public partial class LovePools
{
    private const int TopicCandidates = 10;

    /// <summary>
    /// Fills the three topic slots: the NPC's hobby in a random one, then two distinct topics that are not its
    /// hobbies. When no such topic is left, the remaining slots stay empty rather than the draw going on forever.
    /// </summary>
    public ChatPool?[] RangeTopic(NpcModle npc)
    {
        Array.Clear(indexTopic);
        int slot = ChatPool.random.Next(0, 3);
        string hobby = ChatPool.random.Next(0, 2) == 0 ? npc.npc_hobby1 : npc.npc_hobby2;
        indexTopic[slot] = GetChatPool(hobby);

        int c = chatPools.Count > TopicCandidates ? TopicCandidates : chatPools.Count - 1;
        ChatPool? first = null;
        for (int pass = 0; pass < 2; pass++)
        {
            var eligible = new List<ChatPool>();
            for (int i = 0; i < c; i++)
            {
                var pool = chatPools[i];
                if (pool.poolId == npc.npc_hobby1 || pool.poolId == npc.npc_hobby2 || pool == first) continue;
                eligible.Add(pool);
            }
            if (eligible.Count == 0) break;
            var pick = eligible[ChatPool.random.Next(0, eligible.Count)];
            first ??= pick;
            int empty = Array.FindIndex(indexTopic, p => p is null);
            if (empty < 0) break;
            indexTopic[empty] = pick;
        }
        return indexTopic;
    }

    /// <summary>The ids of a new topic choice in slot order; empty for a slot left empty.</summary>
    public string[] TenSelectThree(NpcModle npc) => RangeTopic(npc).Select(p => p?.poolId ?? "").ToArray();

    /// <summary>The last topic choice.</summary>
    public ChatPool?[] Topic() => indexTopic;
}
