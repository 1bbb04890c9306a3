using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// An activity the client knows how to show, a row of "ActiveCenter.csv": its banner, type, poster, links, lists and
/// share reward. The server decides which activities run; only those with a row here are shown. Rows are shared:
/// whoever changes one (the activity centre writes the server's text and times) changes it for every later reader.
/// </summary>
public class ActiveCenter
{
    public const string FileName = "ActiveCenter.csv", BundleFormat = "{0}.vexa3d";

    static ActiveCenter() => ProcessState.Register(() => ActiveCenterDic.Clear());

    /// <summary>The rows by activity id as read so far; filled by the first lookup that finds it empty.</summary>
    public static Dictionary<int, ActiveCenter> ActiveCenterDic { get; } = new();

    public int Id { get; set; }
    /// <summary>The order of the cards, ascending.</summary>
    public int Sort { get; set; }
    public string Name { get; set; } = "";
    /// <summary>The banner picture inside the activity's bundle.</summary>
    public string Icon { get; set; } = "";
    public string Type { get; set; } = "";
    /// <summary>The notice; the server's text replaces it once the centre hears from it.</summary>
    public string Text { get; set; } = "";
    /// <summary>Where the hub shows the poster: "tabletop" or "mall".</summary>
    public string Position { get; set; } = "";
    /// <summary>The poster picture; empty means the activity has no poster.</summary>
    public string PosterIcon { get; set; } = "";
    /// <summary>The jump key a tap on the poster follows.</summary>
    public string GotoScene { get; set; } = "";
    /// <summary>The lowest level at which the hub shows the poster.</summary>
    public int LevelMin { get; set; }
    /// <summary>The outer link; empty means no link button.</summary>
    public string Url { get; set; } = "";
    public string TimeBegin { get; set; } = "";
    public string TimeEnd { get; set; } = "";
    /// <summary>The bundle file holding the banner and the poster.</summary>
    public string Package { get; set; } = "";
    /// <summary>1: the card offers sharing.</summary>
    public int Share { get; set; }
    public int ShareId { get; set; }
    public int ShareGiftId { get; set; }
    public int ShareGiftNumber { get; set; }
    public string SharePoster { get; set; } = "";
    public string ShareGiftType { get; set; } = "";
    public List<int> QuestList { get; set; } = new();
    /// <summary>Table-shop ids, or lottery pool ids for a lottery activity.</summary>
    public List<int> TableShopList { get; set; } = new();
    /// <summary>The label of the activity's counter.</summary>
    public string Tips { get; set; } = "";

    public static ActiveCenter? GetActiveCenter(int id)
    {
        if (ActiveCenterDic.Count == 0) ReadActiveCenter();
        return ActiveCenterDic.GetValueOrDefault(id);
    }

    public static void ReadActiveCenter()
    {
        Csv_ActiveCenter[] rows;
        try { rows = StreamTool.LoadStreamingTextModel<Csv_ActiveCenter>(FileName); }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            // Without a readable table no activity is known: the centre, the strips and the hub's posters show none,
            // and the next lookup tries the file again.
            Log.Warning($"{FileName}: {e.Message}");
            return;
        }
        foreach (var row in rows)
        {
            // The first row of an id wins; id 0 is no activity.
            if (row is null || row.center_activity_id == 0 || ActiveCenterDic.ContainsKey(row.center_activity_id)) continue;
            ActiveCenterDic.Add(row.center_activity_id, new ActiveCenter
            {
                Id = row.center_activity_id,
                Sort = row.center_activity_sort,
                Name = row.center_activity_name ?? "",
                Icon = row.center_activity_icons ?? "",
                Type = row.center_activity_type ?? "",
                Text = row.center_activity_text ?? "",
                Position = row.posterPos ?? "",
                PosterIcon = row.posterName ?? "",
                GotoScene = row.gotoScene ?? "",
                LevelMin = row.levelMin,
                TimeBegin = row.center_activity_begin ?? "",
                TimeEnd = row.center_activity_end ?? "",
                QuestList = Ids(row.center_activity_quest),
                Tips = row.center_activity_tips ?? "",
                Url = row.center_activity_outer_chain ?? "",
                Package = BundleFile(row.center_activity_package),
                TableShopList = Ids(row.center_table_shop_id),
                Share = row.center_share_open,
                SharePoster = row.center_share_poster ?? "",
                ShareId = row.center_share_la_id,
                ShareGiftType = row.center_share_gift_type ?? "",
                ShareGiftId = row.center_share_gift_id,
                ShareGiftNumber = row.center_share_gift_num,
            });
        }
    }

    /// <summary>The row's first twelve fields, for the log.</summary>
    public void Print() =>
        Log.Info(string.Join(",", Id, Sort, Name, Icon, Type, Text, Position, PosterIcon, GotoScene, LevelMin, Url, TimeBegin));

    // Lenient: a bad or empty cell is no id.
    private static List<int> Ids(string[] cells) => cells.Select(FontTool.tryParse).Where(n => n != 0).ToList();

    // "summer.png" and "summer" both name the bundle "summer.vexa3d".
    private static string BundleFile(string? cell) =>
        string.IsNullOrEmpty(cell) ? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture, BundleFormat, cell.Split('.')[0]);
}
