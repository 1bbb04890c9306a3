using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

// The task window's chain, the story's chain, the talks the guide plays, and the shop street's link.
public partial class TeachMainTask
{
    public const string TaskWindow = "Task_Plane(Clone)",
        StoryView = "TaskViewBackGround(Clone)", LotteryScreen = "LotteryGoods(Clone)", LotteryFrame = "FrameBackPlane(Clone)",
        DialogTemplate = "Prefab/MainMenu/Dialogs_Task_Plane", LotteryNpc = "4000058";
    public static readonly Vector3 OffScreen = new(999, 999, 999);
    /// <summary>
    /// The hand-in's bubble stands over the window's header, above the task's details: in the middle it hid the hint
    /// and the goals she hands the task in on.
    /// </summary>
    public static readonly Vector3 HandInBubble = new(0, 640, 0);
    /// <summary>The first story task, whose hand-in the task window's chain leads.</summary>
    public const string GuideTask = "2020003";

    /// <summary>
    /// The first chapter's opening tasks, each of which the hub guide leads her to hand in once it is met: the task
    /// window's entry, then its chain. After the first her main-quest bubble has nothing to offer while she holds one,
    /// so without the guide nothing on the hub would show her the way.
    /// </summary>
    public static readonly string[] HandInTasks = [GuideTask, "2020004", "2020005"];

    /// <summary>The first of those she holds met and not yet handed in, or none.</summary>
    public static string? HandInTask() => HandInTasks.FirstOrDefault(id => TaskListSave.tasklistDic.GetValueOrDefault(id) == 1);

    private Button? _checkClose, _storyEntry;
    private Action? _storyEntryTap, _acceptTap, _acceptDrop;

    /// <summary>The task window showed the first task ready to hand in: its entry, then its hand-in button.</summary>
    public void FirstClickTask()
    {
        DestroyComponent(Entry(TaskEntry));
        Discard(ref teachobj);
        _handInMask = Mask(Named(ForeCanvas)?.Parent?.SceneObject is { } hub ? GameMainLayout.Background.FindOrNull(hub)?.Transform : null);
        StartRoutine(TaskWindowHand());
    }

    // The window lays its entries out first; then the hand goes on the first task's entry, whose press opens its
    // details (the window's own entry and detail panel, where it lists them, stand for the check and its row).
    private IEnumerator TaskWindowHand()
    {
        yield return Wait.Seconds(FirstWait);
        if (GuideTaskRow() is not ({ sub_brif: { } open } row, _))
        {
            Log.Error("the guide found no task check to point at");
            Discard(ref teachobj);
            yield break;
        }
        _checkRow = row.SceneObject;
        SetOrder(_checkRow);
        SetPosition(open.SceneObject, BubbleHigh, 21125);
        _checkClose = open;
        _checkClose.OnClick.AddListener(FirstClickCheckClose);
    }

    /// <summary>The first task's entry and detail panel in the open task window, as the window lists them.</summary>
    private static (Gala.Client.Story.Tasks.TaskBriefly Entry, Gala.Client.Story.Tasks.TaskDetails Detail)? GuideTaskRow()
    {
        if (SceneObject.Find(TaskWindow) is not { } window || Gala.Client.Story.Tasks.TaskPlaneLayout.List.GetOrNull(window) is not { } list) return null;
        // The window makes no entry for a task its table lacks.
        if (HandInTask() is not { } task) return null;
        int at = list.sus_task.TakeWhile(id => id != task).Count(id => Gala.Client.Story.Tasks.TaskManager.Instance.TaskInf(id) is not null);
        if (!list.sus_task.Contains(task) || at >= list.sut_brif.Count || at >= list.sut_deil.Count) return null;
        var detail = list.sut_deil[at]?.SceneObject.GetComponent<Gala.Client.Story.Tasks.TaskDetails>();
        return list.sut_brif[at].IsAlive() && detail is not null ? (list.sut_brif[at], detail) : null;
    }

    private SceneObject? _checkRow;

    public void FirstClickCheckClose()
    {
        _checkClose?.OnClick.RemoveListener(FirstClickCheckClose);
        // The entry gives way to its details, which open over it.
        DestroyComponent(_checkRow);
        if (GuideTaskRow() is not (_, { taskFinish: { } finish }))
        {
            Log.Error("the guide found no finish button");
            Discard(ref teachobj);
            return;
        }
        SetOrder(finish.SceneObject);
        SetPosition(finish.SceneObject, HandInBubble, 21126);
        TaskFin = finish;
        TaskFin.OnClick.AddListener(ClickEvent);
        TaskFin.OnClick.AddListener(() => DestroyComponent(TaskFin?.SceneObject));
    }

