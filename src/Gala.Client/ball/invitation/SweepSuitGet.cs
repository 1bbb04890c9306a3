using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The sweep panel: the opener sets the party's inputs and kind, the player picks one of her saved outfits and
/// confirms, and the kind of party sends "chapter_sweep" and writes what the ball brought into the result pop-up.
/// </summary>
public partial class SweepSuitGet : Behaviour
{
    public const string TitleText = "80032", NoOutfitText = "80031", ChooseText = "80029", RateText = "30049",
        ConfirmText = "80030", CloseText = "30236", StartText = "20008", ResultText = "80033", SvipText = "101124";
    public const int VipCountColumn = 40, SvipFrom = 11;

    private string currEnter = "", currDanceId = "", currTime = "";
    private int currPower, currMoney;

    /// <summary>The tag the outfit must carry; empty when the party requires none.</summary>
    public string CurrEnter { get => currEnter; set => currEnter = value ?? ""; }
    public string CurrDanceId { get => currDanceId; set => currDanceId = value ?? ""; }
    /// <summary>The party's creation time.</summary>
    public string CurrTime { get => currTime; set => currTime = value ?? ""; }
    /// <summary>The power a sweep costs.</summary>
    public int CurrPower { get => currPower; set => currPower = value; }
    /// <summary>The sweep tickets a sweep costs.</summary>
    public int CurrMoney { get => currMoney; set => currMoney = value; }
    public SweepEnum se;

    public Text[] textArray = [];
    public Transform? clothRect;
    public Dictionary<string, SweepModle> sweepModleList = [];
    public string? sweepSuitId;
    public Text? sweepRate;
    public Transform? suitGroup;
    public Button? btnSuitSelect;
    public Button? btnConcertSweep;
    public SceneObject? suitSelectObj;
    public bool canSweepColor;
    public int[] titleValue = [];

    private SceneObject Root => SceneObject;

    protected override void Awake()
    {
        sweepModleList = [];
        sweepRate = SweepConcertLayout.Rate.GetOrNull(Root);
        suitGroup = SweepConcertLayout.Rows.FindOrNull(Root)?.Transform;
        btnSuitSelect = SweepConcertLayout.Choose.GetOrNull(Root);
        btnConcertSweep = SweepConcertLayout.Confirm.GetOrNull(Root);
        suitSelectObj = SweepConcertLayout.OutfitList.FindOrNull(Root);
        titleValue = (int[])Dressing.PartModleData.titleValue.Clone();
        btnConcertSweep?.OnClick.AddListener(Sweep);
        BindTemplateButtons();
        WriteFixedTexts();
        ShowVipTable();
        PlayerSetList();
    }

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(sweepSuitId)) SetSuit(sweepSuitId!);
        if (SweepConcertLayout.ResultText.GetOrNull(Root) is { } result) result.Transform.LocalPosition = Vector3.Zero;
    }

    // The panel's close, the result's two buttons and the outfit list's opening are the screen's own wiring.
    private void BindTemplateButtons()
    {
        SweepConcertLayout.Close.GetOrNull(Root)?.OnClick.AddListener(() => Root.Active = false);
        btnSuitSelect?.OnClick.AddListener(() => suitSelectObj?.SetActive(true));
        SweepConcertLayout.ListClose.GetOrNull(Root)?.OnClick.AddListener(() => suitSelectObj?.SetActive(false));
        SweepConcertLayout.ResultAgain.GetOrNull(Root)?.OnClick.AddListener(HideResult);
        SweepConcertLayout.ResultClose.GetOrNull(Root)?.OnClick.AddListener(() =>
        {
            HideResult();
            Root.Active = false;
        });
    }

    private void HideResult() => SweepConcertLayout.Result.FindOrNull(Root)?.SetActive(false);

    private void WriteFixedTexts()
    {
        var language = Language.Instance;
        void Write(ChildPath<Text> path, string id)
        {
            if (path.GetOrNull(Root) is { } text) text.Content = language.Get(id);
        }
        Write(SweepConcertLayout.Title, TitleText);
        Write(SweepConcertLayout.OutfitName, NoOutfitText);
        Write(SweepConcertLayout.ChooseLabel, ChooseText);
        if (sweepRate is not null) sweepRate.Content = language.Get(RateText) + ": ";
        Write(SweepConcertLayout.ConfirmLabel, ConfirmText);
        Write(SweepConcertLayout.CloseLabel, CloseText);
        Write(SweepConcertLayout.StartLabel, StartText);
        Write(SweepConcertLayout.ResultAgainLabel, StartText);
        Write(SweepConcertLayout.ResultCloseLabel, CloseText);
        Write(SweepConcertLayout.ResultTitle, ResultText);
    }

    /// <summary>The sweep tickets a day of each VIP level up to the highest there is, two columns, at most sixteen.</summary>
    private void ShowVipTable()
    {
        int rows = Math.Min(FontTool.tryParse(ZhLanguage.GetVariable("max_vip_level")) + 1, SweepConcertLayout.VipRows);
        var vip = UserVip.Instance;
        for (int v = 0; v < rows && v < textArray.Length; v++)
        {
            if (!textArray[v].IsAlive()) continue;
            textArray[v].Content = "X " + vip.GetTotalCount(VipCountColumn, v, 0).ToString(CultureInfo.InvariantCulture);
            if (textArray[v].Transform.Parent?.SceneObject is not { } row) continue;
            row.Active = true;
            if (v >= SvipFrom && v <= 15 && SweepConcertLayout.SvipLabel.GetOrNull(SceneObject, v) is { } svip)
                svip.Content = Language.Instance.Get(SvipText) + " " + (v - 10).ToString(CultureInfo.InvariantCulture);
        }
        if (rows >= 12 && clothRect is not null)
            clothRect.AnchoredPosition = new Vector2(-7, (rows - 1) / 2 * -50 - 15);
    }

    /// <summary>Asks for the saved outfits, once, when the panel is made.</summary>
    private void PlayerSetList() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new Boot.PlayInfo()), HttpTcpPort.Get_All_Dress, GetSuitBack, HttpPublishClient.GamePort);
}
