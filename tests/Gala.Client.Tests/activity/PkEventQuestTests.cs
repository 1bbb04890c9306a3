/*
 * Checks the text of an event quest's goals, built by MenuActiveUIForm.GoalLines from a task row
 * and an array of progress numbers. Task makes the row in memory, so no table file is needed.
 */
using Gala.Client.Activity;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Tests.Activity;

/// <summary>The event quest's goal lines: each goal with her progress over its target, the task table's marks read.</summary>
public sealed class PkEventQuestTests
{
    /// <summary>A task row of the table's 82 cells with up to three goals (target, text).</summary>
    private static TaskTable Task(params (string Num, string Text)[] goals)
    {
        var cells = Enumerable.Repeat("", 82).ToArray();
        cells[0] = "2040001";
        cells[1] = "Quest";
        // Each goal takes five cells, its target first and its text next: cells 17 and 18, then 22
        // and 23, then 27 and 28.
        for (int k = 0; k < goals.Length; k++) (cells[17 + 5 * k], cells[18 + 5 * k]) = goals[k];
        cells[78] = "note";
        return new TaskTable(string.Join(',', cells));
    }

    /// <summary>
    /// The 9 in the second case belongs to a third goal without a text, so it is not shown. An
    /// empty progress array counts as 0 for each goal.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 0 }, "Draw: 3/5\nDance: 0/2\n")]
    [InlineData(new[] { 5, 2, 9 }, "Draw: 5/5\nDance: 2/2\n")]
    [InlineData(new int[0], "Draw: 0/5\nDance: 0/2\n")]
    public void Each_goal_shows_her_progress_over_its_target(int[] progress, string lines) =>
        Assert.Equal(lines, MenuActiveUIForm.GoalLines(Task(("5", "Draw"), ("2", "Dance")), progress));

    [Theory]
    [InlineData("Duel|dance^sing", "Duel,dance,sing: 0/1\n")]
    [InlineData("Draw&then dance", "Draw\nthen dance: 0/1\n")]
    [InlineData("Bread@roses", "Bread&roses: 0/1\n")]
    [InlineData("One\\ntwo", "One\ntwo: 0/1\n")]
    public void The_tables_marks_read_as_commas_line_breaks_and_ampersands(string text, string line) =>
        Assert.Equal(line, MenuActiveUIForm.GoalLines(Task(("1", text)), [0, 0, 0]));

    [Fact]
    public void A_goal_without_a_text_shows_no_line()
    {
        var task = Task(("5", "Draw"), ("2", ""), ("4", "Sing"));
        // Progress goes by the goal's place in the row, not by the lines shown: Sing is the second
        // line but takes the third number, 3.
        Assert.Equal("Draw: 1/5\nSing: 3/4\n", MenuActiveUIForm.GoalLines(task, [1, 2, 3]));
    }
}
