using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Sends textured, tinted triangles to raylib's batch, and keeps the scissor rectangle of the masks. The
/// scissor is in the engine's screen space (y up from the bottom), which is also what the card's scissor uses
/// for the window and for render targets alike.
/// </summary>
public sealed class MeshBatch
{
    private RectF? _scissor;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
    private uint _lastTexture = uint.MaxValue;

    public void BeginFrame()
    {
        Triangles = 0;
        DrawCalls = 0;
        _lastTexture = uint.MaxValue;
        _scissor = null;
    }

    public static void UseStraightAlpha()
    {
        // Alpha of a render target must add up as coverage (1 - (1-a)(1-b)), not as colour; the screen does not mind.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public void SetClip(RectF? clip)
    {
        if (clip == _scissor) return;
        Rlgl.DrawRenderBatchActive();
        _scissor = clip;
        if (clip is not { } c) { Rlgl.DisableScissorTest(); return; }
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y);
        int x1 = (int)MathF.Ceiling(c.X + c.Width), y1 = (int)MathF.Ceiling(c.Y + c.Height);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Draws a mesh: its positions through the matrix and the view, its colours times the tint.</summary>
    public void Draw(UiMesh mesh, in Matrix4x4 localToWorld, in PassView view, GpuTexture? texture, Color tint, Vector2 offset = default, Color? solid = null)
    {
        if (mesh.IsEmpty) return;
        var verts = mesh.Vertices;
        var idx = mesh.Indices;
        var screen = new Vector2[verts.Count];
        for (int i = 0; i < verts.Count; i++)
            screen[i] = view.ToTarget(Vector3.Transform(new Vector3(verts[i].Position + offset, 0), localToWorld));
        // Whole triangles per batch, so a flush never splits one.
        const int Chunk = 3 * 1000;
        for (int start = 0; start < idx.Count; start += Chunk)
        {
            int end = Math.Min(idx.Count, start + Chunk);
            Rlgl.CheckRenderBatchLimit(end - start);
            Begin(texture);
            for (int k = start; k < end; k++)
            {
                var v = verts[idx[k]];
                var c = solid is { } s ? s with { A = s.A * v.Color.A } : v.Color * tint;
                Emit(screen[idx[k]], v.Uv, c, texture);
            }
            Rlgl.End();
        }
        Triangles += idx.Count / 3;
    }

    /// <summary>One textured quad from its four corners (already on the target) and texture pixels.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, GpuTexture texture, float u0, float v0, float u1, float v1, Color color)
    {
        // corners: top-left, top-right, bottom-right, bottom-left; u/v are texture coordinates 0..1 with v down.
        Rlgl.CheckRenderBatchLimit(6);
        Begin(texture);
        var (r, g, b, a) = Bytes(color);
        Rlgl.Color4ub(r, g, b, a);
        Vertex(corners[0], u0, v0); Vertex(corners[1], u1, v0); Vertex(corners[2], u1, v1);
        Vertex(corners[2], u1, v1); Vertex(corners[3], u0, v1); Vertex(corners[0], u0, v0);
        Rlgl.End();
        Triangles += 2;
    }

    /// <summary>
    /// Starts triangles with a texture. rlgl gives a new draw the texture first and the mode after, and a change
    /// of mode resets the draw's texture, so the texture is set on both sides of the mode.
    /// </summary>
    private void Begin(GpuTexture? texture)
    {
        uint id = texture?.Id ?? Rlgl.GetTextureIdDefault();
        if (id != _lastTexture) { DrawCalls++; _lastTexture = id; }
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Emit(Vector2 p, Vector2 uv, Color c, GpuTexture? texture)
    {
        var (r, g, b, a) = Bytes(c);
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(uv.X, texture is null ? 0 : texture.T(uv.Y));
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static (byte R, byte G, byte B, byte A) Bytes(Color c) => (B8(c.R), B8(c.G), B8(c.B), B8(c.A));
    private static byte B8(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
