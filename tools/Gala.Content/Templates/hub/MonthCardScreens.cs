using System.Numerics;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The hub's month-card list and the development stand-in of a real-money purchase.</summary>
public static class MonthCardScreens
{
    public const float RowWidth = 890, RowHeight = 185;
    // Text ids: the list's title, the information panel's title, the stand-in purchase's title and body.
    private const string TitleText = "930603", InfoTitleText = "930604";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/MonthCardShow", List()),
    ];

    /// <summary>
    /// The list: its frame and title at child 0, the close button at 1, the scrolled rows at 2 (the grid's child 0
    /// the row template) and the information panel at 3 (its text at child 1; a tap hides it).
    /// </summary>
    private static UiNode List() =>
        Ui.Image("MonthCardShow", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 980, 1300).AnchorAt(0.5f, 0.5f).At(0, 20).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(800, 70)),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 620),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 540).Size(RowWidth, 1100)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Grid"))).Child(
                    Ui.Node("Grid").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(RowWidth, RowHeight + 10)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(RowWidth, RowHeight)), ("Spacing", new Vector2(0, 10)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                        .Child(Row())),
            // Its veil takes the taps off the cards beneath; a tap anywhere puts it away, as one on the panel does.
            Ui.Panel("Information", 820, 520).AnchorAt(0.5f, 0.5f).With("Button").Inactive().Child(
                Ui.Node("Veil").CoverScreen().With("TouchArea"),
                Ui.Text("Title", InfoTitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Text("Info", "").AnchorAt(0.5f, 0.5f).At(0, -20).Size(700, 340)));

    /// <summary>A card's row: its frame, the picture at 1, collect at 2, information at 3, name at 4, time left at 5, buy or running at 6.</summary>
    private static UiNode Row() =>
        Ui.Node("Card").Size(RowWidth, RowHeight).Child(
            Ui.Image("Frame", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(150, 150),
            Ui.Button("Collect", "21155", 200, 90, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Inactive(),
            Ui.Button("Information", "?", 70, 70, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(140, -10),
            // Clear of the information badge on the picture's corner.
            Ui.Text("Name", "", 34, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(235, 30).Size(415, 60),
            Ui.Text("Time", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(235, -30).Size(415, 50),
            Ui.Image("Buy").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(200, 90).With("Button").Inactive().Child(
                Ui.Text("Label", "", 32, UiStyle.Ink).Stretch(10)));
}
