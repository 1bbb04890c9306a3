/*
 * Checks the parts of the re-download that need no network: the size text, the reading of the file
 * list and the saving of one file. ReadList and SaveAssets are static and are called directly,
 * while GetDownloadSize needs a component on a scene object.
 */
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Assets;

/// <summary>The re-download's list reading, size text and file writing; the downloads themselves are end-to-end tests.</summary>
public sealed class RecDownLoadTests : ClientTest
{
    /// <summary>
    /// Sizes come in kilobytes and change unit at exactly 1024: 1536 / 1024 gives 1.50 MB, and
    /// 1048576 is divided twice to give 1.00 GB.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.00 KB")]
    [InlineData(1023f, "1023.00 KB")]
    [InlineData(1024f, "1.00 MB")]
    [InlineData(1536f, "1.50 MB")]
    [InlineData(1048576f, "1.00 GB")]
    public void Sizes_read_in_the_largest_unit_below_1024(float kb, string text)
    {
        var rec = new SceneObject("Rec").AddComponent<RecDownLoad>();
        Assert.Equal(text, rec.GetDownloadSize(kb));
    }

    [Fact]
    public void A_list_skips_its_header_and_the_last_piece_and_each_size_loses_its_last_character()
    {
        // The text is split at line feeds, so the character cut from "12.5\r" is the carriage
        // return. In the last row the size is not the final cell, so "7.25" becomes 7.2. A size
        // that is no number counts as 0, and a row of two cells is skipped.
        var entries = RecDownLoad.ReadList("header\r\nAbundleUI/a.vexa3d,ABC,12.5\r\nAbundleUI/b.vexa3d,abc,x\r\nshort,line\r\nAbundleUI/c.vexa3d,d,7.25,0\n");
        Assert.Equal(
            [new("AbundleUI/a.vexa3d", "ABC", 12.5f), new("AbundleUI/b.vexa3d", "abc", 0f), new("AbundleUI/c.vexa3d", "d", 7.2f)],
            entries);
    }

    /// <summary>
    /// The last case does hold a full entry, but with no line feed after it, it is the last piece
    /// and is dropped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("header\n")]
    [InlineData("header\nAbundleUI/a.vexa3d,ABC,12.5")]
    public void A_list_of_fewer_than_three_pieces_has_no_entries(string text) => Assert.Empty(RecDownLoad.ReadList(text));

    [Fact]
    public void Saving_makes_the_folder_and_replaces_a_file_there()
    {
        Assert.True(RecDownLoad.SaveAssets(PersistentFolder, "AbundleUI/a.vexa3d", [1, 2, 3]));
        Assert.True(RecDownLoad.SaveAssets(PersistentFolder, "AbundleUI/a.vexa3d", [4]));
        Assert.Equal([4], File.ReadAllBytes(Path.Combine(PersistentFolder, "AbundleUI", "a.vexa3d")));
    }

    [Theory]
    [InlineData("../a.vexa3d")]
    [InlineData("/a.vexa3d")]
    [InlineData("AbundleUI\\a.vexa3d")]
    [InlineData("a\0.vexa3d")]
    public void Saving_under_a_name_that_leaves_the_folder_writes_nothing(string name)
    {
        Assert.False(RecDownLoad.SaveAssets(PersistentFolder, name, [1]));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("保存出错！"));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(PersistentFolder)!, "a.vexa3d")));
    }
}
