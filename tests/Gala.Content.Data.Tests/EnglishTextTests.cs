using System.Text.RegularExpressions;

namespace Gala.Content.Data.Tests;

/// <summary>
/// The English texts as a player reads them. The reader drops a cell's trailing blanks, so a text the client
/// joins to a value says where the value goes with "{0}", its blank or colon inside the cell; the commas, stops and
/// counts the client joins with are texts of their own, so an English screen shows English punctuation.
/// </summary>
public partial class EnglishTextTests
{
    private const string English = "eZhEn";

    /// <summary>The English cells as written in the file, before the reader trims them.</summary>
    private static IEnumerable<(string Id, string Text)> RawEnglish()
    {
        var rows = CsvText.SplitQuoted(ContentFolder.Text("La_zhCN.csv"), trim: false);
        int column = Array.IndexOf(rows[1], English);
        return rows.Skip(2).Select(r => (r[0], r[column]));
    }

    [GeneratedRegex(@"[\u3000-\u303F\uFF01-\uFF1F\uFF5B-\uFF65]")]
    private static partial Regex ChinesePunctuation();

    // A placeholder right after a letter, a digit or a colon: "Goal:{0}", "Lv{0}"; a count's "x" stands by itself, and
    // so does the colon between the hours and minutes of a time ("{2}:{3}").
    [GeneratedRegex(@"(?:(?<![\s}]|^)x|(?<!\}):|[\p{L}\p{N}-[x]])\{\d\}")]
    private static partial Regex RunIn();

    // A token the client replaces whole, brackets and all ("【S1】"), never reaches the screen.
    [GeneratedRegex(@"【S\d】")]
    private static partial Regex ReplacedToken();

    [Fact]
    public void English_texts_hold_no_chinese_punctuation() =>
        Assert.Empty(RawEnglish().Where(t => ChinesePunctuation().IsMatch(ReplacedToken().Replace(t.Text, ""))).Select(t => $"{t.Id}: {t.Text}"));

    /// <summary>Labels a screen shows by themselves, their values in widgets of their own beside them.</summary>
    private static readonly HashSet<string> StandAloneLabels =
        ["30172", "21901", "21902", "21903", "941009", "944009", "953002", "953003", "968011", "968012"];

    [Fact]
    public void No_english_text_leans_on_a_trailing_blank_or_a_bare_colon() =>
        // Either is a label written for the client to append its value to: the blank is lost, the value runs in.
        Assert.Empty(RawEnglish().Where(t => t.Text.Length > 0
                && (char.IsWhiteSpace(t.Text[^1]) || (t.Text[^1] == ':' && !StandAloneLabels.Contains(t.Id))))
            .Select(t => $"{t.Id}: \"{t.Text}\""));

    [Fact]
    public void A_value_stands_apart_from_the_word_before_it() =>
        Assert.Empty(RawEnglish().Where(t => RunIn().IsMatch(t.Text)).Select(t => $"{t.Id}: {t.Text}"));

    [Theory]
    [InlineData("109001", "{0} x{1}")]
    [InlineData("109002", "{0}, {1}")]
    [InlineData("109003", "{0}; {1}")]
    [InlineData("109004", "{0}.")]
    public void The_joining_texts_are_english_punctuation(string id, string text) =>
        Assert.Equal(text, RawEnglish().Single(t => t.Id == id).Text);
}
