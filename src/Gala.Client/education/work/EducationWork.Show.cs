/*
 * Fills the detail screen with one entry of the selected tab and can be run again on the same
 * screen object for the next entry. Assignment first resolves the entry to its table row, then
 * lays out the button, cost and countdown for the mode in TaskType, and last rebuilds partner
 * slots and gifts. Tab 2 goes through ShowRunning, which separates the player's own works from
 * followed ones by their place in the list. The cost and experience fields set on the way are
 * state that other parts of the class read later, so each showing must replace them.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Education;

// Showing one work: its texts, the layout of its mode, its countdown and its arrows.
public partial class EducationWork
{
    /// <summary>Shows the work at place <paramref name="no"/> of the tab's list, <paramref name="id"/> its entry there.</summary>
    public void Assignment(int no, string id)
    {
        var root = SceneObject;
        // OpenSlot appends one 0 per open slot, so choices left from the previous work would shift
        // the slot indexes.
        ParentID.Clear();
        No = no;
        WorkId = id;
        // Row looks up by _workid, so the entry must be resolved before Row is read.
        _workid = WorkOf(id);
        var row = Row;
        EducationWorkLayout.Position.Get(root).Content = Language.Instance.Format(PositionText, Number(no + 1), Number(workcount));
        EducationWorkLayout.Name.Get(root).Content = row?.education_work_name ?? "";
        EducationWorkLayout.Text.Get(root).Content = row?.education_work_text ?? "";
        EducationWorkLayout.Introduce.GetOrNull(root)?.SetContentSizeFitter();
        // Both friend panels start hidden because the screen is reused; the branches below turn on
        // only the one they fill.
        EducationWorkLayout.FriendIcon.Find(root).Active = false;
        EducationWorkLayout.Loading_fre.Find(root).Active = false;
        switch (TaskType)
        {
            case 0:
                EducationWorkLayout.WaitTime.Find(root).Active = true;
                ExpengTime(row?.education_work_dispatch_wait_time ?? 0);
                EducationWorkLayout.OutTime.Find(root).Active = false;
                Action(AcceptText, ActionButton, true);
                DispatchCost(row);
                break;
            case 1:
                EducationWorkLayout.WaitTime.Find(root).Active = false;
                Action(FollowText, ActionButton, true);
                if (EducationView._canFollowWorks.TryGetValue(WorkId, out var friendWork))
                {
                    var panel = EducationWorkLayout.FriendIcon.Find(root);
                    panel.Active = true;
                    if (EducationView._FriendList.TryGetValue(friendWork.userid, out var friend))
                    {
                        Portrait(EducationWorkLayout.FriendPicture.Get(root), friend.Icon);
                        EducationWorkLayout.FriendName.Get(root).Content = friend.name;
                    }
                    FollowCost(row);
                    StartCountdown(friendWork.end_time, EducationOutTime.CloseDetail);
                }
                else FollowCost(row);
                break;
            default:
                ShowRunning(root, row);
                break;
        }
        // With workcount 3, place 0 hides the left arrow and place 2 the right one (2 + 1 is not
        // below 3); a single work shows neither.
        EducationWorkLayout.Left.Find(root).Active = no >= 1;
        EducationWorkLayout.Right.Find(root).Active = no + 1 < workcount;
        // SetAwardList adds to both collections through SetType, so without clearing, the
        // experience sums would grow with each showing and AwardType[0], which orders the offered
        // partners, could belong to another work.
        AwardType.Clear();
        _AwardType.Clear();
        PartnerSelect();
        SetAwardList();
    }

    /// <summary>The table id of the work an entry names: the record's own where one is held, else the id's second part.</summary>
    private static int WorkOf(string id)
    {
        // The lookup depends on the tab, so TaskType must be set first. Without a record, "7_1203"
        // gives 1203, and an id with no underscore is parsed whole.
        if (TaskType == 1 && EducationView._canFollowWorks.TryGetValue(id, out var friend)) return friend.work_id;
        if (TaskType == 2)
            foreach (var works in EducationView.CurrentWork.Values)
                if (works.TryGetValue(id, out var running)) return running.work_id;
        string[] parts = id.Split('_');
        return FontTool.tryParse(parts.Length > 1 ? parts[1] : id);
    }

    /// <summary>
    /// Own works come first in the list: with OwnCount 2, places 0 and 1 are own and place 2 is the
    /// first followed one.
    /// </summary>
    private void ShowRunning(SceneObject root, Csv_EducationWork? row)
    {
        var title = EducationWorkLayout.Title.Get(root);
        title.Sprite = SheetSprite(RunningTitle);
        title.SetNativeSize();
        if (No < OwnCount)
        {
            // OwnCount is 0 when group 0 is absent, so for places from 0 up this branch is reached
            // only when that group exists.
            var record = EducationView.CurrentWork[0].GetValueOrDefault(WorkId);
            EducationWorkLayout.WaitTime.Find(root).Active = true;
            ExpengTime(row?.education_work_dispatch_wait_time ?? 0);
            Action(RunningText, WaitingButton, false);
            // An empty Iconid leaves the follower panel hidden, as Assignment set it.
            if (record is not null && record.Iconid.Length > 0)
            {
                EducationWorkLayout.Loading_fre.Find(root).Active = true;
                Portrait(EducationWorkLayout.FollowerPicture.Get(root), record.Iconid);
                EducationWorkLayout.FollowerName.Get(root).Content = record.nickname;
            }
            DispatchCost(row);
            // Set ahead of the countdown, which acts at once when no time is left, so _id already
            // names this record by then.
            _id = record?._id ?? WorkId;
            StartCountdown(record?.end_time ?? 0, EducationOutTime.OfferClaim);
        }
        else
        {
            var record = EducationView.CurrentWork.GetValueOrDefault(1)?.GetValueOrDefault(WorkId);
            EducationWorkLayout.WaitTime.Find(root).Active = false;
            Action(FollowingText, WaitingButton, false);
            EducationWorkLayout.FriendIcon.Find(root).Active = true;
            if (record is not null)
            {
                Portrait(EducationWorkLayout.FriendPicture.Get(root), record.Iconid);
                EducationWorkLayout.FriendName.Get(root).Content = record.nickname;
            }
            FollowCost(row);
            _id = record?._id ?? WorkId;
            StartCountdown(record?.end_time ?? 0, EducationOutTime.OfferClaim);
        }
    }

    /// <summary>
    /// Takes a text id and a sprite name from the sheet; the click listener is added in Start and
    /// stays as it is.
    /// </summary>
    private void Action(string label, string sprite, bool interactable)
    {
        EducationWorkLayout.ReceiveLabel.Get(SceneObject).Content = Say(label);
        EducationWorkLayout.ReceiveImage.Get(SceneObject).Sprite = SheetSprite(sprite);
        EducationWorkLayout.Receive_btn.Get(SceneObject).Interactable = interactable;
    }

    /// <summary>
    /// Without a row, an empty type and a cost of 0 are recorded, replacing the previous work's
    /// cost.
    /// </summary>
    private void DispatchCost(Csv_EducationWork? row) =>
        SetExpendMoney(row?.education_work_dispatch_expend_type ?? "", row?.education_work_dispatch_expend_childtype ?? "",
            row?.education_work_dispatch_expend_id ?? "", row?.education_work_dispatch_expend_num ?? 0,
            EducationWorkLayout.ExpendMoney.Get(SceneObject), EducationWorkLayout.Expend_txt.Get(SceneObject));

    private void FollowCost(Csv_EducationWork? row) =>
        SetExpendMoney(row?.education_work_follow_expend_type ?? "", row?.education_work_follow_expend_childtype ?? "",
            row?.education_work_follow_expend_id ?? "", row?.education_work_follow_expend_num ?? 0,
            EducationWorkLayout.ExpendMoney.Get(SceneObject), EducationWorkLayout.Expend_txt.Get(SceneObject));

    /// <summary>The seconds the record has left less those since the screen opened; none left acts at once.</summary>
    private void StartCountdown(int endTime, int expiry)
    {
        EducationWorkLayout.OutTime.Find(SceneObject).Active = true;
        // Start also fetches this, but a work may be shown before Start has run.
        educationOut ??= EducationWorkLayout.OutTime_txt.Get(SceneObject);
        // end_time counts as seconds left when the screen opened, not as a clock time: 600 after
        // 90.8 seconds gives 600 - 90 = 510. Showing another work does not reset stattime.
        educationOut.SetLeaveTime(endTime - (int)stattime, expiry);
    }

    /// <summary>A player's portrait: the split-alpha picture numbered portrait + 2045000, loaded as the work list loads it.</summary>
    private static void Portrait(Image image, string portrait) => EducationTaskScroll.Portrait(image, portrait);
}
