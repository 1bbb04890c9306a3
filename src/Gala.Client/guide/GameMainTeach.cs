using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The earlier guide of the hub: guide pictures for the first task, the task and intelligence entries, the gift
/// and the entries that open by level, each storing the flag that marks it seen. It reads the flags as they stand
/// when it runs; a flag it stores shows after the reload that follows.
/// </summary>
public partial class GameMainTeach : Behaviour
{
    public const string ObjectName = "NewPlayerTeachObject";
    public const string TaskWindow = "TaskViewBackGround(Clone)", TaskDialog = "Dialogs_Task_Plane(Clone)", DelegateButton = "UIDelegate_Btn";
    /// <summary>Where the task window keeps the button of the first task.</summary>
    public const string TaskButton = "Frame/Scroll/View/Content/Row3/TaskButton";
    public const int TaskEntry = 5, OutEntry = 6, InformationEntry = 8, GiftEntry = 9;

    /// <summary>The hub's main menu; its children are the menu entries by number.</summary>
    public SceneObject? mainMenu;
    public Button? Mother, Accept, Complete;
    public string Path = EarlyTeach.Path;

    private Button? _taskButton;

    private static int Flag(string name) => EarlyTeach.Flag(name);
    private static int Level => UserPlayer.Instance.Level;

    protected override void Start()
    {
        string uid = UserPlayer.Instance.uid;
        _ = new HttpTeachInfoGet(uid);
        _ = new GetTaskList(uid);
        Hook(Complete, CheckStep);
        if (EarlyTeach.Over)
        {
            Destroy(SceneObject);
            return;
        }
        CheckStep();
    }

    protected override void OnDestroy()
    {
        Complete?.OnClick.RemoveListener(CheckStep);
        Mother?.OnClick.RemoveListener(FirstClickMother);
        Accept?.OnClick.RemoveListener(FirstClickAccept);
        _taskButton?.OnClick.RemoveListener(FirstClickTaskBtn);
        foreach (int entry in new[] { TaskEntry, InformationEntry, GiftEntry })
        {
            var button = EntryButton(entry);
            button?.OnClick.RemoveListener(ZeroClickTask);
            button?.OnClick.RemoveListener(FirstClickTask);
            button?.OnClick.RemoveListener(FirstClickQingB);
            button?.OnClick.RemoveListener(FirstClickGift);
        }
    }

    public void CheckStep()
    {
        if (!this.IsAlive()) return;
        for (int i = 2; i <= 10; i++) Show(i, false);
        switch (Flag(EarlyTeach.Step2))
        {
            case 0:
                Picture(1);
                EarlyTeach.Store(EarlyTeach.Step2, 1);
                Hook(Mother, FirstClickMother);
                break;
            case 1:
                Hook(Mother, FirstClickMother);
                break;
            case 2:
                Hook(Accept, FirstClickAccept);
                break;
            default:
                Show(TaskEntry, true);
                Show(OutEntry, true);
                Hook(EntryButton(TaskEntry), ZeroClickTask);
                break;
        }
        if (Flag("step5") == 1)
        {
            Show(InformationEntry, true);
            Picture(10);
            EarlyTeach.Store("step5", 2);
            if (Level > 1)
            {
                Hook(EntryButton(TaskEntry), FirstClickTask);
                Hook(EntryButton(InformationEntry), FirstClickQingB);
            }
        }
        if (Flag("step5") == 2 && Level > 1)
        {
            Show(InformationEntry, true);
            if (Flag("step6") == 0)
            {
                EntryButton(TaskEntry)?.OnClick.RemoveListener(ZeroClickTask);
                Hook(EntryButton(TaskEntry), FirstClickTask);
            }
            if (Flag("step7") == 0) Hook(EntryButton(InformationEntry), FirstClickQingB);
        }
        if (Level > 5)
        {
            Show(GiftEntry, true);
            if (Flag("step8") == 0)
            {
                Hook(EntryButton(GiftEntry), FirstClickGift);
                Picture(13);
                EarlyTeach.Store("step8", 1);
            }
        }
        if (Level >= 4)
        {
            Show(2, true);
            Show(3, true);
            if (Flag("step11") == 0)
            {
                Picture(14);
                EarlyTeach.Store("step11", 1);
            }
        }
    }

    // The earlier guide's menu keeps the hub's "UIDelegate" button away until the intelligence picture was seen.
    protected override void Update()
    {
        if (Flag("step5") <= 1 && SceneObject.Find(DelegateButton) is { } delegates && delegates.IsAlive() && delegates.ActiveSelf)
            delegates.SetActive(false);
    }

    /// <summary>The menu entry of that number, or none.</summary>
    public SceneObject? Entry(int index) => EarlyTeach.Child(mainMenu, index);

    public Button? EntryButton(int index) => EarlyTeach.EntryButton(Entry(index));

    private void Show(int entry, bool shown) => Entry(entry)?.SetActive(shown);

    /// <summary>A hook is on a control at most once, however often the step check runs again.</summary>
    private static void Hook(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.RemoveListener(action);
        button.OnClick.AddListener(action);
    }

    private SceneObject? Picture(int number) => EarlyTeach.Picture(EarlyTeach.ForeCanvas, Path, EarlyTeach.Number(number));
}
