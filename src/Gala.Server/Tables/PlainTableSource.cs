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
}
