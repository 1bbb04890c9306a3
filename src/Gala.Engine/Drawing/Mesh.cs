using System.Numerics;

namespace Gala.Engine;

/// <summary>Triangles in an object's space: corner positions, their texture coordinates, and corner indices by threes.</summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];

    public Vector3[] Vertices { get => _vertices; set => _vertices = value ?? []; }
    public Vector2[] Uv { get => _uv; set => _uv = value ?? []; }

    /// <summary>Indices into <see cref="Vertices"/>, three a triangle; an index out of range is refused.</summary>
    public int[] Triangles
    {
        get => _triangles;
        set
        {
            value ??= [];
            if (value.Length % 3 != 0) throw new ArgumentException("Triangles come in threes of corner indices.", nameof(value));
            foreach (int i in value)
                if (i < 0 || i >= _vertices.Length) throw new ArgumentOutOfRangeException(nameof(value), $"Corner {i} is not among the {_vertices.Length} vertices.");
            _triangles = value;
        }
    }
}
