using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The replay list: the tree buttons under child 0/0/0 and the close button at child 1.</summary>
public static class ReplayListLayout
{
    public const string Template = "Prefab/TaskView/DTView";
    public const string Clone = "DTView(Clone)";
    public static readonly TemplateLayout Of = new(nameof(ReplayListLayout), Template);

    public static readonly ChildPath Trees = Of.Child("Scroll/Viewport/Trees");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
