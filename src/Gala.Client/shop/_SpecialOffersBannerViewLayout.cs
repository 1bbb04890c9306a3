using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The daily offers banner: its picture, its sale time, the check button and the close button.</summary>
public static class _SpecialOffersBannerViewLayout
{
    public const string Template = "Prefab/MainMenu/_SpecialOffersBannerView";
    public static readonly TemplateLayout Of = new(nameof(_SpecialOffersBannerViewLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("_SpecialOffersBannerTur");
    public static readonly ChildPath<Text> Timer = Of.Child<Text>("_SpecialOffersBannerTimer");
    public static readonly ChildPath<Button> Check = Of.Child<Button>("_SpecialOffersBannerCheck");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("_SpecialOffersBannerExit");
}
