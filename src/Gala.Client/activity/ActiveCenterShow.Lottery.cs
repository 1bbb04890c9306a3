using Gala.Client.Lottery;

namespace Gala.Client.Activity;

// The activity lottery of a card.
public partial class ActiveCenterShow
{
    /// <summary>
    /// The lottery panel of the row's pools over the offers window: it refreshes her materials first, then asks for
    /// the pools' state ("get_lottery_activity_info", type "activity", id 0).
    /// </summary>
    public void OpenLottery(ActiveCenter row)
    {
        if (Host is not { } host) return;
        ActiveCenterLottery.Open(host.Transform, [.. row.TableShopList]);
    }
}
