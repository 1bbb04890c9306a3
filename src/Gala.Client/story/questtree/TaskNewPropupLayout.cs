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
    public static readonly ChildPath Main = Of.Child("Main");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Main/Title");
    public static readonly ChildPath<Text> PageTitle = Of.Child<Text>("Main/PageTitle");
    public static readonly ChildPath<Image> TitleLock = Of.Child<Image>("Main/PageTitle/Lock");
    public static readonly ChildPath<Button> Left = Of.Child<Button>("Main/Left");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("Main/Right");
    public static readonly ChildPath Pages = Of.Child("Main/Pages");
    public static readonly ChildPath<ScrollRect> ConditionScroll = Of.Child<ScrollRect>("Main/Conditions");
    public static readonly ChildPath Conditions = Of.Child("Main/Conditions/Viewport/Content");
    public static readonly ChildPath<ScrollRect> RewardScroll = Of.Child<ScrollRect>("Main/Rewards");
    public static readonly ChildPath Rewards = Of.Child("Main/Rewards/Viewport/Content");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("Main/Description");
    public static readonly ChildPath<Button> Bottom = Of.Child<Button>("Main/Bottom");
    public static readonly ChildPath<Text> BottomText = Of.Child<Text>("Main/Bottom/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Main/Close");
    public static readonly ChildPath Load = Of.Child("Main/Load");
    public static readonly ChildPath ConfirmLayer = Of.Child("ConfirmLayer");
    public static readonly ChildPath DtLayer = Of.Child("DtLayer");
}
