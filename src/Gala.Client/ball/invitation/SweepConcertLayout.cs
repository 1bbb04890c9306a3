using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The sweep panel "Prefab/Sweep/SweepConcert": its frame with the title, the chosen outfit's name, the
/// choose-outfit button, the theme rate, the tickets held, the ticket and power costs, the confirm and close
/// buttons, the outfit list and the result pop-up; the sweep tickets a day by VIP level lie on the frame.
/// </summary>
public static class SweepConcertLayout
{
    public const string Template = "Prefab/Sweep/SweepConcert";
    public const int VipRows = 16;
    public static readonly TemplateLayout Of = new(nameof(SweepConcertLayout), Template);

    public static readonly ChildPath<SweepSuitGet> Panel = Of.Child<SweepSuitGet>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Frame/Title");
    public static readonly ChildPath<Text> OutfitName = Of.Child<Text>("OutfitName");
    public static readonly ChildPath<Button> Choose = Of.Child<Button>("Choose");
    public static readonly ChildPath<Text> ChooseLabel = Of.Child<Text>("Choose/Text");
    public static readonly ChildPath<Text> Rate = Of.Child<Text>("Rate");
    public static readonly ChildPath<Text> Tickets = Of.Child<Text>("Tickets");
    public static readonly ChildPath<Text> TicketCost = Of.Child<Text>("TicketCost");
    public static readonly ChildPath<Text> PowerCost = Of.Child<Text>("PowerCost");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Confirm");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("Confirm/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> CloseLabel = Of.Child<Text>("Close/Text");
    public static readonly ChildPath<Text> StartLabel = Of.Child<Text>("Start/Plate/Text");
    public static readonly ChildPath OutfitList = Of.Child("OutfitList");
    public static readonly ChildPath Rows = Of.Child("OutfitList/View/Rows");
    public static readonly ChildPath<Button> ListClose = Of.Child<Button>("OutfitList/Close");
    public static readonly ChildPath Result = Of.Child("Result");
    public static readonly ChildPath<Text> ResultText = Of.Child<Text>("Result/View/Text");
    public static readonly ChildPath<Button> ResultAgain = Of.Child<Button>("Result/Again");
    public static readonly ChildPath<Text> ResultAgainLabel = Of.Child<Text>("Result/Again/Text");
    public static readonly ChildPath<Button> ResultClose = Of.Child<Button>("Result/Close");
    public static readonly ChildPath<Text> ResultCloseLabel = Of.Child<Text>("Result/Close/Text");
    public static readonly ChildPath<Text> ResultTitle = Of.Child<Text>("Result/Title");
    /// <summary>The sweep tickets a day of each VIP level: its row, whose child 1 is the count and child 2 the SVIP label.</summary>
    public static readonly ChildPath VipRow = Of.Rows("Frame/Vip/*", VipRows);
    public static readonly ChildPath<Text> VipCount = Of.Rows<Text>("Frame/Vip/*/Count", VipRows);
    public static readonly ChildPath<Text> SvipLabel = Of.Rows<Text>("Frame/Vip/*/Svip", VipRows);
    public static readonly ChildPath ClothRect = Of.Child("Frame/Vip/Cloth");
}
