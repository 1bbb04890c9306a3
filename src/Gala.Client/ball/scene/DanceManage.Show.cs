/*
 * Shows one dialogue node: PlayDialogShow resolves both speakers' names, stands and faces into one
 * six-slot array, draws the stands, runs the node's feature, then shows the line in the way the
 * jump type asks. On entry mNextTreeId is the id of the node being shown; near the end it moves to
 * mCurrTreeId and the node's Direct_id takes its place. Whatever needs the shown node's id from
 * mNextTreeId must therefore run before that move. nDialogJumpType also carries state: its old
 * value is tested before the node's own Jump_Type replaces it. Names and lines pass through
 * WordsSplit, which fills placeholders and may start the text shake.
 */
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Boot;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Showing one node: the speakers on their stands, the line, the options or the terms, and what its feature asks.
public partial class DanceManage
{
    public const string TreeLabel = "当前对话树：", LineLabel = "  当前句子：";
    /// <summary>
    /// The tree label is a developer's aid in Chinese: only the test server mode shows it, never the mode the
    /// local game is played in.
    /// </summary>
    public static bool ShowsTreeLabel => GameApkVersion.EMode == eSeverMode.dev_test;
    /// <summary>
    /// Codes that TreesDialogFeatures returns for a node. RivalFeature is also stored in
    /// nDialogJumpType, where the switch treats 8 like 0.
    /// </summary>
    public const int ListenInFeature = 1, RivalFeature = 8;
    /// <summary>
    /// A value of nDialogJumpType left from before this node, not a feature code.
    /// </summary>
    public const int DislikedTopic = 5;

    public void PlayDialogShow(Trees node, DanceNPC? npc, bool isLoves)
    {
        FrameOverDoll();
        mEndBackName = node.Back;
        isEnterFirstDialog = true;
        if (testTreesId.IsAlive())
        {
            testTreesId!.SceneObject.Active = ShowsTreeLabel;
            if (ShowsTreeLabel && CurrTree is { } tree) testTreesId.Content = TreeLabel + tree.Trees_id + LineLabel + mNextTreeId;
        }
        if (mMenuPlayer.IsAlive() && mMenuPlayer!.SceneObject.Active) mMenuPlayer.SceneObject.Active = false;
        if (mNpcWalk.IsAlive() && mNpcWalk!.SceneObject.Active) mNpcWalk.SceneObject.Active = false;

        // Slots 0 to 2 are the left name, stand and face, 3 to 5 the right ones. PlayerStandDialog
        // reads them as index, index + 1 and index + 2, so it is called with index 0 or 3.
        var s = new string[6];
        s[3] = WordsSplit(node.Right_NPC_Name) ?? "";
        s[0] = WordsSplit(node.Left_NPC_Name) ?? "";
        s[1] = node.Left_NPC_Stand ?? "";
        s[2] = node.Left_NPC_Facial ?? "";
        s[4] = node.Right_NPC_Stand ?? "";
        s[5] = node.Right_NPC_Facial ?? "";
        bool isName;
        int loveNum, loveNews;
        bool leftHearts = false, rightHearts = false;
        if (npc is not null)
        {
            isName = DanceLogic.IsGrilToDanceType();
            loveNum = loveNews = npc.Anity;
            // On a favour rise loveNum keeps the old level while loveNews and npc.Anity take the
            // new one, so the hearts have both ends to run between. Reading npc.Anity after this
            // block would lose the start.
            if (isLoves)
            {
                loveNews = mDanceLgc.GetItemLovesLv(npc.NPCId);
                npc.Anity = loveNews;
            }
            string trueName = npc.PartyNpc?.npc_true_name ?? "", picture = npc.PartyNpc?.npc_pic ?? "";
            s[0] = Diclogs.NpcName(s[0], trueName);
            s[3] = Diclogs.NpcName(s[3], trueName);
            s[1] = Diclogs.NpcStand(s[1], picture);
            s[4] = Diclogs.NpcStand(s[4], picture);
            s[2] = Diclogs.NpcPic(s[2]);
            s[5] = Diclogs.NpcPic(s[5]);
            // Compared only after the placeholders are replaced: the side that ends up with this
            // NPC's own picture is the one that shows hearts.
            leftHearts = s[1] == picture;
            rightHearts = s[4] == picture;
        }
        else
        {
            // With no NPC, a side whose name and stand are both cNoneOne makes both sides fall
            // back to arrNpcNameStand; one such side is enough. The clone keeps the shared array
            // apart from this node's.
            if ((node.Left_NPC_Name == cNoneOne && node.Left_NPC_Stand == cNoneOne)
                || (node.Right_NPC_Name == cNoneOne && node.Right_NPC_Stand == cNoneOne))
                s = (string[])arrNpcNameStand.Clone();
            else
            {
                s[0] = Diclogs.NpcName(s[0], "");
                s[3] = Diclogs.NpcName(s[3], "");
                s[1] = Diclogs.NpcStand(s[1], "");
                s[4] = Diclogs.NpcStand(s[4], "");
            }
            isName = true;
            loveNum = loveNews = 0;
        }

        PlayerStandDialog(s, isName, loveNum, loveNews, mLeftNpcStand, leftHearts, 0, node.Left_NPC_Stand);
        if (m_Dialog_Game.IsAlive()) m_Dialog_Game!.Active = true;
        PlayerStandDialog(s, isName, loveNum, loveNews, mRightNpcStand, rightHearts, 3, node.Right_NPC_Stand);

        // A default name on the right leaves the enemy effect as the previous node set it; a
        // rival's name turns it on, another name turns it off.
        if (s[3] != TalkWord.DefaultName)
        {
            if (NpcStandDialog.RivalNames.Contains(s[3]))
            {
                if (mEnemyEffect.IsAlive()) mEnemyEffect!.Active = true;
            }
            else
            {
                mRightNpcStand.OrNull()?.SetLovesEft(loveNum, loveNews);
                if (mEnemyEffect.IsAlive()) mEnemyEffect!.Active = false;
            }
        }
        if (!string.IsNullOrEmpty(node.MusicID)) SoundMusic.Get(eSoundMusic.DialogMusic).Play(node.MusicID);
        ShowWords();

        // Runs before the ids move on, so mNextTreeId still names the shown node here and in the
        // listen request below.
        int code = TreesDialogFeatures(node.Features, node.Features_Par_X, node.Features_Par_Y);
        if (code == ListenInFeature)
        {
            HellearFailNpcShowInfo(node);
            var listen = Net.NetHellear.Instance ?? SceneObject.AddComponent<Net.NetHellear>();
            // Removing the handler first keeps a reused NetHellear from calling Hellear twice for
            // one answer.
            listen.HellearEvent -= Hellear;
            listen.HellearEvent += Hellear;
            listen.Send(mDanceLgc.mCurrDanceId, CurrTree?.Trees_id ?? "", mNextTreeId);
        }
        // For node A with Direct_id B, mCurrTreeId becomes A and mNextTreeId B; without a
        // Direct_id the next id is cNoneOne.
        mCurrTreeId = mNextTreeId;
        mNextTreeId = node.Direct_id ?? cNoneOne;

        // Tests the value from before this node. The line is still shown, then the HobbyNoTree
        // tree is installed to follow it, and the return skips this node's own Jump_Type.
        if (nDialogJumpType == DislikedTopic)
        {
            ShowLine(node, 0);
            mDanceLgc.mCurrDialogTree = (mDialogPool ?? LovePools.initPools()).HobbyNoTree();
            InstallParameterNextDialog();
            return;
        }
        nDialogJumpType = node.Jump_Type;
        // The rival feature overrides Jump_Type: a node with Jump_Type 1 shows its line but no
        // options, and leaves 8 behind.
        if (code == RivalFeature)
        {
            nDialogJumpType = RivalFeature;
            ShowLine(node, 0);
            return;
        }
        switch (nDialogJumpType)
        {
            case 0 or 8: ShowLine(node, 0); break;
            case 1: TreesDialogJumpOption(node); break;
            case 2: TreesDialogJumpTerms(node); break;
            case 3:
                TreesDialogJumpEnd(node);
                HideSkip(1);
                break;
            case 4: ShowLine(node, 4); break;
            // The line is not shown; an empty box, so that the previous line does not pass for this one's.
            default: mDialogWord.OrNull()?.SetWord("", nDialogJumpType); break;
        }
    }

