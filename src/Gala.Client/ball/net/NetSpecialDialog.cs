using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// Asks whether a special dialogue applies at a moment of the ball and hands the named tree to the director.
/// A least form: the ball's start, end, listening in and an NPC's talk; the moments of pleased NPCs and of the
/// Chinese-style ball come with the special dialogues.
/// </summary>
public class NetSpecialDialog : HttpCheckSingle<NetSpecialDialog>
{
    public const string BeginSpecialType = "party_begin", EndSpecialType = "party_end", EarSpecialType = "party_ear",
        TalkSpecialType = "npc_talk", HappySpecialType = "npc_happy";
    public const string None = "0";

    public DanceNPC? npc_dance;
    public string type = "";
    public int mEndType;
    public DanceLogic talk = DanceLogic.Instance;
    public DanceManage? danceManage;

    protected override string? Command => HttpTcpPort.Has_Special_Dialog;

    public void SendSpecialDialog(DanceNPC? npc, string kind, int endType)
    {
        npc_dance = npc;
        if (kind == TalkSpecialType && npc is { isTalkDialog: true }) return;
        IsAcceptSever = false;
        type = kind;
        mEndType = endType;
        m_TcpAdr = HttpTcpPort.Has_Special_Dialog;
        m_MsgSend = JsonRecords.ToJson(new SpecialMode(Player_Uid(), npc?.NPCId ?? "-1", talk.mCurrDanceId, kind));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        var data = BallReply.Data(smg);
        string party = Named(BallReply.Text(data, "party_dialog_tree_id"));
        string id = party != None ? party : Named(BallReply.Text(data, "quest_dialog_tree_id"));
        bool named = id != None;
        var tree = named ? ModleJson<DialogTreeModle>.InitParty().GetItemObject(id) : null;
        var director = danceManage.OrNull() ?? DanceManage.Instance;
        switch (this.type)
        {
            case BeginSpecialType: director?.DanceDialogSpecialStart(named, tree); break;
            case EndSpecialType: director?.DanceDialogSpecialEnd(named, tree, mEndType); break;
            case EarSpecialType: director?.DanceDialogSpecialEar(named, tree); break;
            case TalkSpecialType:
                if (npc_dance is not null)
                {
                    npc_dance.mNpcDailog = tree;
                    if (tree is not null) npc_dance.isTalkDialog = true;
                }
                director?.DanceDialogSpecialTalk(named, tree, npc_dance);
                break;
            default: Log.Info($"special dialogue of {this.type}: {id}"); break;
        }
    }

    // An absent value counts as none.
    private static string Named(string value) => string.IsNullOrEmpty(value) ? None : value;
}
