using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

/// <summary>
/// The home screen of the outfit-vote competition: the player's entry on the doll with its name and votes, the
/// push gauge with its crystals and her match coins, and the way to everything else of the competition.
/// </summary>
public partial class _MatchChangePair : UIBaseMono
{
    /// <summary>The screen's labels, "name#text#..."; text 21304 fills it when the screen is made.</summary>
    public static readonly UIContent content = new("");
    static _MatchChangePair() => ProcessState.Register(() => content.SmgUpdata = "");

    public const string LabelsText = "21304", CoinPromptText = "21314";
    public static readonly Vector3 DollShown = new(-345, 145, 0), DollParked = new(-2000, 120, 0);
    public static readonly Vector3 EffectAt = new(159.36f, 44.16f, 54000), EffectScale = new(192, 192, 216);
    /// <summary>The gauge shows one more crystal for each this much of it.</summary>
    public const int CrystalStep = 50;
    public const float GaugeFull = 100f;

    public SceneObject? PlayerEffect;
    public SceneObject? matchChangeBg;
    public SceneObject? partSmall;
    public SceneObject? partName;
    public SceneObject? macthCompetitionChange;
    public SceneObject? matchCrystal;
    public _PromptInfo? promptInfo;
    public Transform? crystalTrans;
    public Transform? playerPart;
    public Text? matchCoinTex;
    /// <summary>True while this screen is the one on show.</summary>
    public bool exitActive = true;
    /// <summary>The player has an entry: her competition outfit holds a piece.</summary>
    public bool isPartActive;
    public LoadWaitAnim? loadWait;

    private SceneObject Root => _MatchChangePairLayout.Screen.RootOf(SceneObject);
    private DancePvp? Doll => _MatchChangePairLayout.Doll.GetOrNull<DancePvp>(Root);

