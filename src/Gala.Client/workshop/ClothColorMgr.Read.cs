using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Workshop;

// Both recipe tables have one shape under different column names, so one reader serves them. A faulty line
// is passed over with a log line, never thrown: the reader runs inside a loading step.
public partial class ClothColorMgr<T>
{
    public const string ColorFile = "TransformColor.csv", StyleFile = "TransformStyle.csv";

    private sealed record Columns(string Name, string Team, string[] Items, string[] Nums);

    private static readonly Columns ColorColumns = new(CreatReadHelp.rname, CreatReadHelp.team, CreatReadHelp.ColorItems, CreatReadHelp.ColorNums);
    private static readonly Columns StyleColumns = new(CreatReadHelp.tname, CreatReadHelp.tteam, CreatReadHelp.StyleItems, CreatReadHelp.StyleNums);

    /// <summary>Reads the recolouring table.</summary>
    public void ReadClothColor()
    {
        Log.Info("换色配置文档...");
        Read(ColorFile, ColorColumns);
    }

    /// <summary>Reads the restyling table.</summary>
    public void ReadPartColor()
    {
        Log.Info("改造配置文档...");
        Read(StyleFile, StyleColumns);
    }

    private void Read(string file, Columns names)
    {
        string[] lines = StreamTool.LoadStreamingText(file);
        if (lines.Length < 3) return;

        var header = StreamTool.GetDataName(lines[1]);
        string[] wanted = [CreatReadHelp.id, CreatReadHelp.coin, names.Name, names.Team, .. names.Items, .. names.Nums];
        string[] missing = wanted.Where(name => !header.ContainsKey(name)).ToArray();
        if (missing.Length > 0)
        {
            Log.Error($"{file} lacks the column(s) {string.Join(", ", missing)}: no recipe of it is read");
            return;
        }
        int widest = wanted.Max(name => header[name]);

        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells.Length <= widest)
            {
                Log.Error($"{file} line {i + 1} has {cells.Length} cells, fewer than its columns need: passed over");
                continue;
            }

            int clothId = FontTool.tryParse(CreatReadHelp.Cell(cells, header[CreatReadHelp.id]));
            if (clothId == 0) continue;
            if (mDicClothColor.ContainsKey(clothId))
            {
                Log.Error($"{file} line {i + 1} repeats cloth {clothId}: its first row is kept");
                continue;
            }

            var materials = new stuMaterail[ClothColor.MaterialLines];
            for (int n = 0; n < materials.Length; n++)
                materials[n] = new stuMaterail(FontTool.tryParse(CreatReadHelp.Cell(cells, header[names.Items[n]])), FontTool.tryParse(CreatReadHelp.Cell(cells, header[names.Nums[n]])));
            int team = FontTool.tryParse(CreatReadHelp.Cell(cells, header[names.Team]));
            var row = new ClothColor(clothId, team, materials)
            {
                Name = cells[header[names.Name]],
                Gold = FontTool.tryParse(CreatReadHelp.Cell(cells, header[CreatReadHelp.coin])),
            };
            mDicClothColor.Add(clothId, row);

            if (!mDicCreatGlod.TryGetValue(team, out var group)) mDicCreatGlod.Add(team, group = new CreatGlod(team));
            group.LisClothId.Add(clothId);
        }
    }
}
