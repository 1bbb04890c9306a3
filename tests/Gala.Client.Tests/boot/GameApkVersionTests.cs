/*
 * Checks GameApkVersion.ModeOf, which turns a build's mode name into a server mode and answers
 * morvane for a name it does not know, empty and null included, instead of failing.
 */
using Gala.Client.Boot;

namespace Gala.Client.Tests.Boot;

public sealed class GameApkVersionTests
{
    /// <summary>
    /// Whole names count, not prefixes: morvane_hf_test has its own mode while morvane_hf falls
    /// back.
    /// </summary>
    [Theory]
    [InlineData("dev_pc", eSeverMode.dev_pc)]
    [InlineData("dev_test", eSeverMode.dev_test)]
    [InlineData("morvane_om_test", eSeverMode.morvane_om_test)]
    [InlineData("morvane_hf_test", eSeverMode.morvane_hf_test)]
    [InlineData("morvane_hf", eSeverMode.morvane)]
    [InlineData("morvane_om", eSeverMode.morvane)]
    [InlineData("morvane_ios", eSeverMode.morvane)]
    [InlineData("", eSeverMode.morvane)]
    [InlineData(null, eSeverMode.morvane)]
    public void Build_default_mode_names_map_to_their_modes_and_every_other_name_to_morvane(string? name, eSeverMode expected) =>
        Assert.Equal(expected, GameApkVersion.ModeOf(name));
}
