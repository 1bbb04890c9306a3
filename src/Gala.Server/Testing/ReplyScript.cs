using System.Text.Json.Nodes;

namespace Gala.Server.Testing;

/// <summary>
/// Scripted outcomes a test sets for a command's next calls, one per call in order. A non-zero result answers
/// without running the command (so nothing changes); otherwise the command runs and its reply's "data"
/// carries the scripted fields over its own. Sessions are checked first either way.
/// </summary>
public sealed class ReplyScript
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Queue<ScriptedReply>> _next = new(StringComparer.Ordinal);

    public void Next(string command, int result = 0, JsonObject? data = null)
    {
        lock (_lock)
        {
            if (!_next.TryGetValue(command, out var queue)) _next[command] = queue = new();
            queue.Enqueue(new ScriptedReply(result, data ?? new JsonObject()));
        }
    }

    public int Pending(string command)
    {
        lock (_lock) return _next.TryGetValue(command, out var queue) ? queue.Count : 0;
    }

    public void Clear()
    {
        lock (_lock) _next.Clear();
    }

    internal ScriptedReply? Take(string command)
    {
        lock (_lock)
        {
            if (!_next.TryGetValue(command, out var queue) || !queue.TryDequeue(out var reply)) return null;
            if (queue.Count == 0) _next.Remove(command);
            return reply;
        }
    }
}

public sealed record ScriptedReply(int Result, JsonObject Data);
