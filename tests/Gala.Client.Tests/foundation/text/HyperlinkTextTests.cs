/*
 * Checks how HyperlinkText turns anchor tags into coloured, tappable labels and which targets a
 * tap opens. Show lays out a text, TapLink taps the centre of a link's first box, and the tests
 * then read what reached the scripted host or the log. The constructor installs that host as
 * HostApplication.Current before a text exists, so an opened address is recorded as an OpenUrl
 * call.
 */
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Text;

public class HyperlinkTextTests : ClientTest
{
    private readonly ScriptedHost _host = new();

    public HyperlinkTextTests() => HostApplication.Current = _host;

    private HyperlinkText Show(string source, float width = 800)
    {
        var text = TextFixture.Make<HyperlinkText>(width);
        text.GetHyperlinkInfo = source;
        // Steps run here so that callers can read Content, boxes and Bars straight away.
        Stage.Step(2);
        return text;
    }

    private void TapLink(HyperlinkText text, int link = 0) =>
        TestInput.TapAt(TextFixture.ScreenPointOf(text, text.HrefInfos[link].boxes[0].Center));

    [Fact]
    public void A_tapped_web_link_opens_in_the_browser()
    {
        var text = Show("Read <a href=https://example.org/news>the news</a>.");
        Assert.Equal("Read <color=#5A81DD>the news</color>.", text.Content);

        TapLink(text);

        Assert.Equal("https://example.org/news", Assert.Single(_host.CallsOf(nameof(IHostApplication.OpenUrl))).Argument(0));
    }

    [Fact]
    public void Of_overlapping_links_only_the_first_opens()
    {
        var text = Show("<a href=https://example.org/a>one</a> and <a href=https://example.org/b>two</a>");
        var first = text.HrefInfos[0].boxes[0];
        // The second link now covers the first label too, so one tap hits both; only /a may open.
        text.HrefInfos[1].boxes.Add(first);

        TapLink(text);

        Assert.Equal("https://example.org/a", Assert.Single(_host.CallsOf(nameof(IHostApplication.OpenUrl))).Argument(0));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("shop")]
    public void A_link_that_is_no_web_page_is_refused(string target)
    {
        var text = Show($"<a href={target}>open</a>");

        TapLink(text);

        Assert.Empty(_host.CallsOf(nameof(IHostApplication.OpenUrl)));
        // Refusing must leave a trace: the warning has to name the refused target.
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains(target));
    }

    [Fact]
    public void A_label_that_wraps_gets_a_box_and_an_underline_per_line()
    {
        // Twelve words and eleven blanks make 59 characters, too many for one line of width 300 at
        // font size 30.
        var text = Show("See <a href=https://example.org>" + string.Join(" ", Enumerable.Repeat("word", 12)) + "</a>", width: 300);

        var link = Assert.Single(text.HrefInfos);
        Assert.True(link.boxes.Count >= 2);
        Assert.Equal(link.boxes.Count, text.Bars.Count(b => b.SceneObject.ActiveSelf));
    }
}
