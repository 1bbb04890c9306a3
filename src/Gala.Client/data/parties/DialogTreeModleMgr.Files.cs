/*
 * Fetches the text of one dialogue tree and passes it to SaveTreeData, which parses and stores it
 * under the key. ReadJSON checks the key's form first, then picks the loose file or the bundle
 * according to the server mode. Both paths finish before returning, and a failed load stores
 * nothing, so a later request for the key tries again.
 */
using System.Globalization;
using Gala.Client.Foundation.Assets;

namespace Gala.Client.Data.Parties;

using Gala.Engine;

// Where a tree's document lies.
public partial class DialogTreeModleMgr
{
    public const string TreeFiles = "AbundleCjson/JsonTrees/";
    public const string TreeBundles = "AbundleCjson/JsonAbundle/";
    private const int TreesPerBundle = 400;

    /// <summary>The file name of the bundle holding tree n: "dt00" and the index, the prefix being fixed, not a width.</summary>
    public static string BundleFileName(int n) =>
        string.Format(CultureInfo.InvariantCulture, "dt00{0}.vexa3d", BundleIndex(n));

    /// <summary>
    /// Indexes start at 1: trees 0 to 399 give 1, and tree 400 gives 800 / 400 = 2, hence
    /// "dt002.vexa3d". The sum is taken as long because n near int.MaxValue would overflow.
    /// </summary>
    public static int BundleIndex(int n) => (int)(((long)n + TreesPerBundle) / TreesPerBundle);

    private void ReadLooseFile(string key)
    {
        string address = Folders.Shipped + "/" + TreeFiles + key;
        if (ContentPath.Resolve(Folders.Shipped, TreeFiles + key) is null)
        {
            Log.Error($"dialogue tree file \"{address}\" refused: it would read outside {TreeFiles}");
            return;
        }
        var request = WebRequest.Get(address).WaitBlocking();
        if (!string.IsNullOrEmpty(request.Error))
        {
            Log.Error(request.Error + "对话树：" + address);
            return;
        }
        SaveTreeData(request.Text, key);
    }

    private void ReadFromBundle(string key, int n)
    {
        // True only for a negative n.
        if ((long)n + TreesPerBundle < TreesPerBundle) return;
        int index = BundleIndex(n);
        string name = BundleFileName(n);
        string persistent = Folders.Persistent + "/" + TreeBundles + name;
        Log.Info(persistent);

        if (!mJsonBundle.TryGetValue(index, out var bundle))
        {
            // A persistent copy wins over the shipped one, but only when the bundle is first
            // opened; afterwards the kept entry is used.
            string file = File.Exists(persistent) ? persistent : Folders.Shipped + "/" + TreeBundles + name;
            Log.Info(file);
            // A file that does not open leaves no entry, so a later request tries it again.
            bundle = AssetBundle.LoadFromFile(file);
            if (bundle is null) return;
            mJsonBundle[index] = bundle;
        }

        // The asset name is built from the number, so key "DT007" loads "DT7.json" yet is stored
        // as "DT007".
        var asset = bundle.LoadAsset<TextAsset>("DT" + n.ToString(CultureInfo.InvariantCulture) + ".json");
        if (asset is null) return;
        Log.Info("obj Exists ......");
        SaveTreeData(asset.Text, key);
    }
}
