using System.Text.RegularExpressions;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The PK event: the screen of the scene "GameActive", and the event state the whole client shares. The hub loads
/// the event's row of "PkEvent.csv" and its art bundle by event id; the state lives on after the screen is gone,
/// read by the hub, the lottery screens, the reward pop-ups and the venue's bar-entry purchase.
/// </summary>
public partial class MenuActiveUIForm : Behaviour
{
    public const string TableFile = "PkEvent.csv", BundleFolder = "/AbundleUI/Active/", BundleExtension = ".vexa3d";

    static MenuActiveUIForm() => ProcessState.Register(() =>
    {
        evendId = "";
        pkEventArr = [];
        pkEventKey = new Dictionary<string, int>(StringComparer.Ordinal);
        pkEventBundle = null;
        (LotSingle, LotTens, LotDia, LotTensDia) = (0, 0, 0, 0);
    });

    private static string evendId = "";
    /// <summary>The cells of the selected row, split on ','; the player-data reply overwrites some of them.</summary>
    public static List<string> pkEventArr = [];
    /// <summary>Column name to cell position, from the table's header line.</summary>
    public static Dictionary<string, int> pkEventKey = new(StringComparer.Ordinal);
    /// <summary>The event's art bundle, or none.</summary>
    public static AssetBundle? pkEventBundle;

    /// <summary>The id of the event whose row and bundle are loaded; empty before the hub has named one.</summary>
    public static string EvendId => evendId;

    /// <summary>One draw in the event currency "money_duel", as the last one-draw attempt priced it.</summary>
    public static int LotSingle { get; set; }
    /// <summary>Ten draws in "money_duel", as the last ten-draw attempt priced them.</summary>
    public static int LotTens { get; set; }
    /// <summary>One draw in the lottery's own currency, paid when the player holds less than <see cref="LotSingle"/>.</summary>
    public static int LotDia { get; set; }
    /// <summary>Ten draws in the lottery's own currency.</summary>
    public static int LotTensDia { get; set; }

    // The id becomes part of a file path built outside the bundle cache's own checks: only a plain name may.
    private static readonly Regex BundleName = new("^[A-Za-z0-9_]+$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Selects the event's row and opens its bundle. The same id again changes nothing (not even a row the
    /// server has overwritten); another id replaces row and bundle. An id with no row leaves the last row selected.
    /// </summary>
    public static AssetBundle? pkEventBundleLoad(string id)
    {
        id ??= "";
        if (id == evendId) return pkEventBundle;
        // Pictures already taken from the old bundle stay on the widgets that show them.
        pkEventBundle?.Unload(false);
        pkEventBundle = null;
        evendId = id;
        SelectRow(StreamTool.LoadStreamingText(TableFile));
        if (evendId.Length == 0) return null;
        if (!BundleName.IsMatch(evendId))
        {
            Log.Warning($"event id \"{evendId}\" names no bundle: only letters, digits and underscores may");
            return null;
        }
        string file = BundleFolderOfData() + BundleFolder + evendId + BundleExtension;
        if (!File.Exists(file)) file = Folders.Shipped + BundleFolder + evendId + BundleExtension;
        pkEventBundle = File.Exists(file) ? AssetBundle.LoadFromFile(file) : null;
        return pkEventBundle;
    }

    private static void SelectRow(string[] lines)
    {
        pkEventArr = [];
        pkEventKey = new Dictionary<string, int>(StringComparer.Ordinal);
        if (lines.Length < 3) return;
        pkEventKey = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            pkEventArr = [.. line.Split(',')];
            if (pkEventArr[0] == evendId) break;
        }
    }

    // Bundles are read from the persistent folder when the client takes its data from there, else shipped.
    private static string BundleFolderOfData() =>
        HttpPublishClient.recMode == eloadRecMode.RecPersistent ? Folders.Persistent : Folders.Shipped;

    /// <summary>The text of a column in the selected row; empty for an unknown column, no row, or a row too short.</summary>
    public static string GetIndex(string column) =>
        pkEventKey.TryGetValue(column, out int at) && at < pkEventArr.Count ? pkEventArr[at] : "";

    /// <summary>The sprite of that name in the event's bundle; none without a bundle or when it will not load.</summary>
    public static Sprite? GetTitle(string name) => Load<Sprite>(name);

    /// <summary>The asset of type <typeparamref name="T"/> named by a column of the row; none without a bundle.</summary>
    public static T? GetTypeT<T>(string column) where T : class => Load<T>(GetIndex(column));

    private static T? Load<T>(string name) where T : class
    {
        if (pkEventBundle is null || name.Length == 0) return null;
        try
        {
            return pkEventBundle.LoadAsset<T>(name);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            Log.Info($"event picture {name}: {e.Message}");
            return null;
        }
    }
}
