using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store (store 4010002): its goods table, which the workshop's material purchase also consults,
/// and a least store screen that lists the goods at the price factor the shop street sets. Buying comes with
/// the shops.
/// </summary>
public class StoreExchange : Behaviour
{
    public const int StoreId = 4010002;
    public const string TableName = "yalulu";
    public const string StreetObject = "Shop(Clone)", StreetDialog = "shopSelect";

    static StoreExchange() => ProcessState.Register(() => storeBilLBEl = null);

    private static StoreBilDiane? storeBilLBEl;

    /// <summary>The store's goods table, read on first use.</summary>
    public static StoreBilDiane StoreBilLBEl => storeBilLBEl ??= new StoreBilDiane(TableName);

    /// <summary>The price factor in percent applied to the list prices.</summary>
    public int PrecentNum { get; set; } = 100;

    /// <summary>The price of a goods line at a factor: the factor over 100 times the list price, in single precision, truncated.</summary>
    public static int PriceAt(StoreBil goods, int percent) => PrecentGoodsPrice(goods.GoodsPrice, percent);

    /// <summary>
    /// What the player pays for a list price. Every step is single precision, so 21 % of 300 is 62, not 63;
    /// the server charges by the same arithmetic.
    /// </summary>
    public static int PrecentGoodsPrice(int goodsPrice, int percent)
    {
        float factor = (float)((float)percent / 100.0f);
        return (int)(float)(factor * (float)goodsPrice);
    }

    protected override void Awake() => StoreExchangeLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);

    /// <summary>Fills the list from the goods table at the price factor and shows the store; the content is not read yet.</summary>
    public void Enter(object? content)
    {
        var list = StoreExchangeLayout.Goods.Find(SceneObject);
        for (int i = list.ChildCount - 1; i >= 0; i--) DestroyImmediate(list.GetChild(i));
        var item = Resources.Load<Template>(StoreExchangeItemLayout.Template);
        foreach (var goods in StoreBilLBEl.Rows)
        {
            if (item?.Instantiate(list.Transform) is not { } row) break;
            StoreExchangeItemLayout.Name.Get(row).Content = NameOf(goods);
            StoreExchangeItemLayout.Price.Get(row).Content = PriceAt(goods, PrecentNum).ToString(CultureInfo.InvariantCulture);
        }
        SceneObject.Active = true;
    }

    /// <summary>A goods line's name as the stores list it: the material's name, or its id, with the units of one purchase.</summary>
    internal static string NameOf(StoreBil goods)
    {
        string name = goods.GoodsType == "material" ? MateriaStream.Instance.GetMateria(goods.GoodsId)?.MateriaName ?? "" : "";
        string units = goods.GoodsNum > 1 ? " ×" + goods.GoodsNum.ToString(CultureInfo.InvariantCulture) : "";
        return (name.Length > 0 ? name : goods.GoodsId.ToString(CultureInfo.InvariantCulture)) + units;
    }

    /// <summary>Leaves the store for the shop street and its open dialogue.</summary>
    public void Exit()
    {
        SceneObject.Active = false;
        // The street is hidden while the store is open, and a hidden object is found only by its place.
        if ((SceneObject.Parent?.FindChild(StreetObject) ?? SceneObject.Find(StreetObject)) is not { } street) return;
        street.Active = true;
        if (street.FindChild(StreetDialog) is { } dialog) dialog.Active = true;
    }
}
