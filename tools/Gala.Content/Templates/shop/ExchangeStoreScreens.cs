using System.Numerics;
using Gala.Content.Templates.Lottery;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Workshop;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The exchange store with its cloth and material cells and its buy prompt, and the sort bar with the search
/// panel that the exchange screens make under themselves, with the panel's tag cell.
/// </summary>
public static class ExchangeStoreScreens
{
    public const int Cells = 8;
    internal const float CellW = LotteryPickScreens.ClothCellWidth, ClothCellH = 390, MateriaCellH = LotteryPickScreens.MateCellSize + 60;
    private const string CoinIcon = "UI/UIPartyMain/UITask/4_jinbi_1";
    // Over the cloth preview's layers, which sort from 501.
    private const int PanelOrder = 560;
    // Text ids: the store's title, its exit, the buy button; the sort bar's sort, search, newest, rarity and price;
    // the panel's name label, OK, clear, and its nature caption.
    private const string TitleText = "956004", BackText = "956005", BuyText = "956101";
    private const string SortText = "950300", SearchText = "950301", TimeText = "950302", RareText = "950303", PriceText = "950304";
    private const string NameText = "950305", OkText = "950306", ClearText = "950307", NatureText = "950308";
    private static readonly string[] KindTexts = ["101002", "101006", "101004", "21063", "21064", "101009", "101008", "101057", "972006"];
    // The nature toggles' captions, in toggle order: sexy, pure, lively, grace, gorgeous, simple, mature, warm, cool, lovely.
    private static readonly string[] NatureTexts = ["20109", "20110", "20111", "20112", "20113", "20114", "20115", "20117", "20118", "20116"];
    // The store covers the hub and its menu whole.
    private static readonly Color Backing = Color.FromBytes(0xF4, 0xE4, 0xD8);
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB8, 0x3A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/System/StoreExchange", Store()),
        ("Prefab/System/StoreExchangeItem", ClothCell()),
        ("Prefab/System/StoreExchangeMateria", MateriaCell()),
        // Made under the store, so on a canvas of its own over the preview, whose doll would cover its buttons.
        ("Prefab/Shop/Store_Buy_Prompt", ShopWidgetScreens.BuyPromptShape("Store_Buy_Prompt").With("StorePrompt")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster")),
        ("Prefab/Shop/SortAndSearch", SortBar()),
        ("Prefab/Shop/StoreSearchTag", TagCell("StoreSearchTag")),
    ];

