namespace Gala.Server.Net;

// The tasks a player has accepted, in the order she accepted them; a new player has none.
public sealed partial class PlayerState
{
    public const int MaxAcceptedTasks = 5;

    public List<AcceptedTask> AcceptedTasks { get; set; } = [];
}

public sealed class AcceptedTask
{
    public int TaskId { get; set; }
    /// <summary>0 under way, 1 once every goal is met.</summary>
    public int Status { get; set; }
    /// <summary>What the player has done so far of each of the three goals.</summary>
    public int[] TargetNums { get; set; } = [0, 0, 0];
    /// <summary>1 while the task's red dot is to show.</summary>
    public int IsPush { get; set; }
}
