using Gala.Client.Business;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.Businesses;

/// <summary>
/// The hub's shop button, and on its pop-up the way to the player-run shops, until the businesses hub shows. Below
/// the shops' level the button opens the shop street instead, and the road waits there.
/// </summary>
public sealed class OpenBusinessesStep : RoadStep
{
    /// <summary>The hub menu's entry of the shops.</summary>
    public const int ShopEntry = 2;

    public const string Chooser = "KaufhausShopEnter(Clone)", Businesses = "KaufhausOperatingShops(Clone)";
    private string _waiting = "the hub's shop button";

    public override string Name => "open the player-run shops from the hub's shop button";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Screen.Shown(Businesses) is not null) return true;
        if (!Screen.In(ScenceName.SNmain) || TalkHands.ReadOn(road) || Screen.DismissPopUp(road)) return false;
        if (Screen.Shown(Chooser) is { } chooser)
        {
            _waiting = "the pop-up's way to the player-run shops";
            if (Hands.CanTap(KaufhausShopEnterLayout.Second.GetOrNull(chooser))) road.Tap(KaufhausShopEnterLayout.Second.Get(chooser));
            return false;
        }
        if (Screen.Shown("Shop(Clone)") is not null)
        {
            _waiting = "the pop-up, but the shop button opened the street";
            return false;
        }
        var button = GameMainLayout.MenuChild.FindOrNull(SceneObject.Find(ScenceName.SNmain)!, ShopEntry);
        _waiting = "the hub's shop button: " + Hands.WhyNot(button);
        if (Hands.CanTap(button)) road.Tap(button!);
        return false;
    }
}
