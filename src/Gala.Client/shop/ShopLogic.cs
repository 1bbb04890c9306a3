using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The catalogue of the NPC stores: the store list, the goods table of each catalogue store (ids from 4010001,
/// one per slot of the list), the discount the server named for each store, and the seven texts a shop draws
/// for one goods row. Made once at start-up and kept for the run.
/// </summary>
public sealed partial class ShopLogic
{
    public const string StoreListPath = "AbundleShop/Store.csv";
    public const int DescriptionLength = 7;

    static ShopLogic() => ProcessState.Register(() =>
    {
        instance = null;
        mDicPercent.Clear();
    });

    private static ShopLogic? instance;

    public static ShopLogic? Instance => instance;

    /// <summary>Store id → the price factor in percent; a store without an entry sells at 100.</summary>
    public static readonly Dictionary<int, PercentShop> mDicPercent = [];

    public readonly StoreStream stores;
    public readonly Dictionary<int, StoreBilStream> mStoreBil = [];
    public StoreBilStream? storeJD, storeYLL, storeLBE;
    public readonly int firstNumber;
    public StoreStream.Store? currStore;

    /// <summary>Makes the single instance when there is none.</summary>
    public static void InitReset() => instance ??= new ShopLogic();

    private ShopLogic()
    {
        firstNumber = 4010001;
        EventDispatch.Instance.AddEvent<int>(HandlerID.Hand_ShopLogic, ShopLogicSend);
        stores = new StoreStream();
        for (int i = 0; i < stores.Count; i++)
        {
            int id = firstNumber + i;
            if (Current(id) is not { } store) continue;
            StoreBilStream table = i switch
            {
                2 => storeLBE = new StoreBilLBEl(store.TableName),
                1 => storeYLL = new StoreBilYLLl(store.TableName),
                _ => storeJD = new StoreBilJD(store.TableName),
            };
            mStoreBil[id] = table;
        }
        // The first store's table, whatever a later slot made.
        storeJD = mStoreBil.GetValueOrDefault(firstNumber);
    }

    /// <summary>Hands the catalogue to whoever raised "ShopLogic".</summary>
    public void ShopLogicSend(int args) => EventDispatch.Instance.TriggerEvent(HandlerID.Han_IShopLogic, Instance);

    /// <summary>Keeps the factor a store's discount ("fix_percent") leaves.</summary>
    public static void SetShopPercent(int shopId, int percent) =>
        mDicPercent[shopId] = new PercentShop { Percent = 100 - percent };

    /// <summary>The price factor of a store in percent.</summary>
    public static int PercentOf(int shopId) => mDicPercent.TryGetValue(shopId, out var p) ? p.Percent : 100;

    /// <summary>A list price at a factor: single precision, truncated toward zero, so 85 % of 99 is 84.</summary>
    public static int DiscountedPrice(int listPrice, int percent) => StoreExchange.PrecentGoodsPrice(listPrice, percent);

    public string ShopName(int value) => Current(value)?.Name ?? "";

    /// <summary>The store's shopkeeper, or 0; the store becomes current, as a shop asks before describing its goods.</summary>
    public int ShopNpcID(int value) => Current(value)?.NpcId ?? 0;

    public string ShopInfomation(int value) => Current(value)?.Content ?? "";

    /// <summary>The goods table of a catalogue store, or none.</summary>
    public StoreBilStream? GetStore(int storeId) => mStoreBil.GetValueOrDefault(storeId);

    /// <summary>
    /// The seven texts of a goods row: picture, goods id, units, currency, price after the store's factor, name,
    /// goods type. All empty when no store is current, the store has no table or the table lacks the row.
    /// </summary>
    public string[] ShopGoodInfomation(int value, int storeId)
    {
        string[] info = Enumerable.Repeat("", DescriptionLength).ToArray();
        if (currStore is null || GetStore(storeId)?.GetStoreBil(value) is not { } goods) return info;
        info[0] = info[6] = goods.GoodsType;
        info[1] = goods.GoodsId.ToString(CultureInfo.InvariantCulture);
        info[2] = goods.GoodsNum.ToString(CultureInfo.InvariantCulture);
        info[3] = goods.CoinType;
        info[4] = DiscountedPrice(goods.GoodsPrice, PercentOf(storeId)).ToString(CultureInfo.InvariantCulture);
        switch (goods.GoodsType)
        {
            case "info":
                // An item the player's list lacks keeps the type word as its picture and no name.
                if (SendMessageGen.CheckGen(info[1]) is { } gen)
                {
                    info[5] = gen.GenName;
                    info[0] = gen.GenRare <= 20 ? "UI/UIPartyMain/GenList/" + gen.GenRare.ToString(CultureInfo.InvariantCulture) + "_" + gen.GenType
                        : gen.GenRare == 99 ? "UI/UIPartyMain/GenList/5_renwu_1"
                        : "100_" + gen.GenIconUI;
                }
                break;
            case "material":
                if (MateriaStream.Instance.GetMateria(goods.GoodsId) is { } material)
                {
                    info[5] = material.MateriaName;
                    info[0] = "UI/UIPartyMain/Materia/" + material.Icon.ToString(CultureInfo.InvariantCulture);
                }
                break;
            case "blueprint":
                int cloth = ClothDesignMgr.Instance.BuleIDDesignGet(goods.GoodsId);
                info[0] = cloth == 0 ? "" : cloth.ToString(CultureInfo.InvariantCulture);
                break;
            case "cloth":
                info[0] = info[1];
                break;
        }
        return info;
    }

    // A look-up of the current store answers from it; any other id searches the list and becomes current,
    // leaving none when the list lacks it.
    private StoreStream.Store? Current(int id)
    {
        if (currStore is not null && currStore.Id == id) return currStore;
        stores.StoreTryGet(id, out currStore);
        return currStore;
    }
}
