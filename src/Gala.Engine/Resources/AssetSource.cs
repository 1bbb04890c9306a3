using System.IO.Compression;

namespace Gala.Engine;

/// <summary>Where asset files are read from: a folder of loose files or a bundle archive. Paths use "/".</summary>
internal abstract class AssetSource
{
    public abstract bool TryRead(string relPath, out byte[] bytes);
    public abstract bool Exists(string relPath);
    /// <summary>Files directly inside a folder ("" is the top), as relative paths with their extensions.</summary>
    public abstract IEnumerable<string> List(string relDir);
    public abstract IEnumerable<string> All();
}

internal sealed class FolderSource(string root) : AssetSource
{
    private string Full(string rel) => Path.Combine(root, rel.Replace('/', Path.DirectorySeparatorChar));

    public override bool Exists(string relPath) => File.Exists(Full(relPath));

    public override bool TryRead(string relPath, out byte[] bytes)
    {
        var f = Full(relPath);
        bytes = File.Exists(f) ? File.ReadAllBytes(f) : [];
        if (!ContentCheck.IsSound(f, bytes))
        {
            // Read as missing: a half file would come up as half a screen.
            bytes = [];
            return false;
        }
        return bytes.Length > 0 || File.Exists(f);
    }

    public override IEnumerable<string> List(string relDir)
    {
        var d = Full(relDir);
        if (!Directory.Exists(d)) return [];
        return Directory.EnumerateFiles(d).Order(StringComparer.Ordinal)
            .Select(f => Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/'));
    }

    public override IEnumerable<string> All() => Directory.Exists(root)
        ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/'))
        : [];
}

internal sealed class ZipSource : AssetSource
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <summary>Reads every entry at once, so the archive file is not held open.</summary>
    public ZipSource(Stream stream)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Read);
        foreach (var e in zip.Entries)
        {
            if (e.FullName.EndsWith('/')) continue;
            using var s = e.Open();
            using var m = new MemoryStream();
            s.CopyTo(m);
            _files[e.FullName.Replace('\\', '/')] = m.ToArray();
        }
    }

    public override bool Exists(string relPath) => _files.ContainsKey(relPath);
    public override bool TryRead(string relPath, out byte[] bytes) => _files.TryGetValue(relPath, out bytes!);

    public override IEnumerable<string> List(string relDir)
    {
        string prefix = relDir.Length == 0 ? "" : relDir.TrimEnd('/') + "/";
        return _files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && k.IndexOf('/', prefix.Length) < 0).Order(StringComparer.Ordinal);
    }

    public override IEnumerable<string> All() => _files.Keys.Order(StringComparer.Ordinal);
}
