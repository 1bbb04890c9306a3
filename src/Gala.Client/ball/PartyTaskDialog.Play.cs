/*
 * Plays dialogue nodes on the task screen. Windows_Action resets the player, looks up the tree's
 * first node and hands it to Windows_Dialog_Left_Right, which settles the background and then
 * passes the node to DialogPalyTree, at once or after the change effect. DialogPalyTree fills both
 * speakers before the options, because the option list is placed by which sides are occupied.
 * Between steps, is_stand tells whether the heroine's doll stands in for a drawn speaker,
 * is_option that a choice is pending, and TreeBack which background was set last. Dialog_Option
 * resumes the flow once the option list reports a choice.
 */
using System.Collections;
using System.Numerics;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball;

// Starting a dialogue and showing its nodes: speakers, background, options, text, shake and music.
public partial class PartyTaskDialog
{
    /// <summary>
    /// The first is a child index in ui_frame, the second the doll's sibling index in this screen:
    /// at 3 it lies over children 0 to 2, the layers the BobyTrans setter treats as behind the
    /// doll.
    /// </summary>
    public const int FrameMarkIndex = 6, HubDollIndex = 3;

    // The guide steps stored when the guide's second tree shows these nodes.
    private static readonly Dictionary<string, int> GuideSteps = new(StringComparer.Ordinal) { ["S5"] = 11, ["S12"] = 13, ["S22"] = 12 };

    public void Windows_Action(string trees_id, NpcModle? m_npc, bool mFan, bool isFinishShow, bool isCanvas, bool isGetAward, bool isEftShow)
    {
        Show(dialog_back_background, false);
        Show(dialog_fore_background, false);
        isFan = mFan;
        isAward = isGetAward;
        isFinShow = isFinishShow;
        Is_finish = false;
        m_Npc = m_npc;
        TreeId = trees_id ?? "";
        // FollowId passes true when one tree leads to another, so the new tree's first node can
        // still play the background change; a fresh start shows its background at once.
        isFirst = !isEftShow;
        termsId = "";
        // A dialogue cancelled while it waited for a choice must not leave the next one deaf to taps.
        is_option = is_terms = isTerms = false;

        if (SkipButton() is { Active: false } skip)
        {
            // In this scene the skip button shows whatever the caller asked; the forced value
            // stays in isFan, so FollowId hands it on to a chained tree.
            if (Scenes.Active == ScenceName.SNEnterChinese) isFan = true;
            skip.Active = isFan;
            var button = skip.GetComponent<Button>();
            // Removed before it is added, so that reopening the dialogue does not make one click
            // run SkipAll twice.
            button?.OnClick.RemoveListener(SkipAll);
            button?.OnClick.AddListener(SkipAll);
        }
        if (ui_frame.IsAlive() && ui_frame!.SceneObject.ChildCount > FrameMarkIndex) ui_frame.SceneObject.GetChild(FrameMarkIndex).Active = false;

        tree_current = DialogLogic.Instance.Dialog_Logic_Tree_First(TreeId);

        // Without a first node the dialogue ends here: the screen is hidden and Is_finish, whose
        // setter runs Finish, is set before any doll is moved or node shown.
        if (tree_current is null)
        {
            isFinShow = false;
            SceneObject.Active = false;
            Is_finish = true;
            RemoveAudio();
            return;
        }
        if (PartyMainDown.Instance is { } hub && hub.BobyGame.IsAlive())
        {
            // The hub's doll is borrowed through the bodyTrans field, not the BobyTrans property,
            // whose setter would put it at OwnDollPlace and give the first layers canvases of
            // their own.
            hub.SetBobyGame(true);
            bodyTrans = hub.BobyGame;
            bodyTrans!.SetParent(Transform, false);
            bodyTrans.SiblingIndex = HubDollIndex;
            bodyTrans.LocalPosition = HubDollPlace;
            FrameOverDoll();
        }
        Transform.SetAsLastSibling();
        DrawOverItsScreens(isCanvas);
        Windows_Dialog_Left_Right(tree_current);
    }

