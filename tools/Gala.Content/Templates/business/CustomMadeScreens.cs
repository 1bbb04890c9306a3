using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Art.Business;
using Gala.Content.Art.Championship;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>
/// The clothing shop's custom-made editor: the doll on the left, the part menus and the product list on the
/// right, the tool bar above; its demand panel; and the settlement a sale leads to with its cloth entries.
/// </summary>
public static class CustomMadeScreens
{
    public const string EditorPath = "Prefab/Kaufhaus/KaufhausCustomMadeCloth", DemandPath = "Prefab/Kaufhaus/CustomMadeDemandView",
        SettlementPath = "Prefab/Kaufhaus/CustomsSettlementView", SellClothPath = "Prefab/Kaufhaus/SellCloth1";
    public const int Cells = 8, ThirdButtons = 6;
    // The doll's layers draw from the screen's own order up; the panels a player taps stand above them.
    private const int ScreenOrder = 500, PanelOrder = 600, DemandOrder = 650;
    // The right column stands a little in from the left edge, so that the doll beside it keeps clear of it.
    private const float ColumnX = 695, ColumnY = -105, ColumnAnchor = 0.06f;
    // The doll's layers are drawn at the size of the full screen; the editor shows her smaller beside its column.
    private const float DollScale = 0.6f;
    // Text ids: the tool bar, the side buttons, the check layout, the sorts, the demand panel and the settlement.
    private const string ExitText = "956005", SearchText = "958180", ClearText = "958181", CheckText = "958182", SortText = "958183",
        StarText = "958184", CheapText = "958185", DearText = "958186", SellText = "958187", DemandText = "958188", DoneText = "958189",
        BackText = "101062", StyleText = "958190", TagText = "958191", BudgetText = "958192", CountText = "958193", DemandTitle = "958194",
        GiftText = "958196", MatchText = "950600", ScoreText = "958197", EarnText = "958198", InspireText = "958199", ConfirmText = "20001";
    private const float StarSize = CustomsSettlementArt.StarSize;

    // (kind, name, text id) of the first- and second-level menu buttons; 60 opens the second level, 67 goes back.
    private static readonly (int Kind, string Name, string Text)[] LevelOne =
    [
        (1, "UnitHair", "101002"), (2, "UnitFace", "101003"), (3, "UnitDress", "101006"), (4, "UnitCoat", "101004"),
        (5, "UnitShirt", "21063"), (6, "UnitTrousers", "21064"), (7, "UnitSocks", "101009"), (8, "UnitShoes", "101008"),
        (65, "UnitUnderclothes", "101052"), (26, "UnitBackground", "101007"), (27, "UnitPerfume", "20247"), (41, "UnitBody", "101013"),
        (60, "UnitJewelry", "101050"),
    ];

    private static readonly (int Kind, string Name, string Text)[] LevelTwo =
    [
        (12, "UnitEarrings", "30031"), (21, "UnitBelt", "101005"), (61, "UnitHead", "101053"), (66, "UnitNeck", "101054"),
        (62, "UnitBracelet", "101055"), (63, "UnitHandheld", "101056"), (64, "UnitSpecial", "101057"), (35, "UnitPartner", "101011"),
        (36, "UnitPetFront", "30038"), (37, "UnitPetBack", "30039"), (43, "UnitPartnerFront", "101058"),
    ];

