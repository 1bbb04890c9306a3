/*
 * Opens the bundles and resources of a finished content build and checks that pictures, models and
 * templates lie under the names and sizes expected of them. Bundles are reached through the Bundle
 * helper by their path within the build, while sprites and templates under Resources go through
 * the engine's static loader, which needs Folders.Shipped set first. Asset names are matched as
 * written, so spellings such as "RBG" and "Alpla" are part of the contract and must not be tidied
 * on one side alone.
 */
using Gala.Content.Art.Data;
using Gala.Content.Art.Shared;
using Gala.Engine;

namespace Gala.Content.Tests.Art;

/// <summary>
/// xUnit passes the build into the constructor, and tests in one collection do not run in parallel
/// with each other, which matters because some of them set the static Folders.Shipped.
/// </summary>
[Collection(BuiltCollection.Name)]
public sealed class ArtStepTests(BuiltContent built) : ContentTest
{
    /// <summary>
    /// Turns a null bundle into a failure that names the path, so callers can use the result
    /// directly.
    /// </summary>
    private AssetBundle Bundle(string rel) => AssetBundle.LoadFromFile(built.PathOf(rel)) ?? throw new Xunit.Sdk.XunitException($"no bundle {rel}");

    public static TheoryData<int> DrawnKinds()
    {
        // Leaves out the kinds that have no piece in the cloth bundles. Partners, animated parts
        // and backgrounds have bundles of their own, which the next test opens.
        var kinds = new TheoryData<int>();
        for (int k = 1; k <= 44; k++)
            if (k != PartKinds.Emotion && k != PartKinds.Background && !PartKinds.IsPartner(k) && !PartKinds.IsAnimated(k)) kinds.Add(k);
        return kinds;
    }

    [Theory]
    [MemberData(nameof(DrawnKinds))]
    public void Every_part_kind_has_its_split_alpha_piece_at_its_size_and_its_icon(int kind)
    {
        // Integer division puts four neighbouring kinds in one bundle: 1 to 3 go to cloth0, 4 to 7
        // to cloth1 and 44 to cloth11. Pieces and icons use the same file name in different
        // folders.
        string bundle = $"cloth{kind / 4}.vexa3d";
        var region = DollRegions.Of(kind);
        var pieces = Bundle("AbundleCloth/ClothPart/" + bundle);
        var colour = pieces.LoadAsset<Texture2D>($"p{kind}_RBG")!;
        var alpha = pieces.LoadAsset<Texture2D>($"p{kind}_Alpla")!;
        // Colour and alpha are separate textures of one piece, so both must have the size of the
        // kind's region on the doll.
        Assert.Equal((region.Width, region.Height), (colour.Width, colour.Height));
        Assert.Equal((region.Width, region.Height), (alpha.Width, alpha.Height));

        var icons = Bundle("AbundleIcon/" + bundle);
        Assert.NotNull(icons.LoadAsset<Texture2D>($"icon{kind}_RBG"));
        Assert.NotNull(icons.LoadAsset<Texture2D>($"icon{kind}_Alpla"));
    }

    [Fact]
    public void Annexes_partners_animated_parts_and_backgrounds_go_where_their_loaders_look()
    {
        // The extra alpha of kind 3 lies in cloth0 because 3 / 4 is 0.
        Assert.NotNull(Bundle("AbundleCloth/ClothPart/cloth0.vexa3d").LoadAsset<Texture2D>("p3b_Alpla"));
        foreach (int k in new[] { PartKinds.Partner, PartKinds.PartnerFront })
        {
            var stand = Bundle($"AbundleNPC/p{k}.vexa3d");
            Assert.NotNull(stand.LoadAsset<Texture2D>($"p{k}_RBG"));
            // A partner's alpha name carries an index, "_0", which its colour name does not.
            Assert.NotNull(stand.LoadAsset<Texture2D>($"p{k}_0_Alpla"));
        }
        foreach (int k in new[] { PartKinds.FaceAnim, PartKinds.PetBackAnim })
        {
            var model = Bundle($"AbundleAnim/p{k}.vexa3d").LoadAsset<Template>($"p{k}")!;
            Assert.True(model.NodeAt(2, 1) is not null, "the drawable parts are the children of child 2");
        }
        Assert.NotNull(Bundle("AbundleAnim/shader.vexa3d"));
        // "100_2" names the bundle 100 with the variant 2, which brings an alpha texture.
        var back = Bundle("AbundleBack/100.vexa3d");
        Assert.NotNull(back.LoadAsset<Texture2D>("100_2_RBG"));
        Assert.NotNull(back.LoadAsset<Texture2D>("100_2_Alpla"));
        // A tree background without "100" is its own bundle, colour only.
        Assert.NotNull(Bundle("AbundleBack/bg_hall.vexa3d").LoadAsset<Texture2D>("bg_hall_RBG"));
        // The absence is checked too: a background of this sort must not bring an alpha texture.
        Assert.Null(Bundle("AbundleBack/bg_hall.vexa3d").LoadAsset<Texture2D>("bg_hall_Alpla"));
        // A ball's room that no line of a tree names: the ball loads it as a material as well as the list its sprite.
        Assert.NotNull(Bundle("AbundleBack/bg_supper.vexa3d").LoadAsset<Texture2D>("bg_supper_RBG"));
        // The same room is needed at a second path, under AbundleCloth, besides the bundle checked
        // above.
        Assert.NotNull(Bundle("AbundleCloth/AbundleBack/bg_supper.vexa3d"));
    }

