using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The take-apart tables: per part kind the coin price of one piece and the materials it can give
/// ("TakeApart.csv"), per cloth its special materials ("TakeApartExternal.csv"); and the rule that keeps a cloth
/// still needed for a recolour or restyle.
/// </summary>
public sealed class RecoverMgr : Singleton<RecoverMgr>
{
    public const string KindFile = "TakeApart.csv", ClothFile = "TakeApartExternal.csv";
    public const int NoPrice = 999999, OtherKey = 100, Perfume = 27, SecondTrousers = 31, Trousers = 6, Mask = 10;

    public readonly Dictionary<int, int> mDicRecoverCost = new();
    public readonly Dictionary<int, List<int>> mDicMaterial = new();
    public readonly Dictionary<int, List<TakeApartExternal>> mDicTakeApartExternal = new();

    public RecoverMgr()
    {
        ReadKinds();
        ReadClothes();
    }

    /// <summary>The row a part kind is priced by: the second trousers as trousers, kinds 1 to 23 but the mask and the perfume their own, the rest 100.</summary>
    public static int PriceKey(int kind)
    {
        if (kind == SecondTrousers) return Trousers;
        return (kind is >= 1 and <= 23 && kind != Mask) || kind == Perfume ? kind : OtherKey;
    }

    public int CostEnchantGet(int kind) => mDicRecoverCost.TryGetValue(PriceKey(kind), out int price) ? price : NoPrice;

    public List<int> ShowMaterialGet(int kind) => mDicMaterial.TryGetValue(PriceKey(kind), out var list) ? list : [];

    public List<TakeApartExternal>? GetListTakeApartExternal(int clothId) => mDicTakeApartExternal.GetValueOrDefault(clothId);

    /// <summary>
    /// True when the cloth may be taken apart without asking: no variant of its colour or style group is still
    /// missing, since while one is a piece of it could still be turned into that variant.
    /// </summary>
    public bool isClothHave(int clothId) =>
        !Missing(ClothColorMgr<ColorMgr>.Instance, clothId) && !Missing(ClothColorMgr<PartMgr>.Instance, clothId);

    private static bool Missing<T>(ClothColorMgr<T> recipes, int clothId) where T : class
    {
        if (recipes.ClothColorIdGet(clothId) is not { } row || recipes.CreatGlodIdGet(row.Team) is not { } group) return false;
        foreach (int id in group.LisClothId)
        {
            if (IconRead.Intante.FindIconId(id) is not { } icon || icon.Num != 0) continue;
            Log.Info($"cloth {clothId} is kept: its variant {id} is not owned");
            return true;
        }
        return false;
    }

    private void ReadKinds()
    {
        string[] lines = StreamTool.LoadStreamingText(KindFile);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            int key = PriceKey(FontTool.TypeParse(cells[0]));
            if (mDicRecoverCost.ContainsKey(key)) continue;
            mDicRecoverCost[key] = cells.Length > 3 ? Number(cells[3]) : 0;
            var materials = new List<int>();
            for (int c = 1; c <= 2 && c < cells.Length; c++)
                materials.AddRange(cells[c].Split(';').Select(Number));
            mDicMaterial[key] = materials;
        }
    }

    private void ReadClothes()
    {
        foreach (string line in StreamTool.LoadStreamingText(ClothFile))
        {
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            int clothId = cells.Length < 5 ? 0 : Number(cells[0]);
            if (clothId <= 0) continue;
            if (!mDicTakeApartExternal.TryGetValue(clothId, out var list)) mDicTakeApartExternal[clothId] = list = [];
            // Only the line's own end is cut from the count, so a file with bare line feeds keeps its last digit.
            int material = Number(cells[3]), num = Number(cells[4].TrimEnd('\r'));
            if (material > 0 && num > 0) list.Add(new TakeApartExternal(material, num));
        }
    }

    private static int Number(string cell) =>
        int.TryParse(cell.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
}
