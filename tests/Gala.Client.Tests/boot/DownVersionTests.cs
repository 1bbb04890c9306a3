/*
 * Covers the text and number handling around the bundle update through direct calls, with no
 * download. DownVersion compares free space with a total in KB and reads and writes list lines,
 * and DownLoad turns KB into display text.
 */
using Gala.Client.Boot;

namespace Gala.Client.Tests.Boot;

/// <summary>The bundle list's reading, the free-space check and the size text of the bundle update.</summary>
public sealed class DownVersionTests : ClientTest
{
    /// <summary>
    /// Free space is converted to KB in steps of 1024: 1.5GB is 1572864, short for 2000000 but
    /// enough for 1000000. An exact match, 300MB against 307200, counts as short. Text without a
    /// unit or a readable number is unknown and never reported as short.
    /// </summary>
    [Theory]
    [InlineData("1.5GB", 2000000f, true)]
    [InlineData("1.5 GB", 1000000f, false)]
    [InlineData("300MB", 307200f, true)]
    [InlineData("300MB", 307199f, false)]
    [InlineData("12KB", 12f, true)]
    [InlineData("1500", 2000000f, false)]
    [InlineData("xGB", 5f, false)]
    [InlineData(null, 5f, false)]
    public void Free_space_is_short_only_when_a_known_amount_is_at_most_the_total(string? free, float kb, bool shortOfSpace) =>
        Assert.Equal(shortOfSpace, DownVersion.CheckSizeMemory(free, kb));

    [Theory]
    [InlineData(0f, "0.00 KB")]
    [InlineData(1023f, "1023.00 KB")]
    [InlineData(1536f, "1.50 MB")]
    [InlineData(1048576f, "1.00 GB")]
    public void Sizes_are_shown_in_the_largest_unit_below_1024(float kb, string text) => Assert.Equal(text, DownLoad.SizeConvert(kb));

    [Fact]
    public void A_server_list_skips_its_header_and_a_last_line_without_line_feed_and_reads_sizes_leniently()
    {
        // The three-field line is dropped, the unreadable size x becomes 0, and the second
        // a/b.vexa3d is ignored, so the first entry for a path wins.
        var entries = DownVersion.ReadList("h\na/b.vexa3d,ab,12.5,0\nc.vexa3d,cd,x,0\nshort,1,2\na/b.vexa3d,ef,1,0\nlast.vexa3d,gh,1,0");
        Assert.Equal([("a/b.vexa3d", "ab", 12.5f), ("c.vexa3d", "cd", 0f)], entries.Select(e => (e.pathName, e.md5, e.size)));
    }

    [Fact]
    public void The_shipped_list_reads_its_last_line_and_skips_pieces_shorter_than_two_characters()
    {
        var entries = DownVersion.ReadList("h\r\na.vexa3d,ab,1,0\r\n\r\nb.vexa3d,cd,2,0", shipped: true);
        Assert.Equal(["a.vexa3d", "b.vexa3d"], entries.Select(e => e.pathName));
    }

    [Fact]
    public void An_entry_is_written_in_the_list_format() =>
        Assert.Equal("AbundleUI/a.vexa3d,ab,1.749023,0\n", new DownVersion { pathName = "AbundleUI/a.vexa3d", md5 = "ab", size = 1.749023f }.Line());
}
