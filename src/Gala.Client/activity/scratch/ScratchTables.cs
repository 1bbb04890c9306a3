using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace TaskDialog;

/// <summary>The scratch card's tables, read afresh each time a card is selected.</summary>
public static class ScratchTables
{
    /// <summary>
    /// Every row of a table by its id, in file order; a repeated id keeps its first row and the others are
    /// logged. A table that cannot be read (a missing column, a row of another width, a bad number) gives none.
    /// </summary>
    public static Dictionary<int, T> Load<T>(string file, Func<T, int> idOf) where T : class, new()
    {
        var rows = new Dictionary<int, T>();
        T[] read;
        try { read = StreamTool.LoadStreamingTextModel<T>(file); }
        catch (InvalidDataException e)
        {
            Log.Warning($"{file}: {e.Message}");
            return rows;
        }
        foreach (var row in read)
            if (!rows.TryAdd(idOf(row), row)) Log.Warning($"{file}: id {idOf(row)} is given twice; the first row stands");
        return rows;
    }
}
