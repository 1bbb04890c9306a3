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
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath Goods = Of.Child("Goods");
    public static readonly ChildPath<Text> Stock = Of.Child<Text>("Goods/Stock");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Image> MoneyIcon = Of.Child<Image>("Balance/Icon");
    public static readonly ChildPath<Text> Money = Of.Child<Text>("Balance/Amount");
}
