using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Client.Npc;

namespace Gala.Client.Data.Npcs;

/// <summary>
/// What the client knows of the education partners: the definitions, the level table, the player's partners
/// as the server last listed them, and the queue of nature gains shown one partner at a time. Nothing is
/// loaded before the first <see cref="GeyPartnerProperty"/>.
/// </summary>
public partial class NpcPropertyMgr : Singleton<NpcPropertyMgr>
{
    /// <summary>The order in which partner values are read.</summary>
    public static readonly string[] ReadingOrder =
        ["cool", "warm", "lovely", "mature", "grace", "simple", "gorgeous", "pure", "lively", "sexy"];

    /// <summary>The experience keys, one per nature word, in the reading order.</summary>
    public static readonly string[] ExpKeys = ReadingOrder.Select(n => n + ExpSuffix).ToArray();

    private const string ExpSuffix = "_exp";

    public Dictionary<int, PartnerList> _PartnerList = new();
    public Dictionary<int, EducationPartner> _educationPartnerList = new();
    public Dictionary<int, EducationExp> _educationExp = new();
    /// <summary>Queued nature gains: batch number to NPC id to its gains.</summary>
    public Dictionary<int, Dictionary<int, List<PropertyExp>>> NpcPro = new();
    /// <summary>The partners of each batch in the order added.</summary>
    public Dictionary<int, List<int>> NpcProid = new();
    /// <summary>The batch being shown.</summary>
    public int _num;
    /// <summary>The friend line of each batch, at the position of its number.</summary>
    public List<string> FriendTxt = new();
    /// <summary>How many partners of the batch being shown are still to be shown.</summary>
    public int outkey;

    /// <summary>Reloads both tables, resets every partner to not owned and asks the server for the player's partners.</summary>
    public void GeyPartnerProperty()
    {
        ReadDCSV();
        ReadExpCSV();
        InfoPanterList();
        GetEducationPartner();
    }

    /// <summary>The partner cloth of the first definition, in load order, of that NPC; 0 when none.</summary>
    public int TryNpcid(int id)
    {
        foreach (var definition in _educationPartnerList.Values)
            if (definition.npc_id == id) return definition.education_partner_id;
        return 0;
    }

    /// <summary>The NPC of the first definition, in load order, of that partner cloth; 0 when none.</summary>
    public int TryPanterid(int id)
    {
        foreach (var definition in _educationPartnerList.Values)
            if (definition.education_partner_id == id) return definition.npc_id;
        return 0;
    }

    /// <exception cref="KeyNotFoundException">The NPC is no loaded partner.</exception>
    public int TryOwnNpc(int npcid) => _PartnerList[npcid].owner;

    /// <summary>The row id of the partner's definition.</summary>
    /// <exception cref="KeyNotFoundException">The NPC is no loaded partner.</exception>
    public int TryNpcNoneId(int npcid) => _educationPartnerList[npcid].id;

    /// <summary>
    /// A display copy of one nature of a partner; a type that is none of the experience keys gives zeros,
    /// for any NPC.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The type is an experience key and the NPC is no loaded partner.</exception>
    public PartnerExp GetNpcPro(int id, string type)
    {
        var copy = new PartnerExp { type = type };
        if (!ExpKeys.Contains(type)) return copy;
        var nature = _PartnerList[id][type[..^ExpSuffix.Length]];
        copy.level = nature.Level;
        copy.Maxlevel = nature.MaxLevel;
        copy.Level_up_exp = nature.Level_up_exp;
        copy.Current_exp = nature.Current_exp;
        copy.Exp = nature.Exp;
        return copy;
    }

    /// <summary>
    /// The levels the partner has gained over the NPC's own scores (an empty score counts as -1); 0 for an NPC
    /// that is no loaded partner.
    /// </summary>
    /// <exception cref="InvalidOperationException">The partner's NPC is not in the NPC table.</exception>
    public int TryAllPropertyLevel(int npcid)
    {
        if (!_PartnerList.TryGetValue(npcid, out var partner)) return 0;
        var npc = NpcModleMgr.Instance.GetNpcModle(npcid.ToString(CultureInfo.InvariantCulture))
                  ?? throw new InvalidOperationException($"partner {npcid} is not in the NPC table");
        return ReadingOrder.Sum(n => partner[n].Level) - npc.Npc_DicNature.Values.Sum();
    }
}