    public void Windows_Dialog_Left_Right(Trees node)
    {
        // Cleared for each node; Windows_Dialog_Player sets it again if either speaker is the
        // heroine.
        is_stand = false;
        if (string.IsNullOrEmpty(node.Back))
        {
            if (!isFirst)
            {
                TreeBack = "";
                Show(dialog_back_background, false);
            }
            DialogPalyTree(node);
        }
        else
        {
            // The effect needs an earlier, different background: from "A" to "B" it plays, from
            // "A" to "A" or from none to "B" it does not. The new image is set at once either way;
            // only speakers and text wait for the effect.
            bool transition = !isFirst && TreeBack.Length > 0 && TreeBack != node.Back;
            if (transition) StartRoutine(Transition(node));
            TreeBack = node.Back;
            if (dialog_back_background.IsAlive())
            {
                dialog_back_background!.Material = AssetsBundleManage.Instance.LoadAbundleMateBack(node.Back, node.Back);
                dialog_back_background.SceneObject.Active = true;
            }
            if (!transition) DialogPalyTree(node);
        }
        isFirst = false;
    }

    /// <summary>True while the background-change effect plays.</summary>
    public bool InTransition { get; private set; }

    private IEnumerator Transition(Trees node)
    {
        InTransition = true;
        if (eftDialogTransition.IsAlive())
        {
            // Switched off first so that an effect object still active from an earlier change is
            // enabled afresh.
            eftDialogTransition!.Active = false;
            eftDialogTransition.Active = true;
        }
        yield return Wait.Seconds(TransitionSeconds);
        if (eftDialogTransition.IsAlive()) eftDialogTransition!.Active = false;
        InTransition = false;
        DialogPalyTree(node);
    }

    public void DialogPalyTree(Trees node)
    {
        Windows_Dialog_Player(node.Left_NPC_Facial, node.Left_NPC_Name, node.Left_NPC_Stand, dialog_player_left);
        Windows_Dialog_Player(node.Right_NPC_Facial, node.Right_NPC_Name, node.Right_NPC_Stand, dialog_player_right);
        // An absent speaker returns before touching the doll, so a doll left from the previous
        // node is hidden here, after both sides have had their say.
        if (bodyTrans.IsAlive()) bodyTrans!.SceneObject.Active = is_stand;
        Windows_Dialog_Option(node);
        Windows_Dialog_Terms(node.Terms);

        string word = SpokenLine.Prepare(node.Word, node, m_Npc, out bool shake);
        dialog_player_word.OrNull()?.SetWord(word, 0);
        if (shake) StartRoutine(DialogShock());
        else if (isShock)
        {
            isShock = false;
            Transform.LocalPosition = Vector3.Zero;
        }
        // A node without a music id leaves the current clip playing.
        if (node.MusicID is { } music) PlayMusic(music);
        Dialog_Features_Deal(node.Features, node.Features_Par_X, node.Features_Par_Y);
    }

