using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// A texture uploaded to the graphics card. A picture from a file or from pixels is stored top row first, so
/// its texture coordinate t runs opposite to the engine's v (from the bottom); a render target is stored bottom
/// row first and needs no flip.
/// </summary>
public sealed class GpuTexture
{
    internal GpuTexture(Raylib_cs.Texture2D texture, bool bottomUp, RenderTexture2D? target = null)
    {
        Texture = texture;
        BottomUp = bottomUp;
        Target = target;
    }

    public Raylib_cs.Texture2D Texture { get; }
    public RenderTexture2D? Target { get; }
    public bool BottomUp { get; }
    public uint Id => Texture.Id;
    public int LastUsedFrame { get; internal set; }
    public bool Released { get; private set; }

    /// <summary>The texture coordinate t of an engine v.</summary>
    public float T(float v) => BottomUp ? v : 1 - v;

    internal void Release()
    {
        if (Released) return;
        Released = true;
        if (Target is { } rt) Raylib.UnloadRenderTexture(rt);
        else Raylib.UnloadTexture(Texture);
    }
}
