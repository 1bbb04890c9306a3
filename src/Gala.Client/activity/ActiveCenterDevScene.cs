using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the offers window open on the activity centre, as a player reaches it from the hub's offers button:
/// a development entry, so the cards can be looked at in the window.
/// </summary>
public class ActiveCenterDevScene : Behaviour
{
    public const string Scene = "DevActivityCentre";

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<ActiveCenterDevScene>();
    }

    protected override void Update()
    {
        if (OpenedPage() is not null) Destroy(SceneObject);
    }

    /// <summary>The centre's page once the hub is up and its offers window open on the centre; the window is opened on the way.</summary>
    public static ActiveCenterShow? OpenedPage()
    {
        if (PartyMainDown.Instance is not { } hub) return null;
        if (hub.SceneObject.GetComponentsInChildren<_SpecialOffersView>(true).FirstOrDefault() is not { } offers) return null;
        if (offers.Window is null) offers.InitSpecialOffers(_SpecialOffersView.ActivityTab);
        return offers.Window?.GetComponentInChildren<ActiveCenterShow>();
    }
}
