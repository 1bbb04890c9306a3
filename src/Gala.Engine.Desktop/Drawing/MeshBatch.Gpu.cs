using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

using Mesh = Raylib_cs.Mesh;

/// <summary>The batch's side on the card: the buffers of one dynamic mesh of the batch's capacity, drawn with raylib's default shader.</summary>
public sealed unsafe partial class MeshBatch
{
    private Mesh _mesh;
    private bool _loaded;
    private uint _defaultTexture;

    private uint TextureId(GpuTexture? texture)
    {
        if (texture is not null) return texture.Id;
        // Asked once the window is open, since the default texture exists only then.
        if (_defaultTexture == 0) _defaultTexture = Rlgl.GetTextureIdDefault();
        return _defaultTexture;
    }

    /// <summary>
    /// Sends what is gathered, in order: whatever raylib's own batch holds is drawn first, since it was drawn
    /// first. The buffers go up once; each texture's run is then one draw, as in raylib's own batch, with its
    /// default shader and the current matrices. Call it before anything that draws past this batch, changes the
    /// target, or clears it.
    /// </summary>
    public void Flush()
    {
        // A recorded frame is sent whole at its end.
        if (_count == 0 || Recording) return;
        Rlgl.DrawRenderBatchActive();
        Upload(0, _count);
        var shape = BeginRuns();
        for (int r = 0; r < _runs.Count; r++)
        {
            int start = _runs[r].Start;
            DrawRun(_runs[r].Texture, start, (r + 1 < _runs.Count ? _runs[r + 1].Start : _count) - start);
        }
        EndRuns(shape);
        _runs.Clear();
        _count = 0;
    }

    /// <summary>Puts vertices from <paramref name="first"/> on into the card's buffers, from their start.</summary>
    private void Upload(int first, int count)
    {
        EnsureLoaded();
        fixed (float* positions = _positions)
        fixed (float* texcoords = _texcoords)
        fixed (byte* colors = _colors)
        {
            Rlgl.UpdateVertexBuffer(_mesh.VboId[0], positions + 3 * first, count * 3 * sizeof(float), 0);
            Rlgl.UpdateVertexBuffer(_mesh.VboId[1], texcoords + 2 * first, count * 2 * sizeof(float), 0);
            Rlgl.UpdateVertexBuffer(_mesh.VboId[3], colors + 4 * first, count * 4, 0);
        }
    }

    /// <summary>
    /// Readies the default shader, or the shape's, for runs of the current shape, with the current matrices;
    /// true when the shape's shader is in use.
    /// </summary>
    private bool BeginRuns()
    {
        EnsureLoaded();
        int* shaped = BeginShape();
        int* locs = shaped is null ? Rlgl.GetShaderLocsDefault() : shaped;
        if (shaped is null) Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp],
            Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = Vector4.One;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int slot = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_mesh.VaoId);
        return shaped is not null;
    }

    /// <summary>Draws vertices of the card's buffers with a texture: <paramref name="at"/> counts from the buffers' start.</summary>
    private static void DrawRun(uint texture, int at, int count)
    {
        if (count == 0) return;
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArray(at, count);
    }

    private static void EndRuns(bool shaped)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        if (shaped) EndShape();
        Rlgl.DisableShader();
    }

    private void EnsureLoaded()
    {
        if (_loaded) return;
        // The buffers on the card are made to the batch's capacity; raylib's memory for them goes at unloading.
        var mesh = new Mesh(Capacity, Capacity / 3);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        Raylib.UploadMesh(ref mesh, dynamic: true);
        _mesh = mesh;
        _loaded = true;
    }

    public void Dispose()
    {
        DisposeShape();
        _runs.Clear();
        _count = 0;
        if (!_loaded) return;
        _loaded = false;
        Raylib.UnloadMesh(_mesh);
    }
}
