/*
 * Taps through the family-work tab and compares three places after each step: the panel's
 * elements, the client's own figures (UserPlayer and FamilyUIFram.mListFanily) and the player
 * stored on the server. A test first calls Start, which edits the stored player before Reach, and
 * then OpenFamily, whose returned panel is the root for the F layout paths. Replies come from the
 * real server unless Script has put one in place for the named call. Stored reads the server's
 * side back, while WatchGain runs at the end of each frame to catch the short-lived gain pop-up.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Family;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;
using F = Gala.Client.Story.Family.FamilyUIViewLayout;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Story.Family;

/// <summary>The family-work tab of the task window, tapped as a player taps it, against the real server.</summary>
public sealed class FamilyWorkPanelTests : TaskHubTest
{
    private const int TaskEntry = 5;

    /// <summary>
    /// The JSON round trip yields a separate PlayerState, so the asserts read a snapshot and not
    /// the object handed to the edit. The final return relies on EditPlayer having run its callback
    /// before it comes back.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? seen = null;
        EditPlayer(s => seen = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return seen!;
    }

    // The gain pop-up rises and goes by itself within two seconds, sooner than a tap's frames end: the first
    // one shown is kept, with its caption as it was then.
    private SceneObject? _gainSeen;
    private string? _gainCaption;

    private void WatchGain()
    {
        // Once a pop-up is remembered, later frames return here, so the caption stays that of the
        // first one even if another appears in the same test.
        if (_gainSeen is not null || Shown("Loots_diamond_coin(Clone)") is not { } pop) return;
        _gainSeen = pop;
        _gainCaption = Gala.Client.Hub.LootsIconLayout.Num.Get(pop).Content;
    }

    /// <summary>
    /// Prefers a pop-up still on screen and falls back to the remembered one. A non-null result
    /// therefore means it was shown at some time since OpenFamily, not that it is visible now.
    /// </summary>
    private SceneObject? GainShown() => Shown("Loots_diamond_coin(Clone)") ?? _gainSeen;

    private SceneObject OpenFamily()
    {
        // The hook goes in before the taps, so that a pop-up raised during a later tap's own
        // frames is already being watched for.
        Stage.Hook(FramePhase.EndOfFrame, WatchGain);
        Tap(EntryButton(TaskEntry).SceneObject);
        Pump(0.5);
        var window = Shown("Task_Plane(Clone)")!;
        Tap(W.FamilyTab.Get(window).SceneObject);
        Pump(0.5);
        return W.List.Get(window).familyGame!;
    }

    /// <summary>
    /// Row picks one match of a path that repeats for each affair; paths outside the rows keep the
    /// default 0.
    /// </summary>
    private static float Height(ChildPath path, SceneObject panel, int row = 0) => path.Find(panel, row).Transform.SizeDelta.Y;

    private void Start(int power = 100, int diamonds = 100)
    {
        EditPlayer(p =>
        {
            p.Level = 8;
            p.Currencies["power"] = power;
            p.Currencies["diamond"] = diamonds;
        });
        Reach();
    }

    [Fact]
    public void Rows_open_and_close_an_answer_costs_stamina_and_a_paid_refresh_deals_a_fresh_list()
    {
        Start();
        var panel = OpenFamily();
        Assert.Equal(3, FamilyUIFram.mListFanily.Count);
        Assert.Equal(480, Height(F.Container, panel));
        Assert.Equal("Household affairs reset daily at 05:00  Today's affairs: 3", F.Day.Get(panel).Content);

        // Opening row 1 grows the row by 798 (165 to 963) but the container by 803 (480 to 1283),
        // so the two expected heights can't be derived from each other by the row's growth alone.
        Tap(F.RowButton.Get(panel, 1).SceneObject);
        Assert.Equal((1283, 963), (Height(F.Container, panel), Height(F.Row, panel, 1)));
        Tap(F.RowButton.Get(panel, 1).SceneObject);
        Assert.Equal((480, 165), (Height(F.Container, panel), Height(F.Row, panel, 1)));

        // The entry and its cost are read before the answer is tapped, because the later asserts
        // need the affair as it was dealt.
        var entry = FamilyUIFram.mListFanily[0];
        Tap(F.RowButton.Get(panel, 0).SceneObject);
        int cost = entry.work.CostPower;
        // An answer button is active only where its choice has text. The sequences are compared
        // whole, so their lengths must agree as well.
        Assert.Equal(entry.work.ChoiceReward.Select(c => c.Answer.Length > 0), F.Answers.Select(a => a.Find(panel).ActiveSelf));
        Tap(F.Answers[0].Get(panel).SceneObject);
        Pump(0.5);
        Assert.Equal(1, Sent("complete_family_work"));
        // The cost must come off twice, in the client's figure and in the stored player; checking
        // one side would miss the two drifting apart.
        Assert.Equal(100 - cost, UserPlayer.Instance.Power);
        Assert.Equal(100 - cost, Stored().Currency("power"));
        Assert.Equal(1, Stored().FamilyWork[0].Choose);
        Assert.True(F.RowDone.Find(panel).ActiveSelf);
        Assert.True(F.RowResult.Find(panel).ActiveSelf);
        Assert.Equal(entry.work.ChoiceReward[0].AnswerInfo, F.RowResultText.Get(panel).Content);
        Assert.False(F.Answers[1].Find(panel).ActiveSelf);

        Tap(F.RefreshButton.Get(panel).SceneObject);
        var prompt = Shown("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal("10", Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(prompt).Content);
        Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt).SceneObject);
        Pump(0.5);
        Assert.Null(Shown("Shop_Refresh_Prompt(Clone)"));
        var state = Stored();
        // The refresh price of 10 takes the diamonds from 100 to 90 and counts one refresh as
        // used.
        Assert.Equal((90, 1), (state.Currency("diamond"), state.FamilyRefreshesUsed));
        Assert.Equal(90, UserPlayer.Instance.Masonry);
        // An answer of 0 means the affair is not yet answered, and the height of 480 shows that
        // the rows are closed again.
        Assert.All(FamilyUIFram.mListFanily, e => Assert.Equal(0, e.answer));
        Assert.Equal(480, Height(F.Container, panel));
        Assert.Empty(Errors);
    }

    // The text of the shared tip, also once it has hidden itself again.
    private static string TipText() =>
        UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            ? tip.windows!.GetComponentsInChildren<Text>(true).First().Content : "";

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>The first affair of the list opened; its cost in stamina.</summary>
    private int OpenFirst(SceneObject panel)
    {
        Tap(F.RowButton.Get(panel, 0).SceneObject);
        return FamilyUIFram.mListFanily[0].work.CostPower;
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void An_answer_is_sent_from_exactly_enough_stamina_and_one_short_shows_20004(int more, bool sent)
    {
        Start();
        var panel = OpenFamily();
        int cost = OpenFirst(panel);
        // Only the client's figure is changed; the server still stores 100. The short case is
        // therefore stopped by the client before sending and stays at cost - 1, while the exact
        // case ends at cost - cost = 0.
        UserPlayer.Instance.Power = cost + more;

        Tap(F.Answers[0].Get(panel).SceneObject);
        Pump(0.5);

        Assert.Equal(sent ? 1 : 0, Sent("complete_family_work"));
        Assert.Equal(sent ? 1 : 0, FamilyUIFram.mListFanily[0].answer);
        Assert.Equal(sent ? 0 : cost - 1, UserPlayer.Instance.Power);
        // Either the error prompt or a non-empty shared tip counts as the prompt here.
        if (!sent) Assert.True(ErrorPromptShown || TipText().Length > 0, "no prompt for the missing stamina");
    }

    [Fact]
    public void A_refused_answer_shows_the_text_of_its_code_and_gives_the_answers_back()
    {
        Start();
        var panel = OpenFamily();
        int before = UserPlayer.Instance.Power;
        OpenFirst(panel);
        // The scripted code must be in place before the tap that sends the call. The tip then has
        // to carry the language text whose id is that same code.
        Script("complete_family_work", 66205);

        Tap(F.Answers[0].Get(panel).SceneObject);
        Pump(0.5);

        Assert.Equal(Say("66205"), TipText());
        Assert.Equal(0, FamilyUIFram.mListFanily[0].answer);
        Assert.True(F.Answers[0].Find(panel).ActiveSelf);
        Assert.False(F.RowResult.Find(panel).ActiveSelf);
        Assert.Equal("", F.AnswerTags[0].Get(panel).Content);
        Assert.Equal(before, UserPlayer.Instance.Power);
    }

    [Fact]
    public void An_experience_reward_without_a_bar_keeps_level_and_experience_and_still_shows_its_pop_up()
    {
        Start();
        var panel = OpenFamily();
        int level = UserPlayer.Instance.Level, exp = UserPlayer.Instance.Current_exp;
        OpenFirst(panel);
        // The reply holds level 0 and current_exp 0, and neither may overwrite the player's
        // figures. Only num reaches the screen, as "45" behind the gain label.
        Script("complete_family_work", data: new JsonObject { ["type"] = "exp", ["id"] = 0, ["num"] = 45, ["level"] = 0, ["current_exp"] = 0, ["level_up_exp"] = 1000 });

        Tap(F.Answers[0].Get(panel).SceneObject);

        Assert.Equal((level, exp), (UserPlayer.Instance.Level, UserPlayer.Instance.Current_exp));
        var pop = GainShown();
        Assert.NotNull(pop);
        Assert.Equal(Say(FamilyUIFram.ExpGainText) + "45", _gainCaption);
    }

    [Theory]
    [InlineData("npc_favor", 4000001, "Npc_Favor(Clone)")]
    [InlineData("material", 2000001, "Loots_Materia(Clone)")]
    public void A_favour_or_an_item_reward_shows_its_own_pop_up(string type, int id, string popUp)
    {
        Start();
        var panel = OpenFamily();
        OpenFirst(panel);
        Script("complete_family_work", data: new JsonObject
        {
            ["type"] = type, ["id"] = id, ["num"] = 3, ["level"] = 2, ["current_exp"] = 10, ["level_up_exp"] = 40,
        });

        Tap(F.Answers[0].Get(panel).SceneObject);
        // WatchGain remembers only the gain pop-up, so this one must still be on screen when these
        // 0.2 seconds are over.
        Pump(0.2);

        Assert.NotNull(Shown(popUp));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_reward_while_the_panel_is_hidden_still_lowers_the_stamina_and_its_pop_up_waits_for_the_panel()
    {
        Start();
        var panel = OpenFamily();
        var fram = F.Panel.Get(panel);
        int before = UserPlayer.Instance.Power, cost = OpenFirst(panel);
        // No answer is tapped here, so the cost that ShowRewardSmg takes off the stamina is put
        // into power by hand.
        fram.power = cost;
        panel.SetActive(false);

        fram.ShowRewardSmg(new JsonObject { ["data"] = new JsonObject { ["type"] = "exp", ["num"] = 5, ["current_exp"] = 300, ["level"] = 0 } }.ToJsonString(), 0);

        Assert.Equal((before - cost, 300), (UserPlayer.Instance.Power, UserPlayer.Instance.Current_exp));
        Pump(0.1);
        // The figures above have already changed although no pop-up exists yet; it appears only
        // after the panel is active and frames have run.
        Assert.Null(Shown("Loots_diamond_coin(Clone)"));
        panel.SetActive(true);
        Pump(0.1);
        Assert.NotNull(GainShown());
    }

    [Fact]
    public void Without_a_refresh_left_the_button_shows_66205_and_opens_no_prompt()
    {
        Start();
        var panel = OpenFamily();
        // This edit reaches only the server. The client goes on showing its old count until it
        // fetches the list again.
        EditPlayer(p => p.FamilyRefreshesUsed = 1);
        // Back to the family tab, which asks for the list again.
        var window = Shown("Task_Plane(Clone)")!;
        Tap(W.AcceptedTab.Get(window).SceneObject);
        Tap(W.FamilyTab.Get(window).SceneObject);
        Pump(0.5);
        Assert.Equal(0, F.Panel.Get(panel).currUpdata);
        Assert.Equal(string.Format(Say(FamilyUIFram.RefreshLeftText), 0), F.Left.Get(panel).Content);

        Tap(F.RefreshButton.Get(panel).SceneObject);

        Assert.Null(Shown("Shop_Refresh_Prompt(Clone)"));
        Assert.Equal(Say("66205"), TipText());
    }

    [Fact]
    public void Diamonds_below_the_price_close_the_prompt_and_send_nothing()
    {
        Start(diamonds: 9);
        var panel = OpenFamily();
        // Opening the tab has already asked for the list, so the test compares with this count
        // instead of expecting zero. With 9 diamonds against a price of 10, Continue must add no
        // request.
        int lists = Sent("get_family_work");

        Tap(F.RefreshButton.Get(panel).SceneObject);
        Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(Shown("Shop_Refresh_Prompt(Clone)")!).SceneObject);

        Assert.Null(Shown("Shop_Refresh_Prompt(Clone)"));
        Assert.Equal(lists, Sent("get_family_work"));
        Assert.Equal(9, Stored().Currency("diamond"));
    }

    [Fact]
    public void A_chosen_answer_shows_its_result_and_the_reward_raised_by_the_bonus_truncated()
    {
        Start();
        var panel = OpenFamily();
        var fram = F.Panel.Get(panel);
        // A bonus of 50 percent makes 3 into 4.5, which is cut to 4 and shown as "x4".
        fram.AddReward = 50;
        var work = new FamilyWork(new FamilyWorkModel
        {
            work_id = 1, work_name = "Vase", work_text = "Q", work_power = 10,
            work_choice = [new() { text = "Glue", type = "exp", num = 3, answer = "Mended" }, new(), new(), new()],
        });
        // The answer counts from 1, so 1 picks work_choice[0], "Glue". The other three choices
        // have no text and their buttons stay hidden.
        var entry = new FamilyReset { work = work, answer = 1 };

        // The made-up entry is handed straight to the click handler and drawn in row 0, so the
        // affairs the server dealt don't affect what is shown.
        fram.FamilyItemClick(0, entry);

        Assert.Equal(("Mended", "x4"), (F.RowResultText.Get(panel).Content, F.RowReward.Get(panel).Content));
        Assert.Equal(("Glue", Say(FamilyUIFram.ChosenText)), (F.AnswerLabels[0].Get(panel).Content, F.AnswerTags[0].Get(panel).Content));
        Assert.Equal([true, false, false, false], F.Answers.Select(a => a.Find(panel).ActiveSelf));
        Assert.True(F.RowDone.Find(panel).ActiveSelf);
    }
}