    public void Windows_Dialog_Player(string? fac, string? name, string? stand, PartyDialogPlayer? view)
    {
        if (!view.IsAlive()) return;
        // Both null means nobody stands on this side. A "-1" is different: it asks for the
        // dialogue's NPC, so name and stand "-1" become npc_true_name and npc_pic below.
        if (name is null && stand is null)
        {
            view!.SceneObject.Active = false;
            view.is_left_right = false;
            return;
        }
        view!.SceneObject.Active = true;
        view.is_left_right = true;
        if (m_Npc is not null)
        {
            if (stand == StrZero) stand = m_Npc.npc_pic;
            if (name == StrZero) name = m_Npc.npc_true_name;
            if (fac is StrZero or "0") fac = "0";
        }
        // Without the dialogue's NPC a "-1" name means the NPC drawn, when the stand names one; else no name is
        // shown, as a plate reading "-1" would.
        else if (name == StrZero) name = NpcModleMgr.Instance.GetNpcModle(stand)?.npc_true_name;
        // The doll replaces the drawn figure, so the view gets an empty face and name. Without a
        // live doll the heroine falls through and is drawn like other speakers.
        if (stand == HeroineStand && bodyTrans.IsAlive())
        {
            view.Facial_Name_Stand("", HeroineStand, "", false);
            bodyTrans!.SceneObject.Active = true;
            is_stand = true;
            return;
        }
        view.SetNpcChangeMode(npcset ?? "", taskId ?? "");
        view.Facial_Name_Stand(fac, name, stand, TreeId is FirstGuideTree or GuideTree);
        if (bodyTrans.IsAlive()) bodyTrans!.SceneObject.Active = is_stand;
    }

    public void Windows_Dialog_Option(Trees node)
    {
        var options = node.Option;
        // Stored before the options are checked, so a node without a choice counts too: "S5" in
        // tree "DT867" stores step 11.
        if (TreeId == GuideTree && node.Word_Id is { } wordId && GuideSteps.TryGetValue(wordId, out int step))
            new HttpTeachInfoSet(UserPlayer.Instance.uid, "newstep", step);
        var list = dialog_player_option.OrNull();
        // A first option with jump id "-1" and no text is a placeholder for no choice; the later
        // entries are not looked at.
        if (options.Length == 0 || (options[0].Option_Jump_id == StrZero && options[0].Option_Jump_word.Length == 0))
        {
            if (list is not null) list.SceneObject.Active = false;
            return;
        }
        is_option = true;
        if (list is null) return;
        list.SceneObject.Active = true;
        // Without a speaker the options still show, where the list stands, so the dialogue can go on.
        var side = dialog_player_left is { is_left_right: true } ? GenOption.LeftGN
            : dialog_player_right is { is_left_right: true } ? GenOption.RightGN : GenOption.NoneGN;
        list.TGOMoptionInst(options, (int)side, dialog_player_left is { is_left_right: true } && dialog_player_right is { is_left_right: true });
    }

    public void Dialog_Option()
    {
        // Cleared before the choice is followed, since a next node with options of its own sets it
        // again.
        is_option = false;
        if (dialog_player_option.IsAlive()) Dialog_Option_Next_Words(dialog_player_option!.Wordid);
    }

    /// <summary>
    /// One looping source is reused, so new music replaces the old; a rejected name sets a null
    /// clip, which also drops the old music. RemoveAudio destroys the source.
    /// </summary>
    private void PlayMusic(string music)
    {
        // Tree data is outside input: a music id that is not a plain name counts as a missing clip.
        var source = GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        source.Clip = PartyDialogPlayer.IsPlainName(music) ? Resources.Load<AudioClip>(DanMusic.Folder + music) : null;
        source.Loop = true;
        source.Play();
        GameObjectDont.GDInstance?.Mute(true);
    }

    private IEnumerator DialogShock()
    {
        isShock = true;
        // Each pass moves up 10, back, down 10 and back, with a wait before each move: 8 waits of
        // 0.05 s, or 0.4 s at the default step.
        for (int pass = 0; pass < 2; pass++)
        {
            yield return Wait.Seconds(wait);
            Transform.LocalPosition = new Vector3(0, 10, 0);
            yield return Wait.Seconds(wait);
            Transform.LocalPosition = Vector3.Zero;
            yield return Wait.Seconds(wait);
            Transform.LocalPosition = new Vector3(0, -10, 0);
            yield return Wait.Seconds(wait);
            Transform.LocalPosition = Vector3.Zero;
        }
        isShock = false;
    }

    private static void Show(Image? image, bool shown)
    {
        if (image.IsAlive()) image!.SceneObject.Active = shown;
    }
}
