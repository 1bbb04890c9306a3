using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The achievement screen over the lobby: on its box (child 0) the title at 0, the two tabs at 1 and 2, the three
/// filters at 3 to 5, the points at 6, the point reward button at 7, the exit at 8 and the list at 9, whose content
/// is the recycling list the rows are made under.
/// </summary>
public static class ChineseAchievementUILayout
{
    public const string Template = "Prefab/Chinese/ChineseAchievementUI";
    public static readonly TemplateLayout Of = new(nameof(ChineseAchievementUILayout), Template);

    public static readonly ChildPath<ChineseAchievementUI> Screen = Of.Child<ChineseAchievementUI>("");
    public static readonly ChildPath<Button> AchievementBtn = Of.Child<Button>("0/1");
    public static readonly ChildPath<Button> ChallengeBtn = Of.Child<Button>("0/2");
    public static readonly ChildPath<Button> SortOverviewBtn = Of.Child<Button>("0/3");
    public static readonly ChildPath<Button> SortCompletedBtn = Of.Child<Button>("0/4");
    public static readonly ChildPath<Button> SortUnCompletedBtn = Of.Child<Button>("0/5");
    public static readonly ChildPath<Text> PointNumber = Of.Child<Text>("0/6");
    public static readonly ChildPath<Button> PointReward = Of.Child<Button>("0/7");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("0/8");
    public static readonly ChildPath<NpcManage> List = Of.Child<NpcManage>("0/9/0");
}
