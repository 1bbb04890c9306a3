using System.Numerics;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// One power purchase ("buy_power"). On success the purchases left and the power come from the reply and the
/// player data is refreshed; after any reply the component removes itself.
/// </summary>
public class BuyPower : HttpCheck
{
    /// <summary>Where the reward is meant to show; kept for the reward display.</summary>
    public Vector3 rewardAt;

    public void Send(float x, float y, float z)
    {
        rewardAt = new Vector3(x, y, z);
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
            PlayerInfo.powerBuyCount = ReplyText.Int(data["reset_chance"]);
            UserPlayer.Instance.Power = ReplyText.Int(data["power"]);
            NetRefresh.Instance.MsgSendCheak();
        }
        if (this.IsAlive()) Destroy(this);
    }
}
