using Gala.Client.Battle;

namespace Gala.Client.Ball.Scene;

// The favour a dance brought, as the ball shows it on the way back. A least form: the flowers of the dance
// are added; the favour pop-up comes with the favour rises.
public partial class DanceManage
{
    public void NpcDanceFavor() => mDanceLgc.AddInfluence(DebutDanceLogic.Instance.favorLevel[4]);
}
