using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Battle.Dance.RCSV;

/// <summary>
/// One dance of "DanceTable.csv" (its sections in play order) and the reader of the whole table: every dance by
/// id and the ids of the dances of one to five sections.
/// </summary>
public class ReadCsvDance
{
    public const string File = "DanceTable.csv";
    public const int MaxSections = 5;

    public int dance_id;
    public int dance_lv;
    public int[] section = [];

    public static Dictionary<int, ReadCsvDance> dance = new();
    public static List<int> levels_1 = new(), levels_2 = new(), levels_3 = new(), levels_4 = new(), levels_5 = new();
    public static List<int>[] levelList = [levels_1, levels_2, levels_3, levels_4, levels_5];

    static ReadCsvDance() => ProcessState.Register(Rebuild);

    public Dictionary<int, ReadCsvDance> Dance => dance;
    public List<int>[] LevelList => levelList;
    public int[] Section => section;

    /// <summary>Reads the table anew; the game reads it once per game, so every call starts from empty lists.</summary>
    public void ReadCsvD()
    {
        Rebuild();
        string[] lines = StreamTool.LoadStreamingText(File);
        if (lines.Length < 3) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i] == "\r") continue;
            string[] cells = lines[i].Split(',');
            var row = new ReadCsvDance { dance_id = tryParse(cells[0]) };
            // A row without its sections, with more than five, or with an id seen before cannot be played.
            if (cells.Length < 3 || cells[2].Length < 2)
            {
                Log.Warning($"{File} line {i + 1} names no sections: it is skipped");
                continue;
            }
            row.section = tryPaese(cells[2][1..].Split('#'));
            row.dance_lv = row.section.Length;
            if (row.dance_lv > MaxSections || dance.ContainsKey(row.dance_id))
            {
                Log.Warning($"{File} line {i + 1} (dance {row.dance_id}) has {row.dance_lv} sections or a repeated id: it is skipped");
                continue;
            }
            levelList[row.dance_lv - 1].Add(row.dance_id);
            dance.Add(row.dance_id, row);
        }
    }

    private static void Rebuild()
    {
        dance = new();
        levels_1 = new(); levels_2 = new(); levels_3 = new(); levels_4 = new(); levels_5 = new();
        levelList = [levels_1, levels_2, levels_3, levels_4, levels_5];
    }

    public static int[] tryPaese(string[] s) => Array.ConvertAll(s, tryParse);
    public static int tryParse(string s) => FontTool.tryParse(s);
}
