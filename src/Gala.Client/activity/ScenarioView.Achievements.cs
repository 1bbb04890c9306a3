/*
 * Joins the achievement rows of the table with the states the server sent in set_Scenario, and
 * draws them in two lists: the strip of the open party and the achievement panel. Both lists fill
 * child rows from position 0, reuse those already there and hide the rest. A claim goes from a
 * panel row's button to the server; its reply shows the reward, marks the state as claimed and
 * redraws the strip. The row paths are looked up by position, so Slot has to supply row k before
 * anything on it is filled.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using A = Gala.Client.Activity.AchieveItemLayout;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.Client.Activity;

// The parties' achievements: the strip in the party panel, the achievement panel and its claim.
public partial class ScenarioView
{
    public const string AchieveTemplate = "Prefab/MainMenu/Scenario/AchieveItem", StripTemplate = "Prefab/MainMenu/Scenario/Party_AchieveItem";
    public const string ProgressText = "103150";

    /// <summary>
    /// Together with AchieveInputObj this records the latest claim sent. The reply handler works
    /// from its own parameters instead, so a second claim sent before the first reply does not
    /// redirect it.
    /// </summary>
    public int AchievementId;
    public SceneObject? AchieveInputObj;
    public List<SceneObject> Party_AchieveList = [];
    /// <summary>
    /// Slot adds rows in child order, so an index here is also the row's position k;
    /// SetScenarioAchievementReward relies on that.
    /// </summary>
    public List<SceneObject> AchieveList = [];

    /// <summary>
    /// The states are keyed by the id as text. Null means the server sent none, which the lists
    /// show as progress 0, not complete and not claimed.
    /// </summary>
    private Scenario_party_achievement? Served(int id) => set_Scenario.party_achievement.GetValueOrDefault(Say(id));

    /// <summary>The state picture of an achievement: claimed wins over complete.</summary>
    public static string AchieveStatePicture(Scenario_party_achievement? served) =>
        served?.is_got == 1 ? "2_script_9" : served?.is_complete == 1 ? "2_script_10" : "2_script_11";

    /// <summary>The achievements of the open party in row order, in the party panel's strip.</summary>
    public void UpdatePartyAchive()
    {
        var parent = L.Party_AchieveParent.Find(Root);
        int k = 0;
        foreach (var a in _ScenarioAchievement.Values.Where(a => a.scenario_achievement_party == party_id))
        {
            var slot = Slot(parent, k, StripTemplate, Party_AchieveList);
            // Without a template no further row can be made; the rows already filled stay, and the
            // loop below still runs.
            if (slot is null) break;
            var served = Served(a.scenario_achievement_id);
            Picture(L.StripState.Get(Root, k), AchieveStatePicture(served));
            L.StripText.Get(Root, k).Content = Language.Instance.Format(ConditionText, a.scenario_achievement_name ?? "", Say(served?.num ?? 0),
                Say(a.scenario_achievement_unlock_num));
            slot.SetActive(true);
            k++;
        }
        // Hides rows left from a longer list: after a party with five achievements, one with three
        // hides positions 3 and 4 and keeps them for reuse.
        for (; k < parent.ChildCount; k++) parent.GetChild(k).SetActive(false);
    }

    // Slot k of a list: the one there, or a new row of the list's template.
    private static SceneObject? Slot(SceneObject parent, int k, string template, List<SceneObject> kept)
    {
        // k grows by one from 0, so a missing row is the next one after the last child.
        SceneObject? slot = k < parent.ChildCount ? parent.GetChild(k) : Resources.Load<Template>(template)?.Instantiate(parent.Transform);
        if (slot is null) return null;
        slot.Transform.LocalScale = System.Numerics.Vector3.One;
        // Each refresh passes over the same rows again; adding them twice would break the match
        // between list index and position.
        if (!kept.Contains(slot)) kept.Add(slot);
        return slot;
    }

    private void OpenAchievePanel(string partyid)
    {
        // Filled before it is shown, so the panel does not open on the previous list.
        SetAchievePanelList(partyid);
        ShowPanel(L.AchievementPanel, true);
    }

    /// <summary>The achievements of one party (its id as text), or with an empty id of every party of the event.</summary>
    public void SetAchievePanelList(string partyid)
    {
        // Drops 0, the empty slot, so that a row with party 0 is not taken for one of the event's.
        // With no event row the set is empty, and an empty id then lists nothing.
        var slots = Row?.scenario_party.Select(p => p.id).Where(p => p != 0).ToHashSet() ?? [];
        var shown = _ScenarioAchievement.Values.Where(a => partyid.Length == 0
            ? slots.Contains(a.scenario_achievement_party)
            : Say(a.scenario_achievement_party) == partyid);
        var parent = L.AchieveParent.Find(Root);
        int k = 0;
        foreach (var a in shown)
        {
            var slot = Slot(parent, k, AchieveTemplate, AchieveList);
            if (slot is null) break;
            FillAchieveSlot(slot, k, a);
            slot.SetActive(true);
            k++;
        }
        for (; k < parent.ChildCount; k++) parent.GetChild(k).SetActive(false);
    }

    private void FillAchieveSlot(SceneObject slot, int k, ScenarioAchievement a)
    {
        var served = Served(a.scenario_achievement_id);
        Picture(slot.GetComponent<Image>(), "3_script_5");
        Picture(A.Reward.Get(Root, k), "3_script_6");
        Picture(A.CountPlate.Get(Root, k), "3_script_9");
        A.Name.Get(Root, k).Content = a.scenario_achievement_name ?? "";
        A.Intro.Get(Root, k).Content = a.scenario_achievement_intro ?? "";
        A.Progress.Get(Root, k).Content = Language.Instance.Format(ProgressText, Say(served?.num ?? 0), Say(a.scenario_achievement_unlock_num));
        var claim = A.Claim.Get(Root, k);
        Picture(claim.SceneObject.GetComponent<Image>(), "3_script_7", true);
        Picture(A.NotYet.Get(Root, k), "4_script_6_1", true);
        Picture(A.Got.Get(Root, k), "3_script_8", true);
        // With no served state both are false: the claim button shows but cannot be pressed, with
        // the not-yet picture. Complete makes it pressable and hides that picture; claimed
        // replaces the button with the got picture.
        bool complete = served?.is_complete == 1, got = served?.is_got == 1;
        claim.Interactable = complete;
        A.NotYet.Get(Root, k).SceneObject.SetActive(!complete);
        claim.SceneObject.SetActive(!got);
        A.Got.Get(Root, k).SceneObject.SetActive(got);
        int id = a.scenario_achievement_id;
        // Rows are reused, so an earlier listener would otherwise stay and one press would also
        // claim the achievement shown here before.
        claim.OnClick.RemoveAllListeners();
        claim.OnClick.AddListener(() => GetScenarioAchievementReward(id, slot));
        // Clothes and other rewards have separate icons; only the matching one is filled and
        // shown, and stars are passed for clothes alone.
        bool isCloth = a.scenario_achievement_reward_type == SetCommonItem.ClothType;
        var cloth = A.Cloth.Get(Root, k);
        var other = A.Icon.Get(Root, k);
        SetCommonItem.Set_Item(a.scenario_achievement_reward_type ?? "", Foundation.Text.FontTool.tryParse(a.scenario_achievement_reward_id),
            Say(a.scenario_achievement_reward_num), A.RewardName.Get(Root, k), isCloth ? cloth : other, isCloth ? A.Stars.Find(Root, k) : null,
            A.Count.Get(Root, k));
        cloth.SceneObject.SetActive(isCloth);
        other.SceneObject.SetActive(!isCloth);
    }

    public void GetScenarioAchievementReward(int id, SceneObject obj)
    {
        AchievementId = id;
        AchieveInputObj = obj;
        // The callback captures this id and the pressed row, so the reply is matched to its own
        // claim.
        int sent = id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScenarioAchievementReward(sent)), HttpTcpPort.Get_Scenario_Achievement_Reward,
            (smg, error) => SetScenarioAchievementReward(smg, error, sent, obj), HttpPublishClient.GamePort);
    }

    public void SetScenarioAchievementReward(string smg, int error, int id, SceneObject obj)
    {
        // The reply can arrive after the screen is gone.
        if (!this.IsAlive()) return;
        // A refused claim only shows the prompt; the state is untouched and the button stays as it
        // was.
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        ShowReward(smg);
        // A row that is destroyed or not in the list is skipped, but the claim is still recorded
        // below.
        if (obj.IsAlive() && AchieveList.IndexOf(obj) is int k and >= 0)
        {
            A.Got.Get(Root, k).SceneObject.SetActive(true);
            A.Claim.Get(Root, k).SceneObject.SetActive(false);
        }
        var key = Say(id);
        // Creates the state when the server had sent none, so that the claim has an entry to be
        // marked on.
        if (!set_Scenario.party_achievement.TryGetValue(key, out var served)) set_Scenario.party_achievement[key] = served = new Scenario_party_achievement();
        served.is_got = 1;
        // Has to follow the mark above, since the strip reads is_got from the same state to choose
        // its picture.
        UpdatePartyAchive();
        UpdateSlider(set_Scenario.box_unlock);
    }
}
