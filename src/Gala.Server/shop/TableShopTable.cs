using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The table shops of "TableShop.csv", read by position as the client reads them: id, name, background, what the
/// shop is paid in and its id, the discount the server grants (column 5, which the client skips; 100 when empty),
/// then fourteen slots of type, cloth id, count and price, and the doll's body type at column 64. The last row of
/// an id stands; a row under 65 cells is no shop.
/// </summary>
public sealed class TableShopTable
{
    public const int Slots = 14, Cells = 65;
    private const int MoneyTypeCell = 3, MoneyIdCell = 4, DiscountCell = 5, FirstSlotCell = 8;

    private readonly Dictionary<string, TableShopRow> _shops;

    private TableShopTable(Dictionary<string, TableShopRow> shops) => _shops = shops;

    public static readonly TableShopTable Empty = new([]);

    public TableShopRow? Shop(string id) => _shops.GetValueOrDefault(id);

    public static TableShopTable Read(ITableSource source)
    {
        if (source.ReadText("TableShop.csv") is not { } text) return Empty;
        var shops = new Dictionary<string, TableShopRow>(StringComparer.Ordinal);
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
        {
            if (row.Length < Cells || row[0].Trim().Length == 0) continue;
            var slots = new TableShopSlot?[Slots];
            for (int k = 0; k < Slots; k++)
            {
                int at = FirstSlotCell + 4 * k;
                if (row[at].Trim().Length == 0) continue;
                slots[k] = new TableShopSlot(row[at].Trim(), Lenient(row[at + 1]), Lenient(row[at + 3]));
            }
            int discount = Lenient(row[DiscountCell]);
            shops[row[0].Trim()] = new TableShopRow(row[MoneyTypeCell].Trim(), row[MoneyIdCell].Trim(), discount > 0 ? discount : TableShopPrice.Full, slots);
        }
        return new TableShopTable(shops);
    }

    private static int Lenient(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}

/// <param name="MoneyType">"material", "info" (an intelligence item) or a currency key.</param>
/// <param name="MoneyId">The material's or intelligence item's id.</param>
/// <param name="Discount">The percentage of each table price the player pays.</param>
/// <param name="Slots">Fourteen slots in order; an empty one is null.</param>
public sealed record TableShopRow(string MoneyType, string MoneyId, int Discount, IReadOnlyList<TableShopSlot?> Slots);

public sealed record TableShopSlot(string Type, int ClothId, int Price);
