/*
 * Asks the server what an NPC thinks of the clothes worn and raises LikeClothEvent with the
 * dialogue tree it names. The reply's favour figures stay in favor until FavorReward is called,
 * which builds the pop-up from them. FavorReward therefore belongs after a reply, for instance in
 * a handler of the event.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void LikeClothDelegate(string m_Tree);

/// <summary>Asks how the NPC likes the heroine's clothes; the favour gained shows on <see cref="FavorReward"/>.</summary>
public class NetLikeCloth : HttpCheckSingle<NetLikeCloth>
{
    public readonly FavorPopUp favor = new();
    public NpcModle? npc;
    public string npcId = "";
    private SceneObject? popUp;

    public event LikeClothDelegate? LikeClothEvent;

    public static NetLikeCloth? Intance => Instance;

    /// <summary>The pop-up made last; none once it is closed.</summary>
    public SceneObject? PopUp => popUp.OrNull();

    public void Send(string npcid)
    {
        // Kept for the reply, which looks the NPC up by this id; another send before then replaces
        // it.
        npcId = npcid;
        m_TcpAdr = HttpTcpPort.Npc_Like_Dress;
        m_MsgSend = JsonRecords.ToJson(new LikeClothMode(Player_Uid(), npcid, ClothList()));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        var data = BallReply.Data(smg);
        // favor and npc are filled before the event, so a handler can show the pop-up straight
        // away.
        favor.Keep(data);
        npc = NpcModleMgr.Instance.GetNpcModle(npcId);
        LikeClothEvent?.Invoke(BallReply.Text(data, HttpKeys.Key_treeid));
    }

    /// <summary>Shows the favour pop-up unless one of this sender's is still open.</summary>
    public void FavorReward()
    {
        if (!popUp.IsAlive()) FavorInstantiate();
    }

    private void FavorInstantiate()
    {
        // With no template popUp stays unset, so a later FavorReward tries again.
        if (Resources.Load<Template>(favor.TemplatePath()) is not { } template)
        {
            Log.Warning("No favour pop-up template " + favor.m_Path);
            return;
        }
        popUp = template.Instantiate();
        popUp.SetParent(t_TransParent.OrNull()?.SceneObject, keepWorld: false);
        popUp.Transform.LocalScale = System.Numerics.Vector3.One;
        popUp.Transform.AnchoredPosition3D = FavorPopUp.Centre;
        // A template without NpcFavorUp leaves the pop-up open but without figures.
        if (popUp.GetComponent<NpcFavorUp>() is not { } up) return;
        up.Exp_Play(favor.favor_add);
        up.Add_Exp_Bar(favor.current_exp, favor.up_exp, favor.level, npc);
    }
}
