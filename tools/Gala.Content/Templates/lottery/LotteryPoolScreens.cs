using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Lottery;

/// <summary>
/// The lottery screen's tabs: the pools tab (currency bar and the list of pool windows), a pool window, the fixed
/// pools' odds table and its row, the tickets tab and its ticket cell, and a pool's preview.
/// </summary>
public static class LotteryPoolScreens
{
    public const float PoolWidth = 980, PoolHeight = 620, PoolSpacing = 24, TicketWidth = 330, TicketHeight = 520;
    private static readonly Color Plate = Color.FromBytes(0x2A, 0x1C, 0x3A).WithAlpha(0.55f), Gold = Color.FromBytes(0xE8, 0xB8, 0x4A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/LotteryGoods", Pools()),
        ("Prefab/MainMenu/LoveMasonryLottery", Pool()),
        ("Prefab/Shop/LotterySpeedShow", Odds()),
        ("Prefab/Shop/LotterySpeedItem", OddsRow()),
        ("Prefab/Shop/LottertTicketList", Tickets()),
        ("Prefab/Shop/TicketItem", Ticket()),
        ("Prefab/Shop/PreviewView", Preview()),
    ];

    // A material's picture alone does not say what it is, as the currencies' do: its name stands under the pill.
    private static UiNode Slot(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(220, 70).Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(56, 56),
            Ui.Text("Num", "0", 30, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, 0).Size(130, 56),
            Ui.Text("Name", "", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -2).Size(220, 32).Inactive());

