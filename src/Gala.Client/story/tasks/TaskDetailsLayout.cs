using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>A task's detail panel in the task window: the texts, three reward slots and the four buttons.</summary>
public static class TaskDetailsLayout
{
    public const string Template = "Prefab/TaskView/TaskDetails";
    public static readonly TemplateLayout Of = new(nameof(TaskDetailsLayout), Template);

    public static readonly ChildPath<TaskDetails> Detail = Of.Child<TaskDetails>("");
    public static readonly ChildPath<Text> Goals = Of.Child<Text>("Goals");
    public static readonly ChildPath<Text> GoalsHeading = Of.Child<Text>("Goals/Heading");
    public static readonly ChildPath<Button> Fail = Of.Child<Button>("Fail");
    public static readonly ChildPath<Button> Review = Of.Child<Button>("Review");
    public static readonly ChildPath<Button> Finish = Of.Child<Button>("Finish");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");

    /// <summary>The heading over a detail panel's goals, wherever the panel sits (the task window's or the offer's).</summary>
    public static Text? HeadingOf(Text goals) => Goals.RootOrNull(goals.SceneObject) is { } panel ? GoalsHeading.GetOrNull(panel) : null;
}
