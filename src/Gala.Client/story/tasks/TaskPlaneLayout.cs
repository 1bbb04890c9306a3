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

    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath<Image> TabHeader = Of.Child<Image>("Frame/TabHeader");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Header/Close");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Header/Count");
    public static readonly ChildPath Guide = Of.Child("Header/Guide");
    public static readonly ChildPath<Gala.Client.Foundation.Ui.UguiButtonChange> Tabs = Of.Child<Gala.Client.Foundation.Ui.UguiButtonChange>("Tabs");
    public static readonly ChildPath<Button> AcceptedTab = Of.Child<Button>("Tabs/Accepted");
    public static readonly ChildPath<Button> DailyTab = Of.Child<Button>("Tabs/Daily");
    public static readonly ChildPath<Button> FamilyTab = Of.Child<Button>("Tabs/Family");
    public static readonly ChildPath<TaskList> List = Of.Child<TaskList>("List/Content");
    public static readonly ChildPath NoTask = Of.Child("NoTask");
    public static readonly ChildPath NoDaily = Of.Child("NoDaily");
}
