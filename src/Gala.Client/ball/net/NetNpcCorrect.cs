using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void NpcCorrectDelegate(int level, DanceNPC? npc);

/// <summary>
/// Asks how the NPC now feels about the heroine. It posts past the in-flight guard, so it never blocks
/// nor is blocked; each answer names the NPC its own send was for. An error answers level -1.
/// </summary>
public class NetNpcCorrect : HttpCheckSingle<NetNpcCorrect>
{
    public const int ErrorLevel = -1;

    public event NpcCorrectDelegate? NpcCorrectEvent;

    public void Send(DanceNPC npc)
    {
        m_TcpAdr = HttpTcpPort.Choice_Dialog_Type_Correct;
        m_MsgSend = JsonRecords.ToJson(new RivalNpcMode(DanceLogic.Instance.mCurrDanceId, npc.NPCId, ClothList()));
        _ = new HttpPublishClient(m_MsgSend, m_TcpAdr, (smg, type) => Receive(smg, type, npc), HttpPublishClient.GamePort);
    }

    private void Receive(string smg, int type, DanceNPC npc) =>
        NpcCorrectEvent?.Invoke(type == 0 ? BallReply.Int(BallReply.Data(smg), "npc_feeling_level") : ErrorLevel, npc);
}
