namespace Gala.Engine;

/// <summary>
/// The scripts written without spaces between words (Chinese, Japanese, Korean syllables, their punctuation
/// and full-width forms): lines may break between any two such characters, and they are set wide.
/// </summary>
public static class CjkScript
{
    public static bool IsWide(int c) =>
        c is >= 0x1100 and <= 0x115F      // Hangul leading jamo
        or >= 0x2E80 and <= 0x303E        // radicals, ideographic description, CJK punctuation
        or >= 0x3041 and <= 0x33FF        // kana, bopomofo, Hangul compatibility jamo, enclosed, squared
        or >= 0x3400 and <= 0x4DBF        // extension A
        or >= 0x4E00 and <= 0x9FFF        // unified ideographs
        or >= 0xA960 and <= 0xA97F
        or >= 0xAC00 and <= 0xD7A3        // Hangul syllables
        or >= 0xF900 and <= 0xFAFF        // compatibility ideographs
        or >= 0xFE30 and <= 0xFE4F        // vertical and compatibility forms
        or >= 0xFF00 and <= 0xFF60        // full-width forms
        or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;     // supplementary ideographic planes
}
