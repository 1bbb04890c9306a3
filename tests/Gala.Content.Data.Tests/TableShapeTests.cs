/*
 * Holds the content files against Catalogue, whose shapes say which columns, key and width a table
 * must have. The theories take their file names from Catalogue, and Every_table_file_is_catalogued
 * searches the folder for files it does not list. Encoding and line ends are checked on raw bytes
 * by AssertUtf8Crlf, since reading as text could hide a BOM or a malformed sequence. The layout
 * tests mostly read through ContentFolder.Table.
 */
using System.Text;

namespace Gala.Content.Data.Tests;

/// <summary>Each table is where the client looks for it, in the layout and with the columns it reads.</summary>
public class TableShapeTests
{
    [Theory]
    [MemberData(nameof(Catalogue.Files), MemberType = typeof(Catalogue))]
    public void Table_file_is_utf8_with_crlf_line_ends(string file)
    {
        var bytes = File.ReadAllBytes(Path.Combine(ContentFolder.Tables, file));
        AssertUtf8Crlf(file, bytes);
    }

    [Fact]
    public void Tree_and_pool_files_are_utf8_with_crlf_line_ends()
    {
        foreach (var path in ContentFolder.TreeFiles().Append(ContentFolder.PoolFile))
            AssertUtf8Crlf(Path.GetFileName(path), File.ReadAllBytes(path));
    }

    [Fact]
    public void Every_table_file_is_catalogued()
    {
        var files = Directory.EnumerateFiles(ContentFolder.Tables, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ContentFolder.Tables, f)).Where(f => f.EndsWith(".csv") || f.EndsWith(".txt"));
        // Works one way only: a catalogued file missing from the folder is not reported here, but
        // fails when a test opens it.
        Assert.Empty(files.Except(Catalogue.All.Select(s => s.File)));
    }

    [Theory]
    [MemberData(nameof(Catalogue.Files), MemberType = typeof(Catalogue))]
    public void Table_has_the_columns_the_client_reads(string file)
    {
        var table = ContentFolder.Table(file);
        Assert.DoesNotContain(table.Shape.Required, c => !table.Columns.ContainsKey(c));
        // MinCells is a lower bound, so wider rows pass here; the exact width is checked only for
        // the files in FilesWithHeader.
        Assert.All(table.Rows, r => Assert.True(r.Length >= table.Shape.MinCells, $"{file}: {r[0]} has {r.Length} cells"));
    }

    [Theory]
    [MemberData(nameof(Catalogue.FilesWithHeader), MemberType = typeof(Catalogue))]
    public void Every_row_is_as_wide_as_the_header(string file)
    {
        // The CSV reader refuses a row of another width; the line readers index cells by header position.
        var table = ContentFolder.Table(file);
        Assert.All(table.Rows, r => Assert.True(r.Length == table.Header.Length,
            $"{file}: row {r[0]} has {r.Length} cells, the header {table.Header.Length}"));
    }

    [Theory]
    [MemberData(nameof(Catalogue.Files), MemberType = typeof(Catalogue))]
    public void Keys_are_unique(string file)
    {
        var table = ContentFolder.Table(file);
        // A table whose shape names no key passes without a check.
        if (table.Shape.Key is not { } key) return;
        var repeated = table.Column(key).GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(repeated);
        // A single blank key would count as unique above, so blanks are refused separately.
        Assert.DoesNotContain("", table.Column(key));
    }

    [Fact]
    public void Line_style_cells_hold_no_quotes()
    {
        // Quotes mean nothing to a reader that splits at every comma, so a quote in such a table is a mistake.
        foreach (var shape in Catalogue.All.Where(s => s.Style == Style.Line))
            Assert.DoesNotContain('"', ContentFolder.Text(shape.File));
    }

    /// <summary>
    /// Tables with a negative HeaderLine are left out because their header is empty, and taking its
    /// last cell would throw.
    /// </summary>
    [Fact]
    public void Head_rows_carry_no_trailing_blank_column()
    {
        // The line readers cut the last character of the last column name, meant to be the carriage return.
        foreach (var shape in Catalogue.All.Where(s => s.Style == Style.Line && s.HeaderLine >= 0))
            Assert.False(ContentFolder.Table(shape.File).Header[^1].Length == 0, shape.File);
    }

    /// <summary>
    /// The numbers are floors, so rows can be added freely, but removing them below the floor
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("Cloth.csv", 150)]
    [InlineData("Set.csv", 12)]
    [InlineData("Npc.csv", 12)]
    [InlineData("Party.csv", 8)]
    [InlineData("Tips.txt", 5)]
    public void Table_holds_enough_rows(string file, int least) =>
        Assert.True(ContentFolder.Table(file).Rows.Count >= least, $"{file} has {ContentFolder.Table(file).Rows.Count} rows");

    private static void AssertUtf8Crlf(string name, byte[] bytes)
    {
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, $"{name} starts with a BOM");
        // The second argument makes the decoder throw on malformed bytes instead of replacing
        // them; the decoded text itself is not needed.
        _ = new UTF8Encoding(false, true).GetString(bytes);
        // The length test comes first, so an empty file fails with this message instead of an
        // index error.
        Assert.True(bytes.Length >= 2 && bytes[^2] == '\r' && bytes[^1] == '\n', $"{name} does not end with CRLF");
        // Each CR needs an LF after it and each LF a CR before it: "a\nb" fails at byte 1.
        // Scanning bytes is sound because UTF-8 never uses these two values inside a multi-byte
        // character.
        for (var i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] == '\n') Assert.True(i > 0 && bytes[i - 1] == '\r', $"{name}: bare LF at byte {i}");
            if (bytes[i] == '\r') Assert.True(i + 1 < bytes.Length && bytes[i + 1] == '\n', $"{name}: bare CR at byte {i}");
        }
    }
}
