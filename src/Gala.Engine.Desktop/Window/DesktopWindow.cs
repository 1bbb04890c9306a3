using System.Diagnostics;
using Gala.Engine.Desktop.Audio;
using Gala.Engine.Desktop.Drawing;
using Gala.Engine.Desktop.Input;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Text;
using Raylib_cs;

namespace Gala.Engine.Desktop.Window;

/// <summary>
/// The stage's window: it opens through raylib, keeps <see cref="Screen"/> at the window's size so canvases
/// scale to fit, feeds input, draws the draw list, serves screenshots and plays audio. Escape is the game's back
/// key, not a way out; the window's close button and <see cref="RequestClose"/> end the loop.
/// </summary>
public sealed class DesktopWindow : IStageBackend, IDisposable
{
    private readonly RaylibInput _input = new();
    private readonly GlyphAtlas _atlas = new();
    private volatile bool _closeRequested;
    private bool _disposed;

    private DesktopWindow(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = options.Resizable ? ConfigFlags.ResizableWindow : 0;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(135, 240);

        Texture2D.Decoder ??= ImageCodec.DecodeForEngine;
        AudioFormats.Register();
        Fonts = FontSetup.Install(withRaylibFallback: true);
        Textures = new TextureCache();
        Renderer = new StageRenderer(Textures, new GlyphSource(_atlas));
        Screenshots = new Screenshots();
        Audio = RaylibAudio.Open();
        global::Gala.Engine.Audio.Backend = new RaylibAudioBackend(Audio);
        ScreenCapture.Backend = new DesktopCapture(Screenshots, Renderer);
        Scenes.UnusedAssetsReleased += ReleaseUnused;
        SyncScreenSize();
    }

    /// <summary>Opens the window; without a display to open it on, throws rather than letting raylib crash.</summary>
    public static DesktopWindow Open(WindowOptions? options = null)
    {
        if (MissingDisplay() is { } missing) throw new InvalidOperationException(missing);
        return new(options ?? new WindowOptions());
    }

    /// <summary>
    /// Why no window can open here, or null when one can: on Linux a window needs an X or Wayland display, and
    /// raylib's window start-up crashes the process without one instead of failing.
    /// </summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        bool any = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                   || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return any ? null : "There is no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set).";
    }

    public IReadOnlyList<Font> Fonts { get; }
    public TextureCache Textures { get; }
    public StageRenderer Renderer { get; }
    public Screenshots Screenshots { get; }
    public RaylibAudio Audio { get; }
    public FrameStats Stats { get; } = new();
    public GlyphAtlas Atlas => _atlas;

    public bool CloseRequested => _closeRequested || Raylib.WindowShouldClose();
    public void RequestClose() => _closeRequested = true;

    public string GetClipboard() => Raylib.GetClipboardText_() ?? "";
    public void SetClipboard(string text) => Raylib.SetClipboardText(text ?? "");

    public void PollInput()
    {
        SyncScreenSize();
        _input.Poll();
        Audio.Update();
    }

    /// <summary>
    /// A frame the same as the one on screen is not shown again; still, the window is painted anew this often,
    /// so whatever covered it and left (on a desktop that keeps no copy of it) is mended soon.
    /// </summary>
    public static readonly TimeSpan Repaint = TimeSpan.FromSeconds(3);

    private long _shownAt;

    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        bool resend = Screenshots.Pending > 0 || Stopwatch.GetElapsedTime(_shownAt, start) >= Repaint;
        bool sent = Renderer.DrawFrame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), resend);
        Screenshots.Serve();
        Stats.LastTriangles = Renderer.Batch.Triangles;
        Stats.LastDrawCalls = Renderer.Batch.DrawCalls;
        Stats.AddBuild(start);
        if (sent)
        {
            Raylib.EndDrawing();
            _shownAt = start;
        }
        else
        {
            // Nothing to show: the frame on screen stays, and only the input of the frame is read.
            Raylib.PollInputEvents();
        }
        Stats.AddDraw(start, sent);
    }

    /// <summary>Draws the stage once more outside the loop and saves the picture (the picture taken when the game quits).</summary>
    public void DrawAndCapture(string path)
    {
        Screenshots.Request(path);
        Draw();
    }

    private static void SyncScreenSize()
    {
        int w = Math.Max(1, Raylib.GetScreenWidth()), h = Math.Max(1, Raylib.GetScreenHeight());
        if (w == Screen.Width && h == Screen.Height) return;
        Screen.SetSize(w, h);
        // Taps of this frame must meet the canvases at the new size, not the size of the frame before.
        if (Stage.HasCurrent) CanvasSystem.PlaceAll();
    }

    private void ReleaseUnused()
    {
        int n = Textures.ReleaseUnused();
        Audio.ReleaseUnused();
        if (n > 0) Log.Info($"Released {n} unused textures.");
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Scenes.UnusedAssetsReleased -= ReleaseUnused;
        Screenshots.FailPending("the window closed");
        ScreenCapture.Backend = null;
        global::Gala.Engine.Audio.Backend = new SilentAudioBackend();
        Audio.Dispose();
        Renderer.Dispose();
        _atlas.Dispose();
        Raylib.CloseWindow();
    }
}
