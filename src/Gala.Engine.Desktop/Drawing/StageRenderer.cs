using System.Numerics;
using Gala.Engine.Desktop.Text;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Draws the stage's draw list: first the cameras that draw into render textures, then the screen (cameras by
/// depth, then the overlay canvases). Each graphic draws its mesh (or, for a text, its glyphs) with its
/// texture, tint, canvas-group alpha and mask scissor, after its shadow and outline copies.
/// </summary>
public sealed partial class StageRenderer : IDisposable
{
    private readonly Dictionary<Type, Action<Graphic, DrawContext>> _custom = new();
    private readonly BlurPass _blur = new();
    // One mesh for every graphic in turn: the batch copies its triangles out before the next one is built.
    private readonly UiMesh _scratch = new();
    // The draw list of each frame is built into the same lists, in a walk that also meets what draws outside it.
    private readonly DrawListBuilder _drawList = new() { WithDrawnApart = true };

    private readonly GlyphSource _glyphs;

    public StageRenderer(TextureCache textures, GlyphSource glyphs)
    {
        Textures = textures;
        _glyphs = glyphs;
        Batch = new MeshBatch();
        Texts = new TextDrawer(glyphs, Batch);
    }

    public TextureCache Textures { get; }
    public MeshBatch Batch { get; }
    public TextDrawer Texts { get; }
    public Color ScreenClear { get; set; } = Color.Black;

    public BlurPass Blur => _blur;
    private CameraBlur? _sceneBlur;

    /// <summary>
    /// How much a camera's picture is softened, or not at all: an enabled camera-blur component softens every
    /// camera that draws to the screen (what lies behind the screens), with its strength; a camera's own blur
    /// flag softens it at a middle strength.
    /// </summary>
    public (int Iterations, int Downsample)? BlurOf(Camera c, bool toScreen)
    {
        if (toScreen && _sceneBlur is { } b) return (b.Iterations, b.Downsample);
        return c.Blur ? (2, 1) : null;
    }

    /// <summary>Everything one draw call of a custom drawer needs: where it draws and through which view.</summary>
    public readonly record struct DrawContext(StageRenderer Renderer, PassView View, RectF? Clip);

    /// <summary>
    /// Lets a graphic type draw itself in its own way (particles, character models); it is still drawn in its
    /// place in the draw list, under its masks.
    /// </summary>
    public void RegisterDrawer<T>(Action<T, DrawContext> draw) where T : Graphic => _custom[typeof(T)] = (g, c) => draw((T)g, c);

    /// <summary>
    /// Draws the frame; false when it is the frame already on screen and was not sent (see <see cref="MeshBatch"/>),
    /// so the window need not be shown again. <paramref name="resend"/> sends it even so.
    /// </summary>
    public bool DrawFrame(int screenWidth, int screenHeight, bool resend = false)
    {
        Textures.BeginFrame();
        Setup();
        var passes = _drawList.Build();
        CollectExtras(_drawList.DrawnApart);
        int uploads = Textures.Uploads + _glyphs.Atlas.Uploads;
        bool record = Recordable(passes);
        Batch.BeginFrame(record);
        Passes = passes.Count;
        TargetPasses = 0;
        BlurredPasses = 0;
        if (!record) ForgetStill();
        else if (IsStill(passes, screenWidth, screenHeight)) return Batch.RepeatFrame(resend);
        foreach (var pass in passes)
        {
            if (pass.Target is not { } rt || Textures.Get(rt) is not { Target: { } target }) continue;
            Raylib.BeginTextureMode(target);
            Setup();
            TargetPasses++;
            DrawCamera(pass, new PassView(pass.Camera, rt.Width, rt.Height), rt, target);
            Batch.SetClip(null);
            FlushAll();
            Raylib.EndTextureMode();
        }
        DrawOnce(passes);
        Batch.Clear(ScreenClear);
        foreach (var pass in passes)
            if (pass.Target is null) DrawCamera(pass, new PassView(pass.Camera, screenWidth, screenHeight), null, null);
        Batch.SetClip(null);
        FlushAll();
        // A texture that went up (or changed) in this frame may be drawn by the same triangles as before.
        bool sent = Batch.EndFrame(resend || Textures.Uploads + _glyphs.Atlas.Uploads != uploads);
        if (record) KeepStill();
        return sent;
    }

