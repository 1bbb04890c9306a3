using Gala.Client.Foundation.Events;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Activity;

// The screen's members and its life: made with its lists and bindings, started with its layout, its first suit
// and the player's event data; the draws, the point bar and the quest hook in through the partial members below.
public partial class MenuActiveUIForm
{
    /// <summary>Positions in the button list.</summary>
    public const int BtnNotice = 0, BtnQuest = 1, BtnBar = 2, BtnDrawOne = 3, BtnDrawTen = 4, BtnPrevious = 5, BtnNext = 6, BtnSources = 7;
    /// <summary>Positions in the text list.</summary>
    public const int TextTime = 0, TextNotice = 1, TextQuestTitle = 3, TextBar = 5, TextCurrency = 6, TextOnePrice = 7, TextTenPrice = 8,
        TextPoints = 9, TextPointState = 11, TextDiamonds = 12, TextAllSuits = 13, TextSuitName = 14, TextSuitCount = 15;
    public const string LotteryTenCloseEvent = "LotteryTenClose", OpenEggEftEvent = "OpenEggEft";

    // Per-screen event state, from the player-data reply.
    public string eventId = "";
    public string taskId = "";
    public int[] taskFinish = new int[3];
    public bool isCanAccept = true;
    public TaskTable? taskTabl;
    public int barEnterNum;
    public int resetNum;

    /// <summary>The one-draw row of the event lottery from the layout on; each draw attempt replaces it.</summary>
    public LotteryVersion? _LotteryVersion;

    /// <summary>The picture container's buttons and the text container's texts, in child order.</summary>
    public readonly List<Button> buttonList = [];
    public readonly List<Text> textList = [];
    public Scrollbar? pointBar;
    public Button? pointButton;

    protected override void Awake()
    {
        eventId = EvendId;
        var root = Root;
        foreach (var child in Children(MenuActiveUIFormLayout.Pictures.Find(root)))
            if (child.GetComponent<Button>() is { } button) buttonList.Add(button);
        foreach (var child in Children(MenuActiveUIFormLayout.Texts.Find(root)))
            if (child.GetComponent<Text>() is { } text) textList.Add(text);
        pointBar = MenuActiveUIFormLayout.PointBar.Get(root);
        pointButton = MenuActiveUIFormLayout.PointButton.Get(root);
        getWayFrame = MenuActiveUIFormLayout.Sources.Find(root);
        btnNext = MenuActiveUIFormLayout.SourceNext.Get(root);
        btnLast = MenuActiveUIFormLayout.SourcePrevious.Get(root);
        poollayout = MenuActiveUIFormLayout.SourceItemsLayout.Find(root).Transform;
        MenuActiveUIFormLayout.SourceClose.Get(root).OnClick.AddListener(() => getWayFrame.SetActive(false));
        var user = UserPlayer.Instance;
        user.DelChange += CurrencyChanged;
        user.DelUpdataAmple += PointsChanged;
        EventDispatch.Instance.AddEvent<bool>(LotteryTenCloseEvent, LotteryTenClose);
        EventDispatch.Instance.AddEvent<int>(OpenEggEftEvent, EggEffect);
    }

    protected override void Start()
    {
        Init();
        Enter();
        SendEventData();
    }

    protected override void OnDestroy() => ReleaseBindings();

    /// <summary>The scene's root: the screen's parent, whose child 1 holds the doll.</summary>
    private SceneObject Root => SceneObject.Parent ?? SceneObject;

    private static IEnumerable<SceneObject> Children(SceneObject parent)
    {
        for (int i = 0; i < parent.ChildCount; i++) yield return parent.GetChild(i);
    }

    private Text? TextAt(int position) => position < textList.Count ? textList[position] : null;

    /// <summary>Sets one text of the text list; a template with fewer texts leaves it out.</summary>
    public void SetText(int position, string content)
    {
        if (TextAt(position) is { } text) text.Content = content;
    }

    private void CurrencyChanged(string name) => OnCurrencyChanged(name);

    private void PointsChanged(int value, int lotteryId) => OnPointsChanged(value, lotteryId);

    private void LotteryTenClose(bool closed)
    {
        SuitChange();
        OnLotteryTenClose(closed);
    }

    private void EggEffect(int value) => OnEggEffect(value);

    // The draws, the point bar and the quest are built on this screen in files of their own.
    /// <summary>Binds the draw buttons and the point-bar button at layout.</summary>
    partial void BindLottery();
    /// <summary>A currency of the player changed ("ActiveIngot", "Masonry", ...).</summary>
    partial void OnCurrencyChanged(string name);
    /// <summary>A pool's points changed: the value and the pool's lottery id.</summary>
    partial void OnPointsChanged(int value, int lotteryId);
    /// <summary>"LotteryTenClose" arrived; the collection counts have been taken again already.</summary>
    partial void OnLotteryTenClose(bool closed);
    /// <summary>"OpenEggEft" arrived with its value (10 after a successful event draw).</summary>
    partial void OnEggEffect(int value);
    /// <summary>The quest button was pressed.</summary>
    partial void OnClickQuest();
    /// <summary>The player-data reply is read: prepare the quest details panel.</summary>
    partial void PrepareQuest();
    /// <summary>The screen lets go of its bindings: the draws' listeners and covers.</summary>
    partial void ReleaseLottery();
}
