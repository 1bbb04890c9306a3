using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// Accepts a task on the server and, once both the reply and the accept talk are in, shows the accept effect and
/// then each gift the accept brought, one after another.
/// </summary>
public class TaskAccpetFrame : SingetonMono<TaskAccpetFrame>
{
    public const string invokEffect = "InvokEffect";
    public const float EffectDelay = 1.9f;
    private const int GiftSlots = 3;

    public string taskId = "";
    /// <summary>1 when the task was accepted from the hub's offer: the accept effect plays.</summary>
    public int nTaskType;
    /// <summary>1 while a successful reply waits to be shown.</summary>
    public int isBackMsg;
    public int indexGift;
    public SceneObject? m_father;
    public List<RewardGift> rewardGift = [];
    public SceneObject? accpetEffectAnim;
    public SceneObject? finishEffect;

    protected override void Awake() => m_Instance = this;

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    /// <summary>Accepts task <paramref name="smg"/>; <paramref name="questType"/> travels as the task type.</summary>
    public void Send(string smg, int taskType, int questType, SceneObject? pFather)
    {
        taskId = smg;
        nTaskType = taskType;
        m_father = pFather;
        isBackMsg = 0;
        indexGift = 0;
        var record = new SubmitMode(Foundation.Text.FontTool.tryParse(smg), questType);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Accept_Task, Receive, HttpPublishClient.GamePort);
    }

    private void Receive(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, 0, 0);
            // The caller put the task in the list before asking; the server said no.
            UserPlayer.Instance.RemoveTaskList(taskId);
            if (PartyTaskDialog.Instance.OrNull() is { } dialog) dialog.SceneObject.SetActive(false);
            // The quest tree's accept window is left usable: its loading cover goes with the refusal.
            m_father?.GetComponent<Questtree.TaskNewAccept>()?.acceptTaskFailed();
            return;
        }
        // The event screen's quest panel turns to its accepted form.
        GetComponent<Activity.MenuActiveUIForm>()?.SetAciveQuset();
        var data = ReplyText.Parse(smg)?["data"] as JsonObject ?? [];
        if (ReplyText.Text(data["task_id"]) is { Length: > 0 } id) TaskListSave.tasklist.Add(id);
        rewardGift = ReadGifts(data["quest_gift"] as JsonObject);
        isBackMsg = 1;
        if (PartyTaskDialog.Instance.OrNull() is { Is_finish: false } player) player.PartyTaskDialogEvent += OnTalkEnded;
        else ShowFrontReward();
        m_father?.GetComponent<Questtree.TaskNewAccept>()?.acceptTaskSuccess();
        // The hub's guide looked again at the accept's press, and may have read her tasks before the server had
        // stored the new one: it looks once more now that it has.
        SceneObject.Find(Guide.TeachMainTask.ObjectName)?.GetComponent<Guide.TeachMainTask>()?.CheckStepStart();
    }

    private void OnTalkEnded()
    {
        if (PartyTaskDialog.Instance.OrNull() is { } player) player.PartyTaskDialogEvent -= OnTalkEnded;
        if (this.IsAlive()) ShowFrontReward();
    }

    /// <summary>The gifts numbered 1 to 3; a whole suit becomes one cloth gift for each piece that is not a body.</summary>
    public static List<RewardGift> ReadGifts(JsonObject? gifts)
    {
        var list = new List<RewardGift>();
        if (gifts is null) return list;
        for (int i = 1; i <= GiftSlots; i++)
        {
            if (gifts["quest_gift" + i] is not JsonObject gift) continue;
            string kind = ReplyText.Text(gift["quest_gift_type"]) ?? "";
            int id = ReplyText.Int(gift["quest_gift_id"]), num = ReplyText.Int(gift["quest_gift_num"]);
            if (kind == "set")
            {
                if (!SuitModleMgr.Instance.DicSuit.TryGetValue(id, out var suit)) continue;
                var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
                foreach (int cloth in suit.suitPartModle)
                    if (!bodies.Contains(cloth)) list.Add(new RewardGift { giftId = cloth, giftNum = num, giftType = "cloth" });
            }
            else list.Add(new RewardGift { giftId = id, giftNum = num, giftType = kind });
        }
        return list;
    }

    /// <summary>Shows what a successful reply brought, once, whichever of the reply and the talk's end came last.</summary>
    public void ShowFrontReward()
    {
        if (isBackMsg == 0) return;
        isBackMsg = 0;
        if (nTaskType == 1)
        {
            if (finishEffect.IsAlive())
            {
                accpetEffectAnim?.SetActive(true);
                Repeat(InvokEffect, EffectDelay, 1f);
            }
            TaskAccpet.getInstance().OrNull()?.SendTaskAccpet(null);
        }
        ActionBackAccept();
    }

    private void InvokEffect()
    {
        finishEffect?.SetActive(true);
        accpetEffectAnim?.SetActive(false);
        CancelRepeat(nameof(InvokEffect));
    }

    /// <summary>Shows the next gift; each gift's pop-up calls this again when it closes.</summary>
    public void ActionBackAccept()
    {
        while (indexGift < rewardGift.Count && rewardGift[indexGift].giftType.Length == 0) indexGift++;
        if (indexGift >= rewardGift.Count)
        {
            indexGift = 0;
            return;
        }
        var gift = rewardGift[indexGift++];
        var parent = BackMainManage.Instance?.parentPlane ?? Transform;
        if (gift.giftType == "cloth") IconModleMgr.Intante.SetClothIconNum(gift.giftId, 1, 2);
        // A kind the reward display cannot show is passed over; the gifts after it still come.
        if (AwardMgr.Get(AwardMgr.GetType(gift.giftType)) is not { } display)
        {
            ActionBackAccept();
            return;
        }
        display.AwardShow(gift.giftId, parent, ActionBackAccept, gift.giftNum, false, false, 0, 0);
    }
}
