/*
 * Fills a fixed pool of recycled rows from whichever work data the current tab uses. Awake creates
 * the pool; the owner then sets type and the matching collections and calls SetTaskItem, which
 * fixes the row total and hands it to the list. Each row is filled in UpdateChildrenCallback,
 * which goes through Fill to the tab's layout and then binds the tap. Rows know their work only by
 * index, so the collections must stay in step with the rows until the next SetTaskItem.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The work list of the education screen over a recycling list: the works to accept (tab 0), friends' works to
/// follow (tab 1), or the player's running works, own ones first (tab 2). A tap opens the work detail.
/// </summary>
public partial class EducationTaskScroll : Behaviour
{
    public const string RowTemplate = "Prefab/Kaufhaus/Education/KaufhausEducationItem";
    public const string EducationWrok_path = "Prefab/Kaufhaus/Education/KaufhausEducationWrok";

    public NpcManage? m_NpcManage;
    public int type;
    public Dictionary<int, Csv_EducationWork> _educationWorks = [];
    public List<string> List_id = [];
    /// <summary>
    /// Running works by kind, 0 for own and 1 for followed, then by record id. CurrentWorkid holds
    /// the same ids in row order; the totals are counted here but rows are looked up there, so both
    /// must hold the same ids.
    /// </summary>
    public Dictionary<int, Dictionary<string, CanFollowWork>> CurrentWork = [];
    public Dictionary<int, List<string>> CurrentWorkid = [];
    public int count;
    /// <summary>
    /// The rows filled since the last SetTaskItem, spare and blank ones included; a row that is
    /// recycled in between is added again.
    /// </summary>
    public List<EducationTaskItem> educationTaskItems = [];

    private int OwnCount => CurrentWork.TryGetValue(0, out var own) ? own.Count : 0;
    private int FollowedCount => CurrentWork.TryGetValue(1, out var followed) ? followed.Count : 0;

    protected override void Awake()
    {
        // The pool: as many rows as the list keeps, made once from the row template.
        if (m_NpcManage is null || Resources.Load<Template>(RowTemplate) is not { } row) return;
        // Rows already under the list count towards the pool: with 3 present and a MinAmount of 8,
        // five are made.
        for (int i = m_NpcManage.SceneObject.ChildCount; i < m_NpcManage.MinAmount; i++) row.Instantiate(m_NpcManage.Transform);
    }

    /// <summary>
    /// Call this after type and the collections are set. The total is computed before SetAmount
    /// because UpdateChildrenCallback compares each index with it to tell real rows from spare
    /// ones.
    /// </summary>
    public void SetTaskItem()
    {
        educationTaskItems.Clear();
        count = type == 2 ? OwnCount + FollowedCount : List_id.Count;
        m_NpcManage?.SetAmount(count, -1, null);
    }

    public void UpdateChildrenCallback(int index, Transform row)
    {
        var item = row.SceneObject.GetComponent<EducationTaskItem>();
        if (item is null) return;
        educationTaskItems.Add(item);
        var button = item.Button;
        if (index >= count)
        {
            item.HideAll();
            row.SceneObject.Active = false;
            return;
        }
        // A work the table does not hold leaves its row blank in its place, so the rows after it keep their works.
        bool filled = Fill(item, index);
        // Turns the frame back on for a row that was blank before. Show(true) does not restore the
        // tap, so each successful fill sets Interactable itself.
        item.Show(filled);
        if (!filled)
        {
            item.HideAll();
            return;
        }
        // A recycled row still carries the listener of its previous work; without this, one tap
        // would open several details.
        button.OnClick.RemoveAllListeners();
        int at = index;
        // The handler keeps the index, not the work: the id is looked up when the tap comes, while
        // the choice of handler is fixed now by the tab.
        button.OnClick.AddListener(type == 2 ? () => OpenRunning(item, at) : () => OpenListed(item, at));
    }

    // Fills the row for the tab; false when the row's work is not in the work table, which leaves the row hidden.
    private bool Fill(EducationTaskItem item, int index)
    {
        var root = item.SceneObject;
        // The row may last have served another tab or work, so its layouts are all hidden before
        // one is shown.
        item.HideAll();
        switch (type)
        {
            case 0:
                if (!_educationWorks.TryGetValue(Number(List_id[index]), out var work)) return false;
                root.Active = true;
                item.Button.Interactable = true;
                EducationTaskItemLayout.Dispatch.Find(root).Active = true;
                EducationTaskItemLayout.Dispatch_Name.Get(root).Content = work.education_work_name ?? "";
                item.id = work.education_work_id;
                SetExpendMoney(work.education_work_dispatch_expend_type, work.education_work_dispatch_expend_id,
                    EducationTaskItemLayout.Dispatch_Icon.Get(root), work.education_work_dispatch_expend_childtype);
                return true;
            case 1:
                return FillFollow(item, index);
            default:
                return FillRunning(item, index);
        }
    }

    /// <summary>
    /// The work id is the second part of the follow key: "7_12_1" gives work 12. A key with no
    /// record, fewer than two parts or an unknown work leaves the row blank.
    /// </summary>
    private bool FillFollow(EducationTaskItem item, int index)
    {
        var root = item.SceneObject;
        string key = List_id[index];
        if (!EducationView._canFollowWorks.TryGetValue(key, out var friend)) return false;
        string[] parts = key.Split('_');
        if (parts.Length < 2 || !_educationWorks.TryGetValue(Number(parts[1]), out var work)) return false;
        root.Active = true;
        EducationTaskItemLayout.Follow.Find(root).Active = true;
        item.id = work.education_work_id;
        Portrait(EducationTaskItemLayout.Follow_Icon.Get(root), friend.Iconid);
        EducationTaskItemLayout.Follow_Name.Get(root).Content = work.education_work_name ?? "";
        EducationTaskItemLayout.Follow_Friend.Get(root).Content = friend.nickname;
        // When the time runs out the countdown asks EducationView to reload tab 1; a time of zero
        // or less does so within this call.
        EducationTaskItemLayout.Follow_OutTime.Get(root).SetLeaveTime(friend.end_time, EducationOutTime.ReloadFollow);
        // A work that already has a follower stays listed with its occupied mark, but cannot be
        // tapped.
        bool open = friend.follow.Count == 0;
        EducationTaskItemLayout.Follow_Occupy.Find(root).Active = !open;
        item.Button.Interactable = open;
        return true;
    }

    /// <summary>
    /// Indexes below the own count are own works and the rest are followed ones, shifted down by
    /// that count. OpenRunning splits them the same way, so a change to the order must be made in
    /// both.
    /// </summary>
    private bool FillRunning(EducationTaskItem item, int index)
    {
        var root = item.SceneObject;
        int own = OwnCount;
        if (index < own)
        {
            var c = CurrentWork[0][CurrentWorkid[0][index]];
            if (!_educationWorks.TryGetValue(c.work_id, out var work)) return false;
            SetExpendMoney(work.education_work_dispatch_expend_type, work.education_work_dispatch_expend_id,
                EducationTaskItemLayout.State_Dispatch_Icon.Get(root), work.education_work_dispatch_expend_childtype);
            item.id = work.education_work_id;
            EducationTaskItemLayout.State_Dispatch_Name.Get(root).Content = work.education_work_name ?? "";
            ShowState(root, followed: false);
            // The half must be shown and the done mark hidden before StartRow. With no time left,
            // StartRow reaches TimeUp at once, which looks for the visible half and turns its done
            // mark on; hiding the mark afterwards would lose it.
            EducationTaskItemLayout.State_Dispatch_Occupy.Find(root).Active = false;
            var time = EducationTaskItemLayout.State_Dispatch_OutTime.Get(root);
            StartRow(item, time, c.end_time);
            // This part of the own layout appears only when the record carries a follow_id.
            EducationTaskItemLayout.State_Dispatch.Find(root).Active = c.follow_id.Length > 0;
        }
        else
        {
            if (FollowedCount == 0) return false;
            var c = CurrentWork[1][CurrentWorkid[1][index - own]];
            if (!_educationWorks.TryGetValue(c.work_id, out var work)) return false;
            item.id = work.education_work_id;
            // An owner who is no longer among the friends is shown as the record itself names her.
            EducationView._FriendList.TryGetValue(c.userid, out var owner);
            Portrait(EducationTaskItemLayout.State_Follow_Icon.Get(root), owner?.Icon ?? c.Iconid);
            EducationTaskItemLayout.State_Follow_Name.Get(root).Content = work.education_work_name ?? "";
            EducationTaskItemLayout.State_Follow_Friend.Get(root).Content = owner?.name ?? c.nickname;
            ShowState(root, followed: true);
            EducationTaskItemLayout.State_Follow_Occupy.Find(root).Active = false;
            var time = EducationTaskItemLayout.State_Follow_OutTime.Get(root);
            StartRow(item, time, c.end_time);
            EducationTaskItemLayout.State_Follow.Find(root).Active = true;
        }
        root.Active = true;
        item.Button.Interactable = true;
        return true;
    }

    /// <summary>
    /// Shows exactly one half of the running layout; TimeUp relies on this to decide which done
    /// mark to turn on.
    /// </summary>
    private static void ShowState(SceneObject root, bool followed)
    {
        EducationTaskItemLayout.State.Find(root).Active = true;
        EducationTaskItemLayout.State_FollowHalf.Find(root).Active = followed;
        EducationTaskItemLayout.State_DispatchHalf.Find(root).Active = !followed;
    }

    private static void StartRow(EducationTaskItem item, EducationOutTime time, int endTime)
    {
        // Activated before SetLeaveTime, since an end time of zero or less makes TimeUp hide the
        // countdown again inside that call.
        time.SceneObject.Active = true;
        var text = time.GetComponent<Text>()!;
        text.Content = "";
        // OpenRunning reads the remaining seconds from this text. It is emptied first so that a
        // recycled row does not pass on the time of its previous work.
        item.shownTime = text;
        time.SetLeaveTime(endTime, EducationOutTime.MarkDone);
    }

    /// <summary>
    /// Text that is no whole number gives 0, so its row goes blank unless the work table has an
    /// entry 0.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static Vector3 Zero => Vector3.Zero;
}
