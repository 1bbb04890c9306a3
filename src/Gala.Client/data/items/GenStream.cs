/*
 * Keeps each non-empty line of "Info.csv" unsplit in one dictionary and cuts the wanted cells out
 * at every lookup. Path is what fills the dictionary here, so it has to run before the lookups;
 * until then they answer as for an unknown id. The shared instance is made on first use and
 * dropped by the callback given to ProcessState, after which Path is needed again.
 */
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>The intelligence-item table "Info.csv": every line kept whole under its first cell.</summary>
public class GenStream
{
    public const string pglGenPath = "UI/UIPartyMain/GenList/";
    public const char cWord = ',';
    private const string RareGenSprite = "5_renwu_1";

    private static GenStream? instance;

    static GenStream() => ProcessState.Register(() => instance = null);

    public static GenStream Instance => instance ??= new GenStream();

    public Dictionary<string, string> Geninfomation = new(StringComparer.Ordinal);

    /// <summary>Reads "Info.csv" and fills the hub's intelligence catalogue from it; the argument is not used.</summary>
    public void Path(string? pFile)
    {
        string[] lines = StreamTool.LoadStreamingText("Info.csv");
        // Starts at the first line: no header is skipped, so a header line would be stored under
        // its own first cell.
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            string key = line.Split(cWord)[0];
            // A repeated key stops the load before ResetGen runs. Path does not empty the
            // dictionary first, so running it again on a filled instance throws as well.
            if (!Geninfomation.TryAdd(key, line))
                throw new InvalidDataException($"Info.csv line {i + 1}: gen {key} already exist");
        }
        SendMessageGen.ResetGen();
    }

    public string? LineContent(string pKey) => Geninfomation.GetValueOrDefault(pKey);

    public string GetGenName(string id)
    {
        if (!Geninfomation.TryGetValue(id, out var line)) return "";
        string[] cells = line.Split(cWord);
        // The name is the fourth cell; a line with fewer cells is returned whole.
        return cells.Length < 4 ? line : cells[3];
    }

    /// <summary>The atlas path of a gen's icon; the sprite name is written to <paramref name="str1"/>.</summary>
    public string GetGenIcon(int id, out string str1)
    {
        str1 = "";
        if (!Geninfomation.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out var line)) return pglGenPath;
        string[] cells = line.Split(cWord);
        if (cells.Length < 4) throw new InvalidDataException($"gen {id} has no rarity cell: {line}");
        Log.Info(cells[2]);
        int rare = int.Parse(cells[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
        // Up to 20 the sprite name is built from the rarity and the second cell: a line starting
        // "7,abc,3" gives "3_abc".
        if (rare <= 20)
        {
            str1 = rare.ToString(CultureInfo.InvariantCulture) + "_" + cells[1];
            return pglGenPath;
        }
        if (rare == 99)
        {
            str1 = RareGenSprite;
            return pglGenPath;
        }
        // Any other rarity above 20 takes its sprite from the ninth cell and returns an empty
        // path; without that cell the sprite name stays empty and the atlas path is returned.
        if (cells.Length < 9) return pglGenPath;
        str1 = StreamTool.DelNullString(cells[8]);
        return "";
    }
}
