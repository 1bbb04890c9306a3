using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The shopkeeper's shop of the hub's shop street and the ball's NPC menu.</summary>
public static class SpecialShopFrameLayout
{
    public const string Template = "Prefab/Shop/SpecialShopFrame";
    public static readonly TemplateLayout Of = new(nameof(SpecialShopFrameLayout), Template);
    public static readonly SpecialShopParts Parts = new(Of);

    public static ChildPath<SpecialShopManage> Shop => Parts.Shop;
    public static ChildPath<Button> Close => Parts.Close;
}
