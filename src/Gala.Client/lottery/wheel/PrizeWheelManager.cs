using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>
/// The prize wheel's window: 14 lattices from the server, the holding of the wheel's currency, the point bar,
/// the draw count and its boxes, the closing and free-draw countdowns, the prices with their sales, and the tabs
/// between a wheel and its special partner. Its draws and spin, and its panels, are in the other parts.
/// </summary>
public partial class PrizeWheelManager : Behaviour
{
    public const string BackgroundPicture = "background", PrizeBoxPicture = "prizeBox";
    public const float ClosingDelay = 0.5f;

    public PrizeWheelConfig config = null!;
    public readonly Lattice[] lattices = new Lattice[14];
    public readonly PrizeReward[] allPrize = new PrizeReward[14];
    private int _points, _count, _specialCurrency;
    private DateTime _closeTime;
    private bool _isOpenFree, _isFree;
    private DateTime _freeTime;
    private readonly bool[] _isSale = new bool[2];
    private readonly int[] _sale = [100, 100];
    private readonly DateTime[] _saleOpenTime = new DateTime[2], _saleCloseTime = new DateTime[2];
    private readonly string[] _boxFlag = ["0", "0", "0", "0"];
    private readonly BoxButton[] _boxButtons = new BoxButton[4];

    /// <summary>The two box-state pictures, reached and received, as the template gives them.</summary>
    public Sprite? boxReached, boxReceived;
    public Sprite?[] sprite = new Sprite?[2];
    private Material _defaultMaterial = null!;

    private Button? _single, _multi, _exit, _normalTab, _specialTab;
    private Lattice _skipCell;
    private SceneObject? _skipPanel, _tabs;
    private WheelType _openedOn;
    public PrizeBox? prizeBox;
    public PrizePreview? prizePreview;
    public PrizeWheelRecord? prizeRecord;

    public string[] BoxFlag => _boxFlag;
    public BoxButton[] BoxButtons => _boxButtons;
    private SceneObject Root => SceneObject;

    protected override void Awake()
    {
        config = PrizeWheelConfig.Instance;
        _isFree = false;
        _serverPrizeList.Clear();
        _prizeRewardList.Clear();
        _popWindowList.Clear();
        sprite = [boxReached, boxReceived];
        for (int i = 0; i < lattices.Length; i++) lattices[i] = new Lattice(PrizeWheelUIformLayout.Lattices.Find(Root, i), i);
        _defaultMaterial = new Material("UI/Default");
        _single = PrizeWheelUIformLayout.Single.Get(Root);
        _multi = PrizeWheelUIformLayout.Multi.Get(Root);
        _exit = PrizeWheelUIformLayout.Exit.Get(Root);
        _normalTab = PrizeWheelUIformLayout.NormalTab.Get(Root);
        _specialTab = PrizeWheelUIformLayout.SpecialTab.Get(Root);
        _tabs = PrizeWheelUIformLayout.Tabs.Find(Root);
        _openedOn = config.currentWheelType;
        if (BundlePicture(BackgroundPicture) is { } back) PrizeWheelUIformLayout.Energy.Get(Root).Sprite = back;

        prizeBox = PrizeWheelUIformLayout.BoxWindow.Find(Root).AddComponent<PrizeBox>();
        prizeBox.Init();
        prizeBox.SceneObject.SetActive(false);
        for (int b = 0; b < _boxButtons.Length; b++)
        {
            int level = b;
            var button = PrizeWheelUIformLayout.Boxes.Get(Root, b);
            _boxButtons[b] = new BoxButton(b, button, PrizeWheelUIformLayout.BoxNeed.GetOrNull(Root, b), PrizeWheelUIformLayout.BoxState.GetOrNull(Root, b), this);
            button.OnClick.AddListener(() => prizeBox.ShowBoxPrize(level));
        }
        prizePreview = PrizeWheelUIformLayout.Preview.Find(Root).AddComponent<PrizePreview>();
        prizePreview.Init();
        prizePreview.SceneObject.SetActive(false);
        prizeRecord = PrizeWheelUIformLayout.Record.Find(Root).AddComponent<PrizeWheelRecord>();
        prizeRecord.Init();
        prizeRecord.SceneObject.SetActive(false);

        // The tabs name the pair of wheels they switch between: the activity centre's pair, or the hub's.
        bool activity = _openedOn is WheelType.wheel_type_normal or WheelType.wheel_type_special;
        SetTabLabel(_normalTab, activity ? config.wheel_normal : config.wheel_table_normal);
        SetTabLabel(_specialTab, activity ? config.wheel_special : config.wheel_table_special);
        _skipPanel = PrizeWheelUIformLayout.Skip.Find(Root);
        _skipCell = new Lattice(PrizeWheelUIformLayout.SkipCell.Find(Root), -1);
        _skipCell.rareIcon?.SetActive(false);
        ShowSkipPanel(false);
        if (BundlePicture(BackgroundPicture) is { } skipBack) PrizeWheelUIformLayout.SkipBack.Get(Root).Sprite = skipBack;
        SetDrawButtons(true);
        Wire();
        for (int i = 0; i < allPrize.Length; i++) allPrize[i] = new PrizeReward();
        SetAllPrizeLattice();
        if (config.Show_Count == 1) _tabs.SetActive(false);
    }

