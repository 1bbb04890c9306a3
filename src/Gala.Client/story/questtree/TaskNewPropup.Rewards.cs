/*
 * Fills the reward page from the node's table row, and turns the server's reply to a submission
 * into a queue of pop-ups. getSubmitBack parses the reply into rewardArray, dicFavor and
 * clothreward, then calls ShowRewardSome. That method opens one pop-up and returns; the pop-up's
 * close callback calls it again, so the queue advances by callbacks and not by a loop that waits.
 * When nothing is left to show, it refreshes the task tree, opens the suit panel with the
 * collected clothes and hides this pop-up. The field game holds the cloth or favour pop-up between
 * calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The reward page, and the rewards of a submission shown one pop-up after another.
public partial class TaskNewPropup
{
    public const string RewardTemplate = TaskNewRewardItemLayout.Template;
    public const string ClothPopUp = TaskClothRewardLayout.Template, FavorPopUp = NpcFavorUpLayout.Template;

    /// <summary>The queue; an entry is set to none once shown.</summary>
    public List<RewardTask?> rewardArray = [];
    /// <summary>
    /// Favour figures by NPC id, filled from the reply and taken out by OnclickFavor when they are
    /// shown.
    /// </summary>
    public Dictionary<string, QuestReward> dicFavor = new(StringComparer.Ordinal);
    /// <summary>
    /// Cloth ids gathered for the suit panel at the end of the queue; emptied at the start of each
    /// reply, failed ones included.
    /// </summary>
    public List<int> clothreward = [];
    public Transform? taskParent;
    /// <summary>The cloth or favour pop-up now open.</summary>
    public SceneObject? game;
    /// <summary>
    /// Experience figures of the last reply that carried a non-zero level; a reply without one
    /// leaves them as they were.
    /// </summary>
    public int level, curr_exp, up_level, exps;

    public void reflushRewards()
    {
        cleanRewardsFrame();
        if (csvDate is null || Resources.Load<Template>(RewardTemplate) is not { } item) return;
        for (int i = 0; i < csvDate.node_gift_type.Length; i++)
        {
            // The index still advances past an empty type, so type, id and count stay matched by
            // position.
            if (string.IsNullOrEmpty(csvDate.node_gift_type[i])) continue;
            var made = item.Instantiate(m_contentReward);
            made.Transform.LocalScale = Vector3.One;
            // The id and count arrays may be shorter than the type array; a missing cell reads as
            // the default value instead of throwing.
            made.GetComponent<TaskNewRewardItem>()?.setRewardItemDate(new RewardItemDate(csvDate.node_gift_type[i],
                csvDate.node_gift_id.ElementAtOrDefault(i), csvDate.node_gift_num.ElementAtOrDefault(i)));
        }
    }

    public void cleanRewardsFrame()
    {
        if (!m_contentReward.IsAlive()) return;
        foreach (var old in m_contentReward!.SceneObject.ChildrenList.ToList()) DestroyImmediate(old);
    }

    /// <summary>
    /// Handles the reply of a submission: a non-zero code shows the error prompt and leaves the
    /// queue untouched, while zero rebuilds the queue and starts it.
    /// </summary>
    public void getSubmitBack(string smg, int code)
    {
        if (!this.IsAlive()) return;
        clothreward.Clear();
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        taskParent = m_ConfirmFrameLayer;
        m_serverDate = new ServerTreeNodeDate();
        // Missing or mistyped data reads as an empty object and a missing award list as an empty
        // array, so the queue is empty and ShowRewardSome goes straight to its closing steps.
        var data = ReplyText.Parse(smg)?["data"] as JsonObject ?? [];
        var awards = data["award_list"] as JsonArray ?? [];
        var favours = data["npc_favor"] as JsonObject;
        rewardArray = [];
        dicFavor = new Dictionary<string, QuestReward>(StringComparer.Ordinal);
        Log.Info("award_list: " + awards.Count);
        // Level 0 counts as no experience reward. Otherwise experience is queued ahead of the
        // award list and so is shown first.
        if (data["exp_item"] is JsonObject exp && ReplyText.Int(exp["level"]) != 0)
        {
            level = ReplyText.Int(exp["level"]);
            curr_exp = ReplyText.Int(exp["current_exp"]);
            up_level = ReplyText.Int(exp["level_up_exp"]);
            exps = ReplyText.Int(exp["exp"]);
            // For experience, rewardId carries the current experience and not an id; extra1 and
            // extra2 carry the level and the amount needed to level up, which ShowRewardSome
            // passes to SetLevel.
            rewardArray.Add(new RewardTask { rewardType = "exp", rewardId = Num(curr_exp), rewardNum = Num(exps), extra1 = level, extra2 = up_level });
        }
        foreach (var award in awards.OfType<JsonObject>())
        {
            string type = ReplyText.Text(award["type"]) ?? "", param = ReplyText.Text(award["param"]) ?? "", num = ReplyText.Text(award["num"]) ?? "";
            if (type == "set")
            {
                // A suit the table lacks adds nothing.
                if (!SuitModleMgr.Instance.DicSuit.TryGetValue(FontTool.tryParse(param), out var suit)) continue;
                var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
                // A suit becomes one cloth entry for each piece absent from the body list: pieces
                // 11, 12 and 13 with 12 already listed queue 11 and 13.
                foreach (int piece in suit.suitPartModle.Where(c => !bodies.Contains(c)))
                {
                    rewardArray.Add(new RewardTask { rewardType = "cloth", rewardId = Num(piece), rewardNum = num });
                    clothreward.Add(piece);
                }
                continue;
            }
            rewardArray.Add(new RewardTask { rewardType = type, rewardId = param, rewardNum = num });
            // The favour entry is queued even when the reply has no figures for that NPC;
            // OnclickFavor then finds none and moves on.
            if (type == "npc_favor" && favours?[param] is JsonObject favour)
                dicFavor[param] = new QuestReward
                {
                    curr_exp = ReplyText.Int(favour["current_exp"]), up_level = ReplyText.Int(favour["level_up_exp"]),
                    exps = FontTool.tryParse(num), level = ReplyText.Int(favour["level"]),
                };
        }
        Log.Info("rewards queued: " + rewardArray.Count);
        ShowRewardSome();
    }

    /// <summary>Shows the next queued reward; each pop-up calls back when it closes, and the last call ends the submission.</summary>
    public void ShowRewardSome()
    {
        if (!this.IsAlive()) return;
        CloseRewardPopUp();
        // The scan restarts at 0 on each call and passes over spent entries: with none, cloth, exp
        // it opens the cloth, and the next call reaches exp.
        for (int i = 0; i < rewardArray.Count; i++)
        {
            if (rewardArray[i] is not { rewardType.Length: > 0 } reward) continue;
            Log.Info("reward " + reward.rewardType);
            // Must be cleared before the pop-up opens, since its callback scans from the start and
            // would otherwise show the same reward again.
            rewardArray[i] = null;
            switch (reward.rewardType)
            {
                case "cloth":
                    clothreward.Add(reward.RewardId);
                    OnClickCloth(reward.RewardId);
                    return;
                case "npc_favor":
                    OnclickFavor(reward.rewardId ?? "");
                    return;
            }
            var kind = AwardMgr.GetType(reward.rewardType);
            // A kind the reward table does not know has no pop-up; the next reward follows at once.
            if (kind == eAwardType.eNone || AwardMgr.Get(kind) is not { } shower) continue;
            // AwardShow receives only the current and gained experience, so the level figures have
            // to be set beforehand.
            if (kind == eAwardType.eExp && shower is AwardExp experience) experience.SetLevel(reward.extra1, reward.extra2);
            shower.AwardShow(reward.RewardId, taskParent, ShowRewardSome, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
        // Reached only when no entry is left that can be shown; every opened pop-up returns from
        // inside the loop.
        SceneObject.SendMessageUpwards(nameof(TaskNewMain.reflushTaskTree), "");
        rewardArray.Clear();
        CloseRewardPopUp();
        // The spread hands over a new collection, so clearing clothreward on a later reply does
        // not empty the one given to the panel.
        Transform.Parent?.SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel([.. clothreward]);
        SceneObject.SetActive(false);
    }

    private void CloseRewardPopUp()
    {
        if (game.IsAlive()) Destroy(game!);
        game = null;
    }

    public void OnClickCloth(int clothId)
    {
        if (!game.IsAlive())
        {
            game = HttpInitCreat.InitHttpInitCreat(ClothPopUp, taskParent, Vector3.Zero, 0);
            // Subscribed only when the pop-up is made, so one that is still alive does not advance
            // the queue twice on closing.
            if (game?.GetComponent<TaskClothReward>() is { } made) made.ClothRewardEvent += ShowRewardSome;
        }
        // Without its component the pop-up could never call back, so the queue is moved on here
        // instead of stalling.
        if (game?.GetComponent<TaskClothReward>() is not { } popUp)
        {
            ShowRewardSome();
            return;
        }
        Log.Info("cloth reward " + game.Name);
        IconModleMgr.Intante.SetClothIconNum(clothId, 1, 2);
        popUp.Cloth_Loots(Num(clothId), 1, false, false, "", false, 0, null, null);
    }

    public void OnclickFavor(string npcId)
    {
        // An unknown NPC or absent figures skip to the next reward. Remove both reads the figures
        // and drops them from the dictionary.
        if (NpcModleMgr.Instance.GetNpcModle(npcId) is not { } npc || !dicFavor.Remove(npcId, out var favour))
        {
            ShowRewardSome();
            return;
        }
        CloseRewardPopUp();
        game = HttpInitCreat.InitHttpInitCreat(FavorPopUp, taskParent, Vector3.Zero, 0);
        if (game?.GetComponent<NpcFavorUp>() is not { } popUp)
        {
            ShowRewardSome();
            return;
        }
        // The close button is what continues the queue from a favour pop-up.
        NpcFavorUpLayout.Close.GetOrNull(game)?.OnClick.AddListener(ShowRewardSome);
        popUp.Exp_Play(favour.exps);
        popUp.Add_Exp_Bar(favour.curr_exp, favour.up_level, favour.level, npc);
    }

    /// <summary>The first press makes the result panel's experience bar jump to its end; the next goes on with the queue.</summary>
    public void ShowRewardSomeJump(TaskOther other)
    {
        // A panel without an experience bar has nothing to finish, so the first press already goes
        // on.
        if (other.Exp_bar is not { } bar || bar.isJump) ShowRewardSome();
        else bar.isJump = true;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
