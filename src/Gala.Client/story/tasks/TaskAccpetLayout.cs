using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The task offer's part of the hub "GameMain", last in the hub's foreground, below the windows: one object holding the offer, the talk starter and the accept
/// frame, with the push bubble (the NPC's head at child 0), the tip label (its text at child 0), the detail panel,
/// the note shown when no favour task is offered, and the accept effect with what it leaves behind.
/// </summary>
public static class TaskAccpetLayout
{
    // One layout a template: the offer's paths belong to the hub's.
    private static TemplateLayout Of => Hub.GameMainLayout.Of;

    public static readonly ChildPath<TaskAccpet> Offer = Of.Child<TaskAccpet>("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer");
    public static readonly ChildPath<Button> Bubble = Of.Child<Button>("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/Bubble");
    public static readonly ChildPath<Image> BubbleHead = Of.Child<Image>("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/Bubble/Head");
    public static readonly ChildPath TaskTip = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/TaskTip");
    public static readonly ChildPath<Text> TaskTipText = Of.Child<Text>("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/TaskTip/Text");
    public static readonly ChildPath Details = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/Details");
    public static readonly ChildPath<TaskDetails> Detail = Of.Child<TaskDetails>("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/Details/Detail");
    public static readonly ChildPath FirstLevel = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/FirstLevel");
    public static readonly ChildPath AcceptEffect = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/AcceptEffect");
    public static readonly ChildPath FinishEffect = Of.Child("ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/FinishEffect");
}
