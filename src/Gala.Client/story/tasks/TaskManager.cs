using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>Every task of "Quest.csv" by id, in file order, loaded on first access and shared for the run.</summary>
public class TaskManager : Singleton<TaskManager>
{
    public const string File = "Quest.csv";
    public const string StoryFile = "Quest_story.csv";

    public OrderedDictionary<int, TaskTable> taskArray;

    public TaskManager() => taskArray = ReadTaskRows(File);

    /// <summary>The task of a decimal id; null for 0, a text that is no integer, or an id the table lacks.</summary>
    public TaskTable? TaskInf(string? taskId)
    {
        int id = FontTool.tryParse(taskId);
        return id == 0 ? null : taskArray.GetValueOrDefault(id);
    }

    /// <summary>The name of the first task, in file order, that plays at this dance; "" when none does.</summary>
    public string TaskSpecialDanceName(int danceId)
    {
        foreach (var task in taskArray.Values)
            if (task.isDanceGet(danceId)) return task.Name;
        return "";
    }

    /// <summary>
    /// The task rows of a table in this format, by id in file order. Two header lines are skipped; a repeated id
    /// keeps its first row. A row too short to hold every cell is logged and passed over, so one damaged row
    /// costs only itself.
    /// </summary>
    public static OrderedDictionary<int, TaskTable> ReadTaskRows(string file)
    {
        var tasks = new OrderedDictionary<int, TaskTable>();
        string[] lines = StreamTool.LoadStreamingText(file);
        Log.Info("读取任务配置...");
        if (lines.Length < 3) return tasks;
        for (int i = 2; i < lines.Length; i++)
        {
            // The text splits at line feeds only; the carriage return is the line's end, not part of its last cell.
            string line = lines[i].EndsWith('\r') ? lines[i][..^1] : lines[i];
            if (line.Length == 0) continue;
            int cells = line.AsSpan().Count(',') + 1;
            if (cells >= 2 && cells < TaskTable.Cells)
            {
                Log.Warning($"{file} line {i + 1} has {cells} cells where a task has {TaskTable.Cells}: it is skipped");
                continue;
            }
            var task = new TaskTable(line);
            tasks.TryAdd(task.Id, task);
        }
        return tasks;
    }
}
