using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Gala.Client.Boot;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Data.Parties;

using Gala.Engine;

/// <summary>
/// Reads dialogue trees into the shared store on demand: loose files in the development modes, otherwise
/// the text assets of bundles that hold 400 trees each, opened once and kept.
/// </summary>
public partial class DialogTreeModleMgr : Singleton<DialogTreeModleMgr>
{
    /// <summary>Nothing fills it; the preloader clears it when it is done.</summary>
    public Dictionary<string, JsonNode> mJsonTree = new(StringComparer.Ordinal);
    /// <summary>Open tree bundles by index; they stay open until the client quits.</summary>
    public Dictionary<int, AssetBundle> mJsonBundle = new();
    public ModleJson<DialogTreeModle> mDialogTreeModleMgr = ModleJson<DialogTreeModle>.InitParty();

    // Keys are joined into file and asset names, so only "DT" and a tree number may stand there.
    private static readonly Regex KeyForm = new("^DT[0-9]+$", RegexOptions.CultureInvariant);

    /// <summary>Loads the tree of the key when the store lacks it; always true.</summary>
    public bool ReadJsonTree(string key)
    {
        ReadJSON(key);
        return true;
    }

    /// <summary>True while the store does not hold the key.</summary>
    public bool ReadJsonTreeKey(string key) => !mDialogTreeModleMgr.isItemObject(key);

    public void ReadJSON(string key)
    {
        if (mDialogTreeModleMgr.isItemObject(key)) return;
        if (!TryTreeNumber(key, out int n))
        {
            Log.Error($"dialogue tree key \"{key}\" refused: a key is DT followed by the tree number");
            return;
        }
        if (GameApkVersion.EMode is eSeverMode.dev_pc or eSeverMode.morvane_hf_test) ReadLooseFile(key);
        else ReadFromBundle(key, n);
    }

    /// <summary>The tree number of a key of the form "DT" and digits; false for any other key or an out-of-range number.</summary>
    public static bool TryTreeNumber(string? key, out int n)
    {
        n = 0;
        return key is not null && KeyForm.IsMatch(key)
            && int.TryParse(key.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture, out n);
    }
}
