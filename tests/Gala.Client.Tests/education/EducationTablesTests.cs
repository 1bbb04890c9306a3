/*
 * Writes small education tables as text files, runs the readers of EducationView on them and looks
 * at the maps they fill. The work table is wide, so its header and rows are generated from one
 * column list, from which a test can leave columns out. Works and store rows land in static maps,
 * whereas the levels land in a map of a view instance. Errors collects what the readers logged,
 * which is how refused rows and tables are told apart from clean reads.
 */
using Gala.Client.Education;
using Gala.Engine;

namespace Gala.Client.Tests.Education;

/// <summary>The three education tables read into their maps: repeated keys, unused slots, a table the reader refuses.</summary>
public sealed class EducationTablesTests : ClientTest
{
    /// <summary>
    /// The order here sets the order of both the header and the cells. The nested ranges spell out
    /// names such as education_work_dispatch_condition1_type, education_work_dispatch_expend_type
    /// and education_work_follow_gift2_num.
    /// </summary>
    private static readonly string[] WorkColumns =
    [
        "education_work_id", "education_work_open_time", "education_work_close_time", "education_work_name", "education_work_text",
        .. Enumerable.Range(1, 4).SelectMany(i => new[] { $"education_work_dispatch_condition{i}_type", $"education_work_dispatch_condition{i}_name" }),
        "education_work_follow_condition_type", "education_work_follow_condition_name", "education_work_receive_dt_npc_id",
        "education_work_receive_dt_id", "education_work_complete_dt_npc_id", "education_work_complete_dt_id", "education_work_dispatch_wait_time",
        .. new[] { "dispatch", "follow" }.SelectMany(w => new[] { "type", "childtype", "id", "num" }.Select(m => $"education_work_{w}_expend_{m}")),
        .. new[] { "dispatch", "follow" }.SelectMany(g => Enumerable.Range(1, 2).SelectMany(i => new[] { "type", "id", "num" }.Select(m => $"education_work_{g}_gift{i}_{m}"))),
    ];

    /// <summary>A work row: slots 1 and 2 named, 3 and 4 with empty names; the name cell given.</summary>
    private static string Work(int id, string name, params string[] columnsLeftOut)
    {
        // Only the cells a test looks at are given; the other columns become empty text. Slot 3
        // has a type but no name, so a test can tell a slot that is filtered by its name from one
        // that is wholly empty.
        var cells = new Dictionary<string, string>
        {
            ["education_work_id"] = id.ToString(), ["education_work_name"] = name, ["education_work_text"] = "text",
            ["education_work_dispatch_condition1_type"] = "sex:2", ["education_work_dispatch_condition1_name"] = "A lady",
            ["education_work_dispatch_condition2_type"] = "hobby:art", ["education_work_dispatch_condition2_name"] = "Loves art",
            ["education_work_dispatch_condition3_type"] = "faction:3", ["education_work_dispatch_wait_time"] = "60",
            ["education_work_dispatch_expend_type"] = "coin", ["education_work_dispatch_expend_id"] = "0", ["education_work_dispatch_expend_num"] = "200",
            ["education_work_follow_gift1_type"] = "coin", ["education_work_follow_gift1_id"] = "0", ["education_work_follow_gift1_num"] = "5",
        };
        // Cells are picked by walking the column list, so they line up with the header only if the
        // same columns are left out here and in WriteWorks.
        return string.Join(",", WorkColumns.Where(c => !columnsLeftOut.Contains(c)).Select(c => cells.GetValueOrDefault(c, "")));
    }

    /// <summary>
    /// The file starts with a title line, then the column names, then the rows, each ended by a
    /// carriage return and line feed.
    /// </summary>
    private void WriteWorks(string[] rows, params string[] columnsLeftOut) =>
        WriteTable(ShippedFolder, "EducationWork", "works\r\n" + string.Join(",", WorkColumns.Where(c => !columnsLeftOut.Contains(c))) + "\r\n"
            + string.Concat(rows.Select(r => r + "\r\n")));

    /// <summary>
    /// Asserting on the whole array also proves that nothing else was logged at error level or
    /// above.
    /// </summary>
    private string[] Errors => Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void A_repeated_work_id_keeps_the_first_row_and_logs_once()
    {
        // Id 7 comes twice with id 8 between, so the repeat is caught against the whole map and
        // not just the row before.
        WriteWorks([Work(7, "First"), Work(8, "Other"), Work(7, "Second")]);

        EducationView.Read_EducationWork();

        Assert.Equal([7, 8], EducationView._educationWorks.Keys);
        Assert.Equal("First", EducationView._educationWorks[7].education_work_name);
        Assert.Equal(["monetary 7 already exist"], Errors);
    }

    [Fact]
    public void Slots_with_empty_names_stay_in_the_four_but_leave_two_usable()
    {
        WriteWorks([Work(9600001, "Tea")]);

        EducationView.Read_EducationWork();

        var work = EducationView._educationWorks[9600001];
        Assert.Equal(4, work.education_work_dispatch_condition.Length);
        Assert.Equal(["sex:2", "hobby:art"], work.education_work_dispatch_condition.Where(c => !string.IsNullOrEmpty(c.name)).Select(c => c.type));
        // The nameless third slot keeps its type, so code that uses the conditions has to filter
        // by name, not by type or array length.
        Assert.Equal("faction:3", work.education_work_dispatch_condition[2].type);
        Assert.Equal((60, 200), (work.education_work_dispatch_wait_time, work.education_work_dispatch_expend_num));
        Assert.Equal(("coin", "0", 5), (work.education_work_follow_gift[0].type, work.education_work_follow_gift[0].id, work.education_work_follow_gift[0].num));
        Assert.True(string.IsNullOrEmpty(work.education_work_follow_gift[1].id));
    }

    [Fact]
    public void A_missing_column_leaves_the_map_empty_with_the_readers_message()
    {
        // The entry put in beforehand shows that a refused table still empties the map, so old
        // works do not outlive a failed read.
        EducationView._educationWorks[1] = new Csv_EducationWork();
        // The column is left out of both the row and the header, so the cells stay aligned and the
        // missing name is the only fault in the table.
        WriteWorks([Work(9600001, "Tea", "education_work_name")], "education_work_name");

        EducationView.Read_EducationWork();

        Assert.Empty(EducationView._educationWorks);
        Assert.Contains(Errors, e => e.Contains("cell education_work_name not exist in csv table", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_and_level_tables_are_read_by_their_keys()
    {
        // Both store rows have id 9700001, and the first wins: material at 300 stays, cloth at 1
        // is dropped with one logged error.
        WriteTable(ShippedFolder, "AbundleShop/EducationStore", "store\r\nstore_list_id,store_list_type,store_list_item_id,store_list_item_num,"
            + "store_list_price_type,store_list_price_id,store_list_price\r\n9700001,material,2000001,2,coin,0,300\r\n9700001,cloth,1,1,coin,0,1\r\n");
        WriteTable(ShippedFolder, "EducationExp", "levels\r\neducation_lv,education_exp,education_lv_multiple\r\n1,100,100\r\n2,400,110\r\n");
        // The level map belongs to the instance, so reading it needs a view component, while the
        // store reader is called on the class.
        var view = new SceneObject("view").AddComponent<EducationView>();

        EducationView.Read_EducationStore();
        view.Read_EducationExp();

        Assert.Equal(("material", 300), (EducationView._educationStore[9700001].store_list_type, EducationView._educationStore[9700001].store_list_price));
        Assert.Equal([1, 2], view._educationExp.Keys);
        Assert.Equal(["monetary 9700001 already exist"], Errors);
    }
}
