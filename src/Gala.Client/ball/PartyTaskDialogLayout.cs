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
    public static readonly TemplateLayout Of = new(nameof(PartyTaskDialogLayout), Template);

    public static readonly ChildPath<PartyTaskDialog> Player = Of.Child<PartyTaskDialog>("");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("0");
    public static readonly ChildPath<Image> Fore = Of.Child<Image>("1");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("2");
    public static readonly ChildPath Transition = Of.Child("3");
    public static readonly ChildPath<PartyDialogPlayer> Left = Of.Child<PartyDialogPlayer>("4");
    public static readonly ChildPath<PartyDialogPlayer> Right = Of.Child<PartyDialogPlayer>("5");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("4/Plate/Name");
    public static readonly ChildPath<Image> LeftHeroine = Of.Child<Image>("4/Heroine");
    public static readonly ChildPath<Image> RightStand = Of.Child<Image>("5/Stand");
    public static readonly ChildPath Frame = Of.Child("6");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("6/Option");
    public static readonly ChildPath<TalkWord> Talk = Of.Child<TalkWord>("6/Talk");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("6/Talk/Next");
    public static readonly ChildPath FrameMark = Of.Child("6/6");
    public static readonly ChildPath<Button> OwnButton = Of.Child<Button>("Button");
}
