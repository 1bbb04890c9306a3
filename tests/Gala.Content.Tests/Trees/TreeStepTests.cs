/*
 * Checks how numbered trees are shared out among bundle files and what a build writes for them.
 * The numbering is tested on TreeBundles alone, the shared build is read for both the bundled and
 * the loose copy of a tree, and bad source files go through a build of their own that must throw.
 */
using Gala.Content.Build;
using Gala.Content.Trees;
using Gala.Engine;

namespace Gala.Content.Tests.Trees;

[Collection(BuiltCollection.Name)]
public sealed class TreeStepTests(BuiltContent built) : ContentTest
{
    /// <summary>
    /// The bundle is n / 400 + 1 in whole numbers: 399 gives 1, 400 gives 2, and 3650 gives 9 + 1 =
    /// 10. The two zeros are a fixed prefix and not padding, hence dt0010.
    /// </summary>
    [Theory]
    [InlineData(0, "dt001.vexa3d")]
    [InlineData(1, "dt001.vexa3d")]
    [InlineData(399, "dt001.vexa3d")]
    [InlineData(400, "dt002.vexa3d")]
    [InlineData(401, "dt002.vexa3d")]
    [InlineData(3650, "dt0010.vexa3d")]
    [InlineData(6583, "dt0017.vexa3d")]
    public void Trees_go_400_to_a_bundle(int n, string bundle) => Assert.Equal(bundle, TreeBundles.FileName(n));

    [Theory]
    [InlineData(1, "dt001.vexa3d")]
    [InlineData(399, "dt001.vexa3d")]
    [InlineData(400, "dt002.vexa3d")]
    [InlineData(401, "dt002.vexa3d")]
    public void A_built_tree_is_in_its_bundle_and_loose_by_its_key(int n, string bundle)
    {
        var b = AssetBundle.LoadFromFile(built.PathOf("AbundleCjson/JsonAbundle/" + bundle))!;
        Assert.Contains($"hello {n}", b.LoadAsset<TextAsset>($"DT{n}.json")!.Text);
        Assert.Contains($"hello {n}", File.ReadAllText(built.PathOf($"AbundleCjson/JsonTrees/DT{n}")));
    }

    [Fact]
    public void Only_the_bundles_that_hold_trees_are_written()
    {
        // GetFiles promises no order, so the names are sorted before the comparison.
        var bundles = Directory.GetFiles(built.PathOf("AbundleCjson/JsonAbundle")).Select(Path.GetFileName).Order();
        Assert.Equal(["dt001.vexa3d", "dt002.vexa3d"], bundles);
    }

    [Theory]
    [InlineData("DT12.json", "{", "not valid JSON")]
    [InlineData("Tree12.json", "{}", "named DT")]
    [InlineData("DT012.json", "{}", "both tree 12")]
    public void Bad_tree_files_stop_the_build_naming_the_file(string file, string text, string message)
    {
        using var fx = new ContentFixture();
        // A good tree 12 is there first. The first case writes broken text to the same path, and
        // "DT012.json" reads as number 12 too, so it clashes with this file.
        fx.Write("trees/DT12.json", "{}");
        fx.Write("trees/" + file, text);
        var e = Assert.Throws<ContentError>(() => fx.Build());
        Assert.Contains(message, e.Message);
    }
}
