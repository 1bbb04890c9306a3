using Gala.Content.Art.Championship;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The championship: its scene's one object on the stage backdrop; the menu (leave at 0, the season panel at 1
/// with its countdown at child 1, the five entries at 2 to 6 with picture, closed mark and label, the two
/// waiting marks at 7 and 8, the doll's caption after them). The duel's screens are <see cref="DuelScreens"/>.
/// </summary>
public static class ChampionshipScreens
{
    public const string Scene = "Prefab/ScenePath/Championship", Menu = "Prefab/Championship/ChampionshipMainMenu";
    // Text ids: the entries, the closed mark, back, the season's title, the doll's caption.
    private const string ArenaText = "951200", VoteText = "951201", Shop1Text = "951202", Shop2Text = "951203", FameText = "951204",
        ClosedText = "951205", BackText = "951206", SeasonText = "951207", DollText = "951208";
    private const float EntryWidth = 440, EntryHeight = 190;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Scene, Ui.Canvas("Championship").Stretch().With("Image", ("sprite", UiNode.Res(ChampionshipArt.Backdrop))).With("ChampionShipMainMenu")),
        (Menu, MainMenu()),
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
            // Clear of her shoes: nearer, they stood on the caption's words.
            Ui.Text("DollCaption", DollText, 32, widget: "LangageText").AnchorAt(0, 0).Pivot(0.5f, 0).At(198, 400).Size(480, 56));

    /// <summary>An entry on the right: its picture at 0, its closed mark at 1, its label beside the picture.</summary>
    private static UiNode Entry(string name, string picture, string label, float y) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, y).Size(EntryWidth, EntryHeight).With("Button").Child(
            Ui.Image("Picture", picture).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(160, 160),
            Ui.Image("Closed", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.8f)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(22, -48).Size(148, 48).Inactive().Child(
                Ui.Text("Text", ClosedText, 26, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Text("Label", label, 38, widget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, 0).Size(240, 120));

    private static UiNode Wait(string name) =>
        Ui.Image(name, ChampionshipArt.Wait).AnchorAt(0.5f, 0.5f).Size(160, 160).Inactive();
}
