using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// A UI graphic that draws straight bands of one width between points, clipped by masks like any graphic. Each
/// band is a quad kept as its four corners in the graphic's local space; all bands share the graphic's colour.
/// </summary>
public class RawLine : Graphic
{
    private static readonly Color ErrorColor = Color.FromBytes(234, 111, 111);

    private Texture? m_Texture;
    private RectF m_UVRect = new(0, 0, 1, 1);
    private readonly List<Vector3[]> V3Array = new();
    /// <summary>Half the width of a band.</summary>
    private readonly float count = 20;

    public List<Vector3[]> Vector3Array => V3Array;
    public Texture? texture { get => m_Texture; set { if (m_Texture == value) return; m_Texture = value; SetDirty(); } }
    public RectF uvRect { get => m_UVRect; set { if (m_UVRect == value) return; m_UVRect = value; SetDirty(); } }
    public Texture? mainTexture => MainTexture;
    public override Texture? MainTexture => m_Texture ?? Material?.MainTex;

    /// <summary>The corners of the band from <paramref name="before"/> to <paramref name="after"/>; the caller stores them, so the drawing is rebuilt.</summary>
    public Vector3[] GetPosition(Vector2 before, Vector2 after)
    {
        var d = before == after ? Vector2.Zero : Vector2.Normalize(before - after);
        var p = new Vector2(d.Y, -d.X) * count;
        var q = new Vector2(-d.Y, d.X) * count;
        SetDirty();
        return [Flat(before + p), Flat(before + q), Flat(after + q), Flat(after + p)];
    }

    public void SetPosition(Vector2 before, Vector2 after) => V3Array.Add(GetPosition(before, after));

    /// <summary>Appends a band collapsed onto the origin and gives its index.</summary>
    public int CreatLine()
    {
        V3Array.Add([Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero]);
        SetDirty();
        return V3Array.Count - 1;
    }

    public void CleanLines()
    {
        V3Array.Clear();
        Color = Color.White;
    }

    public void Error() => Color = ErrorColor;

    /// <summary>Sizes the rectangle to the texels of the shown part of the texture.</summary>
    public void SetNativeSize()
    {
        if (MainTexture is not { } tex) return;
        var t = Transform;
        t.AnchorMax = t.AnchorMin;
        t.SizeDelta = new Vector2(MathF.Round(m_UVRect.Width * tex.Width), MathF.Round(m_UVRect.Height * tex.Height));
        SetDirty();
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        // The mesh is drawn with the draw colour multiplied in, so each vertex stays white here.
        var uvs = new Vector2[]
        {
            new(m_UVRect.X, m_UVRect.Y), new(m_UVRect.X, m_UVRect.Y + m_UVRect.Height),
            new(m_UVRect.X + m_UVRect.Width, m_UVRect.Y + m_UVRect.Height), new(m_UVRect.X + m_UVRect.Width, m_UVRect.Y),
        };
        for (int k = 0; k < V3Array.Count; k++)
        {
            int first = mesh.Vertices.Count;
            for (int c = 0; c < 4; c++) mesh.AddVertex(new Vector2(V3Array[k][c].X, V3Array[k][c].Y), uvs[c], Color.White);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first + 2, first + 3, first);
        }
    }

    private static Vector3 Flat(Vector2 v) => new(v.X, v.Y, 0);
}
