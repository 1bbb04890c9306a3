using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Npc;

namespace Gala.Client.Data.Parties;

/// <summary>
/// Every party of "PartyHen.csv" and "Party.csv" as an object of its party type, by party id. An id keeps
/// the party read first, so the endless parties of "PartyHen.csv" win over a "Party.csv" row of that id.
/// </summary>
public partial class DanceMgr : Singleton<DanceMgr>
{
    public const string PartyFile = "Party.csv";
    public const string PartyHenFile = "PartyHen.csv";
    public const string ReplaceSet = "Replace";

    public Dictionary<string, IDanceType> dicIDanceType = new(StringComparer.Ordinal);
    /// <summary>The party of the current task; other subsystems set it.</summary>
    public IDanceType? TaskDance;
    public NpcModleMgr mNpcMgr;

    public DanceMgr()
    {
        mNpcMgr = NpcModleMgr.Instance;
        NpcRavelleMgrInGlobal.ResetReplace();
        ReadDataParty();
        ReadData();
    }

    public IDanceType? DanceTypeGet(string? danceId) =>
        danceId is not null ? dicIDanceType.GetValueOrDefault(danceId) : null;

    /// <summary>The party object of a type word, registered unless its id is taken; null for a word not among the seven.</summary>
    public Dance? CreatDance(string danceId, string? type)
    {
        var dance = DanceType.Create(type, danceId);
        if (dance is null) return null;
        dicIDanceType.TryAdd(danceId, dance);
        return dance;
    }

    private bool IsRegistered(Dance dance) =>
        dicIDanceType.TryGetValue(dance.configId, out var registered) && ReferenceEquals(registered, dance);

    /// <summary>
    /// With "npc_set" "Replace", registers the row's picture map under the party id and points the party at
    /// it. A party that lost to an earlier row of its id registers nothing, since a map is registered once.
    /// </summary>
    public void ProcessPartyNpcReplace(Dance dance, string[] indexArray, Dictionary<string, int> indexDic)
    {
        if (dance.npcset != ReplaceSet || !IsRegistered(dance)) return;
        if (!indexDic.TryGetValue("party_npc_replace", out int column) || column >= indexArray.Length) return;
        if (ReadReplace(indexArray[column]) is not { } map) return;
        NpcRavelleMgrInGlobal.AddReplace(dance.configId, map);
        dance.npcset = dance.configId;
    }

    /// <summary>Pairs "npc:picture" separated by ';'; a pair without ':' is passed over and an NPC named twice keeps its first picture.</summary>
    public static Dictionary<string, string>? ReadReplace(string? cell)
    {
        string text = (cell ?? "").TrimEnd('\r', '\0', ';');
        if (text.Length == 0) return null;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string pair in text.Split(';'))
        {
            int colon = pair.IndexOf(':');
            if (colon <= 0) continue;
            map.TryAdd(pair[..colon], pair[(colon + 1)..]);
        }
        return map.Count > 0 ? map : null;
    }
}
