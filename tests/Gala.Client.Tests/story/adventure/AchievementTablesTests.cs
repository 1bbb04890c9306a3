/*
 * Checks the achievement and point-reward tables: which rows a tab of an adventure lists, in what
 * order, and how owning a pass opens them. Tests write a table, and the first lookup loads it.
 * Lookups and lists share the same row objects, so a flag set through a lookup decides the place
 * in the next list. In the reward flags 1 stands for a reward waiting to be claimed and 2 for one
 * already taken. Opening a pass changes the loaded rows, not the file.
 */
using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>The adventure's achievement and point-reward tables, the display order of the list and the passes.</summary>
public sealed class AchievementTablesTests : ClientTest
{
    private const string Header = "achievement_id,achievement_name,achievement_type,achievement_text,achievement_scene_id,"
        + "achievement_reward_passport_id,achievement_point,achievement_base_reward_type,achievement_base_reward_id,"
        + "achievement_base_reward_num,achievement_pass_reward_type,achievement_pass_reward_id,achievement_pass_reward_num,"
        + "achievement_target_num1,achievement_target_num2,achievement_target_num3,achievement_passport_id";

    /// <summary>
    /// The two pass ids do different jobs: activate fills the reward pass column behind
    /// IsPassActivate, and passport fills the last column behind IsPassport. With the defaults a
    /// row's pass reward stays closed and the row itself is open.
    /// </summary>
    private static string Row(int id, string type = "achievement", int scene = 8001001, int activate = 3001, int passport = 0) =>
        $"{id},A{id},{type},text,{scene},{activate},10,coin,0,100,diamond,0,5,3,0,0,{passport}";

