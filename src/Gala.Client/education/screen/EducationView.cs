using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The education main screen: the works to accept, friends' works to follow and the player's running works in
/// three tabs, the refresh of the accept list (free, or for diamonds, with a countdown to the next free one),
/// collecting every finished work at once, and the ways to the partner query and the store. Its static state is
/// what the other education screens read while it is open.
/// </summary>
public partial class EducationView : Behaviour
{
    public const string Template = "Prefab/Kaufhaus/Education/KaufhausEducation";
    public const string KaufhausEducationQuery_path = "Prefab/Kaufhaus/Education/KaufhausEducationQuery";
    public const string EducationStory_path = "Prefab/Kaufhaus/Education/KaufhausEducationStory";
    public const string HelpTextId = "103093", FreeRefreshText = "103094", RefreshText = "103040", FollowRefreshText = "103041",
        CollectAllText = "103042", RefreshQuestionText = "103043", CounterText = "103045", CountdownText = "103038", FollowGiftText = "103051";

    static EducationView() => ProcessState.Register(() =>
    {
        _educationWorks.Clear();
        _educationStore.Clear();
        _educationPartnerList = new();
        _PartnerNpcList = new();
        taskScroll = null;
        List_workid = new();
        _canFollowWorks.Clear();
        _FriendList.Clear();
        instance = null;
        CurrentWork = new();
        CurrentWorkid = new();
    });

    public static Dictionary<int, Csv_EducationWork> _educationWorks = new();
    public static Dictionary<int, Csv_EducationStore> _educationStore = new();
    public static Dictionary<int, EducationPartner> _educationPartnerList = new();
    public static Dictionary<int, PartnerList> _PartnerNpcList = new();
    public static EducationTaskScroll? taskScroll;
    public static List<string> List_workid = new();
    public static readonly Dictionary<string, CanFollowWork> _canFollowWorks = new();
    public static readonly Dictionary<int, FriendList_Three> _FriendList = new();
    public static EducationView? instance;
    public static Dictionary<int, Dictionary<string, CanFollowWork>> CurrentWork = new();
    public static Dictionary<int, List<string>> CurrentWorkid = new();

    public Dictionary<int, Csv_EducationExp> _educationExp = new();
    public int refresh_num;
    public string refresh_clock = "";
    public string refresh_diamond = "";
    public int open_task;
    public int store_open;
    public int CanDispatchMax, CanFollowMax, CanDispatchnum, CanFollownum;
    public int isfree;
    public int outtime;
    public float currTimer;
    public int amTimer;
    public bool isActive;
    public int outcount;
    public int BuyRefreshtype = -1;
    public int CurrentType;
    public bool initialize;
    public readonly Gift_Info gift_Info = new();

    /// <summary>The screen's own parent, where prompts and reward pop-ups are made.</summary>
    private Transform? ScreenParent => Transform.Parent;

    protected override void Start()
    {
        instance = this;
        GetEducationPartner();
        ReadVariables();
        taskScroll = EducationViewLayout.List.Get(SceneObject);
        Read_EducationWork();
        Read_EducationStore();
        Read_EducationExp();
        bool store = store_open == 1;
        EducationViewLayout.Store.Find(SceneObject).Active = store;
        EducationViewLayout.StoreDecor.Find(SceneObject).Active = store;
        EducationViewLayout.HelpText.Get(SceneObject).Content = Language.Instance.Get(HelpTextId);
        initialize = true;
        CurrentWork = new();
        CurrentWorkid = new();
        GetCurrent(0);
        GetCanAccept(Game.Sockets.GetCanAccept.Plain);
        WireButtons();
        FriendsList();
        SceneObject.AddComponent<NetMateria>().MsgSendCheak(() => { });
    }

