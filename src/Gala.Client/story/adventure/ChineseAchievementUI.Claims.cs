/*
 * Exchanges achievement state with the server and copies it into the shared achievement and point
 * gift rows that the screen draws from. A list reply overwrites progress and claim marks row by
 * row, then redraws the list. A claim stores its record, row and kind, raises isRewarding and
 * sends the request; its reply lowers the flag, marks that record claimed, shows the award and
 * refreshes the existing rows in place. The reply is matched to its claim only through those
 * stored fields, so one claim at a time may be in flight.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// The server's word: the list with the points and every claim flag, and the claim of one reward at a time.
public partial class ChineseAchievementUI
{
    public ChineseAchievementMdl? mCurrReward;
    public Transform? mCurrTrans;
    /// <summary>The kind of the claim awaited: 0 base, 1 pass.</summary>
    public int typeMdl;
    /// <summary>
    /// True from sending a claim until its reply, failed or not; meanwhile it keeps mCurrReward,
    /// mCurrTrans and typeMdl from being replaced by another claim.
    /// </summary>
    public bool isRewarding;

    /// <summary>Replies of "get_achievement_list" read so far; a test waits on it.</summary>
    public int ListsRead { get; private set; }

    /// <summary>The request of "get_achievement_gift".</summary>
    public class get_achievement_gift : SerializeMode
    {
        public int achievement_id;
        public string gift_type = "";
    }

    public void GetAchievementListSmg(string smg, int code)
    {
        // Counted before the code is checked, so a refused list counts too.
        ListsRead++;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        // A reply without a data object is treated as an empty one: both loops are skipped and the
        // screen is still redrawn.
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();
        UserPlayer.Instance.AchievementPoint = ReplyText.Int(data["point"]?[CurrentAdventure.ToString(CultureInfo.InvariantCulture)]);
        if (data["item"] is JsonObject items)
            foreach (var (key, item) in items)
            {
                if (ChineseAchievementMdl.GetChineseAchievementMdlItem(FontTool.tryParse(key)) is not { } record) continue;
                record.IsCompleted = ReplyText.Int(item?["status"]) == 1;
                // Progress from the server replaces the value that the table's own column put into
                // TargetNum2.
                record.TargetNum2 = ReplyText.Int(item?["quest_target_num1"]);
                record.ResetTime = ResetText(ReplyText.Text(item?["challenge_next_refresh_time"]));
                // Status 1 gives 1 (can be claimed) while the gift flag is 0 and 2 once it is not;
                // any other status gives 0, whatever the flag says. The pass reward follows the
                // same rule.
                record.IsBaseReward = !record.IsCompleted ? 0 : ReplyText.Int(item?["is_base_gift_get"]) != 0 ? 2 : 1;
                record.IsPassReward = !record.IsCompleted ? 0 : ReplyText.Int(item?["is_pass_gift_get"]) != 0 ? 2 : 1;
            }
        if (data["point_gift"] is JsonObject gifts)
            foreach (var (key, gift) in gifts)
            {
                if (AchievementPointGift.GetAchievementPointGift(FontTool.tryParse(key)) is not { } row) continue;
                // Only claimed (2) or not (0) comes out of this reply, so an earlier 1 on a listed
                // row is overwritten as well.
                row.IsCommonCompleted = ReplyText.Int(gift?["is_base_gift_get"]) == 1 ? 2 : 0;
                row.IsPassCompleted = ReplyText.Int(gift?["is_pass_gift_get"]) == 1 ? 2 : 0;
            }
        // Runs last, once the rows hold the new marks.
        OnAchievementBtn();
    }

    /// <summary>A challenge's reset as the row shows it: the year dropped, the time dropped, months and days joined by 月.</summary>
    public static string ResetText(string? time)
    {
        // "1234-05-17 08:00" loses its year, then everything from the blank, and ends as "05月17".
        // Null gives "", and text without four leading digits and a dash keeps its front.
        string text = time ?? "";
        if (text.Length >= 5 && text[4] == '-' && text[..4].All(char.IsAsciiDigit)) text = text[5..];
        int blank = text.IndexOf(' ', StringComparison.Ordinal);
        if (blank >= 0) text = text[..blank];
        return text.Replace("-", "月", StringComparison.Ordinal);
    }

    /// <summary>"EventAchievementReward": asks for one reward; a claim while another is awaited is ignored.</summary>
    public void AchievementReward(ChineseAchievementMdl record, Transform row, int kind)
    {
        if (isRewarding) return;
        (mCurrReward, mCurrTrans, typeMdl) = (record, row, kind);
        isRewarding = true;
        var request = new get_achievement_gift { achievement_id = record.Id, gift_type = kind == 1 ? "pass" : "base" };
        request.Set();
        Send(HttpTcpPort.Get_Achievement_Gift, request, GetAchievementGiftSmg);
    }

    public void GetAchievementGiftSmg(string smg, int code)
    {
        // Released before the code is checked, so that a failed claim can be tried again.
        isRewarding = false;
        if (code != 0 || mCurrReward is not { } record)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        // Marked here from the kind stored at sending, so the refresh below shows the reward as
        // claimed without asking for the list again.
        if (typeMdl == 1) record.IsPassReward = 2;
        else record.IsBaseReward = 2;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        var gift = data?["gift"];
        string? type = ReplyText.Text(gift?["type"]);
        int id = ReplyText.Int(gift?["id"]), num = ReplyText.Int(gift?["num"]);
        if (type == "cloth")
        {
            IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = id;
        }
        var parent = Transform.Parent;
        AwardMgr.ShowAwardUI(id, parent, () =>
        {
            // The window may have been destroyed by the time this callback runs, so its parent is
            // tested first.
            if (parent.IsAlive()) parent!.SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        }, num, type, null, null);
        int point = ReplyText.Int(data?["point"]);
        // A zero or absent total leaves the known points standing instead of wiping them.
        if (point != 0) UserPlayer.Instance.AchievementPoint = point;
        if (type == "money_chinese") EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterChinesePay, num);
        ResetPassBron();
    }

    /// <summary>The points and every row's marks and buttons, without rebuilding the list: rows keep their places.</summary>
    public void ResetPassBron()
    {
        PointNumber!.Content = UserPlayer.Instance.AchievementPoint.ToString(CultureInfo.InvariantCulture);
        // The points label is updated even while the window is hidden; the rows are not.
        if (!SceneObject.ActiveSelf) return;
        foreach (var row in ma!.SceneObject.GetComponentsInChildren<AchievementItem>(true)) row.ResetPassBron();
    }
}
