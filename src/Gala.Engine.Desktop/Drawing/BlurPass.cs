using System.Numerics;
using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// Softens what a camera drew: the camera draws into a picture of its own at full size, which is shrunk (each
/// step of down-sampling halves it) and blurred across and then down (a separable Gaussian) as many times as
/// asked, then stretched back onto the camera's target. A card that cannot compile the shader gets the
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

    /// <summary>How far apart the taps are, in pixels of the shrunk picture: one pass reaches about eight times this.</summary>
    public float Spread { get; set; } = 1.5f;

    private Shader? _shader;
    private bool _failed;
    private int _stepLoc;
    private RenderTexture2D? _full, _across, _down;
    private (int W, int H) _fullSize, _smallSize;

    /// <summary>The picture the camera draws into, at the target's size.</summary>
    public RenderTexture2D Source(int width, int height)
    {
        if (_full is null || _fullSize != (width, height))
        {
            Unload(ref _full);
            _full = Make(width, height);
            _fullSize = (width, height);
        }
        return _full.Value;
    }

    /// <summary>Blurs the source; then <see cref="DrawResult"/> puts it on the current target.</summary>
    public void Apply(int iterations, int downsample)
    {
        var (w, h) = _fullSize;
        int d = Math.Clamp(downsample, 0, 4);
        var small = (Math.Max(1, w >> d), Math.Max(1, h >> d));
        if (_across is null || _smallSize != small)
        {
            Unload(ref _across);
            Unload(ref _down);
            _across = Make(small.Item1, small.Item2);
            _down = Make(small.Item1, small.Item2);
            _smallSize = small;
        }
        var step = new Vector2(Spread / small.Item1, Spread / small.Item2);
        for (int i = 0; i < Math.Max(1, iterations); i++)
        {
            Into(_across.Value, (i == 0 ? _full!.Value : _down!.Value).Texture, step with { Y = 0 });
            Into(_down!.Value, _across.Value.Texture, step with { X = 0 });
        }
    }

    /// <summary>The blurred picture stretched over the current target (the source unblurred when the shader failed).</summary>
    public void DrawResult(int width, int height)
    {
        var tex = Shader() is null ? _full!.Value.Texture : _down!.Value.Texture;
        Stretch(tex, width, height);
    }

    private void Into(RenderTexture2D target, Raylib_cs.Texture2D source, Vector2 step)
    {
        var shader = Shader();
        if (shader is not { } s) return;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.SetShaderValue(s, _stepLoc, step, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(s);
        Stretch(source, target.Texture.Width, target.Texture.Height);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    // Render targets are stored bottom row first: a negative source height turns them the right way up.
    private static void Stretch(Raylib_cs.Texture2D tex, int width, int height) =>
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);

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

    private static RenderTexture2D Make(int w, int h)
    {
        var rt = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        return rt;
    }

    private static void Unload(ref RenderTexture2D? rt)
    {
        if (rt is { } r) Raylib.UnloadRenderTexture(r);
        rt = null;
    }

    public void Dispose()
    {
        Unload(ref _full);
        Unload(ref _across);
        Unload(ref _down);
        if (_shader is { } s) Raylib.UnloadShader(s);
        _shader = null;
    }
}
