using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// An unfinished chapter waiting to be continued. A stub: only the saved ball outfit that senders fall back
/// on when nothing is worn; the ball fills it from the "continue_chapter" reply when it is built.
/// </summary>
public static class CountionDance
{
    static CountionDance() => ProcessState.Register(() => ClothList = null);

    /// <summary>The cloth ids of the saved ball outfit as texts; null when there is none.</summary>
    public static List<string>? ClothList;
}
