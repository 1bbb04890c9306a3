using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Shop;
using Gala.Content.Templates.Workshop;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The exchange store of the dress competitions, made under the competition's scene or the championship's menu:
/// the exchange store's goods grid and material list, its cells and category tabs, the preview body, the one
/// store currency (its icon a button) and the exit.
/// </summary>
public static class MatchExchangeScreens
{
    // Text ids: the store's title, its exit, the buy button.
    private const string TitleText = "952210", BackText = "956005", BuyText = "956101";
    private static readonly Color Backing = Color.FromBytes(0xEE, 0xE2, 0xF0);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Championship/_MatchExchange", Store()),
    ];

    private static UiNode Store() =>
        Ui.Image("_MatchExchange", color: Backing).Stretch().With("TouchArea").With("_MatchExchange").Child(
            Ui.Node("MusicLotteryCloth").Stretch().Child(
                ExchangeStoreScreens.Grid("ExchangeClothIcon", "Colth_View", ExchangeStoreScreens.ClothCellH),
                ExchangeStoreScreens.Grid("ExchangeMateriaList", "Materia_View", ExchangeStoreScreens.MateriaCellH).Inactive(),
                Ui.Button("ExchangeCloth", BuyText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(250, -820),
                new UiNode("RawImage").AnchorAt(0.5f, 0.5f).At(-200, 120).Size(320, 320).With("RawImage").Inactive()),
            Ui.Node("Body").Stretch().Child(
                Ui.Node("Collect").Stretch(),
                WorkshopCostScreens.ClothPreview("Preview", "Body/Preview/", "ShowStoreClothBody", SpecialShopScreens.PreviewOrder)
                    .AnchorAt(0.5f, 0.5f).At(-190, 40)),
            Ui.Image("MatchCoin", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-300, 790).Size(300, 84).Child(
                Ui.Image("MatchCoinIcon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(64, 64).With("Button"),
                Ui.Text("MatchCoinTex", "", 32, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(190, 60)),
            ExchangeStoreScreens.KindTabs(),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(200, 890).Size(600, 90),
            Ui.Button("ExchangeExit", BackText, 240, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-360, -820));
}
