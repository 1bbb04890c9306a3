using System.Globalization;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Activity;

// The cards and their detail panels: a card opens its panel in its own place, the panel's close turns it back.
public partial class _QuestFreeSelect
{
    /// <summary>Nothing done yet on any goal: the form of a quest that can be accepted.</summary>
    private static readonly string[] NotStarted = [TaskList.noneTwo, "0", "0", "0"];

    private static void FillCard(TaskBriefly card, TaskTable task) => TaskList.TasksBrieflyTable(card, task);

    /// <summary>Panel <paramref name="i"/> as a quest to accept: the accept button only while she does not hold it already.</summary>
    private void FillDetails(int i, TaskTable task)
    {
        var detail = Details(i);
        if (detail is null) return;
        detail.NorActive();
        detail.taskFinish?.SceneObject.SetActive(true);
        detail.AcceptDelTask();
        TaskList.SetTaskImage(detail.taskImage, QuestPicture, CaptionText);
        detail.taskFinish?.OnClick.RemoveAllListeners();
        string id = task.Id.ToString(CultureInfo.InvariantCulture);
        if (TaskAccpet.getInstance().OrNull() is not null)
        {
            if (detail.taskFinish is { } accept)
            {
                accept.Interactable = !Net.UserPlayer.Instance.InTaskList(id);
                accept.OnClick.AddListener(() => Accept(detail, task));
            }
        }
        else detail.NorActive();
        TaskList.Texts(detail, task, NotStarted);
        TaskList.RewardTable(detail, task);
        if (detail.taskClose is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(() => CloseDetails(i));
        }
    }

    /// <summary>Panel <paramref name="i"/>: the one kept, or a new hidden one.</summary>
    private TaskDetails? Details(int i)
    {
        if (i < sut_deil.Count && sut_deil[i].IsAlive()) return sut_deil[i];
        if (Make(TaskDetailsLayout.Template) is not { } made) return null;
        made.SetActive(false);
        var detail = made.GetComponent<TaskDetails>()!;
        if (i < sut_deil.Count) sut_deil[i] = detail;
        else sut_deil.Add(detail);
        return detail;
    }

    /// <summary>Turns card <paramref name="i"/> into its panel, in the card's place.</summary>
    public void OpenDetails(int i)
    {
        if (i >= sut_deil.Count || !sut_deil[i].IsAlive() || i >= sut_brif.Count) return;
        var card = sut_brif[i].SceneObject;
        sc_orderBrif = card.SiblingIndex;
        card.SetActive(false);
        var panel = sut_deil[i].SceneObject;
        panel.SiblingIndex = sc_orderBrif;
        panel.SetActive(true);
    }

    /// <summary>Turns panel <paramref name="i"/> back into its card, in the panel's place.</summary>
    public void CloseDetails(int i)
    {
        if (i >= sut_deil.Count || !sut_deil[i].IsAlive() || i >= sut_brif.Count) return;
        var panel = sut_deil[i].SceneObject;
        var card = sut_brif[i].SceneObject;
        sc_orderBrif = panel.SiblingIndex;
        card.SiblingIndex = sc_orderBrif;
        panel.SetActive(false);
        card.SetActive(true);
    }
}
