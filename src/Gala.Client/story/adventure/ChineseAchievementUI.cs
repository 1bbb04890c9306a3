using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby's achievement screen: the current adventure's achievements and challenges with their progress and
/// rewards, filtered by completion; claims go to the server one at a time, and the points lead to the point rewards.
/// </summary>
public partial class ChineseAchievementUI : Behaviour
{
    public const string EventAchievementReward = "EventAchievementReward", EventAchievementShow = "EventAchievementShow";
    public const string AchievementType = "achievement", ChallengeType = "challenge", PushField = "achievement";
    public const int SortAll = 0, SortCompleted = 1, SortUnCompleted = 2;
    /// <summary>Rows the recycling list keeps; more than a screen shows.</summary>
    public const int PoolRows = 5;

    public Button? AchievementBtn, ChallengeBtn, SortOverviewBtn, SortCompletedBtn, SortUnCompletedBtn;
    public Text? PointNumber;
    public NpcManage? ma;
    public SceneObject? AchievementRewardGame;
    public List<ChineseAchievementMdl> mChineseAchievementMdlList = new();
    public List<ChineseAchievementMdl> mSortList = new();

    /// <summary>The adventure the screen shows: the one the hub entered, else the lobby's own.</summary>
    public static int CurrentAdventure => CountionDance.AdventureId != 0 ? CountionDance.AdventureId : EnterMainUI.DefaultAdventure;

    protected override void Awake()
    {
        var root = SceneObject;
        AchievementBtn = ChineseAchievementUILayout.AchievementBtn.Get(root);
        ChallengeBtn = ChineseAchievementUILayout.ChallengeBtn.Get(root);
        SortOverviewBtn = ChineseAchievementUILayout.SortOverviewBtn.Get(root);
        SortCompletedBtn = ChineseAchievementUILayout.SortCompletedBtn.Get(root);
        SortUnCompletedBtn = ChineseAchievementUILayout.SortUnCompletedBtn.Get(root);
        PointNumber = ChineseAchievementUILayout.PointNumber.Get(root);
        AchievementBtn.OnClick.AddListener(OnAchievementBtn);
        ChallengeBtn.OnClick.AddListener(OnChallengeBtn);
        SortOverviewBtn.OnClick.AddListener(() => OnClickSort(SortAll));
        SortCompletedBtn.OnClick.AddListener(() => OnClickSort(SortCompleted));
        SortUnCompletedBtn.OnClick.AddListener(() => OnClickSort(SortUnCompleted));
        ChineseAchievementUILayout.PointReward.Get(root).OnClick.AddListener(OnAchievementReward);
        ChineseAchievementUILayout.Exit.Get(root).OnClick.AddListener(Exit);
        ma = ChineseAchievementUILayout.List.Get(root);
        ma.updateChildrenCallback += ChildrenCallbackShow;
        EventDispatch.Instance.AddEvent<ChineseAchievementMdl, Transform, int>(EventAchievementReward, AchievementReward);
        EventDispatch.Instance.AddEvent(EventAchievementShow, OnAchievementBtn);
        EventDispatch.Instance.AddEvent(EnterMainUI.EventAchievementReset, ResetPassBron);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<ChineseAchievementMdl, Transform, int>(EventAchievementReward, AchievementReward);
        EventDispatch.Instance.RemoveEvent(EventAchievementShow, OnAchievementBtn);
        EventDispatch.Instance.RemoveEvent(EnterMainUI.EventAchievementReset, ResetPassBron);
    }

    protected override void OnEnable() => GetAchievementList();

