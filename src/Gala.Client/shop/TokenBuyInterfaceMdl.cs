/*
 * Makes the numbered area columns of a poster row available by area number. The constructor copies
 * them into two arrays, which the getters index with the area number less one. The copy is made
 * once, so a later change to an area field of the row does not reach the getters.
 */
namespace Gala.Client.Shop;

/// <summary>A poster row with its fifteen areas by number.</summary>
public class TokenBuyInterfaceMdl
{
    /// <summary>
    /// Both arrays need exactly this many entries, because the getters check the number against
    /// this constant and not against the array length.
    /// </summary>
    public const int Areas = 15;

    public readonly TokenBuyInterface tokenBuyInterface;
    private readonly int[] _commodity;
    private readonly string[] _jump;

    public TokenBuyInterfaceMdl(TokenBuyInterface row)
    {
        tokenBuyInterface = row;
        // The order is the lookup: area 3 is read from index 2, so an entry out of place would
        // give an area another one's good.
        _commodity =
        [
            row.interface_area_01_commodity_id,
            row.interface_area_02_commodity_id,
            row.interface_area_03_commodity_id,
            row.interface_area_04_commodity_id,
            row.interface_area_05_commodity_id,
            row.interface_area_06_commodity_id,
            row.interface_area_07_commodity_id,
            row.interface_area_08_commodity_id,
            row.interface_area_09_commodity_id,
            row.interface_area_10_commodity_id,
            row.interface_area_11_commodity_id,
            row.interface_area_12_commodity_id,
            row.interface_area_13_commodity_id,
            row.interface_area_14_commodity_id,
            row.interface_area_15_commodity_id,
        ];
        // Same order as the goods above. A null becomes empty text here, so the Trim in the getter
        // has a string to work on, and a jump of spaces alone comes out empty.
        _jump =
        [
            row.interface_area_01_jump_position ?? "",
            row.interface_area_02_jump_position ?? "",
            row.interface_area_03_jump_position ?? "",
            row.interface_area_04_jump_position ?? "",
            row.interface_area_05_jump_position ?? "",
            row.interface_area_06_jump_position ?? "",
            row.interface_area_07_jump_position ?? "",
            row.interface_area_08_jump_position ?? "",
            row.interface_area_09_jump_position ?? "",
            row.interface_area_10_jump_position ?? "",
            row.interface_area_11_jump_position ?? "",
            row.interface_area_12_jump_position ?? "",
            row.interface_area_13_jump_position ?? "",
            row.interface_area_14_jump_position ?? "",
            row.interface_area_15_jump_position ?? "",
        ];
    }

    /// <summary>The good of area 1 to 15; 0 for none and for any other number.</summary>
    public int GetinterfaceAreaCommodityId(int area) => area is >= 1 and <= Areas ? _commodity[area - 1] : 0;

    /// <summary>The jump of area 1 to 15; empty for none and for any other number.</summary>
    public string GetinterfaceAreaJumpPosition(int area) => area is >= 1 and <= Areas ? _jump[area - 1].Trim() : "";
}
