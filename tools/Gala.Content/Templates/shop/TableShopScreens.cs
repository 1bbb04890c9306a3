using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The table shop scene "GameTableShop": the doll at child 0, a frame, the fourteen item cells at child 2, the title
/// bar, back at 4, the balance (what the shop is paid in, the amount) at 5, the shop's name at 6, next at 7,
/// previous at 8 and the purchase confirmation at 9. A cell: its ground, the icon and the frame (both buy
/// triggers), the rarity stars, a spare, the name, two spares, the price (picture, amount) and the bought mark.
/// </summary>
public static class TableShopScreens
{
    public const string Scene = "Prefab/ScenePath/GameTableShop";
    public const int Cells = 14;
    private const int PromptOrder = 700;
    // Text ids: back, the confirmation's question, buy, cancel, the bought mark.
    private const string BackText = "930404", AskText = "957001", BuyText = "956101", CancelText = "20028", BoughtText = "957002";
    private const float CellWidth = 230, CellHeight = 214;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Scene, Shop()),
    ];

    private static UiNode Shop()
    {
        // The first row starts a little below the frame's top edge, which it sat on.
        var items = Ui.Node("Items").Anchors(0.5f, 0, 1, 1).Pivot(0.5f, 1).Size(0, -320).At(-10, -220)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(CellWidth, CellHeight)), ("Spacing", new System.Numerics.Vector2(14, 10)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperCenter"));
        for (int i = 0; i < Cells; i++) items.Child(Cell("Item" + i));
        return Ui.Canvas("GameTableShop").Stretch().With("Image", ("color", Color.FromBytes(0xF6, 0xEE, 0xF3))).With("TableShopMgr").Child(
            DancePvpScreens.SuitShowBoby("Body").Scale(0.62f),
            Ui.Image("Frame", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.55f), sliced: true).Anchors(0.5f, 0, 1, 1).Size(-20, -280).At(-10, -60),
            items,
            Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 150),
            Ui.Button("Back", BackText, 200, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(24, -30),
            Ui.Image("Balance", UiStyle.Row, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-24, -38).Size(300, 76).Child(
                Ui.Image("Icon", UiStyle.SpriteFolder + "coin").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(56, 56),
                Ui.Text("Amount", "", 32, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(200, 60)),
            Ui.Text("Name", "", UiStyle.TitleSize, Color.White).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-40, -40).Size(440, 80),
            // Under the doll's feet: the doll's layers draw over anything beside her.
            Ui.Button("Next", ">", 120, 100).AnchorAt(0, 0).Pivot(0, 0).At(380, 40),
            Ui.Button("Previous", "<", 120, 100).AnchorAt(0, 0).Pivot(0, 0).At(40, 40),
            Confirm());
    }

    private static UiNode Cell(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(CellWidth, CellHeight).Inactive().Child(
            Ui.Image("Ground", UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.4f), sliced: true).Stretch(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(116, 116).With("Button"),
            // The rarity frame over the icon lets its taps through to the icon, which chooses the same piece.
            new UiNode("Frame").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(128, 124)
                .With("Image", ("sprite", UiNode.Res("UI/FreeCloth/IconInfo/frame_0")), ("RaycastTarget", false)).With("Button"),
            Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -132).Size(170, 16)
                // The stars keep their round shape, side by side in the middle, rather than stretch into dashes.
                .With("HorizontalLayoutGroup", ("Spacing", 4f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
                    ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
            Ui.Node("Spare"),
            Ui.FittedText("Name", "", 22, 15).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 38).Size(220, 28),
            Ui.Node("Spare1"),
            Ui.Node("Spare2"),
            Ui.Node("Price").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(190, 34).Child(
                Ui.Image("Icon", UiStyle.SpriteFolder + "coin").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(30, 30),
                Ui.Text("Amount", "", 26, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(70, 0).Size(110, 34)),
            // The bought mark shows over the piece without taking the taps that still choose it, a stamp inside its
            // picture: wider, it hid the piece it marks.
            new UiNode("Bought").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -48).Size(110, 40).Inactive()
                .With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", UiStyle.Ink.WithAlpha(0.75f)), ("RaycastTarget", false)).Child(
                new UiNode("Text").Stretch().With("LangageText", ("content", BoughtText), ("fontSize", 26), ("color", UiStyle.OnButton),
                    ("alignment", "MiddleCenter"), ("RaycastTarget", false))));

    /// <summary>
    /// The confirmation: a veil with a panel, the buy button at child 1, its question and cancel after it; drawn
    /// at the purchase prompts' order, over the doll, whose layers have canvases of their own.
    /// </summary>
    private static UiNode Confirm() =>
        Ui.Image("Confirm", UiStyle.Veil).Stretch().With("TouchArea").Inactive()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PromptOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Panel", 760, 420).AnchorAt(0.5f, 0.5f),
            Ui.Button("Buy", BuyText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(160, -110),
            Ui.Text("Ask", AskText, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 70).Size(660, 160),
            Ui.Button("Cancel", CancelText, 260, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-160, -110));
}
