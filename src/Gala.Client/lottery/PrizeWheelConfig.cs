using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The prize wheel's settings. A least stub: the wheel type the wheel window opens with.</summary>
public class PrizeWheelConfig
{
    public const int wheel_type_table_normal = 2;

    static PrizeWheelConfig() => ProcessState.Register(() => instance = null);

    private static PrizeWheelConfig? instance;

    public static PrizeWheelConfig Instance => instance ??= new PrizeWheelConfig();

    public int CurrentWheelType;
}
