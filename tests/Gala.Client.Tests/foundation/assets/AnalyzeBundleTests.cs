/*
 * Places an AnalyzeBundle component beside an Image and checks which sprite of a bundle file ends
 * up in the picture. Path and sprite name are set before the first Stage.Step, because that step
 * runs the component's start, which does the loading. The last test needs no step, as it only
 * watches the path setter.
 */
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class AnalyzeBundleTests : ClientTest
{
    private AnalyzeBundle Place(string? path, string? name)
    {
        var obj = new SceneObject("Picture");
        var image = obj.AddComponent<Image>();
        var analyze = obj.AddComponent<AnalyzeBundle>();
        analyze.Path = path;
        analyze._name = name;
        return analyze;
    }

    [Fact]
    public void On_start_the_named_sprite_of_the_bundle_file_shows()
    {
        string file = BundleFiles.Write(PersistentFolder, "Loose/pictures.vexa3d", "first.png", "second.png");
        var analyze = Place(file, "second");

        Stage.Step();

        Assert.Equal("second", analyze.GetComponent<Image>()!.Sprite?.Name);
        // With the sprite already shown, asking for the analysis again returns null.
        Assert.Null(analyze.StartAnalyze());
    }

    [Theory]
    [InlineData("missing.vexa3d", "first")]
    [InlineData("pictures.vexa3d", "absent")]
    public void A_missing_file_or_sprite_leaves_the_picture_empty(string bundle, string sprite)
    {
        BundleFiles.Write(PersistentFolder, "Loose/pictures.vexa3d", "first.png");
        var analyze = Place(Path.Combine(PersistentFolder, "Loose", bundle), sprite);

        Stage.Step();

        Assert.Null(analyze.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_new_path_drops_what_was_loaded()
    {
        var analyze = Place(null, null);
        // Any non-null object will do here, since the setter is judged only by whether the field
        // survives: the same path keeps it, a different one clears it.
        analyze._assetBundle = new object();

        analyze.Path = null;
        Assert.NotNull(analyze._assetBundle);
        analyze.Path = "other.vexa3d";
        Assert.Null(analyze._assetBundle);
    }
}
