namespace Gala.Client.Shop;

public sealed partial class ShopLogic
{
    /// <summary>A store's price factor in percent, as the server's discount leaves it.</summary>
    public sealed class PercentShop
    {
        public int Percent;
    }
}
