namespace Gala.Client.Ball.Scene;

// Dialogues started from the NPC menu, the continuation after a hand-off and the skip button. A least form:
// a return from a hand-off goes back to the player menu.
public partial class DanceManage
{
    public void NpcRivalBackDialog() => PlayerMenuView(false);

    public void NpcDanceBackDialog() => PlayerMenuView(false);

    public void DanceBackResetDate() => mDanceLgc.danceType = State.DanceLogic.DanceType.DNone;

    public void HideSkip(int kind) => _ = kind;
}
