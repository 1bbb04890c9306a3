namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// A still frame. The triangles of a frame follow from what its graphics are and where: the draw list, each
/// graphic's version (which every setting that alters its drawing moves on), its clip, shape, colour and
/// texture, every transform's placement (one version for all, see <see cref="Transform"/>), the cameras, the
/// screen, and the glyph pages. When all of that is what it was at the frame kept on screen, the frame is that
/// frame again, and neither its triangles nor its comparison with the kept one need making: on a still screen
/// that was most of what a frame cost. Only the kinds of graphic whose drawing nothing else feeds count (the
/// engine's images and raw images, and texts, without shadows); a frame with any other, or with anything drawn
/// past the draw list, is always drawn.
/// </summary>
public sealed partial class StageRenderer
{
    /// <summary>What one graphic's drawing follows from, beyond its version and the frame's placement.</summary>
    private readonly record struct StillItem(Graphic Graphic, int Version, bool Hidden, RectF? Clip, MeshBatch.Shape? Shape,
        Color Color, object? Source, Color TextColor);

    /// <summary>What the whole frame follows from.</summary>
    private readonly record struct StillFrame(long Placement, int Width, int Height, Color ScreenClear, int Passes, int Items,
        int TextureUploads, int GlyphUploads, int GlyphPages);

    /// <summary>What a pass follows from: its camera's clear and projection.</summary>
    private readonly record struct StillPass(Camera? Camera, bool Clears, Color Background, float Size, int PixelWidth, int PixelHeight, int Items);

    private List<StillItem> _stillItems = new(), _keptItems = new();
    private List<StillPass> _stillPasses = new(), _keptPasses = new();
    private StillFrame? _stillFrame, _keptFrame;

    /// <summary>Frames drawn as still since the count was last reset, for the benchmark.</summary>
    public int StillFrames { get; private set; }

    /// <summary>
    /// Whether this recorded frame is the one kept on screen; when it is, its description is kept for the next.
    /// Otherwise the kept description is forgotten until the frame drawn now is kept (<see cref="KeepStill"/>),
    /// so a frame that fails half drawn never stands for the next one.
    /// </summary>
    private bool IsStill(IReadOnlyList<DrawPass> passes, int width, int height)
    {
        _stillItems.Clear();
        _stillPasses.Clear();
        _stillFrame = Describe(passes, width, height);
        bool still = _stillFrame is not null && _stillFrame == _keptFrame && Batch.HasKeptFrame
            && _stillPasses.SequenceEqual(_keptPasses) && _stillItems.SequenceEqual(_keptItems);
        if (still)
        {
            StillFrames++;
            KeepStill();
        }
        else _keptFrame = null;
        return still;
    }

    /// <summary>The frame just described is the one the batch keeps now.</summary>
    private void KeepStill()
    {
        _keptFrame = _stillFrame;
        (_stillItems, _keptItems) = (_keptItems, _stillItems);
        (_stillPasses, _keptPasses) = (_keptPasses, _stillPasses);
    }

    /// <summary>Forgets the kept frame's description, for a frame drawn without one.</summary>
    private void ForgetStill() => _keptFrame = _stillFrame = null;

    private StillFrame? Describe(IReadOnlyList<DrawPass> passes, int width, int height)
    {
        if (_extras.Count > 0) return null;
        int items = 0;
        foreach (var pass in passes)
        {
            if (pass.Camera is not null && Graphics.ThisFrame.Count > 0) return null;
            var cam = pass.Camera;
            _stillPasses.Add(new StillPass(cam, cam?.ClearsBackground ?? false, cam?.BackgroundColor ?? default, cam?.OrthographicSize ?? 0,
                cam?.PixelWidth ?? 0, cam?.PixelHeight ?? 0, pass.Items.Count));
            for (int i = 0; i < pass.Items.Count; i++)
                if (!Describe(pass.Items[i])) return null;
            items += pass.Items.Count;
        }
        // Read last: a texture or glyph page put on the card while the graphics were described makes another frame.
        return new StillFrame(Transform.PlacementVersion, width, height, ScreenClear, passes.Count, items,
            Textures.Uploads, _glyphs.Atlas.Uploads, _glyphs.Atlas.PageCount);
    }

    /// <summary>One item's share of the frame, worked out as <see cref="DrawGraphic"/> works it out; false when it cannot be told.</summary>
    private bool Describe(in DrawItem item)
    {
        // A text draws from its layout and colours alone, whatever its kind; a mesh is made by code that a kind
        // of graphic of its own could feed from anything.
        if (item.Graphic is not ({ } g and (Image or RawImage or Engine.Text))) return false;
        if (item.Hidden)
        {
            _stillItems.Add(new StillItem(g, g.Version, true, null, null, default, null, default));
            return true;
        }
        try
        {
            var scope = item.Scope;
            var clip = scope is null ? g.ScreenClipRect : g.Maskable ? scope.ClipRect : null;
            if (clip is { Width: <= 0 } or { Height: <= 0 })
            {
                _stillItems.Add(new StillItem(g, g.Version, false, clip, null, default, null, default));
                return true;
            }
            if (scope?.Shadowed ?? HasShadow(g)) return false;
            var shape = ShapeOf(g, scope);
            float alpha = scope?.Alpha ?? CanvasGroup.AlphaOver(g.SceneObject);
            _stillItems.Add(g is Engine.Text text
                ? new StillItem(g, g.Version, false, clip, shape, text.TintColor with { A = text.TintColor.A * alpha }, text.Layout, text.Color)
                : new StillItem(g, g.Version, false, clip, shape, g.DrawColorWith(alpha), Resolve(g.MainTexture, g.Material), default));
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Drawing it will say what is wrong with it; the frame is simply drawn.
            return false;
        }
    }
}
