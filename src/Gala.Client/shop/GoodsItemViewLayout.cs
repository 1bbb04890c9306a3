using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The goods cell: the main button holding the picture (in its holder), the pattern tag, the price, the name, the
/// currency icon, the sold mark, the count and the rarity star; beside it the chosen mark.
/// </summary>
public static class GoodsItemViewLayout
{
    public const string Template = "Prefab/Shop/Shop_GoodsItem";
    public static readonly TemplateLayout Of = new(nameof(GoodsItemViewLayout), Template);

    public static readonly ChildPath<Button> Sell = Of.Child<Button>("Sell");
    public static readonly ChildPath<Image> Good = Of.Child<Image>("Sell/Holder/Good");
    public static readonly ChildPath Tag = Of.Child("Sell/Tag");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Sell/Price");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Sell/Name");
    public static readonly ChildPath<Image> Coin = Of.Child<Image>("Sell/Coin");
    public static readonly ChildPath Sold = Of.Child("Sell/Sold");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Sell/Num");
    public static readonly ChildPath Star = Of.Child("Sell/Star");
    public static readonly ChildPath Chosen = Of.Child("Chosen");
}
