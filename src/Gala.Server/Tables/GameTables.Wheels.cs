namespace Gala.Server.Tables;

/// <summary>One way to draw a wheel: its currency, the table price, the lattices won, and the sale paid in percent while it runs.</summary>
public sealed record WheelMethod(string Currency, int Price, int Draws, int Sale, string SaleOpens, string SaleCloses);

/// <summary>A prize of a lattice.</summary>
public sealed record WheelPrize(string Type, int Id, int Num, bool Rare);

/// <summary>A lattice of "WheelGift.csv": its weight and the prizes it may hold.</summary>
public sealed record WheelLatticeRow(bool Rare, int Weight, IReadOnlyList<WheelPrize> Prizes);

/// <summary>A box: the draw count that opens it and its gifts.</summary>
public sealed record WheelBox(int Times, IReadOnlyList<WheelPrize> Gifts);

/// <summary>
/// A wheel of "Wheel.csv" with its lattices: two draw methods, the seconds between free single draws (none at
/// 0), the points per lattice won up to the limit, its closing time, four boxes and the 14 lattices and reserve.
/// </summary>
public sealed record WheelRow(string Type, WheelMethod Single, WheelMethod Multi, int FreePeriod, int Point, int PointLimit, string Closes,
    IReadOnlyList<WheelBox> Boxes, IReadOnlyList<WheelLatticeRow> Lattices, WheelLatticeRow? Reserve);

public sealed partial class GameTables
{
    /// <summary>The wheels by kind ("wheel_type_table_normal" and the others).</summary>
    public IReadOnlyDictionary<string, WheelRow> Wheels { get; private init; } = new Dictionary<string, WheelRow>();
}
