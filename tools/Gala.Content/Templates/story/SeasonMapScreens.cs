using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The season quest map: its screen, a scroll view over a content the map sizes itself, and the node it draws
/// for each row of the quest-tree table, with the branch lines it shows towards the node's children.
/// </summary>
public static class SeasonMapScreens
{
    private const float Column = 248, Node = 230, Line = 38, LineY = -8;
    /// <summary>How far above the content's top the map draws its first row.</summary>
    private const float FirstRow = 260;
    private const string Title = "948003";
    private static readonly Color Paper = new(0.96f, 0.93f, 0.88f, 1), Ink = Color.FromBytes(0xB8, 0x8A, 0x5A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/TaskSeasonTwo", Screen()),
        ("Prefab/Talk/TaskTop01", Top()),
    ];

    // The content hangs from the view's top and the map gives it its width and height. The map puts the first row
    // of nodes above the content's top (and sizes the content to end just below the last row), so the scroll view
    // measures its bounds on a rectangle a row below the top of what it shows.
    private static UiNode Screen() =>
        Ui.Image("TaskSeasonTwo", color: Paper).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 510)).With("CanvasScaler").With("GraphicRaycaster").With("TaskSeasonTwoUI")
            .Child(
                Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(640, 110)
                    .Child(Ui.Text("Title", Title, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Node("Scroll").Anchors(0, 0, 1, 1).Pivot(0.5f, 1).At(0, -190).Size(-40, -230)
                    .With("Image", ("color", new Color(1, 1, 1, 0.01f))).With("RectMask")
                    .With("ScrollRect", ("Content", UiNode.Ref("Scroll/Content")), ("Viewport", UiNode.Ref("Scroll/Bounds")))
                    .Child(
                        Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -FirstRow).Size(2340, 1600),
                        Ui.Node("Bounds").Anchors(0, 0, 1, 1).Pivot(0.5f, 0).Size(0, -FirstRow)));

    // The map places a node by its top edge; its lines are drawn first, beneath it and its children.
    private static UiNode Top()
    {
        var lines = Ui.Node("Lines").Stretch();
        for (int k = 0; k < 7; k++)
        {
            if (k == 3)
            {
                lines.Child(Ui.Node("Spare").Inactive().Child(Ui.Node("Extension")));
                continue;
            }
            bool right = k < 3;
            int columns = right ? k + 1 : k - 3;
            lines.Child(Bar(right ? "Right" + columns : "Left" + columns).AnchorAt(0.5f, 0).Pivot(right ? 0 : 1, 0.5f)
                .At(0, LineY).Size(Column * columns + Line / 2, Line).Inactive()
                .Child(Bar("Extension").AnchorAt(right ? 1 : 0, 0.5f).Pivot(right ? 1 : 0, 1).Size(Line, 300).Inactive()));
        }
        lines.Child(
            Ui.Node("Spare7").Inactive(), Ui.Node("Spare8").Inactive(),
            Bar("Stem").AnchorAt(0.5f, 0).Pivot(0.5f, 1).Size(Line, 24).Inactive(),
            Bar("LinkUp").AnchorAt(0.5f, 1).Pivot(0.5f, 0).Size(Line, 24).Inactive());
        return Ui.Node("TaskTop01").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(Node, Node).Child(
            lines,
            Ui.Node("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(160, 160).With("Image", ("RaycastTarget", false)),
            Ui.Node("Frame").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(160, 160)
                .With("Image", ("sprite", UiNode.Res("UI/FreeCloth/IconInfo/frame_2")), ("Type", "Sliced"), ("RaycastTarget", false)),
            Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(Node, 60),
            Ui.Text("Name", "", 26, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(Node - 10, 60));
    }

    private static UiNode Bar(string name) => Ui.Node(name).With("Image", ("color", Ink), ("RaycastTarget", false));
}
