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
        if (_count == 0) return;
        Rlgl.DrawRenderBatchActive();
        EnsureLoaded();
        fixed (float* positions = _positions)
        fixed (float* texcoords = _texcoords)
        fixed (byte* colors = _colors)
        {
            Rlgl.UpdateVertexBuffer(_mesh.VboId[0], positions, _count * 3 * sizeof(float), 0);
            Rlgl.UpdateVertexBuffer(_mesh.VboId[1], texcoords, _count * 2 * sizeof(float), 0);
            Rlgl.UpdateVertexBuffer(_mesh.VboId[3], colors, _count * 4, 0);
        }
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
        for (int r = 0; r < _runs.Count; r++)
        {
            int start = _runs[r].Start;
            int n = (r + 1 < _runs.Count ? _runs[r + 1].Start : _count) - start;
            if (n == 0) continue;
            Rlgl.EnableTexture(_runs[r].Texture);
            Rlgl.DrawVertexArray(start, n);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        if (shaped is not null) EndShape();
        Rlgl.DisableShader();
        _runs.Clear();
        _count = 0;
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
