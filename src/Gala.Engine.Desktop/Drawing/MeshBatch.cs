using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Gathers textured, tinted triangles into buffers of its own and hands them to the card a texture's run at a
/// time, and keeps the scissor rectangle of the masks. Filling raylib's own batch took three native calls per
/// vertex; here a vertex is three array writes, and a run costs a buffer upload and one draw. The scissor is in
/// the engine's screen space (y up from the bottom), which is also what the card's scissor uses for the window
/// and for render targets alike.
/// </summary>
public sealed partial class MeshBatch : IDisposable
{
    /// <summary>
    /// Vertices the buffers hold before they are sent; whole triangles, so a flush never splits one. Small enough
    /// that a busy screen fills it more than once, which costs a few calls a fill.
    /// </summary>
    public const int Capacity = 3 * 1024;

    // Depth of every vertex, inside the near and far planes raylib's two-dimensional projections set (0 to 1).
    private const float Depth = -0.5f;

    private float[] _positions = new float[Capacity * 3];
    private float[] _texcoords = new float[Capacity * 2];
    private byte[] _colors = new byte[Capacity * 4];
    private List<Run> _runs = [];
    private Vector2[] _screen = new Vector2[256];
    private Rgba[] _tints = new Rgba[256];
    private int _count;
    private RectF? _scissor;
    private uint _lastTexture = uint.MaxValue;

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Target pixels the frame's triangles cover, counted once for each triangle that covers them: beside the
    /// window's area, how many times over a frame paints the screen.
    /// </summary>
    public double FilledPixels { get; private set; }

    /// <summary>
    /// Starts a frame. A recorded frame keeps every triangle until <see cref="EndFrame"/>, which sends them only
    /// when they differ from the frame on screen; otherwise each run goes to the card as it fills.
    /// </summary>
    public void BeginFrame(bool record = false)
    {
        Triangles = 0;
        DrawCalls = 0;
        FilledPixels = 0;
        _lastTexture = uint.MaxValue;
        _scissor = null;
        _shape = null;
        Recording = record;
        // A frame sent as it was drawn leaves nothing to compare the next one with.
        if (!record) { ForgetSent(); Sent = true; }
    }

    public static void UseStraightAlpha()
    {
        // Alpha of a render target must add up as coverage (1 - (1-a)(1-b)), not as colour; the screen does not mind.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Sets the scissor; no clip also ends any sprite mask's shape, since a shaped graphic is always clipped to its mask.</summary>
    public void SetClip(RectF? clip)
    {
        if (clip is null) SetShape(null);
        if (clip == _scissor) return;
        Flush();
        _scissor = clip;
        // A recorded run keeps its scissor and sets it when the frame is sent.
        if (!Recording) ApplyScissor(clip);
    }

    /// <summary>Draws a mesh: its positions through the matrix and the view, its colours times the tint.</summary>
    public void Draw(UiMesh mesh, in Matrix4x4 localToWorld, in PassView view, GpuTexture? texture, Color tint, Vector2 offset = default, Color? solid = null)
    {
        if (mesh.IsEmpty) return;
        var verts = mesh.Vertices;
        var idx = mesh.Indices;
        if (_screen.Length < verts.Count)
        {
            _screen = new Vector2[Math.Max(verts.Count, 2 * _screen.Length)];
            _tints = new Rgba[_screen.Length];
        }
        // Once per vertex rather than once per index: most vertices stand in two or more triangles.
        var screen = _screen;
        var tints = _tints;
        for (int i = 0; i < verts.Count; i++)
        {
            var v = verts[i];
            screen[i] = view.ToTarget(Vector3.Transform(new Vector3(v.Position + offset, 0), localToWorld));
            tints[i] = new Rgba(solid is { } s ? s with { A = s.A * v.Color.A } : v.Color * tint);
        }
        uint id = TextureId(texture);
        if (Recording) Reserve(idx.Count);
        for (int start = 0; start < idx.Count;)
        {
            int room = Room();
            if (room < 3) { Flush(); continue; }
            int end = Math.Min(idx.Count, start + room - room % 3);
            Begin(id);
            for (int k = start; k < end; k++)
            {
                int i = idx[k];
                var uv = verts[i].Uv;
                Put(screen[i], uv.X, texture is null ? 0 : texture.T(uv.Y), tints[i]);
            }
            start = end;
        }
        for (int k = 0; k + 2 < idx.Count; k += 3) FilledPixels += Area(screen[idx[k]], screen[idx[k + 1]], screen[idx[k + 2]]);
        Triangles += idx.Count / 3;
    }

    private static double Area(Vector2 a, Vector2 b, Vector2 c) => Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;

    /// <summary>One textured quad from its four corners (already on the target) and texture pixels.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, GpuTexture texture, float u0, float v0, float u1, float v1, Color color)
    {
        // corners: top-left, top-right, bottom-right, bottom-left; u/v are texture coordinates 0..1 with v down.
        if (Recording) Reserve(6);
        else if (Capacity - _count < 6) Flush();
        Begin(TextureId(texture));
        var c = new Rgba(color);
        Put(corners[0], u0, v0, c); Put(corners[1], u1, v0, c); Put(corners[2], u1, v1, c);
        Put(corners[2], u1, v1, c); Put(corners[3], u0, v1, c); Put(corners[0], u0, v0, c);
        FilledPixels += Area(corners[0], corners[1], corners[2]) + Area(corners[2], corners[3], corners[0]);
        Triangles += 2;
    }

    /// <summary>A run of the texture starts here unless the last one is already of it.</summary>
    private void Begin(uint id)
    {
        if (id != _lastTexture) { DrawCalls++; _lastTexture = id; }
        var run = new Run(id, _count, _scissor, _shape);
        if (_runs.Count == 0 || !_runs[^1].SameState(run)) _runs.Add(run);
    }

    /// <summary>A texture's stretch of the gathered vertices, with the scissor and the shape it is drawn under.</summary>
    private readonly record struct Run(uint Texture, int Start, RectF? Scissor, Shape? Shape, Color? Clear = null)
    {
        public bool SameState(Run o) => Texture == o.Texture && Scissor == o.Scissor && Shape == o.Shape && Clear is null && o.Clear is null;
    }

    /// <summary>A colour as the card takes it, four bytes.</summary>
    private readonly struct Rgba(Color c)
    {
        public readonly byte R = B8(c.R), G = B8(c.G), B = B8(c.B), A = B8(c.A);
    }

    private void Put(Vector2 p, float u, float t, Rgba c)
    {
        int i = _count++;
        _positions[3 * i] = p.X;
        _positions[3 * i + 1] = p.Y;
        _positions[3 * i + 2] = Depth;
        _texcoords[2 * i] = u;
        _texcoords[2 * i + 1] = t;
        _colors[4 * i] = c.R;
        _colors[4 * i + 1] = c.G;
        _colors[4 * i + 2] = c.B;
        _colors[4 * i + 3] = c.A;
    }

    public static (byte R, byte G, byte B, byte A) Bytes(Color c) => (B8(c.R), B8(c.G), B8(c.B), B8(c.A));
    private static byte B8(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
