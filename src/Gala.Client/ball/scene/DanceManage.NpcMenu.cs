using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// The NPC menu and the hand-offs to the battle and dance scenes. A least form: the menu is laid out and shown,
// back and chat lead on; the other choices and the hand-offs come with the NPC menu's dialogues.
public partial class DanceManage
{
    public const int ChatOption = 6, BackOption = 7;

    public void NpcOption(int option)
    {
        Log.Info("NPC menu option " + option);
        switch (option)
        {
            case ChatOption: NpcChatDialog(); break;
            case BackOption: PlayerMenuView(false); break;
            // Until their dialogues come, the other choices leave the menu as it was.
            default: MuenNpcOptionAction(true); break;
        }
    }

    public void WithNpcDanceSmg(int result) => Log.Info("dance with the NPC: " + result);

    public void PvpEnemyInit(List<ClothModle> clothes, bool found) => Log.Info($"player rival {found} ({clothes?.Count ?? 0} pieces)");

    /// <summary>The NPC menu for the current NPC.</summary>
    public void NpcMenuView()
    {
        ClearDialogPlay();
        nDialogJumpType = -1;
        mDanceLgc.isMenuView = true;
        MuenNpcOptionAction(true);
        mMuenNpc?.MuenNpcOptionShow(mDanceLgc.mCurrDanceNpc, mDanceLgc.CurrDance?.Name ?? "");
        // A listening-in that was noticed costs its flower here.
        if (isCostInfluence)
        {
            isCostInfluence = false;
            InfluenceSend(-1);
        }
    }

    /// <summary>Tells the server of a change of the ball's flowers; its reply sets the flowers shown.</summary>
    public void InfluenceSend(int flowers) => mHttpSendChange.OrNull()?.InfluenceSend(flowers);

    public void MuenNpcOptionAction(bool shown)
    {
        if (mMuenNpc is not null) mMuenNpc.MuenNpcOptionAction(shown);
        else if (SceneObject.ChildCount > 1) SceneObject.GetChild(1).Active = shown;
    }

    /// <summary>The player rival's clothing effect is drawn: the ball goes on from the player menu.</summary>
    public void PvpEnemyEffectInitEnd() => PlayerMenuView(false);

    public void SetNpcMainOption(DanceNPC? npc)
    {
        // A favour rise playing: its dialogue comes from the party kind's love pool.
        if (!isLoveNpcPlay)
        {
            DialogFormPoolSend(DanceLogic.GetPoolIdToDanceType(DanceType.LovePoolName), false);
            return;
        }
        NpcMenuView();
    }

    /// <summary>Leaves for the rival battle; the battle scenes come later, so the ball stays.</summary>
    public void NpcRivalLoad()
    {
        Dance_Save_Data();
        Log.Info("rival battle with " + DanceLogic.RivalPvpLgc.NpcId);
    }

    /// <summary>Leaves for the battle against a player rival; the battle scenes come later, so the ball stays.</summary>
    public void PVPEmemyLoad()
    {
        Dance_Save_Data();
        Log.Info("player rival battle");
    }

    /// <summary>Asks the NPC for a dance; the dance comes later, so the ball goes on from the NPC menu.</summary>
    public void SendWithNpcDance(string npcId)
    {
        Log.Info("dance asked of " + npcId);
        NpcMenuView();
    }

    /// <summary>True when a dance with the NPC starts; the dance comes later.</summary>
    public bool NpcDanceWith() => false;
}
