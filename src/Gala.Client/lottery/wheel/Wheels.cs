namespace Gala.Client.Lottery.Wheel;

/// <summary>One row of "Wheel.csv": a wheel's name, its two ways to draw, its point limit, four boxes and 14 lattices.</summary>
public sealed class Wheels
{
    public string wheel_id = "", wheel_type = "", wheel_name = "", wheel_gift_id = "";
    public Wheel_draw_method method_1 = new(), method_2 = new();
    public string wheel_point = "", wheel_point_toplimit = "", wheel_open_time = "", wheel_close_time = "";
    public Wheel_box[] boxs = new Wheel_box[4];
    public WheelLattice[] latticeArray = new WheelLattice[14];
    public WheelLattice? reserveLattice;
}

/// <summary>One way to draw: the price in a currency, the lattices won per draw and the table's sale columns.</summary>
public sealed class Wheel_draw_method
{
    public string wheel_monetary_type = "", wheel_monetary_num = "", wheel_draw_num = "";
    public string wheel_draw_sale = "", wheel_draw_sale_open_time = "", wheel_draw_sale_close_time = "";

    /// <summary>Free draws come from the server alone; whatever the table says here is dropped.</summary>
    public string? Wheel_draw_free_period
    {
        get => null;
        set { }
    }
}

/// <summary>One box: the draw count that opens it and its three gifts.</summary>
public sealed class Wheel_box
{
    public string box_times = "";
    public Wheel_box_gift[] box_gifts = [new(), new(), new()];
}

public sealed class Wheel_box_gift
{
    public string box_gift_type = "", box_gift_id = "", box_gift_num = "";
}

/// <summary>One lattice as the table has it, for the preview: its kind and its prizes (parallel lists).</summary>
public sealed class WheelLattice
{
    public const string Rare = "rare";

    public string lattice_type = "", gift_weight = "";
    public string[] gift_type = [], gift_id = [], gift_num = [];

    public bool isRare => lattice_type == Rare;
}
