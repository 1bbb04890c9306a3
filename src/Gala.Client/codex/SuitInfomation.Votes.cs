/*
 * Fetches and casts votes for the suit in suitID, and loads the finished tasks that the story
 * conditions check. Both vote replies store the new numbers, set btnVotingNumberShow to true and
 * call SetVotingSelectShow, which flips the flag and so ends with the selector closed. The vote
 * button calls the same method directly, to open or close it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

// The vote box, its selector and the completed tasks the story reads.
public partial class SuitInfomation
{
    public const int VotedText = 60296;

    public int setVotNumber;
    /// <summary>
    /// Tickets the player can spend, the upper limit for currVotNum.
    /// </summary>
    public int setVotingNum;
    /// <summary>
    /// Votes to cast on confirming: 0 without tickets, otherwise from 1 to setVotingNum.
    /// </summary>
    public int currVotNum;
    /// <summary>
    /// Whether the selector is open. SetVotingSelectShow inverts it first, so setting it to true
    /// beforehand means "close".
    /// </summary>
    public bool btnVotingNumberShow;

    public void GetVotingSetNumber()
    {
        int suit = suitID;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SuitMate(suit)), HttpTcpPort.Get_One_Suit_Vote_Data, VotingSetNumberSmg, HttpPublishClient.GamePort);
    }

    private void VotingSetNumberSmg(string smg, int error)
    {
        // The reply may arrive after the screen was destroyed, when there are no widgets left to
        // write to.
        if (!SceneObject.IsAlive()) return;
        currVotNum = 0;
        // An error shows zeros for both numbers, while a field absent from a good reply leaves its
        // number unchanged.
        if (error != 0) setVotingNum = setVotNumber = 0;
        else if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
        {
            if (data["voted"] is { } voted) setVotNumber = ReplyText.Int(voted);
            if (data["suit_vote_ticket"] is { } tickets) setVotingNum = ReplyText.Int(tickets);
        }
        btnVotingNumberShow = true;
        SetVotingSelectShow();
    }

    /// <summary>Opens or closes the vote selector and rewrites the vote button's numbers.</summary>
    public void SetVotingSelectShow()
    {
        btnVotingNumberShow = !btnVotingNumberShow;
        SuitInfomationLayout.VoteSelect.Find(SceneObject).SetActive(btnVotingNumberShow);
        SuitInfomationLayout.Voted.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture,
            Language.Instance.Get(VotedText.ToString(CultureInfo.InvariantCulture)), setVotNumber);
        SuitInfomationLayout.Tickets.Get(SceneObject).Content = setVotingNum.ToString(CultureInfo.InvariantCulture);
        if (!btnVotingNumberShow) return;
        currVotNum = setVotingNum > 0 ? 1 : 0;
        ShowVoteCount();
        var plus = SuitInfomationLayout.Plus.Get(SceneObject);
        var minus = SuitInfomationLayout.Minus.Get(SceneObject);
        var confirm = SuitInfomationLayout.VoteConfirm.Get(SceneObject);
        // The handlers are bound at each opening, so the old ones go first; otherwise one tap
        // would count twice.
        plus.OnClick.RemoveAllListeners();
        minus.OnClick.RemoveAllListeners();
        confirm.OnClick.RemoveAllListeners();
        plus.OnClick.AddListener(() =>
        {
            // With 3 tickets the count climbs 1, 2, 3 and stops there; ShowVoteCount then disables
            // plus.
            if (currVotNum < setVotingNum) currVotNum++;
            ShowVoteCount();
        });
        minus.OnClick.AddListener(() =>
        {
            // Stops at 1, since a vote of none is not offered by stepping down.
            if (currVotNum > 1) currVotNum--;
            ShowVoteCount();
        });
        confirm.OnClick.AddListener(VoteSuit);
    }

    private void ShowVoteCount()
    {
        SuitInfomationLayout.Plus.Get(SceneObject).Interactable = currVotNum < setVotingNum;
        SuitInfomationLayout.Minus.Get(SceneObject).Interactable = currVotNum > 1;
        SuitInfomationLayout.VoteCount.Get(SceneObject).Content = currVotNum.ToString(CultureInfo.InvariantCulture);
    }

    private void VoteSuit() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new SuitVoteMate(suitID, currVotNum)), HttpTcpPort.Vote_Suit, VoteSuitSmg, HttpPublishClient.GamePort);

    /// <summary>
    /// On an error the prompt appears and the selector stays open with its numbers untouched; on
    /// success the new totals are shown and it closes.
    /// </summary>
    private void VoteSuitSmg(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 10, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
        {
            if (data["result_num"] is { } given) setVotNumber = ReplyText.Int(given);
            if (data["suit_vote_ticket"] is { } tickets) setVotingNum = ReplyText.Int(tickets);
        }
        btnVotingNumberShow = true;
        SetVotingSelectShow();
    }

    /// <summary>
    /// The reply fills completedTasksDic later, so a story panel drawn before then still shows the
    /// earlier set.
    /// </summary>
    public void GetCompeletedTask()
    {
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Complete_Task_List, CompletedTaskSmg, HttpPublishClient.GamePort);
    }

    // An error leaves the set as it was, so task conditions read as not met.
    private void CompletedTaskSmg(string smg, int error)
    {
        if (error != 0 || !SceneObject.IsAlive()) return;
        // The set is replaced as a whole. Only the keys of task_list, the task ids, matter: the
        // story asks whether a key exists and ignores the value 1.
        completedTasksDic.Clear();
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data]?["task_list"] is JsonObject list)
            foreach (var (key, _) in list) completedTasksDic[key] = 1;
    }
}
