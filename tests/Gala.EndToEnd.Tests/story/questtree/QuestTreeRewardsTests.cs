/*
 * Checks what the player sees when a node's gifts are listed, awarded or reviewed, by tapping the
 * node's pop-up on the map. Tests that submit prepare the player with WaltzDone, open the map and
 * then the node, tap the bottom button and let TapThroughRewards clear the reward pop-ups. Script
 * replaces the server's answer where a test needs a suit or a refusal. The remaining tests look at
 * the rows of the reward page and at the dialogue review, which takes the place of the pop-up's
 * main part while it is open.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Npc;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Questtree;
using Gala.Engine;
using P = Gala.Client.Story.Questtree.TaskNewPropupLayout;
using R = Gala.Client.Story.Questtree.TaskNewRewardItemLayout;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>A node's reward page, its submission with the rewards shown in turn, and the review of its dialogues.</summary>
public sealed class QuestTreeRewardsTests : QuestTreeTest
{
    /// <summary>The moonlit waltz done: both nodes above it submitted and its three steps met.</summary>
    private void WaltzDone(Gala.Server.Net.PlayerState s)
    {
        // The three steps are met through two different lists: tasks 2020398 and 2020400 count as
        // completed tasks, while condition 6200007 counts as a committed one.
        s.Level = 120;
        s.SubmittedQuestTreeNodes.AddRange([Root, Silver]);
        s.CompletedTasks.AddRange([2020398, 2020400]);
        s.CommittedQuestTreeConditions.Add(6200007);
    }

    [Fact]
    public void Submitting_a_node_shows_its_experience_each_cloth_and_the_favour_in_turn_then_refreshes_the_map()
    {
        ReachWith(WaltzDone);
        var map = OpenMap();
        var propup = OpenNode(map, Waltz);
        Assert.Equal(BtnBottom_State.BtnBottom_State_03, propup.m_btnBottomState);
        // Opening the map has already sent this request, so the count is taken just before the tap
        // and only a later increase proves a refresh.
        int trees = Sent("get_quest_tree");

        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        var seen = TapThroughRewards(propup);

        // Experience comes first, then one pop-up for each of the three cloths, then the favour.
        // The clones share a name, so the cloth ids themselves are checked through clothreward
        // below.
        Assert.Equal(["Loots_ExpNew(Clone)", "Loots_Cloth(Clone)", "Loots_Cloth(Clone)", "Loots_Cloth(Clone)", "Npc_Favor(Clone)"], seen);
        Assert.True(Sent("get_quest_tree") > trees, "the map did not ask for the node states again");
        Assert.Equal([1000002, 1000003, 1000004], propup.clothreward);
        Assert.Contains(Waltz, Stored().SubmittedQuestTreeNodes);
        // Gives the refreshed node states time to arrive before the map's copy is read.
        Pump(0.5);
        Assert.Equal(ItemState.ItemState_Reward, map.getObjFormNodeId(Waltz)!.getServerDate().item_state);
    }

    [Fact]
    public void A_suit_queues_each_of_its_pieces_and_hands_them_twice_to_the_suit_progress_panel_and_level_0_queues_no_experience()
    {
        ReachWith(WaltzDone);
        var map = OpenMap();
        var propup = OpenNode(map, Waltz);
        // No shipped suit is relied on: this one is added to the shared manager under its own id,
        // with three pieces whose order the queue must keep.
        SuitModleMgr.Instance.DicSuit[8900001] = new Suit { id = 8900001, name = "Three Piece", suitPartModle = [1000002, 1000003, 1000004] };
        try
        {
            // The scripted answer awards only the suit. Level 0 and an empty npc_favor mean that
            // neither an experience nor a favour pop-up may show up among those seen.
            Script("submit_quest_tree_node", 0, new JsonObject
            {
                ["award_list"] = new JsonArray(new JsonObject { ["type"] = "set", ["param"] = "8900001", ["num"] = "1" }),
                ["exp_item"] = new JsonObject { ["level"] = 0, ["current_exp"] = 0, ["level_up_exp"] = 0, ["exp"] = 0 },
                ["npc_favor"] = new JsonObject(),
            });
            Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
            var seen = TapThroughRewards(propup);

            Assert.Equal(["Loots_Cloth(Clone)", "Loots_Cloth(Clone)", "Loots_Cloth(Clone)"], seen);
            // Three pieces give three pop-ups but six entries here, because the list holds the
            // whole run twice. Its length is therefore not the number of pop-ups shown.
            Assert.Equal([1000002, 1000003, 1000004, 1000002, 1000003, 1000004], propup.clothreward);
        }
        finally
        {
            // The manager is a singleton, so the suit is removed even when an assertion fails;
            // otherwise later tests would find it.
            SuitModleMgr.Instance.DicSuit.Remove(8900001);
        }
    }

    [Fact]
    public void A_refused_submission_shows_the_prompt_queues_nothing_and_the_pop_up_stays()
    {
        ReachWith(WaltzDone);
        var propup = OpenNode(OpenMap(), Waltz);
        // Any non-zero code is a refusal here. It is scripted after the node has opened, so only
        // the submission meets it.
        Script("submit_quest_tree_node", 19311);
        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.True(propup.SceneObject.ActiveSelf);
        Assert.Empty(propup.rewardArray);
        // Looks for every kind of reward pop-up, since an empty queue alone would not show that
        // none had been opened.
        Assert.Null(PopUps.Select(Shown).FirstOrDefault(p => p is not null));
    }

    /// <summary>
    /// Columns are kind, id, count, expected name, whether the frame shows and whether the
    /// blueprint mark shows. Design 6000001 and cloth 1000122 both lead to the same gown, while
    /// 6000000 and the unknown kind must give an empty name instead of failing. The frame follows
    /// the kind, so the nameless blueprint is still framed.
    /// </summary>
    public static TheoryData<string, int, int, string, bool, bool> RewardCases() => new()
    {
        // A count of 1 shows the name alone; a design id is turned into the cloth it makes, a lower one is a cloth id.
        { "cloth", 1000002, 1, "Moonlit Chignon", true, false },
        { "cloth", 1000002, 2, "Moonlit Chignon x2", true, false },
        { "material", 2000001, 3, "Silk Thread x3", false, false },
        { "blueprint", 6000001, 1, "Clockwork Ballgown" , true, true },
        { "blueprint", 1000122, 1, "Clockwork Ballgown", true, true },
        { "blueprint", 6000000, 1, "", true, true },
        { "exp", 0, 120, "Exp x120", false, false },
        { "no_such_kind", 1, 1, "", false, false },
    };

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void A_reward_on_the_reward_page_is_named_and_framed_by_its_kind(string type, int id, int num, string name, bool framed, bool blueprint)
    {
        // Rose can be opened once Root is submitted. Its own gifts do not matter here, as the test
        // adds a row of its own.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); });
        var propup = OpenNode(OpenMap(), Rose);
        // The row is built from the template and filled directly, so a kind can be tried without a
        // node that awards it.
        var item = Resources.Load<Template>(R.Template)!.Instantiate(TaskNewPropupLayout.Rewards.Find(propup.SceneObject).Transform);
        R.Item.Get(item).setRewardItemDate(new RewardItemDate(type, id, num));

        // The pattern word is expected only after a real name: 6000001 gives the gown's name plus
        // the word, 6000000 gives an empty string and not the word alone.
        string shown = R.Name.Get(item).Content;
        // A blueprint's name ends with the word for a pattern.
        if (type == "blueprint" && name.Length > 0) Assert.Equal(name + Language.Instance.Get("21000"), shown);
        else Assert.Equal(name, shown);
        Assert.Equal(framed, R.Frame.Get(item).SceneObject.ActiveSelf);
        Assert.Equal(blueprint, R.Blueprint.Get(item).SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_page_lists_each_gift_of_the_node()
    {
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.Add(Root); });
        var propup = OpenNode(OpenMap(), Rose);
        var rows = Children(P.Rewards.Find(propup.SceneObject));
        // Assert.Single fails on an empty page as well as on a second row. Only the count suffix
        // is compared next, so the gift's name may change freely.
        var coin = Assert.Single(rows);
        Assert.EndsWith(" x500", R.Name.Get(coin).Content, StringComparison.Ordinal);
    }

    [Fact]
    public void The_review_numbers_the_trees_across_an_empty_entry_and_a_replay_moves_the_map_aside_and_back()
    {
        // Root is already submitted, which is what turns the bottom button from submitting into
        // reviewing.
        ReachWith(s => { s.Level = 120; s.SubmittedQuestTreeNodes.AddRange([Root, Silver]); s.CompletedTasks.Add(2020007); });
        var map = OpenMap();
        var propup = OpenNode(map, Root);
        Assert.Equal(BtnBottom_State.BtnBottom_State_04, propup.m_btnBottomState);
        // Must be set before the tap, because the list of trees is built when the review opens.
        propup.csvDate!.nodes_dt = ["DT13", "", "DT14"];

        Tap(P.Bottom.Get(propup.SceneObject).SceneObject);
        var review = Shown(ReplayListLayout.Clone)!;
        Assert.False(P.Main.Find(propup.SceneObject).ActiveSelf);
        // Labels count positions in the list, not visible rows: index 0 gives Story 1, the empty
        // index 1 gives no row but keeps its number, and index 2 gives Story 3.
        var labels = Children(ReplayListLayout.Trees.Find(review)).Select(t => ReplayTreeLayout.Label.Get(t).Content).ToList();
        Assert.Equal(["Story 1", "Story 3"], labels);

        // During the replay the map is shifted to DialogAside and the review flag is set. The map
        // must return to 0 by itself once the talk has been played to its end.
        Tap(ReplayTreeLayout.Play.Get(Children(ReplayListLayout.Trees.Find(review))[0]).SceneObject);
        Assert.Equal(TaskNewMain.DialogAside, map.Transform.AnchoredPosition.X);
        Assert.True(Gala.Client.Story.LoadNpcTask.isPlotToReview);
        PlayTalk(PartyTaskDialog.Instance!);
        Pump(0.3);
        Assert.Equal(0, map.Transform.AnchoredPosition.X);

        // Closing the review, not the end of the replay, is what brings the pop-up's main part
        // back.
        Tap(ReplayListLayout.Close.Get(review).SceneObject);
        Assert.Null(Shown(ReplayListLayout.Clone));
        Assert.True(P.Main.Find(propup.SceneObject).ActiveSelf);
    }
}
