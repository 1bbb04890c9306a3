using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The arena: the challenge-task bar with its progress and task markers, the standing card with the help
/// button, the grade's two digits, the day's gifts, theme, rank and score, the day-task rows (done mark, text,
/// progress), the six buttons (challenge, defence outfit, ranking, grade table, defence log, back) and the help
/// panel with its close and its text. Markers and rows stand in the order the replies list their tasks.
/// </summary>
public static class ChampionshipCircusLayout
{
    public const string Template = "Prefab/Championship/ChampionshipCircus";
    public const int Markers = 4, DayRows = 3;
    public static readonly TemplateLayout Of = new(nameof(ChampionshipCircusLayout), Template);

    public static readonly ChildPath<Image> TaskBar = Of.Child<Image>("TaskBar");
    public static readonly ChildPath<Text> TaskProgress = Of.Child<Text>("TaskBar/Progress");
    public static readonly ChildPath<Button>[] Marker = [.. Enumerable.Range(1, Markers).Select(i => Of.Child<Button>("TaskBar/Marker" + i, "Marker" + i))];
    public static readonly ChildPath<Button> Help = Of.Child<Button>("Card/HelpButton");
    public static readonly ChildPath<Image> GradeTens = Of.Child<Image>("Grade/Tens");
    public static readonly ChildPath<Image> GradeUnits = Of.Child<Image>("Grade/Units");
    public static readonly ChildPath<Text> GiftCount = Of.Child<Text>("GiftCount");
    public static readonly ChildPath[] DayRow = [.. Enumerable.Range(0, DayRows).Select(k => Of.Child("DayTasks/Row" + k, "DayRow" + k))];
    public static readonly ChildPath[] DayDone = [.. Enumerable.Range(0, DayRows).Select(k => Of.Child("DayTasks/Row" + k + "/Done", "DayDone" + k))];
    public static readonly ChildPath<Text>[] DayText = [.. Enumerable.Range(0, DayRows).Select(k => Of.Child<Text>("DayTasks/Row" + k + "/Text", "DayText" + k))];
    public static readonly ChildPath<Text>[] DayProgress =
        [.. Enumerable.Range(0, DayRows).Select(k => Of.Child<Text>("DayTasks/Row" + k + "/Progress", "DayProgress" + k))];
    public static readonly ChildPath<Text> Theme = Of.Child<Text>("Theme");
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Rank");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Score");
    public static readonly ChildPath HelpPanel = Of.Child("HelpPanel");
    public static readonly ChildPath<Button> HelpClose = Of.Child<Button>("HelpPanel/Close");
    public static readonly ChildPath<Text> HelpText = Of.Child<Text>("HelpPanel/Body/Scroll/Text");

    public static readonly ChildPath<Button> Challenge = Of.Child<Button>("Challenge");
    public static readonly ChildPath<Button> Defence = Of.Child<Button>("Defence");
    public static readonly ChildPath<Button> Ranking = Of.Child<Button>("Ranking");
    public static readonly ChildPath<Button> Grades = Of.Child<Button>("Grades");
    public static readonly ChildPath<Button> Log = Of.Child<Button>("Log");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Back");
}
