/*
 * Checks how CsvReader binds whole tables to record classes. The nested classes declare the
 * shapes: plain members, numbered arrays, arrays of records, and arrays nested in them. Each test
 * writes a small table, reads it with ReadFromString and compares the records. The problems that
 * must stop a read are gathered in Failures and run by one theory.
 */
using qzv.CsvReader;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class CsvReadTests
{
    private static readonly CsvInfo Default = new() { title_row = 0, name_row = 1 };

    public class Entry
    {
        public int id;
        public string? name;
    }

    /// <summary>
    /// Shows which members are columns: fields, inherited ones included, and properties with a
    /// public setter, even one without a getter such as Open. OpenSeen and Computed have no column
    /// in the table, so reading would fail if they were counted as members to fill.
    /// </summary>
    public sealed class Item : Entry
    {
        public float price;
        public int[] tags = [];
        public string? Desc { get; set; }
        public int Open { set => OpenSeen = value; }
        public int OpenSeen { get; private set; } // a private setter: not a column
        public int Computed => id * 2; // no setter: not a column
    }

    public sealed class ShopRow
    {
        public int id;
        /// <summary>
        /// The column name is the member name with the number put straight after it, so the
        /// trailing 0 belongs to the name: tableshop_id_0 and 1 give tableshop_id_01.
        /// </summary>
        [SequenceCell(1, 5)] public int[] tableshop_id_0 = [];
    }

    public sealed class Gift
    {
        public int id;
        public int times;
    }

    public sealed class GiftRow
    {
        public int id;
        /// <summary>
        /// For an array of records, the column is the member name, the number, an underscore and
        /// the inner member: gift_ and 1 and id give gift_1_id.
        /// </summary>
        [SequenceCell(1, 2)] public Gift[] gift_ = [];
    }

    public sealed class Preview
    {
        public string? subtitle;
        [CellSeparator('#')] public string[] subtitle_content = [];
    }

    public sealed class LotteryRow
    {
        public int id;
        [SequenceCell(1, 2)] public Preview[] lottery_preview = [];
    }

    public sealed class Leaf
    {
        public int x;
    }

    public sealed class Branch
    {
        public int v;
        /// <summary>
        /// The outer element's prefix goes in front: element 2 of a and element 1 of b give
        /// a2_b1_x.
        /// </summary>
        [SequenceCell(1, 2)] public Leaf[] b = [];
    }

    public sealed class Tree
    {
        [SequenceCell(1, 2)] public Branch[] a = [];
    }

    public sealed class Levels
    {
        public int id;
        /// <summary>
        /// The format replaces the whole column name and {0} takes the number, so 2 to 3 ask for
        /// lv2_name and lv3_name. The array still starts at index 0, with the value of number 2.
        /// </summary>
        [SequenceCell(2, 3, "lv{0}_name")] public string[] names = [];
    }

    [Fact]
    public void Records_bind_by_column_name_through_fields_properties_and_base_members()
    {
        // One table with several cases: a quoted comma, a column no member asks for, columns in
        // another order than the members, and a blank line that makes no record. The last row
        // leaves cells empty to show the values they give: null, 0 and an empty array.
        const string text =
            "descriptions,,,,,,\r\n" +
            "Desc,unused,id,name,price,tags,Open\r\n" +
            "\"big, red\",zz,1,Hat,1.5,3;4,1\r\n" +
            "\r\n" +
            ",,2,,0,,\r\n";

        Item[] items = CsvReader.ReadFromString<Item>(text, Default);

        Assert.Equal(2, items.Length);
        Assert.Equal((1, "Hat", 1.5f, "big, red", 1), (items[0].id, items[0].name, items[0].price, items[0].Desc, items[0].OpenSeen));
        Assert.Equal([3, 4], items[0].tags);
        Assert.Equal((2, null, 0f, null, 0), (items[1].id, items[1].name, items[1].price, items[1].Desc, items[1].OpenSeen));
        Assert.Empty(items[1].tags);
    }

    [Fact]
    public void Numbered_columns_bind_to_one_array()
    {
        // The empty cells for numbers 2 and 4 must become zeros; dropping them would move 13 and
        // 15 to other indexes.
        const string text = "t\nid,tableshop_id_01,tableshop_id_02,tableshop_id_03,tableshop_id_04,tableshop_id_05\n9,11,,13,,15\n";

        var row = Assert.Single(CsvReader.ReadFromString<ShopRow>(text, Default));

        Assert.Equal([11, 0, 13, 0, 15], row.tableshop_id_0);
    }

    [Fact]
    public void Numbered_groups_of_columns_bind_to_records()
    {
        const string text = "t\nid,gift_1_id,gift_1_times,gift_2_id,gift_2_times\n1,100,2,,\n";

        var row = Assert.Single(CsvReader.ReadFromString<GiftRow>(text, Default));

        Assert.Equal([(100, 2), (0, 0)], row.gift_.Select(g => (g.id, g.times)));
    }

    [Fact]
    public void A_record_array_with_a_split_text_member_reads_its_own_columns()
    {
        const string text =
            "t\n" +
            "id,lottery_preview1_subtitle,lottery_preview1_subtitle_content,lottery_preview2_subtitle,lottery_preview2_subtitle_content\n" +
            "5,Rare,a#b,Common,\n";

        var row = Assert.Single(CsvReader.ReadFromString<LotteryRow>(text, Default));

        Assert.Equal("Rare", row.lottery_preview[0].subtitle);
        Assert.Equal(["a", "b"], row.lottery_preview[0].subtitle_content);
        Assert.Equal("Common", row.lottery_preview[1].subtitle);
        Assert.Empty(row.lottery_preview[1].subtitle_content);
    }

    [Fact]
    public void Nested_record_arrays_name_their_columns_from_both_prefixes()
    {
        const string text = "t\na1_v,a1_b1_x,a1_b2_x,a2_v,a2_b1_x,a2_b2_x\n1,11,12,2,21,22\n";

        var tree = Assert.Single(CsvReader.ReadFromString<Tree>(text, Default));

        Assert.Equal([(1, 11, 12), (2, 21, 22)], tree.a.Select(br => (br.v, br.b[0].x, br.b[1].x)));
    }

    [Fact]
    public void A_cell_format_names_the_columns_without_the_member_name()
    {
        const string text = "t\nid,lv2_name,lv3_name\n1,Bronze,Silver\n";

        Assert.Equal(["Bronze", "Silver"], Assert.Single(CsvReader.ReadFromString<Levels>(text, Default)).names);
    }

    [Fact]
    public void One_record_type_read_from_tables_with_their_columns_in_other_orders_takes_each_table_s_positions()
    {
        // The row code is made once per record type; the column positions must still be each table's own.
        var first = Assert.Single(CsvReader.ReadFromString<GiftRow>("t\nid,gift_1_id,gift_1_times,gift_2_id,gift_2_times\n1,10,2,20,3\n", Default));
        // The same data with the columns reversed and an extra one, x, in between: id moves from
        // index 0 to 5. Positions remembered from the first table would put wrong values in the
        // members without any error.
        var second = Assert.Single(CsvReader.ReadFromString<GiftRow>("t\ngift_2_times,gift_2_id,x,gift_1_times,gift_1_id,id\n3,20,,2,10,1\n", Default));

        Assert.Equal([(10, 2), (20, 3)], first.gift_.Select(g => (g.id, g.times)));
        Assert.Equal(1, second.id);
        Assert.Equal([(10, 2), (20, 3)], second.gift_.Select(g => (g.id, g.times)));
    }

    [Fact]
    public void A_text_of_only_the_two_head_rows_gives_no_records()
    {
        Assert.Empty(CsvReader.ReadFromString<Entry>("title\nid,name\n", Default));
    }

    [Fact]
    public void Given_names_take_the_place_of_a_names_row_and_every_other_row_is_data()
    {
        // Only row 0 is set aside, as the type row. No row holds names, so "1,a" directly below it
        // is already data.
        var info = new CsvInfo { names = ["id", "name"], type_row = 0 };

        var rows = CsvReader.ReadFromString<Entry>("int,string\n1,a\n2,b\n", info);

        Assert.Equal([(1, "a"), (2, "b")], rows.Select(r => (r.id, r.name)));
    }

    /// <summary>
    /// These four types cannot be bound: bool, an enum, a record array without its range attribute,
    /// and a List of records even though lists of plain values work.
    /// </summary>
    public sealed class Flag { public bool on; }
    public sealed class Kind { public DayOfWeek day; }
    public sealed class Loose { public Gift[] gifts = []; }
    public sealed class Listed { public List<Gift> gifts = []; }

    /// <summary>
    /// Maps a case to a delayed read and the start of its message. Row numbers count kept rows from
    /// one, blank lines left out: in the short-row case "2" stands on the sixth line of the text
    /// but is reported as row 4. A bad cell inside a record array is reported under the outer
    /// member, gift_, and not under the column gift_1_id. The misspelt words are compared
    /// literally, so changing the reader's messages breaks these cases.
    /// </summary>
    private static readonly Dictionary<string, (Func<object> Read, string Message)> Failures = new()
    {
        ["a one-row text"] = (() => CsvReader.ReadFromString<Entry>("id,name\r\n", Default), "csv should have at least 2 rows got 1"),
        ["an empty text"] = (() => CsvReader.ReadFromString<Entry>("", Default), "csv should have at least 2 rows got 0"),
        ["a short row, counted among the kept rows"] = (() => CsvReader.ReadFromString<Entry>("t\r\n\r\nid,name\r\n1,a\r\n\r\n2\r\n", Default),
            "row 4 column count 1 not match header count 2"),
        ["a long row"] = (() => CsvReader.ReadFromString<Entry>("t\nid,name\n1,a,b\n", Default), "row 3 column count 3 not match header count 2"),
        ["a bad integer"] = (() => CsvReader.ReadFromString<Entry>("t\nid,name\n1.5,a\n", Default), "row 3 columnt id read failed: "),
        ["a bad number after good ones names its own column"] = (() => CsvReader.ReadFromString<Item>("t\nDesc,id,name,price,tags,Open\nd,1,a,2.5,3;x,1\n", Default),
            "row 3 columnt tags read failed: "),
        ["a bad number in a record array"] = (() => CsvReader.ReadFromString<GiftRow>("t\nid,gift_1_id,gift_1_times,gift_2_id,gift_2_times\n1,x,,,\n", Default),
            "row 3 columnt gift_ read failed: "),
        ["a flag member"] = (() => CsvReader.ReadFromString<Flag>("t\non\n1\n", Default), "unsuppoted column type System.Boolean"),
        ["an enumeration member"] = (() => CsvReader.ReadFromString<Kind>("t\nday\n1\n", Default), "unsuppoted column type System.DayOfWeek"),
        ["a list of records"] = (() => CsvReader.ReadFromString<Listed>("t\ngifts\n1\n", Default), "unsuppoted column type System.Collections.Generic.List`1"),
        ["a record array without its range"] = (() => CsvReader.ReadFromString<Loose>("t\ngifts\n1\n", Default),
            "Sequence class cell should have Sequence cell attribute"),
        ["a member without its column"] = (() => CsvReader.ReadFromString<Entry>("t\nid\n1\n", Default), "cell name not exist in csv table"),
        ["a missing numbered column"] = (() => CsvReader.ReadFromString<ShopRow>("t\nid,tableshop_id_01\n1,2\n", Default),
            "cell tableshop_id_02 not exist in csv table"),
        ["a header with two empty names"] = (() => CsvReader.ReadFromString<Entry>("t\nid,name,,\n", Default), "csv header has the column name \"\" twice"),
        ["no names row and no names"] = (() => CsvReader.ReadFromString<Entry>("t\n1,a\n", new CsvInfo { title_row = 0 }),
            "csv info should have name_row or names setup"),
    };

    /// <summary>
    /// Hands out only the names, as the delegates cannot be written out as test data; the theory
    /// looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> FailureNames => new(Failures.Keys);

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void Every_problem_fails_the_whole_table_with_its_message(string name)
    {
        var (read, message) = Failures[name];

        // The cases are told apart by message alone, so any exception type is accepted here.
        var e = Assert.ThrowsAny<Exception>(read);

        // Compares only the start, because messages ending in "read failed: " go on with the
        // cause.
        Assert.StartsWith(message, e.Message);
    }
}
