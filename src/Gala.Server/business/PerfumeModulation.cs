namespace Gala.Server.Business;

/// <summary>The perfume modulation under way or finished: the units of each material it took, and when it ends (Unix seconds).</summary>
public sealed class PerfumeModulation
{
    public Dictionary<int, int> Materials { get; set; } = [];
    public long EndsAt { get; set; }
}
