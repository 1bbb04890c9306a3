namespace Gala.Engine;

/// <summary>The face a run of text asks of its font; a font without that face may draw it synthetically.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}
