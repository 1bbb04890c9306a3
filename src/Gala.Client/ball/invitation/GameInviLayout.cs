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
    public static readonly ChildPath<Button> Home = Of.Child<Button>("1/Home");
    public static readonly ChildPath<Button> Venues = Of.Child<Button>("1/Venues");
    public static readonly ChildPath Stage = Of.Child("2");
    public static readonly ChildPath<Button> Rules = Of.Child<Button>("3");
    public static readonly ChildPath<InvitationSelect> Card = Of.Child<InvitationSelect>("4");
    public static readonly ChildPath<Button> Last = Of.Child<Button>("5");
    public static readonly ChildPath Bottom = Of.Child("6");
    public static readonly ChildPath<Text> Page = Of.Child<Text>("6/Page");
    public static readonly ChildPath<Button> Guests = Of.Child<Button>("6/Guests");
    public static readonly ChildPath<Button> Enter = Of.Child<Button>("6/Enter");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("7");
    public static readonly ChildPath Notice = Of.Child("8");
    public static readonly ChildPath ForeCanvas = Of.Child("ForeCanvas");

    // The card's parts, by the child positions its code reads.
    public static readonly ChildPath Pips = Of.Child("4/8");
    public static readonly ChildPath<Image> Digit1 = Of.Child<Image>("4/13/0");
    public static readonly ChildPath<Image> Digit2 = Of.Child<Image>("4/13/1");
    public static readonly ChildPath<Image> Badge = Of.Child<Image>("4/12");
    public static readonly ChildPath TaskLine = Of.Child("4/11");
    public static readonly ChildPath<Text> TaskText = Of.Child<Text>("4/11/0");
    public static readonly ChildPath<Image> Cover = Of.Child<Image>("4/14");
    public static readonly ChildPath<Button> Sweep = Of.Child<Button>("4/15");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("4/3");
}
