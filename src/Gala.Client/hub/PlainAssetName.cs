namespace Gala.Client.Hub;

/// <summary>
/// Picture and bundle names from the tables are names inside their folders, never paths: one that could climb out
/// of its folder or name another file (rooted, "..", a separator, a NUL) is treated as missing.
/// </summary>
public static class PlainAssetName
{
    public static bool Is(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains("..", StringComparison.Ordinal) && name.IndexOfAny(['/', '\\', '\0', ':']) < 0
        && !Path.IsPathRooted(name);
}
