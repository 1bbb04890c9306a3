using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The node pop-up: the main panel (child 0) with the node title, the page title and its lock, the page arrows, the
/// page dots, the condition and reward lists, the condition's description, the bottom button, the close button
/// and the loading anchor; the layer of confirm frames and reward pop-ups (child 1) and of the review (child 2).
/// </summary>
public static class TaskNewPropupLayout
{
    public const string Template = "Prefab/TaskView/TaskNewPropup";
    public static readonly TemplateLayout Of = new(nameof(TaskNewPropupLayout), Template);

    public static readonly ChildPath<TaskNewPropup> Propup = Of.Child<TaskNewPropup>("");
    public static readonly ChildPath Main = Of.Child("0");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("0/0");
    public static readonly ChildPath<Text> PageTitle = Of.Child<Text>("0/1");
    public static readonly ChildPath<Image> TitleLock = Of.Child<Image>("0/1/0");
    public static readonly ChildPath<Button> Left = Of.Child<Button>("0/2");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("0/3");
    public static readonly ChildPath Pages = Of.Child("0/4");
    public static readonly ChildPath<ScrollRect> ConditionScroll = Of.Child<ScrollRect>("0/5");
    public static readonly ChildPath Conditions = Of.Child("0/5/0/0");
    public static readonly ChildPath<ScrollRect> RewardScroll = Of.Child<ScrollRect>("0/6");
    public static readonly ChildPath Rewards = Of.Child("0/6/0/0");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("0/7");
    public static readonly ChildPath<Button> Bottom = Of.Child<Button>("0/8");
    public static readonly ChildPath<Text> BottomText = Of.Child<Text>("0/8/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("0/9");
    public static readonly ChildPath Load = Of.Child("0/10");
    public static readonly ChildPath ConfirmLayer = Of.Child("1");
    public static readonly ChildPath DtLayer = Of.Child("2");
}
