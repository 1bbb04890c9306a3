using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The mall: the mall screen (the scroll of
/// goods with the recharge section below them, the description of a single good and of a bundle), a goods cell
/// and a currency badge.
/// </summary>
public static class MallScreens
{
    public const float CellWidth = 330, CellHeight = 570, Spacing = 25, Head = 163;
    // Text ids: the frame's title, the goods heading, buy, the pop-ups' close.
    private const string TitleText = "956120", GoodsText = "956121", BuyText = "956101", CloseText = "956122", OkText = "20027",
        CancelText = "20028", MaxText = "956124", RechargeText = "956142";
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB8, 0x4A), Sale = Color.FromBytes(0xD9, 0x4F, 0x6B);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/GoolsUIForm", Screen()),
        ("Prefab/Shop/LotShopItem", Cell()),
        ("Prefab/Shop/TypeMoney", Badge()),
        ("Prefab/Shop/BatchMallShop", Quantity()),
        ("Prefab/Shop/Material_Overflow_Prompt", Overflow()),
        ("Prefab/Shop/MaterialSpillLabel", SpillRow()),
    ];

    public const float SpillRowWidth = 780, SpillRowHeight = 86;

    /// <summary>
    /// The overflow warning, children by position: 0 the words (title, body), 1 the buttons (buy anyway, close),
    /// 2 the list, whose view scrolls its rows.
    /// </summary>
    private static UiNode Overflow() =>
        Ui.Image("Material_Overflow_Prompt", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Texts", 860, 820).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(740, 70),
                Ui.Text("Body", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(740, 90)),
            Ui.Node("Buttons").AnchorAt(0.5f, 0.5f).Size(860, 820).Child(
                Ui.Button("Confirm", "").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 50),
                Ui.Button("Close", "", sprite: UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 50)),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, 10).Size(SpillRowWidth, SpillRowHeight * 4 + 30).Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Node("View").Stretch().With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Vertical", false), ("Content", UiNode.Ref("List/View/Content"))).Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -15).Size(0, SpillRowHeight * 4)
                            .With("VerticalLayoutGroup", ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")))));

    /// <summary>
    /// A row of the overflow warning: its group holds the picture, the name (centred left of the middle), the words
    /// and the amount; the code spreads them apart for a long name.
    /// </summary>
    private static UiNode SpillRow() =>
        Ui.Node("MaterialSpillLabel").Size(SpillRowWidth, SpillRowHeight).Child(
            Ui.Node("Group").Stretch().Child(
                new UiNode("Icon").AnchorAt(0.5f, 0.5f).At(-180, 0).Size(70, 70).With("Image", ("RaycastTarget", false)),
                Ui.Text("Name", "", 30).AnchorAt(0.5f, 0.5f).At(-60, 0).Size(74, 52),
                Ui.Text("Label", "", 28, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(25, 0).Size(120, 52),
                Ui.Text("Num", "", 30, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(150, 0).Size(150, 52)));

    /// <summary>
    /// The quantity dialog, children by position: 0 veil, 1 frame, 2 the title, 3 the good (back, picture, name,
    /// count), 4 the total (label, back, currency, amount), 5 OK, 6 cancel, 7 close, 8 minus, 9 plus, 10 the most.
    /// </summary>
    private static UiNode Quantity()
    {
        UiNode Step(string name, string sign, float x) =>
            Ui.Image(name, UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(x, -10).Size(100, 90).With("BatchMallOnclick", ("_Operator", sign)).Child(
                Ui.Text("Text", sign, UiStyle.ButtonSize, UiStyle.OnButton).Stretch());
        return Ui.Node("BatchMallShop").Stretch().With("BatchMallShopView").Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Frame", 820, 900).AnchorAt(0.5f, 0.5f),
            Ui.Node("Head").AnchorAt(0.5f, 0.5f).At(0, 380).Size(700, 80).Child(Ui.Text("Title", "", UiStyle.TitleSize).Stretch()),
            Ui.Node("Good").AnchorAt(0.5f, 0.5f).At(0, 200).Size(700, 240).Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Node("Holder").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(200, 200).Child(
                    new UiNode("Icon").Stretch().With("Image", ("RaycastTarget", false))),
                Ui.Text("Name", "", 34, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(250, 40).Size(420, 60),
                // The count belongs to the good, but stands between the minus and the plus that change it.
                Ui.Node("Count").AnchorAt(0, 0.5f).At(270, -210).Size(160, 60).Child(
                    Ui.Text("Num", "", 34).Stretch())),
            Ui.Node("Expend").AnchorAt(0.5f, 0.5f).At(0, -140).Size(700, 70).Child(
                Ui.Text("Label", "", 32, UiStyle.InkSoft, alignment: "MiddleRight").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(-60, 0).Size(260, 60),
                Ui.Image("Back", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-40, 0).Size(300, 64),
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 0).Size(62, 59),
                Ui.Text("Num", "", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(45, 0).Size(200, 60)),
            Ui.Button("Ok", OkText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(150, -340),
            Ui.Button("Cancel", CancelText, 260, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-150, -340),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(360, 400),
            Step("Subtract", "-", -220),
            Step("Add", "+", 60),
            Ui.Button("Max", MaxText, 160, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(240, -10));
    }

    /// <summary>
    /// Child 0 the scroll, whose content holds a backdrop (its own child sized with the content), the goods heading,
    /// the grid of goods, the recharge heading and the recharge cells; child 1 a single good's description (a tap
    /// closes it; its text at its child 1); child 2 a bundle's description (its text at child 1, its reward list
    /// under "List/Content", closed by "Exit_Button" inside its frame).
    /// </summary>
    private static UiNode Screen()
    {
        var grid = Ui.Node("Grid").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -Head).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CellWidth, CellHeight)), ("Spacing", new Vector2(Spacing, Spacing)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperLeft"));
        var content = Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1040, Head).Child(
            Ui.Node("Back").Stretch().Child(Ui.Node("Fill").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1040, Head)),
            Ui.Text("Heading", GoodsText, 40, UiStyle.InkSoft, widget: "LangageText").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(0, 70),
            grid,
            Ui.Text("RechargeHeader", RechargeText, 40, UiStyle.InkSoft, widget: "LangageText").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 70).Inactive(),
            Ui.Node("Recharge").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0).Inactive()
                .With("GridLayoutGroup", ("CellSize", new Vector2(CellWidth, CellHeight)), ("Spacing", new Vector2(Spacing, Spacing)),
                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperLeft")));
        // The scroll stops above the lottery screen's tab row, which the mall opens under.
        var scroll = Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -25).Size(1040, 1470)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Scroll/Content"))).Child(content);
        var single = Ui.Image("Single", UiStyle.Veil).Stretch().With("Button").Inactive().Child(
            Ui.Panel("Frame", 760, 460).AnchorAt(0.5f, 0.5f),
            Ui.Text("Text", "", alignment: "UpperLeft").AnchorAt(0.5f, 0.5f).Size(660, 360));
        var bundle = Ui.Image("Bundle", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Frame", 900, 1100).AnchorAt(0.5f, 0.5f).Child(
                Ui.Button("Exit_Button", CloseText, 240, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40)),
            Ui.Text("Text", "", alignment: "UpperLeft").AnchorAt(0.5f, 0.5f).At(0, 400).Size(800, 160),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -40).Size(840, 640)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Bundle/List/Content"))).Child(
                    // Laid out three to a row as the bundle pop-up's list; stretched, so that the list's own sizing
                    // (nothing below two rows, more reaching down) measures from the view's height.
                    Ui.Node("Content").Stretch().Pivot(0.5f, 1).With("GiftController")
                        .With("GridLayoutGroup", ("CellSize", new Vector2(GiftScreens.EntryWidth, GiftScreens.EntryHeight)),
                            ("Spacing", new Vector2(GiftScreens.Gap, GiftScreens.Gap)), ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3),
                            ("ChildAlignment", "UpperCenter"))));
        return Ui.Node("GoolsUIForm").Stretch().With("LotShopUIForm").Child(scroll, single, bundle);
    }

    /// <summary>
    /// A goods cell, children by position: 0 back, 1 picture back, 2 limit strip, 3 days strip, 4 description
    /// button (over the picture), 5 buy, 6 price currency, 7 picture, 8 price (its full-price strike and text),
    /// 9 bonus badge, 10 name, 11 limit, 12 days left, 13 discount badge, 14 countdown.
    /// </summary>
    private static UiNode Cell() =>
        Ui.Node("LotShopItem").Size(CellWidth, CellHeight).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("PictureBack", UiStyle.Badge, UiStyle.OnButton.WithAlpha(0.35f), sliced: true).AnchorAt(0.5f, 0.5f).At(0, 95).Size(270, 270),
            Ui.Image("LimitStrip", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.25f), sliced: true).AnchorAt(0.5f, 0.5f).At(-40, 254).Size(230, 40).Inactive(),
            Ui.Image("DaysStrip", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.45f), sliced: true).AnchorAt(0.5f, 0.5f).At(0, -22).Size(270, 38).Inactive(),
            Ui.Node("Info").AnchorAt(0.5f, 0.5f).At(0, 95).Size(270, 270).With("Image", ("color", Color.White.WithAlpha(0))).With("Button"),
            Ui.Button("Buy", BuyText, 250, 64, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -250),
            Ui.Image("Currency").AnchorAt(0.5f, 0.5f).At(-75, -116).Size(62, 59),
            // Over the description button without taking its taps.
            new UiNode("Picture").AnchorAt(0.5f, 0.5f).At(0, 95).Size(240, 240).With("Image", ("RaycastTarget", false)),
            // The price's line, the full price struck under it, and a sale's countdown under that, each a line apart.
            Ui.Text("Price", "", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-38, -116).Size(180, 44).Child(
                // Struck in the full ink, so the line stands out of the soft words it strikes.
                Ui.Image("Strike", color: UiStyle.Ink).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(-40, -40).Size(200, 3).Inactive(),
                Ui.Text("Full", "", 24, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(-40, -40).Size(220, 32).Inactive()),
            new UiNode("Bonus").AnchorAt(0.5f, 0.5f).At(-60, 200).Size(190, 44).Inactive()
                .With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", Gold), ("Type", "Sliced"), ("RaycastTarget", false)).Child(
                Ui.Text("Text", "", 22, UiStyle.OnButton).Stretch()),
            Ui.Text("Name", "", 30).AnchorAt(0.5f, 0.5f).At(0, -68).Size(310, 44),
            Ui.Text("Limit", "", 24).AnchorAt(0.5f, 0.5f).At(-40, 254).Size(230, 40).Inactive(),
            Ui.Text("Days", "", 24, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, -22).Size(270, 38).Inactive(),
            Ui.Image("Discount", UiStyle.Badge, Sale, sliced: true).AnchorAt(0.5f, 0.5f).At(112, 248).Size(96, 60).Inactive().Child(
                Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch()),
            Ui.Node("Countdown").AnchorAt(0.5f, 0.5f).At(0, -196).Size(300, 30).Inactive().Child(
                Ui.Text("Timer", "", 22, UiStyle.InkSoft).Stretch().With("TimerTool")));

    /// <summary>A currency badge: the currency's icon at child 0 and the holding at child 1; a material's name under it.</summary>
    private static UiNode Badge() =>
        Ui.Image("TypeMoney", UiStyle.Row, sliced: true).Size(230, 60).Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(50, 50),
            Ui.Text("Num", "", 28).AnchorAt(0.5f, 0.5f).At(22, 0).Size(160, 50),
            Ui.Text("Name", "", 24, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -2).Size(230, 32).Inactive());
}
