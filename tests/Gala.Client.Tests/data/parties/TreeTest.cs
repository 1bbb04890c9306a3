using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Parties;

/// <summary>Dialogue trees as the content builder ships them: 400 to a bundle, and loose copies by key.</summary>
public abstract class TreeTest : ClientTest
{
    protected TreeTest() => GameApkVersion.EMode = eSeverMode.morvane;

    protected static ModleJson<DialogTreeModle> Store => ModleJson<DialogTreeModle>.InitParty();

    protected string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    /// <summary>A document of one line per word id, each ending the tree.</summary>
    protected static string Doc(string id, params string[] wordIds) =>
        $$"""{ "dialog_tree_id": "{{id}}", "Item": [{{string.Join(",", wordIds.Select(w => $$"""{ "word_Id": "{{w}}", "jump_Type": "3" }"""))}}] }""";

    protected static string Tree(int n) => Doc("DT" + n, "S1");

    protected static void WriteBundle(string folder, string file, params (string Name, string Json)[] trees) =>
        BundleFiles.Write(folder, "AbundleCjson/JsonAbundle/" + file, trees.Select(t => BundleFiles.Text(t.Name, t.Json)).ToArray());

    protected static void WriteLoose(string folder, string key, string json)
    {
        string path = Path.Combine(folder, "AbundleCjson", "JsonTrees", key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>Parses a document as one under the key.</summary>
    protected static DialogTreeModle Parse(string json, string key = "DT1")
    {
        DialogTreeModleMgr.Instance.SaveTreeData(json, key);
        return Store.item[key];
    }
}
