/*
 * Checks the blocked word list, the masking and measuring of names, and the button that draws a
 * random name. Words writes and loads a list that CheckNamePbz then masks by; RandomButton sets
 * the name table and returns a button with a field to fill. The word list and the name table are
 * held in static state, so a test must set them before it checks or presses. A press draws names
 * until one is free of blocked words, and otherwise leaves the field as it was.
 */
using System.Text;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Tests.Hub;

/// <summary>The blocked words of "pbz.txt", the masking and length of names, and the random-name button.</summary>
public sealed class NameCheckTests : ClientTest
{
    private void Words(string list)
    {
        WriteTable(ShippedFolder, "pbz", list);
        CannotUseWord.LoadStreamingText(CannotUseWord.File);
    }

    /// <summary>
    /// Words are tried in list order: "ab" before "abc" turns "abcd" into "**cd", after which "abc"
    /// no longer occurs. With "abc" first, "abd" fails that word and is caught by "ab". Matching
    /// respects case, and a dot or bracket in a word stands for itself rather than for a pattern.
    /// </summary>
    [Theory]
    [InlineData("ab", "xaby", "x**y")]
    [InlineData("abc,ab", "abd", "**d")]
    [InlineData("ab,abc", "abcd", "**cd")]
    [InlineData("ab", "abxab", "**x**")]
    [InlineData("ab", "***", "***")]
    [InlineData("ab", "", "")]
    [InlineData("ab", "Ab", "Ab")]
    [InlineData("x,by", "aby", "a**")]
    [InlineData("a.c", "abc", "abc")]
    [InlineData("a.c", "xa.c", "x***")]
    [InlineData("(", "a(b", "a*b")]
    [InlineData("管理", "我是管理员", "我是**员")]
    [InlineData("", "anything", "anything")]
    public void A_blocked_word_is_masked_as_literal_text_wherever_it_stands(string words, string name, string masked)
    {
        Words(words);
        Assert.Equal(masked, CheckCannotUseWord.CheckNamePbz(name));
    }

    /// <summary>
    /// "ab一" measures 1 + 1 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmn", 14)]
    [InlineData("abcdefghijklmno", 15)]
    [InlineData("一二三四五六七", 14)]
    [InlineData("一二三四五六七八", 16)]
    [InlineData("ab一", 4)]
    [InlineData("", 0)]
    public void Wide_characters_count_twice(string text, int length) => Assert.Equal(length, CheckCannotUseWord.CheckLength(text));

    [Fact]
    public void Loading_again_keeps_each_word_once_and_drops_empty_items()
    {
        // Words has already loaded this list, so the next line is the second load. The returned
        // list still repeats "ab", while the dictionary, keyed by first character, holds it once;
        // the space in "b " is kept.
        Words("ab,,abc,ab,b ,");
        var words = CannotUseWord.LoadStreamingText(CannotUseWord.File);

        Assert.Equal(["ab", "abc", "ab", "b "], words);
        Assert.Equal(["ab", "abc"], CannotUseWord.mDicPbz['a']);
        Assert.Equal(["b "], CannotUseWord.mDicPbz['b']);
    }

    [Fact]
    public void Without_the_list_nothing_is_blocked_and_the_error_is_logged()
    {
        Assert.Empty(CannotUseWord.LoadStreamingText(CannotUseWord.File));
        Assert.Equal("admin", CheckCannotUseWord.CheckNamePbz("admin"));
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("pbz.txt", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two heading lines come before the rows, and the fixed seed makes the draws repeat from
    /// run to run.
    /// </summary>
    private RandomNameGet RandomButton(params string[] lines)
    {
        QuestCsvSave.namecontent = ["head\r", "first,last,note\r", .. lines];
        var field = new SceneObject("Name").AddComponent<InputField>();
        var button = new SceneObject("Random").AddComponent<RandomNameGet>();
        button.namefield = field;
        button.random = new Random(7);
        return button;
    }

    // 9, 12 and 14 bytes: three wide characters, four, and fourteen letters.
    [Theory]
    [InlineData("萨贝琳", 4)]
    [InlineData("萨贝琳娜", 2)]
    [InlineData("Abcdefghijklmn", 0)]
    [InlineData("Abcdefghijk", 3)]
    public void The_suffix_fills_a_random_name_to_fourteen_bytes(string entry, int suffix)
    {
        // Guards the test data itself: 14 or 11 letters take a byte apiece, the wide characters
        // three.
        Assert.Equal(entry.Length == 14 ? 14 : entry.Length == 11 ? 11 : entry.Length * 3, Encoding.UTF8.GetByteCount(entry));
        // The entry fills both name columns, so it doesn't matter which one the draw uses.
        var button = RandomButton(entry + "," + entry + ",x\r");

        button.OnClickSetName();

        string name = button.namefield!.Text;
        Assert.StartsWith(entry, name);
        // Names of 11 and 12 bytes are filled to 14 with 3 and 2 digits; the 9-byte name gets four
        // and ends at 13.
        Assert.Equal(suffix, name.Length - entry.Length);
        Assert.All(name[entry.Length..], c => Assert.True(char.IsAsciiDigit(c)));
    }

    [Fact]
    public void With_letters_allowed_the_suffixes_mix_digits_and_letters()
    {
        var button = RandomButton("Ann,Ann,x\r");
        button.Containletters = true;
        var suffixes = new StringBuilder();
        // One suffix is too short to show all three kinds of character, so thirty are gathered;
        // [3..] cuts off "Ann".
        for (int i = 0; i < 30; i++)
        {
            button.OnClickSetName();
            suffixes.Append(button.namefield!.Text[3..]);
        }
        string all = suffixes.ToString();
        Assert.Contains(all, char.IsAsciiDigit);
        Assert.Contains(all, char.IsAsciiLetterUpper);
        Assert.Contains(all, char.IsAsciiLetterLower);
    }

    [Fact]
    public void A_name_holding_a_blocked_word_is_drawn_again_and_a_press_gives_up_after_a_hundred_draws()
    {
        WriteTable(ShippedFolder, "pbz", "Bad");
        var button = RandomButton("Bad,Bad,x\r", "Good,Good,x\r");
        button.OnClickSetName();
        Assert.StartsWith("Good", button.namefield!.Text);

        // The table is read once a run; this press finds only names that hold the word.
        (RandomName.Instance.firstnamelist, RandomName.Instance.lastnamelist) = (["Badly"], ["Bader"]);
        // This rewrites the table's source lines, but the table was already read by the first
        // press, so the two lists set above stay in use.
        var stuck = RandomButton();
        stuck.namefield!.Text = "typed";
        stuck.OnClickSetName();
        // Both remaining names contain "Bad", so no draw can succeed: the press has to end by
        // itself and keep the typed text.
        Assert.Equal("typed", stuck.namefield.Text);
    }

    [Fact]
    public void An_empty_table_leaves_the_field_alone()
    {
        var button = RandomButton();
        button.namefield!.Text = "typed";
        button.OnClickSetName();
        Assert.Equal("typed", button.namefield.Text);
    }
}
