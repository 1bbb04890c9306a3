using qzv.CsvReader;

namespace Gala.Client.Lottery;

/// <summary>A page of a pool's preview, a row of "LotteryPreview.csv": its title and up to ten sections of clothes.</summary>
public class CSV_LotteryPreview
{
    public string lottery_preview_id = "";
    public string lottery_preview_title = "";

    [SequenceCell(1, 10)]
    public PreviewSection[] lottery_preview = [];

    /// <summary>One section: its subtitle and the cloth ids under it.</summary>
    public class PreviewSection
    {
        public string subtitle = "";

        [CellSeparator('#')]
        public string[] subtitle_content = [];
    }
}
