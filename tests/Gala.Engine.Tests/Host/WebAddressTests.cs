/*
 * Checks which texts count as web pages and that ScriptedHost records the addresses it is asked to
 * open. Only absolute http and https addresses pass, whatever their case or surrounding spaces.
 */
namespace Gala.Engine.Tests.Host;

public class WebAddressTests : StageTest
{
    [Theory]
    [InlineData("https://example.org/news?a=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("  https://example.org  ", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("example.org", false)]
    [InlineData("/tmp/x", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_web_addresses_are_web_pages(string? url, bool page) => Assert.Equal(page, WebAddress.IsWebPage(url));

    [Fact]
    public void The_scripted_host_records_what_it_was_asked_to_open()
    {
        var host = new ScriptedHost();
        host.OpenUrl("https://example.org");
        Assert.Equal("https://example.org", Assert.Single(host.CallsOf(nameof(IHostApplication.OpenUrl))).Argument(0));
    }
}
