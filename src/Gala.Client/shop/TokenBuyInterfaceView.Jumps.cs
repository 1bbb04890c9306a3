/*
 * Carries out the jump of a poster area, which WireArea binds to the area's button when the row
 * names one. Jump picks the destination by name: hub scenes, a mall tab through ToMall, the VIP
 * prefab, the table shops of _activity, or the festival through OpenFestival. The mall, VIP and
 * festival routes destroy the poster, while the others leave it to the scene they load.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// Where a poster's area leads.
public partial class TokenBuyInterfaceView
{
    public const string EventLockedText = "21290";
    public const string TopBarName = "Player_Infomation";
    public const string VipTemplate = "Prefab/MainMenu/VIPInterview", FestivalTemplate = "Prefab/MainMenu/_FestivalActivit";
    public const string TableShopScene = "GameTableShop";

    /// <summary>Follows a jump name; a name it does not know does nothing. Open draw results close either way.</summary>
    public void Jump(string jump)
    {
        var hub = PartyMainDown.Instance;
        switch (jump)
        {
            case "competition":
                hub?.Load_Match_Scence();
                break;
            case "active":
                // The length test must come first to keep the index in range; a list too short to
                // hold the entry counts as unlocked.
                if (MianMenu.mMainShow.Length > PartyMainDown.Event && MianMenu.mMainShow[PartyMainDown.Event] == 0)
                    HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(EventLockedText), 0, 0);
                else hub?.Load_Active_Scence();
                break;
            case "mall": ToMall(hub, 0); break;
            case "mall_bag": ToMall(hub, 3); break;
            case "mall_diamond": ToMall(hub, 1); break;
            case "vip":
                if (hub is null) break;
                Resources.Load<Template>(VipTemplate)?.Instantiate(SceneObject.Find(TopBarName)?.Transform);
                Destroy(SceneObject);
                break;
            case "table_shop":
                // A poster not opened for an activity has no table shops to lead to.
                if (_activity is null) break;
                // The list is shared, so it is emptied before refilling, and filled before the
                // scene loads.
                TableShopMgr.SIDList.Clear();
                TableShopMgr.SIDList.AddRange(_activity.TableShopList);
                FeaturePlaceholder.StandIn(TableShopScene);
                GameStartLogic.Instance.loadCurrendScene(TableShopScene);
                break;
            case "festival_activity":
                OpenFestival();
                Destroy(SceneObject);
                break;
        }
        // Every case leaves by break, so both events fire even for an unknown name or a missing
        // hub.
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LoTenClose, true);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_OpenClose, 12);
    }

    private void ToMall(PartyMainDown? hub, int tab)
    {
        // Checked before Destroy, so without a hub the poster stays open.
        if (hub is null) return;
        Destroy(SceneObject);
        hub.LoadShopView(tab);
    }

    private static void OpenFestival() => Game.Sockets._FestivalActivit.Open();
}
