using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>Changes the NPC's favour by an amount and shows the favour pop-up, at once or on a later call.</summary>
public class NetNpcFavor : HttpCheck
{
    public readonly FavorPopUp favor = new();
    public string npcId = "";
    public int num1;

    /// <summary>True once a reply waits for <see cref="ShowFavor"/>.</summary>
    public bool isDance;

    public void Send(string num, string npcid, bool _isDance)
    {
        favor.Reset();
        npcId = npcid;
        isDance = _isDance;
        num1 = FontTool.tryParse(num);
        m_TcpAdr = HttpTcpPort.TNpc_Favor;
        m_MsgSend = JsonRecords.ToJson(new Game.Sockets.NpcFavorMode(npcid, num1));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        favor.Keep(BallReply.Data(smg));
        if (isDance) return;
        isDance = true;
        ShowFavor();
    }

    /// <summary>Shows the pop-up of the last reply; nothing before one has come or while a request is out.</summary>
    public void ShowFavor()
    {
        if (!isDance || IsAcceptSever) return;
        var npc = NpcModleMgr.Instance.GetNpcModle(npcId);
        var made = HttpInitCreat.InitHttpInitCreat(favor.TemplatePath(), t_TransParent, FavorPopUp.Centre, 0);
        if (made?.GetComponent<NpcFavorUp>() is not { } up) return;
        up.Add_Exp_Bar(favor.current_exp, favor.up_exp, favor.level, npc);
        up.Exp_Play(favor.favor_add);
    }
}
