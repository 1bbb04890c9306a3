namespace Gala.Engine;

/// <summary>What takes screenshots: the desktop backend writes the picture at the end of the frame and reports on the result.</summary>
public interface ICaptureBackend
{
    void Capture(CaptureResult request);
}

/// <summary>
/// Screenshots on request. A relative path is a file in the persistent folder and may not leave it. Without
/// a capture backend (headless) every request fails at once, saying that no capture is available.
/// </summary>
public static class ScreenCapture
{
    public const string Unavailable = "No screen capture is available without a window.";

    static ScreenCapture() => ProcessState.Register(() => Backend = null);

    public static ICaptureBackend? Backend { get; set; }

    public static CaptureResult Request(string path, CaptureFormat format = CaptureFormat.Png, Transform? target = null) =>
        Send(new CaptureResult(Resolve(path, out string? refused), format, target), refused);

    /// <summary>
    /// What one camera sees, drawn on its own into a picture of the area's size (the screen is left as it is),
    /// of which the area is kept.
    /// </summary>
    public static CaptureResult RequestCamera(string path, Camera camera, RectF area, float? opaqueAbove = null, CaptureFormat format = CaptureFormat.Png)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var result = new CaptureResult(Resolve(path, out string? refused), format, null, camera, area, opaqueAbove);
        if (refused is null && ((int)area.Width <= 0 || (int)area.Height <= 0))
            refused = $"A camera picture of {area.Width} x {area.Height} has no area.";
        return Send(result, refused);
    }

    private static CaptureResult Send(CaptureResult result, string? refused)
    {
        if (refused is not null) result.Fail(refused);
        else if (Backend is null) result.Fail(Unavailable);
        else
        {
            try { Backend.Capture(result); }
            catch (Exception e) { result.Fail(e.Message); }
        }
        return result;
    }

    private static string Resolve(string path, out string? refused)
    {
        refused = null;
        if (string.IsNullOrWhiteSpace(path)) { refused = "The capture has no file name."; return ""; }
        if (System.IO.Path.IsPathRooted(path)) return System.IO.Path.GetFullPath(path);
        var root = System.IO.Path.GetFullPath(Folders.Persistent);
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, path));
        if (!full.StartsWith(root.TrimEnd(System.IO.Path.DirectorySeparatorChar) + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
            refused = $"The capture path '{path}' leaves the data folder.";
        return full;
    }
}
