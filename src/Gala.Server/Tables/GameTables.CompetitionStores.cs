using Gala.Server.Shop;

namespace Gala.Server.Tables;

// The goods of the dress competitions' three stores, which "buy_championship_shop" sells.
public sealed partial class GameTables
{
    /// <summary>The stores by the shop id the client sends: 0 the competition's match-coin store, 1 and 2 the championship's shops.</summary>
    public static readonly IReadOnlyList<string> CompetitionStoreNames = ["CompetitionStore", "ChampionshipShop01", "ChampionshipShop02"];

    /// <summary>Store name → its goods; a store without a table has none.</summary>
    public IReadOnlyDictionary<string, StoreGoodsTable> CompetitionStores { get; private init; } = new Dictionary<string, StoreGoodsTable>();

    private static Dictionary<string, StoreGoodsTable> ReadCompetitionStores(ITableSource source) =>
        CompetitionStoreNames.ToDictionary(name => name, name => StoreGoodsTable.Read(source, name));
}