    /// <summary>
    /// Draws one side from its three slots. A heroine whose treeStand parses to 0 gets her own
    /// stand and returns early, before the heart calls; otherwise hearts are set to 0, 0 unless
    /// showsHearts, which clears those of an earlier speaker.
    /// </summary>
    public void PlayerStandDialog(string[] s, bool isName, int loveNum, int loveNews, NpcStandDialog? view, bool showsHearts, int index, string? treeStand)
    {
        if (!view.IsAlive()) return;
        string heroine = Language.Instance.Get(HeroineText);
        if (FontTool.tryParse(treeStand) == 0 && s[index] == heroine)
        {
            view!.SetStandLove();
            view.SetStandName(s[index], !string.IsNullOrEmpty(treeStand));
            Foundation.Ui.GameObjectDont.GDinstance.OrNull()?.PlayerDont.OrNull()?.SetEffectLeftRight(index);
            return;
        }
        view!.SetStandFacial(s[index + 1], s[index], s[index + 2], isName);
        if (showsHearts) view.SetLovesEft(loveNum, loveNews);
        else view.SetLovesEft(0, 0);
        if (s[index] == heroine) view.SetStandLove();
    }

    /// <summary>
    /// Called for both names as well as the line, so a shake mark in one of them is enough.
    /// StartShock does nothing while a shake is still running.
    /// </summary>
    public string? WordsSplit(string? text)
    {
        StopShock();
        isShock = false;
        // Filled from the NPC the line is spoken with: a favour rise's dialogue plays with its own NPC while the
        // ball may have no current one, and its placeholders would stay as written.
        string? prepared = FontTool.WordsSplit(text, (loveNpc ?? mDanceLgc.mCurrDanceNpc)?.PartyNpc, out bool shock);
        if (shock) StartShock();
        return prepared;
    }

    /// <summary>
    /// The next button is disabled so that the player has to choose an option. The jump type goes
    /// back to 0 afterwards, so the 1 does not carry into the next node.
    /// </summary>
    public void TreesDialogJumpOption(Trees node)
    {
        NextEnabled(false);
        ShowLine(node, 0);
        mNpcOptionInDialogs.OrNull()?.TGOMoptionInst(node.Option, (int)TreesDialogOptionPos(), m_Dialog_Left is { Active: true } && m_Dialog_Right is { Active: true });
        nDialogJumpType = 0;
    }

    /// <summary>
    /// The left side wins when both are active; the caller passes that case separately as a flag.
    /// </summary>
    public GenOption TreesDialogOptionPos()
    {
        if (m_Dialog_Left is { Active: true }) return GenOption.LeftGN;
        if (m_Dialog_Right is { Active: true }) return GenOption.RightGN;
        return GenOption.NoneGN;
    }

    private void ShowLine(Trees node, int mode) => mDialogWord.OrNull()?.SetWord(WordsSplit(node.Word) ?? "", mode);

    private void HidePicture()
    {
        if (dialog_CG.IsAlive()) dialog_CG!.SceneObject.Active = false;
    }
}
