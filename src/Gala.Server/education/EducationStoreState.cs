namespace Gala.Server.Education;

/// <summary>The player's education store: the goods closed to her and the row ids she has bought, in order.</summary>
public sealed class EducationStoreState
{
    public List<int> Closed { get; set; } = [];
    public List<int> Purchases { get; set; } = [];
}
