using System.Numerics;
using Gala.Content.Art.Business;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>
/// The clothing shop's look back on its sales: this week's orders with the search and an order's details, and
/// the weekly sales ranking with the best single sale, the week's top cloth and the player's own place. The
/// ranking rows are the perfume ranking's.
/// </summary>
public static class CustomsRankingScreens
{
    public const string Folder = KaufhausScreens.Folder;
    public const string OrdersPath = "Prefab/Kaufhaus/CustomsOrderThisWeek", OrderPath = "Prefab/Kaufhaus/OrderThisWeekItem",
        RankingPath = "Prefab/Kaufhaus/CustomsRankingList";
    // The orders' grid: three columns of cells a row of 320 apart; four rows show without scrolling.
    public const float GridWidth = 915, RowPitch = 320, GridHeight = 4 * RowPitch;
    // Text ids: back, the two titles, the buttons between the screens, the panels' captions, the explanation.
    private const string BackText = "956005", CloseText = "956008", RankingTitle = "950601", OrdersTitle = "950602", ToOrders = "950603",
        ToRanking = "950604", SingleCaption = "950605", TopCaption = "950606", RulesText = "950607", RulesBody = "950608",
        SearchHint = "950609", ClearText = "950610", SalesLabel = "950611", SoldCaption = "950612";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (OrdersPath, Orders()),
        (OrderPath, Order()),
        (RankingPath, Ranking()),
    ];

    private static UiNode Button(string name, string text, float w = 240) =>
        Ui.Button(name, text, w, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText");

    private static UiNode TopBar(string title, UiNode other) =>
        Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
            Button("Exit", BackText, 200).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0),
            Ui.Text("Title", title, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(520, 110),
            other.AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0));

    private static UiNode Backdrop(string name, string component) =>
        TaskScreens.Above(Ui.Node(name).Stretch().With("RawImage", ("texture", UiNode.Res(Folder + "1_di_1"))).With("TouchArea").With(component));

    /// <summary>
    /// The orders: the top bar, this week's and every week's count, the search box with its clear button, the
    /// grid of order cells, and the details of one order over a veil that closes them when tapped.
    /// </summary>
    private static UiNode Orders()
    {
        var grid = Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(GridWidth, GridHeight)
            .With("GridLayoutGroup", ("CellSize", new Vector2(CustomsSettlementArt.OrderW, CustomsSettlementArt.OrderH)), ("Spacing", new Vector2(30, 20)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperLeft"));
        UiNode Line(string name, float y) => Ui.Text(name, "", UiStyle.BodySize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(60, y).Size(900, 60);
        return Backdrop("CustomsOrderThisWeek", "CustomsOrderThisWeek").Child(
            TopBar(OrdersTitle, Button("Ranking", ToRanking)),
            Line("Count", -200),
            Line("Total", -270),
            Ui.Node("Search").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -350).Size(960, 100).Child(
                Ui.Image("Box", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(700, 90)
                    .With("InputField", ("TextComponent", UiNode.Ref("Search/Box/Text")), ("Placeholder", UiNode.Ref("Search/Box/Hint"))).Child(
                        Ui.Text("Text", "", alignment: "MiddleLeft").Stretch(24),
                        Ui.Text("Hint", SearchHint, 28, UiStyle.InkSoft, alignment: "MiddleLeft", widget: "LangageText").Stretch(24)),
                Button("Clear", ClearText, 220).AnchorAt(1, 0.5f).Pivot(1, 0.5f)),
            Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -480).Size(960, 1380)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(grid),
            Ui.Image("Details", UiStyle.Veil).Stretch().With("Button").Inactive().Child(
                Ui.Panel("Card", 900, 900).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Date", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(800, 70),
                    Ui.Text("Price", "", UiStyle.BodySize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(60, -160).Size(380, 60),
                    Ui.Text("Inspire", "", UiStyle.BodySize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(1, 1).Pivot(1, 1).At(-60, -160).Size(380, 60),
                    Ui.Text("Left", "", 30, UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0, 1).Pivot(0, 1).At(60, -300).Size(380, 520),
                    Ui.Text("Right", "", 30, UiStyle.Ink, alignment: "UpperLeft").AnchorAt(1, 1).Pivot(1, 1).At(-60, -300).Size(380, 520),
                    Ui.Text("Caption", SoldCaption, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -240).Size(800, 50))));
    }

    /// <summary>An order: the customer's picture over the cell's background and three stars beneath; the whole cell is its button.</summary>
    private static UiNode Order()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Size(200, CustomsSettlementArt.OrderStar)
            .With("HorizontalLayoutGroup", ("Spacing", 8f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 3; i++) stars.Child(Ui.Image("Star" + i).Size(CustomsSettlementArt.OrderStar, CustomsSettlementArt.OrderStar));
        return Ui.Node("OrderThisWeekItem").Size(CustomsSettlementArt.OrderW, CustomsSettlementArt.OrderH).With("Button").Child(
            Ui.Image("Back", CustomsSettlementArt.OrderShut).Stretch(),
            Ui.Node("Frame").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(240, 200).With("RectMask").Child(
                Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 120).Size(240, 420)),
            stars);
    }

    /// <summary>
    /// The ranking: the top bar, the week's dates, the best single sale and the top cloth side by side, the
    /// player's own row, the rows, and the explanation with its button.
    /// </summary>
    private static UiNode Ranking()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(60, 100).Size(300, 36)
            .With("HorizontalLayoutGroup", ("Spacing", 4f), ("ChildAlignment", "MiddleLeft"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 6; i++) stars.Child(Ui.Image("Star" + i, CustomMadeArt.Star).Size(36, 36));
        UiNode Caption(string text) => Ui.Text("Caption", text, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -16).Size(460, 50);
        return Backdrop("CustomsRankingList", "CustomsRankingListView").Child(
            TopBar(RankingTitle, Button("Orders", ToOrders)),
            Ui.Text("Dates", "", UiStyle.BodySize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(900, 60),
            // The best sale, the top cloth and her own row show once the week's ranking has come; until then, or on a refusal,
            // their pictures would be blank squares.
            Ui.Panel("Single", 490, 320).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-255, -270).Inactive().Child(
                Caption(SingleCaption),
                Ui.Image("Portrait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, -20).Size(150, 150),
                Ui.Text("Nick", "", 30, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, 10).Size(270, 60),
                Ui.Text("Price", "", UiStyle.TitleSize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, -60).Size(270, 70)),
            Ui.Panel("TopCloth", 490, 320).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(255, -270).Inactive().Child(
                Caption(TopCaption),
                Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, -20).Size(150, 150),
                Ui.Text("Name", "", 30, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, 30).Size(270, 60),
                stars,
                Ui.Text("Num", "", 28, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, -100).Size(270, 50)),
            Ui.Image("Own", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -620).Size(1000, 130).Inactive().Child(
                PerfumeRecordScreens.RankText(),
                Ui.Image("Portrait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(210, 0).Size(110, 110),
                Ui.Text("Nick", "", 30, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(340, 0).Size(380, 100),
                Ui.Text("Label", SalesLabel, 24, UiStyle.Ink, widget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 24).Size(240, 44),
                Ui.Text("Sales", "", 30, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, -24).Size(240, 48),
                PerfumeRecordScreens.MineTag(true)),
            Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -770).Size(1028, 960)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1000, 765)
                        .With("VerticalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                            ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))),
            Button("Rules", RulesText, 320).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
            Ui.Image("Explain", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Panel("Card", 860, 700).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Body", RulesBody, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText").Stretch(50).At(0, 60),
                    Button("Close", CloseText).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40))));
    }
}
