/*
 * Shows the quest that opens a closed business, accepts it, and handles taps on the hub's entries.
 * OpenReceived binds QuestShow to a quest button; QuestShow looks the task up and fills the panel,
 * whose accept button hides it, adds the task to the player's list, starts the dialogue and sends
 * the acceptance to the server. The panel and the quest button are kept in fields until the
 * dialogue ends and OnFinish hides them. The entry handlers hide or destroy this hub as they hand
 * over to the next screen.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Business;

// The quest that opens a business: its panel, its rewards and its acceptance; and the hub's buttons.
public partial class KaufhausOperatingView
{
    public const string TitleText = "21037", DescribeText = "21038", HintText = "21039", ExpText = "21041";
    private const int Lines = 3;

    /// <summary>
    /// An id for which TaskInf finds nothing leaves the panel as it was. The object game is the
    /// quest panel, and games is the quest button that was tapped.
    /// </summary>
    public void QuestShow(int questId, SceneObject game, SceneObject games)
    {
        if (TaskManager.Instance.TaskInf(questId.ToString(CultureInfo.InvariantCulture)) is not { } task) return;
        Log.Info("quest " + task.Id.ToString(CultureInfo.InvariantCulture));
        OnClickShowQuest(task, game, games);
    }

    public void OnClickShowQuest(TaskTable taskTabl, SceneObject game, SceneObject games)
    {
        var language = Language.Instance;
        game.SetActive(true);
        KaufhausOperatingLayout.QuestTitle.Get(SceneObject).Content = taskTabl.Name + "\n" + language.Get(TitleText);
        KaufhausOperatingLayout.QuestDescribe.Get(SceneObject).Content = language.Get(DescribeText) + "\n" + taskTabl.Describe;
        KaufhausOperatingLayout.QuestHint.Get(SceneObject).Content = language.Get(HintText) + "\n" + taskTabl.Prompt;
        // Not accepted yet, so nothing is done of any condition.
        var conditions = new System.Text.StringBuilder();
        // The limit counts empty conditions too: with the texts A, empty, C and D the panel lists
        // A and C, and D is cut off. A condition A with the number 5 reads "A: 0/5".
        foreach (var condition in taskTabl.conditionArray.Take(Lines))
            if (!string.IsNullOrEmpty(condition.conditionTex))
                conditions.Append(condition.conditionTex).Append(": 0/").Append(condition.conditionNum).Append('\n');
        KaufhausOperatingLayout.QuestConditions.Get(SceneObject).Content = conditions.ToString();
        RewardTable(taskTabl, KaufhausOperatingLayout.QuestDetails.Get(SceneObject));
        var accept = KaufhausOperatingLayout.QuestAccept.Get(SceneObject);
        // One panel serves the quests of all the businesses, so the handler of the quest shown
        // before must go first; otherwise one tap would accept that quest as well.
        accept.OnClick.RemoveAllListeners();
        accept.OnClick.AddListener(() =>
        {
            game.SetActive(false);
            OnclickAccpet(taskTabl, game, games);
        });
        var close = KaufhausOperatingLayout.QuestClose.Get(SceneObject);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() => game.SetActive(false));
    }

    /// <summary>
    /// Hides all the slots and then fills them from the front, so a quest with fewer rewards shows
    /// none left over from the one before. A reward without a type takes no slot: the types empty,
    /// x and y fill slots 0 and 1.
    /// </summary>
    public static void RewardTable(TaskTable taskTabl, TaskDetails taskDeil)
    {
        if (taskDeil.taskExp is { } exp) exp.Content = Language.Instance.Get(ExpText) + FontTool.tryParse(taskTabl.Exp).ToString(CultureInfo.InvariantCulture);
        foreach (var slot in taskDeil.reward) slot.SceneObject.SetActive(false);
        int next = 0;
        foreach (var reward in taskTabl.RewardArray.Take(Lines))
        {
            // There may be fewer slots than rewards; those beyond the last slot are dropped
            // instead of indexing past the array.
            if (string.IsNullOrEmpty(reward.rewardType) || next >= taskDeil.reward.Length) continue;
            var slot = taskDeil.reward[next++];
            // Shown first: the slot finds its icon and label among its shown children.
            slot.SceneObject.SetActive(true);
            var icon = AwardMgr.RewardIcon(reward.rewardType, reward.rewardId, reward.rewardNum, out string label);
            slot.TaskRewardShow(icon, label);
        }
    }

    /// <summary>
    /// The acceptance is sent without waiting for the dialogue to end, and also when no dialogue
    /// could be made.
    /// </summary>
    public void OnclickAccpet(TaskTable? taskTabl, SceneObject game, SceneObject game_s)
    {
        Log.Info("OnclickAccpet");
        if (taskTabl is null) return;
        string id = taskTabl.Id.ToString(CultureInfo.InvariantCulture);
        // A full or repeated list does not stop it: the server decides.
        UserPlayer.Instance.AddTaskList(id);
        dialogTrees = PartyTaskDialog.Instance;
        if (dialogTrees is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform.Parent?.Parent, Vector3.Zero, 0);
            dialogTrees = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else dialogTrees.SceneObject.SetActive(true);
        // OnFinish takes no arguments, so it finds the objects to hide in these fields.
        acceptGame = game;
        gameReds = game_s;
        if (dialogTrees is not null)
        {
            // The dialogue may have been used before: removing the handler first keeps a single
            // subscription. Adding it before the dialogue starts means that an end raised at once
            // is still heard.
            dialogTrees.PartyTaskDialogEvent -= OnFinish;
            dialogTrees.PartyTaskDialogEvent += OnFinish;
            dialogTrees.Windows_Action(taskTabl.ReceiveTalkId, null, false, false, false, true, false);
        }
        var frame = TaskAccpetFrame.getInstance() ?? SceneObject.AddComponent<TaskAccpetFrame>();
        frame.Send(id, 0, 0, null);
    }

    /// <summary>
    /// The dialogue may be gone by now, hence the check before unsubscribing. Hiding the quest
    /// button keeps the accepted quest from being offered again until the next answer decides.
    /// </summary>
    public void OnFinish()
    {
        try
        {
            if (dialogTrees.IsAlive()) dialogTrees!.PartyTaskDialogEvent -= OnFinish;
            acceptGame?.SetActive(false);
            gameReds?.SetActive(false);
        }
        catch (InvalidOperationException e)
        {
            Log.Warning("OnFinish error " + e.Message);
        }
    }

    /// <summary>
    /// The reception page is handed the hub plane, not this hub, as the hub is destroyed right
    /// after. DestroyShop then removes the street that opened the hub, if there was one.
    /// </summary>
    public void OperatingShopsClothsBtn()
    {
        CustomsHospitalityPageView.isFirstEnter = false;
        Reception?.CustomsHospitalityPageCreat(HubPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
        Control?.DestroyShop();
    }

    public void OperatingShopsPerfumeBtn()
    {
        CustomsIncensePageView.isFirstEnter = false;
        Reception?.CustomsHospitalityPageCreat(HubPlane, CustomsHospitalityPageControl.PerfumeKind);
        Destroy(SceneObject);
        Control?.DestroyShop();
    }

    /// <summary>The education business over the hub plane, in place of the businesses hub.</summary>
    public void OperatingShopsEducationBtn()
    {
        // Were the screen not to load, the businesses hub stays, so the player is not left with nothing to tap.
        if (HttpInitCreat.InitHttpInitCreat(EducationTemplate, HubPlane, Vector3.Zero, 0) is null) return;
        Destroy(SceneObject);
    }

    /// <summary>
    /// While the flag is false a tap does nothing and the hub stays shown.
    /// </summary>
    public void OperatingShopsFlowersBtn()
    {
        if (!isShopsFlowersOpen) return;
        SceneObject.SetActive(false);
        Control?.OperatingShopsFlowers();
    }

    /// <summary>
    /// Hides the hub instead of destroying it, so showing the same object again runs OnEnable and
    /// asks the server afresh.
    /// </summary>
    public void KaufhausOperatingShopBtn()
    {
        SceneObject.SetActive(false);
        Control?.KaufhausShopEnterShop();
    }

    /// <summary>
    /// Undoes what opening the hub did: the blur event carries the reverse of the values sent on
    /// opening, and the player information hidden by OnEnable comes back.
    /// </summary>
    public void KaufhausOperatingExitBtn()
    {
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        Control?.DestroyShop();
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
    }

    private static CustomsHospitalityPageControl? Reception =>
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
}
