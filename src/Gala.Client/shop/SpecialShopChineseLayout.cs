using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The adventure's shop, paid in the adventure's currency; the coin balance shows that currency.</summary>
public static class SpecialShopChineseLayout
{
    public const string Template = "Prefab/Shop/SpecialShopChinese";
    public static readonly TemplateLayout Of = new(nameof(SpecialShopChineseLayout), Template);
    public static readonly SpecialShopParts Parts = new(Of);

    public static ChildPath<SpecialShopManage> Shop => Parts.Shop;
    public static ChildPath<Button> Close => Parts.Close;
    public static ChildPath<Text> Money => Parts.CoinAmount;
}
