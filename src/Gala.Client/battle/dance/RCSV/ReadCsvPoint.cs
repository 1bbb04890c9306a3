using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Battle.Dance.RCSV;

/// <summary>
/// One section of "DanceSection.csv" (the points of one stroke with a delay each) and the reader of the whole
/// table, which every reader shares for the life of the client.
/// </summary>
public class ReadCsvPoint
{
    public const string File = "DanceSection.csv";
    private const int Cells = 5;

    public int section_id;
    public string section_name = "";
    public int section_lv;
    public int[] dance_point = [];
    public int[] dance_pase = [];

    public static Dictionary<int, ReadCsvPoint>? section;

    static ReadCsvPoint() => ProcessState.Register(() => section = null);

    public Dictionary<int, ReadCsvPoint> Section => section ?? new();

    /// <summary>Fills the section map on the first call only; later calls keep the table already read.</summary>
    public void ReadCsvP()
    {
        if (section != null) return;
        section = new();
        string[] lines = StreamTool.LoadStreamingText(File);
        if (lines.Length < 3) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i] == "\r") continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length < Cells)
            {
                Log.Warning($"{File} line {i + 1} has {cells.Length} cells where a section has {Cells}: it is skipped");
                continue;
            }
            var row = new ReadCsvPoint
            {
                section_id = tryParse(cells[0]),
                section_name = cells[1],
                section_lv = tryParse(cells[2]),
                dance_point = tryPaese(cells[3].Split('#')),
                dance_pase = tryPaese(cells[4].Split('#')),
            };
            // A point outside the ten, or a point without its delay, would break the stroke that uses it.
            if (row.dance_point.Any(p => p < 1 || p > PointPos.Count) || row.dance_pase.Length < row.dance_point.Length
                || !section.TryAdd(row.section_id, row))
                Log.Warning($"{File} line {i + 1} (section {row.section_id}) has a point outside 1 to {PointPos.Count}, too few delays or a repeated id: it is skipped");
        }
    }

    public static int[] tryPaese(string[] s) => Array.ConvertAll(s, tryParse);
    public static int tryParse(string s) => FontTool.tryParse(s);
}
