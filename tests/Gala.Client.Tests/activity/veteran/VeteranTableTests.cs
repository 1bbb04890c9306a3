/*
 * Writes a small Veteran table into the shipped folder, lets a VeteranView on a bare scene object
 * load it with Get_Veteran, and checks the dictionary by event id that the view leaves in
 * _Veteran. The table must be written before that call.
 */
using Gala.Client.Activity;
using Gala.Engine;

namespace Gala.Client.Tests.Activity;

/// <summary>"Veteran.csv" as the returning-player screen reads it: the three boxes from their numbered columns, the first row of an id.</summary>
public sealed class VeteranTableTests : ClientTest
{
    /// <summary>
    /// Row below gives one value for each of these 18 columns in this order, so a column added here
    /// needs a value there.
    /// </summary>
    private const string Header = "veteran_id,veteran_open_time,veteran_end_time,veteran_level,veteran_conscript_level,veteran_last_login," +
        "veteran_activation_head,veteran_return_mail,veteran_return_bigbag,veteran_return_intro,veteran_conscript_mail,veteran_conscript_bigbag," +
        "veteran_conscript_reward1_num,veteran_conscript_reward1_box,veteran_conscript_reward2_num,veteran_conscript_reward2_box," +
        "veteran_conscript_reward3_num,veteran_conscript_reward3_box";

    /// <summary>
    /// The intro is quoted because it may hold a comma, as "Welcome back, {name}!" does; unquoted,
    /// it would push the later columns one place on.
    /// </summary>
    private static string Row(int id, string intro, int bag) => $"{id},,,1,5,15,QMRD,0,{bag},\"{intro}\",0,0,2,801,4,802,6,803";

    private Dictionary<int, Veteran> Read(params string[] rows)
    {
        WriteTable(ShippedFolder, "Veteran", "events\r\n" + Header + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));
        var view = new SceneObject("VeteranView").AddComponent<VeteranView>();
        view.Get_Veteran();
        return view._Veteran;
    }

    [Fact]
    public void The_boxes_come_in_column_order_and_a_repeated_id_keeps_its_first_row_and_is_logged()
    {
        var rows = Read(Row(1, "Welcome back, {name}!", 4147101), Row(1, "Second", 9), Row(2, "Other", 8));
        Assert.Equal([1, 2], rows.Keys);
        Assert.Equal(("Welcome back, {name}!", 4147101), (rows[1].veteran_return_intro, rows[1].veteran_return_bigbag));
        Assert.Equal([(2, 801), (4, 802), (6, 803)], rows[1].veteran_conscript_reward.Select(r => (r.num, r.box)));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("id 1 is repeated", StringComparison.Ordinal));
    }

    [Fact]
    public void A_table_that_cannot_be_read_leaves_no_event()
    {
        // The x stands where a level number belongs. The failed read must still leave a
        // dictionary, an empty one, and throw nothing.
        WriteTable(ShippedFolder, "Veteran", "events\r\nveteran_id,veteran_level\r\n1,x\r\n");
        var view = new SceneObject("VeteranView").AddComponent<VeteranView>();
        view.Get_Veteran();
        Assert.Empty(view._Veteran);
    }
}
