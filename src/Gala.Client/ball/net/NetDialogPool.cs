using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void DialogPoolDelegate(string dialog, string pool);

/// <summary>Asks which tree a dialogue pool gives; the answer names the pool it was asked for.</summary>
public class NetDialogPool : HttpCheck
{
    private string pool = "";

    public event DialogPoolDelegate? DialogPoolEvent;

    /// <param name="npc_id">The pool id.</param>
    public void Send(string npc_id)
    {
        pool = npc_id;
        m_TcpAdr = HttpTcpPort.Get_Dialog_From_Pool;
        m_MsgSend = JsonRecords.ToJson(new DialogPoolMode(Player_Uid(), npc_id));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        DialogPoolEvent?.Invoke(BallReply.Text(BallReply.Data(smg), HttpKeys.Key_treeid), pool);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DialogPoolEvent = null;
    }
}
