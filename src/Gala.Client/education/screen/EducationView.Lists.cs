/*
 * Sends the requests that fill the tabs and the friends map, and turns the replies into the static
 * collections the list draws from. A list reply goes through Data, then a shape test, and ends in
 * DispatchTask if its tab is still the selected one. Running works take two requests in a row: the
 * reply for kind 0 asks for kind 1, and only the second draws the list and sets the counters.
 * Replies can arrive after the screen has closed, so the setters test IsAlive before touching
 * anything.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// The list requests of the three tabs and the friends, and their replies.
public partial class EducationView
{
    public void GetCanAccept(int BuyRefresh)
    {
        BuyRefreshtype = BuyRefresh;
        // The reply takes the kind of its own request: a paid refresh is paid once, whatever was asked since.
        Send(new GetCanAccept(BuyRefresh), HttpTcpPort.Get_Can_Accept_Education_Work, (smg, error) => SetCanAccept(smg, error, BuyRefresh));
    }

    public void GetCanFollow() => Send(new GetCanFollow(), HttpTcpPort.Get_Can_Follow_Education_Work, SetCanFollow);

    public void GetCurrent(int type)
    {
        CurrentType = type;
        Send(new GetCurrent(type), HttpTcpPort.Get_Current_Education_Work, (smg, error) => SetGetCurrent(smg, error, type));
    }

    public void GetEducationWorkAllReward() =>
        Send(new GetEducationWorkAllReward(), HttpTcpPort.Get_Education_Work_All_Reward, SetEducationWorkAllReward);

    public void FriendsList() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter()), HttpTcpPort.Send_Friend_Data, SetFriendsList, HttpPublishClient.GamePort);

    private static void Send(SerializeMode record, string command, Action<string, int> reply) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, reply, HttpPublishClient.GamePort);

    /// <summary>The reply's "data", or null after a failure has been shown.</summary>
    private JsonNode? Data(string smg, int error)
    {
        Log.Info(smg);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, ScreenParent, "", 0, 0);
            return null;
        }
        // Callers test the result for an object or an array, so a failure, a missing member and a
        // wrong shape all end in the same early return.
        return ReplyText.Parse(smg)?[HttpKeys.Key_data];
    }

    public void SetCanAccept(string smg, int error, int buyRefresh)
    {
        if (!this.IsAlive() || Data(smg, error) is not JsonObject data) return;
        // The price comes off the local balance only here, after a successful reply to a paid
        // request; a failed one has already returned and leaves the balance as it was.
        if (buyRefresh == Game.Sockets.GetCanAccept.Paid) UserPlayer.Instance.Masonry -= Foundation.Text.FontTool.tryParse(refresh_diamond);
        var works = data["education_work"] as JsonObject;
        outcount = ReplyText.Int(data["refresh_remain"]);
        isfree = ReplyText.Int(data["free_refresh_remain"]);
        outtime = ReplyText.Int(data["refresh_time_remain"]);
        // Both counters restart, as outtime is the time left counted from this reply.
        currTimer = 0;
        amTimer = 0;
        bool shown = EducationWork.TaskType == 0;
        if (isfree != 0)
        {
            isActive = false;
            if (shown) ShowFreeRefresh();
        }
        else
        {
            // With no free refresh left, the countdown runs only for a positive time; at 0 it
            // stays off and Update does nothing.
            isActive = outtime > 0;
            if (shown)
            {
                EducationViewLayout.Countdown.Find(SceneObject).Active = true;
                EducationViewLayout.RefreshLabel.Get(SceneObject).Content = Foundation.Config.Language.Instance.Get(RefreshText);
            }
        }
        // A reply that comes after the player has moved to another tab keeps its counts but not that tab's list.
        if (!shown) return;
        List_workid = works is null ? new() : works.Select(m => m.Key).ToList();
        DispatchTask(0);
    }

    public void SetCanFollow(string smg, int error)
    {
        if (!this.IsAlive() || Data(smg, error) is not JsonArray data) return;
        // Tested after Data, so a failure is still shown on another tab, but a late list is
        // dropped.
        if (EducationWork.TaskType != 1) return;
        _canFollowWorks.Clear();
        foreach (var entry in data)
        {
            // A work at its end (or past it) cannot be followed; listing it would reload the list at once, over and over.
            if (entry is not JsonObject e || ReplyText.Int(e["end_time"]) <= 0) continue;
            var work = new CanFollowWork
            {
                work_id = ReplyText.Int(e["work_id"]),
                _id = ReplyText.Value(e["_id"]),
                userid = ReplyText.Int(e["uid"]),
                end_time = ReplyText.Int(e["end_time"]),
                partner_list = Texts(e["partner_list"]),
                follow = Texts(e["follow"]),
                nickname = ReplyText.Value(e["nickname"]),
                Iconid = ReplyText.Value(e["portrait"]),
            };
            _canFollowWorks[work._id] = work;
        }
        List_workid = _canFollowWorks.Keys.ToList();
        DispatchTask(1);
    }

    public void SetGetCurrent(string smg, int error, int kind)
    {
        if (!this.IsAlive() || Data(smg, error) is not JsonArray data) return;
        var works = new Dictionary<string, CanFollowWork>();
        var ids = new List<string>();
        // New collections replace those of this kind before they are filled, so a repeated request
        // does not add to old entries.
        CurrentWork[kind] = works;
        CurrentWorkid[kind] = ids;
        foreach (var entry in data)
        {
            if (entry is not JsonObject e) continue;
            var work = new CanFollowWork
            {
                work_id = ReplyText.Int(e["work_id"]),
                _id = ReplyText.Value(e["_id"]),
                end_time = ReplyText.Int(e["end_time"]),
            };
            if (kind == 1)
            {
                work.follow_id = ReplyText.Value(e["follow_id"]);
                // The user id is the part before the first underscore: 812_5 gives 812. Split
                // returns at least one piece, so index 0 exists without an underscore too.
                work.userid = Foundation.Text.FontTool.tryParse(work.follow_id.Split('_')[0]);
                var partners = Texts(e["partner_list"]);
                // Of a followed work only the first partner is kept, while the player's own work
                // below keeps its whole list.
                if (partners.Count > 0) work.partner_list.Add(partners[0]);
                work.nickname = ReplyText.Value(e["follow_nickname"]);
                work.Iconid = ReplyText.Value(e["follow_portrait"]);
            }
            else
            {
                var follower = e["follow"] as JsonObject;
                work.follow_id = ReplyText.Value(follower?["follower_id"]);
                work.userid = ReplyText.Int(e["uid"]);
                work.partner_list = Texts(e["partner_list"]);
                work.nickname = ReplyText.Value(follower?["nickname"]);
                work.Iconid = ReplyText.Value(follower?["portrait"]);
            }
            works[work._id] = work;
            ids.Add(work._id);
        }
        if (kind == 0)
        {
            // Kind 1 is asked for only once kind 0 is stored, because the code below sets both
            // counters and draws the list in one go.
            GetCurrent(1);
            return;
        }
        // While initialize is true, as after Start, the replies only feed the counters; opening
        // the third tab clears it and lets the list draw.
        if (!initialize && EducationWork.TaskType == 2) DispatchTask(2);
        CanDispatchnum = CurrentWork.TryGetValue(0, out var own) ? own.Count : 0;
        CanFollownum = works.Count;
        SetCount();
    }

    public void SetFriendsList(string smg, int error)
    {
        if (!this.IsAlive() || Data(smg, error) is not JsonObject data) return;
        SaveFriendsInformation.InformationList.Clear();
        foreach (var (key, value) in data)
        {
            // Two members of data are not friends and are skipped by name; a friend is stored by
            // account id, so loading again overwrites the entry.
            if (key is "borrow_time" or "borrow_friend_list" || value is not JsonObject friend) continue;
            int id = ReplyText.Int(friend["account_id"]);
            _FriendList[id] = new FriendList_Three { id = id, name = ReplyText.Value(friend["nickname"]), Icon = ReplyText.Value(friend["portrait"]) };
        }
    }

    private static List<string> Texts(JsonNode? node) =>
        node is JsonArray list ? list.Select(ReplyText.Value).ToList() : new List<string>();

    /// <summary>Shows the tab's list, handing the list the screen's own collections.</summary>
    public static void DispatchTask(int type)
    {
        if (taskScroll is not { } list) return;
        list.SceneObject.Active = true;
        list.type = type;
        // Handed over on each call, since replies and tab changes give these fields new objects
        // and the list would otherwise keep the old ones.
        list.List_id = List_workid;
        list.CurrentWork = CurrentWork;
        list.CurrentWorkid = CurrentWorkid;
        list._educationWorks = _educationWorks;
        list.SetTaskItem();
        // Attached only while no callback is set, so repeated calls do not replace it.
        if (list.m_NpcManage is { } rows && rows.updateChildrenCallback is null) rows.updateChildrenCallback = list.UpdateChildrenCallback;
    }
}
