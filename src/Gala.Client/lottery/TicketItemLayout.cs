using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A ticket's cell: its picture, name, description, the count she holds and the button that uses one.</summary>
public static class TicketItemLayout
{
    public static readonly TemplateLayout Of = new(nameof(TicketItemLayout), LotteryTicketShow.CellTemplate);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Brief = Of.Child<Text>("Brief");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Button> Use = Of.Child<Button>("Use");
}
