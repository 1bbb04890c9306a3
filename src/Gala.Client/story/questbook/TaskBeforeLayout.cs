using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The prerequisites prompt below a locked row: its content (child 0/0) holds the rows.</summary>
public static class TaskBeforeLayout
{
    public const string Template = "Prefab/TaskView/TaskBefore";
    public static readonly TemplateLayout Of = new(nameof(TaskBeforeLayout), Template);

    public static readonly ChildPath Content = Of.Child("Frame/Content");
}
