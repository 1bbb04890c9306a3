using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The mall screen: the scroll (content, its backdrop, the grid of goods, the recharge heading and cells), a
/// single good's description and a bundle's description with its reward list and close button.
/// </summary>
public static class LotShopUIFormLayout
{
    public const string Template = "Prefab/Shop/GoolsUIForm";
    public static readonly TemplateLayout Of = new(nameof(LotShopUIFormLayout), Template);

    public static readonly ChildPath<LotShopUIForm> Shop = Of.Child<LotShopUIForm>("", nameof(Shop));
    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("Scroll", nameof(Scroll));
    public static readonly ChildPath Content = Of.Child("Scroll/Content", nameof(Content));
    public static readonly ChildPath Backdrop = Of.Child("Scroll/Content/Back/Fill", nameof(Backdrop));
    public static readonly ChildPath Grid = Of.Child("Scroll/Content/Grid", nameof(Grid));
    public static readonly ChildPath RechargeHeader = Of.Child("Scroll/Content/RechargeHeader", nameof(RechargeHeader));
    public static readonly ChildPath Recharge = Of.Child("Scroll/Content/Recharge", nameof(Recharge));
    public static readonly ChildPath<Button> Single = Of.Child<Button>("Single", nameof(Single));
    public static readonly ChildPath<Text> SingleText = Of.Child<Text>("Single/Text", nameof(SingleText));
    public static readonly ChildPath Bundle = Of.Child("Bundle", nameof(Bundle));
    public static readonly ChildPath<Text> BundleText = Of.Child<Text>("Bundle/Text", nameof(BundleText));
    public static readonly ChildPath BundleList = Of.Child("Bundle/List/Content", nameof(BundleList));
    public static readonly ChildPath<Button> BundleClose = Of.Child<Button>("Bundle/Frame/Exit_Button", nameof(BundleClose));
}
