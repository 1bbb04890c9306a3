using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

// Opening the NPC shop for a store: nothing in the shop names its own store, so the opener does.
public partial class ShopManage
{
    /// <summary>The hub window of the shop; the shop street has the street's own key and template.</summary>
    public const string WindowPath = "MainMenu/NpcShop";
    public const int ShopWindowKey = 10014;

    /// <summary>
    /// Opens the shop for <paramref name="store"/>: as a hub window through the hub's window opener when the hub
    /// is up, else under <paramref name="parent"/>. Returns the screen, or none when it could not be made.
    /// </summary>
    public static ShopManage? OpenShop(int store, Transform? parent = null)
    {
        SceneObject? screen = PartyMainDown.Instance.IsAlive() && parent is null
            ? PartyMainDown.Instance!.OnClickMainEvent(WindowPath, ShopWindowKey, true)
            : HttpInitCreat.InitHttpInitCreat(NpcShopLayout.Template, parent, System.Numerics.Vector3.Zero, 0);
        if (screen?.GetComponent<ShopManage>() is not { } shop) return null;
        EventDispatch.Instance.TriggerEvent(HandlerID.Handl_ShowShop, store);
        return shop;
    }
}
