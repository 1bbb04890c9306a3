using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// Asks how an NPC likes the worn clothes ("npc_like_dress") and keeps the NPC's favour level from the reply.
/// No flow of the dance game sends it yet.
/// </summary>
public class NetNpcLevel : HttpCheckSingle<NetNpcLevel>
{
    public string npc_id = "";
    public NpcModleMgr? npc_manager;
    private int level;
    public NpcModle? m_npc;

    public event Action? LevelEvent;

    public static NetNpcLevel? Intance => Instance;
    public int Level => level;

    public void Send(string npcid)
    {
        npc_id = npcid;
        npc_manager = NpcModleMgr.Instance;
        m_TcpAdr = HttpTcpPort.Npc_Like_Dress;
        m_MsgSend = JsonRecords.ToJson(new LikeClothMode(Player_Uid(), npcid, ClothList()));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        Log.Info(smg);
        m_npc = (npc_manager ?? NpcModleMgr.Instance).GetNpcModle(npc_id);
        var reply = ReplyText.Parse(FontTool.ChangeSmgTool(smg));
        level = ReplyText.Int(reply?[HttpKeys.Key_data]?["level"]);
        LevelEvent?.Invoke();
    }
}
