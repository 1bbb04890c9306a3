using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The goods panel: its frame at child 0 with the close button, the grid of goods cells and the store text at child 4.</summary>
public static class ShopGoodsLayout
{
    public const string Template = "Prefab/Talk/Shop_Goods";
    public static readonly TemplateLayout Of = new(nameof(ShopGoodsLayout), Template);

    public static readonly ChildPath Frame = Of.Child("0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("0/0");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("0/2");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("0/4");
}