    private void WriteAchievements(params string[] rows) =>
        WriteTable(ShippedFolder, "Achievement", "achievements\r\n" + Header + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void Claimable_rows_come_first_then_unfinished_then_finished_ones()
    {
        WriteAchievements(Row(1), Row(2), Row(3), Row(4));
        var (x, z, done) = (Get(1), Get(3), Get(4));
        // Row 1 has taken its base reward and can claim its pass reward; row 3 has a base reward
        // waiting, which ranks higher. Row 2 is untouched and so unfinished, and row 4 has taken
        // both, which gives 3, 1, 2, 4.
        x.IsCompleted = true; x.IsBaseReward = 2; x.IsPassReward = 1; x.IsPassActivate = true;
        z.IsCompleted = true; z.IsBaseReward = 1;
        done.IsCompleted = true; done.IsBaseReward = 2; done.IsPassReward = 2;

        var list = ChineseAchievementMdl.GetSceneAllChineseAchievement(8001001, "achievement");

        Assert.Equal(new[] { 3, 1, 2, 4 }, list.Select(r => r.Id));
    }

    [Fact]
    public void A_pass_reward_waiting_without_the_pass_comes_after_one_with_it_and_a_row_fitting_no_group_is_logged()
    {
        WriteAchievements(Row(1), Row(2), Row(3));
        foreach (int id in new[] { 1, 2, 3 }) Get(id).IsCompleted = true;
        // Both rows have a pass reward waiting, but row 1 lacks the pass and falls behind row 2.
        // Row 3 is completed with nothing waiting or taken, fits no group, and is left out of the
        // list with a log entry.
        Get(1).IsPassReward = 1;
        Get(2).IsPassReward = 1; Get(2).IsPassActivate = true;

        var list = ChineseAchievementMdl.GetSceneAllChineseAchievement(8001001, "achievement");

        Assert.Equal(new[] { 2, 1 }, list.Select(r => r.Id));
        Assert.Contains(Logged, e => e.Message.Contains("achievement 3", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tab_and_an_adventure_list_only_their_own_rows_and_a_repeated_id_keeps_the_first()
    {
        // The last row repeats id 1 under the other tab. Were it kept, the "challenge" list below
        // would show 1 as well as 2.
        WriteAchievements(Row(1), Row(2, type: "challenge"), Row(3, scene: 8001002), "", Row(1, type: "challenge"));

        Assert.Equal(new[] { 1 }, ChineseAchievementMdl.GetSceneAllChineseAchievement(8001001, "achievement").Select(r => r.Id));
        Assert.Equal(new[] { 2 }, ChineseAchievementMdl.GetSceneAllChineseAchievement(8001001, "challenge").Select(r => r.Id));
        Assert.Null(ChineseAchievementMdl.GetChineseAchievementMdlItem(9));
    }

    [Fact]
    public void Passes_mark_rows_that_need_them_and_zero_marks_no_row_for_sale()
    {
        // A pass id of 0 means that no pass is needed, so row 1 is open on both counts from the
        // start.
        WriteAchievements(Row(1, activate: 0, passport: 0), Row(2, activate: 3001, passport: 3002), Row(3, activate: 0, passport: 3001));
        Assert.Equal((true, true), (Get(1).IsPassActivate, Get(1).IsPassport));
        Assert.Equal((false, false), (Get(2).IsPassActivate, Get(2).IsPassport));

        // Opening pass 0 must leave rows 2 and 3 closed, since 0 marks a reply without a pass and
        // not one that matches rows.
        ChineseAchievementMdl.PassOpen(0);
        Assert.False(Get(2).IsPassport);
        Assert.False(Get(3).IsPassport);

        // Pass 3001 opens row 2's pass reward through one column and row 3 itself through the
        // other. Row 2 stays closed as a row because that needs 3002.
        ChineseAchievementMdl.PassOpen(3001);
        Assert.Equal((true, false), (Get(2).IsPassActivate, Get(2).IsPassport));
        Assert.True(Get(3).IsPassport);
    }

    [Fact]
    public void Point_rewards_read_their_last_cell_without_the_line_end_and_passes_open_them()
    {
        // The amount is the last cell, so the carriage return of the line end follows it: 71 must
        // still read 3. The "x" of 72 is no number and reads as 0.
        WriteTable(ShippedFolder, "AchievementPointGift", "points\r\n"
            + "achievement_point_id,achievement_point_scene_id,achievement_point_num,achievement_point_gift_type,achievement_point_gift_id,"
            + "achievement_point_gift_num,achievement_point_passport_id,achievement_point_passgift_type,achievement_point_passgift_id,"
            + "achievement_point_passgift_num\r\n"
            + "71,8001001,50,coin,0,100,3001,material,2000001,3\r\n72,8001002,50,coin,0,100,3002,coin,0,x\r\n");

        var gift = AchievementPointGift.GetAchievementPointGift(71)!;
        Assert.Equal((50, 100, 2000001, 3), (gift.PointNum, gift.CommonRewardNum, gift.PassRewardId, gift.PassRewardNum));
        Assert.Equal(0, AchievementPointGift.GetAchievementPointGift(72)!.PassRewardNum);
        Assert.Equal(new[] { 71 }, AchievementPointGift.GetSceneAllAchievementPointGift(8001001).Select(g => g.Id));

        AchievementPointGift.PassOpen(3001);
        // Only the reward that names pass 3001 opens; 72 names 3002 and stays closed.
        Assert.Equal((true, false), (gift.IsPassOpen, AchievementPointGift.GetAchievementPointGift(72)!.IsPassOpen));
    }

    [Fact]
    public void A_missing_table_gives_empty_lookups()
    {
        Assert.Empty(ChineseAchievementMdl.GetSceneAllChineseAchievement(8001001, "achievement"));
        Assert.Null(AchievementPointGift.GetAchievementPointGift(71));
    }

    /// <summary>
    /// The mark after the call silences the compiler but checks nothing, so an id missing from the
    /// table gives null and the test fails where the row is used.
    /// </summary>
    private static ChineseAchievementMdl Get(int id) => ChineseAchievementMdl.GetChineseAchievementMdlItem(id)!;
}
