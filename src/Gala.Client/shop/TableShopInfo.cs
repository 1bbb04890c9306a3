namespace Gala.Client.Shop;

/// <summary>The "table_shop" record: the shop whose discount and bought items the server reports.</summary>
public class TableShopInfo
{
    public string uid = "";
    public string table_shop_id = "";

    public TableShopInfo(string uid, string shopId) => (this.uid, table_shop_id) = (uid, shopId);
}