    private void ReadVariables()
    {
        refresh_num = FontTool.tryParse(ZhLanguage.GetVariable("education_work_refresh_num"));
        refresh_clock = ZhLanguage.GetVariable("education_work_refresh_clock");
        refresh_diamond = ZhLanguage.GetVariable("education_work_refresh_diamond");
        open_task = FontTool.tryParse(ZhLanguage.GetVariable("education_work_open_task"));
        store_open = FontTool.tryParse(ZhLanguage.GetVariable("education_store_open"));
        CanDispatchMax = FontTool.tryParse(ZhLanguage.GetVariable("education_work_dispatch_maximum"));
        CanFollowMax = FontTool.tryParse(ZhLanguage.GetVariable("education_work_follow_maximum"));
    }

    private void WireButtons()
    {
        var root = SceneObject;
        EducationViewLayout.Close.Get(root).OnClick.AddListener(Exit);
        for (int i = 0; i < 3; i++)
        {
            int tab = i;
            EducationViewLayout.Tabs.Get(root, i).OnValueChanged.AddListener(value => TaskValueChangeOnclick(value, tab));
        }
        EducationViewLayout.Query.Get(root).OnClick.AddListener(OpenQuery);
        EducationViewLayout.Store.Get(root).OnClick.AddListener(() => OpenOver(EducationStory_path));
        EducationViewLayout.Refresh.Get(root).OnClick.AddListener(RefreshOnclick);
        EducationViewLayout.Help.Get(root).OnClick.AddListener(() => EducationViewLayout.HelpPanel.Find(root).Active = true);
        EducationViewLayout.HelpClose.Get(root).OnClick.AddListener(() => EducationViewLayout.HelpPanel.Find(root).Active = false);
    }

    /// <summary>
    /// Back to the hub: its background un-blurs and its effects come back, then the top bar shows again. The
    /// businesses hub that opened the screen is gone, so the hub is not to reopen it when its scene starts again.
    /// </summary>
    private void Exit()
    {
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        if (BackMainManage.Instance?.playerInfomation is { } bar) bar.SceneObject.Active = true;
        Destroy(SceneObject);
    }

    // The store opens over the background; until it is built its template is missing and the tap does nothing.
    private static void OpenOver(string path) =>
        HttpInitCreat.InitHttpInitCreat(path, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);

    /// <summary>The partner query over the background, handed the partner table.</summary>
    private static void OpenQuery()
    {
        var made = HttpInitCreat.InitHttpInitCreat(KaufhausEducationQuery_path, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
        if (made?.GetComponent<EducationQuery>() is { } query) query._educationPartnerList = _educationPartnerList;
    }

    /// <summary>The counter labels: own running works and followed works against their limits.</summary>
    public void SetCount()
    {
        EducationViewLayout.AcceptCount.Get(SceneObject).Content = Counter(CanDispatchnum, CanDispatchMax);
        EducationViewLayout.FollowCount.Get(SceneObject).Content = Counter(CanFollownum, CanFollowMax);
    }

    private static string Counter(int n, int max) =>
        Language.Instance.Format(CounterText, n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            max.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
            taskScroll = null;
        }
        _canFollowWorks.Clear();
        _PartnerNpcList.Clear();
        _FriendList.Clear();
        List_workid.Clear();
        var root = SceneObject;
        EducationViewLayout.Close.GetOrNull(root)?.OnClick.RemoveAllListeners();
        for (int i = 0; i < 3; i++) EducationViewLayout.Tabs.GetOrNull(root, i)?.OnValueChanged.RemoveAllListeners();
        EducationViewLayout.Query.GetOrNull(root)?.OnClick.RemoveAllListeners();
        EducationViewLayout.Store.GetOrNull(root)?.OnClick.RemoveAllListeners();
        EducationViewLayout.Refresh.GetOrNull(root)?.OnClick.RemoveAllListeners();
        EducationWork.TaskType = 0;
        _educationWorks.Clear();
        _educationStore.Clear();
        _educationPartnerList.Clear();
        _educationExp.Clear();
    }
}
