namespace Gala.Engine;

/// <summary>What the stage needs of a window: input before each frame, drawing in it, and a close request.</summary>
public interface IStageBackend
{
    void PollInput();
    void Draw();
    bool CloseRequested { get; }
}
