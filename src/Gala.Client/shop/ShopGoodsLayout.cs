using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The goods panel: its frame with the close button, the grid of goods cells and the store text.</summary>
public static class ShopGoodsLayout
{
    public const string Template = "Prefab/Talk/Shop_Goods";
    public static readonly TemplateLayout Of = new(nameof(ShopGoodsLayout), Template);

    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("Frame/Grid");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("Frame/Info");
}
