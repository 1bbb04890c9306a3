/*
 * Follows a PK event from its id to its table row, its bundle, its times and its notice text.
 * Table and Bundle write the files, pkEventBundleLoad selects a row and opens the bundle, and
 * GetIndex then reads cells of the selected row by column name. The selected row, the id and the
 * open bundle are static state of MenuActiveUIForm, so a load has to come before the GetIndex
 * calls that depend on it. The time and notice tests call their methods directly, without files.
 */
using System.IO.Compression;
using Gala.Client.Activity;
using Gala.Client.Net;

namespace Gala.Client.Tests.Activity;

/// <summary>The PK event's row and bundle by event id, its cell lookups, its times and its notice.</summary>
public sealed class PkEventDataTests : ClientTest
{
    /// <summary>
    /// A title line and the header: event rows begin on the third line.
    /// </summary>
    private const string Head = "events\r\nevent_id,event_text,event_bar_num,event_end,note\r\n";

    private void Table(string plain) => WriteTable(ShippedFolder, "PkEvent", plain);

    private string Bundle(string folder, string id)
    {
        string path = Path.Combine(folder, "AbundleUI", "Active", id + ".vexa3d");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode throws if the file exists, so make each bundle once per folder and id. The
        // block closes the archive before the path is returned, which leaves the file complete on
        // disk for the loader.
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create)) zip.CreateEntry("empty.txt");
        return path;
    }

    [Fact]
    public void The_same_id_again_reads_the_table_once_and_keeps_the_bundle_it_opened()
    {
        Table(Head + "7,first,3,2024-03-05 10:00,x\r\n");
        Bundle(ShippedFolder, "7");
        var bundle = MenuActiveUIForm.pkEventBundleLoad("7");
        Assert.NotNull(bundle);
        // The file now says "second", so reading "first" below proves that the same id did not
        // read the table again.
        Table(Head + "7,second,9,2024-03-05 10:00,x\r\n");
        Assert.Same(bundle, MenuActiveUIForm.pkEventBundleLoad("7"));
        Assert.Equal(("7", "first", "3"), (MenuActiveUIForm.EvendId, MenuActiveUIForm.GetIndex("event_text"), MenuActiveUIForm.GetIndex("event_bar_num")));
        // Another id reads the table again and lets the old bundle go.
        Assert.Null(MenuActiveUIForm.pkEventBundleLoad("8"));
        Assert.True(bundle!.IsUnloaded);
        // There is no row 8 either, so the table's last row is selected, and its new text shows
        // that the file was read anew.
        Assert.Equal("second", MenuActiveUIForm.GetIndex("event_text"));
    }

    [Theory]
    [InlineData("6", "six")]
    [InlineData("9", "nine")]
    public void An_id_is_matched_by_the_row_s_first_cell_and_one_with_no_row_leaves_the_last_row_selected(string id, string text)
    {
        Table(Head + "5,five,1,,x\r\n6,six,1,,x\r\n\r\n9,nine,1,,x\r\n\r\n");
        // The "9" case asks for 42, which has no row, and ends on "nine": the empty line after
        // that row does not count as the last one.
        MenuActiveUIForm.pkEventBundleLoad(id == "9" ? "42" : id);
        Assert.Equal(text, MenuActiveUIForm.GetIndex("event_text"));
    }

    [Theory]
    [InlineData("events\r\nevent_id,event_text,note\r\n")]
    [InlineData("")]
    public void A_table_of_two_lines_selects_nothing_and_every_column_reads_empty(string plain)
    {
        // One case has a title and header but no event row, the other is an empty file. Known and
        // unknown columns alike then read as empty text instead of failing.
        Table(plain);
        MenuActiveUIForm.pkEventBundleLoad("7");
        Assert.All(new[] { "event_id", "event_text", "note", "missing" }, c => Assert.Equal("", MenuActiveUIForm.GetIndex(c)));
    }

    [Fact]
    public void A_column_past_the_end_of_a_short_row_reads_empty()
    {
        // The row stops after two of the header's five cells, so event_end, the fourth column, has
        // nothing to read.
        Table(Head + "7,only\r\n");
        MenuActiveUIForm.pkEventBundleLoad("7");
        Assert.Equal(("only", ""), (MenuActiveUIForm.GetIndex("event_text"), MenuActiveUIForm.GetIndex("event_end")));
    }

    [Theory]
    [InlineData("x/../7")]
    [InlineData("7.vexa3d#")]
    [InlineData("7 ")]
    [InlineData("..")]
    public void An_id_of_anything_but_letters_digits_and_underscores_opens_no_bundle(string id)
    {
        Table(Head + "7,seven,1,,x\r\n");
        Bundle(ShippedFolder, "7");
        // With folder x in place, "x/../7" would lead to the real bundle 7, so the null below
        // comes from the check of the id and not from a missing path.
        Directory.CreateDirectory(Path.Combine(ShippedFolder, "AbundleUI", "Active", "x"));
        Assert.Null(MenuActiveUIForm.pkEventBundleLoad(id));
        Assert.Null(MenuActiveUIForm.GetTitle("anything"));
        // Id 7 opening at the end shows that the bundle was there to be found all along, while
        // "ev_7" simply has no file.
        Assert.True(MenuActiveUIForm.pkEventBundleLoad("ev_7") is null && MenuActiveUIForm.pkEventBundleLoad("7") is not null);
    }

    [Fact]
    public void The_persistent_copy_is_read_before_the_shipped_one_when_the_client_reads_its_data_there()
    {
        Table(Head + "7,seven,1,,x\r\n");
        Bundle(ShippedFolder, "7");
        string persistent = Bundle(PersistentFolder, "7");
        // Set before the load, as it decides where the load looks first. Both folders hold a
        // bundle for id 7, so only the path tells them apart.
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        Assert.Equal(Path.GetFullPath(persistent), Path.GetFullPath(MenuActiveUIForm.pkEventBundleLoad("7")!.FilePath));
    }

    [Theory]
    [InlineData("2024-03-05 10:00", 2024, 3, 5, 10, 0, 0)]
    [InlineData("2024-03-05 10:00:07", 2024, 3, 5, 10, 0, 7)]
    [InlineData("2024-03-05", 2024, 3, 5, 0, 0, 0)]
    public void An_event_time_reads_its_fields_a_missing_hour_minute_or_second_as_0(string cell, int y, int mo, int d, int h, int mi, int s) =>
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), MenuActiveUIForm.EventTime(cell));

    /// <summary>
    /// A month of 13 has the right shape but is no date, and it falls back just like plain words:
    /// no exception reaches the caller.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("2024-13-05 10:00:00")]
    public void An_event_time_that_does_not_read_is_the_earliest_time(string cell) =>
        Assert.Equal(DateTime.MinValue, MenuActiveUIForm.EventTime(cell));

    [Theory]
    [InlineData("a\\nb#c", "a\nb\nc\n", 120)]
    [InlineData("a#\r#b", "a\nb\n", 80)]
    [InlineData("wideline", "wideline\n", 120)]
    public void The_notice_breaks_at_backslash_n_and_hash_and_each_line_is_as_tall_as_it_wraps(string notice, string lines, float height)
    {
        // Each letter 200 wide: "wideline" fills 1600, two rows past 728, and one more.
        var (content, tall) = MenuActiveUIForm.NoticeLines(notice, line => line.Length * 200f);
        // A row is 40 tall. "a", "b" and "c" take one row each, 120 in all. The line holding only
        // a carriage return is dropped, which leaves 80, and "wideline" takes 3 rows, 120.
        Assert.Equal((lines, height), (content, tall));
    }

    [Fact]
    public void The_notice_preview_is_its_first_45_characters_on_one_line()
    {
        // The escaped break and the hash each become one space and the caret a comma, so the
        // opening is 25 characters long and 20 of the 40 x's fill the preview up to 45.
        string notice = "Duel^ now!\\nTen suits#wait" + new string('x', 40);
        string preview = MenuActiveUIForm.NoticePreview(notice);
        Assert.Equal(45, preview.Length);
        Assert.StartsWith("Duel, now! Ten suits wait", preview, StringComparison.Ordinal);
    }
}
