/*
 * Turns one wheel row and the gift lines into a Wheels record by fixed cell positions. ReadWheel
 * drives the work: it cuts the row into two draw methods and four boxes, has CheckNumbers parse
 * their figures, then lets ReadLattices find the gift line by wheel_gift_id and fill the lattices.
 * The cuts go through SubArray, which gives null for a range that does not fit. A FormatException
 * from any step leaves through ReadWheel to the constructor, which logs it and leaves that wheel
 * out.
 */
using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

// The two tables' rows, cut by column position: a wheel's row holds 62 cells, its gift line 76.
public sealed partial class PrizeWheelConfig
{
    /// <summary>
    /// The counts follow from the offsets used below: 22 cells and then 4 boxes of 10 make 62; the
    /// gift id, a reserve lattice of 5 and 14 lattices of 5 make 76. Change them together with
    /// those offsets.
    /// </summary>
    public const int WheelCells = 62, GiftCells = 76, Lattices = 14, Boxes = 4;

    private static Wheels ReadWheel(string[] cells, string[] giftLines)
    {
        if (cells.Length < WheelCells) throw new FormatException($"{cells.Length} cells, not {WheelCells}");
        var wheel = new Wheels
        {
            wheel_id = cells[0],
            wheel_type = cells[1],
            wheel_name = cells[2],
            wheel_gift_id = cells[3],
            method_1 = Method(SubArray(cells, 4, 10)),
            method_2 = Method(SubArray(cells, 10, 16)),
            wheel_point = cells[18],
            wheel_point_toplimit = cells[19],
            wheel_open_time = cells[20],
            wheel_close_time = cells[21],
        };
        // Box 0 takes cells 22 to 31, and box 3 takes cells 52 to 61, the last of the 62.
        for (int b = 0; b < Boxes; b++) wheel.boxs[b] = Box(SubArray(cells, 22 + 10 * b, 32 + 10 * b));
        CheckNumbers(wheel);
        ReadLattices(wheel, giftLines);
        return wheel;
    }

    // The numbers the screen computes with, checked once here, so a bad cell is found at start and not mid-draw.
    private static void CheckNumbers(Wheels wheel)
    {
        foreach (var method in new[] { wheel.method_1, wheel.method_2 })
        {
            PrizeReward.Strict(method.wheel_monetary_num);
            PrizeReward.Strict(method.wheel_draw_num);
        }
        PrizeReward.Strict(wheel.wheel_point_toplimit);
        foreach (var box in wheel.boxs)
        {
            PrizeReward.Strict(box.box_times);
            // An empty id marks an unused gift slot, which must be skipped because Strict throws
            // on empty text. The reward is built for its parsing alone and dropped.
            foreach (var gift in box.box_gifts.Where(g => g.box_gift_id.Length > 0)) _ = new PrizeReward(gift);
        }
    }

    private static Wheel_draw_method Method(string[]? slice)
    {
        slice ??= [];
        if (slice.Length != 6) Log.Warning($"{WheelFile}: a draw method of {slice.Length} cells, not 6");
        // A cell past the end of a short slice reads as empty text; for the price or the draw
        // count, CheckNumbers then rejects the row.
        string At(int i) => i < slice.Length ? slice[i] : "";
        return new Wheel_draw_method
        {
            wheel_monetary_type = At(0), wheel_monetary_num = At(1), wheel_draw_num = At(2),
            wheel_draw_sale = At(3), wheel_draw_sale_open_time = At(4), wheel_draw_sale_close_time = At(5),
        };
    }

    private static Wheel_box Box(string[]? slice)
    {
        var box = new Wheel_box();
        if (slice is not { Length: 10 }) return box;
        box.box_times = slice[0];
        // After the times cell come three gifts of kind, id and count, at 1 to 3, 4 to 6 and 7 to
        // 9.
        for (int g = 0; g < 3; g++)
            if (SubArray(slice, 1 + 3 * g, 4 + 3 * g) is { Length: 3 } gift)
                box.box_gifts[g] = new Wheel_box_gift { box_gift_type = gift[0], box_gift_id = gift[1], box_gift_num = gift[2] };
        return box;
    }

    /// <summary>The lattices of the first "WheelGift.csv" line whose first cell is the wheel's gift id.</summary>
    private static void ReadLattices(Wheels wheel, string[] giftLines)
    {
        foreach (string raw in giftLines)
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells[0] != wheel.wheel_gift_id) continue;
            if (cells.Length < GiftCells) throw new FormatException($"{GiftFile}: gift {wheel.wheel_gift_id} has {cells.Length} cells, not {GiftCells}");
            wheel.reserveLattice = Lattice(SubArray(cells, 1, 6));
            for (int j = 0; j < Lattices; j++) wheel.latticeArray[j] = Lattice(SubArray(cells, 6 + 5 * j, 11 + 5 * j));
            // Parses each ring prize now, so a bad id or count fails the row here.
            foreach (var lattice in wheel.latticeArray)
                for (int i = 0; i < lattice.gift_id.Length; i++) _ = new PrizeReward(lattice, i);
            return;
        }
    }

    private static WheelLattice Lattice(string[]? slice)
    {
        if (slice is not { Length: 5 })
        {
            Log.Warning($"{GiftFile}: a lattice of {(slice is null ? "null" : slice.Length.ToString(CultureInfo.InvariantCulture))} cells, not 5");
            return new WheelLattice();
        }
        string[] types = slice[2].Split(';'), ids = slice[3].Split(';'), nums = slice[4].Split(';');
        // One index picks kind, id and count together, so the three lists must be equally long:
        // "a;b" needs two ids and two counts.
        if (types.Length != ids.Length || ids.Length != nums.Length) throw new FormatException($"{GiftFile}: a lattice of {ids.Length} ids, {types.Length} kinds and {nums.Length} counts");
        return new WheelLattice { lattice_type = slice[0], gift_weight = slice[1], gift_type = types, gift_id = ids, gift_num = nums };
    }
}
