using System.Collections.Concurrent;

namespace Gala.Server.Protocol;

/// <summary>
/// Answers by request token. The client resends a failed post with the same "REQUEST-TOKEN" and body; a resend
/// that arrives within the window gets the first answer (waiting for it if the first is still running)
/// instead of applying the command twice. Bounded in count, oldest first out.
/// </summary>
internal sealed class ReplayCache(TimeSpan window, TimeProvider time, int capacity = 4096)
{
    private readonly ConcurrentDictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(string Key, Entry Entry)> _order = new();
    // Kept beside the dictionary: its own Count takes every one of its locks, on every request once it is full.
    private int _count;

    public async Task<byte[]> GetOrRunAsync(string key, Func<Task<byte[]>> run)
    {
        DateTimeOffset now = time.GetUtcNow();
        Prune(now);
        var fresh = new Entry(now, new Lazy<Task<byte[]>>(run));
        var entry = _entries.GetOrAdd(key, fresh);
        if (entry == fresh) Interlocked.Increment(ref _count);
        else if (entry.At + window <= now && _entries.TryUpdate(key, fresh, entry)) entry = fresh;
        if (entry == fresh) _order.Enqueue((key, fresh));
        try
        {
            return await entry.Answer.Value;
        }
        catch
        {
            // A command that failed inside gave no answer; a resend should try it again.
            Remove(key, entry);
            throw;
        }
    }

    private void Prune(DateTimeOffset now)
    {
        while (_order.TryPeek(out var head) && (head.Entry.At + window <= now || Volatile.Read(ref _count) > capacity))
        {
            if (!_order.TryDequeue(out head)) break;
            Remove(head.Key, head.Entry);
        }
    }

    private void Remove(string key, Entry entry)
    {
        if (_entries.TryRemove(KeyValuePair.Create(key, entry))) Interlocked.Decrement(ref _count);
    }

    private sealed record Entry(DateTimeOffset At, Lazy<Task<byte[]>> Answer);
}
