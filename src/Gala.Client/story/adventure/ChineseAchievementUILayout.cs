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
    public static readonly ChildPath<Button> AchievementBtn = Of.Child<Button>("Box/AchievementBtn");
    public static readonly ChildPath<Button> ChallengeBtn = Of.Child<Button>("Box/ChallengeBtn");
    public static readonly ChildPath<Button> SortOverviewBtn = Of.Child<Button>("Box/SortOverviewBtn");
    public static readonly ChildPath<Button> SortCompletedBtn = Of.Child<Button>("Box/SortCompletedBtn");
    public static readonly ChildPath<Button> SortUnCompletedBtn = Of.Child<Button>("Box/SortUnCompletedBtn");
    public static readonly ChildPath<Text> PointNumber = Of.Child<Text>("Box/PointNumber");
    public static readonly ChildPath<Button> PointReward = Of.Child<Button>("Box/PointReward");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Box/Exit");
    public static readonly ChildPath<NpcManage> List = Of.Child<NpcManage>("Box/List/Content");
}