    // Made before the first rows are asked for, on a screen fully shown: a row wakes, and hooks its events, only
    // when it is made under a shown screen, which the screen is not yet while it is being shown.
    private void MakeRows()
    {
        if (ma!.SceneObject.ChildCount > 0 || Resources.Load<Template>(AchievementItemLayout.Template) is not { } row) return;
        var rows = new List<SceneObject>();
        for (int i = 0; i < PoolRows; i++) rows.Add(row.Instantiate(ma!.Transform));
        // A row hides itself when made, and the grid lays out only shown rows: the recycling list takes the
        // places the grid gives its pool, so they are laid out with the rows shown for a moment.
        foreach (var made in rows) made.SetActive(true);
        LayoutRebuilder.ForceRebuild(ma!.Transform);
        // Hiding the rows again asks for a layout pass, which would size the content to no shown row before the
        // list records the pool's size: the list switches these off at its first build anyway, so it is done now.
        if (ma.GetComponent<ContentSizeFitter>() is { } fitter) fitter.Enabled = false;
        if (ma.GetComponent<GridLayoutGroup>() is { } grid) grid.Enabled = false;
        foreach (var made in rows) made.SetActive(false);
    }

    /// <summary>Clears the lobby's red dot and asks for the list.</summary>
    public void GetAchievementList()
    {
        Send(HttpTcpPort.Set_Push, new SetPushMode(PushField), (_, _) => { });
        var request = new SerializeMode();
        request.Set();
        Send(HttpTcpPort.Get_Achievement_List, request, GetAchievementListSmg);
    }

    public void OnAchievementBtn()
    {
        PointNumber!.Content = UserPlayer.Instance.AchievementPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SceneObject.SetActive(true);
        ShowTab(AchievementBtn!, ChallengeBtn!, AchievementType);
    }

    public void OnChallengeBtn() => ShowTab(ChallengeBtn!, AchievementBtn!, ChallengeType);

    private void ShowTab(Button shown, Button other, string type)
    {
        shown.Interactable = false;
        other.Interactable = true;
        mChineseAchievementMdlList = ChineseAchievementMdl.GetSceneAllChineseAchievement(CurrentAdventure, type);
        OnClickSort(SortAll);
    }

    /// <summary>Filters the tab's records, in their order, and has the list ask for its rows again.</summary>
    public void OnClickSort(int sort)
    {
        SortOverviewBtn!.Interactable = sort != SortAll;
        SortCompletedBtn!.Interactable = sort != SortCompleted;
        SortUnCompletedBtn!.Interactable = sort != SortUnCompleted;
        MakeRows();
        mSortList = sort switch
        {
            SortCompleted => mChineseAchievementMdlList.Where(r => r.IsCompleted).ToList(),
            SortUnCompleted => mChineseAchievementMdlList.Where(r => !r.IsCompleted).ToList(),
            _ => new List<ChineseAchievementMdl>(mChineseAchievementMdlList),
        };
        ma!.SetAmount(mSortList.Count, -1, null);
    }

    /// <summary>The list's request for a row; a pool row past the records stays empty.</summary>
    public void ChildrenCallbackShow(int index, Transform row)
    {
        if (index < 0 || index >= mSortList.Count) return;
        EventDispatch.Instance.TriggerEvent(AchievementItem.EventAchievementItem, mSortList[index], row);
    }

    /// <summary>Hides this screen and shows the point rewards, made under the lobby the first time.</summary>
    public void OnAchievementReward()
    {
        PointNumber!.Content = UserPlayer.Instance.AchievementPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SceneObject.SetActive(false);
        if (AchievementRewardGame.IsAlive()) AchievementRewardGame!.SetActive(true);
        else AchievementRewardGame = Resources.Load<Template>(AchievePointUILayout.Template)?.Instantiate(Transform.Parent);
    }

    /// <summary>Closes the screen; the lobby asks for its red dots again.</summary>
    public void Exit()
    {
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterChinesePay, -1);
        SceneObject.SetActive(false);
    }

    public void OnAchievementExit() => EventDispatch.Instance.TriggerEvent(EventAchievementShow);

    private void Send(string command, object record, Action<string, int> handler) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, (smg, code) =>
        {
            if (this.IsAlive()) handler(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
}
