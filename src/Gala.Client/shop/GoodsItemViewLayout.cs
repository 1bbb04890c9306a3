using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The goods cell: the main button at child 1 holding the picture (child 0 of its child 0), the pattern tag,
/// the price, the name, the currency icon, the sold mark, the count and the rarity star; the chosen mark at 2.
/// </summary>
public static class GoodsItemViewLayout
{
    public const string Template = "Prefab/Shop/Shop_GoodsItem";
    public static readonly TemplateLayout Of = new(nameof(GoodsItemViewLayout), Template);

    public static readonly ChildPath<Button> Sell = Of.Child<Button>("1");
    public static readonly ChildPath<Image> Good = Of.Child<Image>("1/0/0");
    public static readonly ChildPath Tag = Of.Child("1/1");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("1/2");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("1/3");
    public static readonly ChildPath<Image> Coin = Of.Child<Image>("1/4");
    public static readonly ChildPath Sold = Of.Child("1/5");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("1/7");
    public static readonly ChildPath Star = Of.Child("1/8");
    public static readonly ChildPath Chosen = Of.Child("2");
}
