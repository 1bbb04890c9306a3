using Gala.Engine.Desktop.Pictures;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// The card's copies of the engine's textures: uploaded when first drawn (decoding file bytes then), the
/// split-alpha pairs joined once and kept, render targets made for render textures. Textures not drawn since
/// the frame before a release are unloaded when the engine releases unused assets; a texture drawn again later
/// is simply uploaded again from the bytes it keeps.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly List<(Texture Owner, GpuTexture Gpu)> _loaded = new();
    private readonly Dictionary<(Texture2D Colour, Texture2D Alpha), GpuTexture> _split = new();
    private readonly Dictionary<Texture2D, bool> _failed = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public int LoadedCount => _loaded.Count + _split.Count;

    /// <summary>Pictures put on the card so far: a frame that adds one is not the frame before it, whatever its triangles.</summary>
    public int Uploads { get; private set; }

    /// <summary>Called once per drawn frame, so releases know what is in use.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>The card's copy of a texture, uploading it on first use; none when it cannot be decoded.</summary>
    public GpuTexture? Get(Texture texture)
    {
        if (texture.BackendHandle is GpuTexture { Released: false } known) return Touch(known);
        GpuTexture? made = texture switch
        {
            Texture2D t => Upload(t),
            RenderTexture r => MakeTarget(r),
            _ => null,
        };
        if (made is null) return null;
        Uploads++;
        texture.BackendHandle = made;
        _loaded.Add((texture, made));
        return Touch(made);
    }

    /// <summary>The split-alpha material's texture: colour and alpha joined once, then cached.</summary>
    public GpuTexture? GetSplitAlpha(Texture2D colour, Texture2D alpha)
    {
        if (_split.TryGetValue((colour, alpha), out var known) && !known.Released) return Touch(known);
        var c = PixelsOf(colour);
        var a = PixelsOf(alpha);
        if (c is null || a is null) return null;
        var gpu = UploadPicture(SplitAlpha.Combine(c, a));
        Uploads++;
        _split[(colour, alpha)] = gpu;
        return Touch(gpu);
    }

    /// <summary>Unloads what was not drawn in this frame or the one before.</summary>
    public int ReleaseUnused()
    {
        int released = 0;
        for (int i = _loaded.Count - 1; i >= 0; i--)
        {
            var (owner, gpu) = _loaded[i];
            if (gpu.LastUsedFrame >= _frame - 1) continue;
            gpu.Release();
            if (owner.BackendHandle == gpu) owner.BackendHandle = null;
            _loaded.RemoveAt(i);
            released++;
        }
        foreach (var (key, gpu) in _split.ToArray())
        {
            if (gpu.LastUsedFrame >= _frame - 1) continue;
            gpu.Release();
            _split.Remove(key);
            released++;
        }
        _failed.Clear();
        return released;
    }

    private GpuTexture Touch(GpuTexture t)
    {
        t.LastUsedFrame = _frame;
        return t;
    }

    private GpuTexture? Upload(Texture2D t)
    {
        var p = PixelsOf(t);
        return p is null ? null : UploadPicture(p);
    }

    private Picture? PixelsOf(Texture2D t)
    {
        if (t.Pixels is { } raw && raw.Length >= t.Width * t.Height * 4 && t.Width > 0) return new Picture(t.Width, t.Height, raw);
        if (t.Encoded is null || _failed.ContainsKey(t)) return null;
        try { return ImageCodec.Decode(t.Encoded); }
        catch (InvalidDataException e)
        {
            // Logged once per texture, not once per frame it would have been drawn.
            _failed[t] = true;
            Log.Warning($"Texture {t.Name} could not be decoded: {e.Message}");
            return null;
        }
    }

    private static unsafe GpuTexture UploadPicture(Picture p)
    {
        fixed (byte* data = p.Rgba)
        {
            var image = new Raylib_cs.Image { Data = data, Width = p.Width, Height = p.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return new GpuTexture(tex, bottomUp: false);
        }
    }

    private static GpuTexture MakeTarget(RenderTexture r)
    {
        var rt = Raylib.LoadRenderTexture(r.Width, r.Height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        return new GpuTexture(rt.Texture, bottomUp: true, rt);
    }

    public void Dispose()
    {
        foreach (var (owner, gpu) in _loaded) { gpu.Release(); if (owner.BackendHandle == gpu) owner.BackendHandle = null; }
        foreach (var gpu in _split.Values) gpu.Release();
        _loaded.Clear();
        _split.Clear();
    }
}
