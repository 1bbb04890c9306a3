using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The sweep panel "Prefab/Sweep/SweepConcert": its frame with the title, the chosen outfit's name, the
/// choose-outfit button, the theme rate, the tickets held, the ticket and power costs, the confirm and close
/// buttons, the outfit list, the result pop-up, and the sweep tickets a day by VIP level.
/// </summary>
public static class SweepConcertLayout
{
    public const string Template = "Prefab/Sweep/SweepConcert";
    public const int VipRows = 16;
    public static readonly TemplateLayout Of = new(nameof(SweepConcertLayout), Template);

    public static readonly ChildPath<SweepSuitGet> Panel = Of.Child<SweepSuitGet>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("0/3");
    public static readonly ChildPath<Text> OutfitName = Of.Child<Text>("1");
    public static readonly ChildPath<Button> Choose = Of.Child<Button>("2");
    public static readonly ChildPath<Text> ChooseLabel = Of.Child<Text>("2/0");
    public static readonly ChildPath<Text> Rate = Of.Child<Text>("3");
    public static readonly ChildPath<Text> Tickets = Of.Child<Text>("5");
    public static readonly ChildPath<Text> TicketCost = Of.Child<Text>("7");
    public static readonly ChildPath<Text> PowerCost = Of.Child<Text>("8");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("9");
    public static readonly ChildPath<Text> ConfirmLabel = Of.Child<Text>("9/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("10");
    public static readonly ChildPath<Text> CloseLabel = Of.Child<Text>("10/0");
    public static readonly ChildPath<Text> StartLabel = Of.Child<Text>("11/0/0");
    public static readonly ChildPath OutfitList = Of.Child("12");
    public static readonly ChildPath Rows = Of.Child("12/0/0");
    public static readonly ChildPath<Button> ListClose = Of.Child<Button>("12/1");
    public static readonly ChildPath Result = Of.Child("13");
    public static readonly ChildPath<Text> ResultText = Of.Child<Text>("13/0/0");
    public static readonly ChildPath<Button> ResultAgain = Of.Child<Button>("13/3");
    public static readonly ChildPath<Text> ResultAgainLabel = Of.Child<Text>("13/3/0");
    public static readonly ChildPath<Button> ResultClose = Of.Child<Button>("13/4");
    public static readonly ChildPath<Text> ResultCloseLabel = Of.Child<Text>("13/4/0");
    public static readonly ChildPath<Text> ResultTitle = Of.Child<Text>("13/5");
    /// <summary>The sweep tickets a day of each VIP level: its row, whose child 1 is the count and child 2 the SVIP label.</summary>
    public static readonly ChildPath VipRow = Of.Rows("14/*", VipRows);
    public static readonly ChildPath<Text> VipCount = Of.Rows<Text>("14/*/1", VipRows);
    public static readonly ChildPath<Text> SvipLabel = Of.Rows<Text>("14/*/2", VipRows);
    public static readonly ChildPath ClothRect = Of.Child("14/Cloth");
}
