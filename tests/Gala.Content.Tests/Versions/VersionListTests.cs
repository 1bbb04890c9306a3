/*
 * Holds the two lists that a build writes about its own output against the files on disk.
 * version.txt gives the path, MD5 and size of the files that can be updated, while the content
 * list covers the shipped folder except itself. Both tests only read the shared build.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Gala.Content.Tests.Versions;

[Collection(BuiltCollection.Name)]
public sealed class VersionListTests(BuiltContent built) : ContentTest
{
    [Fact]
    public void The_list_names_every_updatable_file_with_its_md5_and_size()
    {
        var text = File.ReadAllText(built.PathOf("version.txt"));
        Assert.Equal(text, File.ReadAllText(built.PathOf("Resources/Config/version.txt")));
        Assert.EndsWith("\n", text);
        Assert.DoesNotContain("\r", text);
        // The text ends in a line break, so Split leaves an empty last piece, which is dropped
        // here.
        var lines = text.Split('\n')[..^1];
        Assert.Equal("abundlePath,md5Value,Szie", lines[0]);

        var listed = lines[1..].Select(l => l.Split(',')).ToList();
        Assert.All(listed, cells =>
        {
            // A row has four cells although the header names three; the fourth is "0" in each row.
            Assert.Equal(4, cells.Length);
            var bytes = File.ReadAllBytes(built.PathOf(cells[0]));
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(bytes)), cells[1]);
            // The size is in units of 1024 bytes, so 1536 bytes reads as 1.5. The margin allows
            // for rounding in the written number.
            Assert.InRange(float.Parse(cells[2], CultureInfo.InvariantCulture), bytes.Length / 1024f - 0.01f, bytes.Length / 1024f + 0.01f);
            Assert.Equal("0", cells[3]);
        });
        var paths = listed.Select(c => c[0]).ToList();
        Assert.Contains("AbundleCjson/JsonAbundle/dt001.vexa3d", paths);
        Assert.Contains("AbundleConfig/Cloth", paths);
        Assert.DoesNotContain(paths, p => p.StartsWith("Resources/", StringComparison.Ordinal));
        Assert.Equal(paths.Order(StringComparer.Ordinal), paths);
    }

    [Fact]
    public void The_content_list_names_every_other_shipped_file_with_what_the_loaders_check()
    {
        string root = built.Shipped;
        var list = Gala.Engine.ContentList.Of(root)!;
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => f != Gala.Engine.ContentList.FileName).ToList();

        // The count catches entries for files that do not exist, which the loop over real files
        // below cannot see.
        Assert.Equal(files.Count, list.Count);
        Assert.All(files, f => Assert.Null(list.Fault(f, File.ReadAllBytes(built.PathOf(f)))));
        Assert.Contains("Resources/Config/version.txt", files);
        byte[] table = File.ReadAllBytes(built.PathOf("AbundleConfig/Cloth"));
        // A table cut short by 16 bytes must be reported, or a damaged file would load unnoticed.
        Assert.NotNull(list.Fault("AbundleConfig/Cloth", table[..^16]));
    }
}
