using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The task offer's part of the hub "GameMain": one object holding the offer, the talk starter and the accept
/// frame, with the push bubble (the NPC's head at child 0), the tip label (its text at child 0), the detail panel,
/// the note shown when no favour task is offered, and the accept effect with what it leaves behind.
/// </summary>
public static class TaskAccpetLayout
{
    public static readonly TemplateLayout Of = new(nameof(TaskAccpetLayout), "Prefab/ScenePath/GameMain");

    public static readonly ChildPath<TaskAccpet> Offer = Of.Child<TaskAccpet>("0/8");
    public static readonly ChildPath<Button> Bubble = Of.Child<Button>("0/8/0");
    public static readonly ChildPath<Image> BubbleHead = Of.Child<Image>("0/8/0/0");
    public static readonly ChildPath TaskTip = Of.Child("0/8/1");
    public static readonly ChildPath<Text> TaskTipText = Of.Child<Text>("0/8/1/0");
    public static readonly ChildPath Details = Of.Child("0/8/2");
    public static readonly ChildPath<TaskDetails> Detail = Of.Child<TaskDetails>("0/8/2/0");
    public static readonly ChildPath FirstLevel = Of.Child("0/8/3");
    public static readonly ChildPath AcceptEffect = Of.Child("0/8/4");
    public static readonly ChildPath FinishEffect = Of.Child("0/8/5");
}