    // The suit menu, which only the championship's first-level button opens: collected suits, her named sets, her old dresses.
    private static readonly (int Kind, string Name, string Text)[] Suits =
        [(111, "UinitSuitSys", "953351"), (302, "UnitSuitMy", "953352"), (304, "UnitSuitPer", "953353")];
    private const string SuitText = "953350";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (EditorPath, Editor()),
        (DemandPath, Demand()),
        (SettlementPath, Settlement()),
        (SellClothPath, SellCloth()),
    ];

    private static UiNode Above(UiNode node, int order = PanelOrder) =>
        node.With("Canvas", ("OverrideSorting", true), ("SortingOrder", order)).With("GraphicRaycaster");

    private static UiNode Editor()
    {
        var root = Ui.Node("KaufhausCustomMadeCloth").Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", ScreenOrder)).With("GraphicRaycaster")
            .With("RawImage", ("texture", UiNode.Res(KaufhausScreens.Folder + "1_di_1"))).With("TouchArea")
            .With("GeneralClamp",
                ("Packer", new JsonArray([.. CustomMadeArt.Frames.Select(f => (JsonNode)UiNode.Res(f))])),
                ("ClearBtn", UiNode.Ref("ToolBar/Clear")), ("CheclkBtn", UiNode.Ref("ToolBar/Clear/Busy")));
        return root.Child(
            Ui.Panel("Frame", 560, 1400).AnchorAt(ColumnAnchor, 0.5f).At(ColumnX, ColumnY - 20),
            Above(Ui.Node("Side").Anchors(0, 1, 0, 1).Pivot(0, 1).At(20, -190).Size(460, 100)).Child(
                Ui.Button("Demand", DemandText, 210, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f),
                Ui.Button("Sell", SellText, 210, 96, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f)),
            Above(Ui.Node("Menus").AnchorAt(ColumnAnchor, 0.5f).At(ColumnX, ColumnY).Size(520, 1300)).Child(
                Menu("One", LevelOne).Child(MenuButton("UnitSuit", SuitText, 110).Inactive()),
                Menu("Two", LevelTwo).Inactive(),
                Third().Inactive(),
                Menu("Suit", Suits).Inactive(),
                MenuButton("Back", BackText, 0).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0)),
            Above(List().Inactive()),
            Ui.Image("Floor", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.12f)).AnchorAt(0.75f, 0.5f).At(-500, -380).Size(420, 80),
            Ui.Node("Doll").AnchorAt(0.75f, 0.5f).At(-500, 101).Size(400, 1000).Scale(DollScale),
            Above(ToolBar()),
            Above(Ui.Node("CheckPanel").Stretch().Inactive()).Child(
                Ui.Button("CheckExit", DoneText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80)),
            Ui.Node("Effect").Stretch().With("EffectCloth", ("ECtrans", UiNode.Ref("Effect/Effects"))).Child(Ui.Node("Effects").AnchorAt(0.75f, 0.5f).At(-500, 101).Size(400, 1000).Scale(DollScale)),
            Ui.Node("Backgrounds").Stretch().Child([.. Enumerable.Range(0, 3).Select(i => Layer("Back" + i))]));
    }

    /// <summary>One doll layer as "Prefab/Object" makes it, fixed in place for the three layers of a background.</summary>
    private static UiNode Layer(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).Size(1080, 1920).Inactive().With("BodyItem").Child(Ui.Image("Picture").Stretch().With("BodyCloth"));

    private static UiNode MenuButton(string name, string text, int clothId) =>
        Ui.Button(name, text, 240, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").With("ProductsClothShowView", ("mClothId", clothId));

    private static UiNode Grid(string name) =>
        Ui.Node(name).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 1180)
            .With("GridLayoutGroup", ("CellSize", new Vector2(240, 96)), ("Spacing", new Vector2(20, 16)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperCenter"));

    private static UiNode Menu(string name, (int Kind, string Name, string Text)[] buttons) =>
        Grid(name).Child([.. buttons.Select(b => MenuButton(b.Name, b.Text, b.Kind))]);

    private static UiNode Third() =>
        Grid("Three").Child([.. Enumerable.Range(0, ThirdButtons).Select(i => MenuButton("Button" + i, "", 0))]);

    /// <summary>The product list: its view with the eight recycled cells under "View/Content".</summary>
    private static UiNode List()
    {
        const string at = "List/";
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(250, 310)), ("Spacing", new Vector2(10, 10)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        for (int i = 0; i < Cells; i++) content.Child(Cell("Cell" + i));
        return Ui.Node("List").AnchorAt(ColumnAnchor, 0.5f).At(ColumnX, ColumnY + 50).Size(540, 1200).Child(
            Ui.Node("View").Stretch().With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(at + "View/Content"))).Child(content));
    }

    /// <summary>
    /// A product: its back at 0, the icon at 1, the rarity frame at 2 (the button), six stars at 3, the worn
    /// tick at 4, the name at 5, the stock at 6, the price at 7 (currency icon, amount), a new mark at 8, the
    /// body-type mark at 9 and the championship's star block at 10.
    /// </summary>
    private static UiNode Cell(string name)
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -178).Size(200, 28)
            .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 6; i++) stars.Child(Ui.Image("Star" + i, CustomMadeArt.Star).Size(28, 28));
        // Hung from its top, so that the name's place in a list without prices is measured from there.
        return Ui.Node(name).Size(250, 310).Pivot(0.5f, 1).With("ProductsClothShowView").Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -25).Size(170, 170),
            Ui.Image("Frame", CustomMadeArt.Frames[0]).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(200, 200).With("Button"),
            stars,
            Ui.Image("Worn", CustomMadeArt.Worn).AnchorAt(0.5f, 1).At(85, -22).Size(44, 44).Inactive(),
            // Narrow enough to stay in the cell where a list without prices moves it, a little left; tall enough for
            // a long name to take two lines at a size that reads: it shrinks no further than that, so it breaks.
            Ui.FittedText("Name", "", 26, 18).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -208).Size(208, 50),
            Ui.Text("Stock", "", 22, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(12, 12).Size(110, 40),
            Ui.Node("Price").AnchorAt(1, 0).Pivot(1, 0).At(-10, 12).Size(120, 40).Child(
                Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(34, 34),
                Ui.Text("Amount", "", 24, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(84, 40)),
            Ui.Image("New", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 1).At(26, -22).Size(20, 20).Inactive(),
            Ui.Image("BodyMark", CustomMadeArt.BodyMark).AnchorAt(0.5f, 1).At(-85, -30).Size(36, 36).Inactive(),
            // The star block the championship shows: the toggle on the worn cloth, its lit star inside it, and the
            // favourite ribbon on the cell.
            Ui.Node("StarFunc").Stretch().Inactive().Child(
                Ui.Image("StarBtnRect", DressChangeArt.StarButton).AnchorAt(1, 1).At(-44, -165).Size(62, 62).With("Button").Inactive().Child(
                    Ui.Node("StarBtn").Stretch().Child(
                        Ui.Node("Back").Stretch(),
                        Ui.Image("StarTag", DressChangeArt.StarOn).Stretch(4).Inactive())),
                Ui.Image("StarShow", DressChangeArt.StarTag).AnchorAt(0, 1).Pivot(0, 1).At(26, -14).Size(40, 40).Inactive()));
    }

    /// <summary>The tool bar: the sort button at 0, then clear, check, search, exit, the shop's title, a spare, the customer at 7 and the sorts at 8 to 10.</summary>
    private static UiNode ToolBar()
    {
        UiNode Tool(string name, string text) => Ui.Button(name, text, 150, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText");
        UiNode Choice(string name, string text, float y) =>
            Ui.Button(name, text, 200, 84, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 1).At(-20, y).Inactive();
        return Ui.Image("ToolBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
            Tool("Sort", SortText).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0),
            Tool("Clear", ClearText).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-180, 0).Child(
                Ui.Node("Busy").Stretch().With("Button", ("Interactable", false))),
            Tool("Check", CheckText).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-340, 0),
            Tool("Search", SearchText).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-500, 0),
            Tool("Exit", ExitText).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0),
            // The championship's emblems beside the way back; the shop shows neither.
            Ui.Node("Heading").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, 0).Size(10, 10).Child(
                Ui.Image("Title").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(96, 96).Inactive()),
            Ui.Image("Spare").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(300, 0).Size(96, 96).Inactive(),
            Ui.Image("Customer", UiStyle.Badge, UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(190, 0).Size(110, 110).Child(
                Ui.Image("Picture").Stretch(6)),
            Choice("Star", StarText, -10),
            Choice("Cheap", CheapText, -100),
            Choice("Dear", DearText, -190));
    }

    /// <summary>
    /// The customer's demands: close at 0, the style and part-kind row at 1, the second tag at 2, the title at 3,
    /// the budget at 4, the count at 5 and the automatic matching at 6.
    /// </summary>
    private static UiNode Demand()
    {
        UiNode Row(string name, string label, float y, bool twin = false)
        {
            var row = Ui.Node(name).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, y).Size(-40, 70).Child(
                Ui.Text("Label", label, 28, UiStyle.InkSoft, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(150, 60),
                Ui.Image("Mark").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(150, 0).Size(44, 44),
                Ui.Node("Gap").AnchorAt(0, 0.5f).Size(2, 2),
                Ui.Text("Text", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(204, 0).Size(twin ? 110 : 240, 60));
            if (twin)
                row.Child(
                    Ui.Image("KindMark").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(320, 0).Size(44, 44),
                    Ui.Text("KindText", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(370, 0).Size(110, 60));
            return row;
        }
        return Above(Ui.Panel("CustomMadeDemandView", 520, 560).AnchorAt(0, 0).Pivot(0, 0).At(20, 20), DemandOrder)
            .With("CustomMadeDemandView").Child(
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-8, -8),
                Row("Style", StyleText, -100, twin: true),
                Row("Tag", TagText, -180),
                Ui.Text("Title", DemandTitle, UiStyle.BodySize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-30, -24).Size(400, 60),
                Row("Budget", BudgetText, -260),
                Row("Count", CountText, -340),
                Ui.Button("Auto", MatchText, 320, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16));
    }

    /// <summary>
    /// The sale's screen: the customer and her line, the stars and score, the star gifts, the clothes she bought and
    /// those left, the budget and what the sale earned, and the confirm button.
    /// </summary>
    private static UiNode Settlement()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(420, StarSize);
        for (int i = 0; i < 3; i++)
            stars.Child(Ui.Image("Back" + (i + 1), CustomsSettlementArt.StarEmpty).AnchorAt(0.5f, 0.5f).At((i - 1) * 140, 0).Size(StarSize, StarSize).Child(
                Ui.Node("Star").Stretch().With("Image", ("sprite", UiNode.Res(CustomsSettlementArt.StarFull)), ("Type", "Filled"),
                    ("FillMethod", "Horizontal"), ("FillAmount", 0f))));
        var row = Ui.Node("Row").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(920, CustomsSettlementArt.GiftH);
        for (int i = 0; i < 3; i++)
            row.Child(Ui.Image("Gift" + (i + 1), CustomsSettlementArt.GiftPlain).AnchorAt(0.5f, 0.5f).At((i - 1) * 300, 0)
                .Size(CustomsSettlementArt.GiftW, CustomsSettlementArt.GiftH).Child(
                    Ui.Text("Text", "", 28, UiStyle.Ink).Stretch(10).At(0, -12),
                    Ui.Node("Stars").AnchorAt(0, 1).Pivot(0, 1).At(10, -6).Size(120, 32).Child(
                        [.. Enumerable.Range(0, i + 1).Select(s => Ui.Image("Star" + s, CustomsSettlementArt.StarFull).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(s * 34, 0).Size(32, 32))])));
        var gifts = Ui.Node("Gifts").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -600).Size(920, 190).Child(
            Ui.Text("Caption", GiftText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(900, 50), row);
        return Above(Ui.Image("CustomsSettlementView", UiStyle.Veil).Stretch().With("TouchArea").With("CustomsSettlementView"), DemandOrder).Child(
            Ui.Panel("Card", 1000, 1760).AnchorAt(0.5f, 0.5f).Child(
                Ui.Node("Customer").Anchors(0, 1, 0, 1).Pivot(0, 1).At(20, -30).Size(320, 520).With("RectMask").Child(
                    Ui.Image("Face").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(320, 570).Inactive(),
                    Ui.Image("Body").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(320, 570).Inactive()),
                Ui.Image("Dialog", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(160, -40).Size(620, 200).Child(
                    Ui.Text("Text", "", UiStyle.BodySize, UiStyle.Ink).Stretch(20)),
                Ui.Node("Rating").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(160, -270).Size(620, 300).Child(
                    // The stamp ends the row of stars, clear of the customer, whose picture fills the card's left column.
                    Ui.Image("Stamp", CustomsSettlementArt.SoldStamp).AnchorAt(1, 1).Pivot(1, 1).At(0, -5).Size(CustomsSettlementArt.StampSize, CustomsSettlementArt.StampSize).Inactive(),
                    stars,
                    Ui.Text("Caption", ScoreText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(0, 110).Size(200, 50),
                    Ui.Text("Score", "0", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(1, 0).Pivot(1, 0).At(0, 100).Size(380, 70),
                    Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(620, 40).Child(
                        Ui.Node("Bar").Stretch(5).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"),
                            ("FillAmount", 0f)))),
                gifts,
                Ui.Image("Sale", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -820).Size(920, 520).Child(
                    Ui.Node("Clothes").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(476, 480).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f)))
                        .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Card/Sale/Clothes/List"))).Child(
                            Ui.Node("List").Anchors(0, 1, 0, 1).Pivot(0, 1).Size(476, 175)
                                .With("GridLayoutGroup", ("CellSize", new Vector2(220, 165)), ("Spacing", new Vector2(36, 10)),
                                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperLeft"))),
                    Ui.Image("BudgetIcon").AnchorAt(1, 1).Pivot(0, 0.5f).At(-400, -120).Size(64, 64),
                    Ui.Image("EarnedIcon").AnchorAt(1, 1).Pivot(0, 0.5f).At(-400, -260).Size(64, 64),
                    Ui.Text("Budget", "", UiStyle.BodySize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(1, 1).Pivot(0, 0.5f).At(-326, -120).Size(316, 110),
                    Ui.Text("Earned", "", UiStyle.BodySize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(1, 1).Pivot(0, 0.5f).At(-326, -260).Size(316, 110)),
                Ui.Node("Earnings").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -1360).Size(920, 110).Child(
                    Ui.Text("Caption", EarnText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText", alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f)
                        .At(20, 0).Size(200, 80),
                    Ui.Image("MoneyIcon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(230, 0).Size(72, 72),
                    Ui.Text("Money", "", UiStyle.TitleSize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(312, 0).Size(240, 80),
                    Ui.Text("InspireCaption", InspireText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText", alignment: "MiddleRight").AnchorAt(1, 0.5f)
                        .Pivot(1, 0.5f).At(-200, 0).Size(200, 80),
                    Ui.Text("Inspire", "", UiStyle.TitleSize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(170, 80)),
                Ui.Button("Sure", ConfirmText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40)));
    }

    /// <summary>One cloth of the sale: its icon and the mark of a cloth left unsold.</summary>
    private static UiNode SellCloth() =>
        Ui.Image("SellCloth1", CustomMadeArt.Frames[0]).Size(220, 165).Child(
            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).Size(150, 150),
            Ui.Image("Mark").AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(CustomsSettlementArt.MarkSize, CustomsSettlementArt.MarkSize).Inactive());
}
