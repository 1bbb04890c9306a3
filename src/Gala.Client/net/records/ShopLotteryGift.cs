namespace Game.Sockets;

/// <summary>Choosing a gift of an activity lottery, or a material count.</summary>
public class ShopLotteryGift : SerializeMode
{
    public int id;
    public int item_id;

    public ShopLotteryGift() { }

    public ShopLotteryGift(int id, int item_id)
    {
        Set();
        this.id = id;
        this.item_id = item_id;
    }
}
