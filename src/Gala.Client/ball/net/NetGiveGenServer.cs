using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>Tells the server an intelligence dialogue with the NPC was played.</summary>
public class NetGiveGenServer : HttpCheckSingle<NetGiveGenServer>
{
    protected override string Command => HttpTcpPort.Intelligence_Dialog;

    public void SendIntelligenceDialog(string npc_id)
    {
        m_MsgSend = JsonRecords.ToJson(new ChatDialogMode(Player_Uid(), npc_id));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type) => IsAcceptSever = false;
}
