using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The vote ranking: the countdown, the rows with their votes, name, button and icon, the close button.</summary>
public static class SetVotingListShowLayout
{
    public const string Template = "Prefab/MainMenu/SetVotingListShow";
    public const int RowCount = 10;
    public static readonly TemplateLayout Of = new(nameof(SetVotingListShowLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("3");
    public static readonly ChildPath<Text> Countdown = Of.Child<Text>("4");
    public static readonly ChildPath RowParent = Of.Child("5/0");
    public static readonly ChildPath Row = Of.Rows("5/0/*", RowCount);
    public static readonly ChildPath<Text> RowVotes = Of.Rows<Text>("5/0/*/6", RowCount);
    public static readonly ChildPath<Text> RowName = Of.Rows<Text>("5/0/*/7", RowCount);
    public static readonly ChildPath<Button> RowButton = Of.Rows<Button>("5/0/*/8", RowCount);
    public static readonly ChildPath<Image> RowIcon = Of.Rows<Image>("5/0/*/9", RowCount);
    public static readonly ChildPath PlayExit = Of.Child("7");
}
