using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The mystery shop window: its title, the goods, and the close button at child 2.</summary>
public static class SpecialShopFrameLayout
{
    public const string Template = "Prefab/Shop/SpecialShopFrame";
    public static readonly TemplateLayout Of = new(nameof(SpecialShopFrameLayout), Template);

    public static readonly ChildPath<SpecialShopManage> Shop = Of.Child<SpecialShopManage>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath Goods = Of.Child("Goods");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
