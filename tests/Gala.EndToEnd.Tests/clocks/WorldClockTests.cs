using System.Text.RegularExpressions;
using Gala.Client.Foundation.Clock;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Clocks;

/// <summary>
/// A world runs its client and its server on the one clock its test sets, in the zone the test gives, across a
/// client's restart and a server's; nothing a test runs reads the machine's calendar or time zone.
/// </summary>
public sealed class WorldClockTests : ProtocolTest
{
    // Far from any date a machine running the suite could stand on, and in a zone few machines are in.
    private static readonly DateTimeOffset Set = new(2031, 7, 15, 10, 20, 0, TimeSpan.Zero);
    private static readonly TimeZoneInfo EastNine = TimeZoneInfo.CreateCustomTimeZone("east nine", TimeSpan.FromHours(9), "east nine", "east nine");

    protected override DateTimeOffset ClockStart => Set;

    private string ServerSays() => World.Driver.Send("heart_beat")["server_time"]!.GetValue<string>();

    [Fact]
    public void The_server_reads_the_world_s_clock_through_a_client_restart_a_server_restart_and_a_day_passed()
    {
        World.Clock.Zone = EastNine;
        UserPlayer.Instance.uid = LogIn();
        Assert.StartsWith("2031-07-15 19:20", ServerSays());

        World.ManualClock.Advance(3600);
        World.RestartClient();
        Assert.Same(World.Clock, Clock.Current);
        Assert.StartsWith("2031-07-15 20:2", Clock.Current.LocalNow.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture));
        UserPlayer.Instance.uid = LogIn("nina002");
        Assert.StartsWith("2031-07-15 20:2", ServerSays());

        World.ManualClock.Advance(86_400);
        World.StopServer();
        World.RestartServer();
        UserPlayer.Instance.uid = LogIn("nina003");
        Assert.StartsWith("2031-07-16 20:2", ServerSays());
        Assert.Equal("2031-07-16", ServerTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
    }

    // What reads the machine's wall clock or zone in place of a world's: a test that did would pass on one day and
    // fail on the next. The standalone server's own clock and a process's start-up figures are the machine's by design.
    private static readonly Regex MachineClock = new(
        @"\bDateTime(Offset)?\s*\.\s*(Now|UtcNow|Today)\b|\bTimeProvider\s*\.\s*System\b|\bTimeZoneInfo\s*\.\s*Local\b|\.ToLocalTime\s*\(|DateTimeKind\s*\.\s*Local\b|new\s+(Gala\.Engine\.)?SystemClock\b",
        RegexOptions.CultureInvariant);

    private static readonly string[] Scanned = ["tests", "src/Gala.Client", "src/Gala.Server", "src/Gala.LocalWorld", "src/Gala.DevScenes"];

    private static readonly string[] MachineByDesign =
    [
        "src/Gala.Server/Hosting/ServerOptions.cs",
        "src/Gala.LocalWorld/RunFigures.cs",
        "tests/Gala.EndToEnd.Tests/clocks/WorldClockTests.cs",
    ];

    [Fact]
    public void No_test_world_client_or_server_reads_the_machine_s_clock_or_time_zone()
    {
        var found = new List<string>();
        foreach (string folder in Scanned)
        {
            foreach (string file in Directory.EnumerateFiles(Path.Combine(RepoFiles.Root, folder), "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(RepoFiles.Root, file).Replace('\\', '/');
                if (relative.Contains("/obj/") || relative.Contains("/bin/") || MachineByDesign.Contains(relative)) continue;
                var lines = File.ReadAllLines(file);
                for (int i = 0; i < lines.Length; i++)
                    if (MachineClock.IsMatch(lines[i])) found.Add($"{relative}:{i + 1}: {lines[i].Trim()}");
            }
        }
        Assert.True(found.Count == 0, "these read the machine's clock or zone:\n" + string.Join("\n", found));
    }
}
