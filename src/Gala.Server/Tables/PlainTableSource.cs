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

    /// <summary>Trees lie in a "trees" folder inside the tables' folder, or beside it as in the content sources.</summary>
    public IEnumerable<string> ReadTrees()
    {
        string inside = Path.Combine(folder, "trees"), beside = Path.Combine(folder, "..", "trees");
        string? trees = Directory.Exists(inside) ? inside : Directory.Exists(beside) ? beside : null;
        return trees is null ? [] : Directory.EnumerateFiles(trees, "*.json", SearchOption.AllDirectories).Select(File.ReadAllText);
    }
}
