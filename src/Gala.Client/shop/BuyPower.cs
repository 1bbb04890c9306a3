using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// One stamina purchase ("buy_power"), added by a stamina prompt's yes button for exactly one request. On
/// success the gain pops up where it was asked for and the purchases left and the stamina come from the reply;
/// after any reply the player data is refreshed and the component removes itself.
/// </summary>
public class BuyPower : HttpCheck
{
    public const string PowerKind = "power";

    /// <summary>Where the gain and a refusal show.</summary>
    public Vector3 posTime;

    protected override void Awake()
    {
        var record = new SerializeMode();
        record.Set();
        m_TcpAdr = HttpTcpPort.Buy_Power;
        m_MsgSend = JsonRecords.ToJson(record);
    }

    public void Send(float x, float y, float z) => Send(new Vector3(x, y, z));

    /// <summary>Posts the purchase; a second call while the first is pending sends nothing.</summary>
    public void Send(Vector3 vpos)
    {
        if (isAcceptSever) return;
        posTime = vpos;
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        if (type != 0)
        {
            if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.vPromptPos = posTime;
            HttpLoop.ErrorSmgPrompt(type, Transform, "", 0, 0);
        }
        else if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is { } data)
        {
            ShowGain();
            PlayerInfo.powerBuyCount = ReplyText.Int(data["reset_chance"]);
            UserPlayer.Instance.Power = ReplyText.Int(data["power"]);
        }
        // A refusal may still have changed what the server holds, so the balances are asked for either way.
        NetRefresh.Instance.MsgSendCheak();
        if (this.IsAlive()) Destroy(this);
    }

    // The registry credits the gain to the client's copy too; the reply's stamina, set after it, is what counts.
    private void ShowGain()
    {
        int amount = FontTool.tryParse(ZhLanguage.GetVariable("power_recover_num"));
        if (AwardMgr.Get(PowerKind, 0) is not { } power) return;
        power.AwardShow(0, Transform, null, amount, false, false, 0, 0);
        (power as AwardCurrency)?.SetPostion(posTime);
    }
}
