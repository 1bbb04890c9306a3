using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The enchant prices, in enchant money: per part kind ("EnchantPrice.csv") and per cloth ("NewEnchantPrice.csv"),
/// in one map where a key keeps the first price read; and the clothes that can be enchanted, which the cloth
/// effect table fills as it reads its rows.
/// </summary>
public sealed class EnchantMgr : Singleton<EnchantMgr>
{
    public const string KindFile = "EnchantPrice.csv", ClothFile = "NewEnchantPrice.csv";
    public const int NoPrice = 999999, SecondTrousers = 31, Trousers = 6;
    private const int KindCell = 0, KindPriceCell = 4, ClothCell = 1, ClothPriceCell = 2;

    static EnchantMgr() => ProcessState.Register(() => DicEnchant.Clear());

    /// <summary>The ids of the clothes that have an enchant (slot-1) effect, in the effect table's row order.</summary>
    // Kept process-wide rather than on the instance: the effect table registers its clothes before any
    // workshop screen asks for a price.
    public static readonly List<int> DicEnchant = new();

    private readonly Dictionary<int, int> mDicEnchantCost = new();

    public EnchantMgr()
    {
        Read(KindFile, KindCell, KindPriceCell, FontTool.TypeParse);
        Read(ClothFile, ClothCell, ClothPriceCell, FontTool.tryParse);
    }

    /// <summary>A cloth's own price, else its part kind's (the second trousers kind priced as trousers), else 999999.</summary>
    public int CostEnchantGet(int kind, int clothId)
    {
        if (mDicEnchantCost.TryGetValue(clothId, out int own)) return own;
        if (kind == SecondTrousers) kind = Trousers;
        return mDicEnchantCost.TryGetValue(kind, out int price) ? price : NoPrice;
    }

    private void Read(string file, int keyCell, int priceCell, Func<string, int> key)
    {
        string[] lines = StreamTool.LoadStreamingText(file);
        for (int i = 2; i < lines.Length; i++)
        {
            string[] cells = lines[i].Split(',');
            if (cells.Length < 2) continue;
            if (cells.Length <= priceCell)
            {
                Log.Error($"{file} line {i + 1} has {cells.Length} cells, no price: passed over");
                continue;
            }
            // Only the line's own end is cut from the price, so a file with bare line feeds keeps its last digit.
            mDicEnchantCost.TryAdd(key(cells[keyCell]), FontTool.tryParse(cells[priceCell].TrimEnd('\r')));
        }
    }
}
