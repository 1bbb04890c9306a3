namespace Gala.Engine;

/// <summary>
/// What the walk that builds the draw list looks for in a component. Each kind says its own, so the walk reads
/// one flag word a component instead of testing every kind it knows in turn.
/// </summary>
[Flags]
internal enum DrawRoles
{
    None = 0,
    Canvas = 1,
    /// <summary>A mask, rect mask or sprite mask: it clips what lies below it.</summary>
    Clipper = 2,
    Group = 4,
    Graphic = 8,
    Renderer = 16,
    Shadow = 32,
    /// <summary>Drawn by the backend outside the draw list, or changing how it draws (particles, models, lines, video, blur).</summary>
    DrawnApart = 64,
}
