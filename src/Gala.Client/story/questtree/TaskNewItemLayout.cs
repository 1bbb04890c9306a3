using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One map node: the head frame and picture (0, 0/0), the state sign (1), the name (2), the overview face and its button (3, 3/0) and the "new" tag (4).</summary>
public static class TaskNewItemLayout
{
    public const string Template = "Prefab/TaskView/TaskNewItem";
    public static readonly TemplateLayout Of = new(nameof(TaskNewItemLayout), Template);

    public static readonly ChildPath<Image> Head = Of.Child<Image>("Head/Icon");
    public static readonly ChildPath<Image> State = Of.Child<Image>("State");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Button> GlobalState = Of.Child<Button>("GlobalFace/Button");
    public static readonly ChildPath<Image> NewTag = Of.Child<Image>("New");
}
