using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The tickets tab: a scroll whose content is the grid of ticket cells.</summary>
public static class LottertTicketListLayout
{
    public static readonly TemplateLayout Of = new(nameof(LottertTicketListLayout), LotteryManage.TicketListTemplate);

    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("Scroll");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("Scroll/Grid");
}
