/*
 * Checks how the bundle manager turns a picture, effect or template name into a bundle path, opens
 * that file and caches it. Each test writes small bundles into the shipped or persistent folder,
 * calls a loader on the shared Instance, then looks at the returned asset or at the keys of
 * sprDic, the map of open bundles. Those keys are relative paths in the order of opening, so they
 * show both which file was chosen and what had to be opened before it.
 */
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class AssetsBundleManageTests : ClientTest
{
    private static AssetsBundleManage Bundles => AssetsBundleManage.Instance;

    private string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void The_persistent_copy_is_opened_first_and_served_from_the_cache_until_a_release()
    {
        // The two copies hold differently named pictures, so the name that can be found tells
        // which copy was opened.
        BundleFiles.Write(ShippedFolder, "AbundleUI/shop.vexa3d", "shipped.png");
        string downloaded = BundleFiles.Write(PersistentFolder, "AbundleUI/shop.vexa3d", "downloaded.png");

        Assert.NotNull(Bundles.LoadAbundleUI("shop.vexa3d", "downloaded"));
        // The persistent copy hides the shipped one completely: a picture missing from it is not
        // looked for in the shipped copy.
        Assert.Null(Bundles.LoadAbundleUI("shop.vexa3d", "shipped"));

        // With the file gone, a second hit can only come from the bundle still held in the cache.
        File.Delete(downloaded);
        Assert.NotNull(Bundles.LoadAbundleUI("shop.vexa3d", "downloaded"));

        // The release drops the cached bundle, so the next load searches the folders anew and now
        // finds only the shipped copy.
        Bundles.RemoveRecAbundle();
        Assert.Null(Bundles.LoadAbundleUI("shop.vexa3d", "downloaded"));
        Assert.NotNull(Bundles.LoadAbundleUI("shop.vexa3d", "shipped"));
    }

    [Fact]
    public void A_bundle_in_neither_folder_gives_none_and_is_looked_for_again_next_time()
    {
        // A failed open must not be remembered. The single-picture loaders give null and the
        // loader of many gives an empty array, and the same call succeeds once the file exists.
        Assert.Null(Bundles.LoadAbundleCG("scene_1"));
        Assert.Null(Bundles.LoadAbundlePrizeWheel("slice"));
        Assert.Empty(Bundles.LoadAbundleLottery());

        BundleFiles.Write(ShippedFolder, "AbundleCG/cgbundle.vexa3d", "scene_1.png");
        Assert.Equal("scene_1", Bundles.LoadAbundleCG("scene_1")?.Name);
    }

    /// <summary>
    /// A group runs from one multiple of twenty up to just before the next and is named by that
    /// next multiple. Thus 4000020 to 4000039 lie in 4000040, and 4000019 still belongs to 4000020.
    /// </summary>
    [Theory]
    [InlineData("4000020", "AbundlePic/4000040.vexa3d")]
    [InlineData("4000019", "AbundlePic/4000020.vexa3d")]
    [InlineData("4000001", "AbundlePic/4000020.vexa3d")]
    [InlineData("4000039", "AbundlePic/4000040.vexa3d")]
    public void NPC_pictures_lie_twenty_to_a_bundle_named_by_the_number_closing_the_group(string picture, string bundle)
    {
        BundleFiles.Write(ShippedFolder, bundle, picture + ".png");

        Assert.Equal(picture, Bundles.LoadAbundleNpcPic(picture)?.Name);
    }

    [Theory]
    [InlineData("4000021")]
    [InlineData("not a number")]
    public void A_missing_NPC_picture_falls_back_to_the_stand_in_of_bundle_4000000(string picture)
    {
        // For 4000021 the group bundle 4000040 exists but lacks the picture, while the text that
        // is no number yields no group at all; both must end at the same fallback sprite.
        BundleFiles.Write(ShippedFolder, "AbundlePic/4000000.vexa3d", "special npc_2.png");
        BundleFiles.Write(ShippedFolder, "AbundlePic/4000040.vexa3d", "4000022.png");

        Assert.Equal("special npc_2", Bundles.LoadAbundleNpcPic(picture)?.Name);
    }

    [Fact]
    public void Invitation_pictures_have_a_bundle_each_and_keep_their_extension_inside()
    {
        BundleFiles.Write(ShippedFolder, "AbundleCG/a.vexa3d", "a.png");

        // The extension is swapped only for the bundle name: "a.png" opens a.vexa3d.
        Assert.NotNull(Bundles.LoadAbundleInviImage("a.png"));
        Assert.True(Bundles.sprDic!.ContainsKey("AbundleCG/a.vexa3d"));
    }

    [Fact]
    public void A_rank_bundle_named_with_or_without_its_extension_is_one_file_under_two_keys()
    {
        BundleFiles.Write(ShippedFolder, "AbundleUI/x.vexa3d", "rank_1.png", "rank_2.png");

        Assert.Equal(2, Bundles.LoadAbundleActiveCenterRank("x").Length);
        Assert.Equal(2, Bundles.LoadAbundleActiveCenterRank("x.vexa3d").Length);
        // Only one key in the map shows that the name is completed before the cache is consulted,
        // so the file is not opened twice.
        Assert.Equal(["AbundleUI/x.vexa3d"], Bundles.sprDic!.Keys);
    }

    /// <summary>
    /// "1000_3" is cut at the underscore to give 1000, but "bg_salon" keeps its full name because
    /// its stem is not a number. The first argument of the loader plays no part in the choice.
    /// </summary>
    [Theory]
    [InlineData("1000_3", "AbundleCloth/AbundleBack/1000.vexa3d")]
    [InlineData("bg_salon", "AbundleCloth/AbundleBack/bg_salon.vexa3d")]
    public void Numbered_background_sprites_share_the_bundle_of_their_stem(string name, string bundle)
    {
        BundleFiles.Write(ShippedFolder, bundle, name + ".png");

        Assert.Equal(name, Bundles.LoadAbundleBack("unused", name)?.Name);
    }

    [Fact]
    public void The_perfume_stand_in_is_built_in_and_touches_no_bundle()
    {
        // The picture is put under Resources and no bundle is written, so a result can come only
        // from the built-in resources.
        Directory.CreateDirectory(Path.Combine(ShippedFolder, "Resources", "AbundleCloth"));
        File.WriteAllBytes(Path.Combine(ShippedFolder, "Resources", "AbundleCloth", "Perfume.png"), BundleFiles.Png(8, 8));

        Assert.Equal("Perfume", Bundles.LoadAbundleUI("any.vexa3d", "Perfume")?.Name);
        Assert.Equal("Perfume", Bundles.LoadAbundleNpcPic("Perfume")?.Name);
        Assert.Empty(Bundles.sprDic ?? []);
    }

    /// <summary>
    /// The cases cover a climb at the start, a climb after a valid folder, backslashes as
    /// separators, and a null character inside the name.
    /// </summary>
    [Theory]
    [InlineData("../outside.vexa3d")]
    [InlineData("AbundleUI/../../outside.vexa3d")]
    [InlineData("AbundleUI\\..\\..\\outside.vexa3d")]
    [InlineData("AbundleUI/a\0.vexa3d")]
    public void A_bundle_path_that_climbs_out_of_the_folders_is_refused(string path)
    {
        // The target really exists one level above the shipped folder, so a null result comes from
        // the refusal and not from a missing file.
        BundleFiles.Write(Path.GetDirectoryName(ShippedFolder)!, "outside.vexa3d", "secret.png");

        Assert.Null(Bundles.LoadAbundleTictik(path, "secret"));
        Assert.Empty(Bundles.LoadAbundleGrowing(path));
        Assert.Contains(Errors, e => e.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rooted_bundle_path_is_refused_even_inside_the_shipped_folder()
    {
        // Write returns the full path. The same file opens by its relative name below, which shows
        // that the rooted form alone causes the refusal.
        string full = BundleFiles.Write(ShippedFolder, "AbundleUI/shop.vexa3d", "secret.png");

        Assert.Null(Bundles.LoadAbundleTictik(full, "secret"));
        Assert.NotNull(Bundles.LoadAbundleUI("shop.vexa3d", "secret"));
    }

    [Fact]
    public void Templates_of_animated_parts_open_the_shader_bundle_first()
    {
        BundleFiles.Write(ShippedFolder, "AbundleAnim/shader.vexa3d", "shader_a.png");
        BundleFiles.Write(ShippedFolder, "AbundleAnim/1000117.vexa3d", "other.png");

        // The result is null because the bundle holds only a picture and no template of that name,
        // yet both bundles are opened, shaders first.
        Assert.Null(Bundles.LoadAnimResAsset("1000117"));
        Assert.Equal(["AbundleAnim/shader.vexa3d", "AbundleAnim/1000117.vexa3d"], Bundles.sprDic!.Keys);
    }

    /// <summary>
    /// An effect whose name starts with "eft_dt" has a bundle of its own here, while "sparkle" is
    /// sought in the common dt0 bundle.
    /// </summary>
    [Theory]
    [InlineData("eft_dt_rain", "AbundEffect/eft_dt_rain.vexa3d")]
    [InlineData("sparkle", "AbundEffect/dt0.vexa3d")]
    public void Story_effects_open_the_three_shared_bundles_then_their_own(string effect, string bundle)
    {
        foreach (string shared in new[] { "effecttexshare", "effectshadershare", "effectmateshare" })
            BundleFiles.Write(ShippedFolder, $"AbundEffect/{shared}.vexa3d", "t.png");
        BundleFiles.Write(ShippedFolder, bundle, "t.png");

        Bundles.LoadStroyEffect(effect);

        Assert.Equal(["AbundEffect/effecttexshare.vexa3d", "AbundEffect/effectshadershare.vexa3d", "AbundEffect/effectmateshare.vexa3d", bundle],
            Bundles.sprDic!.Keys);
    }
}
