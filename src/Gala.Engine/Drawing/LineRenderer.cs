using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A band of one width through a list of points, in world space or in its object's space. Headless it only
/// holds the points; the backend draws it in its sorting layer and order among the sprite renderers.
/// </summary>
public sealed class LineRenderer : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.DrawnApart;

    private readonly List<Vector3> _positions = new();
    private float _width = 1;

    public bool UseWorldSpace { get; set; } = true;
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }

    public float Width
    {
        get => _width;
        set => _width = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A line cannot be narrower than nothing.");
    }

    public int PositionCount => _positions.Count;
    public IReadOnlyList<Vector3> Positions => _positions;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(params Vector3[] positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    /// <summary>The corners of each segment's band, in the space of the points, two triangles a segment.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 D)> Segments()
    {
        float half = _width / 2;
        for (int i = 1; i < _positions.Count; i++)
        {
            var from = _positions[i - 1];
            var to = _positions[i];
            var along = new Vector2(to.X - from.X, to.Y - from.Y);
            if (along == Vector2.Zero) continue;
            along = Vector2.Normalize(along);
            var side = new Vector3(-along.Y, along.X, 0) * half;
            yield return (from + side, from - side, to - side, to + side);
        }
    }
}
