namespace Gala.Engine;

/// <summary>What one character of the source is to the layout, after rich-text tags are read.</summary>
internal enum CharKind : byte
{
    Glyph,
    /// <summary>Breakable white space.</summary>
    Space,
    Newline,
    /// <summary>Part of a tag: takes no room and draws nothing.</summary>
    Markup,
    /// <summary>The second half of a surrogate pair; the first half carries the glyph.</summary>
    Trail,
    /// <summary>The first character of a picture tag, which reserves room for an inline picture.</summary>
    Picture,
}

/// <summary>One source character with the size, face and colour the open tags give it.</summary>
internal readonly record struct StyledChar(CharKind Kind, int CodePoint, int Size, FontStyle Style, Color? Color, float PictureWidth = 0)
{
    public bool TakesRoom => Kind is CharKind.Glyph or CharKind.Space or CharKind.Picture;
}
