/*
 * Checks how assigning a name to Language.LaZH loads the text and variable tables, and what
 * lookups give afterwards. A test writes its tables into the shipped folder first, because the
 * assignment is what reads them; a table rewritten later has no effect until the next assignment
 * or a guarded reload. The results are read from static state: Language.Instance for texts,
 * ZhLanguage for variables and UserPlayer for party power costs. The tests rely on that state
 * being empty when they start.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class LanguageTests : ClientTest
{
    /// <summary>
    /// The note column keeps num from being the last one: a variable in the last column keeps its
    /// carriage return, so 12 would arrive as "12\r".
    /// </summary>
    private const string Variables = "variables\r\nid,num,note\r\npower_recover_price,10;20;50,x\r\nparty_power3,12,x\r\n";

    /// <summary>
    /// Each row holds id, Chinese, English and Korean in that order. Korean is the last column
    /// here, yet its texts read without the carriage return, unlike the variables.
    /// </summary>
    private void WriteTexts(params string[] rows) =>
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n" + string.Join("\r\n", rows) + "\r\n");

    private void WriteVariables(string text) => WriteTable(ShippedFolder, "Variable", text);

    /// <summary>
    /// French and null have no language of their own and fall back to the English column and class.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "中", typeof(ZhChLanguage))]
    [InlineData("Korean", "한", typeof(ZhKrLanguage))]
    [InlineData("English", "en", typeof(ZhEnLanguage))]
    [InlineData("French", "en", typeof(ZhEnLanguage))]
    [InlineData(null, "en", typeof(ZhEnLanguage))]
    public void A_selection_reads_the_column_of_its_language(string? name, string expected, Type kind)
    {
        WriteTexts("20001,中,en,한");

        Language.LaZH = name;

        Assert.IsType(kind, Language.mILanguage);
        Assert.Equal(expected, Language.Instance.Get("20001"));
        // The name is kept as it was given, even when the fallback was chosen.
        Assert.Equal(name, Language.Lazh);
    }

    [Fact]
    public void Texts_undo_their_escapes_and_quoted_cells_keep_commas_and_line_breaks()
    {
        // In a stored text | gives a comma, & a line break and @ an ampersand. The & that comes
        // from @ must stay, so it may not be decoded a second time as a line break.
        WriteTexts("1,a|b&c@d,x,x", "2,\"one, two\nthree\",x,x");

        Language.LaZH = "Chinese";

        Assert.Equal("a,b\nc&d", Language.Instance.Get("1"));
        Assert.Equal("one, two\nthree", Language.Instance.Get("2"));
    }

    [Theory]
    [InlineData("Chinese", "9", "")]
    [InlineData("English", "9", " ")]
    [InlineData("English", "3", " ")] // an id whose English text is empty
    [InlineData("Korean", "9", "")]
    public void A_missing_text_is_empty_or_one_blank_in_English(string language, string id, string expected)
    {
        WriteTexts("3,中,,한");
        Language.LaZH = language;

        Assert.Equal(expected, Language.Instance.Get(id));
    }

    [Fact]
    public void Before_any_selection_every_text_and_variable_is_empty()
    {
        Assert.Equal("", Language.Instance.Get("20001"));
        Assert.Equal("", Language.Instance.Get(null));
        Assert.Equal("", ZhLanguage.GetVariable("party_power3"));
        // With nothing selected the price is 100; after a selection that found no table it is 0,
        // as the next test shows.
        Assert.Equal(100, ZhLanguage.PowerCost(0));
    }

    [Fact]
    public void Without_tables_a_selection_leaves_empty_maps()
    {
        Language.LaZH = "Chinese";

        Assert.Equal("", Language.Instance.Get("20001"));
        Assert.Equal("", ZhLanguage.GetVariable("party_power3"));
        Assert.Equal(0, ZhLanguage.PowerCost(0));
        Assert.Equal(0, UserPlayer.ArrPower(3));
    }

    /// <summary>
    /// The list is 10;20;50 and refill is its index from 0: 0 gives 10 and 2 gives 50. Past the
    /// end, as with 7, the last price stays in force, and a negative index gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 50)]
    [InlineData(7, 50)]
    [InlineData(-1, 100)]
    public void Power_refills_cost_their_part_of_the_price_list(int refill, int price)
    {
        WriteVariables(Variables);
        Language.LaZH = "English";

        Assert.Equal(price, ZhLanguage.PowerCost(refill));
    }

    [Fact]
    public void The_variables_set_the_party_power_costs()
    {
        WriteVariables(Variables);
        Language.LaZH = "English";

        // 12 comes from the party_power3 row. Size 1 has no row in the table and costs 0, while 0
        // and 6 get 999 whatever the table holds.
        Assert.Equal(12, UserPlayer.ArrPower(3));
        Assert.Equal(0, UserPlayer.ArrPower(1));
        Assert.Equal(999, UserPlayer.ArrPower(6));
        Assert.Equal(999, UserPlayer.ArrPower(0));
    }

    [Fact]
    public void A_value_in_the_last_column_keeps_its_carriage_return()
    {
        WriteVariables("variables\r\nid,num\r\nbuy_coin_num,30\r\n");
        Language.LaZH = "English";

        Assert.Equal("30\r", ZhLanguage.GetVariable("buy_coin_num"));
    }

    [Theory]
    [InlineData("texts", "1,a,a,a", "1,b,b,b")]
    [InlineData("variables", "x,1,n", "x,2,n")]
    public void A_repeated_id_fails_the_selection_and_the_previous_tables_stay(string table, string first, string repeated)
    {
        WriteTexts("20001,确定,OK,확인");
        WriteVariables(Variables);
        Language.LaZH = "English";
        var before = Language.mILanguage;

        // The new tables also change a good row ahead of the repeated one, so a half-finished load
        // would show up as "new" or 99 in the checks below.
        if (table == "texts") WriteTexts("20001,新,new,새", first, repeated);
        else WriteVariables("variables\r\nid,num,note\r\nparty_power3,99,x\r\n" + first + "\r\n" + repeated + "\r\n");
        var e = Assert.Throws<InvalidDataException>(() => Language.LaZH = "Chinese");

        Assert.Contains("twice", e.Message);
        Assert.Same(before, Language.mILanguage);
        // The chosen name changes even though the load fails, so Lazh can say Chinese while the
        // English tables are still in use.
        Assert.Equal("Chinese", Language.Lazh);
        Assert.Equal("OK", Language.Instance.Get("20001"));
        Assert.Equal("10;20;50", ZhLanguage.GetVariable("power_recover_price"));
        Assert.Equal(12, UserPlayer.ArrPower(3));
    }

    [Fact]
    public void New_variables_wait_for_a_text_table_that_reads()
    {
        WriteTexts("20001,确定,OK,확인");
        WriteVariables(Variables);
        Language.LaZH = "English";

        WriteVariables("variables\r\nid,num,note\r\npower_recover_price,1;2;3,x\r\nparty_power3,77,x\r\n");
        // The variables are readable here and only the texts are broken, so the old values below
        // show that neither table is taken over alone.
        WriteTexts("1,a,a,a", "1,b,b,b");
        Assert.Throws<InvalidDataException>(() => Language.LaZH = "Chinese");

        Assert.Equal("10;20;50", ZhLanguage.GetVariable("power_recover_price"));
        Assert.Equal(12, UserPlayer.ArrPower(3));
    }

    [Theory]
    [InlineData("texts\r\nid,eZhCh\r\n1,a\r\n")]        // no "ID" column
    [InlineData("texts\r\nID,eZhCh\r\n1,a\r\n")]        // no English column
    [InlineData("texts\r\nID,x,eZhEn\r\n1,a\r\n")]      // a row shorter than the text column
    public void A_text_table_without_its_columns_fails_the_selection(string table)
    {
        WriteTable(ShippedFolder, "La_zhCN", table);

        Assert.Throws<InvalidDataException>(() => Language.LaZH = "English");
        // No earlier selection succeeded, so there is no language to keep and the field stays
        // null.
        Assert.Null(Language.mILanguage);
    }

    [Fact]
    public void The_guarded_reload_reads_the_variables_again()
    {
        WriteVariables(Variables);
        Language.LaZH = "English";
        var language = (ZhLanguage)Language.mILanguage!;
        WriteVariables("variables\r\nid,num,note\r\nparty_power3,7,x\r\n");

        // A number other than ReloadGuard leaves the variables as they were, though the file has
        // already changed.
        language.ReadVariable(1);
        Assert.Equal(12, UserPlayer.ArrPower(3));

        language.ReadVariable(ZhLanguage.ReloadGuard);
        Assert.Equal(7, UserPlayer.ArrPower(3));
        // The reload replaces the whole map instead of merging into it, so a variable missing from
        // the new file is gone.
        Assert.Equal("", ZhLanguage.GetVariable("power_recover_price"));
    }

    [Fact]
    public void A_new_front_keeps_the_current_language()
    {
        WriteTexts("20001,确定,OK,확인");
        Language.LaZH = "Korean";
        var front = Language.Instance;

        // Only the front object is replaced. The selected language is held outside it, so the new
        // front answers from the same Korean table.
        Language.LanguageInit();

        Assert.NotSame(front, Language.Instance);
        Assert.Equal("확인", Language.Instance.Get("20001"));
    }
}
