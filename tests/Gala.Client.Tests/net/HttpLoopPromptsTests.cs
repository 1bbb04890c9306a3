/*
 * Checks which prompt HttpLoop opens for a server code, a stop reply or a lost connection, and
 * what its buttons do. Each test calls Start with a small text table, triggers a prompt, then
 * finds it by its window key and reads its text or taps its button. Tips are compared by text and
 * errorID together. The last test instead holds the whole code table against the shipped text
 * file.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

public class HttpLoopPromptsTests : PromptTest
{
    /// <summary>
    /// The columns are the id, then the Chinese, English and Korean text; the tests expect the
    /// English one.
    /// </summary>
    private const string Texts = "21202,钻石不足,Not enough diamonds.,다이아\r\n21203,体力不足,Not enough stamina.,체력\r\n"
        + "101157,任务,A task text.,임무\r\n";

    private static (string Text, int Tip) Tip()
    {
        // A tip must be open when this is called; the tests that expect none look up the window
        // themselves.
        var tip = Window(HttpLoop.TipKey)!;
        return (TextOf(tip), tip.GetComponent<ErrorRpomptInfo>()!.errorID);
    }

    /// <summary>
    /// Codes are mapped to text ids: 20004 shows text 21203 and 20003 shows 21202. The tip id is
    /// the code for 20004 but 0 for 20003, and a code without a mapping shows its own number. A
    /// nonzero otherId replaces the tip id and leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData(20004, 0, "Not enough stamina.", 20004)]
    [InlineData(20003, 0, "Not enough diamonds.", 0)]
    [InlineData(55555, 0, "Error code: 55555", 55555)]
    [InlineData(55555, 77, "Error code: 55555", 77)]
    public void A_server_code_shows_its_text_with_its_tip_id(int code, int otherId, string text, int tip)
    {
        Start(Texts);
        HttpLoop.ErrorSmgPrompt(code, null, null, 0, otherId);
        Assert.Equal((text, tip), Tip());
    }

    [Fact]
    public void A_ready_text_is_shown_with_the_code_as_tip_id()
    {
        Start(Texts);
        HttpLoop.ErrorSmgPrompt(0, null, "Saved elsewhere.", 0, 0);
        Assert.Equal(("Saved elsewhere.", 0), Tip());
    }

    [Theory]
    [InlineData(101157, "A task text.")]
    [InlineData(101158, "Error code: 101158")]
    public void With_values_10_the_code_is_a_text_id(int code, string text)
    {
        Start(Texts);
        // With CodeIsTextId the code skips the mapping and is looked up in the texts directly, and
        // the tip id is 0 whether or not the text is found.
        HttpLoop.ErrorSmgPrompt(code, null, null, HttpLoop.CodeIsTextId, 0);
        Assert.Equal((text, 0), Tip());
    }

    [Theory]
    [InlineData(0, HttpLoop.CodeIsTextId)]
    [InlineData(-2, 0)]
    [InlineData(-74005, 0)]
    public void Some_codes_show_nothing(int code, int values)
    {
        Start(Texts);
        HttpLoop.ErrorSmgPrompt(code, null, null, values, 0);
        Assert.Null(Window(HttpLoop.TipKey));
    }

    [Fact]
    public void A_given_parent_becomes_the_parent_of_later_parentless_screens()
    {
        Start(Texts);
        var feature = new SceneObject("Feature");
        HttpLoop.ErrorSmgPrompt(20003, feature.Transform, null, 0, 0);
        // The given parent is remembered in the loop for later screens, while the tip itself still
        // opens under the common tips node.
        Assert.Same(feature.Transform, Loop.mParent);
        Assert.Same(Tips(Root), Window(HttpLoop.TipKey)!.Parent);
    }

    /// <summary>
    /// The text sits in data.msg for 70002 and 74000, and in data itself for 74005; 74001 needs
    /// none from the reply. Spaces are shown as no-break spaces, and a backslash followed by n
    /// becomes a line break.
    /// </summary>
    [Theory]
    [InlineData(70002, """{"result":70002,"data":{"msg":"Banned for a day"}}""", "Banned\u00A0for\u00A0a\u00A0day")]
    [InlineData(74000, """{"result":74000,"data":{"msg":"Sign in again"}}""", "Sign\u00A0in\u00A0again")]
    [InlineData(74001, """{"result":74001}""", "Signed in elsewhere.")]
    [InlineData(74005, """{"result":74005,"data":"Closed\\nfor repairs"}""", "Closed\nfor\u00A0repairs")]
    // An unreadable stop reply still ends the game, with an empty prompt.
    [InlineData(70002, "<html>busy</html>", "")]
    [InlineData(74005, """{"result":74005}""", "")]
    public void A_stop_prompt_shows_its_text_and_its_button_quits(int result, string reply, string text)
    {
        Start(Texts);
        HttpLoop.ShowStopPrompt(result, reply);
        var prompt = Window(HttpLoop.InfoPromptKey)!;
        Stage.Step();
        Assert.Equal(text, prompt.FindChild(_PromptInfo.InfoName)!.GetComponent<Text>()!.Content);
        // Showing the prompt must not end the game yet; that is left to the button.
        Assert.False(Host.ExitRequested);

        TestInput.Tap(PromptInfoViewLayout.Button.Find(prompt));

        Assert.True(Host.ExitRequested);
        Assert.Contains(Logged, e => e.Message == "Application Quit.");
    }

    [Theory]
    [InlineData(70002, 3)]
    [InlineData(74000, 3)]
    [InlineData(74001, 1)]
    public void A_refused_login_leaves_the_start_button_waiting_for_a_new_login(int result, int isSending)
    {
        Start(Texts);
        var form = new SceneObject("NoticeUIForm").AddComponent<Gala.Client.Boot.NoticeUIForm>();
        // The form is switched off so that it serves only as the holder of isSending.
        form.Enabled = false;
        Gala.Client.Boot.NoticeUIForm.Inistance = form;

        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as written.
        HttpLoop.ShowStopPrompt(result, $$$"""{"result":{{{result}}},"data":{"msg":"No"}}""");

        Assert.Equal(isSending, form.isSending);
    }

    [Fact]
    public void A_closing_information_prompt_hides_and_does_not_quit()
    {
        Start(Texts);
        // The true argument makes this a prompt that can be closed: its button hides it where a
        // stop prompt's would quit.
        HttpLoop.ErrorInfoExit("Be careful.", true);
        var prompt = Window(HttpLoop.InfoPromptKey)!;
        Stage.Step();
        TestInput.Tap(PromptInfoViewLayout.Button.Find(prompt));
        Assert.False(prompt.ActiveSelf);
        Assert.False(Host.ExitRequested);
    }

    [Fact]
    public void The_network_failed_prompt_buttons_each_act_once_and_hide_it()
    {
        Start(Texts);
        // The Back button ends in the GameLogin scene, so that scene has to be registered before
        // the tap.
        RegisterScenes("GameLogin");
        HttpLoop.NetworkFailedInfoShow();
        var prompt = Window(HttpLoop.NetworkPromptKey)!;
        Assert.Same(prompt, Loop.networkFailedPrompt);
        Assert.Equal("The connection failed.", NetworkPromptLayout.Body.Find(prompt).GetComponent<Text>()!.Content);
        // Not shown twice while open, and never bound twice.
        HttpLoop.NetworkFailedInfoShow();
        Assert.Equal(1, NetworkPromptLayout.Retry.Get<Button>(prompt).OnClick.ListenerCount);

        TestInput.Tap(NetworkPromptLayout.Retry.Find(prompt));
        Assert.False(prompt.ActiveSelf);
        Assert.Null(Loop.networkFailedPrompt);
        // Retry only closes the prompt; the logout belongs to Back.
        Assert.DoesNotContain(Logged, e => e.Message.StartsWith("sdk LoginOut", StringComparison.Ordinal));

        // The same window is shown again after Retry hid it, so its buttons must still have one
        // listener each, or a tap would act twice.
        HttpLoop.NetworkFailedInfoShow();
        Assert.True(prompt.ActiveSelf);
        Assert.Equal(1, NetworkPromptLayout.Back.Get<Button>(prompt).OnClick.ListenerCount);
        TestInput.Tap(NetworkPromptLayout.Back.Find(prompt));

        Assert.Single(Logged, e => e.Message == "sdk LoginOut : 0");
        Assert.Null(Loop.networkFailedPrompt);
        Assert.Equal("GameLogin", Scenes.Active);
    }

    [Fact]
    public void Every_code_of_the_table_has_its_text_in_the_shipped_texts()
    {
        // The id is all that stands before the first comma, so commas later in a text do no harm,
        // and heading lines only add entries that match no code.
        var ids = File.ReadAllLines(Path.Combine(RepoFiles.Root, "content", "tables", "La_zhCN.csv")).Select(l => l.Split(',')[0]).ToHashSet();
        var missing = HttpLoop.PromptCodes().Select(c => c.TextId.ToString(System.Globalization.CultureInfo.InvariantCulture)).Except(ids);
        Assert.Empty(missing);
    }
}