    /// <summary>
    /// A numeric name goes to the next multiple of twenty above it, and a multiple itself moves on:
    /// 4000019 gives 4000020, but 4000020 gives 4000040. A name that is no number goes to 4000000.
    /// </summary>
    [Theory]
    [InlineData("4000001", "4000020")]
    [InlineData("4000019", "4000020")]
    [InlineData("4000020", "4000040")]
    [InlineData("stand", "4000000")]
    public void Portraits_go_twenty_to_a_bundle(string pic, string group) => Assert.Equal(group, NpcArt.PortraitGroup(pic).ToString());

    [Fact]
    public void Npcs_have_stands_expressions_faces_and_portraits()
    {
        foreach (var name in new[] { "4000001", "stand_bea", "4000002" })
        {
            var stand = Bundle($"AbundleNPC/{name}.vexa3d");
            // Expressions are numbered from 0, so the last one is Expressions - 1.
            for (int e = 0; e < FigurePainter.Expressions; e++) Assert.NotNull(stand.LoadAsset<Texture2D>($"{name}_{e}_RBG"));
        }
        // Must come before the first Resources.Load, which finds the built files through this
        // static setting.
        Folders.Shipped = built.Shipped;
        Assert.NotNull(Gala.Engine.Resources.Load<Sprite>("AbundleNPC/Stand/4000001"));
        Assert.NotNull(Gala.Engine.Resources.Load<Sprite>("AbundleNPC/Stand/stand_bea"));
        Assert.NotNull(Gala.Engine.Resources.Load<Sprite>("AbundleNPC/Facial/f_smile"));
        Assert.NotNull(Gala.Engine.Resources.Load<Sprite>("AbundleCloth/Perfume"));
        // Portraits 4000001 and 4000002 both fall below 4000020 and so share that bundle; the
        // fallback portrait lies in 4000000, the group of names that are no number.
        var portraits = Bundle("AbundlePic/4000020.vexa3d");
        Assert.NotNull(portraits.LoadAsset<Sprite>("4000001"));
        Assert.NotNull(portraits.LoadAsset<Sprite>("4000002"));
        Assert.NotNull(Bundle("AbundlePic/4000000.vexa3d").LoadAsset<Sprite>(NpcArt.FallbackPortrait));
    }

    [Fact]
    public void Ui_frames_are_sliced_sprites_and_the_templates_reach_them()
    {
        Folders.Shipped = built.Shipped;
        var panel = Gala.Engine.Resources.Load<Sprite>("UI/Common/panel")!;
        Assert.True(panel.Border.X > 0 && panel.Border.W > 0, "a frame stretches between its borders");
        // LoadAll brings all the sprites under the path, so they are narrowed by name; exactly
        // three frames are expected, and adding one means changing this count.
        Assert.Equal(3, Gala.Engine.Resources.LoadAll<Sprite>("UI/FreeCloth/IconInfo").Count(s => s.Name.StartsWith("frame_")));
        var prompt = Gala.Engine.Resources.Load<Template>("Prefab/ScenePath/_PromptInfoView");
        Assert.NotNull(prompt);
    }
}
