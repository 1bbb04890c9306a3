namespace Game.Sockets;

/// <summary>A command about one draw pool.</summary>
public class DrawGoodsLottery : SerializeMode
{
    public string pool_type = "";

    public DrawGoodsLottery() { }

    public DrawGoodsLottery(string pool_type)
    {
        Set();
        this.pool_type = pool_type;
    }
}
