/*
 * Exercises two readers of the same Quest_message table. QuestMessageMgr finds columns by name,
 * builds unlock conditions and lists letters per npc; NpcMailModleMrg takes cells by position.
 * WriteLetters puts a title and the header above the rows, and Letter builds one row for the named
 * reader. Each test writes its table before touching the manager's instance.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class QuestMessageMgrTests : ClientTest
{
    /// <summary>
    /// There are 19 columns: seven for the letter, then three conditions of type, child type, id
    /// and amount.
    /// </summary>
    private const string Header =
        "quest_message_id,message_npc_id,message_name,message_text,message_unlock_text,message_original,message_unlock_team,"
        + "message_unlock1_type,message_unlock1_childtype,message_unlock1_id,message_unlock1_num,"
        + "message_unlock2_type,message_unlock2_childtype,message_unlock2_id,message_unlock2_num,"
        + "message_unlock3_type,message_unlock3_childtype,message_unlock3_id,message_unlock3_num";

    /// <summary>
    /// The unlock argument must hold exactly four cells, because it fills the first condition; the
    /// other two stay empty with id 0. The text is quoted so that its comma tests the cell
    /// splitting.
    /// </summary>
    private static string Letter(int id, int npc, int team, string unlock = ",,0,") =>
        $"{id},{npc},Title {id},\"Text {id}, with a comma\",Unlock,Origin,{team},{unlock},,,0,,,,0,";

    private void WriteLetters(params string[] rows) =>
        WriteTable(ShippedFolder, "Quest_message", "letters\r\n" + Header + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));

    private string[] Errors => Logged.Where(e => e.Level == Gala.Engine.LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void Letters_load_by_id_with_their_conditions_and_a_repeated_id_is_logged()
    {
        WriteLetters(Letter(1, 4000001, 1, "have_set,,8000001,1"), Letter(2, 4000001, 2, "hand_in_item,material,2000001,3"), Letter(1, 4000002, 1));

        var letters = QuestMessageMgr.Instance;

        var first = letters.Get(1)!;
        Assert.Equal((4000001, "Title 1", "Text 1, with a comma"), (first.message_npc_id, first.message_name, first.message_text));
        // The condition's id is read as a number, but its amount stays text.
        Assert.Equal(("have_set", 8000001, "1"), (first.message_unlock[0].type, first.message_unlock[0].id, first.message_unlock[0].num));
        Assert.Equal("material", letters.Get(2)!.message_unlock[0].childtype);
        Assert.Null(letters.Get(3));
        Assert.Equal(["quest message 1 already exist"], Errors);
    }

    [Fact]
    public void The_list_of_an_npc_is_the_first_letter_of_each_group_in_the_order_groups_come()
    {
        WriteLetters(Letter(1, 4000001, 2), Letter(2, 4000002, 1), Letter(3, 4000001, 1), Letter(4, 4000001, 2),
            Letter(5, 3999999, 1), Letter(6, 5000001, 1));

        var letters = QuestMessageMgr.Instance;

        // Npc 4000001 has letters 1 and 4 in group 2 and letter 3 in group 1. Letter 4 is dropped
        // as the second of its group, and group 2 leads because it came first in the file.
        Assert.Equal([1, 3], letters.GetList(4000001).Select(l => l.quest_message_id));
        // Letters 5 and 6 belong to these two npcs, yet GetList returns nothing for either id.
        Assert.Empty(letters.GetList(3999999));
        Assert.Empty(letters.GetList(5000001));
    }

    [Fact]
    public void The_positional_reader_keeps_the_first_line_of_an_id()
    {
        WriteLetters("1,4000001,Title,Text,u,o,1,,,0,,,,0,,,,0,", "1,4000002,Other,Other,u,o,1,,,0,,,,0,,,,0,", "x,4000003,Bad,Bad,u,o,1,,,0,,,,0,,,,0,");

        var mail = NpcMailModleMrg.Intance;

        var letter = mail.GetModleById(1)!;
        // Conclude_quest receives the second cell, the npc id, as text.
        Assert.Equal(("4000001", "Title", "Text"), (letter.Conclude_quest, letter.Message_name, letter.Message_text));
        // The repeated id and the row with id "x" add no entry.
        Assert.Single(mail.dataDic);
        Assert.Null(mail.GetModleById(2));
    }
}
