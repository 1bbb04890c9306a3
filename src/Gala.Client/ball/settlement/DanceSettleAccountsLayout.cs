using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The ball's settlement panel: the current task at child 2 (name, status), three further tasks at 3 (texts in
/// pairs), the experience group at 6 (level, gain, what the next level needs, the bar at 4, coins at 6, hearts at 8,
/// intelligence items at 10) and the exit button, which the ball screen wires, at 7.
/// </summary>
public static class DanceSettleAccountsLayout
{
    public const string Template = "Prefab/Talk/DanceSettleAccounts", GoalRowTemplate = "Prefab/Talk/TaskBigBack";
    public static readonly TemplateLayout Of = new(nameof(DanceSettleAccountsLayout), Template);

    public static readonly ChildPath<HttpDanceAccounts> Panel = Of.Child<HttpDanceAccounts>("");
    /// <summary>The panel's picture, the column the results stand in beside the heroine.</summary>
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Panel");
    public static readonly ChildPath<Text> TaskName = Of.Child<Text>("Task/Name");
    public static readonly ChildPath<Text> TaskStatus = Of.Child<Text>("Task/Status");
    /// <summary>The further tasks' texts, name and status by turns.</summary>
    public static readonly ChildPath<Text> MoreTasks = Of.Rows<Text>("Tasks/*", 6);
    public static readonly ChildPath ExpTrans = Of.Child("Exp");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Exp/Level");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Exp/Gain");
    public static readonly ChildPath<Text> Needed = Of.Child<Text>("Exp/Needed");
    public static readonly ChildPath<Scrollbar> ExpBar = Of.Child<Scrollbar>("Exp/Bar");
    public static readonly ChildPath<Text> Coins = Of.Child<Text>("Exp/Coins");
    public static readonly ChildPath<Text> Hearts = Of.Child<Text>("Exp/Hearts");
    public static readonly ChildPath<Text> Intelligence = Of.Child<Text>("Exp/Intel");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("Exit");
}
