/*
 * Tests claiming achievement rewards and point rungs, and how the list reports them. The
 * constructor writes one row to each table, so the ids in Claim and ClaimRung are fixed and a test
 * varies just the reward kind and the player's state. Progress, points and passes are set through
 * EditPlayer, which stands in for playing the board. A base claim adds points under the scene id
 * 8001001, and the rung is measured against that same total.
 */
using System.Text.Json.Nodes;
using Gala.Server.Story.Adventure;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>
/// "get_achievement_list", "get_achievement_gift" and "get_achievement_point_gift" on one achievement (goal 3, 10
/// points, its pass reward behind pass 3001) and one rung (20 points, its pass reward behind pass 3001).
/// </summary>
public sealed class AchievementTests : ServerTest
{
    public AchievementTests()
    {
        Directory.CreateDirectory(TablesFolder);
        // The row pays 200 coins as its base reward and 20 diamonds as its pass reward, and the
        // last column, 3, is the goal the count must reach.
        File.WriteAllText(Path.Combine(TablesFolder, "Achievement.csv"),
            "achievements\r\nachievement_id,achievement_type,achievement_scene_id,achievement_reward_passport_id,achievement_point,"
            + "achievement_base_reward_type,achievement_base_reward_id,achievement_base_reward_num,achievement_pass_reward_type,"
            + "achievement_pass_reward_id,achievement_pass_reward_num,achievement_target_num1\r\n"
            + "8201001,challenge,8001001,3001,10,coin,0,200,diamond,0,20,3\r\n");
        // The rung pays 3 of material 2000001 as its base reward and 300 coins as its pass reward.
        File.WriteAllText(Path.Combine(TablesFolder, "AchievementPointGift.csv"),
            "rungs\r\nachievement_point_id,achievement_point_scene_id,achievement_point_num,achievement_point_gift_type,achievement_point_gift_id,"
            + "achievement_point_gift_num,achievement_point_passport_id,achievement_point_passgift_type,achievement_point_passgift_id,achievement_point_passgift_num\r\n"
            + "8301001,8001001,20,material,2000001,3,3001,coin,0,300\r\n");
    }

    private Task<Answer> Claim(string kind) =>
        Client.Game("get_achievement_gift", new JsonObject { ["achievement_id"] = 8201001, ["gift_type"] = kind });

    private Task<Answer> ClaimRung(string kind) =>
        Client.Game("get_achievement_point_gift", new JsonObject { ["point_gift_id"] = 8301001, ["gift_type"] = kind });

    /// <summary>
    /// Registers a player whose count is already stored: 3 meets the goal, 2 is one short.
    /// </summary>
    private async Task Done(int count)
    {
        await Client.AsNewPlayer("mei001");
        EditPlayer(s => s.Achievements["8201001"] = new AchievementProgress { Count = count });
    }

    [Fact]
    public async Task The_list_tells_progress_claims_points_and_the_next_reset_of_a_challenge()
    {
        await Done(3);
        Assert.Equal(0, (await Claim("base")).Result);

        var list = await Client.Game("get_achievement_list", new JsonObject());

        var item = list.Data["item"]!["8201001"]!;
        // After the base claim the count stays at 3 and the pass flag stays 0, so the two rewards
        // are tracked apart.
        Assert.Equal((1, 1, 0, 3), ((int)item["status"]!, (int)item["is_base_gift_get"]!, (int)item["is_pass_gift_get"]!, (int)item["quest_target_num1"]!));
        // The date depends on the test clock, so just the form and the reset hour of five are
        // checked.
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} 05:00:00$", (string)item["challenge_next_refresh_time"]!);
        Assert.Equal(10, (int)list.Data["point"]!["8001001"]!);
    }

    [Fact]
    public async Task A_base_claim_credits_its_reward_and_points_once()
    {
        await Done(3);
        int coins = 0;
        // The edit is used here to read the balance before the claims; it changes nothing in the
        // state.
        EditPlayer(s => coins = s.Currency("coin"));

        var first = await Claim("base");
        var again = await Claim("base");

        Assert.Equal(0, first.Result);
        Assert.Equal(("coin", 200, 10), ((string)first.Data["gift"]!["type"]!, (int)first.Data["gift"]!["num"]!, (int)first.Data["point"]!));
        Assert.Equal(AchievementRules.AlreadyClaimed, again.Result);
        // Two claims were sent, yet coins rise by 200 and points stand at 10, so the refused one
        // credited neither.
        EditPlayer(s => Assert.Equal((coins + 200, 10), (s.Currency("coin"), s.AchievementPoints["8001001"])));
    }

    /// <summary>
    /// Each refusal has one cause: 2 of 3 fails on the goal, the pass reward without pass 3001
    /// fails on the pass, and "other" fails on its kind although goal and pass are both in order.
    /// </summary>
    [Theory]
    [InlineData(2, "base", false, AchievementRules.NotReached)]
    [InlineData(3, "pass", false, AchievementRules.PassNeeded)]
    [InlineData(3, "pass", true, 0)]
    [InlineData(3, "other", true, AchievementRules.UnknownReward)]
    public async Task A_claim_needs_the_goal_met_and_for_the_pass_reward_the_pass(int count, string kind, bool pass, int result)
    {
        await Done(count);
        if (pass) EditPlayer(s => s.AdventurePasses.Add(3001));

        Assert.Equal(result, (await Claim(kind)).Result);
    }

    /// <summary>
    /// The limit is inclusive: 19 points are refused and 20 are enough. The pass is asked for just
    /// with the pass reward, as the second case claims the base reward without it.
    /// </summary>
    [Theory]
    [InlineData(19, "base", false, AchievementRules.NotReached)]
    [InlineData(20, "base", false, 0)]
    [InlineData(20, "pass", false, AchievementRules.PassNeeded)]
    [InlineData(20, "pass", true, 0)]
    public async Task A_rung_needs_its_points_and_for_the_pass_reward_the_pass(int points, string kind, bool pass, int result)
    {
        await Client.AsNewPlayer("mei002");
        EditPlayer(s =>
        {
            // Points are written directly, since one claim of the table's achievement gives 10 and
            // the rung needs 20.
            s.AchievementPoints["8001001"] = points;
            if (pass) s.AdventurePasses.Add(3001);
        });

        Assert.Equal(result, (await ClaimRung(kind)).Result);
    }

    [Fact]
    public async Task A_rung_claimed_is_listed_and_cannot_be_claimed_again_and_its_material_is_held()
    {
        await Client.AsNewPlayer("mei003");
        EditPlayer(s => s.AchievementPoints["8001001"] = 20);

        Assert.Equal(0, (await ClaimRung("base")).Result);
        Assert.Equal(AchievementRules.AlreadyClaimed, (await ClaimRung("base")).Result);

        // Rungs are listed under point_gift by their own id, apart from the achievements under
        // item.
        var gift = (await Client.Game("get_achievement_list", new JsonObject())).Data["point_gift"]!["8301001"]!;
        Assert.Equal((1, 0), ((int)gift["is_base_gift_get"]!, (int)gift["is_pass_gift_get"]!));
        // The stock is 3 rather than 6, so the refused second claim added no material.
        EditPlayer(s => Assert.Equal(3, s.Materials["2000001"]));
    }
}
