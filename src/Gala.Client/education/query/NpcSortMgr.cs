using System.Globalization;
using Gala.Client.Data.Npcs;

namespace Gala.Client.Education;

/// <summary>The partner orders shared by the partner query and the picker; each builds a new list.</summary>
public static class NpcSortMgr
{
    /// <summary>The partners of the list in partner-row order, each once; NPCs that are no partners drop out.</summary>
    public static List<NpcModle> TryEducationPartner(List<NpcModle> npcs, Dictionary<int, EducationPartner> rows)
    {
        var ids = npcs.Select(n => n.npc_id).ToHashSet();
        var kept = rows.Values.Where(r => ids.Contains(r.npc_id.ToString(CultureInfo.InvariantCulture))).ToList();
        kept.Sort(new INpcStateId());
        return kept.Select(r => NpcModleMgr.Instance.GetNpcModle(r.npc_id.ToString(CultureInfo.InvariantCulture))).OfType<NpcModle>().ToList();
    }

    /// <summary>
    /// Partner rows by their row id, smaller first. Row ids are unique, so two rows never tie; a row compared with
    /// itself is equal, as every sort needs.
    /// </summary>
    public sealed class INpcStateId : IComparer<EducationPartner>
    {
        public int Compare(EducationPartner? x, EducationPartner? y) => (x?.id ?? 0).CompareTo(y?.id ?? 0) switch { < 0 => -1, > 0 => 1, _ => 0 };
    }

    /// <summary>
    /// The partners still below their limit in the type first, in the list's order, then those at it in
    /// partner-row order; an empty type gives the list itself.
    /// </summary>
    public static List<NpcModle> TryNewSort(List<NpcModle> npcs, string type)
    {
        if (string.IsNullOrEmpty(type)) return npcs;
        var mgr = NpcPropertyMgr.Instance;
        var open = new List<NpcModle>();
        var done = new List<NpcModle>();
        foreach (var npc in npcs)
        {
            var exp = Progress(mgr, npc, type);
            (exp.level == exp.Maxlevel ? done : open).Add(npc);
        }
        return [.. open, .. TryEducationPartner(done, mgr._educationPartnerList)];
    }

    /// <summary>A partner's progress in the type; zeros for an NPC that is none of the player's partners.</summary>
    public static PartnerExp Progress(NpcPropertyMgr mgr, NpcModle npc, string type) =>
        int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && mgr._PartnerList.ContainsKey(id)
            ? mgr.GetNpcPro(id, type) : new PartnerExp { type = type };
}
