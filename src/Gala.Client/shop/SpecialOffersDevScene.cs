using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The hub with the offers window open on the special offers, once the hub's offers button has heard which goods
/// are on sale: a development entry, so the window can be looked at in the window.
/// </summary>
public class SpecialOffersDevScene : Behaviour
{
    public const string Scene = "DevSpecialOffers";

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<SpecialOffersDevScene>();
    }

    protected override void Update()
    {
        if (LotPayUIForm.mListSpecialOffers.Count == 0 || PartyMainDown.Instance is not { } hub) return;
        if (hub.SceneObject.GetComponentsInChildren<_SpecialOffersView>(true).FirstOrDefault() is not { } offers) return;
        offers.InitSpecialOffers(_SpecialOffersView.OffersTab);
        Destroy(SceneObject);
    }
}
