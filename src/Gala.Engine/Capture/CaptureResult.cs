namespace Gala.Engine;

public enum CaptureFormat { Png, Jpg }

/// <summary>
/// A screenshot asked for: where it goes, in which format, of the whole screen, of one object's rectangle or of one camera's picture,
/// and, once the backend has answered, whether it was written. A routine can wait for it.
/// </summary>
public sealed class CaptureResult : IAwaitable
{
    internal CaptureResult(string path, CaptureFormat format, Transform? target, Camera? camera = null, RectF? area = null, float? opaqueAbove = null)
    {
        Path = path; Format = format; Target = target; Camera = camera; Area = area; OpaqueAbove = opaqueAbove;
    }

    /// <summary>The full path of the picture file.</summary>
    public string Path { get; }
    public CaptureFormat Format { get; }
    /// <summary>The object whose rectangle is captured; none is the whole screen.</summary>
    public Transform? Target { get; }
    /// <summary>The camera drawn on its own into a picture of <see cref="Area"/>'s size; none is the screen as shown.</summary>
    public Camera? Camera { get; }
    /// <summary>The part of the camera's picture kept, in its pixels (y up from the bottom).</summary>
    public RectF? Area { get; }
    /// <summary>Pixels more opaque than this become fully opaque; the others keep their alpha. None keeps every alpha.</summary>
    public float? OpaqueAbove { get; }

    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }
    public string? Error { get; private set; }

    /// <summary>Raised once, when the capture was written or failed.</summary>
    public event Action<CaptureResult>? Completed;

    public void Succeed() => Finish(true, null);
    public void Fail(string error) => Finish(false, error);

    private void Finish(bool ok, string? error)
    {
        if (IsDone) return;
        IsDone = true;
        Succeeded = ok;
        Error = error;
        if (!ok) Log.Warning($"Screen capture to {Path} failed: {error}");
        Completed?.Invoke(this);
    }
}
