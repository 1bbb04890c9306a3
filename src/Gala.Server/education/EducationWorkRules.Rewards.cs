using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Story;
using Gala.Server.Tables;

namespace Gala.Server.Education;

// What a finished work gives: its gifts credited to the player, and each gift of a partner's style as experience
// to every partner sent on it.
public static partial class EducationWorkRules
{
    public const string ExpSuffix = "_exp";

    /// <summary>The nature word of an experience kind ("pure_exp" gives "pure"); null for any other kind.</summary>
    public static string? NatureOf(string kind) =>
        kind.EndsWith(ExpSuffix, StringComparison.Ordinal) && EducationTables.Natures.Contains(kind[..^ExpSuffix.Length])
            ? kind[..^ExpSuffix.Length] : null;

    /// <summary>Credits the gifts that are items or currencies; experience kinds are left to <see cref="GainExp"/>.</summary>
    public static void Credit(PlayerState state, GameTables tables, IEnumerable<WorkItem> gifts, DateTimeOffset now)
    {
        foreach (var gift in gifts)
        {
            if (NatureOf(gift.Type) is not null) continue;
            if (gift.Type == "material")
            {
                string id = gift.Id.ToString(CultureInfo.InvariantCulture);
                state.Materials[id] = state.Materials.GetValueOrDefault(id) + gift.Num;
            }
            else TaskRules.Credit(state, tables, new QuestReward(gift.Type, gift.Id, gift.Num), now);
        }
    }

    /// <summary>Adds experience to one nature of the partner (by its partner cloth), rising levels up to the nature's limit.</summary>
    public static void GainExp(PlayerState state, EducationTables tables, int partnerCloth, string nature, int amount)
    {
        if (tables.Partners.FirstOrDefault(p => p.PartnerCloth == partnerCloth) is not { } partner) return;
        if (!state.EducationPartners.TryGetValue(partner.NpcId, out var kept))
            state.EducationPartners[partner.NpcId] = kept = new EducationPartnerState();
        int limit = partner.Limits[nature];
        if (!kept.Natures.TryGetValue(nature, out var held))
        {
            int start = tables.NpcScores.GetValueOrDefault(partner.NpcId)?.GetValueOrDefault(nature) ?? 0;
            kept.Natures[nature] = held = new PartnerNatureState { Level = Math.Min(start, limit) };
        }
        if (held.Level >= limit) return;
        held.CurrentExp += amount;
        while (held.Level < limit && tables.LevelExp.TryGetValue(held.Level + 1, out int need) && need > 0 && held.CurrentExp >= need)
        {
            held.CurrentExp -= need;
            held.Level++;
        }
        if (held.Level >= limit) held.CurrentExp = 0;
    }

    /// <summary>Frees the partners, by their partner cloths, for another work.</summary>
    public static void Free(PlayerState state, EducationTables tables, IEnumerable<int> partnerCloths)
    {
        foreach (int cloth in partnerCloths)
            if (tables.Partners.FirstOrDefault(p => p.PartnerCloth == cloth) is { } partner
                && state.EducationPartners.TryGetValue(partner.NpcId, out var kept))
                kept.IsOccupied = 0;
    }
}
