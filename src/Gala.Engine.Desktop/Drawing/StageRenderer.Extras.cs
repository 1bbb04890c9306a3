/*
 * Gathers and draws what the draw list leaves out: particles, character models, lines, video cards
 * and queued meshes. Once a frame, CollectExtras refills the shared list and picks the scene blur,
 * which must happen before the frame is judged recordable or any camera is drawn. For each pass,
 * PlanExtras gives every extra it shows the index of the item it follows, and DrawExtras is then
 * called with -1 before the items and with each index after its item. Every kind ends as meshes
 * handed to the batch, and queued meshes come last in a camera's pass.
 */
using System.Numerics;

namespace Gala.Engine.Desktop.Drawing;

public sealed partial class StageRenderer
{
    /// <summary>
    /// Something the engine asks the backend to draw that is not in the draw list: particles, character models,
    /// video cards. Under a canvas it draws on that canvas, after its graphics and under its masks; in the world
    /// it sorts among the sprite renderers of the cameras that see it, by sorting layer and order.
    /// </summary>
    private sealed record Extra(Behaviour Owner, Canvas? SortingCanvas, Camera? CanvasCamera, (int Layer, int Order) Key);

    /// <summary>
    /// Refilled each frame and read by every pass; while it holds anything, the frame has no still
    /// description and is drawn in full.
    /// </summary>
    private readonly List<Extra> _extras = new();

