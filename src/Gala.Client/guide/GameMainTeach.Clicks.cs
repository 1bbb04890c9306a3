using Gala.Engine;

namespace Gala.Client.Guide;

// The guided clicks: each shows its picture and stores the flag that marks it seen.
public partial class GameMainTeach
{
    /// <summary>The story button opened the task window: its first task's button shows the next picture.</summary>
    public void FirstClickMother()
    {
        if (SceneObject.Find(TaskWindow)?.FindChild(TaskButton)?.GetComponent<Button>() is not { } button)
        {
            Log.Error($"The guide finds no task button in {TaskWindow}.");
            return;
        }
        _taskButton?.OnClick.RemoveListener(FirstClickTaskBtn);
        _taskButton = button;
        Hook(button, FirstClickTaskBtn);
    }

    public void FirstClickTaskBtn()
    {
        _taskButton?.OnClick.RemoveListener(FirstClickTaskBtn);
        Mother?.OnClick.RemoveListener(FirstClickMother);
        Picture(2);
        EarlyTeach.Store(EarlyTeach.Step2, 2);
        Hook(Accept, FirstClickAccept);
    }

    public void FirstClickAccept()
    {
        Accept?.OnClick.RemoveListener(FirstClickAccept);
        Show(TaskEntry, true);
        Show(OutEntry, true);
        if (SceneObject.Find(TaskDialog) is not { } dialog)
        {
            Log.Error($"The guide finds no {TaskDialog} to wait on.");
            return;
        }
        if (dialog.GetComponent<DiaTaskOnDestroy>() is null) dialog.AddComponent<DiaTaskOnDestroy>();
    }

    /// <summary>The task entry's hook before its picture is due: it guides nothing.</summary>
    public void ZeroClickTask()
    {
    }

    public void FirstClickTask()
    {
        EntryButton(TaskEntry)?.OnClick.RemoveListener(FirstClickTask);
        Picture(11);
        EarlyTeach.Store("step6", 1);
    }

    public void FirstClickQingB()
    {
        EntryButton(InformationEntry)?.OnClick.RemoveListener(FirstClickQingB);
        Picture(12);
        EarlyTeach.Store("step7", 1);
    }

    public void FirstClickGift()
    {
        EntryButton(GiftEntry)?.OnClick.RemoveListener(FirstClickGift);
        Picture(16);
        EarlyTeach.Store("step9", 1);
    }

    /// <summary>The first task's dialogue window has closed.</summary>
    public void Diatask()
    {
        if (!this.IsAlive()) return;
        Picture(3);
        EarlyTeach.Store(EarlyTeach.Step2, 3);
        SituationSave.situation = EarlyTeach.NoDelegate;
    }
}
