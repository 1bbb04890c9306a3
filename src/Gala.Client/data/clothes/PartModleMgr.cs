using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// The doll's layers ("Config_Unit.csv") and the fashion value of each part ("ClothPartFashion.csv"). A row
/// with a bad number or a key seen before is logged and skipped; the rest of its table loads.
/// </summary>
public class PartModleMgr : Singleton<PartModleMgr>
{
    static PartModleMgr() => ProcessState.Register(() => partFashions = new List<PartFashion>());

    private const string LayerFile = "Config_Unit.csv";
    private const string FashionFile = "ClothPartFashion.csv";

    public List<PartModle> container;
    public static List<PartFashion> partFashions = new();

    public PartModleMgr()
    {
        container = new List<PartModle>();
        StreamToolPartModle();
        StreamToolPartFashion();
    }

    public List<PartModle> Container => container;

    /// <summary>The drawing order of the first layer of part kind <paramref name="id"/>; -1 when none.</summary>
    public int GetPartModleHierarchyId(int id) => container.Find(p => p.hierarchyId == id)?.hierarchy ?? -1;

    /// <summary>The star divisor of the first layer of part kind <paramref name="id"/>; -1 when none.</summary>
    public int GetParBaseSpeed(int id) => container.Find(p => p.hierarchyId == id)?.baseSpeed ?? -1;

    /// <summary>The fashion value of a part name; -1 when the table has none.</summary>
    public static int TryPartNum(string? Part) => partFashions.Find(f => f.id == Part)?.num ?? -1;

    private void StreamToolPartModle()
    {
        string[] lines = StreamTool.LoadStreamingText(LayerFile);
        if (lines.Length < 2) return;
        var kinds = new HashSet<int>();
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length < 5 || !Strict(cells[1], out int hierarchy) || !Strict(cells[2], out int kind) || !Strict(cells[4], out int speed))
            {
                Skip(LayerFile, i, "does not hold a name and three whole numbers in columns 1, 2 and 4");
                continue;
            }
            // The doll keys its part objects by kind, so a second layer of one kind could never be drawn.
            if (!kinds.Add(kind))
            {
                Skip(LayerFile, i, $"repeats the part kind {kind}");
                continue;
            }
            container.Add(new PartModle(cells[0], hierarchy, kind, speed));
        }
    }

    private static void StreamToolPartFashion()
    {
        partFashions.Clear();
        string[] lines = StreamTool.LoadStreamingText(FashionFile);
        if (lines.Length < 3) return;
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length < 3 || !Strict(cells[2], out int num))
            {
                Skip(FashionFile, i, "does not hold a whole number in column 2");
                continue;
            }
            if (!names.Add(cells[0]))
            {
                Skip(FashionFile, i, $"repeats the part {cells[0]}");
                continue;
            }
            partFashions.Add(new PartFashion(cells[0], cells[1], num));
        }
    }

    private static bool Strict(string cell, out int value) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static void Skip(string file, int line, string why) =>
        Log.Error($"{file} line {line + 1} {why}; the row is skipped");
}
