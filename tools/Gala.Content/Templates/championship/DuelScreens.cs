using Gala.Content.Art.Championship;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The arena duel: the playback screen (the score panel with names, totals, bars and the four attribute rows of
/// each side above and below the dolls, the skip, the opponent's attributes, the way back, the loading panel
/// and the finale's caption) and the settlement tapped anywhere to go on.
/// </summary>
public static class DuelScreens
{
    public const string Rival = "Prefab/Championship/ChampionshipRival", Settlement = "Prefab/Championship/ChampionshipSettlement";
    public const string EmptyFlower = DuelArt.EmptyFlower, FullFlower = "UI/Debut/13-dengjihua", Frame = "UI/Debut/3_dinglan_1";
    // Text ids: skip, the opponent's attributes, back to the arena, the finale, tap to go on, rank, points, the duel's word.
    private const string SkipText = "953400", StrategyText = "953401", BackText = "953402", FinaleText = "953403",
        TapText = "953404", RankText = "951214", PointsText = "951213", DuelText = "951217", RewardsText = "953405";
    // Over the dolls, whose layers sort over the screen they stand in.
    private const int OverDolls = 900;
    private const float RowW = 500, RowH = 84;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Rival, Playback()),
        (Settlement, SettlementPanel()),
    ];

    private static UiNode Playback() =>
        Ui.Node("ChampionshipRival").Stretch().With("ChampionshipRival").Child(
            Ui.Node("Score").Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls - 10)).Child(
                Ui.Image("Head", UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f), sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -20).Size(-40, 250),
                Ui.Text("Name1", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(50, -40).Size(400, 60),
                Ui.Text("Name2", "", UiStyle.TitleSize, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-50, -40).Size(400, 60),
                Ui.Text("Versus", DuelText, UiStyle.TitleSize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(180, 60),
                Ui.Text("Total1", "0", 56, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(50, -110).Size(300, 70),
                Ui.Text("Total2", "0", 56, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-50, -110).Size(300, 70),
                Bar("Bar1", 0).AnchorAt(0, 1).Pivot(0, 1).At(50, -196),
                Bar("Bar2", 1).AnchorAt(1, 1).Pivot(1, 1).At(-50, -196),
                Rows("Rows1", 0),
                Rows("Rows2", 1)),
            Ui.Node("Playback").Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls - 5)).With("GraphicRaycaster").Inactive().Child(
                Ui.Button("Skip", SkipText, 220, 90, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -290)),
            Ui.Node("Duel").Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls - 5)).With("GraphicRaycaster").Inactive().Child(
                Ui.Button("Strategy", StrategyText, 300, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -290)),
            Ui.Node("Finale").Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls - 5)).Inactive().Child(
                Ui.Image("Caption", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.75f), sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -290).Size(400, 80).Child(
                    Ui.Text("Text", FinaleText, 30, UiStyle.OnButton, widget: "LangageText").Stretch())),
            Ui.Image("Leave", UiStyle.Veil).Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls)).With("GraphicRaycaster").Inactive().Child(
                Ui.Button("Back", BackText, 460, 120, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f)),
            Loading());

    /// <summary>A side's bar: two fill layers from its own edge (the second for a score past a full bar) and the glow of a full bar.</summary>
    private static UiNode Bar(string name, int origin) =>
        Ui.Image(name, UiStyle.BarBack, sliced: true).Size(440, 34).Child(
            Fill("Fill1", UiStyle.BarFill, origin, Color.White),
            Fill("Fill2", UiStyle.BarFill, origin, Color.FromBytes(0xFF, 0xC0, 0x40)),
            Ui.Image("Full", UiStyle.Spark).AnchorAt(origin == 0 ? 1 : 0, 0.5f).Size(80, 80).Inactive());

    private static UiNode Fill(string name, string sprite, int origin, Color colour) =>
        Ui.Node(name).Stretch(4)
            .With("Image", ("sprite", UiNode.Res(sprite)), ("color", colour), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillOrigin", origin), ("FillAmount", 0f));

    /// <summary>A side's four attribute rows at the foot of the screen: the frame (the row itself), the nature's name and five flower places.</summary>
    private static UiNode Rows(string name, int side)
    {
        var rows = Ui.Node(name).AnchorAt(side, 0).Pivot(side, 0).At(side == 0 ? 20 : -20, 30).Size(RowW, RowH * 4 + 30);
        for (int r = 0; r < 4; r++)
        {
            var flowers = Ui.Node("Flowers").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-14, 0).Size(5 * 56, 56);
            for (int f = 0; f < 5; f++) flowers.Child(Ui.Image("Flower" + f, EmptyFlower).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(f * 56, 0).Size(52, 52));
            rows.Child(Ui.Image("Row" + r, Frame, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -r * (RowH + 10)).Size(RowW, RowH).Child(
                Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(RowW - 5 * 56 - 40, RowH),
                flowers));
        }
        return rows;
    }

    private static UiNode Loading()
    {
        var flowers = Ui.Node("Flowers").AnchorAt(0.5f, 0.5f).At(0, -160).Size(5 * 110, 100);
        for (int f = 0; f < 5; f++)
            flowers.Child(Ui.Image("Flower" + f, FullFlower, Color.White.WithAlpha(0)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(f * 110 + 5, 0).Size(100, 100));
        return Ui.Image("Loading", UiStyle.Veil).Stretch().With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls + 10)).With("GraphicRaycaster").Child(
            Ui.Panel("Panel", 900, 520).AnchorAt(0.5f, 0.5f),
            Ui.Text("Tip", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, 80).Size(800, 220),
            flowers);
    }

    // The whole panel is the tap that goes on.
    private static UiNode SettlementPanel()
    {
        var rewards = Ui.Node("Rewards").AnchorAt(0.5f, 0.5f).At(0, 120).Size(660, 150);
        for (int r = 0; r < 3; r++)
            rewards.Child(Ui.Node("Reward" + r).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(r * 220, 0).Size(210, 150).Inactive().Child(
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(96, 96),
                Ui.Text("Text", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(210, 50)));
        return Ui.Image("ChampionshipSettlement", UiStyle.Veil).Stretch().With("Button")
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverDolls + 20)).With("GraphicRaycaster").Child(
                Ui.Image("Background", DuelArt.WinBackground).AnchorAt(0.5f, 0.5f).Size(780, 760).Child(
                    Ui.Image("Title", DuelArt.WinTitle).AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -40).Size(360, 120).Child(
                        Ui.Text("Text", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                    Ui.Text("RewardsLabel", RewardsText, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 230).Size(600, 50),
                    rewards,
                    Line("Rank", RankText, -60),
                    Line("Points", PointsText, -160),
                    Ui.Text("Hint", TapText, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(600, 50)));
    }

    /// <summary>A label on the left and its value on the right; the rank's arrow is a child of its value.</summary>
    private static UiNode Line(string name, string label, float y)
    {
        var value = Ui.Text("Value", "", 36, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(120, 0).Size(240, 70);
        if (name == "Rank") value.Child(Ui.Image("Arrow", DuelArt.RankUp).AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).Size(28, 40).Inactive());
        return Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, y).Size(660, 70).Child(
            Ui.Text("Label", label, 34, UiStyle.InkSoft, widget: "LangageText", alignment: "MiddleRight").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(300, 70),
            value);
    }
}
