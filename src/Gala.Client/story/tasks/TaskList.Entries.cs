/*
 * Turns a good reply into the rows of the task window, for the accepted list or for the daily one.
 * Both receivers walk the reply and, for each task the table knows, take an entry, fill its
 * picture, title and reward icons, then have DetailsText prepare the detail panel for the same
 * position. That shared position in sut_brif and sut_deil is the link a click relies on: the entry
 * is hidden and its panel shown at the same place among the siblings, and closing reverses it.
 * Rows are kept between replies and reused, so what the last task left on them has to be
 * overwritten.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

// The two lists as they arrive: one entry and one detail panel per task, at the same position.
public partial class TaskList
{
    public const string EntryPicture = "2_kuang_4", SidePicture = "1_renwu_9", StateIcon = "8_renwu_3", ExpIcon = "10_daoju_2";
    /// <summary>
    /// Keys of the language table, not text to show; they go through Language.Get first.
    /// </summary>
    public const string MainText = "21349", SideText = "21421", TitleTail = "21037";
    public const string GuideTask = "2020003";
    public const string GuideImage = "Prefab/NewPlayerTeach/PrefabTeachImage", GuideSprite = "UI/Teach/Yindaodianji/1_shuoming_25";
    public const int GuideLevel = 14;
    /// <summary>
    /// LargeIcon is for rewards whose sprite name marks a currency, SmallIcon for the other
    /// rewards.
    /// </summary>
    public static readonly Vector2 LargeIcon = new(160, 160), SmallIcon = new(62, 59);

    /// <summary>
    /// The reply is taken as the full set of held tasks: the player's list is emptied and refilled
    /// from it. With an empty reply the method can stop after the notice, because the send has
    /// already hidden the old rows.
    /// </summary>
    private void ReceiveAccepted(JsonObject list)
    {
        Notice(NoDailyNotice, false);
        Header(AcceptedHeader);
        var player = UserPlayer.Instance;
        player.TaskList.Clear();
        ShowGuideHint();
        if (list.Count == 0)
        {
            if (taskTexNum is not null) taskTexNum.Content = Language.Instance.Get(NoTaskText);
            nTaskNum = 0;
            Notice(NoTaskNotice, true);
            return;
        }
        Notice(NoTaskNotice, false);
        // Counts the rows shown, not the tasks received, so a task missing from the table leaves
        // no gap. Three tasks with the second unknown fill positions 0 and 1, while the count
        // still reads 3/5.
        int i = 0;
        foreach (var (id, value) in list)
        {
            player.AddTaskList(id);
            var fields = value as JsonObject ?? [];
            // DetailsText gets these by position: status, the three target numbers, then is_push.
            // ReceiveDaily builds an array of the same five, so a change of order must be made in
            // both.
            string[] quest = [ReplyText.Int(fields["status"]).ToString(CultureInfo.InvariantCulture), Field(fields, "quest_target_num1"),
                Field(fields, "quest_target_num2"), Field(fields, "quest_target_num3"), Field(fields, "is_push")];
            sus_task.Add(id);
            if (TaskManager.Instance.TaskInf(id) is not { } task)
            {
                // A task the table does not know cannot be shown; it still counts as held.
                Log.Warning($"task {id} of the accepted list is not in the task table");
                continue;
            }
            var entry = Entry(i);
            if (entry.ust_brifState is { } state)
            {
                // Status "1" means the goals are met and gets the coloured text; any other status
                // reads as under way. The colour comes from the markup, over a base colour of
                // white.
                state.Content = quest[0] == noneOne ? color32 + Language.Instance.Get(MetText) + colorEnd : Language.Instance.Get(UnderWayText);
                state.Color = Color.White;
            }
            StateIconOf(entry, quest[0] == noneOne ? SpritePackergGet(ShareSheet, StateIcon) : SpritePackergGet(taskUI, StateIcon));
            // Must come before TasksBrieflyTable, which replaces this picture and caption when the
            // task has no IsPushNpcId.
            SetTaskImage(entry.taskImage, EntryPicture, MainText);
            TasksBrieflyTable(entry, task);
            DetailsText(i, task, quest, Accepted);
            i++;
        }
        nTaskNum = list.Count;
        if (taskTexNum is not null) taskTexNum.Content = Language.Instance.Format(CountText, nTaskNum + "/" + MaxTasks);
        // Sent only once the rows exist, after the loop.
        if (TeachMainTask.HandInTask() is not null)
            SceneObject.Find(GetTaskList.TeachObject)?.SendMessage("FirstClickTask", null);
    }

    /// <summary>
    /// A missing field becomes "", so the positions after it in the quest array do not shift.
    /// </summary>
    private static string Field(JsonObject fields, string name) => ReplyText.Text(fields[name]) ?? "";

    /// <summary>
    /// nTaskNum is both the next free position and the running count here; it starts at 0 because
    /// ReceiveMessage resets it before calling. An id that is empty, repeated, already held by the
    /// player or unknown to the table takes no row. From a, a, b with b held, one row is made and
    /// the count reads 1.
    /// </summary>
    private void ReceiveDaily(JsonArray list)
    {
        Notice(NoTaskNotice, false);
        Header(DailyHeader);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var node in list)
        {
            string id = ReplyText.Text(node) ?? "";
            if (id.Length == 0 || !seen.Add(id) || UserPlayer.Instance.InTaskList(id)) continue;
            if (TaskManager.Instance.TaskInf(id) is not { } task) continue;
            Log.Info(id);
            // TaskInf hands out the table's row, which is shared for the run, so this mark
            // outlasts the window.
            task.Type = 1;
            var entry = Entry(nTaskNum);
            StateIconOf(entry, SpritePackergGet(taskUI, StateIcon));
            if (entry.ust_brifState is { } state) state.Content = "";
            SetTaskImage(entry.taskImage, SidePicture, null);
            TasksBrieflyTable(entry, task);
            // An offer has no progress yet, so it passes status "2" and zeros in place of the
            // reply's fields.
            DetailsText(nTaskNum, task, [noneTwo, "0", "0", "0", "0"], Daily);
            nTaskNum++;
        }
        // Judged after the filtering: a reply full of tasks the player already holds also brings
        // up the notice.
        Notice(NoDailyNotice, nTaskNum == 0);
        if (taskTexNum is not null) taskTexNum.Content = Language.Instance.Format(CountText, nTaskNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The hint appears only at exactly GuideLevel, with the hub scene active and the window's
    /// guide object showing. It is placed under the hub's background, not in this window.
    /// </summary>
    private void ShowGuideHint()
    {
        if (UserPlayer.Instance.Level != GuideLevel || Scenes.Active != ScenceName.SNmain || Root is not { } root) return;
        if (TaskPlaneLayout.Guide.FindOrNull(root) is not { Active: true }) return;
        if (SceneObject.Find(ScenceName.SNmain) is not { } hub || GameMainLayout.Background.FindOrNull(hub) is not { } back) return;
        var hint = HttpInitCreat.InitHttpInitCreat(GuideImage, back.Transform, Vector3.Zero, 0);
        if (hint?.GetComponentInChildren<Image>() is { } image) image.Sprite = HttpInitCreat.LoadSprite(GuideSprite);
    }

    /// <summary>Entry <paramref name="i"/>, shown: the one made before, or a new one whose button opens panel <paramref name="i"/>.</summary>
    private TaskBriefly Entry(int i)
    {
        if (i < sut_brif.Count && sut_brif[i].IsAlive())
        {
            sut_brif[i].SceneObject.SetActive(true);
            return sut_brif[i];
        }
        // BrieflyGame must name a template that carries a TaskBriefly; the code below uses both
        // without a check.
        var made = TaskInstantiate(BrieflyGame)!;
        var entry = made.GetComponent<TaskBriefly>()!;
        sut_brif.Add(entry);
        // The handler keeps this position for good, so entries must not be reordered or removed
        // from sut_brif without binding the clicks anew, as OnclickAddLister does.
        int index = sut_brif.Count - 1;
        entry.sub_brif?.OnClick.AddListener(() => OnclickBrieflyCheck(entry, index));
        return entry;
    }

    private static void StateIconOf(TaskBriefly entry, Sprite? sprite)
    {
        if (TaskBrieflyLayout.StateIcon.GetOrNull(entry.SceneObject) is { } icon) icon.Sprite = sprite;
    }

    /// <summary>
    /// The text is a language key; null leaves the caption as it is and changes the picture only.
    /// </summary>
    internal static void SetTaskImage(Image? image, string picture, string? text)
    {
        if (image is null) return;
        image.Sprite = SpritePackergGet(taskUI, picture);
        // A detail panel is filled while hidden: its caption is found all the same.
        if (text is not null && image.SceneObject.GetComponentInChildren<Text>(true) is { } label) label.Content = Language.Instance.Get(text);
    }

    /// <summary>A copy of a template under the list, at scale 1 and position 0.</summary>
    private SceneObject? TaskInstantiate(string template)
    {
        var made = HttpInitCreat.InitHttpInitCreat(template, Transform, Vector3.Zero, 0);
        if (made is null) return null;
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = Vector3.Zero;
        return made;
    }

    /// <summary>A card's title, task picture and small icons: the experience first when the task gives any, then its rewards.</summary>
    internal static void TasksBrieflyTable(TaskBriefly entry, TaskTable task)
    {
        if (entry.ust_brifTitle is { } title) title.Content = task.Name + "\n" + Language.Instance.Get(TitleTail);
        // A reused entry may still carry the last task's rewards; the slots needed now are
        // switched on again one by one below.
        entry.onRewardDisable();
        // Overrides the picture the caller has set, so callers of this method set theirs first.
        if (task.IsPushNpcId.Length == 0) SetTaskImage(entry.taskImage, SidePicture, SideText);
        var slots = entry.Reward;
        // Slots before FirstIcon are left alone. An Exp cell that is empty or no integer takes no
        // slot, and the first reward then moves up into this one.
        int slot = TaskBriefly.FirstIcon;
        if (int.TryParse(task.Exp, NumberStyles.Integer, CultureInfo.InvariantCulture, out int exp) && slot < slots.Length)
        {
            slots[slot].Sprite = SpritePackergGet(taskUI, ExpIcon);
            ShowAmount(entry, slot, "+" + exp.ToString(CultureInfo.InvariantCulture));
            slots[slot++].SceneObject.SetActive(true);
        }
        foreach (var reward in task.RewardArray)
        {
            // A reward without a type is passed over and uses no slot. Once the small icons or the
            // slots run out, the remaining rewards are left off the card.
            if (reward.rewardType is not { Length: > 0 } || slot >= TaskBriefly.FirstIcon + TaskBriefly.IconCount || slot >= slots.Length) continue;
            var sprite = AwardMgr.RewardIcon(reward.rewardType, reward.rewardId, reward.rewardNum, out _);
            slots[slot].Sprite = sprite;
            slots[slot].Transform.SizeDelta = sprite?.Name is { } name && (name.StartsWith("1_huobi_", StringComparison.Ordinal) || name.StartsWith("specialHuobi_13", StringComparison.Ordinal))
                ? LargeIcon : SmallIcon;
            ShowAmount(entry, slot, reward.rewardNum is { Length: > 0 } count ? "x " + count : "");
            slots[slot++].SceneObject.SetActive(true);
        }
    }

    // The amount under a small icon, where the entry's template has room for it.
    private static void ShowAmount(TaskBriefly entry, int slot, string amount)
    {
        // Amounts are numbered from 0, slots from FirstIcon, hence the subtraction.
        if (TaskBrieflyLayout.Amount.GetOrNull(entry.SceneObject, slot - TaskBriefly.FirstIcon) is { } text) text.Content = amount;
    }

    public void OnclickAddLister()
    {
        for (int i = 0; i < sut_brif.Count; i++)
        {
            var entry = sut_brif[i];
            // The handler needs its own copy: the loop variable is shared by all the closures and
            // would equal the entry count by the time of a click.
            int index = i;
            entry.sub_brif?.OnClick.RemoveAllListeners();
            entry.sub_brif?.OnClick.AddListener(() => OnclickBrieflyCheck(entry, index));
        }
    }

    /// <summary>Turns entry <paramref name="sc_index"/> into its detail panel, in its place.</summary>
    public void OnclickBrieflyCheck(TaskBriefly sug_brif, int sc_index)
    {
        // Without a living panel at this position the click does nothing, and the entry stays
        // visible.
        if (sc_index >= sut_deil.Count || !sut_deil[sc_index].SceneObject.IsAlive()) return;
        sc_orderBrif = sug_brif.SceneObject.SiblingIndex;
        sug_brif.SceneObject.SetActive(false);
        var panel = sut_deil[sc_index].SceneObject;
        // Placed and activated before scrolling, since ScrollToShow measures active rows in
        // sibling order.
        panel.SiblingIndex = sc_orderBrif;
        panel.SetActive(true);
        ScrollToShow(panel);
    }

    /// <summary>
    /// Scrolls the list so the whole of a panel shows: opened in place of an entry low in the list, a panel taller
    /// than the entries left its buttons under the list's edge.
    /// </summary>
    private void ScrollToShow(SceneObject panel)
    {
        // Applies only where the parent scrolls this very list; elsewhere the panel opens without
        // scrolling.
        if (Transform.Parent?.GetComponent<ScrollRect>() is not { } scroll || scroll.Content != Transform) return;
        // The list's height follows its rows only once laid out; the scroll would spring back to the old height.
        LayoutRebuilder.ForceRebuild(Transform);
        float spacing = GetComponent<VerticalLayoutGroup>()?.Spacing ?? 0;
        float top = 0, height = 0;
        foreach (var row in SceneObject.ChildrenList)
        {
            if (!row.ActiveSelf || row.IsDestroyed) continue;
            // Taken before the panel's own height is added, so it is the distance from the list's
            // start to the panel's upper edge.
            if (row == panel) top = height;
            height += row.Transform.Size.Y + spacing;
        }
        float view = scroll.ViewRect.Size.Y;
        // The panel's top goes to the view's top unless that would scroll past the end. Two rows
        // of 100 and then a panel of 300, with spacing 10, give top 220 and height 530; the last
        // spacing is taken off, so with a view of 400 the limit is 120, and the view covers 120 to
        // 520, the whole panel. A list shorter than the view gives 0.
        float at = Math.Clamp(top, 0, Math.Max(0, height - spacing - view));
        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = at };
        // Speed left from a drag would otherwise carry the list away from the position just set.
        scroll.StopMovement();
    }

    /// <summary>Turns panel <paramref name="sc_index"/> back into its entry, in its place.</summary>
    public void OnclickBrieflyClose(int sc_index)
    {
        if (sc_index >= sut_deil.Count || sc_index >= sut_brif.Count) return;
        var panel = sut_deil[sc_index].SceneObject;
        var entry = sut_brif[sc_index].SceneObject;
        // Read from the panel itself, because sc_orderBrif remembers only the entry opened last
        // and several panels can be open.
        entry.SiblingIndex = panel.SiblingIndex;
        panel.SetActive(false);
        entry.SetActive(true);
    }
}
