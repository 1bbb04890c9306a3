namespace Gala.Client.Shop;

/// <summary>The "table_shop_buy" record: the shop and the 1-based slot of the item bought, as text.</summary>
public class TableShopBuy
{
    public string uid = "";
    public string table_shop_id = "";
    public string num = "";

    public TableShopBuy(string uid, string shopId, string num) => (this.uid, table_shop_id, this.num) = (uid, shopId, num);
}
