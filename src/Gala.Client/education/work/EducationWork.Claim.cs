/*
 * Turns a running work whose countdown has ended into a claim, then handles the reply: counts,
 * dialogue, rewards, freed partners and a refreshed list. OfferClaim rewires the button,
 * GetEducationWorkReward sends the request, and SetEducationWorkReward does the rest, passing
 * experience on to ProductExpAward. Running works are numbered with the player's own first and
 * followed ones after, so comparing No with OwnCount tells the two kinds apart. The kind is then
 * carried as 0 for own and 1 for followed, also the keys of CurrentWork and CurrentWorkid.
 * Stepping between works, closing and reading a partner's progress are here as well.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// The claim of a finished running work: its gifts in pop-ups, its experience to every partner, the complete
// dialogue of an own work.
public partial class EducationWork
{
    /// <summary>The countdown of a running work has ended: the button becomes the claim.</summary>
    public void OutTimeTryOnclick()
    {
        // With OwnCount 2, positions 0 and 1 are own works and position 2 is the first followed
        // one.
        if (No < OwnCount) DispatchOutTime();
        else FollowOutTime();
    }

    public void DispatchOutTime() => OfferClaim(0);

    public void FollowOutTime() => OfferClaim(1);

    private void OfferClaim(int follow)
    {
        var root = SceneObject;
        EducationWorkLayout.ReceiveLabel.Get(root).Content = Say(ClaimText);
        EducationWorkLayout.ReceiveImage.Get(root).Sprite = SheetSprite(ClaimButton);
        EducationWorkLayout.OutTime.Find(root).Active = false;
        var button = EducationWorkLayout.Receive_btn.Get(root);
        button.Interactable = true;
        // The button's earlier listeners must go first, or a tap would run them along with the
        // claim.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => GetEducationWorkReward(follow));
    }

    public void GetEducationWorkReward(int followid)
    {
        if (InFlight) return;
        InFlight = true;
        var record = new Game.Sockets.GetEducationWorkReward(_id, followid);
        // The kind asked for travels with the callback, so the reply is handled by it and not
        // worked out again from No.
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Education_Work_Reward,
            (smg, error) => SetEducationWorkReward(smg, error, followid), HttpPublishClient.GamePort);
    }

    public void SetEducationWorkReward(string smg, int error) => SetEducationWorkReward(smg, error, No < OwnCount ? 0 : 1);

    private void SetEducationWorkReward(string smg, int error, int followid)
    {
        Log.Info(smg);
        // Cleared before the error check, so a refused claim leaves the screen open and the button
        // able to send again.
        InFlight = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, ScreenParent, "", 0, 0);
            return;
        }
        bool own = followid == 0;
        // Record, row and parent are read up front, because the screen is destroyed and the
        // running works are refreshed further down, while the dialogue and pop-ups still need
        // them.
        var record = EducationView.CurrentWork.GetValueOrDefault(own ? 0 : 1)?.GetValueOrDefault(_id);
        var row = Row;
        var parent = ScreenParent;
        if (EducationView.instance is { } view)
        {
            if (own) view.CanDispatchnum--;
            else view.CanFollownum--;
            view.SetCount();
        }
        // The reply can arrive after the player has closed the screen, so it is destroyed only if
        // still alive.
        if (this.IsAlive()) Destroy(SceneObject);
        if (own) PlayDT(record, row, parent);

        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        gift_Info.rewardList.Clear();
        gift_Info.ClothReward.Clear();
        var exp = new Dictionary<string, int>();
        // Only object members that have a type count as rewards, which passes over plain values
        // such as is_follow and partner_list. Experience of one type is summed, so entries of 10
        // and 5 give 15; anything else needs an id to be handed to gift_Info. A reply without data
        // gives no rewards.
        foreach (var (_, member) in data ?? [])
        {
            if (member is not JsonObject reward || reward["type"] is null) continue;
            string type = ReplyText.Value(reward["type"]);
            int num = ReplyText.Int(reward["num"]);
            if (EducationPartnerSelect.TypeValue(type) != -1) exp[type] = exp.GetValueOrDefault(type) + num;
            else if (reward["id"] is not null) gift_Info.ReveiceGrowing(ReplyText.Int(reward["id"]), type, num, parent);
        }
        bool isfollow = data?["is_follow"] is { } f && ReplyText.Int(f) == 1;
        // The reply's partner list wins, then the record's, then an empty one. This list decides
        // who is freed below, whereas experience prefers the record's list.
        var partners = data?["partner_list"] is JsonArray list ? list.Select(ReplyText.Value).ToList() : record?.partner_list ?? [];
        // One pop-up at a time: the rewards wait for the partners' experience.
        Action? rewards = gift_Info.rewardList.Count > 0 ? gift_Info.GrowingRewardShow : null;
        // With experience to show, the reward pop-up is passed along as the follow-up step;
        // without it, the pop-up opens directly, if there is one.
        if (exp.Count > 0) ProductExpAward(exp, isfollow, own, record?.partner_list ?? partners, row, rewards);
        else rewards?.Invoke();
        // Undoes the mark set when the work was accepted or followed, so these partners count as
        // free again.
        foreach (string p in partners) Occupy(Gala.Client.Foundation.Text.FontTool.tryParse(p), 0);
        EducationView.instance?.TaskValueChangeOnclick(true, TaskType);
        EducationView.GetEducationPartner();
    }

    public void ProductExpAward(Dictionary<string, int> keyValuePairs, bool isfollow) =>
        ProductExpAward(keyValuePairs, isfollow, No < OwnCount,
            EducationView.CurrentWork.GetValueOrDefault(No < OwnCount ? 0 : 1)?.GetValueOrDefault(_id)?.partner_list ?? [], Row, null);

    /// <summary>Every partner of the work gains the whole map; a followed work counts the player's one partner only, with no follow text.</summary>
    private static void ProductExpAward(Dictionary<string, int> keyValuePairs, bool isfollow, bool own, IReadOnlyList<string> partners, Csv_EducationWork? row,
        Action? then)
    {
        var mgr = NpcPropertyMgr.Instance;
        // These lists belong to the shared manager, so they are emptied before this claim's awards
        // are added.
        mgr.FriendTxt.Clear();
        mgr.NpcPro.Clear();
        mgr.NpcProid.Clear();
        if (own)
        {
            string t = "";
            if (isfollow && row is not null)
                for (int p = 0; p < row.education_work_follow_gift.Length; p++)
                {
                    // Numbering follows the position in the table, not the gifts shown: if the
                    // second entry has no id, the third is still labelled 3.
                    var gift = row.education_work_follow_gift[p];
                    if (string.IsNullOrEmpty(gift?.id)) continue;
                    t += new Gift_Info().SetType(Language.Instance.Format(FollowGiftText, Number(p + 1)), gift.type ?? "", gift.id, gift.num) + "\n";
                }
            foreach (string partner in partners) mgr.PropertyAward(0, keyValuePairs, Gala.Client.Foundation.Text.FontTool.tryParse(partner), t);
        }
        else if (partners.Count > 0) mgr.PropertyAward(0, keyValuePairs, Gala.Client.Foundation.Text.FontTool.tryParse(partners[0]), "");
        // Called once after all the PropertyAward calls, so the follow-up is handed over a single
        // time however many partners there are.
        mgr.SetProExp(then);
    }

    /// <summary>The complete dialogue of an own work, against the running work's partners.</summary>
    public void PlayDT() => PlayDT(EducationView.CurrentWork.GetValueOrDefault(0)?.GetValueOrDefault(_id), Row, ScreenParent);

    /// <summary>
    /// Without a record the partner list is empty, so no listed NPC can match and PlayDialogue
    /// plays nothing.
    /// </summary>
    private static void PlayDT(CanFollowWork? record, Csv_EducationWork? row, Transform? parent) =>
        PlayDialogue(row?.education_work_complete_dt_npc_id, row?.education_work_complete_dt_id, record?.partner_list ?? [], parent);

    public void SwitchRightTask()
    {
        if (No + 1 >= workcount) return;
        Switch(No + 1);
    }

    public void SwitchLeftTask()
    {
        if (No - 1 < 0) return;
        Switch(No - 1);
    }

    /// <summary>
    /// Moves to position p, or stays put when no entry exists there. For running works p is split
    /// over two lists: with three own works, p = 4 reads index 1 of the followed ones.
    /// </summary>
    private void Switch(int p)
    {
        string? entry;
        if (TaskType != 2) entry = p < List_workid.Count ? List_workid[p] : null;
        else
        {
            int own = OwnCount;
            var ids = EducationView.CurrentWorkid.GetValueOrDefault(p < own ? 0 : 1);
            int at = p < own ? p : p - own;
            entry = ids is not null && at < ids.Count ? ids[at] : null;
        }
        if (entry is null) return;
        // A running work's countdown starts again from its record, as the list would show it.
        stattime = 0;
        Assignment(p, entry);
    }

    /// <summary>
    /// Passing the scene object selects the inherited overload, not the parameterless Destroy
    /// below, which only detaches listeners and resets state.
    /// </summary>
    public void CloseOnClick() => Destroy(SceneObject);

    public void Destroy()
    {
        var root = SceneObject;
        EducationWorkLayout.Close.Get(root).OnClick.RemoveAllListeners();
        EducationWorkLayout.Left.Get(root).OnClick.RemoveAllListeners();
        EducationWorkLayout.Right.Get(root).OnClick.RemoveAllListeners();
        EducationWorkLayout.Receive_btn.Get(root).OnClick.RemoveAllListeners();
        ParentID.Clear();
        stattime = 0;
        EducationView.GetEducationPartner();
    }

    /// <summary>One partner's progress in one experience type; only the type for any other type.</summary>
    public NpcExp GetNpcPro(int id, string type)
    {
        // The type is checked before its ending is cut off, so the slice only sees known keys;
        // "warm_exp" looks up "warm". The id must be a key of _PartnerNpcList, which Occupy gets
        // from a partner id through TryPanterid.
        var exp = new NpcExp { type = type };
        if (EducationPartnerSelect.TypeValue(type) == -1 || !EducationView._PartnerNpcList.TryGetValue(id, out var partner)) return exp;
        var nature = partner[type[..^"_exp".Length]];
        exp.level = nature.Level;
        exp.Maxlevel = nature.MaxLevel;
        exp.Level_up_exp = nature.Level_up_exp;
        exp.Current_exp = nature.Current_exp;
        exp.Exp = nature.Exp;
        return exp;
    }

    public void SetGen(string id, Image image) => GetAwardProproperty.SetGen(id, image);
}
