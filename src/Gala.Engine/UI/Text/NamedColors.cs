/*
 * Turns the value of a colour tag into a colour, either from "#" digits or from a fixed table of
 * names. The rich-text tag reader calls it while reading an opening colour tag, and a false result
 * makes that tag plain text.
 */
namespace Gala.Engine;

/// <summary>The colour names a rich-text colour tag may use in place of a hexadecimal value.</summary>
public static class NamedColors
{
    private static readonly Dictionary<string, Color> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Hex(0x00FFFF), ["cyan"] = Hex(0x00FFFF), ["black"] = Hex(0x000000), ["blue"] = Hex(0x0000FF),
        ["brown"] = Hex(0xA52A2A), ["darkblue"] = Hex(0x0000A0), ["fuchsia"] = Hex(0xFF00FF), ["magenta"] = Hex(0xFF00FF),
        ["green"] = Hex(0x008000), ["grey"] = Hex(0x808080), ["gray"] = Hex(0x808080), ["lightblue"] = Hex(0xADD8E6),
        ["lime"] = Hex(0x00FF00), ["maroon"] = Hex(0x800000), ["navy"] = Hex(0x000080), ["olive"] = Hex(0x808000),
        ["orange"] = Hex(0xFFA500), ["purple"] = Hex(0x800080), ["red"] = Hex(0xFF0000), ["silver"] = Hex(0xC0C0C0),
        ["teal"] = Hex(0x008080), ["white"] = Hex(0xFFFFFF), ["yellow"] = Hex(0xFFFF00),
    };

    public static bool TryGet(string name, out Color color) => ByName.TryGetValue(name, out color);

    /// <summary>A tag's value: "#RRGGBB", "#RRGGBBAA" or a name.</summary>
    public static bool TryParseTagValue(string value, out Color color)
    {
        if (value.StartsWith('#'))
        {
            color = default;
            // The length counts the "#", so only six or eight digits reach the hex parser; a short
            // form such as "#FFF" is refused here.
            return value.Length is 7 or 9 && Color.TryParseHex(value, out color);
        }
        return TryGet(value, out color);
    }

    /// <summary>
    /// Each byte cast keeps the low eight bits: 0xFFA500 splits into 0xFF, 0xA5 and 0x00.
    /// </summary>
    private static Color Hex(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
