/*
 * Builds three UI trees in code and yields each with the prefab path it is stored under. The
 * centre's tree carries the component that is handed the other two as resources, by path, while
 * its own list starts empty. References inside a tree are paths of child names from that tree's
 * root, so renaming or nesting a node means changing the references to it as well.
 */
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Foundation;

/// <summary>
/// The help centre: its screen, the row every shown topic is made from, and the detail page. The screen's rows
/// stack in the list in sibling order; a row's first child is its background and button, so indenting it moves
/// the whole row; the detail page covers the screen.
/// </summary>
public static class HelpScreens
{
    /// <summary>
    /// The second and third paths are written again in Centre, which hands them to its component;
    /// change both places together.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/HelperCenterPanel", Centre()),
        ("Prefab/HelperCenter/HelperTitle", TitleRow()),
        ("Prefab/HelperCenter/HelperDetailed", DetailPage()),
    ];

    /// <summary>
    /// The list leaves each row's size alone and takes its height from the rows: three rows of 120
    /// with gaps of 16 make 392. Its pivot is at the top, so it grows downwards.
    /// </summary>
    private static UiNode Centre() =>
        Ui.Panel("HelperCenterPanel", 1000, 1640).AnchorAt(0.5f, 0.5f)
            .With("HelperCenter", ("returnBtn", UiNode.Ref("Close")), ("parent", UiNode.Ref("Scroll/List")),
                ("prefab", UiNode.Res("Prefab/HelperCenter/HelperTitle")), ("prefabDetailed", UiNode.Res("Prefab/HelperCenter/HelperDetailed")))
            .Child(
                Ui.Node("Scroll").Anchors(0, 0, 1, 1).At(0, -50).Size(-80, -220).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f)))
                    .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/List")))
                    .Child(Ui.Node("List").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                        .With("VerticalLayoutGroup", ("Spacing", 16), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
                UiShapes.TitleBar("Help", 700),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30));

    /// <summary>
    /// The caption has no size of its own because it fits its text, growing right from 60, clear of
    /// the arrow, which ends at 44. The sprites are passed as an array, so their order matters to
    /// the component.
    /// </summary>
    private static UiNode TitleRow() =>
        Ui.Node("HelperTitle").AnchorAt(0, 1).Pivot(0, 1).Size(600, 120)
            .With("HelperTitle", ("content", UiNode.Ref("Bg/Content")), ("rectBg", UiNode.Ref("Bg")), ("state", UiNode.Ref("Bg/Arrow")),
                ("sprites", new JsonArray(UiNode.Res(UiStyle.Row), UiNode.Res(UiStyle.Tab), UiNode.Res(UiStyle.TabOn))))
            .Child(Ui.Image("Bg", UiStyle.Row, sliced: true).AnchorAt(0, 1).Pivot(0, 1).Size(600, 120).With("Button").Child(
                Ui.Text("Content", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, 0)
                    .With("ContentSizeFitter", ("HorizontalFit", "PreferredSize"), ("VerticalFit", "PreferredSize")),
                Ui.Image("Arrow", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 0.5f).At(30, 0).Size(28, 28)));

    /// <summary>
    /// The root stretches, so the page takes its size from whatever parent it is put under.
    /// </summary>
    private static UiNode DetailPage() =>
        Ui.Image("HelperDetailed", UiStyle.Panel, sliced: true).Stretch()
            .With("HelperDetailed", ("returnBtn", UiNode.Ref("Close")), ("content", UiNode.Ref("Body")), ("title", UiNode.Ref("Title")))
            .Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(800, 90),
                Ui.Node("Body").Anchors(0, 0, 1, 1).Pivot(0, 1).At(0, -40).Size(-120, -360)
                    .With("RichLinkText", ("fontSize", UiStyle.BodySize), ("color", UiStyle.Ink)),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30));
}
