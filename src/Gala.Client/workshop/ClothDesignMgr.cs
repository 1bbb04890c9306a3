using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The blueprint table "Blueprint.csv": which clothes can be made from a blueprint, from which materials and for
/// how many coins. Read on first use, and again after <see cref="Clear"/> (the logout's table reset).
/// </summary>
public sealed class ClothDesignMgr : Singleton<ClothDesignMgr>
{
    public static string mDesign = "Blueprint.csv";

    // Row order is kept: a blueprint id is looked up in the order the rows were read.
    private readonly Dictionary<int, ClothDesign> mDicClothDesign = new();

    public ClothDesignMgr() => Read();

    /// <summary>True while a single instance exists (the next access would build a new one).</summary>
    public static bool HasInstance => m_Instance is not null;

    /// <summary>Drops the single instance, so the next access reads the table again.</summary>
    public static void Clear() => m_Instance = null;

    public ClothDesign? ClothDesignGet(int clothId) => mDicClothDesign.GetValueOrDefault(clothId);

    public bool IsClothDesign(int clothId) => mDicClothDesign.ContainsKey(clothId);

    /// <summary>The cloth a blueprint makes; 0 when no row has that blueprint id.</summary>
    public int BuleIDDesignGet(int blueId)
    {
        foreach (var design in mDicClothDesign.Values)
            if (design.BlueId == blueId) return design.ClothID;
        return 0;
    }

    /// <summary>A new list of every cloth that has a blueprint, in row order.</summary>
    public List<int> ListClothId => new(mDicClothDesign.Keys);

    private static readonly string[] Items =
    [
        CreatReadHelp.blueItem1, CreatReadHelp.blueItem2, CreatReadHelp.blueItem3,
        CreatReadHelp.blueItem4, CreatReadHelp.blueItem5, CreatReadHelp.blueItem6,
    ];

    private static readonly string[] Nums =
    [
        CreatReadHelp.blueNum1, CreatReadHelp.blueNum2, CreatReadHelp.blueNum3,
        CreatReadHelp.blueNum4, CreatReadHelp.blueNum5, CreatReadHelp.blueNum6,
    ];

    // A faulty line is passed over with a log line: the table is read by whatever feature first shows a blueprint.
    private void Read()
    {
        string[] lines = StreamTool.LoadStreamingText(mDesign);
        if (lines.Length < 3) return;

        var header = StreamTool.GetDataName(lines[1]);
        string[] wanted = [CreatReadHelp.blueId, CreatReadHelp.blueName, CreatReadHelp.blueClot, CreatReadHelp.coin, .. Items, .. Nums];
        string[] missing = wanted.Where(name => !header.ContainsKey(name)).ToArray();
        if (missing.Length > 0)
        {
            Log.Error($"{mDesign} lacks the column(s) {string.Join(", ", missing)}: no blueprint is read");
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
                Log.Error($"{mDesign} line {i + 1} has {cells.Length} cells, fewer than its columns need: passed over");
                continue;
            }

            int blueId = FontTool.tryParse(CreatReadHelp.Cell(cells, header[CreatReadHelp.blueId]));
            if (blueId == 0) continue;
            int clothId = FontTool.tryParse(CreatReadHelp.Cell(cells, header[CreatReadHelp.blueClot]));
            if (mDicClothDesign.ContainsKey(clothId)) continue;

            var materials = new stuMaterail[ClothColor.MaterialLines];
            for (int n = 0; n < materials.Length; n++)
                materials[n] = new stuMaterail(FontTool.tryParse(CreatReadHelp.Cell(cells, header[Items[n]])), FontTool.tryParse(CreatReadHelp.Cell(cells, header[Nums[n]])));
            mDicClothDesign.Add(clothId, new ClothDesign(clothId, materials, FontTool.tryParse(CreatReadHelp.Cell(cells, header[CreatReadHelp.coin])))
            {
                BlueId = blueId,
                BlueName = cells[header[CreatReadHelp.blueName]],
            });
        }
    }
}
