/*
 * Holds the node paths of the "GameVoted" template, each starting at the template's root.
 * JudgedSampler, for one, finds that root by the scene's name and resolves Screen against it to
 * reach the judging screen. Widgets come in left and right pairs whose node names end in 1 and 2,
 * so a path changed on one side usually needs the same change on the other.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship.Voted;

/// <summary>The judging scene "GameVoted": the two dolls beside the judging screen, and the screen's own widgets.</summary>
public static class MatchChangePushLayout
{
    /// <summary>
    /// GameVotedScene.Build loads this path and throws when no template is there.
    /// </summary>
    public const string Template = "Prefab/Match/GameVoted";
    public static readonly TemplateLayout Of = new(nameof(MatchChangePushLayout), Template);

    public static readonly ChildPath<_MatchChangePush> Screen = Of.Child<_MatchChangePush>("_MatchChangePush");
    /// <summary>
    /// The dolls stand beside the screen, not under it, and the space and brackets are part of the
    /// node name.
    /// </summary>
    public static readonly ChildPath<DancePvp> LeftDoll = Of.Child<DancePvp>("SuitShowBoby (1)");
    public static readonly ChildPath<DancePvp> RightDoll = Of.Child<DancePvp>("SuitShowBoby (2)");

    public static readonly ChildPath<Text> Title = Of.Child<Text>("_MatchChangePush/Title");
    /// <summary>
    /// Parent of the side's count and leader mark, so switching it off hides both.
    /// </summary>
    public static readonly ChildPath LeftResult = Of.Child("_MatchChangePush/RankTicketSelect1");
    public static readonly ChildPath RightResult = Of.Child("_MatchChangePush/RankTicketSelect2");
    public static readonly ChildPath<Text> LeftCount = Of.Child<Text>("_MatchChangePush/RankTicketSelect1/ChangePushRicket1");
    public static readonly ChildPath<Text> RightCount = Of.Child<Text>("_MatchChangePush/RankTicketSelect2/ChangePushRicket2");
    public static readonly ChildPath LeftLeader = Of.Child("_MatchChangePush/RankTicketSelect1/Leader");
    public static readonly ChildPath RightLeader = Of.Child("_MatchChangePush/RankTicketSelect2/Leader");
    /// <summary>
    /// The left button stands for ChangePush1, the vote that JudgedSampler casts as a tap would.
    /// </summary>
    public static readonly ChildPath<Button> LeftVote = Of.Child<Button>("_MatchChangePush/ChangePush1");
    public static readonly ChildPath<Button> RightVote = Of.Child<Button>("_MatchChangePush/ChangePush2");
    /// <summary>
    /// Nested in the vote button, so it shows and hides with it.
    /// </summary>
    public static readonly ChildPath<Image> LeftBallot = Of.Child<Image>("_MatchChangePush/ChangePush1/Ballot");
    public static readonly ChildPath<Image> RightBallot = Of.Child<Image>("_MatchChangePush/ChangePush2/Ballot");
    public static readonly ChildPath LeftBusy = Of.Child("_MatchChangePush/LoadWait1");
    public static readonly ChildPath RightBusy = Of.Child("_MatchChangePush/LoadWait2");
    /// <summary>
    /// Lies under LoadWait1, so the spinner is visible only while LeftBusy is active.
    /// </summary>
    public static readonly ChildPath<LoadWaitAnim> LeftSpinner = Of.Child<LoadWaitAnim>("_MatchChangePush/LoadWait1/Wait");
    public static readonly ChildPath<LoadWaitAnim> RightSpinner = Of.Child<LoadWaitAnim>("_MatchChangePush/LoadWait2/Wait");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("_MatchChangePush/NamePlate1/ChangePushTex1");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>("_MatchChangePush/NamePlate2/ChangePushTex2");
    public static readonly ChildPath<Text> TicketsLeft = Of.Child<Text>("_MatchChangePush/TicketPlate/RankTicketSurplus");
    /// <summary>
    /// The node name differs from the field's, so look for ChangeFriendsVoted in the template; the
    /// entry screen's method of that name is a separate thing.
    /// </summary>
    public static readonly ChildPath<Button> Swap = Of.Child<Button>("_MatchChangePush/ChangeFriendsVoted");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("_MatchChangePush/Exit");
}