    /// <summary>
    /// Everything drawn outside the draw list, and the scene's blur, from what the draw list's own walk of the
    /// stage met: a second walk of every object was a tenth of what a still screen's frame cost.
    /// </summary>
    private void CollectExtras(IReadOnlyList<Behaviour> behaviours)
    {
        _extras.Clear();
        // Cleared with the list, so a blur that stopped since the last frame no longer softens the
        // screen's cameras.
        _sceneBlur = null;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            switch (b)
            {
                // No lambdas here: one capturing these cases cost a closure for every behaviour walked.
                case ParticleEffect p when p.IsActiveAndEnabled && p.ParticleCount > 0:
                    Add(p, (SortingLayers.IndexOf(p.SortingLayer), p.SortingOrder));
                    break;
                case CharacterModel m when m.IsActiveAndEnabled && m.Parts.Count > 0:
                    // Models have no sorting layer of their own here, so they sort on layer index
                    // 0 by order alone.
                    Add(m, (0, m.SortingOrder));
                    break;
                case LineRenderer line when line.IsActiveAndEnabled && line.PositionCount > 1:
                    Add(line, (SortingLayers.IndexOf(line.SortingLayer), line.SortingOrder));
                    break;
                case VideoPlayer video when video.ShowsCard:
                    Add(video, (0, 0));
                    break;
                case CameraBlur blur when blur.IsBlurring:
                    // The first blurring component met in the walk wins; later ones are ignored.
                    _sceneBlur ??= blur;
                    break;
            }
        }
    }

    private void Add(Behaviour owner, (int, int) key)
    {
        // With no enabled canvas above the owner both canvas fields stay null, which is how the
        // later steps recognise an extra in the world.
        var canvas = Canvas.EnabledCanvasFrom(owner.SceneObject);
        _extras.Add(new Extra(owner, canvas is null ? null : SortingCanvasOf(canvas), canvas?.EventCamera, key));
    }

    /// <summary>
    /// Each kind that CollectExtras adds needs its case here, since an owner matching none draws
    /// nothing and raises no error.
    /// </summary>
    private void Draw(Extra e, PassView view)
    {
        switch (e.Owner)
        {
            case ParticleEffect p: DrawParticles(p, view); break;
            case CharacterModel m: DrawModel(m, view); break;
            case VideoPlayer video: DrawVideoCard(video, view); break;
            case LineRenderer line: DrawLine(line, view); break;
        }
    }

    /// <summary>
    /// Climbs from a nested canvas to the nearest one that sorts for itself, or to the topmost when
    /// none does, so canvases sorted together compare equal.
    /// </summary>
    private static Canvas SortingCanvasOf(Canvas c)
    {
        while (!c.IsSortingCanvas && c.ParentCanvas is { } parent) c = parent;
        return c;
    }

    private static (int, int) KeyOf(in DrawItem item)
    {
        if (item.Renderer is { } r) return (r.SortingLayerIndex, r.SortingOrder);
        var sc = SortingCanvasOf(item.Canvas!);
        return (SortingLayers.IndexOf(sc.SortingLayerName), sc.SortingOrder);
    }

    /// <summary>
    /// Layer decides first and order only breaks ties: (0, 9) is at most (1, 0), and equal keys
    /// count as at most, so an extra draws over an item with its own key.
    /// </summary>
    private static bool AtMost((int L, int O) a, (int L, int O) b) => a.L < b.L || (a.L == b.L && a.O <= b.O);

    /// <summary>Which extras this pass draws, each with the index of the item it follows (-1: before all).</summary>
    private List<(int After, Extra Extra)> PlanExtras(DrawPass pass)
    {
        var plan = new List<(int, Extra)>();
        foreach (var e in _extras)
        {
            // A canvas extra belongs to the passes with its canvas's camera, null matching the
            // overlay pass; a world extra needs a camera that sees its layer, so overlay passes
            // skip it.
            if (e.SortingCanvas is not null ? e.CanvasCamera != pass.Camera : pass.Camera is not { } cam || !cam.Sees(e.Owner.SceneObject.Layer))
                continue;
            int after = -1;
            // A canvas with no items in this pass offers no place to follow, so its extra falls
            // back to comparing keys.
            bool byCanvas = e.SortingCanvas is not null && HasItemsOn(pass, e.SortingCanvas);
            for (int i = 0; i < pass.Items.Count; i++)
            {
                var item = pass.Items[i];
                // The last match wins. With item keys (0, 0), (0, 5) and (1, 0), a world extra
                // keyed (0, 5) gets index 1 and draws between the second and third.
                if (byCanvas ? item.Canvas is not null && SortingCanvasOf(item.Canvas) == e.SortingCanvas : AtMost(KeyOf(item), e.Key))
                    after = i;
            }
            plan.Add((after, e));
        }
        return plan;
    }

    private static bool HasItemsOn(DrawPass pass, Canvas sortingCanvas) =>
        pass.Items.Any(i => i.Canvas is not null && SortingCanvasOf(i.Canvas) == sortingCanvas);

    private void DrawExtras(List<(int After, Extra Extra)> plan, int after, in PassView view)
    {
        foreach (var (a, e) in plan)
        {
            // Extras that share an index draw in the order they were collected.
            if (a != after) continue;
            // Caught one by one, so an extra that throws is logged and the rest of the pass still
            // draws.
            try
            {
                // The clip left by the item before would otherwise cut this extra; one in the
                // world draws unclipped.
                Batch.SetClip(e.SortingCanvas is null ? null : Clipping.ScreenClipRect(e.Owner.SceneObject, e.CanvasCamera));
                Draw(e, view);
            }
            catch (Exception ex) { Log.Exception(ex, $"drawing {e.Owner}"); }
        }
    }

    private void DrawParticles(ParticleEffect effect, PassView view)
    {
        var mesh = new UiMesh();
        var t = effect.Transform;
        var uv = effect.Sprite?.UvRect ?? new RectF(0, 0, 1, 1);
        foreach (var p in effect.Particles)
        {
            var world = effect.WorldPositionOf(p);
            // Brought back into the effect's local space because the batch applies LocalToWorld to
            // the whole mesh; the quads therefore turn and scale with the effect.
            var local = t.InverseTransformPoint(world);
            var half = new Vector2(p.Size / 2);
            var c = new Vector2(local.X, local.Y);
            mesh.AddQuad(c - half, c + half, uv.Min, uv.Max, p.Color);
        }
        float alpha = CanvasGroup.AlphaOver(effect.SceneObject);
        Batch.Draw(mesh, t.LocalToWorld, view, effect.Sprite is { } s ? Textures.Get(s.Texture) : null, Color.White with { A = alpha });
    }

    private void DrawModel(CharacterModel model, PassView view)
    {
        var m = model.Transform.LocalToWorld;
        float alpha = CanvasGroup.AlphaOver(model.SceneObject);
        foreach (var part in model.Renderers)
        {
            if (!part.Visible || part.Texture is not { } tex) continue;
            var size = new Vector2(tex.Width, tex.Height);
            // Puts the pivot at the part's origin: a 100 by 200 texture with pivot (0.5, 0.5)
            // spans (-50, -100) to (50, 100).
            var min = -part.Pivot * size;
            var mesh = new UiMesh();
            mesh.AddQuad(min, min + size, Vector2.Zero, Vector2.One, Color.White with { A = part.Opacity });
            // Row-vector order: the part's own matrix applies first, then the model's. The part's
            // opacity sits in the vertices and the group's alpha in the tint.
            Batch.Draw(mesh, part.LocalMatrix * m, view, Textures.Get(tex), Color.White with { A = alpha });
        }
    }

    private void DrawLine(LineRenderer line, PassView view)
    {
        var mesh = new UiMesh();
        foreach (var (a, b, c, d) in line.Segments())
        {
            int first = mesh.AddVertex(new(a.X, a.Y), new(0, 1), Color.White);
            mesh.AddVertex(new(b.X, b.Y), new(0, 0), Color.White);
            mesh.AddVertex(new(c.X, c.Y), new(1, 0), Color.White);
            mesh.AddVertex(new(d.X, d.Y), new(1, 1), Color.White);
            // The two triangles share the edge from a to c; indices start at first because all
            // segments go into one mesh.
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first + 2, first + 3, first);
        }
        if (mesh.IsEmpty) return;
        // World-space points are already placed, so applying the object's transform would move
        // them twice.
        var m = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        float alpha = CanvasGroup.AlphaOver(line.SceneObject);
        Batch.Draw(mesh, m, view, Resolve(line.Material?.MainTex, line.Material), line.Color with { A = line.Color.A * alpha });
    }

    /// <summary>The meshes asked for this frame that this pass's camera sees, over what it drew.</summary>
    private void DrawQueuedMeshes(DrawPass pass, PassView view)
    {
        if (pass.Camera is not { } cam) return;
        foreach (var request in Graphics.ThisFrame)
        {
            if (!cam.Sees(request.Layer) || request.Mesh.Triangles.Length == 0) continue;
            var mesh = new UiMesh();
            var source = request.Mesh;
            // Only x and y are kept, and a vertex beyond the end of the UV array takes (0, 0).
            for (int i = 0; i < source.Vertices.Length; i++)
                mesh.AddVertex(new(source.Vertices[i].X, source.Vertices[i].Y), i < source.Uv.Length ? source.Uv[i] : Vector2.Zero, Color.White);
            for (int i = 0; i < source.Triangles.Length; i += 3)
                mesh.AddTriangle(source.Triangles[i], source.Triangles[i + 1], source.Triangles[i + 2]);
            // Rotation comes before translation, so the mesh turns about its own origin and not
            // the world's.
            var m = Matrix4x4.CreateFromQuaternion(request.Rotation) * Matrix4x4.CreateTranslation(request.Position);
            Batch.SetClip(null);
            Batch.Draw(mesh, m, view, Resolve(request.Material?.MainTex, request.Material), request.Material?.GetColor("_Color") ?? Color.White);
        }
    }

    /// <summary>The still card of a video: a dark panel over the player's rectangle with the clip's name.</summary>
    private void DrawVideoCard(VideoPlayer video, PassView view)
    {
        var t = video.Transform;
        var r = t.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var m = t.LocalToWorld;
        float alpha = CanvasGroup.AlphaOver(video.SceneObject);
        var panel = new UiMesh();
        panel.AddQuad(r.Min, r.Max, Vector2.Zero, Vector2.One, new Color(0.08f, 0.08f, 0.11f, 0.92f));
        Batch.Draw(panel, m, view, null, Color.White with { A = alpha });
        // A quarter of the card's height, held to 12 to 64: a height of 200 gives 50, 40 gives 12
        // and 400 gives 64.
        var layout = TextGenerator.Generate(video.CardText, new TextSettings
        {
            Font = Fonts.Default, FontSize = (int)Math.Clamp(r.Height / 4, 12, 64), Alignment = TextAnchor.MiddleCenter,
            Extents = r.Size, Pivot = t.Pivot,
        });
        Texts.Draw(layout, m, view, _ => Color.White with { A = alpha });
    }
}
