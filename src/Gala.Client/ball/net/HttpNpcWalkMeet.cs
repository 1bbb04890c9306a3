using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void MeetDelegate(Dictionary<string, string> data_dic);

/// <summary>Asks whom the heroine meets on a walk through the hall in the clothes she wears.</summary>
public class HttpNpcWalkMeet : HttpCheck
{
    public const string ShouldLeave = "should_leave";

    public event MeetDelegate? MeetEvent;

    protected override void Awake() => m_TcpAdr = HttpTcpPort.Meet_Npc_In_Party_Walk;

    public void MsgSendCheak(string id)
    {
        m_MsgSend = JsonRecords.ToJson(new ComesOnStage(id, ClothList()));
        AddListenerNetHttp();
    }

    /// <summary>Every value but "is_meet", and "should_leave" always, as "True" or "False".</summary>
    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        var data = BallReply.Data(smg);
        var map = BallReply.Map(data);
        map.Remove(HttpKeys.Key_ismeet);
        map[ShouldLeave] = BallReply.FlagText(BallReply.Flag(data, ShouldLeave));
        MeetEvent?.Invoke(map);
    }
}
