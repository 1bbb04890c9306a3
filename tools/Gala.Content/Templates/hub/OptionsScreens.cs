using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The player window's options page.</summary>
public static class OptionsScreens
{
    private const float RowW = 960, RowH = 150;
    // Text ids: the rows' labels, then the buttons' labels.
    private const string MusicText = "947002", SoundText = "947003", NameText = "947004", SpeedText = "947005", DanceText = "947006",
        PartText = "947007", DefaultNameText = "947008", NicknameText = "947009", SlowText = "947010", NormalText = "947011",
        FastText = "947012", FullDanceText = "947013", ShortDanceText = "947014", ByKindText = "947015", ByTypeText = "947016",
        FeedbackText = "21164";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/PlayerInfo/PalyerOptionsPlane", Page()),
    ];

    /// <summary>
    /// Child 0 the panel: 0 the music row and 1 the sound row (each its label, then its slider), 2 the name row
    /// (its second button shows her nickname at child 1), 3 the speed row, 4 "Image" whose child "pass" is the
    /// dance row, 5 the part row, 6 the button that opens the feedback panel over the page. A row's buttons are every
    /// button under it.
    /// </summary>
    private static UiNode Page() =>
        Ui.Node("PalyerOptionsPlane").Stretch().Child(
            Ui.Panel("Panel", RowW + 40, 7 * RowH + 40).AnchorAt(0.5f, 0.5f).At(0, 100).Child(
                SliderRow("Music", MusicText, 0),
                SliderRow("Sound", SoundText, 1),
                Row("Name", NameText, 2,
                    Choice("Default", DefaultNameText, 0, 2),
                    // Her nickname under the button, clear of its label.
                    Choice("Nickname", NicknameText, 1, 2).Child(Ui.Text("Nick", "", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -2).Size(260, 28))),
                Row("Speed", SpeedText, 3, Choice("Slow", SlowText, 0, 3), Choice("Normal", NormalText, 1, 3), Choice("Fast", FastText, 2, 3)),
                Ui.Node("Image").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -4 * RowH).Size(RowW, RowH).Child(
                    Row("pass", DanceText, 0, Choice("Full", FullDanceText, 0, 2), Choice("Short", ShortDanceText, 1, 2))),
                Row("Part", PartText, 5, Choice("ByKind", ByKindText, 0, 2), Choice("ByType", ByTypeText, 1, 2)),
                Ui.Button("Feedback", FeedbackText, 360, 100, UiStyle.ButtonQuiet, "LangageText").With("FeedBackBtn")
                    .AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -20 - 6.5f * RowH)));

    // Rows sit under the panel's top margin; the dance row takes it inside its holder, which is placed without it.
    private static UiNode Place(UiNode row, int at) => row.AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20 - at * RowH).Size(RowW, RowH);

    // Up to the choices' left edge and a gap short of it, so a long label shrinks instead of running under a button.
    private static UiNode Label(string text) =>
        Ui.Text("Label", text, 30, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(RowW - 40 - 620 - 20 - 24, 80);

    private static UiNode SliderRow(string name, string label, int at) =>
        Place(Ui.Node(name), at).Child(
            Label(label),
            // The bar is thin to look at, but a fingertip lands on a strip as tall as the handle: the slider is that strip.
            Ui.Image("Slider", color: new Color(1, 1, 1, 0.01f)).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, 0).Size(560, 72)
                .With("Slider", ("FillRect", UiNode.Ref($"Panel/{name}/Slider/Bar/Fill")), ("HandleRect", UiNode.Ref($"Panel/{name}/Slider/Handle")), ("Value", 1f))
                .Child(
                    Ui.Image("Bar", UiStyle.BarBack, sliced: true).Anchors(0, 0.5f, 1, 0.5f).Size(0, 36).Child(
                        Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch(4)),
                    // The slider stretches the handle over its height; the handle keeps its own round size inside it.
                    Ui.Image("Handle", UiStyle.Badge).AnchorAt(1, 0.5f).Size(56, -16)));

    private static UiNode Row(string name, string label, int at, params UiNode[] choices) =>
        Place(Ui.Node(name), at).Child([Label(label), .. choices]);

    // The choices share the row's right part, the first leftmost.
    private static UiNode Choice(string name, string label, int i, int of)
    {
        const float area = 620, gap = 16;
        float w = (area - gap * (of - 1)) / of;
        return Ui.Button(name, label, w, 100, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(0, 0.5f)
            .At(-40 - area + i * (w + gap), 0);
    }
}
