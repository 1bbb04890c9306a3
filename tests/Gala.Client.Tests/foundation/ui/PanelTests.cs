/*
 * Checks the message format that fills a prompt, names and texts alternating between # signs, and
 * the life of the prompt itself. The first tests call the parser alone. The others open a real
 * prompt through OpenPrompt, pass messages to Enter and read the texts of the named children, or
 * close the prompt by its button or its methods.
 */
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public class PanelTests : PromptTest
{
    /// <summary>
    /// The pieces are taken two by two. "a#1#b" gives a=1 and drops b, which has no partner, while
    /// "a##b#2" keeps a with an empty text.
    /// </summary>
    [Theory]
    [InlineData("a#1#b#2", "a=1;b=2")]
    [InlineData("a#1#b", "a=1")]
    [InlineData("a", "")]
    [InlineData("a##b#2", "a=;b=2")]
    public void A_message_reads_as_pairs_of_name_and_text(string message, string expected)
    {
        var map = UIContent.GetUISemeegs(message)!;
        Assert.Equal(expected, string.Join(";", map.Select(p => $"{p.Key}={p.Value}")));
    }

    [Fact]
    public void An_empty_message_gives_none_and_a_name_given_twice_fails()
    {
        Assert.Null(UIContent.GetUISemeegs(""));
        Assert.Null(UIContent.GetUISemeegs(null));
        // The second "a" is refused rather than overwriting the first; Enter has to cope with this
        // failure, as a later test shows.
        Assert.Throws<ArgumentException>(() => UIContent.GetUISemeegs("a#1#a#2"));
    }

    /// <summary>
    /// Start comes first because the prompt is made from a template it writes and placed under the
    /// tip level of the root it creates. The step lets the new prompt start up before a test uses
    /// it.
    /// </summary>
    private _PromptInfo OpenPrompt()
    {
        Start();
        var prompt = HttpInitCreat.InitHttpInitCreat(PromptPaths.PromptInfoView, Tips(Root).Transform, default, 0)!;
        Stage.Step();
        return prompt.GetComponent<_PromptInfo>()!;
    }

    [Fact]
    public void A_malformed_message_leaves_the_prompt_open_and_unchanged()
    {
        var info = OpenPrompt();
        info.Enter("_PromptInfo_Info#first#");
        // Hidden on purpose, so that finding it active afterwards proves Enter shows the prompt
        // even when the message is bad.
        info.SceneObject.SetActive(false);

        // The repeated name fails while the message is parsed, before a text is written, so
        // "first" stays and neither "second" nor "third" appears.
        info.Enter("_PromptInfo_Info#second#_PromptInfo_Info#third");

        Assert.True(info.SceneObject.ActiveSelf);
        Assert.Equal("first", PromptInfoViewLayout.NamedInfo.Get(info.SceneObject).Content);
    }

    [Fact]
    public void A_failure_while_filling_leaves_the_prompt_open_with_what_was_filled()
    {
        var info = OpenPrompt();
        info.SceneObject.SetActive(false);
        var text = UIBaseMono.GetObject<Text>("_PromptInfo_Info", info.SceneObject)!;
        // Makes the widget throw at the moment it receives "boom". "Deep" comes earlier in the
        // message, so it is already filled by then.
        text.Dirtied += () => { if (text.Content == "boom") throw new InvalidOperationException("a widget gone wrong"); };

        info.Enter("Deep#deep text#_PromptInfo_Info#boom#");

        Assert.True(info.SceneObject.ActiveSelf);
        Assert.Equal("deep text", UIBaseMono.GetObject<Text>("Deep", info.SceneObject)!.Content);
        // The exception does not reach the caller of Enter; it is only seen in the log.
        Assert.Contains(Logged, e => e.Message.Contains("a widget gone wrong"));
    }

    [Fact]
    public void Texts_reach_hidden_children_and_unknown_names_are_skipped()
    {
        var info = OpenPrompt();

        // The unknown name stands first, so the texts after it arrive only if it is skipped rather
        // than ending the work. "Deep" sits under an inactive parent.
        info.Enter("Nobody#x#Deep#deep text#_PromptInfo_Info#shown#");

        Assert.Equal("deep text", UIBaseMono.GetObject<Text>("Deep", info.SceneObject)!.Content);
        Assert.Equal("shown", UIBaseMono.GetObject<Text>("_PromptInfo_Info", info.SceneObject)!.Content);
        Assert.Null(UIBaseMono.GetObject<Text>("Nobody", info.SceneObject));
    }

    [Fact]
    public void Its_button_tapped_closes_the_prompt()
    {
        var info = OpenPrompt();
        info.Enter("_PromptInfo_Info#hello#");

        TestInput.Tap(PromptInfoViewLayout.NamedButton.Find(info.SceneObject));
        Stage.Step();

        Assert.False(info.SceneObject.IsAlive());
    }

    [Fact]
    public void Exit_and_hide_only_deactivate_while_close_destroys()
    {
        var info = OpenPrompt();
        info.Exit(null);
        Assert.False(info.SceneObject.ActiveSelf);
        info.Active(null);
        info.Hide(null);
        Assert.True(info.SceneObject.IsAlive());
        info.Close(null);
        // The step lets the destruction take effect before the prompt is checked.
        Stage.Step();
        Assert.False(info.SceneObject.IsAlive());
    }
}
