using Gala.Content.Art.Championship;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The championship's arena and its reward preview. The arena by position: the challenge-task bar at 0 (its
/// progress at child 0, the four task markers after it), the standing card at 1 (the help button at child 0),
/// challenge at 2, the grade's two digits at 3, the defence outfit at 4, the ranking at 5, the day's gifts at 6,
/// the day tasks at 7 (rows at children 2 to 4: done mark, text, progress), the grade table at 8, the defence
/// log at 9, the theme at 10, the rank at 11, the score at 12, the help panel at 13 (close at 1, its text at
/// 4/0/0) and back at 14. The preview: its frame at 0 (close at child 2), the reward's icon at 1, its amount at 3
/// and its name at 4.
/// </summary>
public static class ChampionshipCircusScreens
{
    public const string Circus = "Prefab/Championship/ChampionshipCircus", Reward = "Prefab/Championship/ChampionshipReward";
    public const int Markers = 4, DayRows = 3;
    // Text ids: the title, the buttons, the panels' titles and the grade's caption.
    private const string TitleText = "951300", ChallengeText = "951301", DefenceText = "951302", RankingText = "951303", GradesText = "951304",
        LogText = "951305", DayText = "951306", TasksText = "951307", GradeText = "951308", RulesText = "951309", RewardText = "951310",
        CloseText = "951311", BackText = "951312";
    private const int OverOrder = 950, BarOrder = 940;

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Circus, Arena()), (Reward, Preview())];

    private static UiNode Arena()
    {
        // On a canvas of its own, so that it fills over its track on the card.
        var bar = Ui.Node("TaskBar").AnchorAt(0.5f, 0.5f).At(0, 60).Size(950, 36)
            .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillOrigin", 0), ("FillAmount", 0f))
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", BarOrder)).With("GraphicRaycaster")
            .Child(Ui.Text("Progress", "", 30).AnchorAt(0.5f, 0.5f).At(0, -56).Size(400, 50));
        for (int i = 1; i <= Markers; i++)
            bar.Child(Ui.Image("Marker" + i, CircusArt.Marker).AnchorAt(0.5f, 0.5f).At(-413 + 280 * (i - 1), 88).Size(80, 80).With("Button"));
        bar.Child(Ui.Text("Caption", TasksText, 32, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 170).Size(600, 50));

        var day = Ui.Panel("DayTasks", 1000, 420).AnchorAt(0.5f, 0.5f).At(0, -320).Child(
            Ui.Text("Title", DayText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(900, 60),
            Ui.Node("Spare"));
        for (int k = 0; k < DayRows; k++)
            day.Child(Ui.Image("Row" + k, UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -100 - 104 * k).Size(940, 92).Child(
                Ui.Image("Done", CircusArt.MarkerGot).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(14, 0).Size(64, 64).Inactive(),
                Ui.Text("Text", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(96, 0).Size(640, 80),
                Ui.Text("Progress", "", 30, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(180, 80)));

        return Ui.Node("ChampionshipCircus").Stretch().With("ChampionshipCircusView").Child(
            bar,
            Ui.Panel("Card", 1000, 560).AnchorAt(0.5f, 0.5f).At(0, 560).Child(
                Ui.Button("HelpButton", "?", 80, 80, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(600, 64),
                Ui.Image("Track", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -500).Size(966, 52)),
            Ui.Button("Challenge", ChallengeText, 520, 130, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -700),
            Ui.Node("Grade").AnchorAt(0.5f, 0.5f).At(-320, 620).Size(200, 150).Child(
                Ui.Image("Tens").AnchorAt(0.5f, 0.5f).At(-45, 0).Size(80, 120),
                Ui.Image("Units").AnchorAt(0.5f, 0.5f).At(45, 0).Size(80, 120),
                Ui.Text("Caption", GradeText, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -100).Size(200, 44)),
            Ui.Button("Defence", DefenceText, 300, 84, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-320, 445),
            Ui.Button("Ranking", RankingText, 300, 84, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-330, 325),
            Ui.Text("GiftCount", "", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(150, 460).Size(560, 56),
            day,
            Ui.Button("Grades", GradesText, 300, 84, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 325),
            Ui.Button("Log", LogText, 300, 84, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(330, 325),
            Ui.Text("Theme", "", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(150, 530).Size(560, 56),
            Ui.Text("Rank", "", 36, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(150, 690).Size(560, 60),
            Ui.Text("Score", "", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(150, 600).Size(560, 56),
            Help(),
            Ui.Button("Back", BackText, 200, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(24, -30));
    }

    /// <summary>The rules over a veil, on a canvas of its own above the arena: close at 1, the text at 4/0/0.</summary>
    private static UiNode Help() =>
        Ui.Image("HelpPanel", UiStyle.Veil).Stretch().With("TouchArea").Inactive()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 860, 900).AnchorAt(0.5f, 0.5f),
            Ui.Button("Close", CloseText, 260, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -370),
            Ui.Text("Title", RulesText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 370).Size(700, 64),
            Ui.Node("Spare"),
            Ui.Node("Body").AnchorAt(0.5f, 0.5f).At(0, 10).Size(760, 620).Child(
                Ui.Node("Scroll").Stretch().Child(
                    Ui.Text("Text", "", 30, alignment: "UpperLeft").Stretch())));

    private static UiNode Preview() =>
        Ui.Image("ChampionshipReward", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", OverOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 620, 620).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", RewardText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(560, 64),
                Ui.Node("Spare"),
                Ui.Button("Close", CloseText, 240, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30)),
            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 70).Size(200, 200),
            Ui.Node("Spare"),
            Ui.Text("Num", "", 34).AnchorAt(0.5f, 0.5f).At(0, -60).Size(400, 50),
            Ui.Text("Name", "", 32).AnchorAt(0.5f, 0.5f).At(0, -115).Size(540, 50));
}
