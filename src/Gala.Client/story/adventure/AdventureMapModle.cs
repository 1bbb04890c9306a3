/*
 * Turns one comma-separated row of the adventure table into a record. The constructor splits the
 * line it is given and fills the fields by fixed column position, 0 to 8, and the capitalised
 * properties read and write those same fields.
 */
using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Story.Adventure;

/// <summary>One adventure of "AdventureMap.csv", read by position; a short row leaves the fields it lacks null.</summary>
public class AdventureMapModle : Metadata
{
    public const string FileName = "AdventureMap.csv";

    public string? enterIcon, mainIcon, moneyType, activeCenterId, mapType, npcType, shopId, dialogPool;

    public AdventureMapModle(string line)
    {
        string[] cells = line.Split(',');
        // A cell that is present but blank gives "", while one past the row's end gives null:
        // "3,a,b" sets the id, enterIcon and mainIcon and leaves moneyType onward null.
        string? Cell(int i) => i < cells.Length ? cells[i] : null;
        id = FontTool.tryParse(Cell(0));
        enterIcon = Cell(1);
        mainIcon = Cell(2);
        moneyType = Cell(3);
        activeCenterId = Cell(4);
        mapType = Cell(5);
        npcType = Cell(6);
        shopId = Cell(7);
        // Column 8 closes the line and can carry its carriage return, so it is cleaned; the
        // pattern keeps a missing cell null.
        dialogPool = Cell(8) is { } last ? StreamTool.DelNullString(last) : null;
    }

    public string? EnterIcon { get => enterIcon; set => enterIcon = value; }
    public string? MainIcon { get => mainIcon; set => mainIcon = value; }
    public string? MoneyType { get => moneyType; set => moneyType = value; }
    public string? ActiveCenterId { get => activeCenterId; set => activeCenterId = value; }
    public string? MapType { get => mapType; set => mapType = value; }
    public string? NpcType { get => npcType; set => npcType = value; }
    public string? ShopId { get => shopId; set => shopId = value; }
    public string? DialogPool { get => dialogPool; set => dialogPool = value; }
}
