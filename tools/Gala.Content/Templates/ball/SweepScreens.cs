using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>The sweep panel, with its outfit list, result pop-up and VIP table, and a row of its outfit list.</summary>
public static class SweepScreens
{
    public const int VipRows = 16, SvipFrom = 11;
    public const float RowStep = 50;
    public const string TicketsText = "968011", CostText = "968012", VipText = "968013";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Sweep/SweepConcert", Panel()),
        ("Prefab/Sweep/SweepSuitItem", Row()),
    ];

    // The children stand at the positions the panel's code reads: 1 to 3 the outfit, 5, 7 and 8 the figures,
    // 9 and 10 its buttons, 12 the outfit list, 13 the result; the VIP table lies on the frame, under them all.
    private static UiNode Panel() =>
        Ui.Image("SweepConcert", UiStyle.Veil).Stretch()
            .With("SweepSuitGet",
                ("textArray", new JsonArray([.. Enumerable.Range(0, VipRows).Select(v => (JsonNode)UiNode.Ref($"Frame/Vip/Row{v}/Count"))])),
                ("clothRect", UiNode.Ref("Frame/Vip/Cloth")))
            .Child(
                Ui.Panel("Frame", 980, 1640).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Image("Back", color: Color.FromBytes(0xFF, 0xF6, 0xF9, 0x80)).Stretch(30),
                    Ui.Image("Ribbon", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 1).At(0, -130).Size(760, 6),
                    Ui.Image("Deco", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 0.5f).At(0, 190).Size(760, 6),
                    Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 80),
                    Vip()),
                Ui.Text("OutfitName", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, 130).Size(760, 70),
                Ui.Button("Choose", "", 360, 100).AnchorAt(0.5f, 0.5f).At(0, 20),
                Ui.Text("Rate", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -90).Size(760, 60),
                Ui.Text("TicketsLabel", TicketsText, 32, alignment: "MiddleRight", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(-160, -190).Size(440, 60),
                Ui.Text("Tickets", "0", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(160, -190).Size(160, 60),
                Ui.Text("CostLabel", CostText, 32, alignment: "MiddleRight", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(-160, -270).Size(440, 60),
                Ui.Text("TicketCost", "0", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(130, -270).Size(100, 60),
                Ui.Text("PowerCost", "0", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(230, -270).Size(100, 60),
                Ui.Button("Confirm", "", 360, 110).AnchorAt(0.5f, 0.5f).At(0, -450),
                Ui.Button("Close", "", 180, 80, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(360, 720),
                // Kept for the start label the code writes; the confirm button does the sweeping.
                Ui.Node("Start").AnchorAt(0.5f, 0.5f).Inactive().Child(Ui.Image("Plate").Child(Ui.Text("Text", "").Stretch())),
                OutfitList(),
                Result());

    // Over a veil of its own: the panel's choose and confirm buttons stand under it while the list is open.
    private static UiNode OutfitList() =>
        Ui.Node("OutfitList").AnchorAt(0.5f, 0.5f).At(0, -60).Size(780, 980).Inactive().Child(
            Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea"),
            Ui.Panel("Back", 780, 980).Stretch(),
            Ui.Node("View").Anchors(0, 0, 1, 1).Size(-60, -160).At(0, -20).With("Image", ("color", Color.White.WithAlpha(0.01f)))
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("OutfitList/View/Rows"))).Child(
                    Ui.Node("Rows").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(680, 0)
                        .With("VerticalLayoutGroup", ("Spacing", 5f), ("ChildForceExpandHeight", false), ("ChildControlHeight", false),
                            ("ChildControlWidth", false), ("ChildAlignment", "UpperCenter"))),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30));

    // The text scrolls inside the view. Over a veil of its own, as the outfit list: the panel's figures and buttons
    // would otherwise show round its edges and take taps there.
    private static UiNode Result() =>
        Ui.Node("Result").AnchorAt(0.5f, 0.5f).Size(900, 1250).Inactive().Child(
            Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea"),
            Ui.Panel("Back", 900, 1250).Stretch(),
            Ui.Node("View").AnchorAt(0.5f, 0.5f).At(0, 0).Size(800, 820).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Result/View/Text"))).Child(
                    Ui.Text("Text", "", 30, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(693.4f, 50)),
            Ui.Image("Line", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 0.5f).At(0, 440).Size(760, 6),
            Ui.Image("Line2", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 0.5f).At(0, -440).Size(760, 6),
            Ui.Button("Again", "", 300, 100).AnchorAt(0.5f, 0.5f).At(-180, -530),
            Ui.Button("Close", "", 300, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(180, -530),
            Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 520).Size(700, 80));

    // Two columns of rows 50 apart, shown up to the highest VIP level; the line under them moves down when there are many.
    private static UiNode Vip()
    {
        var table = Ui.Node("Vip").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 590).Size(900, 400);
        for (int v = 0; v < VipRows; v++)
            table.Child(Ui.Node("Row" + v).AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(v % 2 == 0 ? -220 : 220, -(v / 2) * RowStep).Size(420, 40).Inactive().Child(
                Ui.Text("Level", v < SvipFrom ? "VIP " + v : "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(200, 40),
                Ui.Text("Count", "", 28, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(200, 40),
                Ui.Text("Svip", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(200, 40)));
        return table.Child(
            Ui.Image("Cloth", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-7, -265).Size(860, 4),
            Ui.Text("Heading", VipText, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, 48).Size(860, 40));
    }

    // The outfit's name is the row's label, child 0, in ink: the pale row would swallow a button's white label.
    private static UiNode Row() =>
        Ui.Image("SweepSuitItem", UiStyle.Row, sliced: true).Size(680, 100).With("Button")
            .Child(Ui.Text("Text", "", UiStyle.ButtonSize).Stretch().Size(-48, -12));
}
