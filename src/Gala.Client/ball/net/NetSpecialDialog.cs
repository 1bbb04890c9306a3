/*
 * Asks the server for a special dialogue tree and turns the reply into a call on the DanceManage
 * director. Public sends set the kind, NPC and end type in fields, and TakeReplyDestination copies
 * these for the reply. Receive picks the tree and switches on the kind; for pleased or talking
 * NPCs it also records the result on the NPC, which affects later sends. A pleased NPC may skip
 * the server and get a hobby dialogue directly.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// Asks whether a special dialogue applies at a moment of the ball (its beginning and end, listening in, a chat,
/// a pleased NPC, the Chinese-style ball's NPC dialogues) and hands the named tree to the director. Each request
/// carries its own kind, NPC and end type to its reply, so replies that overlap are each read as they were asked.
/// </summary>
public class NetSpecialDialog : HttpCheckSingle<NetSpecialDialog>
{
    public const string HappySpecialType = "npc_happy", EarSpecialType = "party_ear", BeginSpecialType = "party_begin",
        EndSpecialType = "party_end", TalkSpecialType = "npc_talk", ChineseSpecialType = "npc_chinese",
        LoveSpecialType = "npc_china_love";
    /// <summary>
    /// Stands for "no tree" or "no task"; Named turns empty values into it, so one comparison
    /// covers both.
    /// </summary>
    public const string None = "0";

    public DanceNPC? npc_dance;
    public string type = "";
    public int mEndType;
    public DanceLogic talk = DanceLogic.Instance;
    public DanceManage? mDanceManage;

    public DanceManage? danceManage { get => mDanceManage; set => mDanceManage = value; }

    protected override string? Command => HttpTcpPort.Has_Special_Dialog;

    public void SendSpecialDialog(DanceNPC? npc, string kind, int endType)
    {
        npc_dance = npc;
        // Receive sets isTalkDialog once a talk tree is found, so that NPC is not asked about
        // again.
        if (kind == TalkSpecialType && npc is { isTalkDialog: true }) return;
        // An NPC that already has a task dialogue, or a ball of the bars type, needs no request:
        // the hobby dialogue is prepared and the director updated at once. A null NPC still goes
        // to the server.
        if (kind == HappySpecialType && npc is not null && (npc.isTaskDialog || talk.CurrDance?.Type == Dance.rBarsType))
        {
            HobbyDialog(npc);
            Director?.SetNpcMainOption(npc);
            return;
        }
        Send(npc, kind, endType);
    }

    public void SendSpicalChineseDialog(DanceNPC? npc) => Send(npc, ChineseSpecialType, 0);

    public void SendSpicalLoveDialog(DanceNPC? npc) => Send(npc, LoveSpecialType, 0);

    private void Send(DanceNPC? npc, string kind, int endType)
    {
        npc_dance = npc;
        // Clearing the waiting flag lets this request go out while an earlier one is unanswered;
        // the captured reply values keep the two apart.
        IsAcceptSever = false;
        type = kind;
        mEndType = endType;
        m_TcpAdr = HttpTcpPort.Has_Special_Dialog;
        // A request without an NPC carries "-1" as its id.
        m_MsgSend = JsonRecords.ToJson(new SpecialMode(Player_Uid(), npc?.NPCId ?? "-1", talk.mCurrDanceId, kind));
        AddListenerNetHttp();
    }

    protected override Action<string, int> TakeReplyDestination()
    {
        // Copies are needed because a later send overwrites the fields: if npc_talk is followed by
        // party_end, the first reply must still be handled as npc_talk.
        var (kind, npc, endType) = (type, npc_dance, mEndType);
        return (smg, _) => Receive(smg, kind, npc, endType);
    }

    public override void ReceiveMessage(string smg, int type) => Receive(smg, this.type, npc_dance, mEndType);

    private DanceManage? Director => mDanceManage.OrNull() ?? DanceManage.Instance;

    private void Receive(string smg, string kind, DanceNPC? npc, int endType)
    {
        IsAcceptSever = false;
        // An error reply has no data: every id reads "0", so there is no tree.
        var data = BallReply.Data(smg);
        string party = Named(BallReply.Text(data, "party_dialog_tree_id"));
        string task = Named(BallReply.Text(data, "task_id"));
        bool isParty = party != None;
        // A party tree wins over a quest tree: party "7" with quest "41" gives id "7", while party
        // "0" with quest "41" gives "41".
        string quest = isParty ? None : Named(BallReply.Text(data, "quest_dialog_tree_id"));
        string id = isParty ? party : quest;
        bool named = id != None;
        // The tree can be null although named is true, when the id is not found; the director
        // receives both values.
        var tree = named ? ModleJson<DialogTreeModle>.InitParty().GetItemObject(id) : null;
        var director = Director;
        switch (kind)
        {
            case HappySpecialType:
                // Counted here for replies and in HobbyDialog for the path without a request, so
                // PrepareHobby must not count again.
                talk.DanceLoveNum += 1;
                if (npc is not null)
                {
                    if (isParty)
                    {
                        if (tree is not null)
                        {
                            npc.isTaskDialog = true;
                            npc.specialTrees.Add(tree);
                        }
                    }
                    else if (named)
                    {
                        // A task that is not found gives an empty name, and the quest dialogue is
                        // still set.
                        npc.questDialog = new DanceNPC.TaskTrees(TaskManager.Instance.TaskInf(task)?.Name ?? "", tree);
                        npc.isTaskDialog = true;
                    }
                    else PrepareHobby(npc);
                }
                // Runs after the NPC's dialogue state is updated, whichever branch was taken, and
                // also for a null NPC.
                director?.SetNpcMainOption(npc);
                break;
            case EarSpecialType: director?.DanceDialogSpecialEar(named, tree); break;
            case BeginSpecialType: director?.DanceDialogSpecialStart(named, tree); break;
            case EndSpecialType: director?.DanceDialogSpecialEnd(named, tree, endType); break;
            case TalkSpecialType:
                if (npc is not null)
                {
                    npc.mNpcDailog = tree;
                    // Set only when a tree was found, so an NPC without one can be asked about
                    // again.
                    if (tree is not null) npc.isTalkDialog = true;
                }
                director?.DanceDialogSpecialTalk(named, tree, npc);
                break;
            // The two Chinese kinds pass on the party id itself, "0" when there is none; a quest
            // tree does not reach them.
            case ChineseSpecialType: director?.PlayDialogChineseDT(party); break;
            case LoveSpecialType: if (npc is not null) director?.SetNpcSpecialLoveDialog(npc, party); break;
        }
    }

    /// <summary>A pleased NPC without a special tree: a heart, and the party's favour dialogue for one of its hobbies.</summary>
    private void HobbyDialog(DanceNPC npc)
    {
        talk.DanceLoveNum += 1;
        PrepareHobby(npc);
    }

    private void PrepareHobby(DanceNPC npc)
    {
        // Next(0, 2) yields 0 or 1, an even choice: 1 takes npc_hobby2, 0 takes npc_hobby1.
        // Without a PartyNpc the hobby is null.
        string? hobby = DanceLogic.random.Next(0, 2) == 1 ? npc.PartyNpc?.npc_hobby2 : npc.PartyNpc?.npc_hobby1;
        talk.NpcGenFavorDanceDialog(npc, hobby);
    }

    // An absent value counts as none.
    private static string Named(string value) => string.IsNullOrEmpty(value) ? None : value;
}
