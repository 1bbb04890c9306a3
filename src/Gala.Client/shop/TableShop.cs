using System.Globalization;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

/// <summary>
/// One shop of "TableShop.csv", read by position: id, name, background, what it is paid in and its id, the sale
/// dates, fourteen slots of type, cloth id, count and price from column 8, and the doll's body type at column 64.
/// The discount comes from the server.
/// </summary>
public class TableShop
{
    public const string FileName = "TableShop.csv";
    public const int Slots = 14, Cells = 65, BodyCell = 64, FirstSlotCell = 8;

    public string shopId = "";
    public string shopName = "";
    public string shopBack = "";
    public string shopMoneyType = "";
    public string shopMoneyId = "";
    public int shopSale;
    public string shopSaleOpen = "";
    public string shopSaleClose = "";
    public List<TableShopItem> tableShopItemList = new();
    public int shopBodyId;

    public string ShopId { get => shopId; set => shopId = value; }
    public string ShopName { get => shopName; set => shopName = value; }
    public string ShopBack { get => shopBack; set => shopBack = value; }
    public string ShopMoneyType { get => shopMoneyType; set => shopMoneyType = value; }
    public string ShopMoneyId { get => shopMoneyId; set => shopMoneyId = value; }
    public int ShopSale { get => shopSale; set => shopSale = value; }
    public string ShopSaleOpen { get => shopSaleOpen; set => shopSaleOpen = value; }
    public string ShopSaleClose { get => shopSaleClose; set => shopSaleClose = value; }
    public List<TableShopItem> TableShopItemList { get => tableShopItemList; set => tableShopItemList = value; }
    public int ShopBodyId { get => shopBodyId; set => shopBodyId = value; }

    /// <summary>
    /// The shop of <paramref name="id"/> from the table's lines (data from line 2; the last row of an id stands).
    /// A shop without a row, with a row under 65 cells or a body type that is no number is none: <paramref name="fault"/> says why.
    /// </summary>
    public static TableShop? Find(string[] lines, string id, out string fault)
    {
        fault = $"{FileName} has no shop {id}";
        TableShop? found = null;
        for (int i = 2; i < lines.Length; i++)
        {
            string[] cells = lines[i].Replace("\r\n", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal).Split(',');
            if (cells[0] != id) continue;
            if (cells.Length < Cells)
            {
                (found, fault) = (null, $"{FileName} line {i + 1}: shop {id} has {cells.Length} cells, not {Cells}");
                continue;
            }
            if (!int.TryParse(cells[BodyCell], NumberStyles.Integer, CultureInfo.InvariantCulture, out int body))
            {
                (found, fault) = (null, $"{FileName} line {i + 1}: shop {id} has no body type number but '{cells[BodyCell]}'");
                continue;
            }
            found = new TableShop
            {
                shopId = cells[0], shopName = cells[1], shopBack = cells[2], shopMoneyType = cells[3], shopMoneyId = cells[4],
                shopSaleOpen = cells[6], shopSaleClose = cells[7], shopBodyId = body,
            };
            for (int k = 0; k < Slots; k++)
            {
                int at = FirstSlotCell + 4 * k;
                if (cells[at].Length == 0) continue;
                found.tableShopItemList.Add(new TableShopItem
                {
                    itemType = cells[at], itemId = cells[at + 1], itemNum = FontTool.tryParse(cells[at + 2]), itemPrize = FontTool.tryParse(cells[at + 3]),
                });
            }
        }
        return found;
    }
}
