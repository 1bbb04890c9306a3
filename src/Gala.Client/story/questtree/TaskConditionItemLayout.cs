using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One condition row of the node pop-up: the selection sign (0), the name (1) and the state sign (2).</summary>
public static class TaskConditionItemLayout
{
    public const string Template = "Prefab/TaskView/TaskConditionItem";
    public static readonly TemplateLayout Of = new(nameof(TaskConditionItemLayout), Template);

    public static readonly ChildPath<TaskConditionItem> Item = Of.Child<TaskConditionItem>("");
    public static readonly ChildPath<Image> Select = Of.Child<Image>("Select");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Image> State = Of.Child<Image>("State");
}
