using System.Text.Json;

namespace Gala.Content.Build;

/// <summary>
/// The outputs of one build. Each output is named by its path under the shipped folder and carries the hash of
/// what it is made from; an output whose hash matches the last build and whose file is still there is kept
/// without being made again. Outputs of the last build that this one no longer makes are removed.
/// </summary>
internal sealed class OutputSet
{
    private sealed record Entry(string Input, string Md5, long Size);

    private readonly string _root;
    private readonly string _statePath;
    private readonly string _codeVersion;
    private readonly Dictionary<string, Entry> _previous;
    private readonly Dictionary<string, Entry> _current = new(StringComparer.Ordinal);
    private readonly List<string> _written = new();
    private readonly object _gate = new();
    private int _unchanged;

    public OutputSet(string root, string statePath, string codeVersion)
    {
        _root = Path.GetFullPath(root);
        _statePath = statePath;
        _codeVersion = codeVersion;
        _previous = LoadState(statePath);
    }

    public string Root => _root;
    public IReadOnlyList<string> Written { get { lock (_gate) return _written.Order(StringComparer.Ordinal).ToList(); } }
    public int Unchanged => _unchanged;

    /// <summary>Makes the output unless it is current; returns its MD5 either way.</summary>
    public string Produce(string relPath, string inputHash, Func<byte[]> make)
    {
        relPath = relPath.Replace('\\', '/');
        string input = Hash.Of(_codeVersion, inputHash);
        string full = FullPath(relPath);
        lock (_gate)
        {
            if (_current.ContainsKey(relPath)) throw new ContentError($"Two parts of the build both write {relPath}.");
            _current[relPath] = new Entry(input, "", 0); // reserved; filled below
        }
        if (_previous.TryGetValue(relPath, out var old) && old.Input == input && IsIntact(full, old))
        {
            lock (_gate) { _current[relPath] = old; _unchanged++; }
            return old.Md5;
        }
        byte[] bytes;
        // Names inside bundles come from table cells; a cell that makes no valid name is a content fault.
        try { bytes = make(); }
        catch (ArgumentException e) { throw new ContentError($"{relPath}: {e.Message}"); }
        WriteAtomically(full, bytes);
        var entry = new Entry(input, Hash.Md5(bytes), bytes.LongLength);
        lock (_gate) { _current[relPath] = entry; _written.Add(relPath); }
        return entry.Md5;
    }

    /// <summary>The outputs made or kept so far, with their MD5 and size in bytes, in path order.</summary>
    public IReadOnlyList<(string Path, string Md5, long Size)> Listed()
    {
        lock (_gate)
            return _current.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => (p.Key, p.Value.Md5, p.Value.Size)).ToList();
    }

    /// <summary>Removes what the last build made and this one did not, and records this build.</summary>
    public IReadOnlyList<string> Finish()
    {
        var removed = new List<string>();
        foreach (var rel in _previous.Keys.Where(k => !_current.ContainsKey(k)).Order(StringComparer.Ordinal))
        {
            var full = FullPath(rel);
            if (File.Exists(full)) { File.Delete(full); removed.Add(rel); }
        }
        var state = _current.OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary(p => p.Key, p => p.Value);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_statePath))!);
        WriteAtomically(_statePath, JsonSerializer.SerializeToUtf8Bytes(state, new JsonSerializerOptions { WriteIndented = true }));
        return removed;
    }

    private string FullPath(string rel)
    {
        var full = Path.GetFullPath(Path.Combine(_root, rel));
        // Output names come from content file names; one that climbs out of the shipped folder is a content fault.
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ContentError($"Output path {rel} leaves the shipped folder.");
        return full;
    }

    private static bool IsIntact(string full, Entry old)
    {
        // The size is a cheap guard against a file that was replaced or truncated by hand since the last build.
        var info = new FileInfo(full);
        return info.Exists && info.Length == old.Size;
    }

    private static void WriteAtomically(string full, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string temp = full + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, full, overwrite: true);
    }

    private static Dictionary<string, Entry> LoadState(string path)
    {
        if (!File.Exists(path)) return new(StringComparer.Ordinal);
        try
        {
            var state = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path));
            return state is null ? new(StringComparer.Ordinal) : new(state, StringComparer.Ordinal);
        }
        catch (JsonException)
        {
            // A damaged record only costs a full rebuild.
            return new(StringComparer.Ordinal);
        }
    }
}
