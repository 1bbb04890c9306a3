using System.Collections;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// Walking the hall and looking for an NPC met before: both end in the NPC menu, a dialogue or the end of the ball.
public partial class DanceManage
{
    public const string WalkText = "21060", LookForTemplate = "Prefab/Talk/Talk_Find_Table";
    public const string NobodyTree = "DT371", ChineseNobodyTree = "DT4289", ListenLostPool = "5000034";
    public const string ListenOutcome = "listen", MeetOutcome = "meet_npc", PvpOutcome = "pvp", LeaveOutcome = "leave";
    public const string EarKind = "party_ear", TalkKind = "npc_talk";
    public const float WalkSeconds = 2f;
    public const int LeaveEnd = 1;

    private const string IsMeet = "is_meet", NpcIdKey = "npc_id", TreeIdKey = "dialog_tree_id", DressLikeKey = "is_dress_npc_like";

    /// <summary>The look-for table, made the first time it is asked for in this scene.</summary>
    public TalkLookOption? mPlayerMenuNpcCheck;

    /// <summary>A choice of the player menu, by its position: walk, look for, leave, the goals.</summary>
    public void MainOption(int option)
    {
        switch (option)
        {
            case 0: DanceMenuWalk(); break;
            case 1: NpcCheckTable(); break;
            case 2: mPartyMgr.OrNull()?.Dance_Prompt(0); break;
            case 3: break;
            default: DanceMenuActive(); break;
        }
    }

    public void DanceMenuWalk()
    {
        mDanceLgc.mCurrDanceNpc = null;
        ClearDialogPlay();
        mLeftNpcStand.OrNull()?.SetStandLove();
        mLeftNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        mRightNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        StartRoutine(IDanceMenuWalk());
    }

    /// <summary>
    /// Two steps: the walk is shown and asked for at once, and 2 s later it may end. The later of this step and
    /// the reply goes on, so an early reply waits for the walk and a late one goes on when it comes.
    /// </summary>
    public IEnumerator IDanceMenuWalk()
    {
        ShowWords();
        if (mNextTcoth.IsAlive()) mNextTcoth!.Interactable = false;
        mNpcWalk.OrNull()?.EnabledPass();
        nDialogJumpType = -1;
        mDialogWord.OrNull()?.SetWord(Language.Instance.Get(WalkText), -1);
        isWalkMeetEnd = false;
        isWalkHttpEnd = false;
        NpcWalkHttp();
        yield return Wait.Seconds(WalkSeconds);
        if (mNextTcoth.IsAlive()) mNextTcoth!.Interactable = true;
        isWalkMeetEnd = true;
        WalkMeetEnd();
    }

    public void NpcWalkHttp()
    {
        var checker = HttpCheckClickAdd();
        checker.delNetGoodsList = NpcWalk;
        checker.SendMessage(JsonRecords.ToJson(new AccountsMode(mDanceLgc.mCurrDanceId)), 0, HttpTcpPort.Party_Walk, "");
    }

