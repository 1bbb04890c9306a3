using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

// The task window's chain, the story's chain, the lottery's chain with its two talks, and the shop street's link.
public partial class TeachMainTask
{
    public const string TaskCheck = "Task_Check", TaskFinish = "Task_Finish", TaskWindow = "Task_Plane(Clone)",
        StoryView = "TaskViewBackGround(Clone)", LotteryScreen = "LotteryGoods(Clone)", LotteryFrame = "FrameBackPlane(Clone)",
        DialogTemplate = "Prefab/MainMenu/Dialogs_Task_Plane", LotteryNpc = "4000058";
    public static readonly Vector3 TaskHand = new(360, 520, 0), FinishHand = new(0, -600, 0), OffScreen = new(999, 999, 999);
    public const float LightPoll = 0.1f;

    private Button? _checkClose, _storyEntry;
    private Action? _storyEntryTap, _acceptTap, _acceptDrop;
    private SceneObject? _drawButton;

    /// <summary>The task window showed the first task ready to hand in: its check, then its finish button.</summary>
    public void FirstClickTask()
    {
        DestroyComponent(Entry(TaskEntry));
        Discard(ref teachobj);
        Mask(Named(ForeCanvas)?.Parent?.SceneObject is { } hub ? GameMainLayout.Background.FindOrNull(hub)?.Transform : null);
        StartRoutine(TaskWindowHand());
    }

    private IEnumerator TaskWindowHand()
    {
        yield return Wait.Seconds(FirstWait);
        if (SceneObject.Find(TaskCheck) is not { } check || check.Parent is not { ChildCount: > 4 } row)
        {
            Log.Error("the guide found no task check to point at");
            Discard(ref teachobj);
            yield break;
        }
        SetOrder(check);
        var next = row.GetChild(4);
        SetOrder(next);
        if (next.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = TeachOverlay.LiftedOrder + 1;
        SetPosition(check, BubbleHigh, 21125);
        PlaceHandLocal(TaskHand);
        _checkClose = next.GetComponent<Button>();
        _checkClose?.OnClick.AddListener(FirstClickCheckClose);
    }

    private void PlaceHandLocal(Vector3 at)
    {
        _pointed = null;
        if (teachobj.IsAlive() && TeachBackLayout.Hand.FindOrNull(teachobj!) is { } hand) hand.Transform.LocalPosition = at;
    }

    public void FirstClickCheckClose()
    {
        _checkClose?.OnClick.RemoveListener(FirstClickCheckClose);
        if (SceneObject.Find(TaskFinish) is not { } finish)
        {
            Log.Error("the guide found no finish button");
            Discard(ref teachobj);
            return;
        }
        SetOrder(finish);
        if (teachobj.IsAlive()) TeachOverlay.SetPositionLocal(teachobj!, FinishHand, BubbleOn, TeachOverlay.Text(21126));
        _pointed = null;
        TaskFin = finish.GetComponent<Button>();
        TaskFin?.OnClick.AddListener(ClickEvent);
        TaskFin?.OnClick.AddListener(() => DestroyComponent(TaskFin?.SceneObject));
    }

    public void ClickEvent()
    {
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
        var entry = SceneObject.Find(StoryView) is { } view ? Walk(view, 1, 0, 0, 0) : null;
        var button = entry is null ? null : Walk(entry, 3, 6)?.GetComponent<Button>();
        if (entry is null || button is null)
        {
            Log.Error("the guide found no story entry to point at");
            return;
        }
        SetOrder(entry);
        SetPosition(OffScreen, BubbleOn, 0);
        _storyEntry = button;
        Once(button, ref _storyEntryTap, () =>
        {
            FirstClickTaskBtn();
            DestroyComponent(entry);
        });
    }

    private static SceneObject? Walk(SceneObject from, params int[] children)
    {
        var at = from;
        foreach (int i in children)
        {
            if (at.ChildCount <= i) return null;
            at = at.GetChild(i);
        }
        return at;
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

    private void StartLottery() => PlayDia("DT908", LotteryNpc, SetChouJiangLight, 1);

    public void SetChouJiangLight()
    {
        try
        {
            StartRoutine(LightDrawButton());
        }
        catch (Exception e)
        {
            Log.Warning($"the guide's lottery light failed: {e.Message}");
        }
    }

    // The lottery screen may open after the talk: it is looked up again at each poll until its draw button shows.
    private IEnumerator LightDrawButton()
    {
        if (teachobj.IsAlive() && Named(ForeCanvas) is { } canvas)
        {
            var local = teachobj!.Transform.LocalPosition;
            teachobj.Transform.SetParent(canvas, false);
            teachobj.Transform.LocalPosition = new Vector3(local.X, local.Y, 0);
            if (TeachBackLayout.Hand.FindOrNull(teachobj) is { } hand)
                hand.Transform.LocalPosition = hand.Transform.LocalPosition with { Z = 0 };
        }
        yield return Wait.EndOfFrame;
        SceneObject? draw;
        while ((draw = DrawButton()) is null)
            yield return Wait.Seconds(LightPoll);
        _drawButton = draw;
        SetOrder(draw);
        SetPosition(draw, BubbleOn, 21131);
        if (draw.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(() => DestroyComponent(draw));
            button.OnClick.AddListener(FinishClickChouJiang);
        }
        if (EntryButton(LotteryEntry) is { } entry)
        {
            entry.OnClick.RemoveAllListeners();
            entry.OnClick.AddListener(() => PartyMainDown.Instance?.LoadShopView(0));
        }
        if (PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= SetChouJiangLight;
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent -= SetChouJiangLight;
    }

    private static SceneObject? DrawButton() =>
        SceneObject.Find(LotteryScreen) is { } screen && screen.IsAlive() && Walk(screen, 1, 0, 0, 1, 3) is { ActiveInHierarchy: true } draw ? draw : null;

    public void FinishClickChouJiang()
    {
        _drawButton?.GetComponent<Button>()?.OnClick.RemoveListener(FinishClickChouJiang);
        PlayDia("DT909", LotteryNpc, FirstClickExitGood, 1);
    }

    public void FirstClickExitGood()
    {
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent -= FirstClickExitGood;
        if (SceneObject.Find(LotteryFrame) is not { } frame || PalyerMenuPlaneLayout.Exit.FindOrNull(frame) is not { } close)
        {
            Log.Error("the guide found no lottery frame to close");
            Discard(ref teachobj);
            return;
        }
        SetOrder(close);
        SetPosition(close, BubbleOn, 21132);
        close.GetComponent<Button>()?.OnClick.AddListener(FinishClickGuanbi);
    }

    public void FinishClickGuanbi()
    {
        Discard(ref teachobj);
        Picture(Named(OverlayParent), "1_shuoming_7", null, clickable: false);
        SetOrder(Entry(OutDoorEntry));
    }

    /// <summary>The hub's bar button pressed as the guide showed for the shop street's task.</summary>
    public void JIDANGYindao()
    {
        EntryButton(ShopStreetEntry)?.OnClick.RemoveListener(JIDANGYindao);
        Discard(ref teachobj);
        Picture(Named(TradeParent) ?? Named(ForeCanvas), "1_shuoming_28", null);
    }
}
