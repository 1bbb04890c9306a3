using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Game.ModleMate;

/// <summary>
/// The dance music of "Music.csv", read once per run on first use, and the shuffled order the ball plays
/// it in. Two rows of one id keep the first.
/// </summary>
public static class ConfigDanceMusic
{
    public const string MusicFile = "Music.csv";

    static ConfigDanceMusic() => ProcessState.Register(() =>
    {
        staSortPlayMusic = new Dictionary<int, DanceMusicMeta>();
        isFrist = false;
        Dealer = new Random();
    });

    /// <summary>The pieces by id, in table order.</summary>
    public static Dictionary<int, DanceMusicMeta> staSortPlayMusic = new();

    public static bool isFrist;

    /// <summary>Where the shuffles draw from; a test puts a seeded or scripted source here.</summary>
    public static Random Dealer = new();

    public static void ReadConfigDanceMusic()
    {
        if (isFrist) return;
        // Set before reading, so that a table that fails is not read again and again.
        staSortPlayMusic = new Dictionary<int, DanceMusicMeta>();
        isFrist = true;

        string[] lines = StreamTool.LoadStreamingText(MusicFile);
        if (lines.Length < 3) return;
        var columns = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (!int.TryParse(Cell(cells, columns, "music_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                continue;
            string type = Cell(cells, columns, "music_type");
            // Only the row's last cell carries the line's carriage return.
            if (columns.TryGetValue("music_type", out int at) && at == cells.Length - 1 && type.Length > 0) type = type[..^1];
            staSortPlayMusic.TryAdd(id, new DanceMusicMeta(id)
            {
                name = Cell(cells, columns, "music_name"),
                attribute_1 = Cell(cells, columns, "music_attribute_1"),
                attribute_2 = Cell(cells, columns, "music_attribute_2"),
                type = type,
            });
        }
    }

    /// <summary>The pieces of one party type, in table order.</summary>
    public static List<DanceMusicMeta> GetCurrentMusicTag(string? tag) =>
        staSortPlayMusic.Values.Where(m => m.type == tag).ToList();

    /// <summary>The numbers from <paramref name="mixIndex"/> to <paramref name="maxIndex"/> - 1, each once, in random order.</summary>
    public static Stack<int> RangeIndex(int mixIndex, int maxIndex)
    {
        var left = new List<int>();
        for (int i = mixIndex; i < maxIndex; i++) left.Add(i);
        var dealt = new Stack<int>(left.Count);
        while (left.Count > 0)
        {
            int at = Dealer.Next(0, left.Count);
            dealt.Push(left[at]);
            left.RemoveAt(at);
        }
        return dealt;
    }

    private static string Cell(string[] cells, Dictionary<string, int> columns, string name) =>
        columns.TryGetValue(name, out int at) && at < cells.Length ? cells[at] : "";
}
