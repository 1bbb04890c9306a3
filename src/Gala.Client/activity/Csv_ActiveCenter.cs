using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>A row of "ActiveCenter.csv" as the reader gives it: the columns the hub's posters and the activity strips read.</summary>
public class Csv_ActiveCenter
{
    public int center_activity_id;
    public string? center_activity_icons, center_activity_type;
    /// <summary>Where the hub shows the poster: "tabletop" or "mall".</summary>
    public string? posterPos;
    public string? posterName;
    public string? gotoScene;
    public int levelMin;
    public string? center_activity_tips, center_activity_package;
    [SequenceCell(1, 10)]
    public string[] center_activity_quest = [];
    [SequenceCell(1, 15)]
    public string[] center_table_shop_id = [];
}
