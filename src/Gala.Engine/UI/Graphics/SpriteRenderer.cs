using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A sprite in the world, drawn by the cameras that see its object's layer. Renderers sort by sorting layer,
/// then sorting order (higher draws over lower), then hierarchy order.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IColored
{
    internal override DrawRoles DrawRoles => DrawRoles.Renderer;

    private Sprite? _sprite;
    private Color _color = Color.White;

    public Sprite? Sprite { get => _sprite; set { _sprite = value; Version++; } }
    public Color Color { get => _color; set { _color = value; Version++; } }
    public Material? Material { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.DefaultName;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public int Version { get; private set; }
    public int SortingLayerIndex => SortingLayers.IndexOf(SortingLayerName);

    /// <summary>The sprite's rectangle in the object's local space, in world units, around the sprite's pivot.</summary>
    public RectF LocalBounds
    {
        get
        {
            if (_sprite is null) return default;
            var size = _sprite.Size / _sprite.PixelsPerUnit;
            var min = -_sprite.Pivot * size;
            return new RectF(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>The two triangles to draw, flips applied to the texture points.</summary>
    public UiMesh BuildMesh() => BuildMesh(new UiMesh());

    /// <summary>The same triangles written into a mesh the caller reuses, emptied first.</summary>
    public UiMesh BuildMesh(UiMesh mesh)
    {
        mesh.Clear();
        if (_sprite is null) return mesh;
        var b = LocalBounds;
        var uv = _sprite.UvRect;
        var uvMin = uv.Min; var uvMax = uv.Max;
        if (FlipX) (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        if (FlipY) (uvMin.Y, uvMax.Y) = (uvMax.Y, uvMin.Y);
        mesh.AddQuad(b.Min, b.Max, uvMin, uvMax, Color.White);
        return mesh;
    }

    /// <summary>Whether a world point (seen along z) falls on the sprite's rectangle.</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        var l = Transform.InverseTransformPoint(world);
        return LocalBounds.Contains(new Vector2(l.X, l.Y));
    }
}
