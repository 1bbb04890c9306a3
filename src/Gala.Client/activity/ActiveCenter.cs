using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// An activity the client knows how to show, a row of "ActiveCenter.csv": its banner, type, poster, where the poster
/// leads, its counter label and its lists. The server decides which activities run; only those with a row here are shown.
/// Rows are shared: whoever changes one changes it for every later reader.
/// </summary>
public class ActiveCenter
{
    public const string FileName = "ActiveCenter.csv";

    static ActiveCenter() => ProcessState.Register(() => ActiveCenterDic.Clear());

    /// <summary>The rows by activity id as read so far; filled by the first lookup that finds it empty.</summary>
    public static Dictionary<int, ActiveCenter> ActiveCenterDic { get; } = new();

    public int Id { get; set; }
    /// <summary>The banner picture inside the activity's bundle.</summary>
    public string Icon { get; set; } = "";
    public string Type { get; set; } = "";
    /// <summary>Where the hub shows the poster: "tabletop" or "mall".</summary>
    public string Position { get; set; } = "";
    /// <summary>The poster picture; empty means the activity has no poster.</summary>
    public string PosterIcon { get; set; } = "";
    /// <summary>The jump key a tap on the poster follows.</summary>
    public string GotoScene { get; set; } = "";
    /// <summary>The lowest level at which the hub shows the poster.</summary>
    public int LevelMin { get; set; }
    /// <summary>The label of the activity's counter.</summary>
    public string Tips { get; set; } = "";
    /// <summary>The bundle file holding the banner and the poster.</summary>
    public string Package { get; set; } = "";
    public List<int> QuestList { get; set; } = new();
    /// <summary>Table-shop ids, or lottery pool ids for a lottery activity.</summary>
    public List<int> TableShopList { get; set; } = new();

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
            // Without a readable table no activity is known: the strips and the hub's posters show none.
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
                Icon = row.center_activity_icons ?? "",
                Type = row.center_activity_type ?? "",
                Position = row.posterPos ?? "",
                PosterIcon = row.posterName ?? "",
                GotoScene = row.gotoScene ?? "",
                LevelMin = row.levelMin,
                Tips = row.center_activity_tips ?? "",
                Package = BundleFile(row.center_activity_package),
                QuestList = Ids(row.center_activity_quest),
                TableShopList = Ids(row.center_table_shop_id),
            });
        }
    }

    // Lenient: a bad or empty cell is no id.
    private static List<int> Ids(string[] cells) => cells.Select(FontTool.tryParse).Where(n => n != 0).ToList();

    // "summer.png" and "summer" both name the bundle "summer.vexa3d".
    private static string BundleFile(string? cell) =>
        string.IsNullOrEmpty(cell) ? "" : cell.Split('.')[0] + ".vexa3d";
}
