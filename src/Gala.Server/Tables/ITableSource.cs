namespace Gala.Server.Tables;

/// <summary>Where the configuration tables come from; the server reads the same tables as the client.</summary>
public interface ITableSource
{
    /// <summary>The plain text of a table named as the client names it ("Cloth.csv"), or null when there is none.</summary>
    string? ReadText(string tableName);

    /// <summary>The text of a dialogue pool file ("pool.json"), or null when there is none.</summary>
    string? ReadPool(string fileName) => null;

    /// <summary>The texts of every dialogue tree shipped, in no particular order.</summary>
    IEnumerable<string> ReadTrees() => [];
}

/// <summary>No tables at all: the server still runs, with new players that own no clothes.</summary>
public sealed class NoTables : ITableSource
{
    public string? ReadText(string tableName) => null;
}
