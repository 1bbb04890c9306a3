/*
 * Builds one set of sources into two separate folders and compares the outputs, first by relative
 * path and then byte by byte.
 */
namespace Gala.Content.Tests.Build;

public sealed class DeterminismTests : ContentTest
{
    [Fact]
    public void Two_builds_of_the_same_sources_give_the_same_bytes()
    {
        using var fx = new ContentFixture();
        fx.Build("A");
        fx.Build("B");
        var a = Files(fx.Out("A"));
        var b = Files(fx.Out("B"));
        // The paths must match before the contents are compared, because looking up a path that b
        // lacks would throw instead of naming the difference.
        Assert.Equal(a.Keys, b.Keys);
        Assert.All(a, f => Assert.True(f.Value.SequenceEqual(b[f.Key]), $"{f.Key} differs between the two builds"));
        Assert.Contains(a.Keys, k => k.StartsWith("AbundleCloth/", StringComparison.Ordinal)); // the art is part of what was compared
    }

    private static SortedDictionary<string, byte[]> Files(string root) =>
        new(Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f).Replace('\\', '/'), File.ReadAllBytes), StringComparer.Ordinal);
}
