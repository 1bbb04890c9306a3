using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The venue detail panel: name 1, description 3, function 4/1, the cost box 5 (captions 2 and 3, the cost's picture
/// 4, entries left 5, the cost 6, the square's ticket 7), enter 6, close 7, the picture 8, sweep 11, and the square
/// ranking 12 (title backing 0, the list backing 1 holding the scrolling list, the player's own row 3).
/// </summary>
public static class GmaeDanceAddrLayout
{
    public const string Template = InvitationAddrMgr.DetailTemplate;
    public static readonly TemplateLayout Of = new(nameof(GmaeDanceAddrLayout), Template);

    public static readonly ChildPath<InvitationAddrInfo> Panel = Of.Child<InvitationAddrInfo>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("Info");
    public static readonly ChildPath<Text> Func = Of.Child<Text>("Func/Text");
    public static readonly ChildPath<Text> PowerText = Of.Child<Text>("Cost/PowerText");
    public static readonly ChildPath<Text> CostText = Of.Child<Text>("Cost/CostText");
    public static readonly ChildPath<Image> MatCost = Of.Child<Image>("Cost/MatCost");
    public static readonly ChildPath<Text> Entries = Of.Child<Text>("Cost/Num");
    public static readonly ChildPath<Text> Cost = Of.Child<Text>("Cost/CostNum");
    public static readonly ChildPath<Image> Ticket = Of.Child<Image>("Cost/MatPower");
    public static readonly ChildPath<Button> TicketButton = Of.Child<Button>("Cost/MatPower");
    public static readonly ChildPath<Button> Enter = Of.Child<Button>("Enter");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Button> Sweep = Of.Child<Button>("Sweep");
    public static readonly ChildPath Ranking = Of.Child("Ranking");
    public static readonly ChildPath<Image> RankingTitle = Of.Child<Image>("Ranking/TitleBack");
    public static readonly ChildPath<Image> RankingBack = Of.Child<Image>("Ranking/List");
    public static readonly ChildPath<Gala.Client.Foundation.Ui.NpcManage> RankingList = Of.Child<Gala.Client.Foundation.Ui.NpcManage>("Ranking/List/Content");
    public static readonly ChildPath<SquareRankItem> OwnRow = Of.Child<SquareRankItem>("Ranking/Own");
}
