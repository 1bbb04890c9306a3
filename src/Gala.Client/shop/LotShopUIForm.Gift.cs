using Gala.Engine;

namespace Gala.Client.Shop;

public partial class LotShopUIForm
{
    // The bundle pop-up's list is a bundle-content list like any other: it lists the bundle alone each time it opens.
    partial void ListBundle(SceneObject popup, int bundleId)
    {
        if (LotShopUIFormLayout.BundleList.Find(SceneObject).GetComponent<GiftController>() is not { } list) return;
        list.RemoveGift();
        list.CreatGift(bundleId);
    }
}
