namespace Gala.Client.Battle.Dance;

/// <summary>How a dance game ended: <see cref="lose"/> when time ran out (or no dance could be played) before every section.</summary>
public enum Status
{
    perfect = 0,
    miss = 1,
    lose = 2,
}
