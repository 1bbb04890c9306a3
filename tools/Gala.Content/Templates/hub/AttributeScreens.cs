using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The player window's attribute page, its group heading and its row.</summary>
public static class AttributeScreens
{
    private const string Folder = "Prefab/PlayerInfo/";
    private const float Width = 1080, HeadingH = 116, RowH = 99;
    private const string EmptyText = "947001";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Folder + "PalyerNaturePlan", Page()),
        (Folder + "NatureValueItem", Heading()),
        (Folder + "PlayerNatureItem", Row()),
    ];

    // Layouts that place their children and leave each child's own size alone.
    private static readonly (string, object?)[] Stack =
        [("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)];

    /// <summary>Child 0 the empty-state picture (the page's first image), 1 the scroll view whose child 0 is the content the groups stack in.</summary>
    private static UiNode Page() =>
        Ui.Node("PalyerNaturePlan").Stretch().Child(
            Ui.Image("Empty", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(0, 200).Size(240, 240).Child(
                Ui.Text("Text", EmptyText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -20).Size(800, 60)),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).Size(Width, 1300).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(Width, 0)
                        .With("VerticalLayoutGroup", [("Spacing", 21), .. Stack])));

    /// <summary>Child 0 the heading bar with its text; the rows are made under the item, after the bar.</summary>
    private static UiNode Heading() =>
        Ui.Node("NatureValueItem").Size(Width, HeadingH)
            .With("VerticalLayoutGroup", Stack).With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                Ui.Image("Bar", UiStyle.TitleBar, sliced: true).Size(Width, HeadingH).Child(
                    Ui.Text("Text", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch(20)));

    /// <summary>Child 0 the bonus's name, 1 its value.</summary>
    private static UiNode Row() =>
        Ui.Image("PlayerNatureItem", UiStyle.Row, sliced: true).Size(Width, RowH).Child(
            Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, 0).Size(700, RowH),
            Ui.Text("Value", "", UiStyle.BodySize, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-60, 0).Size(300, RowH));
}
