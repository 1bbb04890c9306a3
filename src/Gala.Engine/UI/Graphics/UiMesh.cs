using System.Numerics;

namespace Gala.Engine;

/// <summary>A corner of a drawn triangle: its place in the graphic's local space, its texture point and tint.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// What a graphic draws: textured, tinted triangles in its local space. The backend transforms them by the
/// graphic's local-to-world matrix, multiplies its draw colour in and draws them with its texture.
/// </summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();

    public int TriangleCount => Indices.Count / 3;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
    public bool IsEmpty => Indices.Count == 0;

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        Vertices.Add(new UiVertex(position, uv, color));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) { Indices.Add(a); Indices.Add(b); Indices.Add(c); }

    /// <summary>An axis-aligned quad from its lower-left to its upper-right corner.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        int i = AddVertex(min, uvMin, color);
        AddVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i + 2, i + 3, i);
    }

    /// <summary>The area the triangles cover, for checks of what is drawn.</summary>
    public float Area()
    {
        float a = 0;
        for (int i = 0; i + 2 < Indices.Count; i += 3)
        {
            var p = Vertices[Indices[i]].Position; var q = Vertices[Indices[i + 1]].Position; var r = Vertices[Indices[i + 2]].Position;
            a += MathF.Abs((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y)) / 2;
        }
        return a;
    }
}
