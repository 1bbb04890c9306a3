using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The rankings screen inside the competition's scene "GameMatch", beside the entry screen, with its own doll
/// "SuitShowBoby (1)". The screen holds its mode's title, the column of controls (leave, piece list, share, the
/// selected entry's name and vote-all), the ranking panel with its list, the player's own row, the notice that
/// she has no entry, the friend-vote group (ballot picture, vote button and the count after a vote) and the
/// piece-list panel with its recycling list of cloth cells.
/// </summary>
public static class _MatchChangeFreindsLayout
{
    public const string Template = _MatchChangePairLayout.Template;
    /// <summary>The cloth cell the piece list is made of.</summary>
    public const string PieceCellTemplate = "Prefab/Shop/LotteryIconItem";
    public static readonly TemplateLayout Of = new(nameof(_MatchChangeFreindsLayout), Template);

    public static readonly ChildPath<_MatchChangeFreinds> Screen = Of.Child<_MatchChangeFreinds>("_MatchChangeFreinds");
    public static readonly ChildPath<DancePvp> Doll = Of.Child<DancePvp>("SuitShowBoby (1)");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("_MatchChangeFreinds/RankFreindsTitle");
    public static readonly ChildPath Controls = Of.Child("_MatchChangeFreinds/Controls");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("_MatchChangeFreinds/Controls/Exit");
    public static readonly ChildPath<Button> MatchClothCheck = Of.Child<Button>("_MatchChangeFreinds/Controls/MatchClothCheck");
    public static readonly ChildPath<Button> MatchShare = Of.Child<Button>("_MatchChangeFreinds/Controls/MatchShare");
    public static readonly ChildPath<Text> PartClothName = Of.Child<Text>("_MatchChangeFreinds/Controls/NamePlate/PartClothName");
    public static readonly ChildPath<Button> VoteAll = Of.Child<Button>("_MatchChangeFreinds/Controls/VoteAll");
    public static readonly ChildPath RankingPanel = Of.Child("_MatchChangeFreinds/FreindsListArray");
    public static readonly ChildPath List = Of.Child("_MatchChangeFreinds/FreindsListArray/View/Content");
    public static readonly ChildPath<Button> OwnRow = Of.Child<Button>("_MatchChangeFreinds/_RankTicketSelf");
    public static readonly ChildPath<Image> OwnRowPicture = Of.Child<Image>("_MatchChangeFreinds/_RankTicketSelf");
    public static readonly ChildPath<Text> OwnNickname = Of.Child<Text>("_MatchChangeFreinds/_RankTicketSelf/Nickname");
    public static readonly ChildPath<Text> OwnVotes = Of.Child<Text>("_MatchChangeFreinds/_RankTicketSelf/Votes");
    public static readonly ChildPath<Text> OwnPercent = Of.Child<Text>("_MatchChangeFreinds/_RankTicketSelf/Percent");
    public static readonly ChildPath ChangeMatchSelfNo = Of.Child("_MatchChangeFreinds/ChangeMatchSelfNo");
    public static readonly ChildPath FriendVote = Of.Child("_MatchChangeFreinds/FriendVote");
    public static readonly ChildPath<Image> ChangePushImg = Of.Child<Image>("_MatchChangeFreinds/FriendVote/ChangePushImg");
    public static readonly ChildPath<Button> ChangeMatchFreinds = Of.Child<Button>("_MatchChangeFreinds/FriendVote/ChangeMatchFreinds");
    public static readonly ChildPath RankTicketSelect = Of.Child("_MatchChangeFreinds/FriendVote/RankTicketSelect");
    public static readonly ChildPath<Text> RankTicketSelectText = Of.Child<Text>("_MatchChangeFreinds/FriendVote/RankTicketSelect/Text");
    public static readonly ChildPath PiecePanel = Of.Child("_MatchChangeFreinds/PieceList");
    public static readonly ChildPath<NpcManage> Pieces = Of.Child<NpcManage>("_MatchChangeFreinds/PieceList/View/Content");
    public static readonly ChildPath LoadWait = Of.Child("LoadWait");
    public static readonly ChildPath LoadWaitVeil = Of.Child("LoadWait/Veil");
    public static readonly ChildPath<LoadWaitAnim> Spinner = Of.Child<LoadWaitAnim>("LoadWait/Wait");
}

/// <summary>A row of the rankings: its picture and press, the nickname, the votes, the rank number and the medal of the first three.</summary>
public static class RankTicketFriendLayout
{
    public const string Template = "Prefab/Match/_RankTicketFriend";
    public static readonly TemplateLayout Of = new(nameof(RankTicketFriendLayout), Template);

    public static readonly ChildPath<Button> Row = Of.Child<Button>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Nickname");
    public static readonly ChildPath<Text> Votes = Of.Child<Text>("Votes");
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Rank");
    public static readonly ChildPath<Image> Medal = Of.Child<Image>("Medal");
}
