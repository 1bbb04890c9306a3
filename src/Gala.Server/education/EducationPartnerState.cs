namespace Gala.Server.Education;

/// <summary>What the server keeps of one education partner.</summary>
public sealed class EducationPartnerState
{
    public int Top { get; set; }
    public int IsOccupied { get; set; }

    /// <summary>Each nature by its word.</summary>
    public Dictionary<string, PartnerNatureState> Natures { get; set; } = [];

    /// <summary>Growth rewards already taken.</summary>
    public List<int> RewardGot { get; set; } = [];
}

/// <summary>One nature of a partner: its level and the experience gathered inside it.</summary>
public sealed class PartnerNatureState
{
    public int Level { get; set; }
    public int CurrentExp { get; set; }
}