    // The skip panel takes the ring's middle, where the closing countdown stands: the countdown steps aside while it shows.
    private void ShowSkipPanel(bool shown)
    {
        _skipPanel?.SetActive(shown);
        PrizeWheelUIformLayout.CloseTimeBlock.FindOrNull(Root)?.SetActive(!shown);
    }

    protected override void Start() => SwitchWheel(config.currentWheelType, true);

    protected override void OnDestroy()
    {
        StopRoutine(turning);
        EventDispatch.Instance.RemoveEvent(MultiTurnningEvent, MultiTurnningControl);
    }

    // Both tab pairs are named after the activity wheels' records, whichever pair the window shows.
    private static void SetTabLabel(Button? tab, Wheels? wheel)
    {
        if (tab?.SceneObject.GetComponentInChildren<Text>(true) is { } label) label.Content = wheel?.wheel_name ?? "";
    }

    private void Wire()
    {
        bool activity = _openedOn is WheelType.wheel_type_normal or WheelType.wheel_type_special;
        _single!.OnClick.AddListener(() => StartPrize(PrizeMode.SINGLE, IsFree));
        _multi!.OnClick.AddListener(() => StartPrize(PrizeMode.MULTI, false));
        _normalTab!.OnClick.AddListener(() => SwitchWheel(activity ? WheelType.wheel_type_normal : WheelType.wheel_type_table_normal, false));
        _specialTab!.OnClick.AddListener(() => SwitchWheel(activity ? WheelType.wheel_type_special : WheelType.wheel_type_table_special, false));
        PrizeWheelUIformLayout.PointBar.Get(Root).OnClick.AddListener(() => prizePreview?.OpenPreview());
        PrizeWheelUIformLayout.PreviewExit.Get(Root).OnClick.AddListener(() => prizePreview?.SceneObject.SetActive(false));
        PrizeWheelUIformLayout.RecordButton.Get(Root).OnClick.AddListener(() => prizeRecord?.OpenRecord());
        PrizeWheelUIformLayout.RecordClose.Get(Root).OnClick.AddListener(() => prizeRecord?.SceneObject.SetActive(false));
        PrizeWheelUIformLayout.SkipButton.Get(Root).OnClick.AddListener(SkipTurning);
        _exit!.OnClick.AddListener(ExitWindow);
    }

    public Sprite? BundlePicture(string name) => AssetsBundleManage.Instance.LoadAbundlePrizeWheel(name);

    private void SetDrawButtons(bool interactable)
    {
        if (_single is not null) _single.Interactable = interactable;
        if (_multi is not null) _multi.Interactable = interactable;
    }

    /// <summary>Shows a kind: its tab not clickable and the other one clickable; a new kind (or a forced one) is asked for.</summary>
    public void SwitchWheel(WheelType value, bool isForced)
    {
        if (_normalTab is not null) _normalTab.Interactable = value is WheelType.wheel_type_special or WheelType.wheel_type_table_special;
        if (_specialTab is not null) _specialTab.Interactable = value is WheelType.wheel_type_normal or WheelType.wheel_type_table_normal;
        if (value == config.currentWheelType && !isForced) return;
        config.CurrentWheelType = value;
        SetAllPrizeLattice();
    }

    public void SetAllPrizeLattice() => NetPrizeWheel.Instance.GetWheelInfo(config.currentWheelType, SetAllPrizeLatticeCallBack);

    /// <summary>Asks for fresh player data, lifts the hub's blur, and closes the window a moment later.</summary>
    public void ExitWindow()
    {
        NetRefresh.Instance.MsgSendCheak();
        currentMehod = PrizeMode.ZERO;
        _alphaDelta = 1;
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        _single?.OnClick.RemoveAllListeners();
        _multi?.OnClick.RemoveAllListeners();
        _exit?.OnClick.RemoveAllListeners();
        Root.SetActive(false);
        Invoke(() => Destroy(Root), ClosingDelay);
    }

    private static JsonObject? Data(string msg) => ReplyText.Parse(Foundation.Text.FontTool.ChangeSmgTool(msg))?["data"] as JsonObject;

    private Transform PromptParent => SceneObject.Find(PartyMainBackName)?.Transform ?? Transform;

    public const string PartyMainBackName = "PartyMainBack";

    /// <summary>A refused command: the code is kept for the friends' screens and shown under the hub's back layer.</summary>
    private void ShowError(int error)
    {
        Social.errsave.error = error;
        HttpLoop.ErrorSmgPrompt(error, PromptParent, null, 0, 0);
    }
}
