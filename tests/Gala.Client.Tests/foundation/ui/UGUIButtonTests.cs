/*
 * Checks that UGUIButton lets taps on transparent pixels fall through to the button behind. Two
 * buttons of equal size overlap, and each records its name when it is hit.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class UGUIButtonTests : WidgetTest
{
    /// <summary>
    /// The shape is 200 wide, so -50 falls in the clear left half and 50 in the solid right half.
    /// With isButton false the clear half catches the tap as well.
    /// </summary>
    [Theory]
    [InlineData(true, -50, "below")]
    [InlineData(true, 50, "shape")]
    [InlineData(false, -50, "shape")]
    public void Taps_on_clear_pixels_pass_through_to_what_lies_below(bool isButton, float dx, string expected)
    {
        var hits = new List<string>();
        var below = ButtonOn(Canvas, "Below");
        below.Transform.SizeDelta = new Vector2(200, 100);
        below.OnClick.AddListener(() => hits.Add("below"));
        var shape = ButtonOn(Canvas, "Shape");
        shape.Transform.SizeDelta = new Vector2(200, 100);
        shape.OnClick.AddListener(() => hits.Add("shape"));
        // Left half clear, right half solid.
        var texture = new Texture2D(2, 1, [255, 255, 255, 0, 255, 255, 255, 255]);
        shape.Image!.Sprite = new Sprite("shape", texture, new RectF(0, 0, 2, 1));
        shape.SceneObject.AddComponent<UGUIButton>().isButton = isButton;
        Stage.Step();

        TestInput.TapAt(TestInput.ScreenPointOf(shape.SceneObject) + new Vector2(dx, 0));

        Assert.Equal([expected], hits);
    }
}
