namespace Gala.Client.Lottery.Wheel;

/// <summary>The four wheels; the member name is what the server is told as the wheel's "type".</summary>
public enum WheelType
{
    wheel_type_normal = 0,
    wheel_type_special = 1,
    wheel_type_table_normal = 2,
    wheel_type_table_special = 3,
}

/// <summary>The draw the wheel screen is handling.</summary>
public enum PrizeMode
{
    ZERO = 0,
    SINGLE = 1,
    MULTI = 2,
}
