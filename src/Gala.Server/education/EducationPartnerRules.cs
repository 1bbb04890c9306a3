using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Education;

/// <summary>Her education partners: which are hers, and the state kept of each.</summary>
public static class EducationPartnerRules
{
    /// <summary>The partner whose partner cloth is named, when she owns that cloth; null otherwise.</summary>
    public static PartnerDefinition? Owned(PlayerState state, EducationTables tables, string? partnerCloth)
    {
        if (!int.TryParse(partnerCloth, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloth) || cloth == 0) return null;
        if (tables.Partners.FirstOrDefault(p => p.PartnerCloth == cloth) is not { } partner) return null;
        return state.Clothes.TryGetValue(cloth, out var owned) && owned.Num > 0 ? partner : null;
    }

    /// <summary>What is kept of the partner, made when nothing was yet.</summary>
    public static EducationPartnerState Kept(PlayerState state, PartnerDefinition partner)
    {
        if (!state.EducationPartners.TryGetValue(partner.NpcId, out var kept)) state.EducationPartners[partner.NpcId] = kept = new EducationPartnerState();
        return kept;
    }
}
