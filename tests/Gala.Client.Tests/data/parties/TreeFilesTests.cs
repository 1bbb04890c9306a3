/*
 * Checks how a dialogue tree key such as DT447 leads to a file, and how the tree read from it is
 * stored. Tests put bundles or loose files into the shipped or persistent folder with the TreeTest
 * helpers, ask Store.GetItemObject for a key, and look at the tree, Store.item or the logged
 * errors. The base constructor selects the morvane mode, which reads bundles, so a test of loose
 * files sets GameApkVersion.EMode before it asks.
 */
using Gala.Client.Boot;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class TreeFilesTests : TreeTest
{
    /// <summary>
    /// The bundle number is n / 400 + 1, written without padding after dt00: 3650 / 400 is 9, which
    /// gives dt0010.
    /// </summary>
    [Theory]
    [InlineData(0, "dt001.vexa3d")]
    [InlineData(399, "dt001.vexa3d")]
    [InlineData(400, "dt002.vexa3d")]
    [InlineData(447, "dt002.vexa3d")]
    [InlineData(3650, "dt0010.vexa3d")]
    [InlineData(6583, "dt0017.vexa3d")]
    public void Trees_lie_400_to_a_bundle_whose_name_has_a_fixed_dt00_prefix(int n, string file)
    {
        Assert.Equal(file, DialogTreeModleMgr.BundleFileName(n));
    }

    /// <summary>
    /// DT0447 is read as the number 447, so the bundle and the asset both follow the number, not
    /// the spelling of the key.
    /// </summary>
    [Theory]
    [InlineData("DT447", "dt002.vexa3d", "DT447.json")]
    [InlineData("DT3650", "dt0010.vexa3d", "DT3650.json")]
    [InlineData("DT0447", "dt002.vexa3d", "DT447.json")]
    public void A_tree_is_read_from_the_text_asset_of_its_number_in_its_bundle(string key, string file, string asset)
    {
        WriteBundle(ShippedFolder, file, (asset, Doc(key, "S5")), ("DT1.json", Tree(1)));

        var tree = Store.GetItemObject(key);

        Assert.Equal(key, tree?.Trees_id);
        Assert.Equal("S5", tree?.First_id);
    }

    [Fact]
    public void The_persistent_bundle_is_preferred_and_stays_open_for_the_trees_of_its_range()
    {
        WriteBundle(ShippedFolder, "dt002.vexa3d", ("DT447.json", Doc("DT447", "shipped")));
        string downloaded = Path.Combine(PersistentFolder, "AbundleCjson", "JsonAbundle", "dt002.vexa3d");
        WriteBundle(PersistentFolder, "dt002.vexa3d", ("DT447.json", Doc("DT447", "downloaded")), ("DT448.json", Doc("DT448", "next")));

        Assert.Equal("downloaded", Store.GetItemObject("DT447")?.First_id);
        // With the file gone, DT448 can only come from the bundle opened for DT447; 447 / 400 and
        // 448 / 400 are both 1, so they share dt002.
        File.Delete(downloaded);
        Assert.Equal("next", Store.GetItemObject("DT448")?.First_id);
        Assert.Single(DialogTreeModleMgr.Instance.mJsonBundle);
    }

    [Fact]
    public void A_tree_asked_for_twice_is_read_and_parsed_once()
    {
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT12.json", Tree(12)));

        var first = Store.GetItemObject("DT12");
        var second = Store.GetItemObject("DT12");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Single(Logged, e => e.Message == "obj Exists ......");
    }

    [Fact]
    public void A_tree_missing_from_its_bundle_gives_none_and_is_tried_again_later()
    {
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT1.json", Tree(1)));

        Assert.Null(Store.GetItemObject("DT2"));
        Assert.False(Store.isItemObject("DT2"));
        // The failed read must leave the key readable, so a miss is not remembered as a finished
        // read.
        Assert.True(DialogTreeModleMgr.Instance.ReadJsonTreeKey("DT2"));
    }

    [Theory]
    [InlineData("DT../a")]
    [InlineData("DT0/../../a")]
    [InlineData("BG1")]
    [InlineData("DT")]
    [InlineData("dt5")]
    [InlineData("DT-1")]
    [InlineData("DT5a")]
    [InlineData("DT\u0665")]
    [InlineData("DT99999999999")]
    public void A_key_that_is_not_DT_and_a_tree_number_gives_no_tree_not_tree_0(string key)
    {
        // Trees 0 and 5 are bait: a failed parse that fell back to 0 would find DT0, and a lenient
        // one of DT5a or dt5 would find DT5.
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT0.json", Tree(0)), ("DT5.json", Tree(5)));

        Assert.Null(Store.GetItemObject(key));
        Assert.Empty(Store.item);
        Assert.Contains(Errors, e => e.Contains("refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(eSeverMode.dev_pc)]
    [InlineData(eSeverMode.morvane_hf_test)]
    public void Development_modes_read_the_loose_file_named_by_the_key(eSeverMode mode)
    {
        GameApkVersion.EMode = mode;
        WriteLoose(ShippedFolder, "DT447", Doc("DT447", "loose"));
        WriteBundle(ShippedFolder, "dt002.vexa3d", ("DT447.json", Doc("DT447", "bundled")));

        Assert.Equal("loose", Store.GetItemObject("DT447")?.First_id);
    }

    [Fact]
    public void A_missing_loose_file_is_logged_with_its_address_and_nothing_is_stored()
    {
        GameApkVersion.EMode = eSeverMode.dev_pc;

        Assert.Null(Store.GetItemObject("DT9"));
        Assert.Contains(Errors, e => e.EndsWith("对话树：" + ShippedFolder + "/AbundleCjson/JsonTrees/DT9", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("../a")]
    [InlineData("DT1/../../a")]
    [InlineData("DT../a")]
    public void A_loose_key_that_climbs_out_of_the_tree_folder_is_refused(string key)
    {
        GameApkVersion.EMode = eSeverMode.dev_pc;
        WriteLoose(ShippedFolder, "DT1", Tree(1));
        // The target exists: JsonTrees/../a and JsonTrees/DT1/../../a both normalise to
        // AbundleCjson/a, so for those keys the null comes from the refusal, not from a missing
        // file.
        File.WriteAllText(Path.Combine(ShippedFolder, "AbundleCjson", "a"), Doc(key, "secret"));

        Assert.Null(Store.GetItemObject(key));
        Assert.Empty(Store.item);
    }
}
