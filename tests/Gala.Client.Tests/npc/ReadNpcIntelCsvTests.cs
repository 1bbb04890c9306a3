/*
 * Checks how ReadNpcIntelCsv turns rows into investigations keyed by NPC id, with four facts of
 * two items and a coin sum. A test writes the table first and then reads Intelligence. Cells are
 * found by position, so Row must keep their exact order.
 */
using Gala.Client.Npc;

namespace Gala.Client.Tests.Npc;

/// <summary>The investigations read by position from a fixture "NpcIntelUnlock.csv".</summary>
public sealed class ReadNpcIntelCsvTests : ClientTest
{
    /// <summary>
    /// Two title lines stand before the data; their wording does not matter, as no column is looked
    /// up by name.
    /// </summary>
    private const string Head = "titles\r\nnames\r\n";

    // NPC, name, four facts of eight cells (type, rarity, count, type, rarity, count, unused, coins), reward kind and id.
    private static string Row(string npc, string coins1 = "200", string rarity1 = "1", string kind = "skill", string id = "7001") =>
        $"{npc},Name,art,{rarity1},2,army,1,1,0,{coins1},poi,1,1,biz,1,1,0,400,god,2,1,com,2,1,0,600,ent,3,1,pro,3,1,0,800,{kind},{id},x\r\n";

    private void Write(string plain) => WriteTable(ShippedFolder, "NpcIntelUnlock", plain);

    [Fact]
    public void Each_fact_takes_its_two_items_and_coins_from_its_cells()
    {
        Write(Head + Row("4000001"));

        var row = ReadNpcIntelCsv.Intelligence["4000001"];

        Assert.Equal(("art", 1, "2"), (row.conds[0].teadeGens[0].Id, row.conds[0].teadeGens[0].rate, row.conds[0].teadeGens[0].Num));
        Assert.Equal(("army", 1, "1"), (row.conds[0].teadeGens[1].Id, row.conds[0].teadeGens[1].rate, row.conds[0].teadeGens[1].Num));
        Assert.Equal([200, 400, 600, 800], row.conds.Select(c => c.coin));
        Assert.Equal(("pro", 3), (row.conds[3].teadeGens[1].Id, row.conds[3].teadeGens[1].rate));
        // The "skill" reward fills awardId from its id cell and leaves awardCloth null.
        Assert.Equal(7001, row.awardId);
        Assert.Null(row.awardCloth);
    }

    [Fact]
    public void A_repeated_npc_keeps_its_first_row_with_a_log_line()
    {
        Write(Head + Row("4000001", coins1: "200") + Row("4000001", coins1: "999"));

        // 200 is from the first row; the second row's 999 must not replace it.
        Assert.Equal(200, ReadNpcIntelCsv.Intelligence["4000001"].conds[0].coin);
        Assert.Contains(Logged, e => e.Message.Contains("4000001 has a second row"));
    }

    [Fact]
    public void Reading_ends_at_the_first_empty_line_and_a_bad_number_reads_as_nought()
    {
        // The extra line break makes an empty line, so the valid row for 4000002 after it is not
        // read. "lots" and "high" become 0 without losing their row.
        Write(Head + Row("4000001", coins1: "lots", rarity1: "high") + "\r\n" + Row("4000002"));

        Assert.Equal(["4000001"], ReadNpcIntelCsv.Intelligence.Keys);
        var fact = ReadNpcIntelCsv.Intelligence["4000001"].conds[0];
        Assert.Equal((0, 0), (fact.coin, fact.teadeGens[0].rate));
    }
}
