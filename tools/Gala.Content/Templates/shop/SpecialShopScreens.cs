using System.Numerics;
using Gala.Content.Templates.Boot;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Workshop;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The shopkeepers' shop, in the hub's and the ball's form and in the adventure's, one shape for both: the
/// background, the title, the buy button, the goods list (a recycling list of goods cells), the picture of
/// chosen goods that are not clothes, the body preview with the chosen goods' name, the bar (refresh with its
/// price, the countdown, a spare, the coin and diamond balances), the information button with its panel, and the
/// close button. Also the adventure's buy prompt and forced-purchase confirmation.
/// </summary>
public static class SpecialShopScreens
{
    public const int Cells = 8;
    // Text ids: buy, refresh, about the shop, the about panel's words, the default titles of both shops.
    private const string BuyText = "956101", RefreshText = "956104", AboutText = "956105", AboutBody = "956110",
        HubTitle = "956111", AdventureTitle = "956112";
    // The hub's windows draw at 500 and the adventure's at 300: the preview's layers sort just above either.
    public const int PreviewOrder = 501;
    private static readonly Color Jade = Color.FromBytes(0x2E, 0x7D, 0x6B);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/SpecialShopFrame", Shop("SpecialShopFrame", HubTitle, UiStyle.TitleBar, sorted: false)),
        ("Prefab/Shop/SpecialShopChinese", Shop("SpecialShopChinese", AdventureTitle, UiStyle.TitleBar, sorted: true)),
        ("Prefab/Shop/ShopBuyChinese", ShopWidgetScreens.BuyPromptShape("ShopBuyChinese")),
        ("Prefab/Shop/ShopChineseItem", ShopWidgetScreens.CellShape("ShopChineseItem").AnchorAt(0, 1)),
        ("Prefab/Shop/Shop_Refresh_Prompt_Chinese", GameStartScreens.RefreshPromptShape("Shop_Refresh_Prompt_Chinese")),
    ];

    private static UiNode Shop(string name, string title, string barSprite, bool sorted)
    {
        var root = Ui.Image(name, UiStyle.Veil).Stretch().With("TouchArea").With("SpecialShopManage");
        // The adventure's windows sort over its board.
        if (sorted) root.With("Canvas", ("overrideSorting", true), ("sortingOrder", 300)).With("GraphicRaycaster");
        return root.Child(
            Ui.Image("Back").Stretch(),
            Ui.Text("Title", title, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(40, 870).Size(760, 90),
            Ui.Button("Buy", BuyText, 280, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-280, -800),
            Goods(),
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(-280, 160).Size(300, 300).Inactive(),
            // The preview stands where the workshop's does in its holder, so its effects meet the doll.
            WorkshopCostScreens.PreviewPlace("Preview", PreviewOrder).AnchorAt(0.5f, 0.5f).At(-400, 11).Child(
                Ui.Text("Name", "", 36, Color.White).AnchorAt(0.5f, 0.5f).At(120, -420).Size(480, 60)),
            Bar(barSprite),
            Ui.Button("Info", AboutText, 200, 70, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-400, 760).Inactive().Child(
                Ui.Panel("Panel", 700, 420).AnchorAt(0.5f, 0.5f).Pivot(0, 1).At(-100, -60).Inactive().Child(
                    Ui.Text("Text", AboutBody, alignment: "UpperLeft", widget: "LangageText").Stretch(30))),
            // Top left: the ball keeps its music control at the top right over its windows.
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(-470, 870));
    }

    /// <summary>The goods: a scroll view whose content is the recycling list of goods cells, two to a row.</summary>
    private static UiNode Goods()
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(ShopWidgetScreens.CellWidth, ShopWidgetScreens.CellHeight)), ("Spacing", new Vector2(24, 24)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        return Ui.Image("Goods", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.5f), sliced: true).AnchorAt(0.5f, 0.5f).At(215, -60).Size(630, 1480)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Goods/Content"))).Child(content);
    }

    /// <summary>
    /// The bar: refresh (its price at its child 1, in diamonds, whose icon follows), the countdown, a spare, the
    /// coin balance (icon, amount, purchase mark) and the diamonds. The countdown stands apart from the price, in
    /// its own pale box, so the two numbers do not read as one.
    /// </summary>
    private static UiNode Bar(string sprite) =>
        Ui.Image("Bar", sprite, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 760).Size(1040, 100).Child(
            Ui.Button("Refresh", RefreshText, 170, 70, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Child(
                Ui.Text("Price", "", 30, alignment: "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(52, 0).Size(70, 60),
                Ui.Image("Icon", UiStyle.SpriteFolder + "diamond").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(38, 38)),
            Ui.Image("Clock", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(318, 0).Size(160, 60),
            Ui.Text("Time", "", 30, alignment: "MiddleCenter").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(318, 0).Size(160, 60),
            Ui.Node("Spare").AnchorAt(0, 0.5f).Size(1, 1),
            Balance("Coin", UiStyle.SpriteFolder + "coin").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-290, 0),
            Balance("Diamond", UiStyle.SpriteFolder + "diamond").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0));

    private static UiNode Balance(string name, string icon) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(250, 70).With("Button").Child(
            Ui.Image("Icon", icon).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(54, 54),
            Ui.Text("Amount", "", 30).AnchorAt(0.5f, 0.5f).At(10, 0).Size(150, 60),
            Ui.Image("Plus", UiStyle.Spark, Jade).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-8, 0).Size(34, 34));
}
