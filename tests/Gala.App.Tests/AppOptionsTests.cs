/*
 * Checks the startup rules that turn a command line into options, apply a server address to the
 * build settings and decide whether an address is local. The tests call the startup classes
 * directly and share no state. Parsing, rebasing and the local check work on plain strings, while
 * the settings test relies on the build settings it finds, so changing the paths there changes its
 * expected values.
 */
using Gala.App.Startup;

namespace Gala.App.Tests;

public class AppOptionsTests
{
    [Fact]
    public void Every_option_is_read_and_the_raw_arguments_are_kept_for_a_restart()
    {
        // "--headless" is missing from this long line because it is refused together with
        // "--screenshot"; it is parsed separately below.
        string[] args = ["--mode", "dev_test", "--server", "http://127.0.0.1:5000", "--frames", "90", "--exit-on-scene", "Hub",
            "--screenshot", "out.png", "--data", "d", "--scene", "backend-test"];
        var o = AppOptions.Parse(args);
        Assert.Equal(("dev_test", "http://127.0.0.1:5000", 90, "Hub"), (o.Mode, o.Server, o.Frames!.Value, o.ExitOnScene));
        Assert.Equal(("out.png", "d", "backend-test"), (o.Screenshot, o.DataFolder, o.Scene));
        Assert.False(o.Headless);
        // Compares element by element, so Raw must hold the same arguments in the same order.
        Assert.Equal(args, o.Raw);
        Assert.True(AppOptions.Parse(["--headless", "--bench"]) is { Headless: true, Bench: true });
        Assert.Equal("Mira", AppOptions.Parse(["--play", "Mira"]).Play);
        Assert.True(AppOptions.Parse(["--play", "Mira", "--first-quest", "--settlement-screenshot", "s.png"])
            is { FirstQuest: true, SettlementScreenshot: "s.png" });
        // "--wayward" is accepted with either first-run option, and "--first-chapter" must not
        // switch FirstQuest on as well.
        Assert.True(AppOptions.Parse(["--play", "Mira", "--first-quest", "--wayward"]) is { FirstQuest: true, Wayward: true });
        Assert.True(AppOptions.Parse(["--play", "Mira", "--first-chapter", "--wayward"]) is { FirstChapter: true, Wayward: true, FirstQuest: false });
    }

    /// <summary>
    /// The rows cover frame counts that are zero, negative, not numeric or missing, an unknown
    /// option, blank or missing values, and options that lack a partner or exclude each other. For
    /// instance "--first-quest" fails alone but passes after "--play Mira". Assert.Throws matches
    /// the exact type, so an exception derived from ArgumentException would fail the test.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ninety")]
    [InlineData("--frames")]
    [InlineData("--colour", "red")]
    [InlineData("--headless", "--screenshot", "a.png")]
    [InlineData("--play", " ")]
    [InlineData("--play")]
    [InlineData("--first-quest")]
    [InlineData("--returning")]
    [InlineData("--play", "Mira", "--settlement-screenshot", "s.png")]
    [InlineData("--play", "Mira", "--wayward")]
    [InlineData("--first-chapter")]
    [InlineData("--play", "Mira", "--first-chapter", "--first-quest")]
    [InlineData("--play", "Mira", "--first-chapter", "--settlement-screenshot", "s.png")]
    [InlineData("--play", "Mira", "--first-quest", "--headless", "--settlement-screenshot", "s.png")]
    [InlineData("--play", "Mira", "--first-quest", "--settlement-screenshot")]
    public void A_wrong_command_line_is_refused_with_a_message(params string[] args) =>
        Assert.False(string.IsNullOrEmpty(Assert.Throws<ArgumentException>(() => AppOptions.Parse(args)).Message));

    /// <summary>
    /// Port 0 in the settings gives way to the server's port, while path and query stay. The second
    /// row also shows that a trailing slash on the server address does not double the one in the
    /// path.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0/gateway/", "http://127.0.0.1:5100", "http://127.0.0.1:5100/gateway/")]
    [InlineData("http://127.0.0.1:0/game/?zone=1", "https://play.example:8443/", "https://play.example:8443/game/?zone=1")]
    public void A_server_address_replaces_scheme_host_and_port_and_keeps_the_path(string address, string server, string expected) =>
        Assert.Equal(expected, BuildSettingsLocator.Rebase(address, new Uri(server)));

    [Fact]
    public void The_repository_build_settings_are_found_and_the_mode_and_server_applied()
    {
        // Only scheme, host and port come from the option; "/gate/" and "/files/" come from the
        // settings found.
        var s = BuildSettingsLocator.Load(new AppOptions { Server = "http://localhost:7001" });
        Assert.Equal("http://localhost:7001/gate/", s.Addresses.Gateway);
        Assert.Equal("http://localhost:7001/files/", s.Addresses.Files);
        // An unknown mode and an ftp server address must both fail with an exception instead of
        // falling back to defaults.
        Assert.Throws<ArgumentException>(() => BuildSettingsLocator.Load(new AppOptions { Mode = "no_such_mode" }));
        Assert.Throws<ArgumentException>(() => BuildSettingsLocator.Load(new AppOptions { Server = "ftp://x" }));
    }

    /// <summary>
    /// Loopback counts as local by IPv4 address, name or IPv6 address, whatever the port. Text that
    /// is no address must give false, not throw.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0/gateway/", true)]
    [InlineData("http://localhost:8080/", true)]
    [InlineData("http://[::1]:8080/", true)]
    [InlineData("https://play.example/", false)]
    [InlineData("not an address", false)]
    public void The_local_server_starts_only_for_addresses_on_this_machine(string address, bool local) =>
        Assert.Equal(local, LocalServerLauncher.IsLocal(address));
}
