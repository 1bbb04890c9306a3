using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The hub with the growth plan's window open, as the hub's growth-plan button opens it once the hub has heard
/// which goods are on sale: a development entry, so the window can be looked at in the window.
/// </summary>
public class ShopGrowingDevScene : Behaviour
{
    public const string Scene = "DevShopGrowing";

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<ShopGrowingDevScene>();
    }

    protected override void Update()
    {
        if (LotPayUIForm.mListGrowUpGift.Count == 0 || PartyMainDown.Instance is not { } hub) return;
        if (hub.SceneObject.GetComponentsInChildren<ShopGrowing>(true).FirstOrDefault() is not { } growing) return;
        growing.SendGrowingGiftInfo();
        Destroy(SceneObject);
    }
}
