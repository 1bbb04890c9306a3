/*
 * Runs the quest book over small tables and checks how its rows are sorted into a chapter map and
 * an NPC map. Read ships the text, lets ReadQuestCsv load it, then takes ReadTasks.Instance, in
 * that order, because the book works on what the start-up reader stored. ReadLines adds the
 * free-text line and the header and controls the line ends. The last test looks at the stored
 * lines of the two other start-up readers directly.
 */
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Tests.Story.Questbook;

public sealed class ReadTasksTests : ClientTest
{
    private const string Header = "questbook_id,questbook_name,questbook_chapter,questbook_npcname,questbook_npc,questbook_sequence,questbook_text,"
        + "questbook_dt1,questbook_dt2,questbook_dt3,questbook_dt4,questbook_dt5,questbook_dt6,questbook_dt7,questbook_dt8,questbook_dt9,questbook_dt10,mainnpc_realationship";

    /// <summary>
    /// Nine commas follow DT2: eight empty dialogue cells, then the favour in the last column. That
    /// places the favour right before the line end, where a wrong cut would show.
    /// </summary>
    private static string Row(string id, string chapter, string npc, string text = "t", string favour = "0") =>
        $"{id},Name {id},{chapter},Npc name,{npc},1,{text},DT1,DT2,,,,,,,,,{favour}";

    /// <summary>Ships the table as written and runs the start-up reader and the quest book over it.</summary>
    private ReadTasks Read(string text)
    {
        WriteTable(ShippedFolder, "QuestBook", text);
        // Constructed for its effect alone; the object itself is not needed afterwards.
        _ = new ReadQuestCsv();
        return ReadTasks.Instance;
    }

    private ReadTasks ReadLines(string lineEnd, bool finalLineEnd, params string[] rows)
    {
        string text = string.Join(lineEnd, new[] { "free text", Header }.Concat(rows));
        return Read(finalLineEnd ? text + lineEnd : text);
    }

    [Theory]
    [InlineData("\r\n", true)]
    [InlineData("\r\n", false)]
    [InlineData("\n", true)]
    [InlineData("\n", false)]
    public void Every_row_is_read_whatever_the_line_ends(string lineEnd, bool finalLineEnd)
    {
        var book = ReadLines(lineEnd, finalLineEnd, Row("11", "1", "4000001"), Row("12", "", "4000002", favour: "25"));

        Assert.Equal(["11"], book.TaskChapterDic.Keys);
        Assert.Equal(["12"], book.TaskNpcDic.Keys);
        // The last cell keeps its last character: only a line end is cut.
        Assert.Equal("25", book.TaskNpcDic["12"].QuestBookFavour);
        Assert.True(book.isfinish);
    }

    [Fact]
    public void An_entry_goes_to_the_chapter_map_or_the_npc_map_or_neither()
    {
        // Row 1 has both a chapter and an NPC, and the chapter decides. Row 2 has just an NPC, row
        // 3 has neither and is dropped, and row 4 needs no NPC to count as a chapter entry. The
        // empty string is a blank line.
        var book = ReadLines("\r\n", true, Row("1", "2", "4000001"), Row("2", "", "4000003"), Row("3", "", ""), "", Row("4", "1", ""));

        Assert.Equal(["1", "4"], book.TaskChapterDic.Keys);
        Assert.Equal(["2"], book.TaskNpcDic.Keys);
        var entry = book.TaskChapterDic["1"];
        Assert.Equal(("Name 1", "2", "Npc name", "4000001", "1"), (entry.QuestBookName, entry.QuestBookChapter, entry.QuestBookNpcName, entry.QuestBookNpc, entry.QuestBookSeq));
        Assert.Equal(["DT1", "DT2", "", "", "", "", "", "", "", ""], entry.Dialogues);
    }

    /// <summary>
    /// Cells are separated by commas, so the text writes its own commas as carets.
    /// </summary>
    [Theory]
    [InlineData("a^b^c", "a,b,c")]
    [InlineData("plain", "plain")]
    [InlineData("", null)]
    public void The_summary_reads_carets_as_commas_and_an_empty_one_as_none(string cell, string? text)
    {
        var book = ReadLines("\r\n", true, Row("1", "1", "", cell));
        Assert.Equal(text, book.TaskChapterDic["1"].QuestBookText);
    }

    [Fact]
    public void Without_a_questbook_npc_column_the_npc_comes_from_main_npc()
    {
        // The comma in the search text keeps the replacement off questbook_npcname, which begins
        // with the same letters.
        var book = Read($"free\r\n{Header.Replace("questbook_npc,", "main_npc,", StringComparison.Ordinal)}\r\n{Row("5", "", "4000009")}\r\n");
        Assert.Equal("4000009", book.TaskNpcDic["5"].QuestBookNpc);
    }

    [Fact]
    public void A_short_row_is_logged_and_the_rest_still_reads()
    {
        var book = ReadLines("\r\n", true, "7,Short,1", Row("8", "1", ""));

        Assert.Equal(["8"], book.TaskChapterDic.Keys);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("line 3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("only free text")]
    public void A_table_without_a_header_gives_two_empty_maps(string text)
    {
        var book = Read(text);
        Assert.Empty(book.TaskChapterDic);
        Assert.Empty(book.TaskNpcDic);
    }

    [Fact]
    public void The_start_up_readers_keep_each_table_as_lines()
    {
        WriteTable(ShippedFolder, "rendername", "names\r\nfirst,last\r\nAmelie,Valcourt\r\n");
        WriteTable(ShippedFolder, "TaskInvi", "covers\r\nparty_id\r\n");

        _ = new ReadNameCsv();
        _ = new ReadInvitationTaskCsv();

        // The text is split at the line feed alone: carriage returns stay on the lines, and the
        // final line end leaves an empty last element. Code using these lists has to cope with
        // both.
        Assert.Equal(["names\r", "first,last\r", "Amelie,Valcourt\r", ""], QuestCsvSave.namecontent);
        Assert.Equal(["covers\r", "party_id\r", ""], QuestCsvSave.invitationcontent);
    }
}
