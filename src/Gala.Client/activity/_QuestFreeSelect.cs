using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>
/// The window of an activity that lets the player choose her quests: one card per quest still open to her, each
/// opening its detail panel in its place, whose accept button takes the quest on. The window is made once and
/// reused; the list it is handed is the activity centre's own, shortened as quests are taken.
/// </summary>
public partial class _QuestFreeSelect : HttpCheck
{
    public const string CountText = "21345", TitleTail = "21037", AcceptText = "21343", CaptionText = "21421";
    public const string QuestPicture = "1_renwu_9", ExpPicture = "10_daoju_2";
    public const string taskUI = "UI/UIPartyMain/UITask/TaskUI";
    public const string color32 = TaskList.color32, colorEnd = TaskList.colorEnd;

    static _QuestFreeSelect() => ProcessState.Register(() => instance = null);

    private static _QuestFreeSelect? instance;

    /// <summary>The live window; none before the first opening or once it is gone.</summary>
    public static _QuestFreeSelect? Instance => instance.OrNull();

    public List<int> QuestList = [];
    public int QuestListId;
    public string activecenter_Name = "";
    public SceneObject? RedPoint, GetBtn;
    public int QuestCount;
    public List<TaskBriefly> sut_brif = [];
    public List<TaskDetails> sut_deil = [];
    public int sc_orderBrif;
    public TaskTable? CurrentTask;
    public string taskId = "";
    public SceneObject? Quests;
    public PartyTaskDialog? dialogTrees;

    private Text? _count, _tip;
    private SceneObject? _content, _tipPicture;

    protected override void Awake()
    {
        instance = this;
        _count = QuestFreeSelectLayout.Count.GetOrNull(SceneObject);
        _tip = QuestFreeSelectLayout.Tip.GetOrNull(SceneObject);
        _content = QuestFreeSelectLayout.Content.FindOrNull(SceneObject);
        _tipPicture = QuestFreeSelectLayout.TipPicture.FindOrNull(SceneObject);
        QuestFreeSelectLayout.Close.GetOrNull(SceneObject)?.OnClick.AddListener(() => OnclickExit(SceneObject));
    }

    /// <summary>Fills the window with an activity's quests; its card's red point and button go when none is left.</summary>
    public void QuestItem(List<int> quests, string name, SceneObject? redPoint, SceneObject? getBtn, int activityId)
    {
        (QuestList, activecenter_Name, RedPoint, GetBtn, QuestListId) = (quests, name, redPoint, getBtn, activityId);
        for (int i = 0; i < QuestList.Count; i++)
        {
            var task = TaskManager.Instance.TaskInf(QuestList[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The card and panel need the quest's row; a quest the table lacks keeps its place empty.
            if (task is null)
            {
                Log.Warning($"free-choice quest {QuestList[i]} is not in the task table");
                if (i < sut_brif.Count) sut_brif[i].SceneObject.SetActive(false);
                continue;
            }
            task.Type = 1;
            var card = Card(i);
            if (card.ust_brifState is { } state) state.Content = "";
            // A quest not taken yet has no state, so no state icon either.
            TaskBrieflyLayout.StateIcon.FindOrNull(card.SceneObject)?.SetActive(false);
            TaskList.SetTaskImage(card.taskImage, QuestPicture, null);
            FillCard(card, task);
            FillDetails(i, task);
        }
        QuestCount = QuestList.Count;
        ShowCount();
        if (_tip is not null) _tip.Content = activecenter_Name;
        _tipPicture?.SetActive(false);
    }

    private void ShowCount()
    {
        if (_count is not null) _count.Content = Language.Instance.Format(CountText, QuestCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Card <paramref name="i"/>, shown: the one kept, or a new one whose button opens panel <paramref name="i"/>.</summary>
    private TaskBriefly Card(int i)
    {
        if (i < sut_brif.Count && sut_brif[i].IsAlive())
        {
            sut_brif[i].SceneObject.SetActive(true);
            return sut_brif[i];
        }
        var made = Make(TaskBrieflyLayout.Template)!;
        var card = made.GetComponent<TaskBriefly>()!;
        if (i < sut_brif.Count) sut_brif[i] = card;
        else sut_brif.Add(card);
        int index = i;
        card.sub_brif?.OnClick.AddListener(() => OpenDetails(index));
        return card;
    }

    /// <summary>A copy of a template under the list, at scale 1 and position 0.</summary>
    private SceneObject? Make(string template)
    {
        var made = HttpInitCreat.InitHttpInitCreat(template, _content?.Transform ?? Transform, Vector3.Zero, 0);
        if (made is null) return null;
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = Vector3.Zero;
        return made;
    }
}
