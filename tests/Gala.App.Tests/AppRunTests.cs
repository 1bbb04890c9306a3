/*
 * Checks the program from outside: AppProcess.Run starts the built program in a child process,
 * waits for it to end, and hands back its exit code together with what it wrote to standard output
 * and standard error. AppTest supplies a persistent folder of the test's own, which is passed as
 * --data wherever a run could write. The last test starts no process and asks the autoplay rule
 * directly.
 */
using Gala.App.Startup;
using Gala.App.Tests.Window;

namespace Gala.App.Tests;

/// <summary>The program's exit codes, run headless as a script or a server machine would run it.</summary>
public class AppRunTests : AppTest
{
    /// <summary>
    /// The first value of a row is the expected code, the rest become the command line. The rows
    /// pin three outcomes: 0 for a run that did what was asked, 1 for one whose frames ran out
    /// before the awaited scene (Hub within 3 frames), 2 for arguments the program refuses.
    /// </summary>
    [Theory]
    [InlineData(0, "--headless", "--exit-on-scene", "GameLogin", "--frames", "400")]
    [InlineData(1, "--headless", "--exit-on-scene", "Hub", "--frames", "3")]
    [InlineData(0, "--headless", "--scene", "backend-test", "--frames", "3")]
    // Into the prologue, which a new player plays first; the first-quest run below plays it to the hub.
    [InlineData(0, "--headless", "--play", "Mira", "--exit-on-scene", "GameNewName")]
    [InlineData(2, "--headless", "--first-quest")]
    [InlineData(2, "--headless", "--scene", "no-such-scene")]
    [InlineData(2, "--frames", "x")]
    [InlineData(2, "--mode", "no_such_mode", "--headless")]
    [InlineData(2, "--bench", "--headless")]
    [InlineData(0, "--headless", "--scene", "GameMain", "--exit-on-scene", "GameMain")]
    [InlineData(0, "--headless", "--scene", "GameOver", "--frames", "20")]
    [InlineData(2, "--headless", "--scene", "GameMain", "--mode", "morvane")]
    public void The_exit_code_says_how_the_run_went(int expected, params string[] args)
    {
        // A run that outlasts the minute is killed and reported as -1, which no row expects, so a
        // hang fails as well.
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), [.. args, "--data", PersistentFolder]);
        Assert.True(expected == code, $"exit code {code}, expected {expected}:\n{output}");
    }

    [Fact]
    public void Playing_the_first_quest_by_itself_says_it_was_handed_in_and_ends_by_itself_with_0()
    {
        var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(5), "--headless", "--play", "Mira", "--first-quest", "--data", PersistentFolder);
        // Only the last 2000 characters are shown. Math.Min keeps the index inside a shorter text:
        // an output of 300 characters gives ^300, its whole length.
        Assert.True(code == 0, $"exit code {code}:\n{output[^Math.Min(output.Length, 2000)..]}");
        Assert.Contains("First quest handed in", output);
    }

    [Fact]
    public void A_window_run_without_a_display_says_so_in_one_line_and_fails()
    {
        // The array picks the overload that removes these variables from the child's environment
        // only, so the test also holds on a machine that has a display.
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), ["DISPLAY", "WAYLAND_DISPLAY"], "--frames", "3", "--data", PersistentFolder);
        Assert.Equal(1, code);
        // Compared whole, not searched: since both streams are joined in the output, any further
        // line on either one fails the test.
        Assert.Equal("There is no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set). Use --headless to run without a window.",
            output.Trim());
    }

    [Fact]
    public void The_bench_refuses_to_run_headless_with_a_reason()
    {
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), "--bench", "--headless", "--data", PersistentFolder);
        Assert.Equal(2, code);
        Assert.Contains("--bench measures drawing in the window", output);
    }

    [Fact]
    public void Help_lists_every_registered_scene()
    {
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), "--help");
        Assert.Equal(0, code);
        // Everything after the heading's line counts as a scene name, so the list has to be the
        // last part of the help, and in the catalogue's order.
        var listed = output[output.IndexOf("Scenes:", StringComparison.Ordinal)..].Split('\n').Skip(1)
            .Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
        Assert.Equal(SceneCatalogue.Names(), listed);
    }

    /// <summary>
    /// Refusal gives null for an allowed mode and something else otherwise; an unknown mode is
    /// refused like the playable ones.
    /// </summary>
    [Theory]
    [InlineData("dev_pc", true)]
    [InlineData("dev_test", true)]
    [InlineData("morvane", false)]
    [InlineData("government_check", false)]
    [InlineData("no_such_mode", false)]
    public void Playing_by_itself_is_only_for_the_development_modes(string mode, bool allowed) =>
        Assert.Equal(allowed, Gala.LocalWorld.Play.AutoPlay.Refusal(mode) is null);
}
