using System.Diagnostics;

namespace Gala.Bench.Server;

/// <summary>
/// The server process's own cost of the closed-loop rounds, by kind: the bytes it allocated and the processor
/// time it took, read at the marks the clients print when a round begins and ends, over the requests the round
/// counted. The first round of each kind is the warm-up and is left out.
/// </summary>
internal sealed class ServerShare
{
    private readonly Dictionary<string, (long Bytes, double CpuMs, long Requests, int Rounds)> _kinds = new();
    private readonly Process _self = Process.GetCurrentProcess();
    private long _bytesAtBegin;
    private double _cpuAtBegin;

    /// <summary>Takes a clients' line; true when it was a mark.</summary>
    public bool Take(string line)
    {
        string[] words = line.Split(' ');
        if (words.Length < 3 || words[0] != "mark") return false;
        _self.Refresh();
        long bytes = GC.GetTotalAllocatedBytes(precise: false);
        double cpu = _self.TotalProcessorTime.TotalMilliseconds;
        if (words[1] == "begin")
        {
            (_bytesAtBegin, _cpuAtBegin) = (bytes, cpu);
            return true;
        }
        var (b, c, r, n) = _kinds.GetValueOrDefault(words[2]);
        // The warm-up round counts nothing.
        if (n > 0 || words.Length < 4) { b += bytes - _bytesAtBegin; c += cpu - _cpuAtBegin; r += long.Parse(words[3]); }
        _kinds[words[2]] = (b, c, r, n + 1);
        return true;
    }

    public IEnumerable<string> Lines() => _kinds.Where(k => k.Value.Requests > 0).Select(k =>
        $"  {(k.Key == "Baseline" ? "baseline get_game_server_info" : "heart_beat + get_player_data"),-32} " +
        $"{k.Value.Bytes / (double)k.Value.Requests / 1024,8:F1} KB allocated {k.Value.CpuMs / k.Value.Requests * 1000,8:F0} µs CPU a request " +
        $"({k.Value.Requests:N0} requests in {k.Value.Rounds - 1} rounds)");
}
