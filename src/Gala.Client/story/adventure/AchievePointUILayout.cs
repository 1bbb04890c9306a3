using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The point reward screen: on its box (child 0) the title at 0, the exit at 1 and the scroll view at 2, whose
/// content (0) holds the common column at 0 and the pass column at 1; each column's child 0 is its first cell and
/// the template of the others. The cells are those of <see cref="ChinesePointLayout"/>.
/// </summary>
public static class AchievePointUILayout
{
    public const string Template = "Prefab/Chinese/AchievePointUI";
    public static readonly TemplateLayout Of = new(nameof(AchievePointUILayout), Template);

    public static readonly ChildPath<AchievePointUI> Screen = Of.Child<AchievePointUI>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Box/Exit");
    public static readonly ChildPath Rect = Of.Child("Box/View/Content");
    public static readonly ChildPath CommonColumn = Of.Child("Box/View/Content/CommonColumn");
    public static readonly ChildPath PassColumn = Of.Child("Box/View/Content/PassColumn");
    public static readonly ChildPath<ChinesePoint> CommonCell = Of.Child<ChinesePoint>("Box/View/Content/CommonColumn/ChinesePoint");
    public static readonly ChildPath<ChinesePoint> PassCell = Of.Child<ChinesePoint>("Box/View/Content/PassColumn/ChinesePoint");
}
