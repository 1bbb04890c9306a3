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
    /// <summary>The amount of the good one purchase gives.</summary>
    public int payMansony;
    /// <summary>1 while the good is on sale.</summary>
    public int isOpen;
    /// <summary>The sale window, as year, month, day, hour and minute joined by '_'.</summary>
    public string payShopOpen = "", payShopClose = "";
    /// <summary>Purchases left: negative for no limit, 0 sold out.</summary>
    public int payShopCount;
    /// <summary>The extra gift: its type, item id and amount, and how many more purchases earn it.</summary>
    public string pay_Type = "", pay_ShopId = "";
    public int pay_ShopNum, pay_ShopTime;
    /// <summary>Sort key and list selector: 100 or less an offer, above 500 with "growing_bag" a growth plan.</summary>
    public int pay_ShopOrder;
    /// <summary>The picture of the daily offers banner; empty for none.</summary>
    public string payBanner = "";
}