    public void ClickEvent()
    {
        _handInMask = null;
        if (PartyTaskDialog.Instance is { } dialog)
        {
            dialog.PartyTaskDialogEvent -= FirstClickExitTaskFinish;
            dialog.PartyTaskDialogEvent += FirstClickExitTaskFinish;
        }
    }

    public void FirstClickExitTaskFinish()
    {
        try
        {
            if (SceneObject.Find(TaskWindow) is { } window && Gala.Client.Story.Tasks.TaskPlaneLayout.Close.FindOrNull(window) is { } close)
            {
                UpOderObj = close;
                UpOrder = true;
                SetPosition(UpOderObj, BubbleOn, 21127);
                SetNativePos();
                UpOderObj.GetComponent<Button>()?.OnClick.AddListener(DesTeaObj);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"the guide's step after the task talk failed: {e.Message}");
        }
        if (PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= FirstClickExitTaskFinish;
    }

    public void DesTeaObj() => Discard(ref teachobj);

    /// <summary>The story view built its entries for the first task: its first entry, then accept.</summary>
    public void FirstMother()
    {
        var view = SceneObject.Find(StoryView);
        var rows = view is null ? null : Gala.Client.Story.Questbook.TaskViewBackGroundLayout.StoryList.FindOrNull(view);
        var entry = rows is { ChildCount: > 0 } ? rows.GetChild(0) : null;
        var button = entry is null ? null : Gala.Client.Story.Questbook.StoryRowLayout.CurrentButton.GetOrNull(entry);
        if (entry is null || button is null)
        {
            Log.Error("the guide found no story entry to point at");
            return;
        }
        SetOrder(entry);
        // The book's own tutorial points at the entry where it shows; this hand is then kept out of sight. Without
        // it the hand is the only one, and it points at the entry's button.
        if (view?.GetComponentInChildren<Gala.Client.Story.Questbook.LoadStory>(true) is { teachobj: { } tutorial } && tutorial.IsAlive())
            SetPosition(OffScreen, BubbleOn, 0);
        else SetPosition(button.SceneObject, BubbleOn, 0);
        _storyEntry = button;
        Once(button, ref _storyEntryTap, () =>
        {
            FirstClickTaskBtn();
            DestroyComponent(entry);
        });
    }

    public void FirstClickTaskBtn()
    {
        if (Accept is null) return;
        SetOrder(Accept.SceneObject);
        SetPosition(Accept.SceneObject, BubbleOn, 0);
        Once(Accept, ref _acceptTap, FirstClickAccept);
        Once(Accept, ref _acceptDrop, () => DestroyComponent(Accept?.SceneObject));
    }

    public void FirstClickAccept()
    {
        Entry(TaskEntry)?.SetActive(true);
        Entry(OutDoorEntry)?.SetActive(true);
        Discard(ref teachobj);
        if (Accept is null) return;
        if (_acceptTap is not null) Accept.OnClick.RemoveListener(_acceptTap);
        if (_acceptDrop is not null) Accept.OnClick.RemoveListener(_acceptDrop);
        _acceptTap = _acceptDrop = null;
    }

    /// <summary>Plays a talk of the guide with the scene's dialogue player, made over the hub's windows when there is none.</summary>
    public void PlayDia(string treeid, string npc, PartyTaskDialogDelegate partyevent, int isCanvas)
    {
        changeDialog = PartyTaskDialog.Instance;
        if (changeDialog is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(DialogTemplate, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
            changeDialog = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else changeDialog.SceneObject.SetActive(true);
        if (changeDialog is null) return;
        changeDialog.PartyTaskDialogEvent += partyevent;
        changeDialog.Windows_Action(treeid, Data.Npcs.NpcModleMgr.Instance.GetNpcModle(npc), false, false, isCanvas == 1, false, false);
    }

    /// <summary>The hub's bar button pressed as the guide showed for the shop street's task.</summary>
    public void JIDANGYindao()
    {
        EntryButton(ShopStreetEntry)?.OnClick.RemoveListener(JIDANGYindao);
        Discard(ref teachobj);
        Picture(Named(TradeParent) ?? Named(ForeCanvas), "1_shuoming_28", null);
    }
}
