namespace Gala.Server.Testing;

/// <summary>
/// The one source of the server's game choices. Tokens and salts never come from here: they use the system's
/// cryptographic generator. Thread-safe, since commands run in parallel.
/// </summary>
public sealed class SeededRandom
{
    private readonly Lock _lock = new();
    private Random _random;

    public SeededRandom(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    public int Seed { get; private set; }

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        lock (_lock)
        {
            Seed = seed;
            _random = new Random(seed);
        }
    }

    /// <summary>A number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        lock (_lock) return _random.Next(min, max);
    }

    /// <summary><paramref name="count"/> distinct items of the list, in random order.</summary>
    public List<T> Pick<T>(IReadOnlyList<T> items, int count)
    {
        lock (_lock)
        {
            var copy = items.ToArray();
            _random.Shuffle(copy);
            return [.. copy.Take(count)];
        }
    }
}
