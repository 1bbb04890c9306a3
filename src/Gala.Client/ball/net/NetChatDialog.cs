using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>Tells the server a chat with the NPC began. Nothing waits for it: it never blocks the next send.</summary>
public class NetChatDialog : HttpCheck
{
    public void Send(string npc_id)
    {
        m_TcpAdr = HttpTcpPort.Get_Chat_Dialog_Type;
        m_MsgSend = JsonRecords.ToJson(new ChatDialogMode(Player_Uid(), npc_id));
        AddListenerNetHttp();
        IsAcceptSever = false;
    }

    public override void ReceiveMessage(string smg, int type) => IsAcceptSever = false;
}
