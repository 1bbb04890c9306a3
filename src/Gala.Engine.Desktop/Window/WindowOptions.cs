namespace Gala.Engine.Desktop.Window;

/// <summary>How the window opens: half the 1080 × 1920 reference canvas, resizable, with the game's title.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = Screen.DefaultWidth / 2;
    public int Height { get; init; } = Screen.DefaultHeight / 2;
    public string Title { get; init; } = "Gala";
    public bool Resizable { get; init; } = true;
    /// <summary>Opens the window without showing it (benchmarks, pictures on a machine with a screen).</summary>
    public bool Hidden { get; init; }
}
