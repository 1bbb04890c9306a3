using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

/// <summary>
/// The extra-vote panel of the competition: it buys a full push gauge. While the competition is open it sells
/// only to a gauge that is not full; the entry screen shows the purchase's result.
/// </summary>
public class _MatchCrystal : UIBaseMono
{
    public const string LevelText = "21318", ClosedText = "21319", NoEntryText = "21320";

    public Button? matchCrystalBuy;
    private bool bound;

    private SceneObject Root => MatchShareLayout.Crystal.RootOf(SceneObject);

    protected override void OnEnable()
    {
        if (!bound)
        {
            bound = true;
            matchCrystalBuy = MatchShareLayout.CrystalBuy.GetOrNull(Root);
            matchCrystalBuy?.OnClick.AddListener(MatchCrystalBuy);
            MatchShareLayout.CrystalExit.GetOrNull(Root)?.OnClick.AddListener(() => Exit(null));
        }
        if (matchCrystalBuy is not null)
            matchCrystalBuy.Interactable = !SetCompetitionDressSmg.IsCompetitionOpen || SetCompetitionDressSmg.PushRemains < _MatchChangePair.GaugeFull;
    }

    /// <summary>Buys the extra votes, when the player's level, the competition and her entry allow it; the price is the server's.</summary>
    public void MatchCrystalBuy()
    {
        Exit(null);
        string? refusal = UserPlayer.Instance.Level <= FontTool.tryParse(ZhLanguage.GetVariable(_MatchChangePair.JoinLevelVariable)) ? LevelText
            : !SetCompetitionDressSmg.IsCompetitionOpen ? ClosedText
            : UserPlayer.Instance.userMatch.ClothMatchList.Count == 0 ? NoEntryText
            : null;
        if (refusal is not null)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(refusal), 0, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Buy_Competition_Push,
            MatchCrystalSmg.MatchCrystalAriver, HttpPublishClient.GamePort);
    }
}
