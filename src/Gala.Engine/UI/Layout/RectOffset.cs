namespace Gala.Engine;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public readonly record struct RectOffset(int Left, int Right, int Top, int Bottom)
{
    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}
