/*
 * Puts single cells and numbered columns through CsvReader and compares what arrives in the
 * record's member, as text, with an expected text. A case names a kind, Kinds maps it to Read for
 * a small record class, Read builds a one-row table around the cell, and Show writes the result. A
 * refused cell becomes the Failed marker, shown as "fails", so good and bad cells share one list
 * of cases. Exceptions with another message are not caught and fail the test.
 */
using System.Collections;
using System.Globalization;
using qzv.CsvReader;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class CellReaderTests
{
    /// <summary>
    /// Row indexes count from zero while error messages count from one: title is row 1, names row
    /// 2, so the single data row is "row 3" in the messages matched below.
    /// </summary>
    private static readonly CsvInfo Default = new() { title_row = 0, name_row = 1 };

    /// <summary>
    /// The member must be called v, since Read writes that name into the header and looks the field
    /// up by it.
    /// </summary>
    public sealed class Of<T> { public T v = default!; }
    public sealed class IntDefault { [DefaultValue(7)] public int v; }
    public sealed class TextDefault { [DefaultValue("none")] public string? v; }
    public sealed class WideDefault { [DefaultValue(7)] public long v; } // an int default for a long member
    public sealed class HashInts { [CellSeparator('#')] public int[] v = []; }

    /// <summary>
    /// Maps a readable name to a reader with its record type fixed, because attribute arguments can
    /// carry the name but not a delegate.
    /// </summary>
    private static readonly Dictionary<string, Func<string, object?>> Kinds = new()
    {
        ["byte"] = Read<Of<byte>>,
        ["char"] = Read<Of<char>>,
        ["short"] = Read<Of<short>>,
        ["ushort"] = Read<Of<ushort>>,
        ["int"] = Read<Of<int>>,
        ["uint"] = Read<Of<uint>>,
        ["long"] = Read<Of<long>>,
        ["ulong"] = Read<Of<ulong>>,
        ["float"] = Read<Of<float>>,
        ["double"] = Read<Of<double>>,
        ["string"] = Read<Of<string?>>,
        ["int, default 7"] = Read<IntDefault>,
        ["string, default none"] = Read<TextDefault>,
        ["long, default 7 as an int"] = Read<WideDefault>,
        ["int[]"] = Read<Of<int[]>>,
        ["int[] at #"] = Read<HashInts>,
        ["double[]"] = Read<Of<double[]>>,
        ["string[]"] = Read<Of<string[]>>,
        ["List<int>"] = Read<Of<List<int>>>,
        ["List<char>"] = Read<Of<List<char>>>,
        ["List<string>"] = Read<Of<List<string>>>,
    };

    /// <summary>
    /// An empty cell gives the declared default, else zero, null for a string or an empty array.
    /// Whole numbers may have a leading blank or sign, but no fraction or group separator, and must
    /// fit the type: 2147483648 is one above the largest int and fails. In a split cell an empty
    /// element fails for numbers, as in "1;;3" or after the last separator in "1;2;", but stays an
    /// empty text for strings.
    /// </summary>
    [Theory]
    [InlineData("int", "12", "12")]
    [InlineData("int", "", "0")]
    [InlineData("int", "1.5", "fails")]
    [InlineData("int", " -3", "-3")]
    [InlineData("int", "+4", "4")]
    [InlineData("int", "2147483648", "fails")]
    [InlineData("int", "1,000", "fails")] // the cell holds a quoted comma
    [InlineData("short", "", "0")]
    [InlineData("short", "-32768", "-32768")]
    [InlineData("ushort", "65536", "fails")]
    [InlineData("byte", "255", "255")]
    [InlineData("byte", "256", "fails")]
    [InlineData("uint", "-1", "fails")]
    [InlineData("long", "-9000000000", "-9000000000")]
    [InlineData("ulong", "18446744073709551615", "18446744073709551615")]
    [InlineData("float", "1.5", "1.5")]
    [InlineData("float", "-2.5e-1", "-0.25")]
    [InlineData("float", "1,5", "fails")]
    [InlineData("double", "1e3", "1000")]
    [InlineData("double", "", "0")]
    [InlineData("char", "x", "x")]
    [InlineData("char", "xy", "fails")]
    [InlineData("string", "", "null")]
    [InlineData("string", "   ", "null")] // the splitter empties a cell of blanks
    [InlineData("string", " a b", " a b")]
    [InlineData("int, default 7", "", "7")]
    [InlineData("int, default 7", "3", "3")]
    [InlineData("string, default none", "", "none")]
    [InlineData("long, default 7 as an int", "", "7")] // widened as a stored value is
    [InlineData("long, default 7 as an int", "8", "8")]
    [InlineData("int[]", "1;2;3", "[1,2,3]")]
    [InlineData("int[]", "", "[]")]
    [InlineData("int[]", "1;;3", "fails")]
    [InlineData("int[]", "1;2;", "fails")]
    [InlineData("int[] at #", "1#2", "[1,2]")]
    [InlineData("int[] at #", "1;2", "fails")]
    [InlineData("double[]", "0.5;2", "[0.5,2]")]
    [InlineData("string[]", "a;;b", "[a,,b]")]
    [InlineData("string[]", "", "[]")]
    [InlineData("List<int>", "4;5", "[4,5]")]
    [InlineData("List<int>", "", "[]")]
    [InlineData("List<char>", "a;b", "[a,b]")]
    [InlineData("List<string>", "a;;b", "[a,,b]")]
    public void One_cell(string kind, string cell, string expected)
    {
        Assert.Equal(expected, Show(Kinds[kind](cell)));
    }

    [Fact]
    public void Numbers_read_the_same_under_a_locale_with_decimal_commas()
    {
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only; its clone can be changed.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        // With the dot as group separator, a reader that followed the current culture could take
        // "1.5" for 15 instead of failing, so the value itself has to be compared.
        commas.NumberFormat.NumberGroupSeparator = ".";
        try
        {
            CultureInfo.CurrentCulture = commas;

            Assert.Equal("1.5", Show(Read<Of<float>>("1.5")));
            Assert.Equal("[0.25,2.5]", Show(Read<Of<double[]>>("0.25;2.5")));
            // Fails for both reasons at once: the comma is not taken as this culture's decimal
            // sign, nor as the invariant culture's group separator.
            Assert.Equal("fails", Show(Read<Of<double>>("1,5")));
        }
        finally
        {
            // Put back even when an assertion throws, so that later code on this thread does not
            // run with decimal commas.
            CultureInfo.CurrentCulture = before;
        }
    }

    public sealed class Numbered { [SequenceCell(1, 4)] public int[] n = []; }
    public sealed class NumberedList { [SequenceCell(1, 4)] public List<int> n = []; }
    public sealed class NumberedTexts { [SequenceCell(1, 4)] public string[] n = []; }
    public sealed class NumberedTextList { [SequenceCell(1, 4)] public List<string> n = []; }
    /// <summary>
    /// Both ends of the range count, so 0 to 1 means the columns m0 and m1. The members n1 to n4
    /// take the filled columns, which must not leak into m.
    /// </summary>
    public sealed class FromZero { [SequenceCell(0, 1)] public int[] m = []; public int n1; public int n2; public int n3; public int n4; }
    /// <summary>
    /// The last number lies below the first, which gives an array of no elements and asks for no
    /// columns.
    /// </summary>
    public sealed class NoRange { [SequenceCell(1, 0)] public int[] m = []; public int n1; }

    public sealed class Slot { public int n; public string? s; }
    public sealed class Slots { public int id; [SequenceCell(1, 3)] public Slot[] slot = []; }

    /// <summary>
    /// Here an empty numeric cell is a zero element and keeps its place: "1,,3," gives [1,0,3,0].
    /// That differs from an empty element inside one split cell, which fails.
    /// </summary>
    [Theory]
    [InlineData("int[]", "1,,3,", "[1,0,3,0]")]
    [InlineData("int[]", "1,2;3,3,4", "fails")] // a numbered column is one element, not split
    [InlineData("List<int>", "7,,9,", "[7,0,9,0]")]
    [InlineData("string[]", "a,,c,", "[a,,c,]")]
    [InlineData("List<string>", ",b,,d", "[,b,,d]")]
    [InlineData("from 0", "5,6,7,8", "[0,0]")] // m0 and m1 are the columns; the n columns are other members
    [InlineData("empty range", "5,6,7,8", "[]")]
    public void Numbered_columns(string kind, string cells, string expected)
    {
        const string head = "t,t,t,t,t,t\nn1,n2,n3,n4,m0,m1\n";
        // A case fills the four n columns and the two commas add empty m0 and m1 cells: "1,,3,"
        // becomes "1,,3,,,", six cells to match the six names.
        string text = head + cells + ",,\n";
        // The switch only picks a delegate; the table is read inside the try below, where a
        // refusal can be caught.
        Func<object?> read = kind switch
        {
            "int[]" => () => Single<Numbered>(text).n,
            "List<int>" => () => Single<NumberedList>(text).n,
            "string[]" => () => Single<NumberedTexts>(text).n,
            "List<string>" => () => Single<NumberedTextList>(text).n,
            "from 0" => () => Single<FromZero>(text).m,
            _ => () => Single<NoRange>(text).m,
        };

        object? value;
        try { value = read(); }
        catch (InvalidDataException e) when (e.Message.StartsWith("row 3 columnt n read failed: ")) { value = Failed.Value; }

        Assert.Equal(expected, Show(value));
    }

    [Fact]
    public void A_record_array_always_has_every_element_even_when_its_cells_are_empty()
    {
        // Slot 2 has two empty cells and still becomes a record, with 0 and null, so the array
        // length follows the declared range and not the filled cells.
        var row = Single<Slots>("t\nid,slot1_n,slot1_s,slot2_n,slot2_s,slot3_n,slot3_s\n1,4,x,,,6,\n");

        Assert.Equal([(4, "x"), (0, null), (6, null)], row.slot.Select(s => (s.n, s.s)));
    }

    private static T Single<T>(string text) where T : class, new() => Assert.Single(CsvReader.ReadFromString<T>(text, Default));

    /// <summary>The member "v" of a record read from one data row; a second column keeps the row from being blank.</summary>
    private static object? Read<T>(string cell) where T : class, new()
    {
        // The quotes let a cell hold a comma, as in "1,000", without splitting it. A cell
        // containing a quote itself would need it doubled, which is not done here.
        string text = $"t,t\nv,other\n\"{cell}\",x\n";
        try
        {
            var record = Single<T>(text);
            // Reflection is needed because T has no common base that declares v.
            return typeof(T).GetField("v")!.GetValue(record);
        }
        catch (InvalidDataException e) when (e.Message.StartsWith("row 3 columnt v read failed: "))
        {
            return Failed.Value;
        }
    }

    /// <summary>
    /// A marker of its own type, since null is already a valid result: an empty string cell reads
    /// as null.
    /// </summary>
    private sealed class Failed
    {
        public static readonly Failed Value = new();
    }

    /// <summary>
    /// The order of the arms matters: a string is also an IEnumerable and would otherwise be shown
    /// as a list of its characters. Numbers are written in the invariant culture, so the expected
    /// texts hold under the decimal-comma locale too.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        Failed => "fails",
        string s => s,
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(Show)) + "]",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
