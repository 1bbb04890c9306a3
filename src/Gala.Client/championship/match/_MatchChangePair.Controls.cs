using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

// The controls: each first asks whether the player's level and the competition let her go on.
public partial class _MatchChangePair
{
    public const string JoinLevelVariable = "competition_join_lv";
    public const string PromptTemplate = "Prefab/ScenePath/_PromptInfoView";

    /// <summary>The refusal texts of the gated controls: level too low, competition closed, voting closed; null where it is not asked.</summary>
    public static readonly IReadOnlyDictionary<string, (string Level, string? Closed, string? NoVoting)> Gates = new Dictionary<string, (string, string?, string?)>
    {
        ["ChangeClothes"] = ("21305", "21306", null),
        ["TheJudges"] = ("21307", "21306", "21308"),
        ["SupportFriends"] = ("21309", "21310", "21311"),
        ["_MatchRank"] = ("21312", null, null),
        ["ExchangeReward"] = ("21313", null, null),
    };

    private void BindControls()
    {
        AddOnClick("ChangeClothes", ChangeClothes);
        AddOnClick("TheJudges", ChangeVoted);
        AddOnClick("SupportFriends", ChangeFriendsVoted);
        AddOnClick("_MatchRank", CompetitionRank);
        AddOnClick("ExchangeReward", CompetitionRankGift);
        AddOnClick("ResetChangeClothes", ResetChangeClothes);
        AddOnClick("PartBig", PartBig);
        AddOnClick("PartSmall", PartSmall);
        AddOnClick("MatchCoinIcon", macthCoinPrompt);
        AddOnClick("Crystal", MatchCrystal);
        AddOnClick("Exit", () => Exit(null));
    }

    /// <summary>True when the control may go on; otherwise its refusal is shown.</summary>
    private bool Passes(string control)
    {
        var (level, closed, noVoting) = Gates[control];
        string? refusal = UserPlayer.Instance.Level <= FontTool.tryParse(ZhLanguage.GetVariable(JoinLevelVariable)) ? level
            : closed is not null && !SetCompetitionDressSmg.IsCompetitionOpen ? closed
            : noVoting is not null && !SetCompetitionDressSmg.IsCompetitionRank ? noVoting
            : null;
        if (refusal is null) return true;
        PromptInfo(Language.Instance.Get(refusal));
        return false;
    }

    /// <summary>Dress or replace the entry in the dressing room's competition mode.</summary>
    public void ChangeClothes()
    {
        if (!Passes("ChangeClothes")) return;
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.MatchEnum;
        GameStartLogic.Instance.LoadScence(ScenceName.SNParty);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>Judge pairs of other players' entries.</summary>
    public void ChangeVoted()
    {
        if (!Passes("TheJudges")) return;
        FeaturePlaceholder.StandIn(ScenceName.SNVoted);
        GameStartLogic.Instance.LoadScence(ScenceName.SNVoted);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>The friends' ranking and friend votes.</summary>
    public void ChangeFriendsVoted()
    {
        if (Passes("SupportFriends")) OpenRanking(ECompetitionType.Friend);
    }

    /// <summary>The same as <see cref="ChangeFriendsVoted"/>, for the friends screen after it votes for all friends.</summary>
    public void ReLoadFriend() => ChangeFriendsVoted();

    /// <summary>The top ranking.</summary>
    public void CompetitionRank()
    {
        if (Passes("_MatchRank")) OpenRanking(ECompetitionType.Ranking);
    }

    /// <summary>The match-coin store.</summary>
    public void CompetitionRankGift()
    {
        if (!Passes("ExchangeReward")) return;
        HandOver();
        // The store ends itself when it is left, so a later visit makes a new one from its template.
        var parent = SceneObject.Parent;
        var store = parent?.FindChild(StoreObject)?.GetComponent<Gala.Client.Championship._MatchExchange>();
        if (!store.IsAlive() && Resources.Load<Template>(Gala.Client.Championship._MatchExchangeLayout.Template)?.Instantiate(parent?.Transform) is { } made)
        {
            made.Name = StoreObject;
            store = made.GetComponent<Gala.Client.Championship._MatchExchange>();
        }
        store?.Enter(null);
    }

    public const string StoreObject = "_MatchExchange";

    // Another panel takes the screen: the doll, its spinner and its effect leave with this screen.
    private void HandOver()
    {
        exitActive = false;
        Park();
        if (loadWait.IsAlive()) _MatchChangePairLayout.LoadWait.FindOrNull(Root)?.SetActive(false);
        PlayerEffect.OrNull()?.SetActive(false);
        SceneObject.SetActive(false);
    }

    // The rankings screen stands hidden beside this one; it dresses a doll of its own, so this one's doll steps aside.
    internal void OpenRanking(ECompetitionType type)
    {
        var root = Root;
        if (_MatchChangeFreindsLayout.Screen.GetOrNull(root) is not { } rankings) return;
        exitActive = false;
        GetCompetitionFriend.CompetitionType = type;
        Park();
        if (loadWait.IsAlive()) _MatchChangePairLayout.LoadWait.FindOrNull(root)?.SetActive(false);
        rankings.SceneObject.SetActive(true);
        PlayerEffect.OrNull()?.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void macthCoinPrompt() => PromptInfo(Language.Instance.Get(CoinPromptText));

    /// <summary>The gauge's crystals open the extra-vote panel.</summary>
    public void MatchCrystal() => matchCrystal.OrNull()?.GetComponent<_MatchCrystal>()?.Enter(null);

    public void PartBig()
    {
        partSmall.OrNull()?.SetActive(true);
        matchCoinTex.OrNull()?.SceneObject.Parent?.SetActive(false);
        matchChangeBg.OrNull()?.SetActive(false);
    }

    public void PartSmall()
    {
        partSmall.OrNull()?.SetActive(false);
        matchCoinTex.OrNull()?.SceneObject.Parent?.SetActive(true);
        matchChangeBg.OrNull()?.SetActive(true);
    }

    /// <summary>Leaves the competition for the hub, giving the player her own body back.</summary>
    public override void Exit(UIContent? value)
    {
        var clothes = ClothModleMgr.Instance;
        clothes.InitBodyId = clothes.MatchId;
        GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>The one-button prompt with this text, made under the screen the first time.</summary>
    public void PromptInfo(string text)
    {
        if (!promptInfo.IsAlive())
            promptInfo = HttpInitCreat.InitHttpInitCreat(PromptTemplate, Transform, Vector3.Zero, 0)?.GetComponent<_PromptInfo>();
        promptInfo?.Enter(_PromptInfo.InfoName + "#" + text + "#");
    }
}
