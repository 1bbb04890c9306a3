using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The way into the shops from the hub. A least stub: below the player-shop level the hub's shop street, from it
/// a chooser between the street and the player-run shops, whose screens are not built yet.
/// </summary>
public class KaufhausShopControl : BaseControl
{
    public const string ChooserTemplate = "Prefab/Kaufhaus/KaufhausShopEnter";
    public const string OperatingShops = "Kaufhaus/KaufhausOperatingShops";
    public const int OperatingShopsKey = 10014;

    static KaufhausShopControl() => ProcessState.Register(() => bQuestOpenKaufhaus = false);

    public static bool bQuestOpenKaufhaus;

    /// <summary>The street window to destroy once the player-run shops have opened over it.</summary>
    public SceneObject? games;

    public KaufhausShopControl() : base(nameof(KaufhausShopControl)) { }

    public void KaufhausShopEnterViewCreat(Transform? parent)
    {
        if (UserPlayer.Instance.Level < FontTool.tryParse(ZhLanguage.GetVariable("player_shop_open_lv")))
        {
            KaufhausShopEnterShop();
            return;
        }
        if (HttpInitCreat.InitHttpInitCreat(ChooserTemplate, parent, System.Numerics.Vector3.Zero, 0) is null) return;
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
    }

    public void KaufhausShopEnterShop() => PartyMainDown.Instance?.OnClickMainEvent("MainMenu/Shop", PartyMainDown.ShopStreetKey, false);

    public void KaufhausShopEnterKaufhaus(SceneObject? street)
    {
        games = street;
        PartyMainDown.Instance?.OnClickMainEvent(OperatingShops, OperatingShopsKey, true);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
    }
}
