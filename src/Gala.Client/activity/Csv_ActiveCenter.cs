using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>
/// A row of "ActiveCenter.csv" as the reader gives it. Every field needs its column, so the header names at least
/// these fifty; the columns marked as not kept are read only so that a table without them is refused whole.
/// </summary>
public class Csv_ActiveCenter
{
    public int center_activity_id;
    public int center_activity_sort;
    public string? center_activity_name, center_activity_icons, center_activity_type, center_activity_text;
    /// <summary>Where the hub shows the poster: "tabletop" or "mall".</summary>
    public string? posterPos;
    public string? posterName;
    public string? gotoScene;
    public int levelMin;
    public string? center_activity_begin, center_activity_end;
    public string? recharge_activity_id;
    [SequenceCell(1, 10)]
    public string[] center_activity_quest = [];
    public int consume_activity_id;
    public string? center_activity_tips;
    public string? center_activity_outer_chain_open, center_activity_outer_chain;
    public string? center_activity_package;
    [SequenceCell(1, 15)]
    public string[] center_table_shop_id = [];
    public string? center_activity_channel;
    public int center_share_open;
    public string? center_share_poster;
    public int center_share_la_id;
    public string? center_share_gift_type;
    public int center_share_gift_id, center_share_gift_num;
}
