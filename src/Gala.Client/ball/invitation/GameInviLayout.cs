using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The invitation screen "GameInvi": the background, the top bar (home, venue map), the stage behind the card,
/// the rules button, the card, the previous button, the bottom bar (page label, guests, enter), the next button,
/// the notice shown when no party is offered, and "ForeCanvas" over everything for guide pictures.
/// </summary>
public static class GameInviLayout
{
    public const string Template = "Prefab/ScenePath/GameInvi";
    public static readonly TemplateLayout Of = new(nameof(GameInviLayout), Template);

    public static readonly ChildPath<InvitationConent> Screen = Of.Child<InvitationConent>("");
    public static readonly ChildPath<Button> Home = Of.Child<Button>("Top/Home");
    public static readonly ChildPath<Button> Venues = Of.Child<Button>("Top/Venues");
    public static readonly ChildPath Stage = Of.Child("Stage");
    public static readonly ChildPath<Button> Rules = Of.Child<Button>("Rules");
    public static readonly ChildPath<InvitationSelect> Card = Of.Child<InvitationSelect>("Card");
    public static readonly ChildPath<Button> Last = Of.Child<Button>("Last");
    public static readonly ChildPath Bottom = Of.Child("Bottom");
    public static readonly ChildPath<Text> Page = Of.Child<Text>("Bottom/Page");
    public static readonly ChildPath<Button> Guests = Of.Child<Button>("Bottom/Guests");
    public static readonly ChildPath<Button> Enter = Of.Child<Button>("Bottom/Enter");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Next");
    public static readonly ChildPath Notice = Of.Child("Notice");
    public static readonly ChildPath ForeCanvas = Of.Child("ForeCanvas");

    // The card's parts, by the child positions its code reads.
    public static readonly ChildPath Pips = Of.Child("Card/Pips");
    public static readonly ChildPath<Image> Digit1 = Of.Child<Image>("Card/Digits/Digit1");
    public static readonly ChildPath<Image> Digit2 = Of.Child<Image>("Card/Digits/Digit2");
    public static readonly ChildPath<Image> Badge = Of.Child<Image>("Card/Badge");
    public static readonly ChildPath TaskLine = Of.Child("Card/TaskLine");
    public static readonly ChildPath<Text> TaskText = Of.Child<Text>("Card/TaskLine/Text");
    public static readonly ChildPath<Image> Cover = Of.Child<Image>("Card/Cover");
    public static readonly ChildPath<Button> Sweep = Of.Child<Button>("Card/Sweep");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
}
