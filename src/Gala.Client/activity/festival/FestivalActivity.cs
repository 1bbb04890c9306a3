using Gala.Client.Foundation.Config;
using Gala.Engine;
using qzv.CsvReader;

namespace Game.Sockets;

/// <summary>A condition of the festival's table: the goal it names and its gift columns, which only the server reads.</summary>
public class FestivalGift
{
    public int id;
    public string gift_type = "";
    public int gift_id;
    public int gift_num;
    public int gift_point;
}

/// <summary>A box of the festival's table: its threshold and the gift its pop-up previews.</summary>
public class FestivalBox
{
    public int front_point;
    public string gift_type = "";
    public int gift_id;
    public int gift_num;
}

/// <summary>A row of "FestivalActivity.csv": the festival, its introduction and background, five conditions and four boxes.</summary>
public class FestivalActivity
{
    public const string FileName = "FestivalActivity.csv";

    public int festival_id;
    public string festival_text = "";
    public string festival_background = "";

    [SequenceCell(1, 5)]
    public FestivalGift[] festival_active = [];

    [SequenceCell(1, 4)]
    public FestivalBox[] festival_box = [];

    /// <summary>The rows by position; none when the table cannot be read.</summary>
    public static List<FestivalActivity> Load()
    {
        try { return [.. StreamTool.LoadStreamingTextModel<FestivalActivity>(FileName)]; }
        catch (InvalidDataException e)
        {
            Log.Warning($"{FileName}: {e.Message}");
            return [];
        }
    }
}
