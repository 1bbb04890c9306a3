using Gala.DevScenes;
using Gala.Engine.Desktop.Pictures;

namespace Gala.App.Tests.Window;

/// <summary>
/// The loading scene "GameOver" drawn in a real window (under Xvfb in CI) part-way through a change: the
/// background, a tip and the flower row. The picture is kept under artifacts/ci as evidence.
/// </summary>
public class LoadingSceneScreenshotTests : AppTest
{
    private Picture _shot = null!;
    private float _scale;

    // Canvas positions from the top-left corner, as the shipped template places the row and the tip.
    private static readonly (float X, float Y)[] FlowerCentres = [(220, 1590), (380, 1590), (540, 1590), (700, 1590), (860, 1590)];
    private static readonly RectF TipRect = new(60, 1280, 960, 200);

    private (byte R, byte G, byte B, byte A) At(float x, float y) => _shot[(int)(x * _scale), (int)(y * _scale)];

    [DisplayFact]
    public void The_loading_scene_shows_its_background_a_tip_and_a_filling_flower_row()
    {
        string shot = Path.Combine(RepoFiles.Root, "artifacts", "ci", "loading-test.png");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90),
            "--scene", LoadingTestScene.Name, "--frames", "60", "--screenshot", shot, "--data", PersistentFolder);
        Assert.True(code == 0, output);
        _shot = ImageCodec.Load(shot);
        _scale = _shot.Width / 1080f;

        // The background: a picture, not the window's clear colour and not one flat colour.
        var top = Enumerable.Range(0, 10).Select(i => At(100 + i * 90, 300)).ToArray();
        Assert.All(top, p => Assert.True(p.R + p.G + p.B > 150, $"background pixel {p} is dark"));
        var (a, b) = (At(540, 100), At(540, 1800));
        Assert.True(Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 30, $"background is flat: {a} and {b}");

        // A tip: ink in its rectangle.
        int ink = 0;
        for (int y = (int)(TipRect.Y * _scale); y < (int)((TipRect.Y + TipRect.Height) * _scale); y++)
            for (int x = (int)(TipRect.X * _scale); x < (int)((TipRect.X + TipRect.Width) * _scale); x++)
            {
                var p = _shot[x, y];
                if (p.R + p.G + p.B < 350) ink++;
            }
        Assert.True(ink > 200, $"the tip has {ink} pixels of ink");

        // Part-way: the first flower is full, the last still faint.
        var first = At(FlowerCentres[0].X, FlowerCentres[0].Y);
        var last = At(FlowerCentres[4].X, FlowerCentres[4].Y);
        int diff = Math.Abs(first.R - last.R) + Math.Abs(first.G - last.G) + Math.Abs(first.B - last.B);
        Assert.True(diff > 40, $"first flower {first} and last flower {last} look alike");
    }
}
