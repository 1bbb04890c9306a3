namespace Gala.Client.Shop;

/// <summary>One real-money good of "RMB_shop.csv": its pay id, the good it sells, what the player sees of it and its price.</summary>
public class LotPayModle
{
    public int PayID;
    /// <summary>The id of the good sold, a month card's id for a month card.</summary>
    public string payShopId = "";
    public string payName = "";
    public string payIcon = "";
    public string payText = "";
    public float PayRmb;
    public string payType = "";
    /// <summary>The store's own product id of the good.</summary>
    public string kvPayGoodsId = "";
    /// <summary>The sale as a percentage of the price; 0 for none.</summary>
    public int payShopSale;
}
