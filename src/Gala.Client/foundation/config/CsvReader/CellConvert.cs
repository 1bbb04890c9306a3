using System.Globalization;
using System.Numerics;

namespace qzv.CsvReader;

/// <summary>A conversion of one piece of a cell, so split cells parse without a text per element.</summary>
internal delegate T SpanParse<out T>(ReadOnlySpan<char> text);

/// <summary>
/// Text to T for the cell readers' types. Tables are written with '.' decimals whatever the player's
/// locale, so numbers parse with the invariant culture.
/// </summary>
internal static class CellConvert<T>
{
    public static readonly SpanParse<T> ParseSpan = (SpanParse<T>)Make();

    public static readonly Func<string, T> Parse = s => ParseSpan(s);

    private static Delegate Make()
    {
        var t = typeof(T);
        if (t == typeof(char)) return (SpanParse<char>)OneChar;
        if (t == typeof(float)) return Number<float>(NumberStyles.Float);
        if (t == typeof(double)) return Number<double>(NumberStyles.Float);
        if (t == typeof(byte)) return Number<byte>(NumberStyles.Integer);
        if (t == typeof(short)) return Number<short>(NumberStyles.Integer);
        if (t == typeof(ushort)) return Number<ushort>(NumberStyles.Integer);
        if (t == typeof(int)) return Number<int>(NumberStyles.Integer);
        if (t == typeof(uint)) return Number<uint>(NumberStyles.Integer);
        if (t == typeof(long)) return Number<long>(NumberStyles.Integer);
        if (t == typeof(ulong)) return Number<ulong>(NumberStyles.Integer);
        throw new NotSupportedException($"no cell conversion to {t.FullName}");
    }

    private static SpanParse<N> Number<N>(NumberStyles style) where N : INumberBase<N> =>
        s => N.Parse(s, style, CultureInfo.InvariantCulture);

    // As char.Parse: exactly one character.
    private static char OneChar(ReadOnlySpan<char> s) =>
        s.Length == 1 ? s[0] : throw new FormatException("String must be exactly one character long.");
}
