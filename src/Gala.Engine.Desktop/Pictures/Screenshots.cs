using System.Runtime.InteropServices;
using Gala.Engine.Desktop.Drawing;
using Raylib_cs;

namespace Gala.Engine.Desktop.Pictures;

/// <summary>One picture to take: where it goes, of what, and whom to tell.</summary>
public sealed record ScreenshotRequest(string Path)
{
    /// <summary>JPEG or PNG; none decides by the path's extension.</summary>
    public bool? Jpeg { get; init; }
    /// <summary>A render texture instead of the window.</summary>
    public RenderTexture? Source { get; init; }
    /// <summary>Only this part of the window, in screen points (y up); made when the frame is drawn.</summary>
    public Func<RectF?>? Crop { get; init; }
    /// <summary>Pixels more opaque than this are made fully opaque.</summary>
    public float? OpaqueAbove { get; init; }
    public Action<string>? Done { get; init; }
    public Action<string>? Failed { get; init; }
}

/// <summary>
/// Pictures of what was drawn: the whole window (read from the frame just drawn, before it is shown), a part of
/// it, or a render texture, saved as PNG or JPEG. Requests made during a frame are served at the end of its
/// drawing, so the picture shows that frame.
/// </summary>
public sealed class Screenshots
{
    private readonly List<ScreenshotRequest> _pending = new();

    public int Pending => _pending.Count;

    public void Request(ScreenshotRequest request) => _pending.Add(request);

    /// <summary>Saves the window (or the render texture) at the end of this frame's drawing, then calls back with the path.</summary>
    public void Request(string path, RenderTexture? source = null, Action<string>? done = null) =>
        Request(new ScreenshotRequest(path) { Source = source, Done = done });

    /// <summary>Serves the requests; called between drawing and showing the frame.</summary>
    public void Serve()
    {
        if (_pending.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var batch = _pending.ToArray();
        _pending.Clear();
        Picture? screen = null;
        foreach (var r in batch)
        {
            try
            {
                var picture = r.Source is { } rt ? CaptureTexture(rt) : screen ??= CaptureScreen();
                if (picture is not null && r.Crop?.Invoke() is { } crop) picture = picture.Crop(crop);
                if (picture is not null && r.OpaqueAbove is { } above) picture = picture.OpaqueAbove(above);
                if (picture is null) { Fail(r, "there was nothing drawn to take a picture of"); continue; }
                ImageCodec.Save(picture, r.Path, r.Jpeg);
                Log.Info($"Screenshot saved to {r.Path} ({picture.Width} x {picture.Height}).");
                r.Done?.Invoke(r.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Fail(r, e.Message);
            }
        }
    }

    /// <summary>Tells everyone still waiting that no picture comes (the window is closing).</summary>
    public void FailPending(string why)
    {
        foreach (var r in _pending.ToArray()) Fail(r, why);
        _pending.Clear();
    }

    private static void Fail(ScreenshotRequest r, string why)
    {
        if (r.Failed is { } failed) failed(why);
        else Log.Warning($"Screenshot {r.Path} not saved: {why}");
    }

    /// <summary>The window's pixels, top row first, opaque.</summary>
    public static unsafe Picture CaptureScreen()
    {
        var image = Raylib.LoadImageFromScreen();
        try { return Copy(image).Opaque(); }
        finally { Raylib.UnloadImage(image); }
    }

    private static unsafe Picture? CaptureTexture(RenderTexture rt)
    {
        if (rt.BackendHandle is not GpuTexture { Target: not null } gpu) return null;
        var image = Raylib.LoadImageFromTexture(gpu.Texture);
        try { return Copy(image).FlippedVertically(); } // a render target is stored bottom row first
        finally { Raylib.UnloadImage(image); }
    }

    private static unsafe Picture Copy(Raylib_cs.Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[image.Width * image.Height * 4];
        Marshal.Copy((nint)image.Data, bytes, 0, bytes.Length);
        return new Picture(image.Width, image.Height, bytes);
    }
}
