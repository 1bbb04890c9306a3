/*
 * Keeps the businesses hub in step with the server and routes its taps. Awake wires the entry
 * buttons, and each OnEnable sends a request whose answer comes later to OpenReceived. That method
 * sets the open flags and, for a closed business, draws its row of marks and binds its quest
 * button to QuestShow when a quest waits. The flags outlive a hide, so a hub shown again starts
 * from the last accepted answer until a new one arrives.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>
/// The businesses hub: which of the player's businesses are open, as the server says each time it shows, and
/// for a closed one the progress of the quests that open it, with the waiting quest to accept.
/// </summary>
public partial class KaufhausOperatingView : Behaviour
{
    public const string OpenCommand = "check_customize_shop_open";
    public const string EducationTemplate = "Prefab/Kaufhaus/Education/KaufhausEducation";
    public const string MarkFolder = "UI/UIPartyMain/CustomsHospitality/";
    public const string MarkDone = "5_renwu_1", MarkCurrent = "5_renwu_2", MarkToCome = "5_renwu_3";

    /// <summary>
    /// Written by OpenReceived from each answer with code 0; false until the first one.
    /// </summary>
    public bool isShopsClothsOpen, isShopsPerfumeOpen, isEducationOpen;
    /// <summary>The flower shop has no server state; nothing sets it.</summary>
    public bool isShopsFlowersOpen;
    /// <summary>
    /// OnclickAccpet sets these three for OnFinish: the dialogue, then the quest panel and the
    /// quest button to hide when it ends.
    /// </summary>
    public PartyTaskDialog? dialogTrees;
    public SceneObject? acceptGame;
    public SceneObject? gameReds;

    /// <summary>The businesses in the order the reply is read: its key, the entry, its quest button and marks.</summary>
    private (string Key, ChildPath<Button> Entry, ChildPath<Button> Quest, ChildPath Marks, ChildPath<Image> Mark)[] Businesses =>
    [
        ("0", KaufhausOperatingLayout.Cloths, KaufhausOperatingLayout.ClothsQuest, KaufhausOperatingLayout.ClothsMarks, KaufhausOperatingLayout.ClothsMark),
        ("1", KaufhausOperatingLayout.Perfume, KaufhausOperatingLayout.PerfumeQuest, KaufhausOperatingLayout.PerfumeMarks, KaufhausOperatingLayout.PerfumeMark),
        ("2", KaufhausOperatingLayout.Education, KaufhausOperatingLayout.EducationQuest, KaufhausOperatingLayout.EducationMarks, KaufhausOperatingLayout.EducationMark),
    ];

    private static KaufhausShopControl? Control => GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));

    private static Transform? HubPlane => BackMainManage.Instance?.parentPlane;

    /// <summary>
    /// Awake runs once for the object, while OnEnable runs at each show; wired there, the buttons
    /// would gain one more listener each time and a tap would run its handler repeatedly.
    /// </summary>
    protected override void Awake()
    {
        KaufhausOperatingLayout.Cloths.Get(SceneObject).OnClick.AddListener(OperatingShopsClothsBtn);
        KaufhausOperatingLayout.Perfume.Get(SceneObject).OnClick.AddListener(OperatingShopsPerfumeBtn);
        KaufhausOperatingLayout.Education.Get(SceneObject).OnClick.AddListener(OperatingShopsEducationBtn);
        KaufhausOperatingLayout.Flowers.Get(SceneObject).OnClick.AddListener(OperatingShopsFlowersBtn);
        KaufhausOperatingLayout.Street.Get(SceneObject).OnClick.AddListener(KaufhausOperatingShopBtn);
        KaufhausOperatingLayout.Exit.Get(SceneObject).OnClick.AddListener(KaufhausOperatingExitBtn);
    }

    /// <summary>
    /// Runs at each show, so a business opened since the last one is picked up. The player
    /// information hidden here is shown again by KaufhausOperatingExitBtn.
    /// </summary>
    protected override void OnEnable()
    {
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(false);
        KaufhausOperatingLayout.Cloths.Get(SceneObject).Interactable = isShopsClothsOpen;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), OpenCommand, OpenReceived, HttpPublishClient.GamePort);
    }

    private void OpenReceived(string smg, int code)
    {
        Log.Info(smg);
        // The answer can arrive after a tap has destroyed the hub, and its children could then no
        // longer be reached.
        if (!this.IsAlive()) return;
        // A refused answer says nothing of the businesses: they stay as the last answer left them.
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        foreach (var business in Businesses)
        {
            var entry = data?[business.Key] as JsonObject;
            // The flag is taken either as a JSON boolean or as a number, where anything but zero
            // means open: true and 1 both open the business.
            bool open = entry?["open"] is JsonValue flag && flag.TryGetValue(out bool b) ? b : ReplyText.Int(entry?["open"]) != 0;
            // The default case stands for key "2"; a fourth business would need a case of its own,
            // or it would overwrite isEducationOpen.
            switch (business.Key)
            {
                case "0": isShopsClothsOpen = open; break;
                case "1": isShopsPerfumeOpen = open; break;
                default: isEducationOpen = open; break;
            }
            business.Entry.Get(SceneObject).Interactable = open;
            var quest = business.Quest.Get(SceneObject);
            // The quest button and the marks are hidden before the open check, so a business that
            // has opened since the last answer loses what it showed while closed.
            quest.SceneObject.SetActive(false);
            business.Marks.Find(SceneObject).SetActive(false);
            if (open) continue;
            ShowMarks(business.Mark, ReplyText.Int(entry?["task_count"]), ReplyText.Int(entry?["finish_task_count"]));
            business.Marks.Find(SceneObject).SetActive(true);
            int waiting = ReplyText.Int(entry?["need_accept_task"]);
            // With 0 or -1 there is no quest to accept: the marks stay shown and the quest button
            // stays hidden.
            if (waiting is 0 or -1) continue;
            quest.SceneObject.SetActive(true);
            // Each answer binds the button anew; without the removal a tap would also show the
            // quests of earlier answers.
            quest.OnClick.RemoveAllListeners();
            quest.OnClick.AddListener(() => QuestShow(waiting, KaufhausOperatingLayout.Quest.Find(SceneObject), quest.SceneObject));
        }
    }

    /// <summary>Finished quests first, then the current one, then those to come; no more than the row holds.</summary>
    private void ShowMarks(ChildPath<Image> marks, int count, int finished)
    {
        // With count 5 and finished 2, marks 0 and 1 are done, 2 is current, 3 and 4 are to come,
        // and 5 to 9 are hidden. A count of 12 shows all ten, and a finished number equal to count
        // leaves no current mark.
        for (int i = 0; i < KaufhausOperatingLayout.Marks; i++)
        {
            var mark = marks.Get(SceneObject, i);
            mark.SceneObject.SetActive(i < count);
            if (i >= count) continue;
            string name = i < finished ? MarkDone : i == finished ? MarkCurrent : MarkToCome;
            mark.Sprite = HttpInitCreat.LoadSprite(MarkFolder + name);
            // Must follow the sprite, since the native size is taken from the picture now set.
            mark.SetNativeSize();
        }
    }
}
