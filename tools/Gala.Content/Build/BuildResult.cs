namespace Gala.Content.Build;

/// <summary>What a build did: the outputs it wrote, kept and removed, and the template faults it found.</summary>
public sealed record BuildResult(
    IReadOnlyList<string> Written,
    int Unchanged,
    IReadOnlyList<string> Removed,
    IReadOnlyList<string> TemplateFaults,
    TimeSpan Elapsed)
{
    public bool Ok => TemplateFaults.Count == 0;
    public IReadOnlyList<string> Warnings { get; init; } = [];
}
