using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

public sealed partial class StageRenderer
{
    private readonly List<(Camera Camera, RenderTexture Into)> _once = new();

    /// <summary>
    /// Draws a camera once more in the next frame, into a picture of its own, as if that were its target; the
    /// screen still shows it as before.
    /// </summary>
    public void DrawOnce(Camera camera, RenderTexture into) => _once.Add((camera, into));

    private void DrawOnce(IReadOnlyList<DrawPass> passes)
    {
        if (_once.Count == 0) return;
        var batch = _once.ToArray();
        _once.Clear();
        foreach (var (camera, into) in batch)
        {
            if (Textures.Get(into) is not { Target: { } target }) continue;
            Raylib.BeginTextureMode(target);
            Setup();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            // A camera that draws nothing this frame (hidden, say) leaves the picture clear.
            if (camera.IsAlive() && passes.FirstOrDefault(p => p.Camera == camera) is { } pass)
            {
                // The camera projects onto its target's size, so it takes the picture as its target while it draws.
                var own = camera.TargetTexture;
                camera.TargetTexture = into;
                try { DrawCamera(pass, new PassView(camera, into.Width, into.Height), into, target); }
                finally { camera.TargetTexture = own; }
            }
            Batch.SetClip(null);
            FlushAll();
            Raylib.EndTextureMode();
        }
    }
}
