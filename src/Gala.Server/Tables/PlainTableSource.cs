namespace Gala.Server.Tables;

/// <summary>Plain CSV files under their own names, as test fixtures and the content sources hold them.</summary>
public sealed class PlainTableSource(string folder) : ITableSource
{
    public string? ReadText(string tableName)
    {
        string path = Path.Combine(folder, tableName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Pool files lie beside the tables.</summary>
    public string? ReadPool(string fileName) => ReadText(fileName);

    /// <summary>
    /// Trees (and the shopkeepers' "teachtrees") lie in folders of those names inside the tables' folder, or beside
    /// it as in the content sources.
    /// </summary>
    public IEnumerable<string> ReadTrees() =>
        new[] { "trees", "teachtrees" }
            .Select(name => Path.Combine(folder, name) is var inside && Directory.Exists(inside) ? inside : Path.Combine(folder, "..", name))
            .Where(Directory.Exists)
            .SelectMany(f => Directory.EnumerateFiles(f, "*.json", SearchOption.AllDirectories)).Select(File.ReadAllText);
}
