using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>An order of the week: the customer's picture, the cell's background and three stars; the cell is its button.</summary>
public static class OrderThisWeekItemLayout
{
    public const string Template = "Prefab/Kaufhaus/OrderThisWeekItem";
    public const int Stars = 3;
    public static readonly TemplateLayout Of = new(nameof(OrderThisWeekItemLayout), Template);

    public static readonly ChildPath<Button> Cell = Of.Child<Button>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Frame/Picture");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("Stars/*", Stars);
}
