using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Story;

/// <summary>The task table by id. Nothing reads the task file yet; the task issues fill <see cref="tasks"/>.</summary>
public class TaskManager : Singleton<TaskManager>
{
    public Dictionary<int, TaskTable> tasks = new();

    /// <summary>The task of a decimal id; null for 0, a text that is no integer, or an id the table lacks.</summary>
    public TaskTable? TaskInf(string? taskId)
    {
        int id = FontTool.tryParse(taskId);
        return id == 0 ? null : tasks.GetValueOrDefault(id);
    }
}
