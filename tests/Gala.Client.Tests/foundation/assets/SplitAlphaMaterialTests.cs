/*
 * Checks the materials that join a colour texture (suffix _RBG) and an alpha texture (suffix
 * _Alpla) from one bundle. Each test writes a bundle with chosen textures, asks a loader for a
 * material and compares the texture names through Colour and Alpha. The loaders differ in what a
 * missing texture means: no material for cloth parts, empty textures for icons, and a borrowed
 * alpha for NPC pictures.
 */
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class SplitAlphaMaterialTests : ClientTest
{
    private static AssetsBundleManage Bundles => AssetsBundleManage.Instance;

    /// <summary>
    /// Null stands for both a missing material and an empty texture slot, so tests that need to
    /// tell them apart also look at the material itself.
    /// </summary>
    private static string? Colour(Material? m) => m?.GetTexture(Material.MainTexture)?.Name;
    private static string? Alpha(Material? m) => m?.GetTexture(Material.AlphaTexture)?.Name;

    /// <summary>
    /// The name alone decides. A numeric stem before the first underscore names the bundle, so
    /// "3100_2_5" opens 3100 while "garden_2" keeps its whole name. Of these names, only "100_2"
    /// receives an alpha texture.
    /// </summary>
    [Theory]
    [InlineData("100_2", "AbundleBack/100.vexa3d", "100_2_Alpla")]
    [InlineData("100_1", "AbundleBack/100.vexa3d", null)]
    [InlineData("bg_100", "AbundleBack/bg_100.vexa3d", null)]
    [InlineData("3100_2_5", "AbundleBack/3100.vexa3d", null)]
    [InlineData("1000", "AbundleBack/1000.vexa3d", null)]
    [InlineData("garden_2", "AbundleBack/garden_2.vexa3d", null)]
    public void Background_materials_follow_the_name_table(string name, string bundle, string? alpha)
    {
        // Both textures are written for each name, so a null alpha comes from the naming rule and
        // not from a missing entry.
        BundleFiles.Write(ShippedFolder, bundle, name + "_RBG.png", name + "_Alpla.png");

        var material = Bundles.LoadAbundleMateBack("unused", name);

        Assert.Equal(Material.SplitAlphaShader, material.Shader);
        Assert.Equal(name + "_RBG", Colour(material));
        Assert.Equal(alpha, Alpha(material));
    }

    [Fact]
    public void A_cloth_part_needs_both_textures_and_the_perfume_part_has_none()
    {
        BundleFiles.Write(ShippedFolder, "AbundleCloth/ClothPart/c1.vexa3d", "1_RBG.png", "1_Alpla.png", "2_RBG.png");

        var material = Bundles.LoadAbundleCloth("c1.vexa3d", "1");
        Assert.Equal(("1_RBG", "1_Alpla"), (Colour(material), Alpha(material)));
        // Each call builds a new material, so a caller that changes one does not alter another's.
        Assert.NotSame(material, Bundles.LoadAbundleCloth("c1.vexa3d", "1"));
        Assert.Null(Bundles.LoadAbundleCloth("c1.vexa3d", "2"));

        // Both textures exist here, so the null comes from the name Perfume; the bundle is opened
        // all the same.
        BundleFiles.Write(ShippedFolder, "AbundleCloth/ClothPart/p.vexa3d", "Perfume_RBG.png", "Perfume_Alpla.png");
        Assert.Null(Bundles.LoadAbundleCloth("p.vexa3d", "Perfume"));
        Assert.True(Bundles.sprDic!.ContainsKey("AbundleCloth/ClothPart/p.vexa3d"));
    }

    /// <summary>
    /// Kind 110 leads to AbundleSuit with the extension added, while kind 3 uses AbundleIcon and
    /// the bundle name exactly as given.
    /// </summary>
    [Theory]
    [InlineData(110, "AbundleSuit/s8.vexa3d")]
    [InlineData(3, "AbundleIcon/s8")]
    public void Icons_of_whole_suits_have_their_own_folder(int kind, string bundle)
    {
        BundleFiles.Write(ShippedFolder, bundle, "8_RBG.png", "8_Alpla.png");

        var material = Bundles.LoadAbundleIcon("s8", "8", kind);

        Assert.Equal(("8_RBG", "8_Alpla"), (Colour(material), Alpha(material)));
    }

    [Fact]
    public void An_icon_from_a_missing_bundle_is_still_a_material_with_empty_textures()
    {
        var material = Bundles.LoadAbundleIcon("nothing", "8", 3);

        Assert.Equal(Material.SplitAlphaShader, material.Shader);
        Assert.Null(Colour(material));
        Assert.Null(Alpha(material));
    }

    [Fact]
    public void An_NPC_picture_variant_without_its_own_alpha_borrows_that_of_variant_0()
    {
        // Variant 1 has a colour texture only, and variant 0 an alpha only, so the borrowed name
        // can be traced to its source.
        BundleFiles.Write(ShippedFolder, "AbundleNPC/4000002.vexa3d",
            "4000002_RBG.png", "4000002_Alpla.png", "4000002_0_Alpla.png", "4000002_1_RBG.png", "4000002_2_RBG.png", "4000002_2_Alpla.png");

        var plain = Bundles.LoadAbundleNpcMateStand("4000002", "");
        var borrowed = Bundles.LoadAbundleNpcMateStand("4000002", "_1");
        var own = Bundles.LoadAbundleNpcMateStand("4000002", "_2");

        Assert.Equal(("4000002_RBG", "4000002_Alpla"), (Colour(plain), Alpha(plain)));
        Assert.Equal(("4000002_1_RBG", "4000002_0_Alpla"), (Colour(borrowed), Alpha(borrowed)));
        Assert.Equal(("4000002_2_RBG", "4000002_2_Alpla"), (Colour(own), Alpha(own)));
    }
}
