using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The table shop's shared state: the shop ids its scene shows. A least form until the table shop is built.</summary>
public static class TableShopMgr
{
    static TableShopMgr() => ProcessState.Register(() => SIDList.Clear());

    public static readonly List<int> SIDList = [];
}
