using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit detail's widgets.</summary>
public static class SuitInfomationLayout
{
    public const string Template = "Prefab/MainMenu/SuitInfoWindow";
    public static readonly TemplateLayout Of = new(nameof(SuitInfomationLayout), Template);

    public static readonly ChildPath<Image> Background = Of.Child<Image>("0");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("1");
    public static readonly ChildPath<Text> Type = Of.Child<Text>("2");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("3");
    public static readonly ChildPath<Slider> Bar = Of.Child<Slider>("4");
    public static readonly ChildPath<Text> Flavor = Of.Child<Text>("5");
    public static readonly ChildPath<SuitShow> Doll = Of.Child<SuitShow>("6");
    public static readonly ChildPath<Button> Award = Of.Child<Button>("7");
    public static readonly ChildPath AwardMark = Of.Child("7/0");
    public static readonly ChildPath<Text> AwardCaption = Of.Child<Text>("7/0/0");
    public static readonly ChildPath AwardHighlight = Of.Child("7/0/1");
    public static readonly ChildPath<Button> Leave = Of.Child<Button>("8");
    public static readonly ChildPath<LoadWaitAnim> Spinner = Of.Child<LoadWaitAnim>("9/0");
    public static readonly ChildPath<Button> Pieces = Of.Child<Button>("10");
    public static readonly ChildPath<Button> Story = Of.Child<Button>("11");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("12");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("13");
    public static readonly ChildPath<Button> Vote = Of.Child<Button>("14");
    public static readonly ChildPath<Text> Voted = Of.Child<Text>("14/1");
    public static readonly ChildPath<Text> Tickets = Of.Child<Text>("14/2");
    public static readonly ChildPath<SuitPanelBodyMode> BodyPanel = Of.Child<SuitPanelBodyMode>("SuitBodyMode/SuitIdiosoma");
    public static readonly ChildPath BodyList = Of.Child("SuitBodyMode/SuitIdiosoma/SuitIdiosomaInfo");
    public static readonly ChildPath BodyMask = Of.Child("SuitBodyMode/Mask");
    public static readonly ChildPath VoteSelect = Of.Child("16");
    public static readonly ChildPath<Button> Plus = Of.Child<Button>("16/0");
    public static readonly ChildPath<Button> Minus = Of.Child<Button>("16/1");
    public static readonly ChildPath<Text> VoteCount = Of.Child<Text>("16/4");
    public static readonly ChildPath<Button> VoteConfirm = Of.Child<Button>("16/5");
    public static readonly ChildPath Cover = Of.Child("Image (2)");
}
