using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// The shape of a sprite mask: while one is set, what the batch draws keeps only the pixels where the mask's
/// sprite, stretched over the mask's screen rectangle, is at least as opaque as its cutoff. The scissor already
/// holds the rectangle; the shader reads the sprite at the pixel's place on the target. A card that cannot
/// compile the shader draws the rectangle alone, and says so once.
/// </summary>
public sealed unsafe partial class MeshBatch
{
    private const string ShapeFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D shapeTexture;
        uniform vec4 colDiffuse;
        uniform vec4 shapeRect;
        uniform vec4 shapeUv;
        uniform float shapeCutoff;
        out vec4 finalColor;
        void main()
        {
            vec2 p = clamp((gl_FragCoord.xy - shapeRect.xy) / shapeRect.zw, 0.0, 1.0);
            vec2 uv = vec2(mix(shapeUv.x, shapeUv.z, p.x), mix(shapeUv.y, shapeUv.w, p.y));
            if (texture(shapeTexture, uv).a < shapeCutoff) discard;
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    /// <summary>A mask's sprite on the card, its screen rectangle (y up), the sprite's corners in card coordinates and the cutoff.</summary>
    public readonly record struct Shape(GpuTexture Texture, RectF Screen, Vector4 Uv, float Cutoff);

    private Shape? _shape;
    private Shader? _shapeShader;
    private bool _shapeFailed;
    private int _shapeTextureLoc, _shapeRectLoc, _shapeUvLoc, _shapeCutoffLoc;

    /// <summary>Shapes what is drawn from here on by a mask's sprite, or by none.</summary>
    public void SetShape(Shape? shape)
    {
        if (shape == _shape) return;
        Flush();
        _shape = shape;
    }

    /// <summary>The shape shader, enabled with the shape's uniforms, and its locations; none when no shape is set or the card refused it.</summary>
    private int* BeginShape()
    {
        if (_shape is not { } shape || ShapeShader() is not { } s) return null;
        Rlgl.EnableShader(s.Id);
        var rect = new Vector4(shape.Screen.X, shape.Screen.Y, Math.Max(1, shape.Screen.Width), Math.Max(1, shape.Screen.Height));
        var uv = shape.Uv;
        float cutoff = shape.Cutoff;
        Rlgl.SetUniform(_shapeRectLoc, &rect, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(_shapeUvLoc, &uv, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(_shapeCutoffLoc, &cutoff, (int)ShaderUniformDataType.Float, 1);
        int slot = 1;
        Rlgl.SetUniform(_shapeTextureLoc, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(shape.Texture.Id);
        Rlgl.ActiveTextureSlot(0);
        return s.Locs;
    }

    private static void EndShape()
    {
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    private Shader? ShapeShader()
    {
        if (_shapeShader is not null || _shapeFailed) return _shapeShader;
        var s = Raylib.LoadShaderFromMemory(null, ShapeFragment);
        if (!Raylib.IsShaderValid(s))
        {
            _shapeFailed = true;
            Log.Warning("The sprite-mask shader did not compile; sprite masks clip to their rectangles.");
            return null;
        }
        _shapeTextureLoc = Raylib.GetShaderLocation(s, "shapeTexture");
        _shapeRectLoc = Raylib.GetShaderLocation(s, "shapeRect");
        _shapeUvLoc = Raylib.GetShaderLocation(s, "shapeUv");
        _shapeCutoffLoc = Raylib.GetShaderLocation(s, "shapeCutoff");
        _shapeShader = s;
        return s;
    }

    private void DisposeShape()
    {
        if (_shapeShader is { } s) Raylib.UnloadShader(s);
        _shapeShader = null;
        _shape = null;
    }
}
