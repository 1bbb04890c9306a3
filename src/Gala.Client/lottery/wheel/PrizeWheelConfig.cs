using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>
/// The wheels as "Wheel.csv" and "WheelGift.csv" give them, one record per kind, and the wheel the screen
/// shows. Read once, on first use, and kept for the life of the client.
/// </summary>
public sealed partial class PrizeWheelConfig
{
    public const string WheelFile = "Wheel.csv", GiftFile = "WheelGift.csv";

    static PrizeWheelConfig() => ProcessState.Register(() => instance = null);

    private static PrizeWheelConfig? instance;

    public static PrizeWheelConfig Instance => instance ??= new PrizeWheelConfig(StreamTool.LoadStreamingText(WheelFile), StreamTool.LoadStreamingText(GiftFile));

    public Wheels? wheel_normal, wheel_special, wheel_table_normal, wheel_table_special;
    public WheelType currentWheelType = WheelType.wheel_type_normal;
    public Wheels? currentWheel;
    private int _showCount;

    public PrizeWheelConfig(string[] wheelLines, string[] giftLines)
    {
        for (int i = 2; i < wheelLines.Length; i++)
        {
            string line = wheelLines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells.Length < 2 || !Enum.TryParse<WheelType>(cells[1], out var kind) || !Enum.IsDefined(kind) || cells[1] != kind.ToString()) continue;
            try
            {
                var wheel = ReadWheel(cells, giftLines);
                switch (kind)
                {
                    case WheelType.wheel_type_normal: wheel_normal = wheel; break;
                    case WheelType.wheel_type_special: wheel_special = wheel; break;
                    case WheelType.wheel_type_table_normal: wheel_table_normal = wheel; break;
                    default: wheel_table_special = wheel; break;
                }
            }
            catch (FormatException e)
            {
                // A damaged row costs that wheel alone; the rest of the client goes on without it.
                Log.Error($"{WheelFile}: the {kind} row is left out: {e.Message}");
            }
        }
        currentWheelType = WheelType.wheel_type_normal;
        currentWheel = wheel_normal;
    }

    /// <summary>The shown kind; setting one of the four also makes its record the current wheel.</summary>
    public WheelType CurrentWheelType
    {
        get => currentWheelType;
        set
        {
            currentWheelType = value;
            if (Of(value) is var (known, record) && known) currentWheel = record;
        }
    }

    /// <summary>How many wheels the screen offers; 1 hides its tabs.</summary>
    public int Show_Count
    {
        get => _showCount;
        set => _showCount = value;
    }

    /// <summary>The record of a kind; false for a value outside the four.</summary>
    public (bool Known, Wheels? Record) Of(WheelType kind) => kind switch
    {
        WheelType.wheel_type_normal => (true, wheel_normal),
        WheelType.wheel_type_special => (true, wheel_special),
        WheelType.wheel_type_table_normal => (true, wheel_table_normal),
        WheelType.wheel_type_table_special => (true, wheel_table_special),
        _ => (false, null),
    };

    /// <summary>Lattices won by one draw of method 1 and of method 2 of the shown kind.</summary>
    public void GetCurrentDrawTimes(out int method1_drawTimes, out int method2_drawTimes)
    {
        var wheel = Of(currentWheelType).Record;
        method1_drawTimes = wheel is null ? 0 : PrizeReward.Strict(wheel.method_1.wheel_draw_num);
        method2_drawTimes = wheel is null ? 0 : PrizeReward.Strict(wheel.method_2.wheel_draw_num);
    }

    /// <summary>
    /// The elements from <paramref name="start"/> up to, not including, <paramref name="end"/>; null for a
    /// negative bound, a start at or past the last element, an end before the start or past the length. A start
    /// equal to the end gives the one element at start.
    /// </summary>
    public static T[]? SubArray<T>(T[] array, int start, int end)
    {
        if (start < 0 || end < 0 || start >= array.Length - 1 || end < start || end > array.Length) return null;
        if (start == end) return [array[start]];
        return array[start..end];
    }
}
