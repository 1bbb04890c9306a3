using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Workshop;
using Gala.Engine;

namespace Gala.Content.Templates.Lottery;

/// <summary>The selection cells of the prize pick and the exchange screens: a cloth cell and a material cell.</summary>
public static class LotteryPickScreens
{
    public const float ClothCellWidth = 260, ClothCellHeight = 330, MateCellSize = 240;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/LotteryIconItem", ClothCell()),
        ("Prefab/Shop/LotteryMateItem", MateCell()),
        ("Prefab/Shop/MusicLotteryCloth", PrizePick()),
    ];

    // Text ids: the title, the accessories and materials tabs, the rarity menu, the rarity sort, search, take.
    private const string TitleText = "950200", AccessoriesText = "950201", MaterialsText = "950202", RarityText = "950203",
        SortText = "950204", SearchText = "950205", TakeText = "950206";
    // The cloth tabs take the part kinds' own names: hair, dress, coat, top, bottoms, socks, shoes.
    private static readonly string[] TabTexts = ["101002", "101006", "101004", "21063", "21064", "101009", "101008", AccessoriesText, MaterialsText];
    // The doll's layers sort above the window's own canvas, as the window sets it when it opens.
    public const int DollLayers = 607;
    private static readonly Color Rose = Color.FromBytes(0xE8, 0x4A, 0x7A);

    /// <summary>
    /// The prize pick: backdrop 0, panel 1 (with the title), tab column 2, cloth list 3, material list 4 (hidden),
    /// exit 5, confirm 6 (label 0, picks count 1), doll area 7 (doll 0, pedestal 1, name plate 2, sparkle 3, all but
    /// the doll hidden), material preview 8 (hidden), rarity menu 9, rarity sort 10 (hidden), search 11.
    /// </summary>
    private static UiNode PrizePick()
    {
        var tabs = Ui.Node("Tabs").AnchorAt(0.5f, 0.5f).At(-445, 40).Size(170, 1080)
            .With("VerticalLayoutGroup", ("Spacing", 12), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
        for (int i = 0; i < TabTexts.Length; i++)
        {
            var tab = Ui.Image("Tab" + i, UiStyle.Button, sliced: true).Size(170, 108).With("Button").Child(
                Ui.Text("Label", TabTexts[i], 24, UiStyle.OnButton, widget: "LangageText").Stretch(6));
            if (i == 0) tab.Child(Ui.Image("Marker", UiStyle.Badge, Rose).AnchorAt(0.5f, 0.5f).At(0, -55).Size(120, 10));
            tabs.Child(tab);
        }
        return Ui.Node("MusicLotteryCloth").Stretch().Child(
            Ui.Image("Back", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Panel", 1060, 1820).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 80)),
            tabs,
            List("Clothes", ClothCellWidth, ClothCellHeight, 8, active: true),
            List("Materials", MateCellSize, MateCellSize + 60, 8, active: false),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(465, 845),
            Ui.Button("Confirm", TakeText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-175, -800).Child(
                Ui.Text("Picks", "", 26, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -6).Size(300, 40)),
            // Under the cloth's information card, which hangs from the head of the doll's column while a cloth is tried on.
            WorkshopCostScreens.PreviewPlace("Doll", DollLayers).AnchorAt(0.5f, 0.5f).At(-295, -250).Child(
                Ui.Image("Pedestal", UiStyle.Badge, Rose.WithAlpha(0.25f)).AnchorAt(0.5f, 0.5f).At(120, -330).Size(360, 70).Inactive(),
                Ui.Image("NamePlate", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.8f), sliced: true).AnchorAt(0.5f, 0.5f).At(120, -390).Size(420, 60).Inactive(),
                Ui.Image("Sparkle", UiStyle.Spark, Rose.WithAlpha(0.6f)).AnchorAt(0.5f, 0.5f).At(300, 380).Size(60, 60).Inactive()),
            Ui.Image("MaterialPreview").AnchorAt(0.5f, 0.5f).At(-175, 120).Size(320, 320).Inactive(),
            Ui.Button("RarityMenu", RarityText, 170, 76, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(285, 745),
            Ui.Button("RaritySort", SortText, 300, 76, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(350, 665).Inactive(),
            Ui.Button("Search", SearchText, 150, 76, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(455, 745));
    }

    /// <summary>A list: a scroll view whose content is the recycling list, two cells to a row.</summary>
    private static UiNode List(string name, float cellW, float cellH, int cells, bool active)
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(cellW, cellH)), ("Spacing", new System.Numerics.Vector2(20, 20)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", cells));
        // Below the information card's place, beside the doll's column.
        var list = Ui.Image(name, UiStyle.Row, UiStyle.OnButton.WithAlpha(0.5f), sliced: true).AnchorAt(0.5f, 0.5f).At(235, -190).Size(560, 1020)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(name + "/Content"))).Child(content);
        return active ? list : list.Inactive();
    }

    /// <summary>
    /// A cloth cell: picture 0, frame 1 (the tap target), name 2, stars 3, worn mark 4, mask 5, new mark 6, count 7
    /// (the wardrobe cell's order, which its count and new mark rely on), the body-type badges 8 and 9, then the
    /// chosen count and the owned count under the picture. A chosen mark hangs from the picture, the first thing the
    /// cell draws, so that its ring lies under the cell's frame and texts and not over them.
    /// </summary>
    public static UiNode ClothCell(string name = "LotteryIconItem", UiNode? chosen = null) =>
        Ui.Node(name).Size(ClothCellWidth, ClothCellHeight)
            .With("LotteryIconItem", ("iconImage", UiNode.Ref("Icon")), ("iconFrame", UiNode.Ref("Frame")), ("nameText", UiNode.Ref("Name")),
                ("rarityTran", UiNode.Ref("Stars")), ("wearImage", UiNode.Ref("Wear")), ("mask", UiNode.Ref("Mask")),
                ("general", UiNode.Ref("General")), ("special", UiNode.Ref("Special")),
                ("selectNum", UiNode.Ref("SelectNum")), ("CanUsingNum", UiNode.Ref("CanUse")))
            .Child(
                // No sprite: an image's sprite would stand in front of the icon material the cell is given.
                chosen is null ? IconPlace() : IconPlace().Child(chosen),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -16).Size(256, 208).With("Button"),
                Ui.Text("Name", "", 22).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -222).Size(0, 32),
                Ui.Node("Stars").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -2).Size(-40, 18)
                    .With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Image("Wear", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 1).Pivot(1, 1).At(-14, -180).Size(30, 30).Inactive(),
                Ui.Image("Mask", UiStyle.Veil).Stretch().With("Button").Inactive(),
                Ui.Image("New", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(0, 1).Pivot(0, 1).At(10, -20).Size(60, 34).Inactive().Child(
                    Ui.Text("Text", "NEW", 20, UiStyle.OnButton).Stretch()),
                Ui.Text("Count", "", 20).AnchorAt(1, 1).Pivot(1, 1).At(-10, -20).Size(80, 28).Inactive(),
                Ui.Image("General", UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(10, -180).Size(24, 24).Inactive(),
                Ui.Image("Special", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 1).Pivot(0, 1).At(10, -180).Size(24, 24).Inactive(),
                Ui.Text("SelectNum", "", 22, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(14, 8).Size(90, 34),
                Ui.Text("CanUse", "", 22, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(-14, 8).Size(140, 34));

    private static UiNode IconPlace() => Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(200, 200);

    /// <summary>
    /// A material cell: the frame 0 (the tap target) and the icon 1 (its raw images), then its texts in the order the cell binds
    /// them (count, name, usable count, chosen count), and, for the shops, the price label.
    /// </summary>
    public static UiNode MateCell(string name = "LotteryMateItem", bool price = true)
    {
        var cell = Ui.Node(name).Size(MateCellSize, MateCellSize + 60).With("LotteryMateItem").Child(
            Ui.Node("Frame").Stretch().With("RawImage", ("color", UiStyle.OnButton)).With("Button"),
            // The picture lets a tap through to the frame under it, which is what the cell answers.
            new UiNode("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(150, 150).With("RawImage", ("RaycastTarget", false)),
            Ui.Text("Num", "", 22, UiStyle.Ink, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(100, 30),
            Ui.Text("Name", "", 22).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -168).Size(0, 32),
            Ui.Text("CanUse", "", 20, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(-10, 50).Size(130, 30),
            Ui.Text("CanSelect", "", 20, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(10, 50).Size(80, 30));
        if (!price) return cell;
        return cell.Child(Ui.Node("MatchCoin").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 8).Size(0, 40).Child(
                Ui.Image("MatchCoinIcon").AnchorAt(0.5f, 0.5f).At(-40, 0).Size(40, 40),
                Ui.Text("MatchCoinTex", "", 22, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(40, 0).Size(100, 40)));
    }
}
