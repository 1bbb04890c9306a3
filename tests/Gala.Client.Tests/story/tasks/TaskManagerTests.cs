/*
 * Checks how the quest table becomes tasks: text escapes, the column behind each field, lookup by
 * id, faulty rows and dance targets. Load writes a table built by TaskRows and only then asks for
 * TaskManager.Instance, so the file is in place when the manager reads it. Rows are filled by
 * column number and their other cells stay empty, which lets a test show both what a cell sets and
 * what an empty one leaves.
 */
using Gala.Client.Story.Tasks;
using Gala.Engine;
using static Gala.Client.Tests.Story.Tasks.TaskRows;

namespace Gala.Client.Tests.Story.Tasks;

public sealed class TaskManagerTests : ClientTest
{
    private TaskManager Load(params string[] rows)
    {
        WriteTable(ShippedFolder, "Quest", Table(rows));
        return TaskManager.Instance;
    }

    /// <summary>
    /// The order matters: &amp; must become a line break before @ becomes &amp;, or the &amp; made
    /// from @ would break the line too. A space after &amp; is dropped, while one after | stays, as
    /// the last two cases show.
    /// </summary>
    [Theory]
    [InlineData("a|b&c@d\\nx^y", "a,b\nc&d\nx,y")]
    [InlineData("", "")]
    [InlineData("plain", "plain")]
    [InlineData("Open the wardrobe& choose a gown", "Open the wardrobe\nchoose a gown")]
    [InlineData("the debut| then meet her", "the debut, then meet her")]
    public void Texts_are_unescaped_in_order(string cell, string shown)
    {
        // Columns 38 and 39 get the same cell, so both texts must go through the same unescaping.
        var task = Load(Row(7, "t", (38, cell), (39, cell))).TaskInf("7")!;
        Assert.Equal(shown, task.Describe);
        Assert.Equal(shown, task.Prompt);
    }

    /// <summary>
    /// Without a kind the number falls to "0" even though the cell says 9, while the id is kept. An
    /// empty number also reads as "0".
    /// </summary>
    [Theory]
    [InlineData("coin", "", "50", "coin", "", "50")]
    [InlineData("", "7", "9", null, "", "0")]
    [InlineData("cloth", "1001", "", "cloth", "1001", "0")]
    public void Reward_slots_follow_the_setter_rules(string kind, string id, string num, string? wantKind, string wantId, string wantNum)
    {
        // Columns 70 to 72 are slot 1 of the reward array; the next three, 73 to 75, are slot 2.
        var reward = Load(Row(7, "t", (70, kind), (71, id), (72, num))).TaskInf("7")!.RewardArray[1];
        Assert.Equal((wantKind, wantId, wantNum), (reward.Rewardtype, reward.rewardId, reward.RewardNum));
    }

    [Fact]
    public void A_row_fills_every_field_from_its_column()
    {
        var task = Load(Row(9, "Nine", (2, "1"), (3, "2"), (4, "3"), (5, "4"), (7, "400"), (8, "2"), (11, "401"), (12, "3"),
            (17, "2"), (18, "Win"), (27, "1"), (28, "Go"), (40, "DT1"), (41, "DT2"), (42, "DT3"), (66, "120"),
            (73, "cloth"), (74, "1000002"), (75, "1"), (77, "4000001"))).TaskInf("9")!;

        Assert.Equal(("Nine", "4", "DT1", "DT2", "DT3", "120"), (task.Name, task.beforeLevel, task.ReceiveTalkId, task.FinishTalkId, task.ConditionTalkId, task.Exp));
        Assert.Equal(["1", "2", "3"], task.beforeQuestArray);
        // The favour pairs start at columns 7, 9 and 11. The middle pair is left empty and must
        // stay as an empty entry, so that the third does not move up.
        Assert.Equal(("400", "2", "", "401", "3"), (task.beforeNpcFavorArray[0].npcID, task.beforeNpcFavorArray[0].npcFavor,
            task.beforeNpcFavorArray[1].npcID, task.beforeNpcFavorArray[2].npcID, task.beforeNpcFavorArray[2].npcFavor));
        // The conditions lie five columns apart, so 17 is the first and 27 the third.
        Assert.Equal(("2", "Win", "", "1", "Go"), (task.conditionArray[0].conditionNum, task.conditionArray[0].conditionTex,
            task.conditionArray[1].conditionTex, task.conditionArray[2].conditionNum, task.conditionArray[2].conditionTex));
        Assert.Equal(1000002, task.RewardArray[2].RewardId);
        // The row's line end is not part of the last cell.
        Assert.Equal("4000001", task.IsPushNpcId);
        Assert.Equal(0, task.Type);
    }

    [Theory]
    [InlineData(" 42 ", true)]
    [InlineData("42", true)]
    [InlineData("x", false)]
    [InlineData("0", false)]
    [InlineData("43", false)]
    [InlineData(null, false)]
    public void TaskInf_finds_a_task_by_its_decimal_id(string? id, bool found)
    {
        var manager = Load(Row(42, "Forty-two"), "no comma here");
        // The pattern asks for id 42 itself, so "0" counts as not found even though the row
        // without a comma has id 0.
        Assert.Equal(found, manager.TaskInf(id) is { Id: 42 });
    }

    [Fact]
    public void The_first_of_two_rows_with_one_id_wins_and_a_row_without_a_comma_has_id_0()
    {
        var manager = Load(Row(5, "first"), Row(5, "second"), "lonely");
        Assert.Equal("first", manager.TaskInf("5")!.Name);
        Assert.Equal(0, new TaskTable("lonely").Id);
        // The keys come in file order, and the repeated 5 appears once.
        Assert.Equal([5, 0], manager.taskArray.Keys);
    }

    [Fact]
    public void A_short_row_is_logged_and_skipped_and_later_rows_still_load()
    {
        // The 40-cell row has a valid id, 2, but too few columns. The empty string makes a blank
        // line, which is skipped and does not become a task with id 0.
        var manager = Load(Row(1, "one"), RowOf(40, ("0", "2"), "short", []), "", Row(3, "three"));
        Assert.Equal([1, 3], manager.taskArray.Keys);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("line 4", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_table_leaves_every_lookup_empty()
    {
        // No table is written in this test, so the manager must come up empty and not throw.
        Assert.Empty(TaskManager.Instance.taskArray);
        Assert.Null(TaskManager.Instance.TaskInf("2020007"));
    }

    [Fact]
    public void Dance_targets_are_columns_63_to_65()
    {
        var manager = Load(Row(1, "none"), Row(2, "Rose", (63, "3001002"), (64, "x"), (65, "3001003")), Row(3, "later", (63, "3001003")));
        var rose = manager.TaskInf("2")!;

        Assert.Equal(3001002, rose.DanceID());
        Assert.True(rose.isDanceGet(3001003));
        // The cell "x" is no number and reads as 0, which makes 0 one of Rose's targets.
        Assert.True(rose.isDanceGet(0));
        Assert.False(rose.isDanceGet(3001001));
        Assert.Equal(0, manager.TaskInf("1")!.DanceID());
        // Task 1's empty dance cells read as 0, and it is the first task that matches.
        Assert.Equal("none", manager.TaskSpecialDanceName(0));
        // Both Rose and the later task name 3001003; the earlier row wins.
        Assert.Equal("Rose", manager.TaskSpecialDanceName(3001003));
        Assert.Equal("", manager.TaskSpecialDanceName(3009999));
    }
}
