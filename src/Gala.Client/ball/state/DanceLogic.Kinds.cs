namespace Gala.Client.Ball.State;

// The kinds the ball state keeps as integers.
public partial class DanceLogic
{
    /// <summary>Why the ball scene is entered.</summary>
    public enum DanceType
    {
        DNone = 0,
        Rival = 1,
        Dance = 2,
        Debut = 3,
        Pvp = 4,
    }

    /// <summary>What the last walk or meeting produced.</summary>
    public enum WalkType
    {
        NpcNone = 0,
        NpcFavor = 1,
        NpcGirl = 2,
        NpcPvp = 3,
        NpcPvpBack = 4,
    }

    /// <summary>The kind of battle handed off to the battle scenes.</summary>
    public enum TypeRival
    {
        RivalNone = 0,
        RivalNpc = 1,
        RivalPvp = 2,
    }
}
