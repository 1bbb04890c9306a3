using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void HellearDelegate(bool isWin);

/// <summary>Asks whether listening in on a conversation of the hall succeeds.</summary>
public class NetHellear : HttpCheckSingle<NetHellear>
{
    public event HellearDelegate? HellearEvent;

    protected override bool RemovesObject => true;

    /// <param name="id1">The ball.</param>
    /// <param name="id2">The dialogue tree.</param>
    /// <param name="id3">The next word of the tree.</param>
    public void Send(string id1, string id2, string id3)
    {
        m_TcpAdr = HttpTcpPort.Listen_In_Party_Walk;
        m_MsgSend = JsonRecords.ToJson(new HellearMode(id1, id2, id3));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        HellearEvent?.Invoke(BallReply.Int(BallReply.Data(smg), "is_win") != 0);
    }
}
