/*
 * Checks that QuestBookSpecial.ReadTable lists the special stories in display order and splits
 * their cells into typed fields. The test ships one table whose file order differs from the
 * expected order, then compares the keys and one story in full.
 */
using Gala.Client.Story.Questbook;

namespace Gala.Client.Tests.Story.Questbook;

public sealed class QuestBookSpecialTests : ClientTest
{
    private static readonly string Columns = "questbook_special_id,questbook_special_name,questbook_special_chapter,questbook_special_chapter_sequence,"
        + "questbook_special_sequence,questbook_special_unlock_quest,questbook_special_unlock_type,questbook_special_unlock_id,"
        + "questbook_special_unlock_num,questbook_special_text," + string.Join(',', Enumerable.Range(1, 10).Select(i => "questbook_special_dt" + i));

    private static string Row(int id, string chapter, int chapterSeq, int seq, string dts = "DT1,,,,,,,,,DT10") =>
        $"{id},Story {id},{chapter},{chapterSeq},{seq},2020007#2020008,diamond,0,30,Text,{dts}";

    [Fact]
    public void Stories_are_listed_by_chapter_then_position_then_file_order_without_those_of_no_chapter()
    {
        // Story 3 sorts first at chapter 1, position 1. Stories 2 and 5 tie at position 2 and keep
        // file order, then chapter 2 gives 6 before 1. Story 4 would lead with position 0, but its
        // chapter name is empty.
        WriteTable(ShippedFolder, "QuestBookSpecial", $"titles\r\n{Columns}\r\n" + string.Join("\r\n",
            Row(1, "Winter", 2, 1), Row(2, "Diaries", 1, 2), Row(3, "Diaries", 1, 1), Row(4, "", 1, 0),
            Row(5, "Diaries", 1, 2), Row(6, "Winter", 2, 0)) + "\r\n");

        var listed = QuestBookSpecial.ReadTable();

        Assert.Equal([3, 2, 5, 6, 1], listed.Keys);
        var story = listed[3];
        Assert.Equal([2020007, 2020008], story.questbook_special_unlock_quest);
        Assert.Equal(("diamond", 30), (story.questbook_special_unlock_type, story.questbook_special_unlock_num));
        Assert.Equal(["DT1", "", "", "", "", "", "", "", "", "DT10"], story.questbook_special_dt);
    }
}
