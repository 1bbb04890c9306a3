/*
 * Draws the vote ranking and keeps one row selected, with the doll wearing that row's outfit. A
 * list reply reaches CompetitionFriendList through CompetitionFriendCall; it selects the player's
 * own row and has InitRankTicketFriend lay out the others. Later presses go to SelectRow or
 * SelectOwnRow, which move the highlight held in rankTickeFriend and the entry held in
 * competition, which the vote, piece-list and share code reads. Dressing is asynchronous:
 * isPartChange goes up before EnemyCloth is called, blocks further selection and Exit, and comes
 * down in CompetitionFriendEffect.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

// The ranking: the player's own row at its fixed place, a row per entry of the mode's list, and selecting one,
// which dresses the doll in that entry's outfit.
public partial class _MatchChangeFreinds
{
    /// <summary>
    /// Both are heights in the list's content: row i sits RowStep * i below FirstRowAt, so the
    /// third row (i = 2) is at y = -91 - 330 = -421.
    /// </summary>
    public const float RowStep = 165, ListRoom = 182;
    public static readonly Vector2 FirstRowAt = new(-5, -91);

    /// <summary>Draws the ranking after either list reply, whatever its code: a failed reply redraws the old list.</summary>
    public void CompetitionFriendList()
    {
        var root = Root;
        friendPart.OrNull()?.SetActive(true);
        var outfit = UserPlayer.Instance.userMatch.ClothMatchList;
        // With no outfit nothing is dressed and no callback would come to lower isPartChange, so
        // it must start false then or every row press and Exit would stay blocked.
        isPartActive = isPartChange = outfit.Count > 0;
        if (isPartActive)
        {
            LoadWaitPosition();
            Doll?.EnemyCloth(outfit, CompetitionFriendEffect, 1, DollScene, null);
            competition = OwnEntry();
        }
        var ownPicture = _MatchChangeFreindsLayout.OwnRowPicture.Get(root);
        SetRowPicture(ownPicture, RowSelected);
        rankTickeFriend = ownPicture;
        if (partClothName.IsAlive()) partClothName!.Content = SetCompetitionDressSmg.Name;
        _MatchChangeFreindsLayout.OwnNickname.Get(root).Content = UserPlayer.Instance.Nick;
        _MatchChangeFreindsLayout.OwnVotes.Get(root).Content = VotesLine(OwnEntry().Voted);
        // The percentile needs both an outfit and a non-zero figure; otherwise a slash stands in
        // its place.
        _MatchChangeFreindsLayout.OwnPercent.Get(root).Content = isPartActive && SetCompetitionDressSmg.RankPercent != 0
            ? Format(PercentText, SetCompetitionDressSmg.RankPercent) : "/";
        changeMatchSelfNo.OrNull()?.SetActive(!isPartActive);
        InitRankTicketFriend();
        var ownRow = _MatchChangeFreindsLayout.OwnRow.Get(root);
        // The row outlives each listing, so the old listener is dropped first; otherwise one press
        // would run the handler once per redraw.
        ownRow.OnClick.RemoveAllListeners();
        ownRow.OnClick.AddListener(SelectOwnRow);
        changeMatchFreinds.OrNull()?.SetActive(false);
        rankTicketSelect.OrNull()?.SetActive(false);
        ShowVoteAll();
    }

    /// <summary>One row per entry of the mode's ranking, made when fewer exist, with its medal or rank and votes.</summary>
    public void InitRankTicketFriend()
    {
        // A missing list counts as empty. Rows left over from a longer earlier listing are not
        // touched here; OnEnable has hidden them all before asking for the new list.
        var ranking = GetCompetitionFriend.CompetitionFriendList ?? new List<Competition>();
        for (int i = 0; i < ranking.Count; i++)
        {
            // Rows are added in index order, so at most one is missing at each step and
            // friendRankinglist[i] exists afterwards.
            if (friendRankinglist.Count < i + 1)
            {
                var made = Resources.Load<Template>(RankTicketFriendLayout.Template)?.Instantiate(FreindsList?.Transform);
                if (made is null) return;
                // Set only when the row is made: a reused row relies on Exit having put the
                // selected picture back to rest.
                SetRowPicture(RankTicketFriendLayout.Picture.Get(made), RowAtRest);
                friendRankinglist.Add(made);
            }
            var row = friendRankinglist[i];
            row.SetActive(true);
            row.Transform.AnchoredPosition = FirstRowAt - new Vector2(0, RowStep * i);
            var entry = ranking[i];
            RankTicketFriendLayout.Nickname.Get(row).Content = entry.NameNick;
            var medal = RankTicketFriendLayout.Medal.Get(row);
            var rank = RankTicketFriendLayout.Rank.Get(row);
            bool medalled = entry.Rank is >= 1 and <= 3;
            medal.SceneObject.SetActive(medalled);
            rank.SceneObject.SetActive(!medalled);
            // Ranks 1, 2 and 3 give sprites 1_dapeihaoyou_4, _5 and _6; numbers 2 and 3 of that
            // series are the row backgrounds. Rank 0 is shown as a dash, any other as its number.
            if (medalled) medal.Sprite = SpriteOf(string.Format(CultureInfo.InvariantCulture, MedalFormat, entry.Rank + 3));
            else rank.Content = entry.Rank == 0 ? "-" : entry.Rank.ToString(CultureInfo.InvariantCulture);
            var votes = RankTicketFriendLayout.Votes.Get(row);
            votes.Content = VotesLine(entry.Voted);
            var picture = RankTicketFriendLayout.Picture.Get(row);
            var press = RankTicketFriendLayout.Row.Get(row);
            press.OnClick.RemoveAllListeners();
            // The locals are declared inside the loop, so each handler keeps its own row's entry,
            // picture and votes text.
            press.OnClick.AddListener(() => SelectRow(entry, picture, votes));
        }
        // Four rows give a height of 165 * 4 + 182 = 842.
        if (FreindsList.IsAlive()) FreindsList!.Transform.SizeDelta = new Vector2(0, RowStep * ranking.Count + ListRoom);
    }

    /// <summary>Selects a ranking row: the doll dresses in its entry's outfit, and a friend's entry offers its vote.</summary>
    public void SelectRow(Competition entry, Image picture, Text votes)
    {
        if (isPartChange || rankTickeFriend == picture) return;
        SetRowPicture(rankTickeFriend, RowAtRest);
        SetRowPicture(picture, RowSelected);
        rankTickeFriend = picture;
        isPartChange = true;
        if (partClothName.IsAlive()) partClothName!.Content = entry.Name;
        DestroyEffect();
        LoadWaitPosition();
        // The player's own outfit is what she comes back to; every other entry's clothes may be let go.
        AssetsBundleManage.Instance.SaveCurrDontAbundle(OwnEntry().MListPush);
        AssetsBundleManage.Instance.RemoveRecAbundle();
        Doll?.EnemyCloth(entry.MListPush, CompetitionFriendEffect, 1, DollScene, null);
        // The no-entry notice belongs to the own row; with an outfit of her own it is hidden
        // already.
        if (!isPartActive) changeMatchSelfNo.OrNull()?.SetActive(false);
        // The list can hold the player's own entry too, and she gets no vote button for it. The
        // single vote and vote-all take turns: showing one hides the other.
        if (Mode == ECompetitionType.Friend && entry.VotedId != UserPlayer.Instance.uid)
        {
            changeMatchFreinds.OrNull()?.SetActive(true);
            btnVoteAll?.SceneObject.SetActive(false);
        }
        else
        {
            changeMatchFreinds.OrNull()?.SetActive(false);
            ShowVoteAll();
        }
        rankTicketSelect.OrNull()?.SetActive(false);
        // IsVotes 0 gives ballot picture 3, and 1 gives picture 4, the same one as BallotVoted.
        if (friendVoted.IsAlive()) friendVoted!.Sprite = SpriteOf(string.Format(CultureInfo.InvariantCulture, BallotFormat, entry.IsVotes + 3));
        // ChangeMatchFreinds copies this text when it sends a vote, so the reply updates the right
        // row even after the selection has moved on.
        partMatchTicket = votes;
        competition = entry;
    }

    /// <summary>Selects the player's own row: her entry on the doll, or, without one, an empty place.</summary>
    public void SelectOwnRow()
    {
        var ownPicture = _MatchChangeFreindsLayout.OwnRowPicture.Get(Root);
        if (isPartChange || rankTickeFriend == ownPicture) return;
        SetRowPicture(rankTickeFriend, RowAtRest);
        SetRowPicture(ownPicture, RowSelected);
        rankTickeFriend = ownPicture;
        // True only when a dressing follows below; an empty place has no callback to lower it.
        isPartChange = isPartActive;
        if (partClothName.IsAlive()) partClothName!.Content = SetCompetitionDressSmg.Name;
        DestroyEffect();
        changeMatchSelfNo.OrNull()?.SetActive(!isPartActive);
        if (isPartActive)
        {
            LoadWaitPosition();
            Doll?.EnemyCloth(UserPlayer.Instance.userMatch.ClothMatchList, CompetitionFriendEffect, 1, DollScene, null);
            competition = OwnEntry();
        }
        else
        {
            ParkDoll();
            // With no entry selected, the piece list and share answer with the no-entry prompt.
            competition = null;
        }
        changeMatchFreinds.OrNull()?.SetActive(false);
        rankTicketSelect.OrNull()?.SetActive(false);
        ShowVoteAll();
    }

    /// <summary>The doll has dressed: its effect goes beside the screen, unless the player has left meanwhile.</summary>
    public void CompetitionFriendEffect(SceneObject effect)
    {
        isPartChange = false;
        if (loadWait.IsAlive() && friendPart.IsAlive()) loadWait!.LaodWaitRect(friendPart!.Transform, DollShown, SceneObject);
        // Exit refuses while the doll dresses, but a list reply landing after it still starts a
        // dressing through the event; that effect ends here, and the flag is used up with it.
        if (isFriendActive)
        {
            if (effect.IsAlive()) Destroy(effect);
            isFriendActive = false;
            return;
        }
        // A redraw through CompetitionFriendList does not clear the old effect first, so it is
        // removed here before the reference is replaced.
        DestroyEffect();
        if (friendPart.IsAlive()) friendPart!.Transform.LocalScale = Vector3.One;
        friendEffect = effect;
        if (effect.IsAlive() && SceneObject.Parent is { } parent)
        {
            // The parent comes first because the position and scale below are relative to it.
            // Hanging beside the screen, the effect is not hidden with it, so Exit destroys it.
            effect.SetParent(parent);
            effect.Transform.LocalPosition = EffectAt;
            effect.Transform.LocalScale = EffectScale;
        }
    }

    /// <summary>The spinner over the doll while it dresses.</summary>
    public void LoadWaitPosition()
    {
        var root = Root;
        if (_MatchChangeFreindsLayout.LoadWaitVeil.FindOrNull(root) is { } veil) veil.Transform.AnchoredPosition = VeilAt;
        if (loadWait.IsAlive()) loadWait!.Transform.AnchoredPosition = SpinnerAt;
        // Update watches this same object: while it is active, the controls under the veil take no
        // presses.
        _MatchChangeFreindsLayout.LoadWait.FindOrNull(root)?.SetActive(true);
    }

    /// <summary>The player's own entry of the pool, made when she has none yet.</summary>
    private static Competition OwnEntry() => GetCompetitionFriend.GetCompetitionFriendForeLoop(UserPlayer.Instance.uid);

    private static string VotesLine(int votes) => Format(VotesText, votes);

    /// <summary>
    /// The looked-up text is itself the format pattern, so each translation needs {0} where the
    /// number belongs.
    /// </summary>
    private static string Format(string textId, int value) =>
        string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(textId), value);
}
