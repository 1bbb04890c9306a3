using Gala.Client.Foundation.Events;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

/// <summary>The body of "buy_championship_shop": which store and which row; its reply's code is all that counts.</summary>
public class _MatchExchangeSwnd : SerializeMode
{
    static _MatchExchangeSwnd() => ProcessState.Register(() => error = 0);

    /// <summary>The result code of the last reply.</summary>
    public static int error;

    public int shop_id;
    public int product_num;

    public _MatchExchangeSwnd() { }

    public _MatchExchangeSwnd(int shop_id, int product_num)
    {
        Set();
        this.shop_id = shop_id;
        this.product_num = product_num;
    }

    /// <summary>The reply of every store screen's purchase: the code is kept and "BuyNMatch" raised.</summary>
    public static void Receive(string smg, int code)
    {
        Log.Info("buy_championship_shop: " + smg);
        error = code;
        EventDispatch.Instance.TriggerEvent(_MatchExchange.BuyNMatchEvent);
    }
}
