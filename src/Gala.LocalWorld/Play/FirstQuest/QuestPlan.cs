using Gala.Client.Data.Parties;
using Gala.Client.Story.Tasks;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>What the player has read of her task so far: its name on the offer, then the task, its ball and the ball's theme.</summary>
public sealed class QuestPlan
{
    public string? Name { get; set; }
    public TaskTable? Task { get; private set; }
    public Dance? Ball { get; private set; }

    public string TaskId => Task?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";

    /// <summary>The tag word the ball asks the outfit to carry; empty when it asks none.</summary>
    public string Theme => Ball?.configTitle.Trim() ?? "";

    /// <summary>
    /// Finds the main-story task she holds, which the guide may have led her to accept before she read its name;
    /// false when she holds none.
    /// </summary>
    public bool ReadHeld()
    {
        var story = TaskManager.ReadTaskRows(TaskManager.StoryFile);
        string? held = Gala.Client.Net.UserPlayer.Instance.TaskList.FirstOrDefault(id =>
            int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) && story.ContainsKey(n));
        return held is not null && TaskManager.Instance.TaskInf(held) is { } task && Read(task.Name);
    }

    /// <summary>Finds the task she read the name of; false when the tables hold no task of that name.</summary>
    public bool Read(string name)
    {
        Name = name;
        Task = TaskManager.Instance.taskArray.Values.FirstOrDefault(t => t.Name == name);
        if (Task is null) return false;
        Ball = DanceMgr.Instance.DanceTypeGet(Task.DanceID().ToString(System.Globalization.CultureInfo.InvariantCulture)) as Dance;
        return true;
    }
}
