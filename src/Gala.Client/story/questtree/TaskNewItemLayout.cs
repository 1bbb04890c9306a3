using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One map node: the head frame with its picture and the name (0, 0/0, 0/1), the state sign (1), the overview face and its button (2, 2/0) and the "new" tag (3).</summary>
public static class TaskNewItemLayout
{
    public const string Template = "Prefab/TaskView/TaskNewItem";
    public static readonly TemplateLayout Of = new(nameof(TaskNewItemLayout), Template);

    public static readonly ChildPath<Image> Head = Of.Child<Image>("Head/Icon");
    public static readonly ChildPath<Image> State = Of.Child<Image>("State");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Head/Name");
    public static readonly ChildPath<Button> GlobalState = Of.Child<Button>("GlobalFace/Button");
    public static readonly ChildPath<Image> NewTag = Of.Child<Image>("New");
}