    /// <summary>
    /// The store: the goods area (background, cloth grid, material list, buy button, material picture), the body
    /// area (the suit-progress holder and the preview), the championship balance, the kind tabs, the balances, the
    /// title and the exit.
    /// </summary>
    private static UiNode Store() =>
        Ui.Image("StoreExchange", color: Backing).Stretch().With("TouchArea").With("StoreExchange").Child(
            Ui.Node("MusicLotteryCloth").Stretch().Child(
                Ui.Image("Image").Stretch(),
                Grid("ExchangeClothIcon", "Colth_View", ClothCellH),
                Grid("ExchangeMateriaList", "Materia_View", MateriaCellH).Inactive(),
                Ui.Button("ExchangeCloth", BuyText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(250, -820),
                new UiNode("RawImage").AnchorAt(0.5f, 0.5f).At(-200, 120).Size(320, 320).With("RawImage").Inactive()),
            Ui.Node("Body").Stretch().Child(
                Ui.Node("Collect").Stretch(),
                WorkshopCostScreens.ClothPreview("Preview", "Body/Preview/", "ShowStoreClothBody", SpecialShopScreens.PreviewOrder)
                    .AnchorAt(0.5f, 0.5f).At(-190, 40)),
            Ui.Image("MatchCoin", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(-330, 700).Size(220, 64).Child(
                Ui.Image("Icon", UiStyle.Badge, Gold).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(44, 44),
                Ui.Text("Amount", "", 28).AnchorAt(0.5f, 0.5f).At(20, 0).Size(150, 56)),
            KindTabs(),
            Ui.Image("Coins", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 790).Size(1040, 90).Child(
                Balance("Coin", "UI/UIPartyMain/UITask/4_jinbi_1", 140),
                Balance("Diamond", "UI/UIPartyMain/UITask/4_zuanshi_1", 400)),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 890).Size(700, 90),
            Ui.Button("ExchangeExit", BackText, 240, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-360, -820));

    // A balance on a button that buys more: the currency icon and the amount.
    private static UiNode Balance(string name, string icon, float x) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(x, 0).Size(240, 66).With("Button").Child(
            Ui.Image("Icon", icon).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(56, 56),
            Ui.Text("Amount", "", 30).AnchorAt(0.5f, 0.5f).At(24, 0).Size(170, 60));

    /// <summary>The kind tabs down the left edge: hair, dresses, coats, shirts, trousers, socks, shoes, other clothes, materials.</summary>
    internal static UiNode KindTabs()
    {
        var view = Ui.Node("Kind_view").AnchorAt(0.5f, 0.5f).At(-475, -40).Size(110, 1000)
            .With("VerticalLayoutGroup", ("Spacing", 10f), ("ChildAlignment", "UpperCenter"), ("ChildForceExpandHeight", false), ("ChildControlHeight", false));
        for (int i = 0; i < KindTexts.Length; i++)
            view.Child(Ui.Image("Kind" + i, UiStyle.Tab, sliced: true).Size(110, 100).With("Button").Child(
                Ui.Text("Text", KindTexts[i], 21, UiStyle.Ink, widget: "LangageText").Stretch(2)));
        return view;
    }

    /// <summary>A scroll view whose content is a recycling list of cells, two to a row.</summary>
    internal static UiNode Grid(string name, string content, float cellH) =>
        Ui.Image(name, UiStyle.Row, UiStyle.OnButton.WithAlpha(0.5f), sliced: true).AnchorAt(0.5f, 0.5f).At(250, -60).Size(590, 1300)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref($"MusicLotteryCloth/{name}/{content}")))
            .Child(Ui.Node(content).Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                .With("GridLayoutGroup", ("CellSize", new Vector2(CellW, cellH)), ("Spacing", new Vector2(16, 16)),
                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2), ("ChildAlignment", "UpperCenter"))
                .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                .With("NpcManage", ("minAmount", Cells)));

    /// <summary>
    /// A cloth cell: the selection cell (its frame the tap target that chooses it), taller for the price with its
    /// currency icon, and the chosen mark: a ring round the whole cell, drawn from under its picture.
    /// </summary>
    private static UiNode ClothCell() =>
        LotteryPickScreens.ClothCell("StoreExchangeItem", ChosenRing()).Size(CellW, ClothCellH).Child(
            Ui.Node("Price").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(30, 52).Size(150, 46).Child(
                Ui.Text("Amount", "", 30, alignment: "MiddleLeft").Stretch()),
            Ui.Node("MatchCoin (1)").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-70, 52).Size(46, 46).Child(
                Ui.Image("MatchCoinIcon", CoinIcon).Stretch()));

    // The picture stands 20 below the cell's head, centred: the ring reaches back out to the cell's own rectangle.
    private static UiNode ChosenRing() =>
        new UiNode("Selected").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 20).Size(CellW, ClothCellH).Inactive()
            .With("Image", ("sprite", UiNode.Res(UiStyle.Chosen)), ("Type", "Sliced"), ("RaycastTarget", false));

    /// <summary>A material cell: the selection cell with its price label; the cell and its frame are tap targets.</summary>
    private static UiNode MateriaCell() =>
        LotteryPickScreens.MateCell("StoreExchangeMateria").Size(CellW, MateriaCellH).With("Button");

    /// <summary>
    /// The sort bar, made at (383, 0) under a screen: the newest, rarity and price buttons (hidden until the sort
    /// toggle shows them), the sort toggle, the search button and the search panel.
    /// </summary>
    private static UiNode SortBar() =>
        Ui.Node("SortAndSearch").AnchorAt(0.5f, 0.5f).Size(0, 0).With("SortAndSearch").Child(
            SortButton("Time", TimeText, 440),
            SortButton("Rare", RareText, 530),
            SortButton("Price", PriceText, 620),
            Ui.Button("Sort", SortText, 200, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-330, 710),
            Ui.Button("Search", SearchText, 200, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-110, 710),
            SearchPanel());

    private static UiNode SortButton(string name, string text, float y) =>
        Ui.Button(name, text, 200, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-330, y).Inactive();

    /// <summary>
    /// The search panel, centred on the screen: its back, close, the name field, the six chips of the chosen tags,
    /// the three headings, the ten nature toggles, the tag list (its first cell the template of the others), OK and clear.
    /// </summary>
    private static UiNode SearchPanel()
    {
        const string at = "SearchPanel/";
        var chips = Ui.Node("Chips").AnchorAt(0.5f, 0.5f).At(0, 440).Size(900, 150);
        for (int i = 0; i < 6; i++)
            chips.Child(Ui.Image("Chip" + i, UiStyle.TabOn, sliced: true).AnchorAt(0.5f, 0.5f).At(-300 + 300 * (i % 3), i < 3 ? 38 : -38).Size(280, 64)
                .With("Button").Inactive().Child(Ui.Text("Label", "", 26, UiStyle.OnButton).Stretch(6)));
        var headings = Ui.Node("Headings").AnchorAt(0.5f, 0.5f).At(0, 320).Size(900, 80).With("ToggleGroup");
        for (int i = 0; i < 3; i++)
            headings.Child(Ui.Image("Heading" + i, UiStyle.Tab, sliced: true).AnchorAt(0.5f, 0.5f).At(-300 + 300 * i, 0).Size(280, 76)
                .With("Toggle", ("Graphic", UiNode.Ref($"{at}Headings/Heading{i}/On")), ("Group", UiNode.Ref(at + "Headings")), ("IsOn", i == 0))
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(), Ui.Text("Label", "", 28).Stretch()));
        var natures = Ui.Node("Natures").AnchorAt(0.5f, 0.5f).At(0, -330).Size(900, 190).With("ToggleGroup", ("AllowSwitchOff", true));
        for (int i = 0; i < NatureTexts.Length; i++)
            natures.Child(Ui.Image("Nature" + i, UiStyle.Tab, sliced: true).AnchorAt(0.5f, 0.5f).At(-360 + 180 * (i % 5), i < 5 ? 45 : -45).Size(168, 80)
                .With("Toggle", ("Graphic", UiNode.Ref($"{at}Natures/Nature{i}/On")), ("Group", UiNode.Ref(at + "Natures")), ("IsOn", false))
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(), Ui.Text("Label", NatureTexts[i], 26, widget: "LangageText").Stretch()));
        var tags = Ui.Node("Tags").AnchorAt(0.5f, 0.5f).At(0, 40).Size(900, 480).Child(
            Ui.Node("View").Stretch().With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(at + "Tags/View/Content")))
                .Child(Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                    .With("GridLayoutGroup", ("CellSize", new Vector2(200, 64)), ("Spacing", new Vector2(20, 14)),
                        ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4), ("ChildAlignment", "UpperCenter"))
                    .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                    .Child(TagCell("Tag"))));
        return Ui.Node("SearchPanel").AnchorAt(0.5f, 0.5f).At(-383, 0).Size(1080, 1920).Inactive()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").With("StoreSearch")
            .Child(
                Ui.Image("Back", UiStyle.Veil).Stretch().With("TouchArea").Child(Ui.Panel("Frame", 1000, 1500).AnchorAt(0.5f, 0.5f).At(0, 60)),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 750),
                Ui.InputBox("Name", at + "Name/Text").AnchorAt(0.5f, 0.5f).At(90, 620).Size(640, 90).Child(
                    Ui.Text("Caption", NameText, UiStyle.BodySize, alignment: "MiddleRight", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(200, 80)),
                chips,
                headings,
                Ui.Text("NatureCaption", NatureText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).At(0, -200).Size(900, 60),
                natures,
                tags,
                Ui.Button("Ok", OkText, 300, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(190, -560),
                Ui.Button("Clear", ClearText, 300, 110, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-190, -560));
    }

    /// <summary>A tag cell: its check mark (a light over the tab, under the label, so a chosen tag's word still reads), then its label.</summary>
    private static UiNode TagCell(string name) =>
        Ui.Image(name, UiStyle.Tab, sliced: true).Size(200, 64).With("Button").Child(
            new UiNode("Check").Stretch().Inactive()
                .With("Image", ("sprite", UiNode.Res(UiStyle.TabOn)), ("color", UiStyle.OnButton.WithAlpha(0.45f)), ("Type", "Sliced"), ("RaycastTarget", false)),
            Ui.Text("Label", "", 26).Stretch(4));
}
