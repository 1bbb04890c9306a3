using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>A row of "ActiveCenter.csv" as the reader gives it: the columns the activity strips read so far.</summary>
public class Csv_ActiveCenter
{
    public int center_activity_id;
    public string? center_activity_icons, center_activity_type, posterName, center_activity_tips, center_activity_package;
    [SequenceCell(1, 10)]
    public string[] center_activity_quest = [];
}
