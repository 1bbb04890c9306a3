/*
 * Checks OpenUrl with the opener program set in the options, so the command does not depend on the
 * machine. Process starts are only recorded in _started, which shows what would have been run, if
 * anything.
 */
using System.Diagnostics;
using Gala.Engine.Desktop.Host;

namespace Gala.Desktop.Tests.Host;

public class DesktopHostUrlTests : DesktopTest
{
    private readonly List<ProcessStartInfo> _started = new();

    /// <summary>
    /// The recorder answers null, as Process.Start may, so the host has to do without a process
    /// object.
    /// </summary>
    private DesktopHost MakeHost(string? opener = "/usr/bin/xdg-open") => new(new DesktopHostOptions
    {
        Messages = HostMessages.Current,
        StartProcess = psi => { _started.Add(psi); return null; },
        UrlOpener = opener,
    });

    [Fact]
    public void A_web_address_goes_to_the_opener_as_one_argument_without_a_shell()
    {
        MakeHost().OpenUrl("https://example.org/help?a=1&b=$(reboot); echo hi");

        var psi = Assert.Single(_started);
        Assert.Equal("/usr/bin/xdg-open", psi.FileName);
        Assert.False(psi.UseShellExecute);
        // Assert.Single fails if the address was split into several arguments, and returns the one
        // that is compared.
        Assert.Equal("https://example.org/help?a=1&b=$(reboot);%20echo%20hi", Assert.Single(psi.ArgumentList));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("")]
    public void Anything_but_http_and_https_is_not_opened(string url)
    {
        MakeHost().OpenUrl(url);
        Assert.Empty(_started);
    }

    [Fact]
    public void Without_an_opener_nothing_is_started()
    {
        // The address itself is acceptable, so the missing opener is the only reason that nothing
        // starts.
        MakeHost(opener: null).OpenUrl("http://example.org/");
        Assert.Empty(_started);
    }
}
