using System.Collections.Concurrent;

namespace Gala.Server.Storage;

/// <summary>
/// What a command last made from each player's stored document, beside the document it was made from, so that
/// a command asked again and again about a document that has not changed need not read it again. The document
/// is compared whole, so a change by any command or tool makes the answer anew; the caller keeps only what
/// follows from the document alone (and from what it keeps beside it and checks itself).
/// </summary>
public sealed class KeptByDocument<T>
{
    /// <summary>Past this many players the kept answers are dropped and kept anew: a bound, not a policy.</summary>
    private const int MaxKept = 2048;

    private readonly ConcurrentDictionary<long, (StoredDocument Document, T Value)> _kept = new();

    /// <summary>The document the player's kept answer was made from, to hand to <see cref="PlayerStore.LoadDocument(long, StoredDocument?)"/>.</summary>
    public StoredDocument? Document(long accountId) => _kept.TryGetValue(accountId, out var kept) ? kept.Document : null;

    public bool TryGet(long accountId, StoredDocument document, out T value)
    {
        if (_kept.TryGetValue(accountId, out var kept) && kept.Document.SameAs(document))
        {
            value = kept.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Keep(long accountId, StoredDocument document, T value)
    {
        if (_kept.Count >= MaxKept) _kept.Clear();
        _kept[accountId] = (document, value);
    }
}
