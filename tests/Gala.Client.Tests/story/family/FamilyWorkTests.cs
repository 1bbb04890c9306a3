/*
 * Checks how family affairs are read from their table and how the stamina cost is worked out.
 * Table ships rows built by Row, and GetFamilyWork then fills and queries the static
 * mDicFamilyWork. That dictionary and the language variables outlive a test, so they are reset
 * around each one.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Family;

namespace Gala.Client.Tests.Story.Family;

public sealed class FamilyWorkTests : ClientTest
{
    private static readonly string Columns = string.Join(',', FamilyWork.familyCon);

    /// <summary>
    /// Each of the four answers takes five cells, with reward id i and amount i + 3. A label not
    /// passed is null and prints as an empty cell, so the columns stay in place.
    /// </summary>
    private static string Row(int id, int power, params string[] labels) =>
        $"{id},Affair {id},Question {id},{power},4000001,4000001,0,"
        + string.Join(',', Enumerable.Range(0, 4).Select(i => $"{labels.ElementAtOrDefault(i)},coin,{i},{i + 3},Result {i + 1}"));

    public FamilyWorkTests() => FamilyWork.mDicFamilyWork.Clear();

    public override void Dispose()
    {
        FamilyWork.mDicFamilyWork.Clear();
        ZhLanguage.mDicZhVariable = null;
        base.Dispose();
    }

    private void Table(params string[] rows) =>
        WriteTable(ShippedFolder, "FamilyWork", $"titles\r\n{Columns}\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void Answers_are_read_in_column_order_and_rows_of_id_0_or_a_repeated_id_are_skipped()
    {
        // The second row of id 7 costs 99; the cost of 10 below shows that the first row won.
        Table(Row(7, 10, "A", "B", "", "D"), Row(0, 10, "zero"), Row(7, 99, "again"), Row(8, 5));

        var work = FamilyWork.GetFamilyWork(7)!;

        Assert.Equal([7, 8], FamilyWork.mDicFamilyWork.Keys.Order());
        Assert.Equal(("Affair 7", "Question 7", 4000001), (work.Name, work.Info, work.HeadId));
        Assert.Equal([1, 2, 3, 4], work.ChoiceReward.Select(c => c.Id));
        Assert.Equal(["A", "B", "", "D"], work.ChoiceReward.Select(c => c.Answer));
        Assert.Equal([(0, 3), (1, 4), (2, 5), (3, 6)], work.ChoiceReward.Select(c => (c.RewardId, c.Num)));
        Assert.Equal(("coin", "Result 4"), (work.ChoiceReward[3].Type, work.ChoiceReward[3].AnswerInfo));
        Assert.Equal(10, work.CostPower);
        Assert.Null(FamilyWork.GetFamilyWork(0));
    }

    /// <summary>
    /// The bonus is a percentage: 33 on a cost of 10 gives 13.3, cut to 13. A missing variable
    /// leaves the cost at 10.
    /// </summary>
    [Theory]
    [InlineData("50", 15)]
    [InlineData("-50", 5)]
    [InlineData(null, 10)]
    [InlineData("33", 13)]
    public void The_stamina_cost_takes_the_bonus_read_each_time_truncated(string? bonus, int cost)
    {
        Table(Row(1, 10, "A"));
        var work = FamilyWork.GetFamilyWork(1)!;

        // Set after the record was fetched, so the cost must be computed when read, not when the
        // row was loaded.
        ZhLanguage.mDicZhVariable = bonus is null ? new() : new() { [FamilyWork.PowerAddVariable] = bonus };

        Assert.Equal(cost, work.CostPower);
    }
}
