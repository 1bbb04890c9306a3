/*
 * Exercises the npc table reader and the lookups over its result. The first access to
 * NpcModleMgr.Instance parses the whole table, converts each cell and adds npcs to the DanceNPC
 * lists according to their show kind. Tests write a table through WriteNpcs, or through
 * WriteNpcTable where the layout itself matters, and only then touch the instance. A load that
 * throws leaves no instance behind, so the next access reads again. The last two tests call the
 * score parser directly.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class NpcModleMgrTests : NpcTest
{
    [Fact]
    public void A_row_becomes_an_npc_with_its_cells_converted()
    {
        WriteNpcs(Row("4000003",
            ("true_name", "Theodore Ashby"), ("npc_name1", "Theodore"), ("npc_name2", "Ashby"), ("npc_selfname", "I"),
            ("npc_name3", "Teddy"), ("npc_title", "Captain"), ("npc_faction", "5"), ("npc_good", "74"),
            ("npc_chaos", "56"), ("npc_nature", "46"), ("npc_political", "22"), ("npc_hobby1", "army"),
            ("npc_hobby2", "nope"), ("npc_attribute1", "cool"), ("npc_attribute2", "Cool"), ("npc_cloth", "44"),
            ("npc_heart1", " -3 "), ("npc_heart2", "x"), ("npc_heart3", "10"), ("npc_pic", "p3"), ("npc_head", "h3"),
            ("npc_story", "Stern^ never late"), ("npc_hobby1_talk", "5001004"), ("npc_hobby2_talk", "5001010"),
            ("npcfavor_open_npc_set_change", "5"), ("open_npc_set_change", "1"), ("npc_set_change_id", "41;42"),
            ("npc_move_position", "R;30"), ("npc_link_master", "4000001"),
            ("sexy", "1"), ("pure", "2"), ("lively", "3"), ("grace", "4"), ("gorgeous", "9"),
            ("simple", "5"), ("mature", "6"), ("lovely", "7"), ("warm", "-2"), ("cool", "8")));

        // This access performs the load, so the table has to be in place by now.
        var npc = Assert.Single(NpcModleMgr.Instance.Npc);

        Assert.Equal(("4000003", "Theodore Ashby", "Theodore", "Ashby", "I", "Teddy", "Captain"),
            (npc.npc_id, npc.npc_true_name, npc.npc_firstname, npc.npc_familyname, npc.npc_selfname, npc.npc_nickname, npc.npc_title));
        Assert.Equal(("5", "74", "56", "46", "22", "44"),
            (npc.npc_faction, npc.npc_good, npc.npc_chaos, npc.npc_nature, npc.npc_political, npc.npc_cloth));
        // "army" is translated to its id 5000004; the unknown word "nope" becomes "0" and is not
        // an error.
        Assert.Equal(("5000004", "0"), (npc.npc_hobby1, npc.npc_hobby2));
        // Attribute names match by exact case, so "Cool" gives CENnull where "cool" is recognised.
        Assert.Equal((NatureEnum.cNEcool, NatureEnum.CENnull), (npc.npc_attribute1, npc.npc_attribute2));
        // Heart cells are lenient: spaces around -3 are accepted and "x" reads as 0. The score
        // cells are not, since text there stops the load.
        Assert.Equal((-3, 0, 10), (npc.npc_heart1, npc.npc_heart2, npc.npc_heart3));
        // A comma would split the cell, so the table writes a caret and the reader turns it back.
        Assert.Equal(("p3", "h3", "Stern, never late"), (npc.npc_pic, npc.npc_npc_head, npc.npc_story));
        Assert.Equal(("5001004", "5001010"), (npc.npc_hobby1_talk, npc.npc_hobby2_talk));
        Assert.Equal(("5", "1", "41;42", "R;30", "4000001"), (npc.npcfavor_open_npc_set_change,
            npc.open_npc_set_change, npc.npc_set_change_id, npc.npc_move_position, npc.npc_link_master));
        // The enum values 0 to 9 follow the order in which the scores are written above, from sexy
        // to cool; reordering the enum would break this.
        Assert.Equal([1, 2, 3, 4, 9, 5, 6, 7, -2, 8], Enumerable.Range(0, 10).Select(n => npc.Npc_DicNature[(NatureEnum)n]));
        // These are the two highest scores, gorgeous with 9 and cool with 8, highest first.
        Assert.Equal((NatureEnum.cNEgorgeous, NatureEnum.cNEcool), (npc.m_Nature1, npc.m_Nature2));
        Assert.Equal(1, npc.mTypeFavor);
        // The player's state starts empty until the server writes it.
        Assert.Equal((0, 0, 0, 10, false), (npc.Npc_Favor, npc.level, npc.curr_exp, npc.upexp, npc.IsFirst));
        Assert.Equal([0, 0, 0, 0], npc.isUnlock);
        Assert.Empty(npc.Npc_Mails);
        Assert.Empty(npc.Npc_Mails_NoUnlock);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Only 1 and 2 have a word of their own; any other cell tried here, even an empty one, reads
    /// as the word for unknown.
    /// </summary>
    [Theory]
    [InlineData("1", "男")]
    [InlineData("2", "女")]
    [InlineData("3", "不详")]
    [InlineData("", "不详")]
    public void The_sex_cell_reads_as_a_word(string cell, string sex)
    {
        WriteNpcs(Row("4000001", ("npc_sex", cell)));

        Assert.Equal(sex, NpcModleMgr.Instance.Npc[0].npc_sex);
    }

    [Fact]
    public void An_empty_score_reads_minus_one_and_leaves_the_others_alone()
    {
        WriteNpcs(Row("4000001", ("sexy", "4"), ("pure", ""), ("lively", "2")));

        var scores = NpcModleMgr.Instance.Npc[0].Npc_DicNature;

        // An empty score is -1, which keeps it apart from a real score of 0 such as cool's below.
        Assert.Equal(-1, scores[NatureEnum.cNEpure]);
        Assert.Equal([4, 2, 0], new[] { scores[NatureEnum.cNEsexy], scores[NatureEnum.cNElively], scores[NatureEnum.cNEcool] });
    }

    [Fact]
    public void An_empty_last_score_of_a_crlf_file_reads_minus_one()
    {
        // A carriage return left in this cell would make it non-empty, and the score parser would
        // then throw instead of giving -1.
        WriteNpcs(Row("4000001", ("cool", "")));

        Assert.Equal(-1, NpcModleMgr.Instance.Npc[0].Npc_DicNature[NatureEnum.cNEcool]);
    }

    /// <summary>
    /// Only the first character counts: "12" reads as 1 and "33" as 3, while "x" gives 0. Kind 3
    /// puts the npc in the list without love talk and kind 2 in the one without favour talk.
    /// </summary>
    [Theory]
    [InlineData("3", 3, true, false)]
    [InlineData("2", 2, false, true)]
    [InlineData("x", 0, false, false)]
    [InlineData("12", 1, false, false)]
    [InlineData("33", 3, true, false)]
    public void The_show_kind_fills_the_lists_of_npcs_without_love_or_favour_talk(string cell, int kind, bool noLove, bool noFavor)
    {
        WriteNpcs(Row("4000005", ("npc_show", cell)));

        Assert.Equal(kind, NpcModleMgr.Instance.Npc[0].mTypeFavor);
        Assert.Equal(noLove, DanceNPC.IsNorLove("4000005"));
        Assert.Equal(noFavor, DanceNPC.IsNorFavor("4000005"));
    }

    [Fact]
    public void A_repeated_id_keeps_both_rows_and_the_lookup_finds_the_first()
    {
        WriteNpcs(Row("4000001", ("npc_pic", "first")), Row("4000002"), Row("4000001", ("npc_pic", "second")));

        var npcs = NpcModleMgr.Instance;

        // The list keeps all three rows in file order. The picture "pic4000002" is what Row fills
        // in when the test gives none.
        Assert.Equal(["first", "pic4000002", "second"], npcs.Npc.Select(n => n.npc_pic));
        Assert.Equal("first", npcs.GetNpcModle("4000001")!.npc_pic);
        Assert.Equal("first", npcs.NpcPic(4000001));
        Assert.Null(npcs.GetNpcModle("4000009"));
        // The id is compared as exact text, so a leading space is enough to miss.
        Assert.Null(npcs.GetNpcModle(" 4000001"));
        // For an unknown id NpcPic gives an empty string, where GetNpcModle gives null.
        Assert.Equal("", npcs.NpcPic(4000009));
    }

    /// <summary>
    /// {h} stands for the header line and {r} for one row. The layouts mix both line endings and
    /// put blank lines between and after the rows; the last has no rows, which is a valid empty
    /// table.
    /// </summary>
    [Theory]
    [InlineData("npcs\n{h}\n\n{r}\n\n", 1)]
    [InlineData("npcs\r\n{h}\r\n{r}\r\n\r\n", 1)]
    [InlineData("npcs\r\n{h}", 0)]
    public void Empty_lines_are_skipped_and_a_table_of_two_lines_is_empty(string layout, int count)
    {
        WriteNpcTable(layout.Replace("{h}", Header).Replace("{r}", Row("4000001")));

        Assert.Equal(count, NpcModleMgr.Instance.Npc.Count);
    }

    public static TheoryData<string, string> BrokenTables => new()
    {
        { "npcs\r\n" + Header.Replace(",npc_title", "") + "\r\n" + Row("4000001"), "no column \"npc_title\"" },
        { "npcs\r\n" + Header + "\r\n4000001,Short row\r\n", "line 3 has 2 cells" },
        { "npcs\r\n" + Header + "\r\n" + Row("4000001", ("lovely", "many")), "line 3 column \"lovely\"" },
        { "npcs", "no line of column names" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_stops_the_load_and_the_next_access_tries_again(string plain, string message)
    {
        // Written through WriteNpcTable because WriteNpcs would supply a proper layout.
        WriteNpcTable(plain);

        var error = Assert.Throws<InvalidDataException>(() => NpcModleMgr.Instance);
        Assert.Contains(message, error.Message);

        // A good table replaces the broken one, and the same property now loads it with nothing
        // left over from the failed attempt.
        WriteNpcs(Row("4000001"));
        Assert.Single(NpcModleMgr.Instance.Npc);
    }

    [Fact]
    public void A_missing_table_stops_the_load()
    {
        // Nothing is written beforehand, so the file itself is absent; this raises the same
        // exception type as a broken table.
        Assert.Throws<InvalidDataException>(() => NpcModleMgr.Instance);
    }

    /// <summary>
    /// Empty means -1, and spaces around an integer are accepted.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData(" 7 ", 7)]
    [InlineData("-3", -3)]
    public void Score_cells_are_empty_or_integers(string cell, int score) =>
        Assert.Equal(score, NpcModleMgr.DetectionStringNull(cell));

    /// <summary>
    /// A single space is not treated as empty: it goes to the number parser and fails there, as
    /// fractions and words do. During a load this surfaces as InvalidDataException naming the line
    /// and column.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("x")]
    [InlineData(" ")]
    public void Any_other_score_cell_is_an_error(string cell) =>
        Assert.Throws<FormatException>(() => NpcModleMgr.DetectionStringNull(cell));
}
