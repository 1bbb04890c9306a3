using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>The season map's screen: its backdrop 0, and the scroll view 1 whose first child is the content the nodes are drawn on.</summary>
public static class TaskSeasonTwoUILayout
{
    public const string Template = "Prefab/TaskView/TaskSeasonTwo";
    public static readonly TemplateLayout Of = new(nameof(TaskSeasonTwoUILayout), Template);

    public static readonly ChildPath<TaskSeasonTwoUI> View = Of.Child<TaskSeasonTwoUI>("");
    public static readonly ChildPath Content = Of.Child("Scroll/Content");
}
