using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// One power purchase ("buy_power"). On success the gain shows where it was asked for, the purchases left and
/// the power come from the reply and the player data is refreshed; after any reply the component removes itself.
/// </summary>
public class BuyPower : HttpCheck
{
    /// <summary>Where the reward is meant to show; kept for the reward display.</summary>
    public Vector3 rewardAt;
    public const string PowerKind = "power";

    public void Send(float x, float y, float z) => Send(new Vector3(x, y, z));

    public void Send(Vector3 vpos)
    {
        rewardAt = vpos;
        var record = new SerializeMode();
        record.Set();
        SendMessage(JsonRecords.ToJson(record), 0, HttpTcpPort.Buy_Power, "");
    }

    public override void ReceiveMessage(string smg, int type)
    {
        if (type != 0)
            HttpLoop.ErrorSmgPrompt(type, null, "", 0, 0);
        else if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is { } data)
        {
            ShowGain();
            PlayerInfo.powerBuyCount = ReplyText.Int(data["reset_chance"]);
            UserPlayer.Instance.Power = ReplyText.Int(data["power"]);
            NetRefresh.Instance.MsgSendCheak();
        }
        if (this.IsAlive()) Destroy(this);
    }

    // The registry credits the gain to the client's copy too; the reply's power, set after it, is what counts.
    private void ShowGain()
    {
        int amount = FontTool.tryParse(ZhLanguage.GetVariable("power_recover_num"));
        if (AwardMgr.Get(PowerKind, 0) is not { } power) return;
        power.AwardShow(0, null, null, amount, false, false, 0, 0);
        (power as AwardCurrency)?.SetPostion(rewardAt);
    }
}
