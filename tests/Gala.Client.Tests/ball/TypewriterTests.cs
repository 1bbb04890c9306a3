using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>
/// The typewriter over a layout of known line breaks: lines of ten units, a box three lines high unless a case
/// says otherwise.
/// </summary>
public sealed class TypewriterTests : ClientTest
{
    private const int LineHeight = 10;
    private readonly Test _writer;
    private readonly Text _text;
    private int _finished;

    public TypewriterTests()
    {
        var box = new SceneObject("Box");
        _text = box.AddComponent<Text>();
        _writer = box.AddComponent<Test>();
        _writer.NpcWord = _text;
        _writer.ActiveFinish = _ => _finished++;
        Stage.Step();
    }

    private void Lay(int boxLines, params int[] starts) =>
        _writer.Layout = _ => (starts.Select(s => (s, LineHeight)).ToList(), boxLines * LineHeight);

    // Types by hand, one step a call, without the timer.
    private List<string> Steps(string word, int steps)
    {
        _writer.SetWord(word);
        _writer.CancelRepeat(Test.stCallPrinter);
        var seen = new List<string>();
        for (int i = 0; i < steps; i++)
        {
            _writer.NpcWordPrinter();
            seen.Add(_text.Content);
        }
        return seen;
    }

    public static TheoryData<string, int[], string[]> Cases => new()
    {
        {
            // A three-character span, then plain text: the opening tag shows nothing new, the closing tag comes
            // with the third coloured character.
            "<color=#FF0000>abc</color>de", [0],
            [
                "<color=#FF0000></color>" + Test.Invisible + "abcde</color>",
                "<color=#FF0000>a</color>" + Test.Invisible + "bcde</color>",
                "<color=#FF0000>ab</color>" + Test.Invisible + "cde</color>",
                "<color=#FF0000>abc</color>" + Test.Invisible + "de</color>",
                "<color=#FF0000>abc</color>d",
                "<color=#FF0000>abc</color>de",
            ]
        },
        {
            // Any other tag is typed as plain text; only the invisible rest of the line loses its tags.
            "<b>x</b>", [0],
            [
                "<" + Test.Invisible + "b>x</color>", "<b" + Test.Invisible + ">x</color>", "<b>" + Test.Invisible + "x</color>",
                "<b>x" + Test.Invisible + "</color>", "<b>x<" + Test.Invisible + "/b></color>", "<b>x</" + Test.Invisible + "b></color>",
                "<b>x</b", "<b>x</b>",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_line_types_one_character_a_step(string word, int[] starts, string[] shown)
    {
        Lay(3, starts);
        Assert.Equal(shown, Steps(word, shown.Length));
    }

    [Fact]
    public void A_span_over_a_line_break_keeps_its_colour_after_its_opening_line_scrolled_away()
    {
        // Line 0 "ab<color=#00FF00>cd", line 1 "ef", line 2 "gh</color>i"; the box holds one line.
        const string word = "ab<color=#00FF00>cdefgh</color>i";
        Lay(1, 0, 19, 21);
        Steps(word, 6);
        Assert.Equal("<color=#00FF00>", _writer.lines[1].prefix);
        Assert.True(_writer.lines[0].needPostfix);

        // The page of one line ends; a tap turns to the next, which types from its own start in colour.
        _writer.ShowAllOrNextPageOrNextContent();
        _writer.CancelRepeat(Test.stCallPrinter);
        Assert.Equal(1, _writer.startLineIndex);
        _writer.NpcWordPrinter();
        Assert.Equal("<color=#00FF00>e</color>", _text.Content);
        _writer.NpcWordPrinter();
        Assert.Equal("<color=#00FF00>ef</color>", _text.Content);
    }

    [Fact]
    public void An_empty_line_is_complete_at_once()
    {
        Lay(3);
        _writer.SetWord("");
        Assert.Equal(1, _finished);
        Assert.False(_writer.IsFinish);
    }

    [Fact]
    public void Ten_lines_in_a_box_of_three_stop_turn_on_taps_and_turn_by_themselves_from_the_sixth_line()
    {
        string word = string.Concat(Enumerable.Range(0, 10).Select(i => (char)('a' + i) + "123"));
        Lay(3, Enumerable.Range(0, 10).Select(i => i * 4).ToArray());
        _writer.mSpeedWord = 0.01f;
        _writer.SetWord(word);

        Stage.StepSeconds(1);
        Assert.Equal("a123b123c123", _text.Content);
        Assert.Equal((2, 2), (_writer.currentLine, _writer.pageEndLine));

        // A tap types the next page, scrolling one line at a time; a tap while it types shows it whole.
        _writer.ShowAllOrNextPageOrNextContent();
        Stage.StepSeconds(0.06);
        Assert.Equal(1, _writer.startLineIndex);
        _writer.ShowAllOrNextPageOrNextContent();
        Assert.Equal("d123e123f123", _text.Content);

        // From now on each tap shows the next page whole.
        _writer.ShowAllOrNextPageOrNextContent();
        Assert.Equal("g123h123i123", _text.Content);
        Assert.Equal(0, _finished);

        // Past the sixth line the last page turns by itself 1.5 s after a line step.
        _writer.ShowAllOrNextPageOrNextContent();
        Assert.Equal("j123", _text.Content);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void Pages_typed_past_the_sixth_line_turn_by_themselves()
    {
        string word = string.Concat(Enumerable.Range(0, 8).Select(i => (char)('a' + i) + "1"));
        Lay(3, Enumerable.Range(0, 8).Select(i => i * 2).ToArray());
        _writer.mSpeedWord = 0.01f;
        _writer.SetWord(word);
        Stage.StepSeconds(0.5);
        _writer.ShowAllOrNextPageOrNextContent();
        Stage.StepSeconds(0.5);
        Assert.Equal(0, _finished);
        Assert.Equal(5, _writer.currentLine);
        Stage.StepSeconds(1.6);
        Assert.Equal(1, _finished);
        // Typed on, scrolling: the window keeps the last three lines.
        Assert.Equal("f1g1h1", _text.Content);
    }

    [Fact]
    public void Tags_are_dropped_from_the_raw_text_but_a_lone_opening_stays() =>
        Assert.Equal(("ab", "a<b"), (Test.GetRawString("<color=#112233>a</color>b"), Test.GetRawString("a<b")));
}
