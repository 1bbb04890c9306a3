using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// The growth rewards: one row per story, locked until the partner reaches the story's level, its story replayed on
// every tap and its gift claimed once.
public partial class EducationNpcIntroduce
{
    public const string LockedText = "103073";
    public const string DialogTemplate = "Prefab/MainMenu/Dialogs_Task_Plane";
    private static readonly Color Unlocked = new(1, 1, 1, 1), Locked = new(63 / 255f, 63 / 255f, 63 / 255f, 1);

    /// <summary>A claim is in flight: a tap meanwhile replays the story and sends nothing more.</summary>
    public bool isClaiming;

    public void SetAwardListItem(int id)
    {
        var root = Root;
        var partner = EducationView._PartnerNpcList.GetValueOrDefault(id);
        var stories = partnerList?.education_story ?? [];
        for (int i = 0; i < EducationQueryLayout.RewardRows; i++)
        {
            var row = EducationQueryLayout.AwardRow.Get(root, i);
            // A row past the partner's stories holds none, as a story without a name.
            if (i >= stories.Length || stories[i] is not { } s || string.IsNullOrEmpty(s.name))
            {
                row.SceneObject.Active = false;
                continue;
            }
            Award!.SceneObject.Active = partner?.owner == 1;
            string[] condition = (s.condition ?? "").Split(':');
            string word = condition[0], level = condition.Length > 1 ? condition[1] : "";
            EducationQueryLayout.AwardAttribute.Get(root, i).Content = FontTool.NatureTool(word);
            EducationQueryLayout.AwardLevel.Get(root, i).Content = level;
            EducationQueryLayout.AwardTitle.Get(root, i).Content = s.name;
            var cloth = EducationQueryLayout.AwardCloth.Get(root, i);
            var icon = EducationQueryLayout.AwardIcon.Get(root, i);
            cloth.SceneObject.Active = false;
            icon.SceneObject.Active = false;
            EducationQueryLayout.AwardGot.Find(root, i).Active = false;
            SetType(s.gift_type ?? "", s.gift_id, s.gift_type == "cloth" ? cloth : icon, EducationQueryLayout.AwardGiftText.Get(root, i), s.gift_num,
                EducationQueryLayout.AwardCount.Get(root, i));
            row.SceneObject.Active = true;
            var claim = EducationQueryLayout.AwardClaim.Get(root, i);
            claim.OnClick.RemoveAllListeners();
            int at = i;
            claim.OnClick.AddListener(() => ClaimOnclick(at, s));
            bool open = SetAwardState(word, id, FontTool.tryParse(level));
            row.Color = open ? Unlocked : Locked;
            EducationQueryLayout.AwardLock.Find(root, i).Active = !open;
        }
        foreach (int n in partner?.reward_got ?? [])
            if (n >= 1 && n <= EducationQueryLayout.RewardRows) EducationQueryLayout.AwardGot.Find(root, n - 1).Active = true;
    }

    /// <summary>Whether the NPC's level in the nature word reaches the level; false for a word that is no nature.</summary>
    public bool SetAwardState(string type, int id, int level) =>
        NpcPropertyMgr.ReadingOrder.Contains(type) && EducationView._PartnerNpcList.TryGetValue(id, out var partner) && partner[type].Level >= level;

    // A locked reward only says so; an open one plays its story and is claimed unless it was before.
    private void ClaimOnclick(int i, PartnerStory story)
    {
        if (EducationQueryLayout.AwardLock.Find(Root, i).Active)
        {
            EducationQueryLayout.TipText.Get(Root).Content = Language.Instance.Get(LockedText);
            Tip!.Active = true;
            return;
        }
        GetEducationPartnerReward(i + 1, story);
    }

    /// <summary>Plays the story of reward <paramref name="num"/> and claims the reward when it is not claimed yet.</summary>
    public void GetEducationPartnerReward(int num, PartnerStory story)
    {
        sto = story;
        PlayDT();
        if (EducationView._PartnerNpcList.GetValueOrDefault(Npc_id)?.reward_got.Contains(num) == true || isClaiming) return;
        awardnum = num;
        isClaiming = true;
        int npc = Npc_id;
        var record = new GetEducationPartnerReward(EducationView.TryNpcid(npc), num);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Education_Partner_Reward, (smg, error) =>
        {
            if (this.IsAlive()) SetEducationPartnerReward(smg, error, npc, num, story);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>Plays the story being claimed on the dialogue player, made over the query when there is none.</summary>
    public void PlayDT()
    {
        dialogTrees = PartyTaskDialog.Instance;
        if (dialogTrees is null)
        {
            var made = HttpInitCreat.InitHttpInitCreat(DialogTemplate, Transform.Parent, Vector3.Zero, 0);
            dialogTrees = made?.GetComponentInChildren<PartyTaskDialog>(true) ?? PartyTaskDialog.Instance;
        }
        else dialogTrees.SceneObject.SetActive(true);
        Log.Info("OnclickAccpet : " + sto?.dt);
        dialogTrees?.Windows_Action(sto?.dt ?? "", null, true, false, false, true, false);
    }

    public void SetEducationPartnerReward(string smg, int error) =>
        SetEducationPartnerReward(smg, error, Npc_id, awardnum, sto);

    // The reply names the partner and the reward it was sent for: the card may show another partner by now.
    private void SetEducationPartnerReward(string smg, int error, int npc, int num, PartnerStory? story)
    {
        isClaiming = false;
        Log.Info(smg);
        var parent = Transform.Parent;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, parent, null, 0, 0);
            return;
        }
        if (EducationView._PartnerNpcList.GetValueOrDefault(npc) is { } partner && !partner.reward_got.Contains(num)) partner.reward_got.Add(num);
        if (npc == Npc_id && num >= 1 && num <= EducationQueryLayout.RewardRows) EducationQueryLayout.AwardGot.Find(Root, num - 1).Active = true;
        if (story is null || gift_Info is null) return;
        gift_Info.rewardList.Clear();
        gift_Info.ReveiceGrowing(story.gift_id, story.gift_type ?? "", story.gift_num, parent);
        gift_Info.GrowingRewardShow();
    }
}
