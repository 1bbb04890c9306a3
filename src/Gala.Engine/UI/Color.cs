/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Construction and
 * multiplication do not clamp, so a channel may leave 0..1 until ToHex brings it back into range.
 */
using System.Globalization;

namespace Gala.Engine;

/// <summary>A colour with alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA" (the "#" optional), as rich-text tags and templates write colours.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        // A failed parse leaves white in the out value.
        color = White;
        var s = text.AsSpan().Trim().TrimStart('#');
        // Each short digit is doubled: F80 becomes FF8800.
        if (s.Length == 3) s = new string([s[0], s[0], s[1], s[1], s[2], s[2]]);
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits carry no alpha, so they move up one byte and gain FF: FF8800 becomes
        // FF8800FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public string ToHex()
    {
        // Clamping first keeps a channel within two hex digits; 0.5 gives 127.5, which rounds to
        // 128 and prints as 80.
        static int Q(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        return $"#{Q(R):X2}{Q(G):X2}{Q(B):X2}{Q(A):X2}";
    }
}
