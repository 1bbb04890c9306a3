using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// A task entry of the task window: the task picture (image 1) with its text, the four small icons (images 2 to 5),
/// the title, the state icon (child 3) and the state text.
/// </summary>
public static class TaskBrieflyLayout
{
    public const string Template = "Prefab/TaskView/TaskBriefly";
    public static readonly TemplateLayout Of = new(nameof(TaskBrieflyLayout), Template);

    public static readonly ChildPath<TaskBriefly> Entry = Of.Child<TaskBriefly>("");
    public static readonly ChildPath<Image> TaskImage = Of.Child<Image>("TaskImage");
    public static readonly ChildPath<Image> Icon = Of.Rows<Image>("Icons/*", TaskBriefly.IconCount);
    public static readonly ChildPath<Text> Amount = Of.Rows<Text>("Icons/*/Amount", TaskBriefly.IconCount);
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Image> StateIcon = Of.Child<Image>("StateIcon");
    public static readonly ChildPath<Text> State = Of.Child<Text>("State");
}
