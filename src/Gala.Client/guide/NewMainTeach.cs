using System.Collections;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The earlier, simpler guide of the hub, run from "step2" alone: each value is a stage of the first hub visits,
/// which hides the menu entries 1 to 10, shows the ones the stage allows and lifts one control above a dark mask
/// with the hand on it; the guided click stores the next value. A stage always starts from a clean hub: the mask,
/// the lifts and the hooks of the stage before go first.
/// </summary>
public partial class NewMainTeach : Behaviour
{
    public const string ObjectName = "NewMainTeachObject";
    public const string MaskTemplate = TeachBackLayout.Template, PictureTemplate = PrefabTeachImageLayout.Template;
    public const int OutEntry = 6, TaskEntry = 5, LotteryEntry = 9, InformationEntry = 8, TradeEntry = 12;

    private static readonly int[] Stage1 = [6], Stage2 = [6, 1, 5], Stage6 = [6, 1, 5, 9], Stage9 = [6, 1, 5, 9, 8], Stage10 = [6, 1, 5, 9, 8, 12];

    /// <summary>The hub's main menu; its children are the menu entries by number.</summary>
    public SceneObject? mainMenu;
    public Button? Mother, Accept, Complete;
    public string Path = EarlyTeach.Path;
    public SceneObject? teachobj;
    public Ball.PartyTaskDialog? changeDialog;

    // What the current stage lifted (the hand goes to the first of them on show) and the hooks it added.
    private readonly List<SceneObject> _lifted = [];
    private readonly List<(Button Button, Action Action)> _hooks = [];
    private bool _storing, _checkDue;

    /// <summary>How many stages were shown; for whoever waits on the guide.</summary>
    public int Checks { get; private set; }

    protected override void Start()
    {
        string uid = UserPlayer.Instance.uid;
        _ = new HttpTeachInfoGet(uid);
        _ = new GetTaskList(uid);
        Complete?.OnClick.AddListener(CheckStepSoon);
        Accept?.OnClick.AddListener(CheckStepSoon);
        if (EarlyTeach.Over)
        {
            Destroy(SceneObject);
            return;
        }
        CheckStep();
    }

    protected override void OnDestroy()
    {
        Complete?.OnClick.RemoveListener(CheckStepSoon);
        Accept?.OnClick.RemoveListener(CheckStepSoon);
        Unhook();
    }

    // A click on the task window's buttons checks again once the click's own handlers have run; a guided click
    // that stored the next stage checks after the flags have come back instead.
    private void CheckStepSoon()
    {
        if (this.IsAlive()) StartRoutine(AfterTheClick());
    }

    private IEnumerator AfterTheClick()
    {
        yield return Wait.NextFrame;
        if (_storing) _checkDue = true;
        else CheckStep();
    }

    public void CheckStep()
    {
        if (!this.IsAlive()) return;
        Clear();
        for (int i = 1; i <= 10; i++) Entry(i)?.SetActive(false);
        switch (EarlyTeach.Flag(EarlyTeach.Step2))
        {
            case 0:
                Mask();
                Lift(Mother?.SceneObject);
                Hook(Mother, () => Drop(Mother?.SceneObject));
                Lift(Accept?.SceneObject);
                Hook(Accept, () =>
                {
                    Drop(Accept?.SceneObject);
                    FirstClickAccept();
                });
                break;
            case 1:
                Show(Stage1);
                Mask();
                Lift(Entry(OutEntry));
                break;
            case 2:
                Show(Stage2);
                Mask();
                Lift(Entry(TaskEntry));
                Hook(EntryButton(TaskEntry), () => Drop(Entry(TaskEntry)));
                Lift(Complete?.SceneObject);
                Hook(Complete, FirstClickComplete);
                break;
            case 3 or 4 or 5:
                Show(Stage2);
                teachobj = Picture(held: true);
                break;
            case 6:
                Show(Stage6);
                Mask();
                Lift(Entry(LotteryEntry));
                Hook(EntryButton(LotteryEntry), () =>
                {
                    Drop(Entry(LotteryEntry));
                    PlayDia("", LotteryNpc, FirstClickLottory);
                });
                break;
            case 7:
                Show(Stage6);
                PlayDia("", LotteryNpc, TipsTaskAolinu);
                break;
            case 9:
                Show(Stage9);
                Mask();
                Lift(Entry(InformationEntry));
                Hook(EntryButton(InformationEntry), FirstClickInformation);
                break;
            case 10:
                Show(Stage10);
                Mask();
                Lift(Entry(TradeEntry));
                Hook(EntryButton(TradeEntry), FirstClickChangeInformation);
                break;
            case 11:
                Show(Stage10);
                break;
        }
        Checks++;
    }

    public SceneObject? Entry(int index) => EarlyTeach.Child(mainMenu, index);

    public Button? EntryButton(int index) => EarlyTeach.EntryButton(Entry(index));

    private void Show(int[] entries)
    {
        foreach (int entry in entries) Entry(entry)?.SetActive(true);
    }

    public void SetStep1()
    {
        Accept?.OnClick.RemoveListener(SetStep1);
        Store(4);
    }

    public void SetStep2()
    {
        Accept?.OnClick.RemoveListener(SetStep2);
        Store(6);
    }

    public static void SetOrder(SceneObject obj) => TeachOverlay.SetOrder(obj);

    public static void DestroyComponent(SceneObject obj) => TeachOverlay.DestroyComponent(obj);

    public void DesTeaObj()
    {
        if (teachobj.IsAlive()) Destroy(teachobj!);
        teachobj = null;
    }

    /// <summary>
    /// Stores the next value of "step2". A check asked for meanwhile waits for the flags to come back, so it never
    /// shows the stage just left; a refused store shows again the stage the flags still name.
    /// </summary>
    private void Store(int value)
    {
        _storing = true;
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, EarlyTeach.Step2, value, error =>
        {
            if (error == 0)
            {
                SaveTeachInfo.teachInfoAction += Reloaded;
                return;
            }
            _storing = _checkDue = false;
            CheckStep();
        });
    }

    private void Reloaded()
    {
        _storing = false;
        if (!_checkDue) return;
        _checkDue = false;
        CheckStep();
    }
}
