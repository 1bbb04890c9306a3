/*
 * Builds a small prompt screen from JSON text and checks that the result works as live UI: it
 * takes a tap and carries the values written in the template. Both tests share the Json constant;
 * the second one spoils a colour in it and expects a TemplateException.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class UiTemplateTests : UiTest
{
    /// <summary>
    /// Back is listed before Ok, so the full-screen image lies under the button and does not take
    /// its tap.
    /// </summary>
    private const string Json = """
    {
      "name": "Prompt",
      "components": [
        { "type": "Canvas", "SortingOrder": 700, "OverrideSorting": true },
        { "type": "CanvasScaler", "MatchWidthOrHeight": 1 },
        { "type": "GraphicRaycaster" }
      ],
      "children": [
        { "name": "Back", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1] },
          "components": [ { "type": "Image", "Color": "#00000080" } ] },
        { "name": "Ok", "rect": { "pos": [0, -200], "size": [300, 120] },
          "components": [
            { "type": "Image", "Color": [1, 0.5, 0, 1], "Type": "Sliced" },
            { "type": "Button", "TargetGraphic": { "ref": "Ok" },
              "Colors": { "pressedColor": "#C8C8C8FF", "colorMultiplier": 1 } }
          ] }
      ]
    }
    """;

    [Fact]
    public void A_screen_template_builds_a_touchable_canvas_with_colours_from_text_and_numbers()
    {
        var root = Template.Parse("Prompt", Json).Instantiate();
        var ok = root.FindChild("Ok")!;
        var button = ok.GetComponent<Button>()!;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        TestInput.Tap(ok);

        Assert.Equal(1, clicks);
        Assert.Equal(700, root.GetComponent<Canvas>()!.SortingOrder);
        // Text colours are hex bytes with alpha last: 80 is 128 and, below, C8 is 200. Number
        // lists hold fractions from 0 to 1 instead.
        Assert.Equal(Color.FromBytes(0, 0, 0, 128), root.FindChild("Back")!.GetComponent<Image>()!.Color);
        Assert.Equal(new Color(1, 0.5f, 0), ok.GetComponent<Image>()!.Color);
        Assert.Equal(Color.FromBytes(200, 200, 200), button.Colors.PressedColor);
        Assert.Equal(ImageType.Sliced, ok.GetComponent<Image>()!.Type);
    }

    [Fact]
    public void A_colour_that_is_not_a_colour_fails_the_template()
    {
        // The search text must match the colour in Json exactly; otherwise nothing is replaced,
        // the template stays valid and the test fails for want of an exception.
        var bad = Json.Replace("#00000080", "#nothex");

        Assert.Throws<TemplateException>(() => Template.Parse("Prompt", bad).Instantiate());
    }
}
