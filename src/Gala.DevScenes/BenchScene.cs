/*
 * Fills one canvas with a fixed grid of images above a grid of labels, then adds a Wobble that
 * shifts every seventh child each frame. BenchRun loads the scene by name and prints the two
 * counts with its timings, so changing them changes what the figures measure.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>The benchmark's canvas: 500 images and 200 texts, a little of each moving so every frame has work.</summary>
public static class BenchScene
{
    public const string Name = "bench";
    public const int Images = 500, Texts = 200;

    public static void Register() => Scenes.Register(Name, Build);

    public static void Build()
    {
        var canvas = Ui.Canvas("Canvas");
        Ui.Image(canvas, "Background", new RectF(0, 0, 1080, 1920), Ui.Hex("#f4eef8"));
        var frame = DevArt.RoundedFrame("bench-frame", 48, 14, 3, Color.White, Ui.Hex("#7a3f73"));
        var palette = BackendTestScene.BandColours;
        for (int i = 0; i < Images; i++)
        {
            // 25 columns give 20 rows. The last image, 499, sits at column 24, row 19 and ends at
            // x 1061, y 856, just above the labels, which start at 880.
            int col = i % 25, row = i / 25;
            var img = Ui.Image(canvas, $"Image{i}", new RectF(15 + col * 42, 20 + row * 42, 38, 38), palette[(i + row) % palette.Length], frame);
            img.Type = i % 2 == 0 ? ImageType.Sliced : ImageType.Simple;
        }
        for (int i = 0; i < Texts; i++)
        {
            // Five columns give 40 rows; the last label ends at y 880 + 39 * 25 + 25 = 1880,
            // inside the 1920 canvas.
            int col = i % 5, row = i / 5;
            Ui.Label(canvas, $"Text{i}", new RectF(15 + col * 210, 880 + row * 25, 205, 25), $"Item {i} 舞会 무도회", 18, Ui.Hex("#222233"));
        }
        canvas.AddComponent<Wobble>();
    }

    /// <summary>Moves the images a little each frame, as a list being scrolled would.</summary>
    private sealed class Wobble : Behaviour
    {
        protected override void Update()
        {
            // Driven by the frame count, not by time, so each frame's step is the same at any
            // frame rate. A step is at most 0.4 units, and the sum swings over about 8 units every
            // 63 frames.
            float dy = MathF.Sin(Time.FrameCount * 0.1f) * 4;
            // Child 0 is the background and the labels follow the images, so of 701 children this
            // moves the background, 71 images and 29 labels.
            for (int i = 0; i < SceneObject.ChildCount; i += 7)
            {
                var t = SceneObject.GetChild(i).Transform;
                t.AnchoredPosition = new Vector2(t.AnchoredPosition.X, t.AnchoredPosition.Y + dy * 0.1f);
            }
        }
    }
}
