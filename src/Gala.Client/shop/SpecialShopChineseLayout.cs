using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The adventure's shop window: its title, the goods (the stock listed at 1), the close button at child 2 and its
/// currency's balance at 3.
/// </summary>
public static class SpecialShopChineseLayout
{
    public const string Template = "Prefab/Shop/SpecialShopChinese";
    public static readonly TemplateLayout Of = new(nameof(SpecialShopChineseLayout), Template);

    public static readonly ChildPath<SpecialShopManage> Shop = Of.Child<SpecialShopManage>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("0");
    public static readonly ChildPath Goods = Of.Child("1");
    public static readonly ChildPath<Text> Stock = Of.Child<Text>("1/1");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("2");
    public static readonly ChildPath<Image> MoneyIcon = Of.Child<Image>("3/0");
    public static readonly ChildPath<Text> Money = Of.Child<Text>("3/1");
}
