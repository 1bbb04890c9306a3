using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Hub;

// The shop window, and the shop the player left the hub from, opened again when she comes back.
public partial class PartyMainDown
{
    public const string MainShopSetting = "MainShopID";

    /// <summary>The shop window on a tab; its tabs and posters come with the shop's own screens.</summary>
    public void LoadShopView(int value) => OnClickMainEvent("MainMenu/FrameBackPlane", 10003, false);

    private void ReopenShop()
    {
        string stored = Settings.GetString(MainShopSetting, "");
        if (stored.Length == 0 || !int.TryParse(stored, out _)) return;
        var control = GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));
        if (FontTool.tryParse(stored) < 10) control?.KaufhausShopEnterShop();
        else control?.KaufhausShopEnterKaufhaus(null);
    }
}