    /// <summary>Sends every frame to the card as it is drawn, the same as the one on screen or not (to measure what that costs).</summary>
    public bool SendsEveryFrame { get; set; }

    /// <summary>The passes of the last frame, those into render textures and those blurred.</summary>
    public int Passes { get; private set; }
    public int TargetPasses { get; private set; }
    public int BlurredPasses { get; private set; }

    /// <summary>
    /// Whether a frame can be recorded and sent only if it changed: all of it goes through the batch onto the
    /// screen, so no render texture, blur, one-off picture or drawer of its own draws past the batch.
    /// </summary>
    private bool Recordable(IReadOnlyList<DrawPass> passes)
    {
        if (SendsEveryFrame || _once.Count > 0 || _custom.Count > 0) return false;
        foreach (var pass in passes)
            if (pass.Target is not null || pass.Camera is { } cam && BlurOf(cam, toScreen: true) is not null) return false;
        return true;
    }

    /// <summary>Draws everything gathered so far, the batch's and raylib's, before the target changes or is cleared.</summary>
    private void FlushAll()
    {
        Batch.Flush();
        Rlgl.DrawRenderBatchActive();
    }

    private static void Setup()
    {
        Rlgl.DisableBackfaceCulling();
        MeshBatch.UseStraightAlpha();
    }

    /// <summary>A camera's pass, drawn straight onto its target or, when blurred, through the blur's own pictures.</summary>
    private void DrawCamera(DrawPass pass, PassView view, RenderTexture? rt, RenderTexture2D? outer)
    {
        if (pass.Camera is not { } cam || BlurOf(cam, rt is null) is not { } strength) { DrawPass(pass, view, rt); return; }
        BlurredPasses++;
        Batch.SetClip(null);
        FlushAll();
        if (outer is not null) Raylib.EndTextureMode();
        Raylib.BeginTextureMode(_blur.Source(view.Width, view.Height));
        Setup();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        DrawPass(pass, view, rt);
        Batch.SetClip(null);
        FlushAll();
        Raylib.EndTextureMode();
        _blur.Apply(strength.Iterations, strength.Downsample);
        if (outer is { } o) Raylib.BeginTextureMode(o);
        Setup();
        _blur.DrawResult(view.Width, view.Height);
        FlushAll();
    }

    private void DrawPass(DrawPass pass, PassView view, RenderTexture? target)
    {
        if (pass.Camera is { ClearsBackground: true } cam)
        {
            Batch.SetClip(null);
            FlushAll();
            Batch.Clear(cam.BackgroundColor);
        }
        var extras = PlanExtras(pass);
        DrawExtras(extras, -1, view);
        for (int i = 0; i < pass.Items.Count; i++)
        {
            var item = pass.Items[i];
            try
            {
                if (item.Graphic is { } g) { if (!item.Hidden) DrawGraphic(g, item.Scope, view, target); }
                else if (item.Renderer is { } r) DrawRenderer(r, view);
            }
            catch (Exception e) { Log.Exception(e, $"drawing {(object?)item.Graphic ?? item.Renderer}"); }
            DrawExtras(extras, i, view);
        }
        DrawQueuedMeshes(pass, view);
    }

