using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>The pieces the shop screens are put together from: the goods cell, the buy prompt, the top bar and the goods panel.</summary>
public static class ShopWidgetScreens
{
    public const float CellWidth = 296, CellHeight = 440, Picture = 256;
    // Text ids: buy, sold out, the pattern tag, refresh, about the shop, the prompt's title, close.
    private const string BuyText = "956101", SoldText = "956102", PatternText = "956103", RefreshText = "956104", AboutText = "956105",
        PromptTitleText = "956106", CloseText = "956107", WarnBuyText = "20001";
    private static readonly Color Sold = Color.FromBytes(0x6E, 0x5A, 0x6A).WithAlpha(0.75f), Gold = Color.FromBytes(0xE8, 0xB8, 0x3A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/Shop_GoodsItem", CellShape("Shop_GoodsItem")),
        ("Prefab/Shop/Shop_Buy_Prompt", BuyPromptShape("Shop_Buy_Prompt")),
        ("Prefab/Shop/Shop_Time", TopBar()),
        ("Prefab/Talk/Shop_Goods", Goods()),
        ("Prefab/Shop/UIWindownsShopInfoPrompt", About()),
    ];

    /// <summary>The shop's about window: its text at child 3 and its close button at child 5.</summary>
    private static UiNode About() =>
        Ui.Node("UIWindownsShopInfoPrompt").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Frame", 820, 900).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", AboutText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 360).Size(700, 80),
            Ui.Text("Text", "50010", alignment: "UpperLeft", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -20).Size(700, 620),
            Ui.Node("Spare").Size(1, 1),
            Ui.Button("Close", CloseText, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -380));

    /// <summary>
    /// The goods cell: its frame at child 0, the main button at 1 and the chosen mark at 2. Under the button: the
    /// picture holder (the picture at its child 0), the pattern tag, the price, the name, the currency icon, the
    /// sold mark, a shine, the count and the rarity star.
    /// </summary>
    public static UiNode CellShape(string name, string behaviour = "GoodsItemView") =>
        Ui.Node(name).Size(CellWidth, CellHeight).With(behaviour).Child(
            Ui.Image("Frame", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Sell", color: Color.White.WithAlpha(0)).Stretch().With("Button").Child(
                Ui.Node("Holder").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -12).Size(Picture, Picture).Child(
                    Ui.Image("Good").AnchorAt(0.5f, 0.5f).Size(Picture, Picture)),
                Ui.Image("Tag", UiStyle.Badge, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(10, -10).Size(110, 44).Inactive().Child(
                    Ui.Text("Label", PatternText, 24, UiStyle.OnButton, widget: "LangageText").Stretch()),
                // Clear of the chosen ring's lower band.
                Ui.Text("Price", "", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0, 0).At(-50, 40).Size(170, 48),
                Ui.FittedText("Name", "", 28, 18).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110).Size(CellWidth - 20, 44),
                Ui.Image("Coin").AnchorAt(0.5f, 0).Pivot(1, 0.5f).At(-60, 64).Size(44, 44),
                // Over the picture alone: over the whole cell it hid the name and price she still reads.
                Ui.Image("Sold", color: Sold).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -12).Size(Picture, Picture).Inactive().Child(
                    Ui.Text("Label", SoldText, 44, UiStyle.OnButton, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(Picture, 80)),
                Ui.Node("Shine").Stretch(),
                Ui.Text("Num", "", 28, alignment: "MiddleCenter").AnchorAt(1, 0).Pivot(1, 0).At(-24, 180).Size(100, 40),
                Ui.Image("Star", UiStyle.Spark, color: Gold).AnchorAt(1, 0).Pivot(1, 0).At(-124, 184).Size(32, 32).Inactive()),
            // The chosen mark lies over the cell without taking its taps, which put the goods back: a ring round the
            // name and price, drawn at the cell's size and unsliced, so that the layout check can tell its open
            // middle from its band.
            new UiNode("Chosen").Stretch().Inactive()
                .With("Image", ("sprite", UiNode.Res(UiStyle.ChosenCell)), ("RaycastTarget", false)));

    /// <summary>
    /// The buy prompt: the veil and frame with its title at child 0, the buttons at 1 (buy, close, buy after a
    /// warning, hidden until a cloth needs it). The shop puts a goods cell inside it.
    /// </summary>
    public static UiNode BuyPromptShape(string name) =>
        Ui.Node(name).Stretch().With("ShopPrompt").Child(
            Ui.Image("Back", UiStyle.Veil).Stretch().With("TouchArea").Child(
                Ui.Panel("Frame", 640, 760).AnchorAt(0.5f, 0.5f).At(0, 40).Child(
                    Ui.Text("Title", PromptTitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(560, 80))),
            Ui.Node("Buttons").AnchorAt(0.5f, 0.5f).At(0, -260).Size(600, 120).Child(
                Ui.Button("Buy", BuyText, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(130, 0),
                Ui.Button("Close", CloseText, 240, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-130, 0),
                Ui.Button("BuyWarn", WarnBuyText, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(130, 0).Inactive()));

    /// <summary>
    /// The NPC shop's top bar: the store name (its first text) at child 0, the refresh button at 1 (its price under
    /// its child 2), the countdown at child 1 of child 2, the about button at 4 and the coin and diamond balances at 5 and 6.
    /// </summary>
    private static UiNode TopBar() =>
        Ui.Image("Shop_Time", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -30).Size(-40, 180).With("ShopTimeRefresh").Child(
            Ui.Text("Name", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 40).Size(400, 70),
            Ui.Button("Refresh", RefreshText, 200, 70, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(330, -42).Child(
                // A refresh is paid in diamonds.
                Ui.Image("Icon", UiStyle.SpriteFolder + "diamond").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(36, 36),
                Ui.Node("Cost").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(52, 0).Size(100, 60).Child(
                    Ui.Text("Price", "", 30, alignment: "MiddleLeft").Stretch())),
            Ui.Node("Timer").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, -42).Size(270, 60).Child(
                Ui.Image("Clock", UiStyle.Spark).AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(36, 36),
                Ui.Text("Time", "", 30, alignment: "MiddleLeft").Stretch().At(46, 0)),
            Ui.Node("Spacer").Size(1, 1),
            Ui.Button("About", AboutText, 150, 70, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, -42),
            Balance("Coin").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-250, 40),
            Balance("Diamond").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 40));

    // The amount stands right of the currency's icon, which the bar fills in.
    private static UiNode Balance(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(210, 70).With("Button").Child(
            Ui.Text("Amount", "", 30).Anchors(0, 0, 1, 1).At(28, 0).Size(-76, -10),
            new UiNode("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(52, 52).With("Image", ("RaycastTarget", false)));

    /// <summary>The goods panel: its frame at child 0 (the close button, the grid and the store text at child 4).</summary>
    private static UiNode Goods() =>
        Ui.Node("Shop_Goods").Stretch().With("ShopGoods").Child(
            // The panel stands at the foot of the screen, like a counter, so that the shopkeeper shows whole above it.
            Ui.Panel("Frame", 1000, 1180).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.79f).Child(
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30),
                // Keeps the store text at child 4, where a plate stood that the shop never wrote on.
                Ui.Node("Spare0").Size(1, 1),
                Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -100).Size(940, 2 * CellHeight + 24)
                    .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(CellWidth, CellHeight)), ("Spacing", new System.Numerics.Vector2(24, 24)),
                        ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3)),
                Ui.Node("Spare").Size(1, 1),
                Ui.Text("Info", "", 30).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(900, 120)));
}
