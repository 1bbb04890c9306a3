/*
 * Checks the address and the paths PlayerInfoPlane works out for repairing an installation. These
 * are string results, so nothing is downloaded or deleted and the root folder need not exist.
 */
using Gala.Client.Hub;

namespace Gala.Client.Tests.Hub;

/// <summary>Where the installation repair deletes, and where it downloads from.</summary>
public sealed class InstallationRepairTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5000/files", "http://127.0.0.1:5000/files/Android/")]
    [InlineData("http://127.0.0.1:5000/files/", "http://127.0.0.1:5000/files/Android/")]
    [InlineData("http://127.0.0.1:5000/files//", "http://127.0.0.1:5000/files/Android/")]
    public void The_bundles_lie_under_the_download_address_joined_with_one_slash(string url, string expected) =>
        Assert.Equal(expected, PlayerInfoPlane.AndroidFolder(url));

    [Fact]
    public void The_twelve_folders_and_the_list_are_targeted_inside_the_persistent_folder_only()
    {
        string root = Path.Combine(Path.GetTempPath(), "gala-repair-root");
        // The root is passed with a trailing separator, which must not end up doubled in the
        // targets.
        var targets = PlayerInfoPlane.RepairTargets(root + Path.DirectorySeparatorChar);
        Assert.Equal(13, targets.Count);
        // The separator belongs to the prefix, since a sibling folder whose name merely begins
        // like the root would otherwise pass.
        Assert.All(targets, t => Assert.StartsWith(root + Path.DirectorySeparatorChar, t, StringComparison.Ordinal));
        // The spellings "AbundlUI" and "AbundEffect" are folder names to match exactly; don't even
        // them out.
        Assert.Equal(Path.Combine(root, "AbundlUI"), targets[9]);
        Assert.Equal(Path.Combine(root, "AbundEffect"), targets[10]);
        Assert.Equal(Path.Combine(root, "version.txt"), targets[^1]);
        Assert.DoesNotContain(targets, t => t.EndsWith("AbundleCG", StringComparison.Ordinal));
    }

    /// <summary>
    /// A relative path would resolve against the working directory, so it yields an empty list, as
    /// null and empty do.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/data")]
    public void Without_an_absolute_persistent_folder_nothing_is_targeted(string? persistent) =>
        Assert.Empty(PlayerInfoPlane.RepairTargets(persistent));
}
