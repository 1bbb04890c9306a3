using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Parties;

// Hobby, intelligence and main-dialogue draws, which depend on the NPC asked about.
public partial class LovePools
{
    private static readonly Dictionary<string, string> HobbyGenPools = new(StringComparer.Ordinal)
    {
        ["5000001"] = "5000012", ["5000002"] = "5000015", ["5000003"] = "5000013", ["5000004"] = "5000014",
        ["5000005"] = "5000016", ["5000006"] = "5000018", ["5000007"] = "5000019", ["5000008"] = "5000020",
        ["5000009"] = "5000017", ["5000010"] = "5000021",
    };

    /// <summary>A tree from the intelligence pool of a hobby; null for any other hobby.</summary>
    public DialogTreeModle? LPgenTree(string? LPhooby) =>
        LPhooby is not null && HobbyGenPools.TryGetValue(LPhooby, out string? pool) ? LPgemDic(pool) : null;

    /// <summary>The NPC's own pool for one of its two hobbies; null for a hobby the NPC does not have.</summary>
    public ChatPool? GetNpcHobbyPool(string? hobby, NpcModle? npc)
    {
        var record = npc is null ? null : NpcModleMgr.Instance.GetNpcModle(npc.npc_id);
        if (record is null || string.IsNullOrEmpty(hobby)) return null;
        if (hobby == record.npc_hobby1) return NpcHobbyPools.GetValueOrDefault(record.npc_hobby1_talk);
        if (hobby == record.npc_hobby2) return NpcHobbyPools.GetValueOrDefault(record.npc_hobby2_talk);
        return null;
    }

    public DialogTreeModle? HobbyChatTree(string? hobby, DanceNPC? npc)
    {
        Log.Info("hobby " + hobby);
        var record = npc?.PartyNpc;
        if (record is null) return null;
        if (hobby == record.npc_hobby1 || hobby == record.npc_hobby2) return GetLoveTree(GetNpcHobbyPool(hobby, record));
        return HobbyChatTree(hobby, (string?)null);
    }

    public DialogTreeModle? HobbyChatTree(string? hobby, string? npcId)
    {
        var pool = GetChatPool(hobby);
        if (pool is null) return null;
        return hobby == "5000059" ? Tree(pool.ChatSpecialTress(npcId)) : GetLoveTree(pool);
    }

    public DialogTreeModle? HobbyChineseTree(string? npcId) => Tree(GetChatPool("5000238")?.ChatSpecialTress(npcId));

    public DialogTreeModle? HobbyChineseLoveTree(string? npcId)
    {
        string key = GetChatPool("5000239")?.ChatSpecialTress(npcId) ?? "";
        return key.Length > 0 ? Tree(key) : HotTree();
    }

    /// <summary>The first line of the NPC's main dialogue at a party of this type; empty without a tree.</summary>
    public string MainDialog(string? npcId, string? danceType)
    {
        string key;
        if (danceType == "maid")
        {
            key = "";
            otherPool.GetValueOrDefault(TalkPoolEnum.TPENpcDialogGril)?.ChatPoolTrees(FontTool.tryParse(npcId), out key, 3);
        }
        else if (danceType == "chinese") key = NpcHobbyPools.GetValueOrDefault("5000237")?.ChatSpecialTress(npcId) ?? "";
        else key = (npcId is not null ? LPmainPool.GetValueOrDefault(npcId) : null) ?? LPmainPool.GetValueOrDefault("0") ?? "";

        var tree = Tree(key);
        if (tree?.First_id is null || !tree.trees_Dic.TryGetValue(tree.First_id, out var line)) return "";
        return line.word ?? "";
    }
}
