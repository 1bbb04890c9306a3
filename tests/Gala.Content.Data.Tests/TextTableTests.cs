namespace Gala.Content.Data.Tests;

/// <summary>Every text id the client or a table names has a Chinese, an English and a Korean text.</summary>
public class TextTableTests
{
    private static Table Texts => ContentFolder.Table("La_zhCN.csv");

    /// <summary>Ids the client shows by number: natures, hobbies, suit types, rarities, part kinds, acquisition
    /// words, factions, dialogue placeholders, countdown units and the protocol prompts.</summary>
    private static readonly string[] ClientIds =
    [
        "20001", "21017", "21057", "30172", "21427",
        .. Enumerable.Range(20109, 10).Select(i => i.ToString()),
        .. Enumerable.Range(21361, 9).Select(i => i.ToString()),
        "20104", "20105", "20106", "20107", "20108", "60285", "60207", "103141", "103155",
        .. Enumerable.Range(21408, 5).Select(i => i.ToString()),
        "101002", "101003", "101006", "101004", "21063", "21064", "101009", "101008", "60297", "60298", "60299", "30031",
        "60302", "60303", "60304", "60305", "60306", "60312", "60313", "60314", "101005", "60300", "101010", "60301",
        "60318", "101007", "20247", "60319", "60320", "60321", "60315", "60316", "60317", "101011", "30038", "30039",
        "60322", "60323", "101012", "101013",
        .. Ways,
        .. Enumerable.Range(20119, 15).Select(i => i.ToString()),
        .. Enumerable.Range(21402, 6).Select(i => i.ToString()),
        "200003", "200004", "200005", "21192", "21418", "21420", "21468",
    ];

    /// <summary>The acquisition words, in the order of the client's filter.</summary>
    private static string[] Ways =>
    [
        .. Enumerable.Range(60231, 14).Select(i => i.ToString()), "60246", "60247", "60249", "60290", "103033", "103034",
    ];

    [Fact]
    public void Texts_the_client_shows_by_id_exist()
    {
        var ids = Texts.Keys("ID");
        Assert.DoesNotContain(ClientIds, id => !ids.Contains(id));
    }

    [Theory]
    [InlineData("Tag.csv", "theme_language_id")]
    [InlineData("Monetary.csv", "la_zh_id")]
    [InlineData("ErrorCode.csv", "la_zh_id")]
    public void Texts_named_by_a_table_exist(string file, string column)
    {
        var ids = Texts.Keys("ID");
        Assert.DoesNotContain(ContentFolder.Table(file).Column(column), id => !ids.Contains(id));
    }

    [Fact]
    public void Every_text_is_written_in_all_three_languages()
    {
        foreach (var row in Texts.Rows)
            foreach (var column in new[] { "eZhCh", "eZhEn", "eZhKr" })
                Assert.False(string.IsNullOrWhiteSpace(Texts.Cell(row, column)), $"text {row[0]} has no {column}");
    }

    [Fact]
    public void Text_ids_are_numbers_the_text_widgets_recognise()
    {
        // A text widget looks its text up only when it is five or more digits.
        Assert.All(Texts.Column("ID"), id => Assert.Matches(@"^\d{5,}$", id));
    }

    [Fact]
    public void Texts_hold_no_stray_escapes()
    {
        // '|', '&' and '@' stand for a comma, a line break and '&'; nothing here means them.
        Assert.All(Texts.Rows.SelectMany(r => r[1..]), t => Assert.DoesNotContain(t, c => c is '|' or '&' or '@'));
    }

    [Fact]
    public void Cloth_way_words_are_the_english_way_texts()
    {
        // The codex filter looks for the way words inside each cloth's acquisition text.
        var english = Ways.Select(id => Texts.Cell(Texts.RowWhere("ID", id), "eZhEn")).ToList();
        Assert.DoesNotContain(english, a => english.Any(b => a != b && b.Contains(a)));
        var words = ContentFolder.Table("Cloth.csv").Rows.SelectMany(r => r[34..37]).Where(w => w.Length > 0).Select(w => w.Trim());
        Assert.Empty(words.Where(w => !english.Contains(w)).Distinct());
        var start = Texts.Cell(Texts.RowWhere("ID", "30172"), "eZhEn");
        Assert.DoesNotContain(english, start.Contains);
    }

    [Fact]
    public void The_server_code_for_too_few_diamonds_shows_the_diamond_text()
    {
        // Every purchase refuses too few diamonds with 20002, which the prompt table shows as 21201.
        Assert.Contains("Not enough diamonds", Texts.Cell(Texts.RowWhere("ID", "21201"), "eZhEn"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_not_enough_diamonds_error_reads_as_the_offer_expects()
    {
        // The error notice offers diamonds when its English text says exactly this.
        var errors = ContentFolder.Table("ErrorCode.csv").Column("la_zh_id").ToHashSet();
        Assert.Contains(Texts.Rows, r => errors.Contains(r[0]) && Texts.Cell(r, "eZhEn").Contains("Not enough diamonds"));
    }

    [Theory]
    [InlineData("20003", "hearts")]
    [InlineData("19254", "purchases are left today")]
    [InlineData("19611", "event is over")]
    [InlineData("19255", "mail")]
    public void Each_refusal_code_reads_as_its_own_refusal(string code, string says)
    {
        // The server answers a day's used-up purchases and a missing mail with codes of their own: under the
        // codes they once shared, a refused coin purchase read "Not enough hearts" and a lost mail "The event is over".
        var row = Assert.Single(ContentFolder.Table("ErrorCode.csv").Rows, r => r[0] == code);
        Assert.Contains(says, Texts.Cell(Assert.Single(Texts.Rows, t => t[0] == row[1]), "eZhEn"), StringComparison.Ordinal);
    }
}
