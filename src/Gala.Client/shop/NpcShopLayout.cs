using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The NPC shop's screen: a bare backdrop carrying the shop, which builds its three panels under itself (the
/// picture panel, the goods panel and the top bar) in that order.
/// </summary>
public static class NpcShopLayout
{
    public const string Template = "Prefab/MainMenu/NpcShop";
    public static readonly TemplateLayout Of = new(nameof(NpcShopLayout), Template);

    public static readonly ChildPath<ShopManage> Shop = Of.Child<ShopManage>("");
}
