using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Engine;
using Gala.Server.Testing;
using L = Gala.Client.Activity.ActiveCenterItemLayout;
using R = Gala.Client.Activity.ActiveCenterRankListLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// A ranking activity's list as a player opens it from its card: the dates and introduction in the activity's skin,
/// her own place and the top rows from "get_ranking_top", counted from the balls she dances, the reward poster, and
/// what a refusal or a bare answer shows. The sample ranking 4150013 is its own server id.
/// </summary>
public sealed class ActiveCenterRankingTests : ActiveCenterTest
{
    public const int Rank = 4150013;

    private static ActiveCenterRankList? List => Page.activeCenterRank;
    private static SceneObject Root => List!.SceneObject;

    /// <summary>A ball danced, as the ball sends its entry and its leave: each counts its flowers, a point at least.</summary>
    private void Dance()
    {
        string uid = Gala.Client.Net.UserPlayer.Instance.uid, ball = "3001001";
        World.Driver.Send("enter_chapter", new JsonObject
        {
            ["uid"] = uid, ["chapter_id"] = ball, ["cloth_id_list"] = new JsonArray(), ["friend_user_id"] = "-1", ["npc_id_list"] = new JsonArray(), ["idiosoma_id"] = 0,
        });
        World.Driver.Send("leave_chapter", new JsonObject { ["uid"] = uid, ["chapter_id"] = ball });
    }

    private ActiveCenterRankList OpenRanking(bool reach = true)
    {
        if (reach || Window is not { ActiveInHierarchy: true }) OpenCentre(reach);
        ScrollTo(Rank);
        int asked = Sent("get_ranking_top");
        TapAfterHold(L.RankButton.Get(CardOf(Rank)));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_ranking_top") > asked, 5), "the list never asked for its ranking");
        Pump(1);
        return List!;
    }

    [Fact]
    public void Her_own_count_ranks_her_and_the_list_shows_the_activitys_dates_introduction_skin_and_her_row_at_the_top()
    {
        Reach();
        Dance();
        Dance();
        var list = OpenRanking(reach: false);

        Assert.True(Root.ActiveInHierarchy);
        Assert.Equal("2026/01/01 - 2030/12/31", R.Time.Get(Root).Content);
        Assert.StartsWith("Dance at the balls", R.Introduce.Get(Root).Content);
        // The skin of the activity's server id dresses the list, its introduction's backing and the reward button.
        Assert.Equal("rank_bg", R.Frame.Get(Root).Sprite?.Name);
        Assert.Equal("introduce_bg", R.IntroduceBack.Get(Root).Sprite?.Name);
        Assert.Equal("reward_bg", R.Reward.Get(Root).SceneObject.GetComponent<Image>()!.Sprite?.Name);
        Assert.Equal("item_bg", list.item_bg?.Name);

        var own = R.Self.Get(Root);
        Assert.Equal(("1", "2", "Ball points", Gala.Client.Net.UserPlayer.Instance.Nick),
            (own.rank_level!.Content, own.rank_num!.Content, own.rank_content!.Content, own.rank_name!.Content));
        Assert.Single(list.rankItemsList);
        var first = R.Rows.Get(Root).Transform.GetChild(0).SceneObject.GetComponent<RankItem>()!;
        Assert.Equal(("1", "2"), (first.rank_level!.Content, first.rank_num!.Content));
        Assert.NotNull(first.rank_icon!.Material);

        // The reward poster opens over the list; return closes the poster first, then the list.
        TapAfterHold(R.Reward.Get(Root));
        Assert.True(R.RewardPoster.Find(Root).ActiveSelf);
        Assert.Equal(1, list.state);
        TapAfterHold(R.Return.Get(Root));
        Assert.False(R.RewardPoster.Find(Root).ActiveSelf);
        Assert.True(Root.ActiveSelf);
        TapAfterHold(R.Return.Get(Root));
        Assert.False(Root.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Opening_the_same_ranking_twice_loads_its_skin_once_and_only_refreshes_the_rows()
    {
        var list = OpenRanking();
        Assert.Equal(1, list.SkinsLoaded);
        Assert.Equal("N/A", R.Self.Get(Root).rank_level!.Content);
        TapAfterHold(R.Return.Get(Root));

        Dance();
        OpenRanking(reach: false);
        Assert.Same(list, List);
        Assert.Equal(1, list.SkinsLoaded);
        Assert.Equal("1", R.Self.Get(Root).rank_level!.Content);
    }

    [Fact]
    public void A_refused_ranking_shows_the_prompt_and_no_list()
    {
        OpenCentre();
        World.Server.Faults.Add("get_ranking_top", Fault.ResultCode(19883));
        OpenRanking(reach: false);
        Assert.True(ErrorPromptShown);
        Assert.False(Root.ActiveSelf);
    }

    [Fact]
    public void An_answer_without_top_rows_or_reward_poster_leaves_only_her_row_and_hides_the_reward_button()
    {
        OpenCentre();
        World.Server.Faults.Add("get_ranking_top", Fault.ResultCode(0, new JsonObject
        {
            ["show_reward_poster"] = 0, ["user_ranking"] = new JsonObject { ["num"] = 2, ["total"] = 1000, ["index"] = 150 },
        }));
        var list = OpenRanking(reach: false);
        Assert.True(Root.ActiveSelf);
        Assert.Empty(list.rankItemsList);
        Assert.All(Enumerable.Range(0, R.Rows.Get(Root).Transform.ChildCount),
            i => Assert.False(R.Rows.Get(Root).Transform.GetChild(i).SceneObject.ActiveSelf));
        Assert.Equal("Top \n15%", R.Self.Get(Root).rank_level!.Content);
        Assert.False(R.Reward.Get(Root).SceneObject.ActiveSelf);
    }
}
