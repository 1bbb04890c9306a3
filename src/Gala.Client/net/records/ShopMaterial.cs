namespace Game.Sockets;

/// <summary>Buying a count of one material in the exchange store ("buy_product").</summary>
public class ShopMaterial : ShopLottery
{
    public int buy_num;
    public int product_id;

    public ShopMaterial() { }

    public ShopMaterial(int buy_num, int product_id) : base(Gala.Client.Shop.StoreExchange.StoreId)
    {
        this.buy_num = buy_num;
        this.product_id = product_id;
    }
}
