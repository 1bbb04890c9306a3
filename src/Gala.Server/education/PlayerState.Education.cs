using Gala.Server.Education;

namespace Gala.Server.Net;

// The player's education partners. A partner is listed while its partner cloth is owned; one with no entry
// here yet stands at the NPC's own scores, so a new player needs nothing stored.
public sealed partial class PlayerState
{
    /// <summary>The partners that have changed from where they start, by NPC id.</summary>
    public Dictionary<string, EducationPartnerState> EducationPartners { get; set; } = [];
}

// The player's education works.
public sealed partial class PlayerState
{
    public EducationWorksState EducationWorks { get; set; } = new();
}

// The player's education store.
public sealed partial class PlayerState
{
    public EducationStoreState EducationStore { get; set; } = new();
}
