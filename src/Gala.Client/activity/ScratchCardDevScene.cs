using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;
using TaskDialog;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the activity centre open and the scratch card over it, as a player reaches them: a development
/// entry, so the card can be looked at; the other two open its rare list or its packs once the card has its state.
/// </summary>
public class ScratchCardDevScene : Behaviour
{
    public const string Scene = "DevScratchCard", RareScene = "DevScratchRare", PacksScene = "DevScratchPacks";
    public static readonly string[] All = [Scene, RareScene, PacksScene];

    private string _panel = "";

    public static void Build(string scene)
    {
        GameMainView.Build();
        new SceneObject(scene).AddComponent<ScratchCardDevScene>()._panel = scene;
    }

    protected override void Update()
    {
        if (_ScratchCard.Instance is { } card)
        {
            if (card.Refreshed == 0) return;
            if (_panel == RareScene) card.OpenRareList();
            if (_panel == PacksScene) card.OpenCommodity();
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
        int at = centre.activeList.FindIndex(r => r.Type == ActiveCenterShow.ScratchType);
        if (at < 0 || at >= centre.SceneObject.ChildCount || !centre.activeDic.TryGetValue(centre.activeList[at].Id, out var figures)) return;
        centre.OpenScratchCard(figures);
    }
}
