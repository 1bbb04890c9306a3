/*
 * Holds the widget paths of the vote ranking, which SetVotingListShow resolves against its scene
 * object, giving a row index from 0 for those with a "*".
 */
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The vote ranking: the countdown, the rows with their votes, name, button and icon, the close button.</summary>
public static class SetVotingListShowLayout
{
    public const string Template = "Prefab/MainMenu/SetVotingListShow";
    /// <summary>
    /// Every request hides this many rows before refilling them, so a value below the prefab's row
    /// count would leave stale rows visible.
    /// </summary>
    public const int RowCount = 10;
    public static readonly TemplateLayout Of = new(nameof(SetVotingListShowLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> Countdown = Of.Child<Text>("Countdown");
    /// <summary>
    /// The rows' parent is also what each request moves back to its starting position.
    /// </summary>
    public static readonly ChildPath RowParent = Of.Child("List/Rows");
    public static readonly ChildPath Row = Of.Rows("List/Rows/*", RowCount);
    public static readonly ChildPath<Text> RowVotes = Of.Rows<Text>("List/Rows/*/Votes", RowCount);
    public static readonly ChildPath<Text> RowName = Of.Rows<Text>("List/Rows/*/Name", RowCount);
    public static readonly ChildPath<Button> RowButton = Of.Rows<Button>("List/Rows/*/Button", RowCount);
    public static readonly ChildPath<Image> RowIcon = Of.Rows<Image>("List/Rows/*/Icon", RowCount);
    public static readonly ChildPath PlayExit = Of.Child("PlayExit");
}
