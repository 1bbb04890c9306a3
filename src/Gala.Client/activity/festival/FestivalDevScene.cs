using Gala.Client.Activity;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// The hub with the festival open over it, reached as a player reaches it: the offers window's activity centre and
/// the festival card's button; in its second form with the pop-up of a box open. A development entry, so the
/// screen can be looked at.
/// </summary>
public class FestivalDevScene : Behaviour
{
    public const string Scene = "DevFestival", BoxScene = "DevFestivalBox";
    public const int ShownBox = 3;

    public static IEnumerable<(string Name, Action Build)> All() => [(Scene, () => Build(false)), (BoxScene, () => Build(true))];

    private bool _box;
    private _FestivalActivit? _festival;

    private static void Build(bool box)
    {
        GameMainView.Build();
        new SceneObject(box ? BoxScene : Scene).AddComponent<FestivalDevScene>()._box = box;
    }

    protected override void Update()
    {
        if (_festival.IsAlive())
        {
            if (_festival!.festivalHttp is null) return;
            if (_box) _festival.OpenBox(FestivalActivitLayout.Boxes.Find(_festival.SceneObject).GetChild(ShownBox - 1));
            Destroy(SceneObject);
            return;
        }
        if (PartyMainDown.Instance is not { } hub) return;
        if (hub.SceneObject.GetComponentsInChildren<_SpecialOffersView>(true).FirstOrDefault() is not { } offers) return;
        if (offers.Window is null)
        {
            offers.InitSpecialOffers(_SpecialOffersView.ActivityTab);
            return;
        }
        if (offers.Window.GetComponentInChildren<ActiveCenterShow>() is not { } centre) return;
        if (centre.activeList.FirstOrDefault(r => r.GotoScene == ActiveCenterShow.FestivalTarget) is not { } row) return;
        centre.OpenFestival(row);
        _festival = SceneObject.Find(TokenBuyInterfaceView.TopBarName)?.GetComponentInChildren<_FestivalActivit>();
    }
}
