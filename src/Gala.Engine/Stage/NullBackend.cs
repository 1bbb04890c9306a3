namespace Gala.Engine;

/// <summary>
/// The backend of a stage without a window: no input, nothing drawn, and it never asks to close, so the
/// quit condition of <see cref="Stage.Run"/> ends the run.
/// </summary>
public sealed class NullBackend : IStageBackend
{
    public static NullBackend Instance { get; } = new();

    public void PollInput() { }
    public void Draw() { }
    public bool CloseRequested => false;
}
