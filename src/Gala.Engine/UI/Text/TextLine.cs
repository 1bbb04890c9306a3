namespace Gala.Engine;

/// <summary>
/// One laid-out line. Character indices are into the source text, markup included; a line owns the
/// characters from its start up to the next line's start.
/// </summary>
/// <param name="StartCharIndex">Index of the line's first character.</param>
/// <param name="EndCharIndex">Index just past its last character (the next line's start).</param>
/// <param name="Height">The line's height, line spacing included.</param>
/// <param name="Top">Y of its top edge in the text's local space (y up).</param>
/// <param name="Baseline">Y of its baseline.</param>
/// <param name="Width">Width of its characters, trailing white space left out.</param>
public readonly record struct TextLine(int StartCharIndex, int EndCharIndex, float Height, float Top, float Baseline, float Width)
{
    public int CharCount => EndCharIndex - StartCharIndex;
}
