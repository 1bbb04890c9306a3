/*
 * Runs ScreenshotCheck on files in the test's temp folder and reads its verdict and report: a
 * missing, undecodable or single-coloured file must fail, a two-coloured one pass.
 */
using Gala.Engine.Desktop.Pictures;

namespace Gala.Desktop.Tests.Pictures;

public class ScreenshotCheckTests : DesktopTest
{
    private string Save(string name, Func<int, byte[]> pixel)
    {
        string path = Path.Combine(TempFolder, name);
        // The function gets each pixel's index, 0 to 199, and must return its four RGBA bytes.
        ImageCodec.Save(new Picture(20, 10, Enumerable.Range(0, 200).SelectMany(pixel).ToArray()), path);
        return path;
    }

    [Fact]
    public void A_missing_picture_a_non_picture_and_a_blank_picture_fail()
    {
        Assert.False(ScreenshotCheck.Check(Path.Combine(TempFolder, "none.png")).Passed);
        string junk = Path.Combine(TempFolder, "junk.png");
        File.WriteAllText(junk, "nothing drawn");
        Assert.False(ScreenshotCheck.Check(junk).Passed);
        var blank = ScreenshotCheck.Check(Save("blank.png", _ => [30, 30, 30, 255]));
        Assert.False(blank.Passed);
        Assert.Contains("blank", blank.Report);
    }

    [Fact]
    public void A_picture_with_something_drawn_passes()
    {
        // With 20 pixels to a row, i % 20 is the column: the left half takes one colour and the
        // right half the other.
        var r = ScreenshotCheck.Check(Save("drawn.png", i => i % 20 < 10 ? [255, 200, 220, 255] : [120, 60, 110, 255]));
        Assert.True(r.Passed, r.Report);
        Assert.Contains("2 colours", r.Report);
    }
}
