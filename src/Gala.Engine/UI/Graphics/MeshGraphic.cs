using System.Numerics;

namespace Gala.Engine;

/// <summary>A quad of a <see cref="MeshGraphic"/>: its corners in local space, texture points and tint.</summary>
public readonly record struct UiQuad(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax, Color Color);

/// <summary>
/// A graphic drawn from quads that code supplies (a bar chart, a custom frame): each quad coloured and
/// textured on its own, all clipped by masks like any graphic.
/// </summary>
public sealed class MeshGraphic : Graphic
{
    private readonly List<UiQuad> _quads = new();

    public Texture? Texture { get; set; }
    public IReadOnlyList<UiQuad> Quads => _quads;
    public override Texture? MainTexture => Texture ?? Material?.MainTex;

    public void SetQuads(IEnumerable<UiQuad> quads)
    {
        _quads.Clear();
        _quads.AddRange(quads);
        SetDirty();
    }

    public void AddQuad(UiQuad quad) { _quads.Add(quad); SetDirty(); }
    public void Clear() { _quads.Clear(); SetDirty(); }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        foreach (var q in _quads) mesh.AddQuad(q.Min, q.Max, q.UvMin, q.UvMax, q.Color);
    }
}
