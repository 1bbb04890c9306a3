using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The mystery shop window. A least form: it keeps which shop it was opened for; its goods, the player's coins
/// and diamonds and its own exit come with the shops.
/// </summary>
public class SpecialShopManage : Behaviour
{
    /// <summary>The shop shown last; 0 before any.</summary>
    public int ShopId { get; private set; }

    public void ShowShow(int shop) => ShopId = shop;
}
