using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The bundle-content pop-up: its frame with the close button and the scrolling list whose content carries the
/// list's controller, then the bundle's description as the pop-up's second child.
/// </summary>
public static class GiftBagPopupLayout
{
    public const string Template = "Prefab/Shop/GiftBagPopup";
    public static readonly TemplateLayout Of = new(nameof(GiftBagPopupLayout), Template);

    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Frame/Exit_Button");
    public static readonly ChildPath<GiftController> List = Of.Child<GiftController>("Frame/Scroll/Content");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("Text");
}
