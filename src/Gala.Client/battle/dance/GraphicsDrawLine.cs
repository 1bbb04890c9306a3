using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// Bands drawn as meshes straight onto a layer every frame, at this object's position, in the material of a
/// right stroke or, after an error, of a wrong one.
/// </summary>
public class GraphicsDrawLine : Behaviour
{
    public const int DrawLayer = 11;

    public Material? rightMat;
    public Material? errorMat;
    public Material? mat;
    public int layer = DrawLayer;
    /// <summary>Half the width of a band.</summary>
    public float count = 20;
    private readonly List<Mesh> meshList = new();

    public List<Mesh> MeshList => meshList;

    protected override void Start() => mat = rightMat;

    protected override void Update()
    {
        foreach (var mesh in meshList) Graphics.DrawMesh(mesh, Transform.Position, Quaternion.Identity, mat, layer);
    }

    /// <summary>A new band collapsed onto the origin, kept in the list.</summary>
    public Mesh CreatMesh()
    {
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero],
            Uv = [new(0, 1), new(0, 0), new(0, 0), new(0, 1)],
        };
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        meshList.Add(mesh);
        return mesh;
    }

    /// <summary>The corners of the band from <paramref name="before"/> to <paramref name="after"/>, turned as directions into the world.</summary>
    public Vector3[] SetPosition(Vector2 before, Vector2 after)
    {
        var d = before == after ? Vector2.Zero : Vector2.Normalize(before - after);
        var p = new Vector2(d.Y, -d.X) * count;
        var q = new Vector2(-d.Y, d.X) * count;
        return [World(before + p), World(before + q), World(after + q), World(after + p)];
    }

    public void Error() => mat = errorMat;

    public void CleanLines() => mat = rightMat;

    private Vector3 World(Vector2 local) => Transform.TransformDirection(new Vector3(local, 0));
}
