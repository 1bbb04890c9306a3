/*
 * Checks how TargetModeMgr turns the PartyTarget table into goals. Each test writes the file,
 * calls ReadTarget and looks goals up by id. The result stays in a static dictionary, which blocks
 * further reading until RemoveTarget drops it.
 */
using Gala.Client.Ball.Views;

namespace Gala.Client.Tests.Ball;

/// <summary>The reading of the ball goals' table: its columns by name, its carriage returns, its short forms.</summary>
public sealed class TargetModeMgrTests : ClientTest
{
    /// <summary>
    /// Two lines come before the goals: a title, then the column names by which fields are found.
    /// </summary>
    private const string Head = "goals\r\npartytarget_id,partytarget_text,partytarget_heart,partytarget_num\r\n";

    [Fact]
    public void Each_goal_line_is_read_by_column_name_and_a_count_that_ends_the_line_parses_without_its_carriage_return()
    {
        // The blank line is skipped, "x" counts as 0, and 12 parses despite the carriage return
        // after it.
        WriteTable(ShippedFolder, "PartyTarget", Head + "a,Dance once,5,3\r\n\r\nb,Chat,10,x\r\nc,Win,2,12\r\n");
        TargetModeMgr.ReadTarget();
        var a = TargetModeMgr.FindTarget("a")!;
        Assert.Equal(("Dance once", "5", 3), (a.content, a.rewardNum, a.finishNum));
        Assert.Equal(0, TargetModeMgr.FindTarget("b")!.finishNum);
        Assert.Equal(12, TargetModeMgr.FindTarget("c")!.finishNum);
        Assert.Null(TargetModeMgr.FindTarget("d"));
    }

    [Fact]
    public void The_table_is_read_once_until_it_is_forgotten()
    {
        WriteTable(ShippedFolder, "PartyTarget", Head + "a,Dance once,5,3\r\n");
        // A lookup does not load the table; before ReadTarget it gives null.
        Assert.Null(TargetModeMgr.FindTarget("a"));
        TargetModeMgr.ReadTarget();
        WriteTable(ShippedFolder, "PartyTarget", Head + "b,Chat,5,3\r\n");
        TargetModeMgr.ReadTarget();
        Assert.NotNull(TargetModeMgr.FindTarget("a"));
        Assert.Null(TargetModeMgr.FindTarget("b"));
        TargetModeMgr.RemoveTarget();
        TargetModeMgr.ReadTarget();
        Assert.NotNull(TargetModeMgr.FindTarget("b"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("goals\r\npartytarget_id,partytarget_text,partytarget_heart,partytarget_num\r")]
    public void A_table_without_goal_lines_gives_no_goals_and_is_not_read_again(string text)
    {
        WriteTable(ShippedFolder, "PartyTarget", text);
        TargetModeMgr.ReadTarget();
        // An empty dictionary, not null, is what marks the table as read.
        Assert.NotNull(TargetModeMgr.mDicTarget);
        Assert.Empty(TargetModeMgr.mDicTarget!);
    }
}
