namespace Gala.Server.Net;

// The tasks a player has accepted, in the order she accepted them, and those she has handed in; a new player has none.
public sealed partial class PlayerState
{
    public const int MaxAcceptedTasks = 5;

    public List<AcceptedTask> AcceptedTasks { get; set; } = [];

    /// <summary>The ids of the tasks handed in, in the order they were.</summary>
    public List<int> CompletedTasks { get; set; } = [];

    public AcceptedTask? Accepted(int taskId) => AcceptedTasks.Find(t => t.TaskId == taskId);

    /// <summary>
    /// Sets what the player has done of an accepted task's goals; the task is met (status 1) once every count
    /// reaches its goal. False when the task is not held.
    /// </summary>
    public bool SetTaskProgress(int taskId, IReadOnlyList<int> goals, params int[] done)
    {
        if (Accepted(taskId) is not { } task) return false;
        task.TargetNums = [.. Enumerable.Range(0, 3).Select(i => i < done.Length ? done[i] : 0)];
        task.Status = Enumerable.Range(0, 3).All(i => task.TargetNums[i] >= (i < goals.Count ? goals[i] : 0)) ? 1 : 0;
        return true;
    }

    /// <summary>
    /// <paramref name="by"/> steps (one unless said) on each of the named goals (0 to 2) of an accepted task, each kept
    /// at its count; a goal the task does not have is passed over. False when the task is not held or no goal was named.
    /// </summary>
    public bool StepTaskGoals(int taskId, IReadOnlyList<int> goals, IEnumerable<int> stepped, int by = 1)
    {
        if (Accepted(taskId) is not { } task) return false;
        int[] done = [.. Enumerable.Range(0, 3).Select(i => i < task.TargetNums.Length ? task.TargetNums[i] : 0)];
        bool any = false;
        foreach (int goal in stepped.Distinct())
        {
            if (goal < 0 || goal >= Math.Min(goals.Count, 3)) continue;
            done[goal] = Math.Min(goals[goal], done[goal] + by);
            any = true;
        }
        return any && SetTaskProgress(taskId, goals, done);
    }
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
