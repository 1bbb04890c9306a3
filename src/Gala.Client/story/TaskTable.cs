namespace Gala.Client.Story;

/// <summary>One task row. For now only its name; the task issues add the rest.</summary>
public class TaskTable
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
}
