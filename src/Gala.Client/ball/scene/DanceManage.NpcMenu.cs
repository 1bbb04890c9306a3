using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// The NPC menu: the NPC on the right stand with its hearts and greeting, the menu's options, and where each
// option leads. The hand-offs the options start are in the HandOffs part, their dialogues in the Starters part.
public partial class DanceManage
{
    public const int SpecialOption = 1, DanceOption = 2, FavorOption = 3, ChallengeOption = 4, GenTalkOption = 5,
        ChatOption = 6, BackOption = 7, PassOption = 8;

    /// <summary>The NPC-favour kind whose chat is the hobby chat of its own pool.</summary>
    public const int HobbyChatFavorKind = 3;
    public const string HobbyChatPool = "5000059";

    /// <summary>The party whose first NPC menus with few flowers left show a tip, and the bound of "few".</summary>
    public const string TipParty = "3000128";
    public const int TipFlowers = 11;
    public const string TipTemplate = Guide.TeachBackNewLayout.Template, TipText = "21061", TipCanvas = "ForeCanvas";
    public const float TipSeconds = 3;
    public static readonly Vector3 TipAt = new(0, -300, 0);

    // The options that tell the server the NPC was pleased to be spoken to, before they act.
    private static readonly int[] HappyOptions = [SpecialOption, DanceOption, FavorOption, GenTalkOption, PassOption];

    public void NpcOption(int option)
    {
        Log.Info("NPC menu option " + option);
        if (HappyOptions.Contains(option) && mDanceLgc.mCurrDanceNpc is { } npc) NpcHappyDialogSend(npc.NPCId);
        switch (option)
        {
            case SpecialOption: NpcSpecialDialog(); break;
            case DanceOption: NpcDanceDialog(); break;
            case FavorOption: NpcFavorDialog(); break;
            case ChallengeOption: NpcRivalDialog(); break;
            case GenTalkOption: NpcGenDialog(); break;
            case ChatOption: NpcMenuChat(); break;
            case BackOption: PlayerMenuView(false); break;
            case PassOption: NpcPassDialog(); break;
            default: MuenNpcOptionAction(true); break;
        }
    }

    // An NPC of the hobby-chat kind answers a chat from its own tree, which costs a flower on the way back.
    private void NpcMenuChat()
    {
        var npc = mDanceLgc.mCurrDanceNpc;
        if (npc?.PartyNpc?.mTypeFavor != HobbyChatFavorKind)
        {
            NpcChatDialog();
            return;
        }
        isCostInfluence = true;
        mDanceLgc.mCurrDialogTree = Pools.HobbyChatTree(HobbyChatPool, npc.NPCId);
        InstallParameterNextDialog();
        PlayDialogTree(false);
    }

    /// <summary>The NPC menu for the current NPC; nothing is shown while a dance is on its way or no flower is left.</summary>
    public void NpcMenuView()
    {
        if (mDanceLgc.mCurrRivalNpc is { } rival) mDanceLgc.mCurrDanceNpc = rival;
        ShowFlowerTip();
        ClearDialogPlay();
        if (mNextTcoth.IsAlive()) (mNextTcoth!.Interactable, mNextTcoth.Enabled) = (true, true);
        if (isDanceWithNpc)
        {
            mDanceLgc.danceType = DanceLogic.DanceType.Dance;
            isDanceWithNpc = false;
            return;
        }
        mDanceLgc.danceType = DanceLogic.DanceType.DNone;
        // The ball screen's flowers-out prompt takes over.
        if (mDanceLgc.DanceInfluence < 1) return;
        JumpDialogSet();
        if (mDanceLgc.mCurrDanceNpc is not { } npc)
        {
            PlayerMenuView(false);
            return;
        }
        BackActionFalse();
        mDanceLgc.isMenuView = true;
        if (m_Dialog_Game.IsAlive()) m_Dialog_Game!.Active = true;
        mRightNpcStand.OrNull()?.SetStandFacial(npc.PartyNpc?.npc_pic, npc.PartyNpc?.npc_true_name, "", DanceLogic.IsGrilToDanceType());
        mLeftNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        ShowWords();
        MuenNpcOptionAction(true);
        mMuenNpc?.MuenNpcOptionShow(npc, mDanceLgc.CurrDance?.Name ?? "");
        mRightNpcStand.OrNull()?.SetLovesEft(npc.Anity, npc.Anity);
        nDialogJumpType = -1;
        mDialogWord.OrNull()?.SetWord(Pools.MainDialog(npc.NPCId, DanceLogic.GetPoolIdToDanceType("DanceType")), -1);
        if (isCostInfluence)
        {
            isCostInfluence = false;
            InfluenceSend(-1);
        }
    }

