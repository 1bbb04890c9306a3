namespace Game.Sockets;

/// <summary>Choosing the wished prize of a draw pool.</summary>
public class SelectGoodsLottery : DrawGoodsLottery
{
    public int item_id;

    public SelectGoodsLottery() { }

    public SelectGoodsLottery(string pool_type, int item_id)
    {
        Set();
        this.pool_type = pool_type;
        this.item_id = item_id;
    }
}
