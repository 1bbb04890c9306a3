/*
 * Ties each widget of the suit screen to its path in the prefab, so that SuitInfomation can look
 * it up by passing its own SceneObject. The paths must match the prefab's object names exactly,
 * and a rename there has to be repeated here.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit detail's widgets.</summary>
public static class SuitInfomationLayout
{
    public const string Template = "Prefab/MainMenu/SuitInfoWindow";
    /// <summary>
    /// Has to stay above the paths: static fields are initialised in textual order, and each one
    /// below calls Of.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(SuitInfomationLayout), Template);

    public static readonly ChildPath<Image> Background = Of.Child<Image>("Background");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Type = Of.Child<Text>("Type");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Slider> Bar = Of.Child<Slider>("Bar");
    public static readonly ChildPath<Text> Flavor = Of.Child<Text>("Flavor");
    public static readonly ChildPath<SuitShow> Doll = Of.Child<SuitShow>("Doll");
    public static readonly ChildPath<Button> Award = Of.Child<Button>("Award");
    /// <summary>
    /// Parent of the caption and the highlight, so hiding the mark hides both. It has no component
    /// type because it is only switched on and off.
    /// </summary>
    public static readonly ChildPath AwardMark = Of.Child("Award/Mark");
    public static readonly ChildPath<Text> AwardCaption = Of.Child<Text>("Award/Mark/Caption");
    public static readonly ChildPath AwardHighlight = Of.Child("Award/Mark/Highlight");
    public static readonly ChildPath<Button> Leave = Of.Child<Button>("Close");
    /// <summary>
    /// SetInfomation activates this widget's parent, Wait, so the spinner must remain a child of
    /// it.
    /// </summary>
    public static readonly ChildPath<LoadWaitAnim> Spinner = Of.Child<LoadWaitAnim>("Wait/Spinner");
    public static readonly ChildPath<Button> Pieces = Of.Child<Button>("Pieces");
    public static readonly ChildPath<Button> Story = Of.Child<Button>("Story");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("Previous");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Next");
    public static readonly ChildPath<Button> Vote = Of.Child<Button>("Vote");
    public static readonly ChildPath<Text> Voted = Of.Child<Text>("Vote/Voted");
    public static readonly ChildPath<Text> Tickets = Of.Child<Text>("Vote/Tickets");
    public static readonly ChildPath<SuitPanelBodyMode> BodyPanel = Of.Child<SuitPanelBodyMode>("SuitBodyMode/SuitIdiosoma");
    public static readonly ChildPath BodyList = Of.Child("SuitBodyMode/SuitIdiosoma/SuitIdiosomaInfo");
    public static readonly ChildPath BodyMask = Of.Child("SuitBodyMode/Mask");
    /// <summary>
    /// Holds plus, minus, count and confirm, which therefore open and close together with it.
    /// </summary>
    public static readonly ChildPath VoteSelect = Of.Child("VoteSelect");
    public static readonly ChildPath<Button> Plus = Of.Child<Button>("VoteSelect/Plus");
    public static readonly ChildPath<Button> Minus = Of.Child<Button>("VoteSelect/Minus");
    public static readonly ChildPath<Text> VoteCount = Of.Child<Text>("VoteSelect/Count");
    public static readonly ChildPath<Button> VoteConfirm = Of.Child<Button>("VoteSelect/Confirm");
    /// <summary>
    /// Looked up with FindOrNull on leaving, so a template without it still works.
    /// </summary>
    public static readonly ChildPath Cover = Of.Child("Image (2)");
}
