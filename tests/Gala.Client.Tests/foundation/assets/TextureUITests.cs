/*
 * Checks where UI pictures are loaded from: the TextureUI table maps a picture name to a bundle,
 * and names it does not list come from the built-in resources. The constructor writes that table
 * and its two bundles before each test, and BuiltIn adds loose pictures under Resources where a
 * test needs them. The keys of sprDic show whether a bundle was opened at all.
 */
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class TextureUITests : ClientTest
{
    private static AssetsBundleManage Bundles => AssetsBundleManage.Instance;

    private void BuiltIn(string path)
    {
        string file = Path.Combine(ShippedFolder, "Resources", path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, BundleFiles.Png(4, 4));
    }

    public TextureUITests()
    {
        // The repeated btn_gold must resolve to its first bundle, common.vexa3d. The row "short,x"
        // has no bundle cell, so that picture counts as unlisted.
        WriteTable(ShippedFolder, "TextureUI", "pictures\r\nname,note,bundle\r\n" +
            "btn_gold,x,common.vexa3d\r\nbtn_gold,x,other.vexa3d\r\nshort,x\r\nframe,x,frames.vexa3d\r\n");
        BundleFiles.Write(ShippedFolder, "AbundleUI/common.vexa3d", "btn_gold.png");
        BundleFiles.Write(ShippedFolder, "AbundleUI/frames.vexa3d", "frame_RGB.png", "frame_Alpha.png");
    }

    [Fact]
    public void A_listed_picture_comes_from_the_bundle_of_its_first_row()
    {
        // A built-in picture of the same name exists too, so the open bundle in the map is what
        // proves that the table goes first.
        BuiltIn("UI/Common/btn_gold");

        Assert.Equal("btn_gold", Bundles.LoadUISprite("UI/Common/", "btn_gold", false)?.Name);
        Assert.Equal(["AbundleUI/common.vexa3d"], Bundles.sprDic!.Keys);
    }

    [Fact]
    public void An_unlisted_picture_comes_from_the_built_in_resources()
    {
        BuiltIn("UI/Common/short");
        BuiltIn("UI/Common/icons_short_2");

        Assert.Equal("short", Bundles.LoadUISprite("UI/Common/", "short", false)?.Name);
        // With the flag true, the built-in name gets the prefix "icons_", so "short_2" is loaded
        // as "icons_short_2".
        Assert.Equal("icons_short_2", Bundles.LoadUISprite("UI/Common/", "short_2", true)?.Name);
        Assert.Null(Bundles.sprDic);
    }

    [Fact]
    public void Split_alpha_UI_pictures_are_spelled_RGB_and_Alpha()
    {
        BuiltIn("UI/Load/bg_RGB");
        BuiltIn("UI/Load/bg_Alpha");

        // The frame textures come from the listed bundle, the bg textures from Resources; the
        // suffixes are the same in both places.
        var listed = Bundles.LoadETC1Material("UI/Frames/", "frame");
        var builtIn = Bundles.LoadETC1Material("UI/Load/", "bg");

        Assert.Equal("frame_Alpha", listed?.GetTexture(Material.AlphaTexture)?.Name);
        Assert.Equal("bg_RGB", builtIn?.GetTexture(Material.MainTexture)?.Name);
        Assert.Null(Bundles.LoadETC1Material("UI/Load/", "missing"));
    }

    [Fact]
    public void A_texture_listed_for_the_loading_screen_lies_under_the_callers_folder()
    {
        // The bundle of the same name under AbundleUI holds no plain "frame", so a hit proves that
        // the folder in the third argument was used.
        BundleFiles.Write(ShippedFolder, "UI/lodingBG/frames.vexa3d", "frame.png");

        Assert.Equal("frame", Bundles.LoadTexture("UI/lodingBG/", "frame", "UI/lodingBG/")?.Name);
    }

    [Fact]
    public void A_built_in_path_from_table_text_that_climbs_out_of_the_resources_is_refused()
    {
        // Three steps up from Resources/UI/lodingBG reach the shipped folder, where this picture
        // really lies, so null means refused and not missing.
        File.WriteAllBytes(Path.Combine(ShippedFolder, "secret.png"), BundleFiles.Png(4, 4));

        Assert.Null(Bundles.LoadTexture("UI/lodingBG/", "../../../secret", ""));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("refused", StringComparison.Ordinal));
    }
}
