using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>The record of "heart_beat": the token and the request statistics since the last beat.</summary>
public class HeardBeat : SerializeMode
{
    public HeardBeat() => Set();

    public string token = "";
    public int failed;
    public int total;
    /// <summary>The sum of the round-trip times in milliseconds, not their mean: the server divides.</summary>
    public float average;
}
