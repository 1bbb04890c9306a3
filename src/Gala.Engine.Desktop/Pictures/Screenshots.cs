using System.Runtime.InteropServices;
using Gala.Engine.Desktop.Drawing;
using Raylib_cs;

namespace Gala.Engine.Desktop.Pictures;

/// <summary>
/// Pictures of what was drawn: the whole window (read from the frame just drawn, before it is shown) or a
/// render texture, saved as PNG or JPEG by the path's extension. Requests made during a frame are served at
/// the end of its drawing, so the picture shows that frame.
/// </summary>
public sealed class Screenshots
{
    private readonly List<(string Path, RenderTexture? Source, Action<string>? Done)> _pending = new();
    private readonly TextureCache _textures;

    public Screenshots(TextureCache textures) => _textures = textures;

    public int Pending => _pending.Count;

    /// <summary>Saves the window (or the render texture) at the end of this frame's drawing, then calls back with the path.</summary>
    public void Request(string path, RenderTexture? source = null, Action<string>? done = null) => _pending.Add((path, source, done));

    /// <summary>Serves the requests; called between drawing and showing the frame.</summary>
    public void Serve()
    {
        if (_pending.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var batch = _pending.ToArray();
        _pending.Clear();
        Picture? screen = null;
        foreach (var (path, source, done) in batch)
        {
            try
            {
                var picture = source is null ? screen ??= CaptureScreen() : CaptureTexture(source);
                if (picture is null) { Log.Warning($"Screenshot {path}: the render texture was never drawn."); continue; }
                ImageCodec.Save(picture, path);
                Log.Info($"Screenshot saved to {path} ({picture.Width} x {picture.Height}).");
                done?.Invoke(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Log.Exception(e, $"screenshot {path} not saved");
            }
        }
    }

    /// <summary>The window's pixels, top row first, opaque.</summary>
    public static unsafe Picture CaptureScreen()
    {
        var image = Raylib.LoadImageFromScreen();
        try { return Copy(image).Opaque(); }
        finally { Raylib.UnloadImage(image); }
    }

    private unsafe Picture? CaptureTexture(RenderTexture rt)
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
