using Gala.App.Tests.Window;

namespace Gala.App.Tests;

/// <summary>The program's exit codes, run headless as a script or a server machine would run it.</summary>
public class AppRunTests : AppTest
{
    [Theory]
    [InlineData(0, "--headless", "--exit-on-scene", "GameLogin", "--frames", "400")]
    [InlineData(1, "--headless", "--exit-on-scene", "Hub", "--frames", "3")]
    [InlineData(0, "--headless", "--scene", "backend-test", "--frames", "3")]
    [InlineData(0, "--headless", "--play", "Mira", "--exit-on-scene", "GameMain")]
    [InlineData(2, "--headless", "--scene", "no-such-scene")]
    [InlineData(2, "--frames", "x")]
    [InlineData(2, "--mode", "no_such_mode", "--headless")]
    public void The_exit_code_says_how_the_run_went(int expected, params string[] args)
    {
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), [.. args, "--data", PersistentFolder]);
        Assert.True(expected == code, $"exit code {code}, expected {expected}:\n{output}");
    }

    [Theory]
    [InlineData("dev_pc", true)]
    [InlineData("dev_test", true)]
    [InlineData("morvane", false)]
    [InlineData("government_check", false)]
    [InlineData("no_such_mode", false)]
    public void Playing_by_itself_is_only_for_the_development_modes(string mode, bool allowed) =>
        Assert.Equal(allowed, Gala.App.Startup.AutoPlay.Refusal(mode) is null);
}
