namespace Gala.Server.Shop;

/// <summary>
/// A table shop's price: the table price times the discount (the percentage paid) over 100, in 32-bit integers
/// and truncated, as the client's cells show it. So 125 at 80 is 100, and at 100 the table price.
/// </summary>
public static class TableShopPrice
{
    public const int Full = 100;

    public static int At(int tablePrice, int discount) => tablePrice * discount / Full;
}
