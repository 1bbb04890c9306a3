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
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("0/1");
    public static readonly ChildPath Rect = Of.Child("0/2/0");
    public static readonly ChildPath CommonColumn = Of.Child("0/2/0/0");
    public static readonly ChildPath PassColumn = Of.Child("0/2/0/1");
    public static readonly ChildPath<ChinesePoint> CommonCell = Of.Child<ChinesePoint>("0/2/0/0/0");
    public static readonly ChildPath<ChinesePoint> PassCell = Of.Child<ChinesePoint>("0/2/0/1/0");
}
