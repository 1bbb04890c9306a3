using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;
using TaskDialog;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the activity centre open and the scratch card over it, as a player reaches them: a development
/// entry, so the card can be looked at; the others open its rare list or its packs once the card has its state, or
/// show it with four cells scratched.
/// </summary>
public class ScratchCardDevScene : Behaviour
{
    public const string Scene = "DevScratchCard", RareScene = "DevScratchRare", PacksScene = "DevScratchPacks", OpenedScene = "DevScratchOpened";
    public static readonly string[] All = [Scene, RareScene, PacksScene, OpenedScene];

    // Four cells as the server would tell them scratched before: a rare cloth, a material, coins and a ticket.
    private const string Opened = """
        {"result":0,"data":{"money_scratch":1,"event":[{"is_got":1,"recharge_num":1},{"is_got":0,"recharge_num":4}],"is_double_time":true,"gift_got":{
        "0":{"gift_type":"cloth","gift_rarity":"rare","gift_num":1,"gift_id":1000120},"1":{"gift_type":"material","gift_rarity":"normal","gift_num":5,"gift_id":2000001},
        "3":{"gift_type":"coin","gift_rarity":"normal","gift_num":2000,"gift_id":0},"4":{"gift_type":"ticket","gift_rarity":"normal","gift_num":1,"gift_id":2080001}}}}
        """;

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
            if (_panel == OpenedScene) card.ReceiveScratch(Opened, 0);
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
