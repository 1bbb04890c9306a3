using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The family-work panel of the task window: a list of affair rows (the first is the template of the others),
/// the day's line and the refresh area. The code finds every part by position, so the order here is fixed.
/// </summary>
public static class FamilyWorkScreens
{
    private const string HeadingText = "948001", RefreshText = "948002";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/FamilyUIView", Panel()),
        // The engine copies templates, not objects: rows past the first are made from this copy of it.
        ("Prefab/TaskView/FamilyWorkItem", Row()),
    ];

    private static UiNode Panel() =>
        Ui.Node("FamilyUIView").AnchorAt(0.5f, 0.5f).At(0, -120).Size(940, 1340).With("FamilyUIFram").Child(
            // The heading and the day's line lie inside the panel's top, clear of the window's tabs above it.
            Ui.Text("Heading", HeadingText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(900, 50),
            Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(940, 1010)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(920, 0)
                        .With("VerticalLayoutGroup", ("Spacing", -5f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .Child(Row())),
            Ui.Text("Day", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -90).Size(900, 50),
            Ui.Node("Refresh").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(900, 150).Child(
                Ui.Button("Button", RefreshText, 260, 100, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0),
                Ui.Image("Diamond", "UI/UIPartyMain/UITask/4_zuanshi_1").AnchorAt(0, 0.5f).At(40, 30).Size(50, 50),
                Ui.Text("Price", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(80, 30).Size(500, 60),
                Ui.Text("Left", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, -35).Size(560, 60)));

    // The row's heading lies over its button: its texts and pictures let the tap through.
    private static UiNode Label(string name, int size, Color color, string alignment) =>
        new UiNode(name).With("Text", ("content", ""), ("fontSize", size), ("color", color), ("alignment", alignment), ("RaycastTarget", false));

    /// <summary>An affair row, 165 high closed and 963 open; the answer area hangs below the heading part.</summary>
    private static UiNode Row()
    {
        UiNode Answer(int n) =>
            Ui.Button("Answer" + n, "", 820, 120, UiStyle.ButtonQuiet).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -250 - (n - 1) * 130).Child(
                Ui.Text("Tag", "", 26, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(200, 60));
        return Ui.Image("Row", UiStyle.Row, sliced: true).Size(920, 165).Pivot(0.5f, 1).Child(
            Ui.Node("Back"),
            // The heading's tap area: the row's own picture shows through it.
            Ui.Image("Open", color: Color.White.WithAlpha(0.01f)).AnchorAt(0, 1).Pivot(0, 1).Size(920, 165).With("Button"),
            new UiNode("Head").With("Image", ("RaycastTarget", false)).AnchorAt(0, 1).Pivot(0, 1).At(20, -15).Size(135, 135),
            Label("Toggle", 28, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-30, -50).Size(200, 60),
            Label("Title", UiStyle.BodySize, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(180, -50).Size(480, 70),
            new UiNode("Done").With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("RaycastTarget", false)).AnchorAt(1, 1).Pivot(1, 1).At(-240, -55).Size(60, 60).Inactive(),
            Ui.Node("Answers").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -165).Size(900, 790).Inactive().Child(
                Ui.Node("Question").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(880, 240).Child(
                    Ui.Node("Back"),
                    Ui.Text("Info", "", 30, UiStyle.Ink, "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(860, 160),
                    Ui.Text("Cost", "", 28, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(-10, 10).Size(400, 50)),
                Answer(1), Answer(2), Answer(3), Answer(4),
                Ui.Node("Result").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(880, 240).Inactive().Child(
                    Ui.Node("Back"),
                    Ui.Text("Text", "", 28, UiStyle.Ink, "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(860, 120),
                    Ui.Text("Reward", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(100, 20).Size(600, 70),
                    Ui.Image("Icon").AnchorAt(0, 0).Pivot(0, 0).At(20, 20).Size(70, 70))));
    }
}
