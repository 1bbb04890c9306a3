using Gala.Content.Art;
using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>
/// The championship: its scene's one object on the stage backdrop; the menu (leave at 0, the season panel at 1
/// with its countdown at child 1, the five entries at 2 to 6 with picture, closed mark and label, the two
/// waiting marks at 7 and 8, the doll's caption after them); and the fight playback (names above, scores and
/// bars below, the settlement panel with the verdict, points, rank and the way back).
/// </summary>
public static class ChampionshipScreens
{
    public const string Scene = "Prefab/ScenePath/Championship", Menu = "Prefab/Championship/ChampionshipMainMenu",
        Rival = "Prefab/Championship/ChampionshipRival";
    // Text ids: the entries, the closed mark, back, the season's title, the doll's caption, the playback's words.
    private const string ArenaText = "951200", VoteText = "951201", Shop1Text = "951202", Shop2Text = "951203", FameText = "951204",
        ClosedText = "951205", BackText = "951206", SeasonText = "951207", DollText = "951208", YourScoreText = "951211",
        TheirScoreText = "951212", PointsText = "951213", RankText = "951214", ContinueText = "951215", DuelText = "951217";
    private const float EntryWidth = 440, EntryHeight = 190;
    private const int SettlementOrder = 900;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Scene, Ui.Canvas("Championship").Stretch().With("Image", ("sprite", UiNode.Res(ChampionshipArt.Backdrop))).With("ChampionShipMainMenu")),
        (Menu, MainMenu()),
        (Rival, Playback()),
    ];

    private static UiNode MainMenu() =>
        Ui.Node("ChampionshipMainMenu").Stretch().Child(
            Ui.Button("Exit", BackText, 200, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(24, -30),
            Ui.Panel("Season", 620, 170).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(110, -30).Child(
                Ui.Text("Title", SeasonText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(580, 60),
                Ui.Text("Countdown", "", 36).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(580, 64)),
            Entry("Arena", ChampionshipArt.Arena, ArenaText, 420),
            Entry("Vote", ChampionshipArt.Vote, VoteText, 210),
            Entry("Shop1", ChampionshipArt.Shop1, Shop1Text, 0),
            Entry("Shop2", ChampionshipArt.Shop2, Shop2Text, -210),
            Entry("HallOfFame", ChampionshipArt.HallOfFame, FameText, -420),
            Wait("WaitBody"),
            Wait("WaitEnemy"),
            Ui.Text("DollCaption", DollText, 32, widget: "LangageText").AnchorAt(0, 0).Pivot(0.5f, 0).At(198, 470).Size(480, 56));

    /// <summary>An entry on the right: its picture at 0, its closed mark at 1, its label beside the picture.</summary>
    private static UiNode Entry(string name, string picture, string label, float y) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, y).Size(EntryWidth, EntryHeight).With("Button").Child(
            Ui.Image("Picture", picture).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(160, 160),
            Ui.Image("Closed", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.8f)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(22, -48).Size(148, 48).Inactive().Child(
                Ui.Text("Text", ClosedText, 26, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Text("Label", label, 38, widget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, 0).Size(240, 120));

    private static UiNode Wait(string name) =>
        Ui.Image(name, ChampionshipArt.Wait).AnchorAt(0.5f, 0.5f).Size(160, 160).Inactive();

    private static UiNode Playback() =>
        Ui.Node("ChampionshipRival").Stretch().With("ChampionshipRival").Child(
            Ui.Image("Top", UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f), sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -20).Size(-40, 150).Child(
                Ui.Text("Name1", "", UiStyle.TitleSize, alignment: "MiddleLeft").Anchors(0, 0, 0.4f, 1).Size(-40, 0).At(20, 0),
                Ui.Text("Versus", DuelText, UiStyle.TitleSize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(200, 80),
                Ui.Text("Name2", "", UiStyle.TitleSize, alignment: "MiddleRight").Anchors(0.6f, 0, 1, 1).Size(-40, 0).At(-20, 0)),
            Ui.Image("Scores", UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f), sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 40).Size(-40, 220).Child(
                Ui.Text("Label1", YourScoreText, 30, widget: "LangageText", alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -16).Size(400, 44),
                Ui.Text("Label2", TheirScoreText, 30, widget: "LangageText", alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-30, -16).Size(400, 44),
                Ui.Text("Score1", "0", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(400, 60),
                Ui.Text("Score2", "0", UiStyle.TitleSize, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(400, 60),
                Bar("Bar1", 0).AnchorAt(0, 0).Pivot(0, 0).At(30, 24),
                Bar("Bar2", 1).AnchorAt(1, 0).Pivot(1, 0).At(-30, 24)),
            // Its own canvas above the dolls, whose layers sort over the screen they stand in.
            Ui.Image("Settlement", UiStyle.Veil).Stretch().With("TouchArea").Inactive()
                .With("Canvas", ("OverrideSorting", true), ("SortingOrder", SettlementOrder)).With("GraphicRaycaster").Child(
                Ui.Panel("Panel", 760, 620).AnchorAt(0.5f, 0.5f),
                Ui.Text("Result", "", 64).AnchorAt(0.5f, 0.5f).At(0, 200).Size(660, 100),
                Row("Points", PointsText, 60),
                Row("Rank", RankText, -40),
                Ui.Button("Continue", ContinueText, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -200)));

    /// <summary>A score bar filling from its own side: the player's from the left, the opponent's from the right.</summary>
    private static UiNode Bar(string name, int origin) =>
        Ui.Node(name).Size(460, 30)
            .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillOrigin", origin), ("FillAmount", 0f));

    /// <summary>A label on the left of the settlement panel and its value on the right.</summary>
    private static UiNode Row(string name, string label, float y) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, y).Size(660, 70).Child(
            Ui.Text("Label", label, 34, widget: "LangageText", alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(300, 70),
            Ui.Text("Value", "", 34, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(340, 70));
}
