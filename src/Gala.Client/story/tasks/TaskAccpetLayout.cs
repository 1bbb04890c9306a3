using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The task offer's part of the hub "GameMain", found by name since the hub's busy mark leaves before it: one object holding the offer, the talk starter and the accept
/// frame, with the push bubble (the NPC's head at child 0), the tip label (its text at child 0), the detail panel,
/// the note shown when no favour task is offered, and the accept effect with what it leaves behind.
/// </summary>
public static class TaskAccpetLayout
{
    public static readonly TemplateLayout Of = new(nameof(TaskAccpetLayout), "Prefab/ScenePath/GameMain");

    public static readonly ChildPath<TaskAccpet> Offer = Of.Child<TaskAccpet>("ForeCanvas/TaskOffer");
    public static readonly ChildPath<Button> Bubble = Of.Child<Button>("ForeCanvas/TaskOffer/Bubble");
    public static readonly ChildPath<Image> BubbleHead = Of.Child<Image>("ForeCanvas/TaskOffer/Bubble/Head");
    public static readonly ChildPath TaskTip = Of.Child("ForeCanvas/TaskOffer/TaskTip");
    public static readonly ChildPath<Text> TaskTipText = Of.Child<Text>("ForeCanvas/TaskOffer/TaskTip/Text");
    public static readonly ChildPath Details = Of.Child("ForeCanvas/TaskOffer/Details");
    public static readonly ChildPath<TaskDetails> Detail = Of.Child<TaskDetails>("ForeCanvas/TaskOffer/Details/Detail");
    public static readonly ChildPath FirstLevel = Of.Child("ForeCanvas/TaskOffer/FirstLevel");
    public static readonly ChildPath AcceptEffect = Of.Child("ForeCanvas/TaskOffer/AcceptEffect");
    public static readonly ChildPath FinishEffect = Of.Child("ForeCanvas/TaskOffer/FinishEffect");
}
