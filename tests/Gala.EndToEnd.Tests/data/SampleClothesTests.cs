using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The shipped clothing table as the client reads it, against the art the content build drew.</summary>
public sealed class SampleClothesTests : ShippedWorld
{
    [Fact]
    public void Every_piece_loads_without_an_error_and_its_bundle_holds_its_doll_picture()
    {
        var clothes = ClothModleMgr.Instance.DicClothes.Values.Where(c => c.cCDType != 40).ToList();

        Assert.True(clothes.Count >= 150, $"only {clothes.Count} clothes");
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
        Assert.Equal(Enumerable.Range(1, 44).Where(k => k != 40), clothes.Select(c => c.cCDType).Distinct().Order());
        foreach (var cloth in clothes)
        {
            var (path, picture) = BundleOf(cloth);
            var bundle = AssetBundle.LoadFromFile(Path.Combine(Folders.Shipped, path));
            Assert.True(bundle is not null, $"cloth {cloth.cCDid}: no bundle {path}");
            Assert.True(picture is null || bundle.Contains(picture), $"cloth {cloth.cCDid}: {path} lacks {picture}");
        }
    }

    /// <summary>Where the doll finds a piece: animated kinds and partners have bundles of their own, the rest a split-alpha pair.</summary>
    private static (string Path, string? Picture) BundleOf(ClothModle c) => c.cCDType switch
    {
        42 or 44 => ("AbundleAnim/" + c.cCDmasterPartModleId + ".vexa3d", null),
        35 or 43 => ("AbundleNPC/" + c.cCDmasterPartModleId + ".vexa3d", null),
        26 => (ConfigFile.AbundleBack + c.cCDmasterPartModleId + ".vexa3d", null), // backgrounds are materials of their own
        _ => (ConfigFile.bundleCloth + c.AbundleName, c.cCDmasterPartModleId + "_RBG"),
    };
}
