/*
 * Shows a task that may be taken and sends the accept request. setTaskId looks up the record and
 * calls reflushSelf, which either fills the window or, for a task the quest book lists, opens the
 * book and hides the window. The accept button leads through OnclickAccpet to SendAccpet, which
 * lays a cover over the screen until acceptTaskSuccess or acceptTaskFailed takes it away. The
 * cover is held in socketLoad, so there is one at a time.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The quest tree's window for a task condition that may be taken: the task, its goals and rewards, and the accept
/// button. A task the quest book lists opens the book on its page instead.
/// </summary>
public class TaskNewAccept : Behaviour
{
    public const string FullText = TaskList.FullText, NoExpText = "21336";

    public TaskDetails? taskDeil;
    public Transform? m_loadLayer;
    public string taskidsave = "";
    public int m_taskId;
    public TaskTable? m_taskTabl;
    public TaskNewPropup? m_propup;
    /// <summary>
    /// The waiting cover; null or no longer alive when no accept is pending.
    /// </summary>
    public SceneObject? socketLoad;

    protected override void Awake()
    {
        // The buttons are wired only here, so taskDeil must be set before Awake runs.
        taskDeil?.taskFinish?.OnClick.AddListener(() => OnclickAccpet(true));
        taskDeil?.taskClose?.OnClick.AddListener(OnclickClose);
    }

    public void setTaskId(int id)
    {
        m_taskId = id;
        taskidsave = id.ToString(CultureInfo.InvariantCulture);
        m_taskTabl = TaskManager.Instance.TaskInf(taskidsave);
        reflushSelf();
    }

    public void setPropup(TaskNewPropup? propup) => m_propup = propup;

    public void reflushSelf()
    {
        var book = ReadTasks.Instance;
        // Both dictionaries must lack the id; being in either one is enough to send the player to
        // the book.
        if (!book.TaskChapterDic.ContainsKey(taskidsave) && !book.TaskNpcDic.ContainsKey(taskidsave))
        {
            PartyMainDown.Instance?.EffectAction(false);
            if (taskDeil is { } d && m_taskTabl is { } t)
            {
                TaskList.Texts(d, t, ["0", "0", "0", "0"]);
                if (d.taskFinish is { } accept)
                {
                    accept.SceneObject.SetActive(true);
                    accept.Interactable = true;
                    d.AcceptDelTask();
                }
            }
            ShowCanAccpetReward();
            return;
        }
        // The quest book takes the player to the task; a second tap must not open a second book.
        if (TaskViewBackGroundLayout.Open() is null) TaskAccpet.getInstance().OrNull()?.OpenQuestBookOn(taskidsave);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Fills the reward slots from the front without gaps and hides the rest. With rewards A, one
    /// of empty type, and B in four slots, A and B take slots 0 and 1, and slots 2 and 3 are
    /// hidden. Rewards beyond the last slot are not shown.
    /// </summary>
    public void ShowCanAccpetReward()
    {
        if (taskDeil is not { } d || m_taskTabl is not { } t) return;
        if (d.taskExp is { } exp)
            exp.Content = string.IsNullOrEmpty(t.Exp) ? Language.Instance.Get(NoExpText) : Language.Instance.Get(TaskList.ExpText) + t.Exp;
        int slot = 0;
        foreach (var reward in t.RewardArray)
        {
            if (string.IsNullOrEmpty(reward.rewardType) || slot >= d.reward.Length) continue;
            // Spaces are taken out of the kind word before RewardIcon gets it.
            string type = reward.rewardType.Replace(" ", "", StringComparison.Ordinal);
            var icon = AwardMgr.RewardIcon(type, reward.rewardId, reward.rewardNum, out string label);
            d.reward[slot].TaskRewardShow(icon, label);
            d.reward[slot++].SceneObject.SetActive(true);
        }
        for (; slot < d.reward.Length; slot++) d.reward[slot].SceneObject.SetActive(false);
    }

    /// <summary>
    /// The request goes out only if AddTaskList takes the id; otherwise the player sees the
    /// full-list message and the window closes. The argument is not used.
    /// </summary>
    public void OnclickAccpet(bool _)
    {
        if (taskDeil is { } d) foreach (var slot in d.reward) slot.SceneObject.SetActive(false);
        PartyMainDown.Instance?.EffectAction(true);
        if (UserPlayer.Instance.AddTaskList(taskidsave)) SendAccpet();
        else
        {
            HttpLoop.ErrorSmgPrompt(0, m_propup?.Transform ?? Transform, Language.Instance.Get(FullText), 0, 0);
            SceneObject.SetActive(false);
        }
    }

    public void SendAccpet()
    {
        // An existing TaskAccpetFrame is used again, so repeated accepts do not pile up
        // components.
        var frame = GetComponent<TaskAccpetFrame>() ?? SceneObject.AddComponent<TaskAccpetFrame>();
        frame.Send(taskidsave, 1, 0, SceneObject);
        // Placed two levels above the load layer when that exists, otherwise on this window.
        if (!socketLoad.IsAlive())
            socketLoad = HttpInitCreat.InitHttpInitCreat(ScreenContracts.SocketLoad, m_loadLayer?.Parent?.Parent ?? Transform, Vector3.Zero, 0);
        // The dialogue call follows directly after the send and does not wait for the server's
        // answer.
        if (m_taskTabl is { } t)
            TaskAccpet.getInstance().OrNull()?.GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(t.ReceiveTalkId, t.IsPushNpcId, 1, false, true);
    }

    public void acceptTaskSuccess()
    {
        RemoveLoad();
        // The pop-up still shows the condition as free to take, so it is refreshed before the
        // window hides.
        m_propup?.reflushDate("");
        SceneObject.SetActive(false);
    }

    /// <summary>A refused accept takes the cover away too, so the window can be used or closed.</summary>
    public void acceptTaskFailed() => RemoveLoad();

    private void RemoveLoad()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        // Forgotten as well as destroyed, so the next accept creates a new cover.
        socketLoad = null;
    }

    public void OnclickClose() => SceneObject.SetActive(false);
}
