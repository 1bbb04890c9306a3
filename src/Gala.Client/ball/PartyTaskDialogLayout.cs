/*
 * Names the nodes of the dialogue prefab as typed child paths, all made by one TemplateLayout and
 * counted from the prefab's root. The paths have to match the prefab's hierarchy. TalkWord depends
 * on the same nesting, because it finds its neighbours by name through its parent and grandparent.
 */
using Gala.Client.Ball.Dialogue;
using Gala.Client.Ball.Views;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The dialogue screen of stories and tasks: three layers, the background-change effect, the two speakers, the
/// frame with the option list and the text box, and the screen's own button.
/// </summary>
public static class PartyTaskDialogLayout
{
    public const string Template = "Prefab/MainMenu/Dialogs_Task_Plane";
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stay above the paths
    /// made from it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(PartyTaskDialogLayout), Template);

    /// <summary>
    /// The empty path stands for the root itself.
    /// </summary>
    public static readonly ChildPath<PartyTaskDialog> Player = Of.Child<PartyTaskDialog>("");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Image> Fore = Of.Child<Image>("Fore");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("CG");
    public static readonly ChildPath Transition = Of.Child("Transition");
    public static readonly ChildPath<PartyDialogPlayer> Left = Of.Child<PartyDialogPlayer>("Left");
    public static readonly ChildPath<PartyDialogPlayer> Right = Of.Child<PartyDialogPlayer>("Right");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("Left/Plate/Name");
    public static readonly ChildPath<Image> LeftHeroine = Of.Child<Image>("Left/Heroine");
    public static readonly ChildPath<Image> RightStand = Of.Child<Image>("Right/Stand");
    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("Frame/Option");
    /// <summary>
    /// Its parent is Frame and its grandparent the root, where TalkWord looks up "Button".
    /// </summary>
    public static readonly ChildPath<TalkWord> Talk = Of.Child<TalkWord>("Frame/Talk");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Frame/Talk/Next");
    public static readonly ChildPath FrameMark = Of.Child("Frame/Mark");
    public static readonly ChildPath<Button> OwnButton = Of.Child<Button>("Button");
}
