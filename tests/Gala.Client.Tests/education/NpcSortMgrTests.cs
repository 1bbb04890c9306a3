using Gala.Client.Data.Npcs;
using Gala.Client.Education;

namespace Gala.Client.Tests.Education;

/// <summary>The partner rows' order by row id, which every sort of the partner lists starts from.</summary>
public sealed class NpcSortMgrTests
{
    private static EducationPartner Row(int id) => new() { id = id };

    [Theory]
    [InlineData(1, 2, -1)]
    [InlineData(9, 4, 1)]
    [InlineData(3, 3, 0)]
    public void Rows_come_by_row_id_smaller_first_and_a_row_ties_with_itself(int x, int y, int order) =>
        Assert.Equal(order, new NpcSortMgr.INpcStateId().Compare(Row(x), Row(y)));

    [Fact]
    public void A_sort_by_the_order_puts_the_rows_by_id()
    {
        var rows = new List<EducationPartner> { Row(5), Row(2), Row(9), Row(1), Row(7) };
        rows.Sort(new NpcSortMgr.INpcStateId());
        Assert.Equal([1, 2, 5, 7, 9], rows.Select(r => r.id));
    }
}
