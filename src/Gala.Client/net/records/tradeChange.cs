/*
 * Carries a trade row's id as text; ChangeUIForm.OnClickChange posts it to Trade_Exchange.
 */
namespace Game.Sockets;

/// <summary>Making an intelligence trade.</summary>
public class tradeChange : SerializeMode
{
    public string trade_id = "";

    public tradeChange() { }

    public tradeChange(string trade_id)
    {
        Set();
        this.trade_id = trade_id;
    }
}
