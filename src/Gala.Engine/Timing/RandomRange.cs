namespace Gala.Engine;

/// <summary>
/// The engine's uniform random numbers, one source for the whole game: a test seeds it with <see cref="InitState"/>
/// so that whatever the game picks at random comes out the same every run.
/// </summary>
public static class RandomRange
{
    private static System.Random source = new();

    static RandomRange() => ProcessState.Register(() => source = new System.Random());

    /// <summary>Starts the sequence anew from a seed.</summary>
    public static void InitState(int seed) => source = new System.Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);
}
