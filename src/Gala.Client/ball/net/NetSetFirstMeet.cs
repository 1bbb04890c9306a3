/*
 * Reports a meeting with an NPC and, when the reply's is_first_meet is 1, creates the plain favour
 * pop-up and fills it for that NPC.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>Tells the server the heroine met the NPC; a first meeting shows the NPC's first favour level.</summary>
public class NetSetFirstMeet : HttpCheckSingle<NetSetFirstMeet>
{
    private string npcId = "";

    protected override string Command => HttpTcpPort.Set_First_Meet;

    public void SendFirstMeet(string npc_id)
    {
        // The reply handler finds the NPC through this id, so it is stored before the request goes
        // out.
        npcId = npc_id;
        m_MsgSend = JsonRecords.ToJson(new ChatDialogMode(Player_Uid(), npc_id));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        if (BallReply.Int(BallReply.Data(smg), "is_first_meet") != 1) return;
        var made = HttpInitCreat.InitHttpInitCreat(FavorPopUp.Folder + FavorPopUp.Plain, Transform.Parent, Vector3.One, 0);
        // If no pop-up was made, or it has no NpcFavorUp, nothing is shown.
        made?.GetComponent<NpcFavorUp>()?.Add_Exp_First(NpcModleMgr.Instance.GetNpcModle(npcId));
    }
}
