using System.Text.RegularExpressions;
using Gala.Engine.Desktop.Drawing;
using Gala.Engine.Desktop.Pictures;

namespace Gala.App.Tests.Window;

/// <summary>The bench scene drawn in a real window: more triangles in one frame than the draw batch holds at once.</summary>
public partial class BenchSceneScreenshotTests : AppTest
{
    [GeneratedRegex(@"(\d+) triangles")]
    private static partial Regex TriangleCount();

    [DisplayFact]
    public void A_frame_larger_than_one_batch_is_drawn_whole_in_order()
    {
        string shot = Path.Combine(RepoFiles.Root, "artifacts", "ci", "bench.png");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(120), "--bench", "--screenshot", shot, "--data", PersistentFolder);
        Assert.True(code == 0, output);
        int triangles = int.Parse(TriangleCount().Match(output).Groups[1].Value);
        Assert.True(3 * triangles > MeshBatch.Capacity, $"{triangles} triangles fit in one batch; the test needs more");
        var picture = ImageCodec.Load(shot);
        float scale = picture.Width / 1080f;
        (byte R, byte G, byte B, byte A) At(float x, float y) => picture[(int)(x * scale), (int)(y * scale)];

        // The background, drawn first, under everything: the light backdrop between the images, not the clear colour.
        var gap = At(15 + 39.5f, 20 + 20);
        Assert.True(gap.R > 220 && gap.G > 220 && gap.B > 220, $"the backdrop between the first images is {gap}");
        // The last image of the grid and ink in every column of the last row of texts, drawn after the batch's first fill.
        var last = At(15 + 24 * 42 + 19, 20 + 19 * 42 + 19);
        Assert.False(last.R > 220 && last.G > 220 && last.B > 220, $"the last image's middle is {last}, the backdrop");
        for (int col = 0; col < 5; col++)
        {
            int ink = 0;
            for (float y = 1855; y < 1880; y += 1 / scale)
                for (float x = 15 + col * 210; x < 15 + col * 210 + 205; x += 1 / scale)
                    if (At(x, y) is var p && p.R + p.G + p.B < 500) ink++;
            Assert.True(ink > 25, $"the last text of column {col} has {ink} pixels of ink");
        }
    }
}
