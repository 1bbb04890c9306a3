namespace Game.Sockets;

/// <summary>A command about one store.</summary>
public class ShopLottery : SerializeMode
{
    public int store_id;

    public ShopLottery() { }

    public ShopLottery(int store_id)
    {
        Set();
        this.store_id = store_id;
    }
}
