using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Codex;

/// <summary>The collection book the hub's bottom menu opens, and its material cell.</summary>
public static class CodexBookScreens
{
    public const float GridW = 984, CellSize = 230, CellGap = 18;
    public static readonly string[] TabTexts = ["972005", "972006", "972007"];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/MateriaSuit", Book()),
        ("Prefab/MainMenu/MateriaItem", Cell()),
    ];

    /// <summary>
    /// The back 0, which keeps touches off the hub, the title picture 1, the tab group 2 (suits, materials, codex), the exit button 3 and the
    /// materials page 4, which carries its material-list sender and holds the scrolling grid of cells. The suit
    /// and codex pages are made after them.
    /// </summary>
    private static UiNode Book()
    {
        // In the band between the title and the pages' own top rows (the codex's top row starts 740 above the centre).
        var tabs = Ui.Node("Tabs").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -128).Size(960, 70)
            .With("UguiButtonChange", ("buttonArray", new JsonArray(Enumerable.Range(0, TabTexts.Length)
                .Select(i => (JsonNode)UiNode.Ref("Tabs/Tab" + i)).ToArray())));
        for (int i = 0; i < TabTexts.Length; i++)
            tabs.Child(Ui.Button("Tab" + i, TabTexts[i], 300, 70, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At((i - 1) * 320, 0));
        const string grid = "Materia/List/Grid";
        // The suit-progress pop-up a gained cloth opens over the book sorts at a fixed order of its own; the book keeps
        // it relative to itself, so it stands above the book in whatever window the book opens.
        return Ui.Node("MateriaSuit").Stretch().With("MateriaList")
            .With("Canvas", ("nestedSortingRelative", true)).With("GraphicRaycaster").Child(
            Ui.Image("Back", color: new Gala.Engine.Color(1, 0.97f, 0.98f, 1)).Stretch().With("TouchArea"),
            Ui.Image("Title").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(420, 96),
            tabs,
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -30),
            Ui.Node("Materia").Stretch().Inactive().With("NetMateria").Child(
                Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -62.5f).Size(1000, 1500)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(grid))).Child(
                        Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(0, 0)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(CellSize, CellSize)), ("Spacing", new Vector2(CellGap, CellGap)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4), ("ChildAlignment", "UpperLeft")))));
    }

    /// <summary>The frame 0 and the icon 1 (raw images), the count 2 and the name 3.</summary>
    private static UiNode Cell() =>
        Ui.Node("MateriaItem").Size(CellSize, CellSize).With("MateriaItem").Child(
            Ui.Node("Frame").Stretch().With("RawImage", ("color", UiStyle.OnButton)),
            Ui.RawImage("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -12).Size(150, 150),
            Ui.Text("Num", "", 26, UiStyle.Ink, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-12, -120).Size(120, 40),
            Ui.Text("Name", "", 26).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(220, 50));
}
