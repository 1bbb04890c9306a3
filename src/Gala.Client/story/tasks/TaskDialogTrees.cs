using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// Plays a task's accept or finish talk in the shared dialogue player, and when the talk ends lets the accept
/// frame beside it show what the accept brought.
/// </summary>
public class TaskDialogTrees : Behaviour
{
    /// <summary>Raised with false while a task talk covers the quest tree, with true when it ends.</summary>
    public const string TaskNewMainTaskDialog = "TaskNewMainTaskDialog";
    public const string SkipAll = "UI_Frame/jumpall";

    static TaskDialogTrees() => ProcessState.Register(() => task_dialog = null);

    private static TaskDialogTrees? task_dialog;

    public readonly string talk_path = "Dialogs_Task_Plane";
    public PartyTaskDialog? talk_task;
    public TaskAccpetFrame? accpet;
    public int nPush;

    public static TaskDialogTrees? Task__dialog => task_dialog.IsAlive() ? task_dialog : null;

    protected override void Awake()
    {
        if (Task__dialog is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        task_dialog = this;
        accpet = GetComponent<TaskAccpetFrame>();
    }

    protected override void OnDestroy()
    {
        if (task_dialog == this) task_dialog = null;
    }

    /// <summary>Plays dialogue tree <paramref name="id"/> with the NPC of <paramref name="npc_id"/> (may be empty).</summary>
    public void Task_Talk_Accpet_Finish(string id, string? npc_id, int push, bool mFan, bool IsGetAward)
    {
        talk_task = PartyTaskDialog.Instance.OrNull();
        if (talk_task is null)
        {
            var parent = BackMainManage.Instance?.parentPlane ?? Transform;
            string path = "Prefab/MainMenu/" + talk_path;
            var screen = Resources.Load<Template>(path) is null ? null : HttpInitCreat.InitHttpInitCreat(path, parent, Vector3.Zero, 0);
            talk_task = screen?.GetComponentInChildren<PartyTaskDialog>(true);
            if (talk_task is null)
            {
                // Without the dialogue screen the talk is skipped, so the task still goes on to its rewards.
                Log.Warning($"No dialogue screen at \"{path}\": the talk {id} is skipped.");
                accpet?.ShowFrontReward();
                return;
            }
            nPush = push;
        }
        else
        {
            talk_task.SceneObject.SetActive(true);
            if (talk_task.Transform.Find(SkipAll) is { } skip) skip.SceneObject.SetActive(false);
        }
        talk_task.PartyTaskDialogEvent += OnFinishDestroy;
        EventDispatch.Instance.TriggerEvent(TaskNewMainTaskDialog, false);
        var npc = string.IsNullOrEmpty(npc_id) ? null : NpcModleMgr.Instance.GetNpcModle(npc_id);
        talk_task.Windows_Action(id, npc, mFan, false, true, IsGetAward, false);
    }

    private void OnFinishDestroy()
    {
        EventDispatch.Instance.TriggerEvent(TaskNewMainTaskDialog, true);
        if (talk_task is null) return;
        talk_task.PartyTaskDialogEvent -= OnFinishDestroy;
        accpet?.ShowFrontReward();
        if (talk_task.IsAlive()) talk_task.SceneObject.SetActive(false);
        talk_task = null;
    }
}
