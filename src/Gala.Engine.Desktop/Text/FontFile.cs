namespace Gala.Engine.Desktop.Text;

/// <summary>A face in a font file: the file and, for a collection (.ttc), the face's index in it.</summary>
public readonly record struct FontFile(string Path, int Index = 0);
