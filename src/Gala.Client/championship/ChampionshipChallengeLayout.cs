/*
 * Maps the challenger panel's template to child paths, so that callers need no path strings of
 * their own. Single controls have one field each, while parts repeated per slot have arrays
 * indexed by slot, 0 to 5: the same index in each array reaches the parts of one challenger.
 */
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The challenger panel: its close button, six challenger slots, her outfit score, her tickets and the refresh.</summary>
public static class ChampionshipChallengeLayout
{
    public const string Template = "Prefab/Championship/ChampionshipChalllenge";
    public const int Slots = 6;
    /// <summary>
    /// Static fields initialise in textual order, so this must stay above the paths, whose
    /// initialisers call it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ChampionshipChallengeLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Score");
    public static readonly ChildPath<Text> TicketCount = Of.Child<Text>("TicketCount");
    public static readonly ChildPath<Image> Ticket = Of.Child<Image>("Ticket");
    /// <summary>
    /// The same child as the ticket picture, taken as a button.
    /// </summary>
    public static readonly ChildPath<Button> TicketBuy = Of.Child<Button>("Ticket");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("Refresh");
    public static readonly ChildPath<Text> RefreshLabel = Of.Child<Text>("Refresh/Text");

    // One path per slot for each of its parts.
    public static readonly ChildPath[] Slot = [.. Enumerable.Range(0, Slots).Select(s => Of.Child("Slot" + s, "Slot" + s))];
    public static readonly ChildPath<Button>[] View = Each<Button>("View");
    public static readonly ChildPath<Button>[] Challenge = Each<Button>("Challenge");
    public static readonly ChildPath<Button>[] ChallengeInner = Each<Button>("Challenge/Go");
    public static readonly ChildPath<Text>[] Grade = Each<Text>("Grade");
    public static readonly ChildPath<Text>[] Nickname = Each<Text>("Nickname");
    public static readonly ChildPath<Text>[] SlotScore = Each<Text>("Score");
    public static readonly ChildPath<Text>[] Points = Each<Text>("Points");
    public static readonly ChildPath<Image>[] Portrait = Each<Image>("Portrait");
    public static readonly ChildPath<Image>[] SlotTicket = Each<Image>("Ticket");
    public static readonly ChildPath<Button>[] SlotTicketButton = Each<Button>("Ticket");
    /// <summary>
    /// Untyped like the slots themselves, so it is built here: Each makes only typed paths.
    /// </summary>
    public static readonly ChildPath[] Fought = [.. Enumerable.Range(0, Slots).Select(s => Of.Child($"Slot{s}/Fought", "Fought" + s))];

    /// <summary>
    /// For slot 2, the part "Challenge/Go" gives the path "Slot2/Challenge/Go" and the second
    /// argument "ChallengeGo2", with the slash dropped and the slot number added.
    /// </summary>
    private static ChildPath<T>[] Each<T>(string part) where T : class =>
        [.. Enumerable.Range(0, Slots).Select(s => Of.Child<T>($"Slot{s}/{part}", part.Replace("/", "") + s))];
}
