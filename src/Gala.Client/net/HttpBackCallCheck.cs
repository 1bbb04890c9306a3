using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>
/// A sender of one command that carries only the uid and calls its screen back. The callback given at the
/// send travels with that request, so a later send never takes over an earlier reply.
/// </summary>
public abstract class HttpBackCallCheck : HttpCheck
{
    /// <summary>The command sent.</summary>
    protected abstract string Command { get; }

    public void MsgSendCheak(Action? backCall)
    {
        if (isAcceptSever) return;
        d_HttpBackCall = backCall;
        var record = new SerializeMode();
        record.Set();
        m_TcpAdr = Command;
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
    }

    protected override Action<string, int> TakeReplyDestination()
    {
        var backCall = d_HttpBackCall;
        return (smg, _) => Receive(smg, backCall);
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        Receive(smg, d_HttpBackCall);
    }

    /// <summary>Reads a reply and calls back the callback of the request it answers.</summary>
    protected abstract void Receive(string smg, Action? backCall);
}