    /// <summary>
    /// The pools tab over the frame: the bar (the heart counter, then the currency slots) under the title, and the
    /// list of pool windows, one to a row, with the up and down arrows at its ends.
    /// </summary>
    private static UiNode Pools()
    {
        var bar = Ui.Node("Bar").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -180).Size(1000, 80).Child(
            Slot("Heart").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0),
            Ui.Node("Slots").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(720, 80)
                .With("HorizontalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "MiddleRight"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                    ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                .Child(Slot("Slot")));
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, PoolHeight)
            .With("GridLayoutGroup", ("CellSize", new Vector2(PoolWidth, PoolHeight)), ("Spacing", new Vector2(0, PoolSpacing)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"));
        var pools = Ui.Node("Pools").AnchorAt(0.5f, 0.5f).At(0, -50).Size(1000, 1420)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Pools/Content"))).Child(
                content,
                // The screen gives both arrows the card bundle's gold chevron, which points up: the down arrow is turned
                // over. It bobs at the list's foot, over the top of the next pool, clear of the pool's name on the left
                // and of its odds button on the right.
                Ui.Image("Up", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(0, 675).Size(80, 50).Inactive(),
                Ui.Image("Down", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(300, -675).Size(80, 50).Scale(-1).Inactive());
        return Ui.Node("LotteryGoods").Stretch().Child(bar, pools);
    }

    // The ten-draw button wears the pools' gold, pale under white words: its words are written in ink.
    private static UiNode DrawButton(string name, string label, float x, bool gold = false) =>
        Ui.Image(name, UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(x, -215).Size(320, 110).With("Button").Child(
            new UiNode("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 14).Size(56, 56).With("Image", ("RaycastTarget", false)),
            Ui.Text("Price", "", 34, gold ? UiStyle.Ink : UiStyle.OnButton, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(90, 14).Size(200, 50),
            Ui.Text("Label", label, 26, gold ? UiStyle.Ink : UiStyle.OnButton).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(0, 36));

    /// <summary>
    /// A pool window: its back, the ten-draw group (caption and button), the one-draw caption and button, the free
    /// button over the one-draw button, the countdown, the charge bar with its counts, the charge captions, the
    /// charge prize, the odds, the full-bar tip and the preview entry.
    /// </summary>
    private static UiNode Pool() =>
        Ui.Node("LoveMasonryLottery").Size(PoolWidth, PoolHeight).Child(
            // Pictures take their art's own size, so none of them is stretched.
            Ui.Image("Back", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(PoolWidth, PoolHeight),
            Ui.Node("TenGroup").AnchorAt(0.5f, 0.5f).At(0, 0).Size(PoolWidth, PoolHeight).Child(
                Ui.Image("Caption", UiStyle.Badge, UiStyle.OnButton.WithAlpha(0.8f), sliced: true).AnchorAt(0.5f, 0.5f).At(230, -130).Size(300, 50),
                DrawButton("BuyTen", "Draw ×10", 230, gold: true)),
            Ui.Image("OneCaption", UiStyle.Badge, UiStyle.OnButton.WithAlpha(0.8f), sliced: true).AnchorAt(0.5f, 0.5f).At(-230, -130).Size(300, 50),
            DrawButton("BuyOneBtn", "Draw ×1", -230),
            Ui.Button("Free", "Free draw", 320, 110).AnchorAt(0.5f, 0.5f).At(-230, -215).Inactive().Child(
                new UiNode("Glow").AnchorAt(1, 1).Pivot(0.5f, 0.5f).Size(50, 50)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.Spark)), ("color", Gold), ("RaycastTarget", false))),
            Ui.Node("Timer").AnchorAt(0.5f, 0.5f).At(-230, -45).Size(240, 60).Child(
                Ui.Image("Back", UiStyle.Badge, Plate, sliced: true).AnchorAt(0.5f, 0.5f).Size(240, 60),
                Ui.Text("Text", "00:00", 32, UiStyle.OnButton).Stretch()),
            Ui.Node("Charge").AnchorAt(0.5f, 0.5f).At(-60, 60).Size(560, 40).Child(
                Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).Size(560, 40),
                new UiNode("Fill").AnchorAt(0.5f, 0.5f).Size(560, 40).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
                Ui.Text("Cur", "0", 28, UiStyle.OnButton, alignment: "MiddleRight").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(0, 0).Size(120, 40),
                Ui.Text("Max", "/0", 28, UiStyle.OnButton, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(120, 40)),
            Ui.Text("StateText", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(-60, 120).Size(700, 44).Child(
                new UiNode("Glow").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).At(40, 0).Size(44, 44)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.Spark)), ("color", Gold), ("RaycastTarget", false))),
            Ui.Text("ChargingText", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(-60, 10).Size(700, 40),
            Ui.Image("AmpleGet", UiStyle.Button, Gold, sliced: true).AnchorAt(0.5f, 0.5f).At(340, 60).Size(160, 80).With("Button"),
            Ui.Image("Odds", UiStyle.Badge, UiStyle.InkSoft, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-30, -30).Size(90, 90).With("Button").Child(
                Ui.Text("Text", "?", 44, UiStyle.OnButton).Stretch()),
            Ui.Image("DiamondTip", UiStyle.Badge, Gold, sliced: true).AnchorAt(0.5f, 0.5f).At(-190, 170).Size(150, 56).Inactive().Child(
                Ui.Text("Text", "Full!", 28, UiStyle.OnButton).Stretch()),
            Ui.Node("Preview").AnchorAt(0.5f, 0.5f).At(340, 60).Size(200, 90).Inactive().Child(
                Ui.Image("Back", UiStyle.Badge, Plate, sliced: true).Stretch(),
                Ui.Button("Button", "Preview", 180, 76).AnchorAt(0.5f, 0.5f)));

    /// <summary>The odds table: its panel, the close button, the title and the grid of rows.</summary>
    private static UiNode Odds() =>
        Ui.Image("LotterySpeedShow", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 880, 1000).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(390, 450),
            Ui.Text("Title", "Odds", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 430).Size(600, 70),
            Ui.Node("Grid").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 370).Size(798, 22)
                .With("GridLayoutGroup", ("CellSize", new Vector2(798, 90)), ("Spacing", new Vector2(0, 9)),
                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1), ("ChildAlignment", "UpperCenter")));

    private static UiNode OddsRow() =>
        Ui.Image("LotterySpeedItem", UiStyle.Row, sliced: true).Size(798, 90).Child(
            Ui.Text("Name", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(520, 70),
            Ui.Text("Rate", "", 32, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(200, 70));

    /// <summary>The tickets tab: a scroll whose content is the grid of ticket cells, three to a row.</summary>
    private static UiNode Tickets() =>
        Ui.Node("LottertTicketList").Stretch().Child(
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, 0).Size(1040, 1500)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Grid"))).Child(
                    Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1080, 540)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(TicketWidth, TicketHeight)), ("Spacing", new Vector2(20, 20)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))));

    /// <summary>A ticket cell: its back, the picture, the name, the description, the count held and the use button.</summary>
    private static UiNode Ticket() =>
        Ui.Node("TicketItem").Size(TicketWidth, TicketHeight).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(180, 180),
            Ui.Text("Name", "", 30).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -220).Size(300, 44),
            Ui.Text("Brief", "", 24, UiStyle.InkSoft, alignment: "UpperCenter").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -270).Size(290, 100),
            Ui.Text("Count", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120).Size(300, 40),
            Ui.Button("Use", "Use", 240, 90).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20));

    private static UiNode PreviewCell() =>
        Ui.Node("Cell").Size(300, 250).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(170, 170),
            Ui.Image("Frame", UiStyle.Badge, UiStyle.OnButton.WithAlpha(0), sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(170, 170),
            Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 46).Size(200, 20)
                .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                    ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                .Child(Enumerable.Range(0, 5).Select(i => Ui.Image("Star" + i, UiStyle.Badge, Gold, sliced: true).Size(20, 20)).ToArray()),
            Ui.Text("Name", "", 24).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-10, 40),
            Ui.Image("Owned", UiStyle.Badge, Color.FromBytes(0x6A, 0xB0, 0x6A), sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(8, -8).Size(90, 36).Inactive().Child(
                Ui.Text("Text", "Owned", 20, UiStyle.OnButton).Stretch()),
            Ui.Node("Marks").AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(40, 84).Child(
                Ui.Image("Restyle", UiStyle.Badge, UiStyle.Ink, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(40, 40).Inactive().Child(Ui.Text("Text", "S", 22, UiStyle.OnButton).Stretch()),
                Ui.Image("Recolour", UiStyle.Badge, Gold, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(40, 40).Inactive().Child(Ui.Text("Text", "C", 22, UiStyle.OnButton).Stretch())));

    /// <summary>
    /// A pool's preview over a veil, children by position: 0 panel, 1 the title (its text), 2 a rule, 3 the list (its
    /// content the rows: a row's header then its grid of cells, the first row and cell the ones copied), 4 left,
    /// 5 right, 6 close.
    /// </summary>
    private static UiNode Preview()
    {
        var row = Ui.Node("Item").Size(920, 330).Child(
            Ui.Node("Header").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 60).Child(
                Ui.Image("Back", UiStyle.TitleBar, sliced: true).Stretch(),
                Ui.Text("Text", "", 32, UiStyle.OnButton).Stretch()),
            Ui.Node("Grid").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -70).Size(0, 250)
                .With("GridLayoutGroup", ("CellSize", new Vector2(300, 250)), ("Spacing", new Vector2(10, 20)),
                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))
                .Child(PreviewCell()));
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 330)
            .With("VerticalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .Child(row);
        return Ui.Image("PreviewView", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 1000, 1500).AnchorAt(0.5f, 0.5f),
            Ui.Node("Title").AnchorAt(0.5f, 0.5f).At(0, 680).Size(700, 80).Child(Ui.Text("Text", "", UiStyle.TitleSize).Stretch()),
            Ui.Image("Rule", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).At(0, 630).Size(800, 6),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -40).Size(940, 1300)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(content),
            Ui.Button("Left", "<", 90, 90).AnchorAt(0.5f, 0.5f).At(-440, 680),
            Ui.Button("Right", ">", 90, 90).AnchorAt(0.5f, 0.5f).At(440, 680),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(0, -800));
    }
}
