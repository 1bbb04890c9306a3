/*
 * Checks how text ids are turned into texts of the chosen language. LangageText looks at its
 * template's content at start-up and replaces a five-digit id, unless content was set through its
 * own property before. LangZhCh does the lookup for an id of its own and writes to the widget
 * beside it.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Foundation.Config;

// Inside the namespace so that Text is the engine's widget, not the namespace Foundation.Text.
using Gala.Engine;

public sealed class LangageTextTests : ClientTest
{
    public LangageTextTests()
    {
        // The id 2000 does have a text, so when it stays unchanged the reason is its four digits
        // and not a missing row.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n20001,确定,OK,확인\r\n2000,四,four,사\r\n");
        Language.LaZH = "English";
    }

    private string ShownAfterStart(string templateText)
    {
        // The cast reaches the base widget's Content, which sets the text as a template would. The
        // LangageText property would mark the content as given, and start-up would leave it alone.
        var widget = new SceneObject("label").AddComponent<LangageText>();
        ((Text)widget).Content = templateText;
        Stage.Step();
        return widget.Content;
    }

    [Theory]
    [InlineData("20001", "OK")]
    [InlineData("2000", "2000")]       // four digits are no text id
    [InlineData("20001a", "20001a")]
    [InlineData("x20001", "x20001")]
    [InlineData("99999", " ")]         // in English a missing id reads as one blank
    public void At_start_up_a_text_id_of_five_digits_is_shown_as_its_text(string templateText, string shown) =>
        Assert.Equal(shown, ShownAfterStart(templateText));

    [Fact]
    public void Content_given_before_start_up_is_left_alone()
    {
        var widget = new SceneObject("label").AddComponent<LangageText>();
        // Sets isWise, which keeps start-up from translating even though 20001 is a valid id. The
        // line after it puts the raw id in the base widget as well, so a translation would show.
        widget.Content = "20001";
        ((Text)widget).Content = "20001";
        Stage.Step();

        Assert.True(widget.isWise);
        Assert.Equal("20001", widget.Content);
    }

    [Fact]
    public void A_language_component_shows_its_text_on_its_own_widget()
    {
        var label = new SceneObject("label");
        var widget = label.AddComponent<Text>();
        // The id is set before the first frame, as the component looks its text up when that frame
        // runs.
        label.AddComponent<LangZhCh>().mLanguageId = "20001";
        Stage.Step();

        Assert.Equal("OK", widget.Content);
    }
}