    // Shown once per scene, on the tip's party while few flowers are left.
    private void ShowFlowerTip()
    {
        if (mDanceLgc.mCurrDanceId != TipParty || mDanceLgc.DanceInfluence > TipFlowers) return;
        if (isFindTip.Length == 0) isFindTip = "No";
        if (isFindTip != "No") return;
        isFindTip = "Yes";
        if (SceneObject.Find(TipCanvas) is not { } canvas || Resources.Load<Template>(TipTemplate) is not { } template)
        {
            Log.Warning("The flower tip has nowhere to show.");
            return;
        }
        var tip = template.Instantiate(canvas.Transform);
        tip.Transform.LocalPosition = Vector3.Zero;
        if (Guide.TeachBackNewLayout.Bubble.FindOrNull(tip) is { } bubble) bubble.Transform.LocalPosition = TipAt;
        if (Guide.TeachBackNewLayout.Text.GetOrNull(tip) is { } text) text.Content = WithNickname(Language.Instance.Get(TipText));
        // A tip, not a guided step: nothing is dimmed or pointed at, and the ball goes on being played under it.
        if (Guide.TeachBackNewLayout.Shade.GetOrNull(tip) is { } shade) shade.Enabled = false;
        if (Guide.TeachBackNewLayout.Hand.FindOrNull(tip) is { } hand) hand.Active = false;
        StartRoutine(DestroyLater(tip, TipSeconds));
    }

    /// <summary>The heroine's default name, in any of the text languages, becomes the player's nickname when she asked for it.</summary>
    public static string WithNickname(string text)
    {
        var player = UserPlayer.Instance;
        if (text.Length == 0 || !player.playerName || string.IsNullOrEmpty(player.Nick)) return text;
        foreach (string name in FontTool.DefaultHeroineNames) text = text.Replace(name, player.Nick, StringComparison.Ordinal);
        return text;
    }

    private static System.Collections.IEnumerator DestroyLater(SceneObject made, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (made.IsAlive()) Destroy(made);
    }

    /// <summary>Tells the server of a change of the ball's flowers; its reply sets the flowers shown.</summary>
    public void InfluenceSend(int flowers) => ChangeSender().InfluenceSend(flowers);

    public void MuenNpcOptionAction(bool shown)
    {
        if (mMuenNpc is not null) mMuenNpc.MuenNpcOptionAction(shown);
        else if (GameDanceLayout.NpcMenu.FindOrNull(SceneObject) is { } menu) menu.Active = shown;
    }

    /// <summary>
    /// A favour rise reported for the NPC in the menu: its hearts run up to the new level and the menu shows it
    /// again. Outside the menu's favour play the party's love pool is asked for instead.
    /// </summary>
    public void SetNpcMainOption(DanceNPC? npc)
    {
        if (!isLoveNpcPlay)
        {
            DialogFormPoolSend(DanceLogic.GetPoolIdToDanceType("LovePool"), false);
            return;
        }
        if (mDanceLgc.mCurrDanceNpc is not { } current || npc is null || current.NPCId != npc.NPCId) return;
        if (NpcLoves.danceNpcLoves is not { } rise || rise.NpcID != npc.NPCId) return;
        mRightNpcStand.OrNull()?.SetLovesEft(current.Anity, rise.LevelLv);
        current.Anity = rise.LevelLv;
        mMuenNpc?.MuenNpcOptionShow(current, mDanceLgc.CurrDance?.Name ?? "");
    }

    // Nothing reads the answer.
    private static void NpcHappyDialogSend(string npcId) => _ = new HttpPublishClient(
        JsonRecords.ToJson(new ChatDialogMode(UserPlayer.Instance.uid, npcId)), HttpTcpPort.Npc_Happy_Dialog, null, HttpPublishClient.GamePort);
}
