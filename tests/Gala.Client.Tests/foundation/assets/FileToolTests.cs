/*
 * Checks the file helpers by writing a file through them and comparing digests taken in three
 * ways: from bytes, from a path, and from a path read in blocks. The two path digests must agree
 * on content but differ when the file is missing: one logs and returns null, the other throws.
 */
using Gala.Client.Foundation.Assets;

namespace Gala.Client.Tests.Foundation.Assets;

public sealed class FileToolTests : ClientTest
{
    [Fact]
    public void Digests_of_bytes_of_a_file_and_of_a_file_read_in_blocks_agree()
    {
        var bytes = Enumerable.Range(0, 40_000).Select(i => (byte)(i * 7)).ToArray();
        string path = Path.Combine(PersistentFolder, "deep", "er", "package.bin");

        FileTool.CreateDirectory(path);
        // The six bytes are written first so that the digests also prove the second write replaced
        // them.
        FileTool.CreatFile(path, [1, 2, 3, 4, 5, 6]);
        FileTool.CreatFile(path, bytes);

        // This is the well-known MD5 of "abc", which pins the algorithm and the upper-case form
        // without separators.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", FileTool.GetMD5WithBytes("abc"u8.ToArray()));
        Assert.Equal(FileTool.GetMD5WithBytes(bytes), FileTool.GetMD5WithFilePath(path));
        Assert.Equal(FileTool.GetMD5WithBytes(bytes), FileTool.getMD5ByHashAlgorithm(path));
        Assert.True(FileTool.ExistsFile(path));
    }

    [Fact]
    public void A_missing_file_is_logged_by_one_digest_and_an_argument_error_of_the_other()
    {
        string path = Path.Combine(PersistentFolder, "none.bin");

        Assert.Null(FileTool.GetMD5WithFilePath(path));
        Assert.Contains(Logged, e => e.Message == path + "不存在");
        var error = Assert.Throws<ArgumentException>(() => FileTool.getMD5ByHashAlgorithm(path));
        Assert.StartsWith($"<{path}>, 不存在", error.Message);
    }
}
