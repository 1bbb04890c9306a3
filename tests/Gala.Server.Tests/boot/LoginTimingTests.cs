using System.Diagnostics;
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

/// <summary>A server with hashes slow enough to time: an unknown name must cost what a wrong password costs.</summary>
public sealed class LoginTimingTests : ServerTest
{
    internal override ServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        TablesFolder = TablesFolder,
        SettingsPath = RepoFiles.BuildSettings,
        Time = Time,
        PasswordIterations = 200_000,
    };

    [Fact]
    public async Task A_login_for_an_unknown_name_takes_as_long_as_a_wrong_password()
    {
        Assert.Equal(0, (await Client.Register("timing01", "secret12")).Result);

        // The smallest of several tries each, taken in turns: a shared machine adds delay, never takes the hash's work
        // away, and tries in turns meet the same busy spells, where a run of one kind after the other did not.
        double wrong = double.MaxValue, unknown = double.MaxValue;
        for (int i = 0; i < 6; i++)
        {
            wrong = Math.Min(wrong, await TimedAsync(() => Client.Login("timing01", "wrongpass1")));
            unknown = Math.Min(unknown, await TimedAsync(() => Client.Login("nobody999", "wrongpass1")));
        }

        Assert.True(unknown > wrong * 0.5, $"unknown name {unknown:F1} ms, wrong password {wrong:F1} ms");
    }

    private static async Task<double> TimedAsync(Func<Task<Answer>> login)
    {
        var clock = Stopwatch.StartNew();
        Assert.Equal(19101, (await login()).Result);
        return clock.Elapsed.TotalMilliseconds;
    }
}
