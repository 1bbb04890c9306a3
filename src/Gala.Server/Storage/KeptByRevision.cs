using System.Collections.Concurrent;

namespace Gala.Server.Storage;

/// <summary>
/// What a command last made from each player's stored document, beside the revision of the row it was made from
/// (<see cref="PlayerStore.Revision"/>), so that a command asked again and again about a document that has not
/// changed need not read it again. Any write of the row, by any command or tool, moves the revision and makes the
/// answer anew; the caller keeps only what follows from the document alone (and from what it keeps beside it and
/// checks itself), and reads the revision in the same transaction as the document it makes the answer from.
/// </summary>
public sealed class KeptByRevision<T>
{
    /// <summary>Past this many players the kept answers are dropped and kept anew: a bound, not a policy.</summary>
    private const int MaxKept = 2048;

    private readonly ConcurrentDictionary<long, (long Revision, T Value)> _kept = new();

    /// <summary>The answer kept for the player's row at <paramref name="revision"/>; none for a player with no row.</summary>
    public bool TryGet(long accountId, long? revision, out T value)
    {
        if (revision is { } stored && _kept.TryGetValue(accountId, out var kept) && kept.Revision == stored)
        {
            value = kept.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Keep(long accountId, long? revision, T value)
    {
        if (revision is not { } stored) return;
        if (_kept.Count >= MaxKept) _kept.Clear();
        _kept[accountId] = (stored, value);
    }
}
