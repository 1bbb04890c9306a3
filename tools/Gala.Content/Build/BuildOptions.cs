namespace Gala.Content.Build;

/// <summary>What one build reads and where it writes.</summary>
public sealed record BuildOptions
{
    /// <summary>The content sources: tables/, trees/, pools/, settings/build.json.</summary>
    public required string ContentDir { get; init; }
    /// <summary>The shipped folder to fill.</summary>
    public required string OutDir { get; init; }
    /// <summary>Where the contact sheet goes; none skips it.</summary>
    public string? ContactSheet { get; init; }
    /// <summary>Assemblies whose screens name, in their template layouts, what they read of templates.</summary>
    public IReadOnlyList<string> RequirementAssemblies { get; init; } = [];
    /// <summary>Layouts given directly (tests, or code that has no assembly to scan).</summary>
    public IReadOnlyList<Gala.Engine.TemplateLayout> Layouts { get; init; } = [];
    /// <summary>Where the record of the last build lives; by default beside the shipped folder.</summary>
    public string? StatePath { get; init; }

    public string ResolvedStatePath => StatePath ?? Path.TrimEndingDirectorySeparator(Path.GetFullPath(OutDir)) + ".state.json";
}
