/*
 * Carries one hand-in from request to finished lists. Send stores the context and posts the task;
 * Receive turns the reply into rewardArray, the favour figures and the experience; OnclickReward
 * opens the result panel, at once or when the dialog raises its event. From there ShowRewardSome
 * is the engine: each pop-up gets it as its closing callback, it takes the next reward, and when
 * none is left it calls Finish. The fields hold the state of a single hand-in, so a second Send
 * before Finish would overwrite the first.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// Hands a task in: sends it, keeps the reply until the finish talk has ended, then shows the result panel with
/// the experience and the coins, every other reward in turn, and at the end brings the task lists up to date.
/// </summary>
public class TaskSubmit : Behaviour
{
    public const string ResultPanel = "Prefab/Award/Task_Finish";
    public const string FavorPopUp = NpcFavorUpLayout.Template;
    public const string AdventureTask = "2021171";
    public const string CoinPicture = "4_jinbi_1";
    private const string CoinReward = "coin", ClothReward = "cloth";

    public string taskId = "";
    /// <summary>
    /// The parent of the result panel and the pop-ups; without one, the pop-ups go under this
    /// object.
    /// </summary>
    public Transform? taskParent;
    /// <summary>
    /// The detail panel the hand-in came from, hidden at the end; may be null.
    /// </summary>
    public SceneObject? task_game;
    /// <summary>The task window that asked, or none; it hears "SetCurrentTaskNum" and "RefreshCurrTask".</summary>
    public SceneObject? list;
    public UserPlayer? user;
    /// <summary>
    /// A reward is set to null once it is dealt with, not removed, so positions hold during the
    /// loops; the list is emptied in Finish.
    /// </summary>
    public List<RewardTask?> rewardArray = [];
    /// <summary>
    /// Favour figures by the NPC's id; each is taken out when its pop-up opens.
    /// </summary>
    public Dictionary<string, QuestReward> dicFavor = new(StringComparer.Ordinal);
    /// <summary>
    /// Clothes gained in this hand-in, handed to the suit panel at the end.
    /// </summary>
    public List<int> clothreward = [];
    public int curr_exp, up_level, exps, level;
    /// <summary>
    /// True only from a good reply until the result panel opens. It lets OnclickReward be called
    /// from both the reply and the dialog without opening the panel twice.
    /// </summary>
    public bool is_receive;
    public SceneObject? game;

    protected override void Start() => user = UserPlayer.Instance;

    protected override void OnEnable() => dicFavor = new Dictionary<string, QuestReward>(StringComparer.Ordinal);

    /// <summary>Hands in task <paramref name="smg"/>; the pop-ups go under <paramref name="trans"/>.</summary>
    public void Send(int smg, Transform? trans, SceneObject? detail, SceneObject? task)
    {
        // Nothing is sent during a dance, and the fields stay untouched.
        if (UserPlayer.Instance.isDance) return;
        dicFavor.Clear();
        is_receive = false;
        taskId = smg.ToString(System.Globalization.CultureInfo.InvariantCulture);
        task_game = detail;
        taskParent = trans;
        list = task;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SubmitMode(smg, 0)), HttpTcpPort.Submit_Task, Receive, HttpPublishClient.GamePort);
    }

    public void OnclickFinish() => task_game?.SetActive(false);

    private void Receive(string smg, int code)
    {
        // This object may have been destroyed while the request was under way.
        if (!this.IsAlive()) return;
        clothreward.Clear();
        var treeDetail = task_game is not null ? GetComponent<Questtree.TaskNewDetail>() : null;
        treeDetail?.destoryLoad();
        if (code != 0)
        {
            // The prompt goes three levels above the list when there is one that deep, else under
            // taskParent. After an error no reward is shown and the task stays in the player's
            // lists.
            var parent = list?.Parent?.Parent?.Parent?.Transform ?? taskParent;
            HttpLoop.ErrorSmgPrompt(code, parent, null, 0, 0);
            return;
        }
        // A good reply without data counts as one without rewards: the result panel still opens
        // and Finish still runs.
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?["data"] as JsonObject ?? [];
        if (data["exp_item"] is JsonObject exp && ReplyText.Int(exp["level"]) != 0)
        {
            level = ReplyText.Int(exp["level"]);
            curr_exp = ReplyText.Int(exp["current_exp"]);
            up_level = ReplyText.Int(exp["level_up_exp"]);
            exps = ReplyText.Int(exp["exp"]);
        }
        rewardArray = [];
        var favours = data["npc_favor"] as JsonObject;
        foreach (var award in (data["award_list"] as JsonArray ?? []).OfType<JsonObject>())
        {
            string kind = ReplyText.Text(award["type"]) ?? "", id = ReplyText.Text(award["param"]) ?? "", num = ReplyText.Text(award["num"]) ?? "";
            // A set is not shown as one reward but split into its clothes, leaving out those on
            // the body list. A set of 11, 12 and 13 with 13 on that list gives two cloth rewards,
            // each with the set's num. An unknown set adds nothing.
            if (kind == "set")
            {
                if (!SuitModleMgr.Instance.DicSuit.TryGetValue(FontTool.tryParse(id), out var suit)) continue;
                var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
                foreach (int cloth in suit.suitPartModle.Where(c => !bodies.Contains(c)))
                {
                    rewardArray.Add(Reward("cloth", cloth.ToString(System.Globalization.CultureInfo.InvariantCulture), num));
                    clothreward.Add(cloth);
                }
                continue;
            }
            rewardArray.Add(Reward(kind, id, num));
            // The gain comes from the award itself, while the level and progress come from the
            // reply's npc_favor block. If that block lacks the NPC, nothing is stored and Show
            // later passes the reward over.
            if (kind == "npc_favor" && favours?[id] is JsonObject favour)
                dicFavor[id] = new QuestReward
                {
                    curr_exp = ReplyText.Int(favour["current_exp"]), up_level = ReplyText.Int(favour["level_up_exp"]),
                    exps = FontTool.tryParse(num), level = ReplyText.Int(favour["level"]),
                };
        }
        treeDetail?.reflushPropup();
        // Must be set before the call below, which returns at once without it.
        is_receive = true;
        OnclickReward();
        if (taskId == AdventureTask) PartyMainDown.Instance?.SendGetAdventure();
    }

    private static RewardTask Reward(string kind, string id, string num)
    {
        var reward = new RewardTask { rewardId = id };
        reward.RewardNum = num;
        reward.Rewardtype = kind;
        return reward;
    }

    /// <summary>Opens the result panel once the reply is in and the finish talk has ended.</summary>
    public void OnclickReward()
    {
        if (!is_receive) return;
        var dialog = PartyTaskDialog.Instance.OrNull();
        if (dialog is { Is_finish: false })
        {
            // Removed before it is added, so repeated calls while the talk runs leave a single
            // subscription.
            dialog.PartyTaskDialogEvent -= OnclickReward;
            dialog.PartyTaskDialogEvent += OnclickReward;
            return;
        }
        // No dialog counts as a finished talk, and the panel opens right away.
        if (dialog is null) Log.Info(" PartyTaskDialog.Instance＝null error");
        else dialog.PartyTaskDialogEvent -= OnclickReward;
        is_receive = false;
        game = HttpInitCreat.InitHttpInitCreat(ResultPanel, taskParent, Vector3.Zero, 0);
        // Without a usable result panel the rewards still follow, starting with the pop-ups.
        if (game?.GetComponentInChildren<TaskOther>(true) is not { } other)
        {
            ShowRewardSome();
            return;
        }
        if (other.taskExp is { } expText) expText.Content = " + " + exps.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (other.taskName is { } name) name.Content = TaskManager.Instance.TaskInf(taskId)?.Name ?? "";
        var bar = other.Exp_bar;
        if (bar is not null)
        {
            bar.su_Confirm = other.taskBtn?.SceneObject;
            bar.Add_Exp_Bar(curr_exp, up_level, level);
        }
        // Shared by the loops below: coins take the first slots, clothes the next, and the rest
        // are hidden. With four slots, one coin reward and two clothes fill 0 to 2 and slot 3 is
        // switched off.
        int slot = 0;
        for (int i = 0; i < rewardArray.Count; i++)
        {
            if (rewardArray[i] is not { rewardType: "coin" } coin) continue;
            if (slot < other.taskItem.Length)
            {
                other.taskItem[slot].SceneObject.SetActive(true);
                // The currency named beside its figure: a bare "+ 500" says nothing of what was gained.
                other.taskItem[slot++].RawardItem(CoinPicture, MonetaryMgr.Instance.GetCurrencyName(CoinReward), FontTool.tryParse(coin.rewardNum), false);
            }
            // Cleared even when no slot was free, so a coin reward never opens a pop-up.
            rewardArray[i] = null;
        }
        // The clothes gained are listed too, in the slots left; each still opens its own pop-up after the panel.
        foreach (var reward in rewardArray)
        {
            if (reward is not { rewardType: ClothReward } cloth || slot >= other.taskItem.Length) continue;
            var icon = AwardMgr.RewardIcon(cloth.rewardType, cloth.rewardId, cloth.rewardNum, out string label);
            other.taskItem[slot].SceneObject.SetActive(true);
            other.taskItem[slot++].TaskRewardShow(icon, label);
        }
        for (; slot < other.taskItem.Length; slot++) other.taskItem[slot].SceneObject.SetActive(false);
        other.taskBtn?.OnClick.AddListener(() =>
        {
            // While the bar's isJump is unset, a click only sets it, and the next click moves on
            // to the pop-ups. Without a bar the first click moves on.
            if (bar is null || bar.isJump) ShowRewardSome();
            else bar.isJump = true;
        });
    }

    /// <summary>Shows the next reward; every pop-up it opens calls it again when closed, and the last call ends the hand-in.</summary>
    public void ShowRewardSome()
    {
        // Removes what was open before: the result panel on the first call, a favour pop-up on
        // later ones.
        if (game.IsAlive()) Destroy(game!);
        game = null;
        for (int i = 0; i < rewardArray.Count; i++)
        {
            if (rewardArray[i] is not { rewardType.Length: > 0 } reward) continue;
            // Cleared before it is shown, because closing the pop-up runs this method again from
            // the start and would find the same reward.
            rewardArray[i] = null;
            if (Show(reward)) return;
        }
        Finish();
    }

    /// <summary>Opens the pop-up of one reward; false when there is none to show, so the next one follows at once.</summary>
    private bool Show(RewardTask reward)
    {
        var parent = taskParent ?? Transform;
        switch (reward.rewardType)
        {
            case "cloth":
                IconModleMgr.Intante.SetClothIconNum(reward.RewardId, 1, 2);
                // Clothes from a set were added when the reply was read; this catches those
                // awarded singly and avoids duplicates.
                if (!clothreward.Contains(reward.RewardId)) clothreward.Add(reward.RewardId);
                break;
            case "npc_favor":
                // An unknown NPC or missing figures mean no pop-up. Removing the figures here also
                // makes a second favour reward for the same NPC pass without one.
                if (NpcModleMgr.Instance.GetNpcModle(reward.rewardId) is not { } npc || !dicFavor.Remove(reward.rewardId ?? "", out var favour))
                    return false;
                game = HttpInitCreat.InitHttpInitCreat(FavorPopUp, parent, Vector3.Zero, 0);
                if (game?.GetComponent<NpcFavorUp>() is not { } popUp) return false;
                popUp.Exp_Play(favour.exps);
                popUp.Add_Exp_Bar(favour.curr_exp, favour.up_level, favour.level, npc);
                // The close button carries the chain on; without this handler the remaining
                // rewards and Finish would not be reached.
                NpcFavorUpLayout.Close.GetOrNull(game)?.OnClick.AddListener(ShowRewardSome);
                return true;
        }
        // Clothes arrive here as well, after their case above. A kind with no display returns
        // false, and the loop goes on to the next reward.
        if (AwardMgr.Get(AwardMgr.GetType(reward.rewardType)) is not { } display) return false;
        display.AwardShow(reward.RewardId, parent, ShowRewardSome, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
        return true;
    }

    /// <summary>
    /// Updates the local records first and asks for fresh lists last. The window's count drops at
    /// once, the task leaves the player's list and the saved lists, and only then does the window
    /// reload.
    /// </summary>
    private void Finish()
    {
        rewardArray.Clear();
        task_game?.SetActive(false);
        // The 5 is TaskList.NoTaskNotice: that notice appears if this was the last task held.
        list?.SendMessage("SetCurrentTaskNum", 5);
        UserPlayer.Instance.RemoveTaskList(taskId);
        // Handed in, it is accepted no more, as an accept adds it at once: the guide reads so before the list's next load.
        TaskListSave.tasklist.Remove(taskId);
        TaskListSave.tasklistDic.Remove(taskId);
        TaskAccpet.getInstance().OrNull()?.SendTaskAccpet(null);
        // The suit panel gets a copy of the clothes, so clearing clothreward at the next reply
        // does not empty its list.
        if (Transform.Parent is { } parent)
            parent.SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel([.. clothreward]);
        list?.SendMessage("RefreshCurrTask", null);
    }
}
