using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The task window "Task_Plane": the frame (its child 4 the tab header picture), the header with the close button
/// and the count, the tab control (its child 4 the family-work tab), the list, and the notices of no task (5) and
/// of no daily task (6).
/// </summary>
public static class TaskPlaneLayout
{
    public const string Template = "Prefab/MainMenu/Task_Plane";
    public static readonly TemplateLayout Of = new(nameof(TaskPlaneLayout), Template);

    public static readonly ChildPath Frame = Of.Child("0");
    public static readonly ChildPath<Image> TabHeader = Of.Child<Image>("0/4");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1/1");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("1/2");
    public static readonly ChildPath Guide = Of.Child("1/3");
    public static readonly ChildPath<Gala.Client.Foundation.Ui.UguiButtonChange> Tabs = Of.Child<Gala.Client.Foundation.Ui.UguiButtonChange>("2");
    public static readonly ChildPath<Button> AcceptedTab = Of.Child<Button>("2/0");
    public static readonly ChildPath<Button> DailyTab = Of.Child<Button>("2/1");
    public static readonly ChildPath<Button> FamilyTab = Of.Child<Button>("2/4");
    public static readonly ChildPath<TaskList> List = Of.Child<TaskList>("3/0");
    public static readonly ChildPath NoTask = Of.Child("5");
    public static readonly ChildPath NoDaily = Of.Child("6");
}
