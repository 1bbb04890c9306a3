using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// Shows what a bundle of "BigBag.csv" holds, one entry per reward: in a pop-up of its own under a parent, or
/// in the pop-up a screen already holds.
/// </summary>
public static class GiftBagPopup
{
    public const string Template = GiftBagPopupLayout.Template, PopupName = "GiftBagPopup(Clone)";

    /// <summary>
    /// Lists bundle <paramref name="bundleId"/> in the pop-up under <paramref name="parent"/>, made there the first
    /// time, with <paramref name="info"/> as its description. Returns the pop-up, or none when it cannot be made.
    /// </summary>
    public static SceneObject? Open(int bundleId, Transform parent, string info = "")
    {
        var popup = parent.SceneObject.FindChild(PopupName)
            ?? Resources.Load<Template>(Template)?.Instantiate(parent);
        if (popup is null)
        {
            Log.Warning("the bundle pop-up is missing from the shipped screens");
            return null;
        }
        return Show(popup, bundleId, info);
    }

    /// <summary>Lists bundle <paramref name="bundleId"/> in <paramref name="popup"/>, a pop-up of the bundle pop-up's shape.</summary>
    public static SceneObject Show(SceneObject popup, int bundleId, string info)
    {
        popup.SetActive(true);
        popup.Transform.SetAsLastSibling();
        if (GiftBagPopupLayout.Info.GetOrNull(popup) is { } text) text.Content = info;
        if (popup.GetComponentInChildren<GiftController>(true) is not { } list) return popup;
        // A pop-up shown again lists this bundle alone, whether or not it was closed in between.
        list.RemoveGift();
        list.CreatGift(bundleId);
        return popup;
    }
}
