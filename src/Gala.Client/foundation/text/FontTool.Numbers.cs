using System.Globalization;
using System.Numerics;

namespace Gala.Client.Foundation.Text;

public static partial class FontTool
{
    /// <summary>
    /// A 32-bit decimal integer with optional white space around it and one optional sign; 0 for anything
    /// else (a fraction, group separators, other characters, a value out of range, null).
    /// </summary>
    public static int tryParse(string? s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>A decimal number (sign, fraction, exponent, white space around it); 0 when it is not a finite number.</summary>
    public static float tryFloatParse(string? s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value : 0f;

    /// <summary>
    /// Up to three '#'-separated decimal numbers; reading stops at the first piece that is missing or not a
    /// number, and the components not read stay 0.
    /// </summary>
    public static Vector3 ParseVector3(string? value)
    {
        var result = Vector3.Zero;
        if (value is null) return result;
        string[] pieces = value.Split('#');
        for (int i = 0; i < 3 && i < pieces.Length; i++)
        {
            if (!float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float v)) break;
            result[i] = v;
        }
        return result;
    }
}
