namespace Gala.Client.Ball.State;

// What the ball keeps of a battle against a player while the battle scene is shown.
public partial class DanceLogic
{
    /// <summary>The player rival's doll, which outlives the battle scene; the after-battle dialogue ends it.</summary>
    public DancePvp? mDancePvp;
}
