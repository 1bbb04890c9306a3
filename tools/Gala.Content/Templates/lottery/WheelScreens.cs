using Gala.Content.Art.Lottery;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Lottery;

/// <summary>
/// The prize wheel's window: the ring of 14 lattices, the holding, point bar and free countdown above it, the
/// closing countdown and the skip panel inside it, the four boxes and the draw buttons below, and the box
/// window, the preview and the draw record over it.
/// </summary>
public static class WheelScreens
{
    public const float LatticeScale = 0.655f, Pitch = 200, RingTop = 470, RingY = 170;
    private static readonly Color Plum = Color.FromBytes(0x3A, 0x22, 0x40), Cream = Color.FromBytes(0xFF, 0xF4, 0xE6);

    public static IEnumerable<(string Path, UiNode Root)> All() => [("Prefab/MainMenu/PrizeWheelUIform", Window())];

    /// <summary>The places of the 14 lattices, clockwise from the top left corner of a five by four ring.</summary>
    public static IEnumerable<(float X, float Y)> Ring()
    {
        for (int i = 0; i < 5; i++) yield return (-2 * Pitch + i * Pitch, RingTop);
        for (int i = 1; i <= 2; i++) yield return (2 * Pitch, RingTop - i * Pitch);
        for (int i = 0; i < 5; i++) yield return (2 * Pitch - i * Pitch, RingTop - 3 * Pitch);
        for (int i = 2; i >= 1; i--) yield return (-2 * Pitch, RingTop - i * Pitch);
    }

