using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The player's accepted tasks as the server last reported them, kept for the run.</summary>
public static class TaskListSave
{
    public const string NotReady = "no";
    public const string Ready = "ok";

    static TaskListSave() => ProcessState.Register(() =>
    {
        taskready = NotReady;
        tasklist = [];
        tasklistDic = new Dictionary<string, int>(StringComparer.Ordinal);
    });

    /// <summary>"ok" once the guide's refresh of the accepted tasks has arrived.</summary>
    public static string taskready = NotReady;
    /// <summary>The accepted task ids in the order of the last reply; accepting a task appends its id.</summary>
    public static List<string> tasklist = [];
    /// <summary>Each accepted task's status by id: 0 under way, 1 all goals met.</summary>
    public static Dictionary<string, int> tasklistDic = new(StringComparer.Ordinal);
}
