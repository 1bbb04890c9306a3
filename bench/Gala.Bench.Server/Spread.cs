namespace Gala.Bench.Server;

/// <summary>The spread of one figure over the measured rounds: min, median and max.</summary>
internal readonly record struct Spread(double Min, double Median, double Max)
{
    public static Spread Of(IEnumerable<double> rounds)
    {
        var sorted = rounds.Order().ToArray();
        return sorted.Length == 0 ? default : new(sorted[0], sorted[sorted.Length / 2], sorted[^1]);
    }

    public override string ToString() => $"{Min,8:F2} {Median,8:F2} {Max,8:F2}";
}

/// <summary>Latencies of one round, in ms, with the quantiles the report prints.</summary>
internal sealed class Latencies(List<double> ms, int errors, double seconds)
{
    private readonly double[] _sorted = ms.Order().ToArray();

    public int Count => _sorted.Length;
    public int Errors => errors;
    public double PerSecond => Count / seconds;
    public double Max => _sorted.Length == 0 ? 0 : _sorted[^1];

    public double Quantile(double q) => _sorted.Length == 0 ? 0 : _sorted[Math.Min(_sorted.Length - 1, (int)(q * _sorted.Length))];
}
