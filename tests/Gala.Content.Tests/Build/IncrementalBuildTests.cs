/*
 * Runs the content build over temporary fixtures and checks what it reports and leaves on disk.
 * The incremental tests build once, change a source or an output, then build again into the same
 * folder and compare the lists of written and removed files. The fault tests give the build a bad
 * source and expect a ContentError whose message points at the cause.
 */
namespace Gala.Content.Tests.Build;

public sealed class IncrementalBuildTests : ContentTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the output of
    /// another.
    /// </summary>
    private readonly ContentFixture _fx = new();

    public override void Dispose() { _fx.Dispose(); base.Dispose(); }

    [Fact]
    public void A_second_build_with_nothing_changed_writes_nothing()
    {
        var first = _fx.Build();
        Assert.NotEmpty(first.Written);
        var second = _fx.Build();
        Assert.Empty(second.Written);
        Assert.Empty(second.Removed);
        // Equal counts show that each file of the first build was looked at again and left alone,
        // not merely missing from the lists.
        Assert.Equal(first.Written.Count, second.Unchanged);
    }

    [Fact]
    public void Changing_one_table_rewrites_only_its_output_and_the_bundle_lists()
    {
        _fx.Build();
        // Only the price differs from the fixture's table, 120 for 100, so the other three files
        // are rewritten purely because they depend on that output.
        _fx.Write("tables/AbundleShop/EducationStore.csv", "store\r\nid,price\r\n7,120\r\n");
        var second = _fx.Build();
        Assert.Equal(["AbundleConfig/AbundleShop/EducationStore", "Resources/Config/version.txt", "shipped.txt", "version.txt"], second.Written);
    }

    [Fact]
    public void Changing_one_cloth_row_redraws_only_the_bundles_of_that_row()
    {
        _fx.Build();
        var table = File.ReadAllText(Path.Combine(_fx.Content, "tables", "Cloth.csv"));
        _fx.Write("tables/Cloth.csv", table.Replace("p5,", "p5new,"));
        var second = _fx.Build();
        // Kind 5 shares "cloth1" with kinds 4, 6 and 7; its icon takes its colour from the picture id, so that bundle is redrawn too.
        Assert.Equal(["AbundleCloth/ClothPart/cloth1.vexa3d", "AbundleConfig/Cloth", "AbundleIcon/cloth1.vexa3d", "Resources/Config/version.txt", "shipped.txt", "version.txt"], second.Written);
    }

    [Fact]
    public void A_removed_source_removes_its_output_and_a_deleted_output_is_made_again()
    {
        _fx.Build();
        // One source goes and, separately, one output whose source stays: the first must be
        // cleaned up, the second restored.
        File.Delete(Path.Combine(_fx.Content, "tables", "ErrorCode.csv"));
        File.Delete(Path.Combine(_fx.Out(), "AbundleConfig", "Tips.txt"));
        var second = _fx.Build();
        Assert.Equal(["AbundleConfig/ErrorCode"], second.Removed);
        Assert.Contains("AbundleConfig/Tips.txt", second.Written);
        Assert.False(File.Exists(Path.Combine(_fx.Out(), "AbundleConfig", "ErrorCode")));
    }
}

public sealed class ContentFaultTests : ContentTest
{
    [Theory]
    [InlineData("../../outside", "leaves the shipped folder")]
    [InlineData("ok", "must be relative")]
    public void A_cloth_row_that_names_no_valid_file_stops_the_build_with_its_path(string bundle, string message)
    {
        using var fx = new ContentFixture();
        var table = ContentFixture.ClothTable().Replace("cloth0,", bundle + ",");
        // The picture id becomes an entry name inside the bundle; one that climbs out of it is refused too.
        if (bundle == "ok") table = table.Replace(",p1,", ",../p1,");
        // In the "ok" case the bundle name is valid, so the error can only come from the picture
        // id. The commas round p1 keep p10 to p19 out of the replacement.
        fx.Write("tables/Cloth.csv", table);
        var e = Assert.Throws<Gala.Content.Build.ContentError>(() => fx.Build());
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_table_that_is_not_utf8_stops_the_build_naming_it()
    {
        using var fx = new ContentFixture();
        // The byte 0xFF never occurs in valid UTF-8, so a decoder that quietly put in replacement
        // characters would let this table through.
        fx.WriteBytes("tables/Bad.csv", [0x61, 0xFF, 0xFE, 0x0D, 0x0A]);
        var e = Assert.Throws<Gala.Content.Build.ContentError>(() => fx.Build());
        Assert.Contains("Bad.csv", e.Message);
    }
}
