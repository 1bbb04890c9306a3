using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The venue map "GameAddr": the venue buttons at child 0 (each with its picture, name, count at 2, count label,
/// task mark at 4 and the square's ticket picture at 5), the top bar with the exit, and the entry backdrop at 2.
/// </summary>
public static class GameAddrLayout
{
    public const string Template = "Prefab/ScenePath/GameAddr";
    public const int VenueButtons = 5;
    public static readonly TemplateLayout Of = new(nameof(GameAddrLayout), Template);

    public static readonly ChildPath<InvitationAddrMgr> Map = Of.Child<InvitationAddrMgr>("");
    public static readonly ChildPath<InvitationAddrShow> Venue = Of.Rows<InvitationAddrShow>("Venues/*", VenueButtons);
    public static readonly ChildPath<Text> VenueCount = Of.Rows<Text>("Venues/*/Count", VenueButtons);
    public static readonly ChildPath VenueTaskMark = Of.Rows("Venues/*/Task", VenueButtons);
    public static readonly ChildPath<Image> VenueTicket = Of.Rows<Image>("Venues/*/Ticket", VenueButtons);
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Top/Exit");
    public static readonly ChildPath JumpBack = Of.Child("JumpBack");
}
