using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>The body of "buy_bigbag": which mall good and how many.</summary>
public class MallDataMode : SerializeMode
{
    public int mall_id;
    public int num;

    public MallDataMode() { }

    public MallDataMode(int mall_id, int num)
    {
        Set();
        this.mall_id = mall_id;
        this.num = num;
    }
}
