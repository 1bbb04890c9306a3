using System.Numerics;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void NpcTalkWithDelegate(Dictionary<string, string> data_dic);

/// <summary>Starts a talk with an NPC met before in this ball, in the clothes the heroine wears.</summary>
public class HttpTalkWithNpc : HttpCheckSingle<HttpTalkWithNpc>
{
    public event NpcTalkWithDelegate? NpcTalkWithEvent;

    protected override string Command => HttpTcpPort.Talk_With_Npc;

    protected override void Awake()
    {
        base.Awake();
        // It stands over the whole reference screen, where its prompts are placed.
        Transform.AnchorMin = Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        Transform.AnchoredPosition = Vector2.Zero;
        Transform.Size = new Vector2(1080, 1920);
    }

    public void Send(string id, string danceId)
    {
        m_MsgSend = JsonRecords.ToJson(new TalkWithMode(Player_Uid(), id, ClothList(), danceId));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        NpcTalkWithEvent?.Invoke(BallReply.Map(BallReply.Data(smg)));
    }
}
