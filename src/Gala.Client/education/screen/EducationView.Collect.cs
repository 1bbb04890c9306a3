/*
 * Turns the reply to the collect-all request into rewards: it splits each work's members into
 * partner experience and item gifts, hands the experience to NpcPropertyMgr and gathers the gifts
 * in gift_Info. The results of the last collection are emptied first, because both objects outlive
 * a single one. After the last work SetProExp is started, then the running works and the partner
 * maps are loaded again. FollowText supplies the gift lines for works whose is_follow is 1.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Education;

// Collecting every finished work at once: each partner's experience, then the item rewards, in pop-ups one at a time.
public partial class EducationView
{
    public void SetEducationWorkAllReward(string smg, int error)
    {
        if (!this.IsAlive() || Data(smg, error) is not JsonArray works) return;
        gift_Info.rewardList.Clear();
        gift_Info.ClothReward.Clear();
        var mgr = NpcPropertyMgr.Instance;
        mgr.FriendTxt.Clear();
        mgr.NpcPro.Clear();
        mgr.NpcProid.Clear();
        for (int n = 0; n < works.Count; n++)
        {
            if (works[n] is not JsonObject work) continue;
            // The map is new for each work and sums by type, so two members of one type with 5 and
            // 10 give 15; the partners of the work then share it.
            var exp = new Dictionary<string, int>();
            foreach (var (_, member) in work)
            {
                if (member is not JsonObject reward) continue;
                string type = ReplyText.Value(reward["type"]);
                int num = ReplyText.Int(reward["num"]);
                if (EducationPartnerSelect.TypeValue(type) != -1) exp[type] = exp.GetValueOrDefault(type) + num;
                else if (reward["id"] is not null) gift_Info.ReveiceGrowing(ReplyText.Int(reward["id"]), type, num, ScreenParent);
            }
            string follow = work["is_follow"] is not null && ReplyText.Int(work["is_follow"]) == 1 ? FollowText(ReplyText.Int(work["work_id"])) : "";
            if (work["partner_list"] is not JsonArray partners) continue;
            foreach (var p in partners)
            {
                int partner = ReplyText.Int(p);
                mgr.PropertyAward(n, exp, partner, follow);
                // The partner is marked free without waiting for the reload; the map is keyed by
                // NPC, so the partner id is translated first.
                if (_PartnerNpcList.TryGetValue(mgr.TryPanterid(partner), out var state)) state.is_occupied = 0;
            }
        }
        // One pop-up at a time: the rewards wait for the partners' experience.
        mgr.SetProExp(gift_Info.rewardList.Count > 0 ? gift_Info.GrowingRewardShow : null);
        TaskValueChangeOnclick(true, 2);
        GetEducationPartner();
    }

    /// <summary>One line per follow gift of the work, each with its place; a gift without an id gives none.</summary>
    public string FollowText(int workId)
    {
        if (!_educationWorks.TryGetValue(workId, out var row)) return "";
        string text = "";
        for (int p = 0; p < row.education_work_follow_gift.Length; p++)
        {
            var gift = row.education_work_follow_gift[p];
            if (string.IsNullOrEmpty(gift?.id)) continue;
            // The number is the gift's place in the array: with ids at indexes 0 and 2 only, the
            // lines are numbered 1 and 3.
            string prefix = Language.Instance.Format(FollowGiftText, (p + 1).ToString(CultureInfo.InvariantCulture));
            text += gift_Info.SetType(prefix, gift.type ?? "", gift.id, gift.num) + "\n";
        }
        return text;
    }
}
