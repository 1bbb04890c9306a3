/*
 * Requests the NPCs met at the ball and passes the reply to HellearEvent as one list of strings.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void DanceListNpcDelegate(List<string> m_Npc);

/// <summary>Asks for the NPCs met in this ball; the list starts with whether the heroine must leave.</summary>
public class NetDanceListNpc : HttpCheckSingle<NetDanceListNpc>
{
    public event DanceListNpcDelegate? HellearEvent;

    public void Send()
    {
        m_TcpAdr = HttpTcpPort.Get_Meet_Npc_List;
        var record = new SerializeMode();
        record.Set();
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        var data = BallReply.Data(smg);
        // The flag takes index 0, so handlers must read NPC values from index 1: two NPCs give
        // three entries, and a reply without the array still gives one.
        var list = new List<string> { BallReply.FlagText(BallReply.Flag(data, HttpNpcWalkMeet.ShouldLeave)) };
        if (data["meet_npc_list"] is JsonArray met) list.AddRange(met.Select(ReplyText.Value));
        HellearEvent?.Invoke(list);
    }
}