    private static UiNode Window() =>
        Ui.Image("PrizeWheelUIform", color: Plum).Stretch().With("TouchArea")
            .With("PrizeWheelManager", ("boxReached", UiNode.Res(WheelArt.Reached)), ("boxReceived", UiNode.Res(WheelArt.Received))).Child(
                Ui.Image("Glow", LotteryArt.Glow, Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0.25f)).AnchorAt(0.5f, 0.5f).At(0, RingY).Size(1300, 1300),
                Ui.Panel("Board", 1040, 860).AnchorAt(0.5f, 0.5f).At(0, RingY),
                Lattices(),
                Ui.Node("CloseTime").AnchorAt(0.5f, 0.5f).At(0, RingY + 120).Size(560, 120).Child(
                    Ui.Text("Label", "Prize wheel", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(560, 60),
                    Ui.Text("Text", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(560, 50)),
                Energy(),
                Boxes(),
                Buttons(),
                Record(),
                BoxWindow(),
                Preview(),
                Skip());

    private static UiNode Lattices()
    {
        var ring = Ui.Node("GiftImages").AnchorAt(0.5f, 0.5f).Size(1040, 860);
        int i = 0;
        foreach (var (x, y) in Ring()) ring.Child(Lattice("Lattice" + i++).AnchorAt(0.5f, 0.5f).At(x, y).Scale(LatticeScale));
        return ring;
    }

    // A lattice drawn at 290 units and scaled down, so the icon sizes the screen sets are those of a whole tile.
    private static UiNode Lattice(string name) =>
        Ui.Image(name, WheelArt.Tile).Size(290, 290).Child(
            Ui.Image("Back", UiStyle.Badge, Cream.WithAlpha(0.6f)).AnchorAt(0.5f, 0.5f).At(0, 16).Size(230, 230),
            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 16).Size(256, 256),
            Stars().AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110).Size(230, 36),
            // Scaled down with the tile, the name needs about 30 units to read: on up to three lines, over a plate
            // that keeps it clear of the picture's foot, and short of the plate's rounded ends.
            Ui.Image("NamePlate", UiStyle.Badge, Cream.WithAlpha(0.85f), sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 4).Size(-12, 104),
            Ui.Text("ItemName", "", 32).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-48, 100).BestFit(28),
            Ui.Image("Light", WheelArt.Light, Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0)).Stretch(),
            Ui.Image("RareIcon", WheelArt.RareMark).AnchorAt(1, 1).Pivot(1, 1).At(-4, -4).Size(76, 76).Inactive());

    private static UiNode Stars()
    {
        var row = Ui.Node("Stars").With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
            ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
        for (int s = 0; s < 5; s++) row.Child(Ui.Image("Star" + s, WheelArt.Star).Size(34, 34));
        return row;
    }

    /// <summary>The energy panel: the point bar (a button opening the preview) with its points, the holding, the free countdown.</summary>
    private static UiNode Energy() =>
        Ui.Image("EnergyPanel", UiStyle.Row, Cream.WithAlpha(0.9f), sliced: true).AnchorAt(0.5f, 0.5f).At(0, 700).Size(1040, 170).Child(
            // Tall enough for a fingertip: the bar is the button that opens the rare prizes.
            Ui.Image("PointBar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 14).Size(360, 64).With("Button").Child(
                Ui.Node("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
            Ui.Text("PointLabel", "Points · tap for the rare prizes", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 66).Size(420, 36),
            Ui.Image("Holding", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.12f)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(260, 80).Child(
                Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(64, 64),
                Ui.Text("Amount", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(84, 0).Size(170, 60)),
            Ui.Node("Spare"),
            Ui.Node("FreeTime").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(260, 110).Child(
                Ui.Text("Label", "Free draw in", 26, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(260, 44),
                Ui.Text("Text", "", UiStyle.BodySize).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(260, 56)),
            Ui.Text("Points", "", 28).AnchorAt(0.5f, 0.5f).At(0, -42).Size(360, 44));

    /// <summary>The four boxes, each a button with its needed count under it and its state mark on its corner, and the draw count.</summary>
    private static UiNode Boxes()
    {
        var panel = Ui.Image("BoxPanel", UiStyle.Row, Cream.WithAlpha(0.9f), sliced: true).AnchorAt(0.5f, 0.5f).At(0, -410).Size(1040, 250);
        for (int b = 0; b < 4; b++)
            panel.Child(Ui.Image("Box" + b, UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-375 + 250 * b, 0).Size(130, 130).With("Button").Child(
                Ui.Node("Need").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(220, 40).Child(Ui.Text("Text", "", 26).Stretch()),
                Ui.Image("State", WheelArt.Reached).AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-8, -8).Size(56, 56).Inactive()));
        return panel.Child(Ui.Text("Count", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(600, 46));
    }

    // A draw button: its price, its currency and its discount mark, then its own caption.
    private static UiNode DrawButton(string name, string caption, float x) =>
        Ui.Image(name, WheelArt.SingleButton).AnchorAt(0.5f, 0.5f).At(x, -650).Size(380, 150).With("Button").Child(
            Ui.Text("Price", "", UiStyle.BodySize, UiStyle.OnButton, "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-10, -30).Size(160, 50),
            Ui.Image("Currency").AnchorAt(0.5f, 0.5f).At(-50, -30).Size(56, 56),
            Ui.Image("Discount", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(1, 1).Pivot(1, 0.5f).At(10, 0).Size(140, 50).Inactive().Child(
                Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch()),
            Ui.Text("Caption", caption, UiStyle.ButtonSize, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, 28).Size(340, 56));

    private static UiNode Buttons() =>
        Ui.Node("ButtonPanel").Stretch().Child(
            DrawButton("SinglePrizeButton", "Spin once", -250),
            DrawButton("MultiPrizeButton", "Spin five", 250),
            Ui.Button("ExitButton", "Back", 180, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-430, 880),
            Ui.Node("ChangeFormButtonPanel").AnchorAt(0.5f, 0.5f).At(110, 880).Size(720, 100).Child(
                Ui.Button("NormalTab", "", 350, 90).AnchorAt(0.5f, 0.5f).At(-180, 0),
                Ui.Button("SpecialTab", "", 350, 90).AnchorAt(0.5f, 0.5f).At(180, 0)),
            Ui.Button("RecordButton", "Draw record", 280, 84, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -840));

    /// <summary>The draw record: two copies of the record text one above the other in a masked window, and its close button.</summary>
    private static UiNode Record() =>
        Ui.Image("RecordPanel", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Panel", 900, 900).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "Draw record", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 380).Size(700, 70),
            Ui.Image("Rule", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).At(0, 330).Size(760, 6),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(400, 400),
            Ui.Node("Viewport").AnchorAt(0.5f, 0.5f).At(0, -40).Size(800, 680).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask").Child(
                Ui.Text("Text0", "", 30, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(780, 680),
                Ui.Text("Text1", "", 30, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(780, 680)));

    /// <summary>The box window: three gift slots under "PrizeBack" (a cell sits at (-59, 211) in its slot), then close and get.</summary>
    private static UiNode BoxWindow()
    {
        var slots = Ui.Node("PrizeBack").AnchorAt(0.5f, 0.5f).At(0, 40).Size(900, 320);
        for (int s = 0; s < 3; s++) slots.Child(Ui.Node("Slot" + s).AnchorAt(0.5f, 0.5f).At(-300 + 300 * s + 59, -211).Size(0, 0));
        return Ui.Image("GetBoxPrizeUI", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Panel", 980, 720).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "Box gifts", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 300).Size(700, 70),
            slots,
            Ui.Node("BoxButtonPanel").AnchorAt(0.5f, 0.5f).At(0, -270).Size(800, 120).Child(
                Ui.Button("Exit", "20028", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-190, 0),
                Ui.Button("Get", "Get").AnchorAt(0.5f, 0.5f).At(190, 0)));
    }

    /// <summary>The preview: the rare prizes three to a row in a scrolling list, and its exit.</summary>
    private static UiNode Preview() =>
        Ui.Image("PreviewUI", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Panel", 1000, 1400).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "Rare prizes", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 630).Size(700, 70),
            Ui.Button("Exit", "Back", 220, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -620),
            Ui.Image("Rule", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).At(0, 580).Size(860, 6),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, 0).Size(900, 1100).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("PreviewUI/Scroll/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(900, 0)
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(280, 290)), ("Spacing", new System.Numerics.Vector2(20, 0)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3))));

    /// <summary>The skip panel inside the ring while a spin runs: its back, the skip button and the cell of the lattice lit.</summary>
    private static UiNode Skip() =>
        Ui.Node("SkipPlane").AnchorAt(0.5f, 0.5f).At(0, RingY).Size(580, 380).Inactive().Child(
            Ui.Image("Back", color: Cream).Stretch(),
            Ui.Button("SkipButton", "Skip", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-20, 20),
            Ui.Image("Icon", WheelArt.Tile).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(290, 290).Scale(1.1f).Child(
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).Size(256, 256),
                Ui.Text("ItemName", "", 22).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 12).Size(-24, 52),
                Ui.Image("Light", WheelArt.Light, Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0)).Stretch(),
                Stars().AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 62).Size(230, 36),
                Ui.Image("RareIcon", WheelArt.RareMark).AnchorAt(1, 1).Pivot(1, 1).At(-4, -4).Size(76, 76).Inactive()));
}
