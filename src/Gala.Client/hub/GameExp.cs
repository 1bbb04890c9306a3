namespace Gala.Client.Hub;

/// <summary>
/// The experience of each level. A least stub: the level table is not shipped yet, so every level lies beyond
/// it and gets the value the table gives past its end.
/// </summary>
public static class GameExp
{
    /// <summary>What a level beyond the table is worth.</summary>
    public const int BeyondTable = 2147483645;

    public static int GetUpGameExp(int level) => BeyondTable;
}
