using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>
/// Refreshes the player's resources from "refresh_player_data". The most recently created refresher is the
/// shared one; a screen may add its own, and destroying one never takes another screen's object with it.
/// </summary>
public class NetRefresh : SingetonMono<NetRefresh>
{
    protected override void Awake() => m_Instance = this;

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    public void MsgSendCheak()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Refresh_Player_Data, ReceiveMessage, HttpPublishClient.GamePort);
    }

    public void ReceiveMessage(string smg, int type)
    {
        if (type != 0)
        {
            HttpLoop.ErrorSmgPrompt(type, SceneObject.IsAlive() ? SceneObject.Parent?.Transform : null, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;

        // Each property raises its own change, so the order is the order screens hear of them.
        var player = UserPlayer.Instance;
        player.Coin = ReplyText.Int(data[HttpKeys.Key_coin]);
        player.Masonry = ReplyText.Int(data[HttpKeys.Key_diamond]);
        player.Power = ReplyText.Int(data[HttpKeys.Key_power]);
        player.PowerMax = ReplyText.Int(data[HttpKeys.Key_powermax]);
        player.Level = ReplyText.Int(data[HttpKeys.Key_level]);
        player.Love = ReplyText.Int(data[HttpKeys.Key_heart]);
        player.Ingot = ReplyText.Int(data[HttpKeys.Key_MoneyEnchant]);
        player.MoneySweep = ReplyText.Int(data[HttpKeys.Key_Sweep]);

        MonetaryMgr.Instance.UpdateCurrencyData(data);

        var vip = data["vip"];
        UserVip.Instance.VipLevel = ReplyText.Int(vip?[HttpKeys.Key_level]);
        UserVip.Instance.RMBexp = ReplyText.Int(vip?[HttpKeys.Key_exp]);
    }
}
