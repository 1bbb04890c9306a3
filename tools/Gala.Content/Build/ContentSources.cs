using System.Text;
using Gala.Content.Tables;

namespace Gala.Content.Build;

/// <summary>The content folder: its files in a fixed order, its settings and its tables as plain text.</summary>
internal sealed class ContentSources
{
    public ContentSources(string root)
    {
        Root = Path.GetFullPath(root);
        Settings = BuildSettingsFile.Load(Path.Combine(Root, "settings", "build.json"));
    }

    public string Root { get; }
    public BuildSettingsFile Settings { get; }

    /// <summary>Files of a sub-folder matching the patterns, as (path relative to the sub-folder with '/', full path), in ordinal order.</summary>
    public IEnumerable<(string Rel, string Full)> Files(string folder, params string[] patterns)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return [];
        return patterns
            .SelectMany(p => Directory.EnumerateFiles(dir, p, SearchOption.AllDirectories))
            .Distinct()
            .Select(f => (Rel: Path.GetRelativePath(dir, f).Replace(Path.DirectorySeparatorChar, '/'), Full: f))
            .OrderBy(f => f.Rel, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The plain text of a table by its name under content/tables ("Cloth.csv"); null when there is none.</summary>
    public string? Table(string name)
    {
        var path = Path.Combine(Root, "tables", name.Replace('/', Path.DirectorySeparatorChar));
        return File.Exists(path) ? TableText.Normalise(File.ReadAllBytes(path)) : null;
    }
}
