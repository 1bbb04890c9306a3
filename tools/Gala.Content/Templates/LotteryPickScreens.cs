using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The selection cells of the prize pick and the exchange screens: a cloth cell and a material cell.</summary>
public static class LotteryPickScreens
{
    public const float ClothCellWidth = 260, ClothCellHeight = 330, MateCellSize = 240;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/LotteryIconItem", ClothCell()),
        ("Prefab/Shop/LotteryMateItem", MateCell()),
    ];

    /// <summary>
    /// A cloth cell: picture 0, frame 1 (the tap target), name 2, stars 3, worn mark 4, mask 5, new mark 6, count 7
    /// (the wardrobe cell's order, which its count and new mark rely on), the body-type badges 8 and 9, then the
    /// chosen count and the owned count under the picture.
    /// </summary>
    public static UiNode ClothCell(string name = "LotteryIconItem") =>
        Ui.Node(name).Size(ClothCellWidth, ClothCellHeight)
            .With("LotteryIconItem", ("iconImage", UiNode.Ref("Icon")), ("iconFrame", UiNode.Ref("Frame")), ("nameText", UiNode.Ref("Name")),
                ("rarityTran", UiNode.Ref("Stars")), ("wearImage", UiNode.Ref("Wear")), ("mask", UiNode.Ref("Mask")),
                ("general", UiNode.Ref("General")), ("special", UiNode.Ref("Special")),
                ("selectNum", UiNode.Ref("SelectNum")), ("CanUsingNum", UiNode.Ref("CanUse")))
            .Child(
                // No sprite: an image's sprite would stand in front of the icon material the cell is given.
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(200, 200),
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

    /// <summary>
    /// A material cell: the frame 0 and the icon 1 (its raw images), then its texts in the order the cell binds
    /// them (count, name, usable count, chosen count), and, for the shops, the price label.
    /// </summary>
    public static UiNode MateCell(string name = "LotteryMateItem", bool price = true)
    {
        var cell = Ui.Node(name).Size(MateCellSize, MateCellSize + 60).With("LotteryMateItem").Child(
            Ui.Node("Frame").Stretch().With("RawImage", ("color", UiStyle.OnButton)).With("Button"),
            Ui.RawImage("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(150, 150),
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
