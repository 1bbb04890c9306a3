using System.Globalization;
using System.Text;
using qzv.CsvReader;

namespace Gala.Client.Tests.Foundation.Config;

/// <summary>
/// Long tables switch from reflective stores to compiled ones part way through; the records and the errors
/// must not tell the two apart.
/// </summary>
public sealed class RecordFillTests
{
    private static readonly CsvInfo Default = new() { title_row = 0, name_row = 1 };
    private const int Rows = RecordFill<object>.CompileAfterRows * 2;
    private const string Header = "id,wide,name,price,tags,n1,n2,words,list,texts,Note,gift_1_id,gift_1_times,gift_2_id,gift_2_times";

    public sealed class Gift { public int id; public short times; }

    public class Every
    {
        public int id;
        [DefaultValue(7)] public long wide; // an int default for a long member, widened by reflection
        [DefaultValue("none")] public string? name;
        public float price;
        public int[] tags = [];
        [SequenceCell(1, 2)] public int[] n = [];
        [CellSeparator('#')] public string[] words = [];
        public List<int> list = [];
        public List<string> texts = [];
        public string? Note { get; set; }
        [SequenceCell(1, 2)] public Gift[] gift_ = [];
    }

    public sealed class Samples : Every;
    public sealed class Whole : Every;
    public sealed class Failing : Every;
    public sealed class FailingEarly : Every; // never long enough to be compiled

    [Fact]
    public void Every_member_kind_reads_the_same_before_and_after_the_switch()
    {
        int[] sampled = [0, 1, 2, RecordFill<object>.CompileAfterRows - 2, RecordFill<object>.CompileAfterRows - 1,
            RecordFill<object>.CompileAfterRows, Rows / 2 + 37, Rows - 1];
        // Read alone first, while the type has no compiled filler: each row is then read reflectively.
        var alone = sampled.Select(i => Show(Assert.Single(CsvReader.ReadFromString<Samples>(Table(i, 1), Default)))).ToArray();

        var whole = CsvReader.ReadFromString<Whole>(Table(0, Rows), Default);

        Assert.Equal(Rows, whole.Length);
        Assert.Equal(alone, sampled.Select(i => Show(whole[i])));
    }

    [Theory]
    [InlineData(3, "tags")]
    [InlineData(RecordFill<object>.CompileAfterRows + 5, "tags")]
    [InlineData(RecordFill<object>.CompileAfterRows + 6, "gift_")]
    public void A_bad_cell_names_its_row_and_column_on_either_side_of_the_switch(int badRow, string column)
    {
        string text = Table(0, RecordFill<object>.CompileAfterRows + 20, badRow, column);

        var e = Assert.Throws<InvalidDataException>(() => badRow < RecordFill<object>.CompileAfterRows
            ? CsvReader.ReadFromString<FailingEarly>(text, Default)
            : CsvReader.ReadFromString<Failing>(text, Default));

        Assert.StartsWith($"row {badRow + 3} columnt {column} read failed: ", e.Message);
    }

    // Rows first .. first + count - 1; the data row numbered bad (from 0) gets a broken number in the named column.
    private static string Table(int first, int count, int bad = -1, string? column = null)
    {
        var text = new StringBuilder("title\n").Append(Header).Append('\n');
        for (int i = first; i < first + count; i++)
        {
            string tags = i == bad && column == "tags" ? "1;x" : $"{i % 7};{i % 11}";
            string times = i == bad && column == "gift_" ? "70000" : $"{i % 3}";
            string wide = i % 4 == 0 ? "" : (i * 1000L).ToString(CultureInfo.InvariantCulture);
            string name = i % 5 == 0 ? "" : $"\"n {i}, quoted\"";
            text.Append(CultureInfo.InvariantCulture,
                $"{i},{wide},{name},{i % 9 * 0.5},{tags},{i},{(i % 2 == 0 ? "" : "2")},a#{i},{i % 3};4,x;;y,note {i},{i + 1},{times},,\n");
        }
        return text.ToString();
    }

    private static string Show(Every r) =>
        string.Join("|", r.id, r.wide, r.name, r.price.ToString(CultureInfo.InvariantCulture), string.Join(";", r.tags), string.Join(";", r.n),
            string.Join("#", r.words), string.Join(";", r.list), string.Join(";", r.texts), r.Note,
            string.Join(";", r.gift_.Select(g => $"{g.id}:{g.times}")));
}
