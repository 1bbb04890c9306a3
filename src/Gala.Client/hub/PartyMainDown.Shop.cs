using Gala.Client.Business;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Lottery;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Hub;

// The shop window, and the shop the player left the hub from, opened again when she comes back.
public partial class PartyMainDown
{
    public const string MainShopSetting = "MainShopID";

    public const int ShopKey = 10003;
    public const string ShopWindow = StringField.PrefabFrameBackPlane;

    /// <summary>The tab the shop window was last opened on.</summary>
    public int shopTab;

    /// <summary>
    /// The shop window, the lottery screen, on a tab: 0 the draw pools, 1 the mall (on its recharge section
    /// unless asked for by 3, the bags).
    /// </summary>
    public void LoadShopView(int value)
    {
        LotPayUIForm.isJump = value != 0;
        if (value == 3)
        {
            LotPayUIForm.isJump = false;
            value = 1;
        }
        shopTab = value;
        if (OnClickMainEvent(ShopWindow, ShopKey, false) is not { } window) return;
        var lottery = window.GetComponent<LotteryManage>() ?? window.AddComponent<LotteryManage>();
        if (value != 0) lottery.lotteryType?.OnclickShow(value);
    }

    private void ReopenShop()
    {
        string stored = Settings.GetString(MainShopSetting, "");
        if (stored.Length == 0 || !int.TryParse(stored, out _)) return;
        var control = GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));
        if (FontTool.tryParse(stored) < 10) control?.KaufhausShopEnterShop();
        else control?.KaufhausShopEnterKaufhaus(null);
    }
}
