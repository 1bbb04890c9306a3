/*
 * Checks which open bundles survive a release. SaveCurrDontAbundle builds the keep set from the
 * worn outfit, and RemoveRecAbundle then unloads whatever is open but not kept, so the order of
 * these two calls matters. Open puts a bundle into the manager's cache first, because only bundles
 * already there can be seen to stay or go.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class KeepSetTests : ClientTest
{
    private static readonly string[] IconBundles =
        ["AbundleCloth/ClothPart/icon001.vexa3d", "AbundleCloth/ClothPart/icon002.vexa3d", "AbundleCloth/ClothPart/icon326.vexa3d"];

    private static AssetsBundleManage Bundles => AssetsBundleManage.Instance;

    private void Open(string path)
    {
        BundleFiles.Write(ShippedFolder, path, "p.png");
        Assert.NotNull(Bundles.LoadAbundleTictik(path, "p"));
    }

    [Fact]
    public void With_no_outfit_handed_over_a_release_keeps_only_the_three_icon_bundles()
    {
        foreach (string path in IconBundles) Open(path);
        Open("AbundleUI/shop.vexa3d");
        Open("AbundleCloth/ClothPart/c1.vexa3d");
        // The reference is taken before the release, since the bundle can no longer be reached
        // through the map afterwards.
        var shop = Bundles.sprDic!["AbundleUI/shop.vexa3d"];

        Bundles.SaveCurrDontAbundle(null);
        Bundles.RemoveRecAbundle();

        Assert.Equal(IconBundles, Bundles.sprDic.Keys.Order(StringComparer.Ordinal));
        Assert.True(shop.IsUnloaded);
        Assert.All(Bundles.sprDic.Values, b => Assert.False(b.IsUnloaded));
    }

    [Fact]
    public void The_worn_outfit_keeps_its_open_bundles_and_the_shaders_of_an_animated_part()
    {
        BundleFiles.Write(ShippedFolder, "AbundleAnim/shader.vexa3d", "s.png");
        Open("AbundleCloth/ClothPart/c1.vexa3d");
        Open("AbundleAnim/a7.vexa3d");
        Open("AbundleNPC/4000002.vexa3d");
        Open("AbundleCloth/ClothPart/c9.vexa3d");
        // The part type decides the folder and which field names the bundle: types 42 and 35 go by
        // cCDmasterPartModleId to AbundleAnim and AbundleNPC, type 3 by AbundleName to ClothPart.
        // Type 40 is not kept although its bundle is open, and the type 5 part is left out because
        // its bundle was never opened.
        var outfit = new List<ClothModle>
        {
            new() { cCDid = 1, cCDType = 3, AbundleName = "c1.vexa3d" },
            new() { cCDid = 2, cCDType = 42, cCDmasterPartModleId = "a7" },
            new() { cCDid = 3, cCDType = 35, cCDmasterPartModleId = "4000002" },
            new() { cCDid = 4, cCDType = 40, AbundleName = "c9.vexa3d" },
            new() { cCDid = 5, cCDType = 5, AbundleName = "never_opened.vexa3d" },
        };

        Bundles.SaveCurrDontAbundle(outfit);
        Bundles.RemoveRecAbundle();

        string[] kept = ["AbundleCloth/ClothPart/c1.vexa3d", "AbundleAnim/shader.vexa3d", "AbundleAnim/a7.vexa3d", "AbundleNPC/4000002.vexa3d"];
        // The shader bundle was only written, not opened by the test, yet it is kept just ahead of
        // the animated part that needs it.
        Assert.Equal(kept, Bundles.currAssestDic!.Keys);
        Assert.Equal(kept.Order(StringComparer.Ordinal), Bundles.sprDic!.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_kept_bundle_stays_open_across_releases_until_a_later_keep_set_leaves_it_out()
    {
        Open("AbundleCloth/ClothPart/c1.vexa3d");
        Bundles.SaveCurrDontAbundle([new ClothModle { cCDType = 3, AbundleName = "c1.vexa3d" }]);

        // The second release shows that the keep set is not used up by the first.
        Bundles.RemoveRecAbundle();
        Bundles.RemoveRecAbundle();
        Assert.True(Bundles.sprDic!.ContainsKey("AbundleCloth/ClothPart/c1.vexa3d"));

        Bundles.SaveCurrDontAbundle(null);
        Bundles.RemoveRecAbundle();
        Assert.Empty(Bundles.sprDic);
    }

    [Fact]
    public void A_release_before_any_bundle_was_opened_does_nothing()
    {
        Bundles.RemoveRecAbundle();

        Assert.Null(Bundles.sprDic);
    }
}
