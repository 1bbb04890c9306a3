using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The quest-tree map: the frame (child 0) holding the scroll view, its viewport, content and line layer, the
/// overview button (child 1), the overview's back button under child 2 and the exit button (child 3).
/// </summary>
public static class TaskNewMainLayout
{
    public const string Template = "Prefab/TaskView/TaskNewMain";
    public static readonly TemplateLayout Of = new(nameof(TaskNewMainLayout), Template);

    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("Frame/Scroll");
    public static readonly ChildPath Content = Of.Child("Frame/Scroll/Viewport/Content");
    public static readonly ChildPath Lines = Of.Child("Frame/Scroll/Viewport/Content/Lines");
    public static readonly ChildPath<Button> Global = Of.Child<Button>("Global");
    public static readonly ChildPath<Button> ReturnDetailed = Of.Child<Button>("Detailed/Return");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
}
