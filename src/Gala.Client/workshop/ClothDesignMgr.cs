using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The blueprint table "Blueprint.csv": which clothes can be made from a blueprint, from which materials and for
/// how many coins. Read on first use, and again after <see cref="Clear"/> (the logout's table reset).
/// </summary>
public sealed class ClothDesignMgr : Singleton<ClothDesignMgr>
{
    public const string DesignFile = "Blueprint.csv";

    public static string mDesign = DesignFile;

    static ClothDesignMgr() => ProcessState.Register(() => mDesign = DesignFile);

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

    private void Read()
    {
        string[] wanted = [CreatReadHelp.blueId, CreatReadHelp.blueName, CreatReadHelp.blueClot, CreatReadHelp.coin, .. Items, .. Nums];
        foreach (var row in CreatTableRow.Read(mDesign, wanted))
        {
            int blueId = row.Number(CreatReadHelp.blueId);
            if (blueId == 0) continue;
            int clothId = row.Number(CreatReadHelp.blueClot);
            if (mDicClothDesign.ContainsKey(clothId)) continue;
            mDicClothDesign.Add(clothId, new ClothDesign(clothId, row.Materials(Items, Nums), row.Number(CreatReadHelp.coin))
            {
                BlueId = blueId,
                BlueName = row.Text(CreatReadHelp.blueName),
            });
        }
    }
}
