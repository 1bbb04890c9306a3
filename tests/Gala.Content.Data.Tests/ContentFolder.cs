/*
 * Gives the tests one way to reach the content files, with paths built on the root that RepoFiles
 * finds. Tables are parsed on first request and then shared, while texts and pools are read anew
 * on each call.
 */
using System.Text.Json.Nodes;

namespace Gala.Content.Data.Tests;

/// <summary>The repository's content folder, found above the test binaries, with its tables loaded once.</summary>
internal static class ContentFolder
{
    public static string Root => RepoFiles.Content;

    public static string Tables => Path.Combine(Root, "tables");

    public static string Trees => Path.Combine(Root, "trees");

    public static string PoolFile => Path.Combine(Root, "pools", "pool.json");

    private static readonly Dictionary<string, Table> Loaded = new();

    public static Table Table(string file)
    {
        // Tests.Table names the type, since plain Table here would mean this method.
        if (!Loaded.TryGetValue(file, out var table))
            Loaded[file] = table = Tests.Table.Load(Catalogue.Get(file));
        return table;
    }

    public static string Text(string relativeToTables) => File.ReadAllText(Path.Combine(Tables, relativeToTables));

    /// <summary>
    /// Sorted ordinally because the file system promises no order.
    /// </summary>
    public static IEnumerable<string> TreeFiles() =>
        Directory.EnumerateFiles(Trees, "*.json").OrderBy(f => f, StringComparer.Ordinal);

    public static JsonArray Pools() => (JsonArray)JsonNode.Parse(File.ReadAllText(PoolFile))!["Chat"]!;
}
