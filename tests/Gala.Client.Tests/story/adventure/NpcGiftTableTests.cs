/*
 * Checks how the NPC gift table is read and queried through ChineseNpcGift. Row and Header build
 * CSV text, Write ships it under the table's name, and the tests then ask for a record by NPC id.
 * Write has to run before the first lookup, since the lookup is what the test expects to see the
 * rows. The cases cover gaps between gift columns, repeated or non-numeric ids, and a table with
 * no data rows.
 */
using System.Globalization;
using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>The adventure NPCs' gift table: the gifts in column order, gaps, repeated NPCs and the two kinds of lookup.</summary>
public sealed class NpcGiftTableTests : ClientTest
{
    private static string Header()
    {
        var names = new List<string> { "npc_id", "npc_favor_text" };
        for (int i = 1; i <= 10; i++)
            names.AddRange([$"npc_favor_gift{i}", $"npc_favor_gift{i}_friendship", $"npc_favor_gift{i}_text"]);
        names.Add("note");
        return string.Join(",", names);
    }

    /// <summary>A row with the gifts given at their columns (1 to 10), the others empty.</summary>
    private static string Row(string npc, string greeting, params (int Column, int Material, int Favor)[] gifts)
    {
        var cells = new List<string> { npc, greeting };
        for (int i = 1; i <= 10; i++)
        {
            // With no gift for this column FirstOrDefault returns the default tuple, whose Column
            // is 0. Real columns start at 1, so 0 marks a gap and yields three empty cells,
            // keeping later gifts aligned with their headers.
            var gift = gifts.FirstOrDefault(g => g.Column == i);
            cells.AddRange(gift.Column == 0 ? ["", "", ""]
                : [gift.Material.ToString(CultureInfo.InvariantCulture), gift.Favor.ToString(CultureInfo.InvariantCulture), "thanks " + gift.Material]);
        }
        cells.Add("");
        return string.Join(",", cells);
    }

    private void Write(params string[] rows) =>
        WriteTable(ShippedFolder, "AdventureNpcFavor", "gifts\r\n" + Header() + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void Gifts_keep_column_order_past_an_empty_column_and_are_found_by_place_or_by_material()
    {
        Write(Row("4000058", "hello", (1, 2000001, 5), (2, 2000002, 10), (4, 2000004, 8)));

        var record = ChineseNpcGift.GetChineseNpcGift(4000058)!;

        Assert.Equal("hello", record.NpcFavorText);
        Assert.Equal(new[] { 2000001, 2000002, 2000004 }, record.npcGiftItemList.Select(g => g.Id));
        // Place counts the gifts kept, from 0: columns 1, 2 and 4 become places 0, 1 and 2, so
        // place 3 is null. The larger arguments further down are material ids.
        Assert.Equal((2000004, 8, "thanks 2000004"), (record.GetChineseGiftItem(2)!.Id, record.GetChineseGiftItem(2)!.AddFriendship,
            record.GetChineseGiftItem(2)!.NpcWork));
        Assert.Null(record.GetChineseGiftItem(3));
        Assert.Equal(10, record.GetChineseGiftItem(2000002)!.AddFriendship);
        Assert.Null(record.GetChineseGiftItem(2000009));
    }

    [Fact]
    public void A_repeated_npc_keeps_her_first_row_and_rows_of_npc_0_and_empty_lines_are_passed_over()
    {
        // The id "x" is no number and is expected to count as NPC 0, which has no record.
        Write(Row("4000058", "first", (1, 2000001, 5)), "", Row("4000058", "second", (1, 2000002, 10)), Row("x", "none", (1, 2000003, 1)));

        Assert.Equal("first", ChineseNpcGift.GetChineseNpcGift(4000058)!.NpcFavorText);
        Assert.Null(ChineseNpcGift.GetChineseNpcGift(0));
    }

    [Fact]
    public void A_table_of_two_lines_holds_no_npc()
    {
        WriteTable(ShippedFolder, "AdventureNpcFavor", "gifts\r\n" + Header() + "\r\n");

        Assert.Null(ChineseNpcGift.GetChineseNpcGift(4000058));
    }
}
