using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The adventure's shop, opened from the lobby in the adventure's currency. The lobby is a screen of its own, which
// the shop opens inside and covers whole; it does not step aside, as that would take the shop with it.
public partial class EnterMainUI
{
    public SceneObject? shopSpecial;

    /// <summary>The map row's store, paid in the adventure's currency; a row without a store does nothing.</summary>
    public void ShopSpeical()
    {
        int store = FontTool.tryParse(adventureMap?.ShopId);
        if (store == 0) return;
        shopSpecial = SpecialShopManage.OpenChinese(shopSpecial, WindowParent, CloseShop, store,
            AwardMgr.RewardIcon(adventureMap?.MoneyType, "0", "0", out _), moneyNumber, coinNumber);
    }

    private void CloseShop() => shopSpecial?.SetActive(false);
}
