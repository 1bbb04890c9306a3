/*
 * Names the places in the panel's template that FamilyUIFram reads and writes, so the code holds
 * no paths of its own. Single places are looked up with the panel's object alone; row places have
 * a `*` that the row's index fills at lookup. The paths must match the template's object names, so
 * renaming an object there means changing its path here.
 */
using Gala.Engine;

namespace Gala.Client.Story.Family;

/// <summary>
/// The family-work panel: the heading, the list whose container holds the affair rows (the first row is the
/// template of the others; a row path takes the row's index), the day's line and the refresh area.
/// </summary>
public static class FamilyUIViewLayout
{
    public const string Template = "Prefab/TaskView/FamilyUIView";
    /// <summary>
    /// Stays above the paths: static fields initialise in textual order, and each path below is
    /// built from this one.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(FamilyUIViewLayout), Template);

    public static readonly ChildPath<FamilyUIFram> Panel = Of.Child<FamilyUIFram>("");
    /// <summary>
    /// The panel counts and indexes this container's children as rows and hides those past the
    /// list's end, so nothing but rows belongs under it.
    /// </summary>
    public static readonly ChildPath Container = Of.Child("List/Content");
    public static readonly ChildPath<Text> Day = Of.Child<Text>("Day");
    public static readonly ChildPath<Button> RefreshButton = Of.Child<Button>("Refresh/Button");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Refresh/Price");
    public static readonly ChildPath<Text> Left = Of.Child<Text>("Refresh/Left");

    public static readonly ChildPath Row = Of.Rows("List/Content/*", 1);
    public static readonly ChildPath<Button> RowButton = Of.Rows<Button>("List/Content/*/Open", 1);
    public static readonly ChildPath<Image> RowHead = Of.Rows<Image>("List/Content/*/Head", 1);
    public static readonly ChildPath<Text> RowToggle = Of.Rows<Text>("List/Content/*/Toggle", 1);
    public static readonly ChildPath<Text> RowTitle = Of.Rows<Text>("List/Content/*/Title", 1);
    /// <summary>
    /// Sits outside Answers, so it can still show on a closed row.
    /// </summary>
    public static readonly ChildPath RowDone = Of.Rows("List/Content/*/Done", 1);
    /// <summary>
    /// Closing a row switches this object off, and the question, result and answer buttons below it
    /// disappear with it.
    /// </summary>
    public static readonly ChildPath RowAnswers = Of.Rows("List/Content/*/Answers", 1);
    public static readonly ChildPath<Text> RowQuestion = Of.Rows<Text>("List/Content/*/Answers/Question/Info", 1);
    public static readonly ChildPath<Text> RowCost = Of.Rows<Text>("List/Content/*/Answers/Question/Cost", 1);
    public static readonly ChildPath RowResult = Of.Rows("List/Content/*/Answers/Result", 1);
    public static readonly ChildPath<Text> RowResultText = Of.Rows<Text>("List/Content/*/Answers/Result/Text", 1);
    public static readonly ChildPath<Text> RowReward = Of.Rows<Text>("List/Content/*/Answers/Result/Reward", 1);
    public static readonly ChildPath<Image> RowRewardIcon = Of.Rows<Image>("List/Content/*/Answers/Result/Icon", 1);

    /// <summary>The four answer buttons of a row, each with its label and its tag.</summary>
    public static readonly ChildPath<Button>[] Answers =
        [.. Enumerable.Range(1, 4).Select(n => Of.Rows<Button>($"List/Content/*/Answers/Answer{n}", 1, "Answer" + n))];
    /// <summary>
    /// Index 0 is Answer1, in step with the button array and with ChoiceReward, so one index serves
    /// all three.
    /// </summary>
    public static readonly ChildPath<Text>[] AnswerLabels =
        [.. Enumerable.Range(1, 4).Select(n => Of.Rows<Text>($"List/Content/*/Answers/Answer{n}/Text", 1, "AnswerLabel" + n))];
    /// <summary>
    /// The chosen answer is displayed in the first button, so the panel writes its mark to index 0
    /// whichever answer was picked.
    /// </summary>
    public static readonly ChildPath<Text>[] AnswerTags =
        [.. Enumerable.Range(1, 4).Select(n => Of.Rows<Text>($"List/Content/*/Answers/Answer{n}/Tag", 1, "AnswerTag" + n))];
}
