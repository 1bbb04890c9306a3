using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Shop;
using Gala.Content.Templates.Workshop;
using Gala.Engine;

namespace Gala.Content.Templates.Education;

/// <summary>
/// The education store: the background, the title, the buy button, the goods list (a recycling list of goods
/// cells), the picture of goods that are not clothes, the body showcase with the goods' name, four coin slots
/// (icon, amount), the kind tab area the single list hides (its backing and the "Kind_view" group) and the exit.
/// Also its goods cell, the shop's cell with the education store's behaviour.
/// </summary>
public static class EducationStoreScreens
{
    public const int Cells = 8, CoinSlots = 4;
    // Text ids: the store's title (the main screen's store button) and the buy button.
    private const string TitleText = "103266", BuyText = "956101";
    private static readonly string[] KindTexts = ["101002", "101006", "101004", "21063", "21064", "101009", "101008", "101057", "972006"];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (EducationScreens.Folder + "KaufhausEducationStory", Store()),
        (EducationScreens.Folder + "EducationGoodsItem", ShopWidgetScreens.CellShape("EducationGoodsItem", "EducationGoodsItemView")),
    ];

    private static UiNode Store() =>
        Ui.Image("KaufhausEducationStory", UiStyle.Veil).Stretch().With("TouchArea").With("EducationStore").Child(
            Ui.Image("Back").Stretch(),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(40, 870).Size(760, 90),
            Ui.Button("Buy", BuyText, 280, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-280, -800),
            Goods(),
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(-280, 160).Size(300, 300).Inactive(),
            WorkshopCostScreens.PreviewPlace("Preview", SpecialShopScreens.PreviewOrder).AnchorAt(0.5f, 0.5f).At(-400, 11).Child(
                Ui.Text("Name", "", 36, Color.White).AnchorAt(0.5f, 0.5f).At(120, -420).Size(480, 60)),
            Coins(),
            Ui.Image("KindBack", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(120, 900).Inactive(),
            KindTabs(),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(-470, 870));

    /// <summary>The kind tabs of the tab mode, one per goods kind: hair, dresses, coats, shirts, trousers, socks, shoes, other clothes, materials.</summary>
    private static UiNode KindTabs()
    {
        var view = Ui.Node("Kind_view").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(120, 900)
            .With("VerticalLayoutGroup", ("Spacing", 12f), ("ChildAlignment", "UpperCenter")).Inactive();
        for (int i = 0; i < KindTexts.Length; i++)
            view.Child(Ui.Image("Kind" + i, UiStyle.Tab, sliced: true).Size(120, 88).With("Button").Child(
                Ui.Text("Text", KindTexts[i], 24, UiStyle.Ink, widget: "LangageText").Stretch(4)));
        return view;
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

    /// <summary>The coin bar: four slots side by side, each its icon (child 0) and amount (child 1); a slot without a price kind stays hidden.</summary>
    private static UiNode Coins() =>
        Ui.Image("Coins", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 760).Size(1040, 100).Child(
            Enumerable.Range(0, CoinSlots).Select(i =>
                Ui.Image("Coin" + i, UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20 + i * 255, 0).Size(240, 70).Inactive().Child(
                    Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(54, 54),
                    Ui.Text("Amount", "", 30).AnchorAt(0.5f, 0.5f).At(25, 0).Size(150, 60))).ToArray());
}
