/*
 * Checks that BlankText, once attached, turns the blanks of each newly set text into no-break
 * spaces, one for one, so two in a row stay two.
 */
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Text;

public class BlankTextTests : ClientTest
{
    [Fact]
    public void Every_later_change_of_the_text_loses_its_blanks()
    {
        var text = TextFixture.Make<Gala.Engine.Text>();
        text.SceneObject.AddComponent<BlankText>();
        Stage.Step();

        text.Content = "no_blanks";
        Assert.Equal("no_blanks", text.Content);
        text.Content = "a b  c";
        Assert.Equal("a\u00A0b\u00A0\u00A0c", text.Content);
    }
}
