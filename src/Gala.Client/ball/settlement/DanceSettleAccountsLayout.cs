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
    public static readonly ChildPath<Text> TaskName = Of.Child<Text>("2/0");
    public static readonly ChildPath<Text> TaskStatus = Of.Child<Text>("2/1");
    /// <summary>The further tasks' texts, name and status by turns.</summary>
    public static readonly ChildPath<Text> MoreTasks = Of.Rows<Text>("3/*", 6);
    public static readonly ChildPath ExpTrans = Of.Child("6");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("6/0");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("6/2");
    public static readonly ChildPath<Text> Needed = Of.Child<Text>("6/3");
    public static readonly ChildPath<Scrollbar> ExpBar = Of.Child<Scrollbar>("6/4");
    public static readonly ChildPath<Text> Coins = Of.Child<Text>("6/6");
    public static readonly ChildPath<Text> Hearts = Of.Child<Text>("6/8");
    public static readonly ChildPath<Text> Intelligence = Of.Child<Text>("6/10");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("7");
}
