using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>
/// The widgets of screen templates, named by their engine types. Each returns a node to place and fill further:
/// <c>Ui.Panel("Name", 800, 600).Child(Ui.Image(...)).Child(Ui.Text(...))</c>.
/// </summary>
public static class Ui
{
    /// <summary>An empty object: a holder of children.</summary>
    public static UiNode Node(string name) => new(name);

    /// <summary>A framed panel of the given size (a sliced image).</summary>
    public static UiNode Panel(string name, float w, float h, string sprite = UiStyle.Panel) =>
        // "Type" is the image kind; the lower-case "type" key names the component itself.
        new UiNode(name).Size(w, h).With("Image", ("sprite", UiNode.Res(sprite)), ("Type", "Sliced"));

    public static UiNode Image(string name, string? sprite = null, Color? color = null, bool sliced = false)
    {
        var fields = new List<(string, object?)>();
        if (sprite is not null) fields.Add(("sprite", UiNode.Res(sprite)));
        if (color is { } c) fields.Add(("color", c));
        if (sliced) fields.Add(("Type", "Sliced"));
        return new UiNode(name).With("Image", fields.ToArray());
    }

    public static UiNode RawImage(string name) => new UiNode(name).With("RawImage");

    /// <summary>A root of its own canvas: the canvas, its scaler and the raycaster that lets it take touches.</summary>
    public static UiNode Canvas(string name) => new UiNode(name).With("Canvas").With("CanvasScaler").With("GraphicRaycaster");

    /// <summary>
    /// A text; with the widget "LangageText" the text is a text id, shown in the player's language. It shrinks, down to
    /// two thirds of its size, where its words would not fit its box: a name or a sentence that runs longer in one
    /// language than its box was drawn for is then shown whole, a little smaller, instead of cut.
    /// </summary>
    public static UiNode Text(string name, string text, int size = UiStyle.BodySize, Color? color = null, string alignment = "MiddleCenter",
        string widget = "Text") =>
        new UiNode(name).With(widget, ("content", text), ("fontSize", size), ("color", color ?? UiStyle.Ink), ("alignment", alignment),
            ("resizeTextForBestFit", true), ("resizeTextMinSize", Math.Max(UiStyle.SmallestSize, size * 2 / 3)), ("resizeTextMaxSize", 0));

    /// <summary>A text that shrinks, down to <paramref name="minSize"/>, until a long one fits its box.</summary>
    public static UiNode FittedText(string name, string text, int size, int minSize, Color? color = null, string alignment = "MiddleCenter",
        string widget = "Text") =>
        new UiNode(name).With(widget, ("content", text), ("fontSize", size), ("color", color ?? UiStyle.Ink), ("alignment", alignment),
            ("resizeTextForBestFit", true), ("resizeTextMinSize", minSize), ("resizeTextMaxSize", size));

    /// <summary>A sliced button image with its label as child 0 ("Text").</summary>
    public static UiNode Button(string name, string label, float w = 300, float h = 110, string sprite = UiStyle.Button,
        string labelWidget = "Text") =>
        new UiNode(name).Size(w, h)
            .With("Image", ("sprite", UiNode.Res(sprite)), ("Type", "Sliced"))
            .With("Button")
            // The label keeps inside the pill's rounded ends, shrinking where a long word would reach them.
            .Child(Text("Text", label, UiStyle.ButtonSize, UiStyle.OnButton, widget: labelWidget).Stretch().Size(-Math.Min(48, w / 5), -Math.Min(12, h / 8)));

    /// <summary>The square close button of a window's corner; the caller places it.</summary>
    public static UiNode CloseButton() => Button("Close", "", 96, 96, UiStyle.Close);

    /// <summary>
    /// A typing box on a row image: its text is child 0 ("Text"), inset by the margin, and the field reads it
    /// by the path given from the template's root.
    /// </summary>
    public static UiNode InputBox(string name, string textPath, float margin = 24, string? contentType = null, string? placeholderPath = null)
    {
        var fields = new List<(string, object?)> { ("TextComponent", UiNode.Ref(textPath)) };
        if (contentType is not null) fields.Add(("ContentType", contentType));
        // The hint the box shows while it is empty: it goes at the first letter typed, else the two are drawn over each other.
        if (placeholderPath is not null) fields.Add(("Placeholder", UiNode.Ref(placeholderPath)));
        return Image(name, UiStyle.Row, sliced: true)
            .With("InputField", fields.ToArray())
            .Child(Text("Text", "", alignment: "MiddleLeft").Stretch(margin));
    }

    /// <summary>A horizontal bar: the back image with a scroll bar; its handle (child 0) shows the share done.</summary>
    public static UiNode Bar(string name, float w, float h) =>
        new UiNode(name).Size(w, h)
            .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
            .With("Scrollbar")
            .Child(Image("Handle", UiStyle.BarFill, sliced: true).Stretch(4));
}
