using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Softens what a camera drew: the camera draws into a picture of its own, which is blurred across and then
/// down (a separable Gaussian) onto the camera's target. A card that cannot compile the shader gets the
/// camera's picture unblurred, and says so once.
/// </summary>
public sealed class BlurPass : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 step;
        out vec4 finalColor;
        const float w[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);
        void main()
        {
            vec4 sum = texture(texture0, fragTexCoord) * w[0];
            for (int i = 1; i < 5; i++)
            {
                sum += texture(texture0, fragTexCoord + step * float(i)) * w[i];
                sum += texture(texture0, fragTexCoord - step * float(i)) * w[i];
            }
            finalColor = sum * colDiffuse * fragColor;
        }
        """;

    /// <summary>How far apart the taps are, in pixels: the blur reaches about eight times this.</summary>
    public float Spread { get; set; } = 2.5f;

    private Shader? _shader;
    private bool _failed;
    private int _stepLoc;
    private RenderTexture2D? _a, _b;
    private (int W, int H) _size;

    /// <summary>The picture the camera draws into, cleared, at the target's size.</summary>
    public RenderTexture2D Source(int width, int height)
    {
        if (_a is null || _size != (width, height))
        {
            ReleaseTargets();
            _a = Raylib.LoadRenderTexture(width, height);
            _b = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_a.Value.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureFilter(_b.Value.Texture, TextureFilter.Bilinear);
            _size = (width, height);
        }
        return _a.Value;
    }

    /// <summary>Blurs the source across into the second picture; the caller then draws <see cref="DrawDown"/> on its target.</summary>
    public void Across()
    {
        var b = _b!.Value;
        Raylib.BeginTextureMode(b);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Draw(_a!.Value.Texture, new Vector2(Spread / _size.W, 0));
        Raylib.EndTextureMode();
    }

    /// <summary>Blurs the second picture down onto whatever target is current.</summary>
    public void DrawDown() => Draw(_b!.Value.Texture, new Vector2(0, Spread / _size.H));

    private void Draw(Raylib_cs.Texture2D tex, Vector2 step)
    {
        var shader = Shader();
        if (shader is { } s)
        {
            Raylib.SetShaderValue(s, _stepLoc, step, ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(s);
        }
        // Render targets are stored bottom row first: a negative source height turns them the right way up.
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(0, 0, tex.Width, tex.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        if (shader is not null) Raylib.EndShaderMode();
    }

    private Shader? Shader()
    {
        if (_shader is not null || _failed) return _shader;
        var s = Raylib.LoadShaderFromMemory(null, Fragment);
        if (!Raylib.IsShaderValid(s))
        {
            _failed = true;
            Log.Warning("The blur shader did not compile; blurred cameras draw sharp.");
            return null;
        }
        _stepLoc = Raylib.GetShaderLocation(s, "step");
        _shader = s;
        return s;
    }

    private void ReleaseTargets()
    {
        if (_a is { } a) Raylib.UnloadRenderTexture(a);
        if (_b is { } b) Raylib.UnloadRenderTexture(b);
        _a = _b = null;
    }

    public void Dispose()
    {
        ReleaseTargets();
        if (_shader is { } s) Raylib.UnloadShader(s);
        _shader = null;
    }
}