    /// <param name="scope">What the objects above the graphic do to its drawing, as the draw list's walk found
    /// them; without one, the graphic climbs the hierarchy for it.</param>
    private void DrawGraphic(Graphic g, DrawScope? scope, in PassView view, RenderTexture? target)
    {
        var clip = scope is null ? g.ScreenClipRect : g.Maskable ? scope.ClipRect : null;
        if (clip is { Width: <= 0 } or { Height: <= 0 }) return;
        Batch.SetClip(clip);
        Batch.SetShape(ShapeOf(g, scope));
        if (_custom.TryGetValue(g.GetType(), out var custom)) { custom(g, new DrawContext(this, view, clip)); return; }
        var m = g.Transform.LocalToWorld;
        float alpha = scope?.Alpha ?? CanvasGroup.AlphaOver(g.SceneObject);
        if (g is Engine.Text text)
        {
            var tint = text.TintColor with { A = text.TintColor.A * alpha };
            foreach (var (offset, color) in Effects(g, scope, text.Color * tint))
                Texts.Draw(text, m, view, tint, offset, color);
            Texts.Draw(text, m, view, tint);
            return;
        }
        var mesh = g.BuildMesh(_scratch);
        if (mesh.IsEmpty) return;
        var main = g.MainTexture;
        if (main is RenderTexture rt && rt == target) return; // a camera cannot show its own picture while drawing it
        var tex = Resolve(main, g.Material);
        var drawColor = g.DrawColorWith(alpha);
        foreach (var (offset, color) in Effects(g, scope, drawColor))
            Batch.Draw(mesh, m, view, tex, drawColor, offset, color);
        Batch.Draw(mesh, m, view, tex, drawColor);
    }

    /// <summary>Draws a mesh in the current pass: the way in for drawers of graphics the engine adds later.</summary>
    public void DrawMesh(UiMesh mesh, in Matrix4x4 localToWorld, in PassView view, Texture? texture, Material? material, Color tint) =>
        Batch.Draw(mesh, localToWorld, view, Resolve(texture, material), tint);

    private void DrawRenderer(SpriteRenderer r, in PassView view)
    {
        Batch.SetClip(null);
        var mesh = r.BuildMesh(_scratch);
        Batch.Draw(mesh, r.Transform.LocalToWorld, view, Resolve(r.Sprite?.Texture, r.Material), r.Color);
    }

    /// <summary>The sprite mask over a graphic as the batch takes it: its sprite on the card, its screen rectangle and its corners.</summary>
    private MeshBatch.Shape? ShapeOf(Graphic g, DrawScope? scope)
    {
        var shaping = scope is null ? g.ShapingMask : g.Maskable ? scope.ShapingMask : null;
        if (shaping is not { Sprite: { } sprite } mask || Textures.Get(sprite.Texture) is not { } tex) return null;
        var uv = sprite.UvRect;
        var screen = RectTransformUtility.ScreenBounds(mask.Transform, scope is null ? g.Canvas?.EventCamera : scope.Camera);
        return new MeshBatch.Shape(tex, screen, new Vector4(uv.X, tex.T(uv.Y), uv.X + uv.Width, tex.T(uv.Y + uv.Height)), mask.AlphaCutoff);
    }

    /// <summary>The card texture of a graphic: the split-alpha pair joined, else its own texture; none draws white.</summary>
    public GpuTexture? Resolve(Texture? main, Material? material)
    {
        if (material is { Shader: Material.SplitAlphaShader } && material.GetTexture(Material.AlphaTexture) is { } alpha
            && (main as Texture2D ?? material.MainTex) is { } colour)
            return Textures.GetSplitAlpha(colour, alpha);
        return main is null ? null : Textures.Get(main);
    }

    /// <summary>The copies shadows and outlines draw behind a graphic: offsets and their colour.</summary>
    private static IEnumerable<(Vector2 Offset, Color Color)> Effects(Graphic g, DrawScope? scope, Color graphicColor) =>
        (scope?.Shadowed ?? HasShadow(g)) ? ShadowCopies(g, graphicColor) : [];

    // Checked first so that the many graphics without a shadow cost no iterator a frame.
    private static bool HasShadow(Graphic g)
    {
        foreach (var c in g.SceneObject.Components)
            if (c is Shadow) return true;
        return false;
    }

    private static IEnumerable<(Vector2 Offset, Color Color)> ShadowCopies(Graphic g, Color graphicColor)
    {
        foreach (var c in g.SceneObject.Components)
        {
            if (c is not Shadow { IsActiveAndEnabled: true } s) continue;
            var color = s.ColorFor(graphicColor);
            foreach (var o in s.Offsets) yield return (o, color);
        }
    }

    public static Raylib_cs.Color ToRaylib(Color c)
    {
        var (r, g, b, a) = MeshBatch.Bytes(c);
        return new Raylib_cs.Color(r, g, b, a);
    }

    public void Dispose()
    {
        _blur.Dispose();
        Batch.Dispose();
        Textures.Dispose();
    }
}
