using Gala.Client.Championship;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The way from the hub into the shops: below the player-shop level straight to the hub's shop street, from
/// it a pop-up between the street and the businesses hub, which lists the player's own businesses.
/// </summary>
public class KaufhausShopControl : BaseControl
{
    public const string ChooserTemplate = "Prefab/Kaufhaus/KaufhausShopEnter";
    public const string OperatingTemplate = "Prefab/Kaufhaus/KaufhausOperatingShops";
    public const string CustomMadeTemplate = "Prefab/Kaufhaus/KaufhausCustomMadeCloth";
    public const string LevelVariable = "player_shop_open_lv";

    static KaufhausShopControl() => ProcessState.Register(() => bQuestOpenKaufhaus = false);

    public static bool bQuestOpenKaufhaus;

    /// <summary>The NPC shop street that opened the businesses hub, destroyed once the player leaves the hub for a business or home.</summary>
    public SceneObject? gKaufhausShop;

    public KaufhausShopControl() : base(nameof(KaufhausShopControl)) { }

    private static Transform? HubPlane => BackMainManage.Instance?.parentPlane;

    public void KaufhausShopEnterViewCreat(Transform? parent)
    {
        if (UserPlayer.Instance.Level < FontTool.tryParse(ZhLanguage.GetVariable(LevelVariable)))
        {
            KaufhausShopEnterShop();
            return;
        }
        if (GetViewGameObject(ChooserTemplate, parent) is not { } chooser) return;
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        chooser.SetActive(true);
    }

    public void KaufhausShopEnterShop() => PartyMainDown.Instance?.OnClickMainEvent("MainMenu/Shop", PartyMainDown.ShopStreetKey, false);

    /// <summary>The businesses hub; <paramref name="games"/> is the NPC shop street when it opened it.</summary>
    public void KaufhausShopEnterKaufhaus(SceneObject? games)
    {
        if (GetViewGameObject(OperatingTemplate, HubPlane) is not { } hub) return;
        gKaufhausShop = games;
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
        hub.SetActive(true);
    }

    public void DestroyShop()
    {
        if (gKaufhausShop.IsAlive()) EngineObject.Destroy(gKaufhausShop);
        gKaufhausShop = null;
    }

    /// <summary>The clothing shop's custom-made editor, over the hub plane, its shared template switched to the shop's editor.</summary>
    public void OperatingShopsCloths()
    {
        if (GetViewGameObject(CustomMadeTemplate, HubPlane) is not { } editor) return;
        editor.GetComponent<GeneralClamp>()?.GeneralClampDataSet(EnumGeneralName.None);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
        editor.SetActive(true);
    }

    /// <summary>The flower shop has no screen of its own.</summary>
    public void OperatingShopsFlowers() { }
}
