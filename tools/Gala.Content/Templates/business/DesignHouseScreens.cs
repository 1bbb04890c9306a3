using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Art.Business;
using Gala.Content.Templates.Codex;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>
/// The clothing shop's design house (the menu of types, the product grid, the ownership and option rows, the
/// top bar with the inspiration and the two design sources, the search panel and the explanation) and the
/// view of a product's derivative clothes with its buy panel.
/// </summary>
public static class DesignHouseScreens
{
    public const string HousePath = "Prefab/Kaufhaus/KaufhausCustomIllustrations", DerivativePath = "Prefab/Kaufhaus/DesignDerivativeClothView";
    public const int Cells = 12, Columns = 3, Tiles = 15;
    public const float TabWidth = 276, TabHeight = 130, MenuHeight = 1700;
    private const float CellW = 220, CellH = 290, Gap = 14;
    // The derivative view stands over the design house.
    private const int HouseOrder = 500, DerivativeOrder = 560;
    // Text ids: title, total, the two sources, held and not held, rarity and way, search and clear, the
    // explanation's button and body, the inspiration, the derivative view's title, buy and back.
    private const string TitleText = "950700", TotalText = "950701", SourceOneText = "950702", SourceTwoText = "950703",
        HeldText = "950704", NotHeldText = "950705", RarityText = "950706", WayText = "950707", SearchText = "950708",
        ClearText = "950709", ExplainText = "950710", ExplainBody = "950711", DerivativeTitle = "950713",
        BuyText = "950714", BackText = "956005", NotHeldMark = "950716";
    private static readonly Color Second = Color.FromBytes(0xF6, 0xD9, 0xDF), Third = Color.FromBytes(0xFB, 0xEE, 0xF1),
        Veil = Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0.55f);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (HousePath, House()),
        (DerivativePath, Derivatives()),
    ];

    private static readonly (string Type, string Label)[] FirstLevel =
    [
        ("UnitHair", "101002"), ("UnitFace", "101003"), ("UnitDress", "101006"), ("UnitCoat", "101004"), ("UnitShirt", "21063"),
        ("UnitTrousers", "21064"), ("UnitSocks", "101009"), ("UnitShoes", "101008"), ("UnitUnderclothes", "101052"),
        ("UnitBackground", "101007"), ("UnitJewelry", "101050"),
    ];

    private static readonly (string Type, string Label, (string Type, string Label)[] Kinds)[] JewelryLevel =
    [
        ("UnitEarrings", "30031", []), ("UnitBelt", "101005", []), ("UnitPartner", "101011", []), ("UnitPetFront", "30038", []),
        ("UnitPetBack", "30039", []),
        ("UnitHead", "101053", [("UnitHat", "60297"), ("UnitMask", "60298"), ("UnitHairpin", "60299"), ("UnitGlass", "60300"), ("UnitTattoo", "60301")]),
        ("UnitBracelet", "101055", [("UnitLeftlove", "60304"), ("UnitRightlove", "60305"), ("UnitBothhand", "60306")]),
        ("UnitHandheld", "101056", [("UnitLefthold", "60312"), ("UnitRighthold", "60313"), ("UnitBothhold", "60314")]),
        ("UnitSpecial", "101057", [("UnitFront", "60318"), ("UnitSkin", "60319"), ("UnitBack", "60320"), ("UnitAss", "60321"),
            ("UnitFurnishingFront", "60322"), ("UnitFurnishingBack", "60323")]),
        ("UnitNeck", "101054", [("UnitScarf", "60302"), ("UnitNecklace", "60303")]),
    ];

    /// <summary>
    /// The grid 0, the total 1, the menu 2, the ownership options 3, the top bar 4, the exit 5 (over the bar), the search
    /// panel 6, the explanation 7, then the explain, search and clear buttons and the rarity and way rows.
    /// </summary>
    private static UiNode House() =>
        TaskScreens.Above(Ui.Node("KaufhausCustomIllustrations").Stretch()
                .With("RawImage", ("texture", UiNode.Res(KaufhausScreens.Folder + "1_di_1"))).With("TouchArea")
                .With("KaufhausDesignHouseUnit").With("KaufhausDesignHouseProduct")).Child(
            Grid().AnchorAt(0.5f, 0.5f).At(150, -130).Size(Columns * CellW + (Columns - 1) * Gap + 30, 1380),
            Ui.Node("Total").AnchorAt(0.5f, 0.5f).At(-378, 630).Size(TabWidth, 70).Child(
                Ui.Text("Label", TotalText, 26, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").Anchors(0, 0, 0.5f, 1).Size(0, 0),
                Ui.Text("Num", "0/0", 28, alignment: "MiddleRight").Anchors(0.5f, 0, 1, 1).Size(0, 0)),
            Menu().AnchorAt(0.5f, 0.5f).At(-378, -130).Size(TabWidth + 20, 1380),
            Seasou().AnchorAt(0.5f, 0.5f).At(150, 630).Size(700, 80),
            TopBar(),
            Ui.Button("Exit", BackText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -57),
            SearchScreens.Panel("SearouUIPanle", titled: true, menu: 4, root: "SearouUIPanle/", ownCanvas: false).Inactive(),
            Ui.Panel("Explain", 820, 700).AnchorAt(0.5f, 0.5f).Inactive().Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(760, 70),
                Ui.Text("Body", ExplainBody, UiStyle.BodySize, UiStyle.Ink, "UpperLeft", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 10).Size(740, 440),
                Ui.Button("Close", BackText, 240, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30)),
            Ui.Button("ExplainButton", ExplainText, 120, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -65),
            Ui.Button("Search", SearchText, 160, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-435, 720),
            Ui.Button("Clear", ClearText, 120, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-290, 720),
            IllustrationsScreens.Group("RarityPanel", IllustrationsScreens.RarityBegin,
                [.. Enumerable.Range(1, 6).Select(r => ("★" + r.ToString(CultureInfo.InvariantCulture), false))], 3, "IllKaufhaus").At(150, 280),
            IllustrationsScreens.Group("WayPanel", IllustrationsScreens.SourceBegin,
                [.. IllustrationsScreens.SourceTexts.Select(t => (t, true))], 4, "IllKaufhaus").At(150, 110));

    /// <summary>The inspiration 0 beside its bulb, the two design-source tabs 1 and 2, the title 3.</summary>
    private static UiNode TopBar() =>
        Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
            Ui.Text("Inspire", "0", 34, alignment: "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(-296, 0).Size(120, 60),
            Ui.Image("SourceOne", UiStyle.Tab).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(-10, -10).Size(250, 80).With("Button").Child(
                Ui.Text("Label", SourceOneText, 26, widget: "LangageText").Stretch(6)),
            Ui.Image("SourceTwo", UiStyle.Tab).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(250, -10).Size(250, 80).With("Button").Child(
                Ui.Text("Label", SourceTwoText, 26, widget: "LangageText").Stretch(6)),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 0).Size(420, 90),
            Ui.Image("InspireIcon", DesignHouseArt.Inspire).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-306, 0).Size(56, 56));

    /// <summary>The held and not-held options (each its mark at child 0), the buttons of the rarity and way rows.</summary>
    private static UiNode Seasou()
    {
        UiNode Option(string name, string text, float x) =>
            Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(x, 0).Size(165, 76).With("Button").Child(
                new UiNode("Mark").With("Image", ("sprite", UiNode.Res(UiStyle.Tab)), ("RaycastTarget", false)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(30, 30),
                Ui.Text("Label", text, 24, alignment: "MiddleRight", widget: "LangageText").Stretch(8));
        return Ui.Node("Seasou").With("DesignHouseSeasouView", ("spr1", UiNode.Res(UiStyle.Tab)), ("spr2", UiNode.Res(UiStyle.TabOn))).Child(
            Option("Held", HeldText, -262),
            Option("NotHeld", NotHeldText, -87),
            Ui.Button("Rarity", RarityText, 165, 76, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(88, 0),
            Ui.Button("Way", WayText, 165, 76, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(263, 0));
    }

    /// <summary>The menu: a vertical scroll whose content stacks every menu button, the second and third levels hidden.</summary>
    private static UiNode Menu()
    {
        var tabs = new List<UiNode>();
        foreach (var (type, label) in FirstLevel) tabs.Add(Tab(type, label, UiStyle.OnButton, true));
        foreach (var (type, label, kinds) in JewelryLevel)
        {
            tabs.Add(Tab(type, label, Second, false));
            foreach (var (kind, kindLabel) in kinds) tabs.Add(Tab(kind, kindLabel, Third, false));
        }
        return Ui.Node("Menu").With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Menu/Content"))).Child(
                Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(TabWidth, MenuHeight)
                    .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                    .Child([.. tabs]));
    }

    private static UiNode Tab(string type, string label, Color tint, bool shown)
    {
        var tab = Ui.Image(type, UiStyle.Row, tint, sliced: true).Size(TabWidth, TabHeight).With("Button")
            .With("IllustrationsTypeItem", ("clothType", type)).Child(
                Ui.Image("Back", UiStyle.Row, tint, sliced: true).Stretch(6),
                Ui.Text("Name", label, 30, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -16).Size(250, 50),
                Ui.Text("Num", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Size(250, 44));
        return shown ? tab : tab.Inactive();
    }

    /// <summary>The grid's content (the recycled cells) at child 0, the three rarity frames at 1.</summary>
    private static UiNode Grid()
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, CellH)), ("Spacing", new Vector2(Gap, Gap)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        for (int i = 0; i < Cells; i++) content.Child(Cell("Cell" + i));
        return Ui.Image("Grid", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.94f), sliced: true).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Grid/Content"))).Child(
                content,
                Ui.Node("Packer").With("SpritePackerAtla", ("Packer", new JsonArray([.. CustomMadeArt.Frames.Select(f => (JsonNode)UiNode.Res(f))]))));
    }

    /// <summary>A product: back 0, icon 1 (its button), frame 2, stars 3, name 4, a spare 5, the veil 6, the badge 7, the not-held mark 8.</summary>
    private static UiNode Cell(string name)
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -196).Size(200, 26)
            .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 6; i++) stars.Child(new UiNode("Star" + i).With("Image", ("sprite", UiNode.Res(CustomMadeArt.Star)), ("RaycastTarget", false)).Size(26, 26));
        return Ui.Node(name).Size(CellW, CellH).With("ProductsClothShowView").Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            // Shown once a product fills the cell: until the products come, the pool's cells are laid out empty.
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(170, 170).With("Button").Inactive(),
            new UiNode("Frame").With("Image", ("sprite", UiNode.Res(CustomMadeArt.Frames[0])), ("RaycastTarget", false)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -5).Size(200, 200),
            stars,
            Ui.Text("Name", "", 24, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(210, 56),
            Ui.Node("Spare").Size(1, 1),
            new UiNode("Veil").With("Image", ("color", Veil), ("RaycastTarget", false)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(170, 170).Inactive(),
            new UiNode("Badge").With("Image", ("RaycastTarget", false)).AnchorAt(1, 1).Pivot(1, 1).At(-4, -4).Size(64, 64).Inactive(),
            new UiNode("NotHeld").With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", UiStyle.InkSoft), ("RaycastTarget", false))
                .AnchorAt(0, 1).Pivot(0, 1).At(8, -8).Size(96, 36).Inactive().Child(
                    Ui.Text("Label", NotHeldMark, 20, UiStyle.OnButton, widget: "LangageText").Stretch()));
    }

    /// <summary>
    /// The veil 0; the frame 1: its scroll (the grid of fifteen tiles named 0 to 14, then the three buy cells),
    /// the title, the exit and the line of talk.
    /// </summary>
    private static UiNode Derivatives()
    {
        var grid = Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(665, 730)
            .With("GridLayoutGroup", ("CellSize", new Vector2(205, 220)), ("Spacing", new Vector2(25, 20)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperLeft"));
        for (int i = 0; i < Tiles; i++) grid.Child(Tile(i.ToString(CultureInfo.InvariantCulture)));
        grid.Child(BuyCell("Buy0", panel: true), BuyCell("Buy1", panel: false), BuyCell("Buy2", panel: false));
        return Ui.Node("DesignDerivativeClothView").Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", DerivativeOrder)).With("GraphicRaycaster")
            .With("DesignDerivativeClothView").Child(
                Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
                Ui.Panel("Frame", 760, 1500).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -40).Size(700, 1080)
                        .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                        .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Frame/Scroll/Grid"))).Child(grid),
                    Ui.Text("Title", DerivativeTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                    Ui.Button("Exit", BackText, 240, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30),
                    Ui.Text("Talk", "", 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110).Size(680, 90)));
    }

    /// <summary>A derivative: the icon 0 (six stars at its child 0), the not-held mark 1, the selection mark 2, the name 3.</summary>
    private static UiNode Tile(string name)
    {
        // Along the picture's foot, inside it, so that the name under it has room for three lines at a size that reads.
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 2).Size(170, 24)
            .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 6; i++) stars.Child(new UiNode("Star" + i).With("Image", ("sprite", UiNode.Res(CustomMadeArt.Star)), ("RaycastTarget", false)).Size(24, 24));
        return Ui.Image(name, UiStyle.Row, sliced: true).Size(205, 220).With("Button").Child(
            // The picture stands below a strip at the top that holds the not-held mark, which lay over its corner.
            new UiNode("Icon").With("Image", ("RaycastTarget", false)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -38).Size(104, 104).Child(stars),
            new UiNode("NotHeld").With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", UiStyle.InkSoft), ("Type", "Sliced"), ("RaycastTarget", false))
                .AnchorAt(0, 1).Pivot(0, 1).At(6, -4).Size(120, 32).Child(Ui.Text("Label", NotHeldMark, 22, UiStyle.OnButton, widget: "LangageText").Stretch()),
            new UiNode("Select").With("Image", ("sprite", UiNode.Res(CustomMadeArt.Frames[2])), ("RaycastTarget", false)).Stretch().Inactive(),
            Ui.Text("Name", "", 22, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 2).Size(196, 74));
    }

    /// <summary>A buy cell; the first holds the panel, as wide as the grid: back 0, buy 1, the inspiration icon 2, label 3, price 4.</summary>
    private static UiNode BuyCell(string name, bool panel)
    {
        var cell = Ui.Node(name).Size(205, 220).Inactive();
        if (!panel) return cell;
        return cell.Child(Ui.Node("Panel").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(665, 200).Child(
            Ui.Panel("Back", 665, 200).Stretch(),
            Ui.Button("Buy", BuyText, 220, 96, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0),
            Ui.Image("Icon", DesignHouseArt.Inspire).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(300, -40).Size(48, 48),
            Ui.Text("Label", "", 28, UiStyle.Ink, "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 40).Size(380, 56),
            Ui.Text("Price", "", 32, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(354, -40).Size(120, 56)));
    }
}