    protected override void Start()
    {
        HttpLoop.Instance.OrNull()?.SetCamera(0);
        content.SmgUpdata = Language.Instance.Get(LabelsText);
        BindControls();
        EventDispatch.Instance.AddEvent<int>(SetCompetitionDressSmg.EventName, CompetitionDressSmg);
        var root = Root;
        playerPart = Doll?.Transform;
        matchChangeBg = _MatchChangePairLayout.MatchChangeBg.FindOrNull(root);
        partSmall = _MatchChangePairLayout.PartSmall.FindOrNull(root);
        partName = _MatchChangePairLayout.PartName.FindOrNull(root);
        matchCrystal = _MatchChangePairLayout.MatchCrystal.FindOrNull(root);
        crystalTrans = _MatchChangePairLayout.Crystal.FindOrNull(root)?.Transform;
        matchCoinTex = _MatchChangePairLayout.MatchCoinTex.GetOrNull<Text>(root);
        SetMatch();
        EventDispatch.Instance.AddEvent(MonetaryMgr.NMatchEvent, SetMatch);
        Enter(content);
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_Player_Competition,
            SetCompetitionDressSmg.CompetitionDressSmg, HttpPublishClient.GamePort);
        var clothes = ClothModleMgr.Instance;
        if (clothes.IsFirstEnterMatch) clothes.MatchId = clothes.InitBodyId;
        clothes.CurIdiosomaId = FontTool.tryParse(ZhLanguage.GetVariable("body_protected_id"));
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(SetCompetitionDressSmg.EventName, CompetitionDressSmg);
        EventDispatch.Instance.RemoveEvent(MonetaryMgr.NMatchEvent, SetMatch);
    }

    /// <summary>Shows the screen and writes each label of the content into the text of its name.</summary>
    public override void Enter(UIContent? value)
    {
        base.Enter(value);
        var labels = UIContent.GetUISemeegs(value?.SmgUpdata);
        if (labels is null) return;
        foreach (var (name, text) in labels)
            if (GetObject<Text>(name, SceneObject) is { } widget) widget.Content = text;
    }

    protected override void OnEnable()
    {
        exitActive = true;
        PlayerEffect.OrNull()?.SetActive(true);
        if (isPartActive && playerPart.IsAlive()) playerPart!.AnchoredPosition3D = DollShown;
    }

    public void SetMatch()
    {
        if (matchCoinTex.IsAlive()) matchCoinTex!.Content = UserPlayer.Instance.NMatch.ToString(CultureInfo.InvariantCulture);
    }

    public void CompetitionDressSmg(int value)
    {
        if (value == 0) GetCompetitionDress();
        else if (value == 2) SetMatchCrystal();
    }

    /// <summary>Draws the state of the last status reply, whatever its code: the entry on the doll, its votes and the gauge.</summary>
    public void GetCompetitionDress()
    {
        var root = Root;
        var outfit = UserPlayer.Instance.userMatch.ClothMatchList;
        isPartActive = outfit.Count > 0;
        if (!SetCompetitionDressSmg.IsCompetitionOpen) _MatchChangePairLayout.ResetChangeClothes.FindOrNull(root)?.SetActive(false);
        _MatchChangePairLayout.PartBig.FindOrNull(root)?.SetActive(isPartActive);
        if (isPartActive)
        {
            Doll?.EnemyCloth(outfit, GetPlayerEffect, 1, DancePvp.PairingScene, null);
            _MatchChangePairLayout.FreeChange.FindOrNull(root)?.SetActive(false);
            partName.OrNull()?.SetActive(true);
            if (_MatchChangePairLayout.EntryName.GetOrNull<Text>(root) is { } name) name.Content = SetCompetitionDressSmg.Name;
            // A status that comes once the player has gone on to another panel raises no cover over that panel:
            // the doll's callback parks the doll then, and nothing would take the cover down.
            if (!loadWait.IsAlive() && exitActive)
            {
                loadWait = _MatchChangePairLayout.FirstSpinner.GetOrNull<LoadWaitAnim>(root);
                _MatchChangePairLayout.LoadWait.FindOrNull(root)?.SetActive(true);
            }
        }
        else
        {
            partSmall.OrNull()?.SetActive(false);
            partName.OrNull()?.SetActive(false);
            _MatchChangePairLayout.FreeChange.FindOrNull(root)?.SetActive(true);
            Park();
        }
        if (_MatchChangePairLayout.BallotNumTex.GetOrNull<Text>(root) is { } ballot)
            ballot.Content = (SetCompetitionDressSmg.VotedNormal + SetCompetitionDressSmg.VotedRriend).ToString(CultureInfo.InvariantCulture);
        ShowGauge(SetCompetitionDressSmg.PushRemains);
    }

    private void ShowGauge(int push)
    {
        int shown = push / CrystalStep;
        if (crystalTrans.IsAlive())
            for (int i = 0; i < 3 && i < crystalTrans!.ChildCount; i++) crystalTrans.GetChild(i).SceneObject.SetActive(i <= shown);
        if (_MatchChangePairLayout.Scrollbar.GetOrNull<Image>(Root) is { } bar) bar.FillAmount = push / GaugeFull;
    }

    /// <summary>The doll show has dressed the doll: keep its effect beside the screen and bring the doll in, unless the player has moved on.</summary>
    public void GetPlayerEffect(SceneObject effect)
    {
        if (PlayerEffect.IsAlive()) Destroy(PlayerEffect!);
        if (playerPart.IsAlive()) playerPart!.LocalScale = Vector3.One;
        PlayerEffect = effect;
        if (effect.IsAlive() && SceneObject.Parent is { } parent)
        {
            effect.SetParent(parent);
            effect.Transform.LocalPosition = EffectAt;
            effect.Transform.LocalScale = EffectScale;
        }
        if (exitActive)
        {
            var spinner = loadWait.IsAlive() ? loadWait : _MatchChangePairLayout.SecondSpinner.GetOrNull<LoadWaitAnim>(Root);
            if (spinner is not null && playerPart.IsAlive()) spinner.LaodWaitRect(playerPart!, DollShown, SceneObject);
            else if (playerPart.IsAlive()) playerPart!.AnchoredPosition3D = DollShown;
        }
        else
        {
            effect.OrNull()?.SetActive(false);
            Park();
        }
    }

    /// <summary>After an extra-vote purchase: the gauge is full, or the purchase's error is shown.</summary>
    public void SetMatchCrystal()
    {
        if (MatchCrystalSmg.error != 0)
        {
            HttpLoop.ErrorSmgPrompt(MatchCrystalSmg.error, Transform, null, 0, 0);
            return;
        }
        SetCompetitionDressSmg.PushRemains = (int)GaugeFull;
        ShowGauge(SetCompetitionDressSmg.PushRemains);
    }

    private void Park()
    {
        if (playerPart.IsAlive()) playerPart!.AnchoredPosition3D = DollParked;
    }
}
