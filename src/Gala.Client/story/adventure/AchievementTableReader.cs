using Gala.Client.Foundation.Config;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// Reads a line table of the adventure's achievements: names on line 1, rows after it split at every comma, each row
/// made into a record by its column positions; an empty line and a repeated id are passed over.
/// </summary>
internal static class AchievementTableReader
{
    public static void Read<T>(string fileName, Dictionary<int, T> store, Func<Func<string, string>, T> make, Func<T, int> id)
    {
        string[] lines = StreamTool.LoadStreamingText(fileName);
        if (lines.Length < 3) return;
        var names = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] row = lines[i].Split(',');
            // A missing column or a short row reads as an empty cell, which the lenient number reading makes 0.
            string Cell(string name) => names.TryGetValue(name, out int at) && at < row.Length ? row[at] : "";
            var record = make(Cell);
            store.TryAdd(id(record), record);
        }
    }
}
