using Gala.Server.Shop;

namespace Gala.Server.Tables;

// The exchange store's goods, which "buy_product" prices.
public sealed partial class GameTables
{
    public const string ExchangeStoreTable = "yalulu";

    /// <summary>The exchange store's goods table; empty without the table.</summary>
    public StoreGoodsTable ExchangeGoods { get; private init; } = StoreGoodsTable.Empty;
}
