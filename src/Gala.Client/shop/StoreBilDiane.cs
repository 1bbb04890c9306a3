namespace Gala.Client.Shop;

/// <summary>
/// The exchange store's goods table, "AbundleShop/" + its name + ".csv". A least form: the table is read;
/// its grouping by cloth kind comes with the exchange store.
/// </summary>
public class StoreBilDiane : StoreBilStream
{
    public const string PathFormat = "AbundleShop/{0}.csv";

    public StoreBilDiane(string name)
    {
        Path = string.Format(System.Globalization.CultureInfo.InvariantCulture, PathFormat, name);
        StoreBilStreamIO();
    }

    /// <summary>The list price of the first line selling <paramref name="goodsId"/>, with its row id and currency; 0 and empty when none does.</summary>
    public int isStoreDM(int goodsId, out int rowId, out string coinType)
    {
        var goods = GetStoreBilMaterial(goodsId);
        rowId = goods?.Id ?? 0;
        coinType = goods?.CoinType ?? "";
        return goods?.GoodsPrice ?? 0;
    }
}