    public void NpcWalk(string reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            PlayerMenuView(false);
            HidePasserby();
            return;
        }
        switch (HttpJsonParse.WalkType(reply, HttpCheckClickAdd()))
        {
            case ListenOutcome:
                HttpSpecialSend(mDanceLgc.mCurrDanceNpc, EarKind, 0);
                isWalkListen = 1;
                break;
            case MeetOutcome:
                mDanceLgc.isMenuView = true;
                NpcWalkMeetSend();
                break;
            case PvpOutcome:
                isWalkHttpEnd = false;
                mHttpSendChange.OrNull()?.TimerSend(0, -1, true);
                mDanceLgc.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalPvp, HttpCheckClickAdd());
                break;
            case LeaveOutcome:
                EndDanceDialog(LeaveEnd);
                break;
            default:
                WalkPromptNorNpc();
                break;
        }
    }

    public void NpcWalkMeetSend()
    {
        isWalkHttpEnd = false;
        if (!mHttpSendWalkMeet.IsAlive())
        {
            mHttpSendWalkMeet = SceneObject.AddComponent<HttpNpcWalkMeet>();
            mHttpSendWalkMeet.MeetEvent += NpcWalkMeet;
        }
        mHttpSendWalkMeet!.MsgSendCheak(mDanceLgc.mCurrDanceId);
    }

    /// <summary>A meeting on a walk or a talk started from the look-for table.</summary>
    public void NpcWalkMeet(Dictionary<string, string> data)
    {
        // The end of the ball starts, and the rest of the reply still applies.
        if (data.TryGetValue(HttpNpcWalkMeet.ShouldLeave, out var leave) && !string.IsNullOrEmpty(leave) && leave != "False")
        {
            HidePasserby();
            EndDanceDialog(LeaveEnd);
        }
        if (data.TryGetValue(IsMeet, out var met))
        {
            isWalkMeetEnd = true;
            if (met != "0")
            {
                mHttpSendChange.OrNull()?.TimerSend(0, -1, true);
                NpcMenuView();
                return;
            }
        }
        if (data.TryGetValue(NpcIdKey, out var npcId))
        {
            var npc = mDanceLgc.GetItemCurrAllLoveNpc(npcId);
            mDanceLgc.mCurrDanceNpc = mDanceLgc.mCurrRivalNpc = npc;
            if (npc is not null) HttpSpecialSend(npc, TalkKind, 0);
        }
        isMeetFirstCorrect();
        if (data.TryGetValue(TreeIdKey, out var treeId))
            mDanceLgc.mCurrDialogTree = string.IsNullOrEmpty(treeId) ? null : ModleJson<DialogTreeModle>.InitParty().GetItemObject(treeId);
        mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcNone;
        if (data.TryGetValue(DressLikeKey, out var like) && like != "0" && mDanceLgc.CurrDance?.Type != Dance.rBarsType)
            mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcFavor;
        isWalkHttpEnd = true;
        WalkMeetEnd();
    }

    /// <summary>Joins the walk's step and its reply: only the later of the two goes on.</summary>
    public void WalkMeetEnd()
    {
        if (!isWalkHttpEnd || !isWalkMeetEnd) return;
        // Each signal goes on once; a second call for the same walk finds them spent.
        isWalkHttpEnd = false;
        mHttpSendChange.OrNull()?.TimerSend(0, -1, true);
        if (mDanceLgc.IsDanceNpcFavor != DanceLogic.WalkType.NpcPvp)
        {
            if (mDanceLgc.mCurrDanceNpc is not null || isWalkListen != 0) isWalkListen = 0;
            else
            {
                WalkPromptNorNpc();
                return;
            }
        }
        if (mDanceLgc.mCurrDialogTree is null) NpcMenuView();
        else
        {
            InstallParameterNextDialog();
            PlayDialogTree(false);
        }
    }

    /// <summary>Nobody is there: a short dialogue says so.</summary>
    public void WalkPromptNorNpc()
    {
        string tree = mDanceLgc.CurrDance?.Type == Dance.rChineseType ? ChineseNobodyTree : NobodyTree;
        mDanceLgc.mCurrDialogTree = ModleJson<DialogTreeModle>.InitParty().GetItemObject(tree);
        mDanceLgc.mCurrDanceNpc = null;
        DirectJumpNextDialog();
    }

    /// <summary>The speakers of an overheard conversation, kept for the nodes that name them "-1".</summary>
    public void HellearFailNpcShowInfo(Trees node)
    {
        arrNpcNameStand[0] = WordsSplit(node.Left_NPC_Name) ?? "";
        arrNpcNameStand[1] = node.Left_NPC_Stand ?? "";
        arrNpcNameStand[2] = node.Left_NPC_Facial ?? "";
        arrNpcNameStand[3] = WordsSplit(node.Right_NPC_Name) ?? "";
        arrNpcNameStand[4] = node.Right_NPC_Stand ?? "";
        arrNpcNameStand[5] = node.Right_NPC_Facial ?? "";
    }

    /// <summary>The listening-in answer; a lost one costs a flower at the next NPC menu.</summary>
    public void Hellear(bool isWin)
    {
        if (!isWin)
        {
            isCostInfluence = true;
            DialogFormPoolSend(ListenLostPool, false);
            isWalkListen = 2;
        }
        if (NetHellear.Instance is { } listen) listen.HellearEvent -= Hellear;
    }

    public void NpcCheckTable()
    {
        ClearDialogPlay();
        if (!mPlayerMenuNpcCheck.IsAlive())
        {
            var table = HttpInitCreat.InitHttpInitCreat(LookForTemplate, m_Parent.OrNull() ?? Transform, System.Numerics.Vector3.Zero, 0);
            if (table is not null) table.SiblingIndex = 1;
            mPlayerMenuNpcCheck = table?.GetComponent<TalkLookOption>();
            mPlayerMenuNpcCheck?.TLOnoBtn?.OnClick.AddListener(() =>
            {
                if (mPlayerMenuNpcCheck.IsAlive()) mPlayerMenuNpcCheck!.SceneObject.Active = false;
                PlayerMenuView(false);
            });
            var list = NetDanceListNpc.Instance ?? SceneObject.AddComponent<NetDanceListNpc>();
            list.HellearEvent -= NpcCheckSelTable;
            list.HellearEvent += NpcCheckSelTable;
            var talk = HttpTalkWithNpc.Instance ?? SceneObject.AddComponent<HttpTalkWithNpc>();
            talk.NpcTalkWithEvent -= NpcWalkMeet;
            talk.NpcTalkWithEvent += NpcWalkMeet;
        }
        else mPlayerMenuNpcCheck!.SceneObject.Active = true;
        NetDanceListNpc.Instance?.Send();
        if (mDanceLgc.DanceTime <= 0) mDanceLgc.DanceTime = -1;
    }

    /// <summary>The NPCs met: the starred ones first, then the others of the reply, each once.</summary>
    public void NpcCheckSelTable(List<string> list)
    {
        if (list.Count > 0 && list[0] != "False")
        {
            HidePasserby();
            if (mPlayerMenuNpcCheck.IsAlive()) mPlayerMenuNpcCheck!.SceneObject.Active = false;
            EndDanceDialog(LeaveEnd);
            return;
        }
        if (!mPlayerMenuNpcCheck.IsAlive()) return;
        foreach (var npc in mDanceLgc.CurrAllLoveNpc) mPlayerMenuNpcCheck!.TLOlookForAddOption(npc, NpcState.StarNS);
        foreach (string id in list.Skip(1)) mPlayerMenuNpcCheck!.TLOlookForAddOption(mDanceLgc.GetItemCurrAllLoveNpc(id), NpcState.NoneNS);
    }

    public void PlayerMenuNpcFind(string npcId)
    {
        mDanceLgc.mCurrDanceNpc = mDanceLgc.GetItemCurrAllLoveNpc(npcId);
        (HttpTalkWithNpc.Instance ?? SceneObject.AddComponent<HttpTalkWithNpc>()).Send(npcId, mDanceLgc.mCurrDanceId);
        mDanceLgc.isMenuView = true;
        if (mPlayerMenuNpcCheck.IsAlive()) mPlayerMenuNpcCheck!.SceneObject.Active = false;
        mLeftNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        mRightNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        PTMwordsType = PTMwordType.PTMlook;
    }

    private void HidePasserby()
    {
        if (mNpcWalk.IsAlive()) mNpcWalk!.SceneObject.Active = false;
    }
}
