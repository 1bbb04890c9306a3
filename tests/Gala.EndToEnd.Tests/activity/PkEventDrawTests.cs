/*
 * Taps through the event screen's draw, quest, point bar and goods list, then compares the
 * screen's texts, the client's UserPlayer and the server's stored player. Holdings that a price
 * depends on are set at the server before OpenEvent, so the client starts from them. Requests are
 * checked by reading Sent before the action and again after it. A successful draw goes on through
 * OpenTheEgg, which has to clear the animation and the reward pop-ups before the screen can be
 * read or pressed again.
 */
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using F = Gala.Client.Activity.MenuActiveUIForm;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The PK event's lottery, points and quest, played on the event screen against the server: the sample event
/// prices one draw at 60 duel coins (the lottery's own price 280 diamonds), fills its bar at 100 points, and
/// starts its quest chain with 2040001.
/// </summary>
public sealed class PkEventDrawTests : PkEventTest
{
    /// <summary>
    /// The first test holds both numbers against the form's LotSingle and LotDia, so a changed
    /// price has to be changed here too.
    /// </summary>
    private const int OnePrice = 60, OneDiamonds = 280;
    /// <summary>
    /// When both kinds are up, OpenTheEgg closes them in this order.
    /// </summary>
    private static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)"];

    /// <summary>
    /// An object that is destroyed, or hidden through an inactive parent, counts as not shown and
    /// gives null.
    /// </summary>
    private static SceneObject? Shown(string name) => SceneObject.Find(name) is { } o && o.IsAlive() && o.ActiveInHierarchy ? o : null;

    /// <summary>
    /// Reads the server's copy, not the client's: the edit changes nothing and only carries the
    /// values out. A player without a "music" entry has 0 points, and Clothes adds up the pieces,
    /// so a second copy of an owned cloth counts as well.
    /// </summary>
    private (int Duel, int Diamonds, int Points, int Clothes) Stored()
    {
        var at = (0, 0, 0, 0);
        EditPlayer(s => at = (s.Currency("money_duel"), s.Currency("diamond"), s.LotteryPoints.GetValueOrDefault("music"), s.Clothes.Values.Sum(c => c.Num)));
        return at;
    }

    /// <summary>
    /// Sets the server's side only; call it before OpenEvent so that the client loads the same
    /// amounts.
    /// </summary>
    private void Holding(int duel, int diamonds) => EditPlayer(s => (s.Currencies["money_duel"], s.Currencies["diamond"]) = (duel, diamonds));

    /// <summary>The egg opened by a tap, then every reward's pop-up closed by a tap.</summary>
    private void OpenTheEgg()
    {
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryAnim(Clone)") is not null, 5), "the draw's animation never came");
        var egg = Shown("LotteryAnim(Clone)")!;
        Assert.Same(Screen.SceneObject, egg.Parent);
        // The owned clothes asked for after the points changed keep their cover over the scene until they come.
        Assert.True(World.Driver.PumpUntil(() => !Screen.socketLoad.IsAlive(), 5), "the cloth list's cover stayed");
        TapAfterHold(LotteryAnimLayout.OpenDown.Get(egg));
        Stage.StepSeconds(7.1);
        // Either kind will do, because what the draw gives is not fixed here.
        Assert.True(World.Driver.PumpUntil(() => PopUps.Any(p => Shown(p) is not null), 5), "no reward pop-up");
        // The single draw's pop-up ends with the draw-again row; its close button closes it.
        for (int i = 0; i < 3 && PopUps.Select(Shown).FirstOrDefault(p => p is not null) is { } popUp; i++)
        {
            Stage.StepSeconds(1.1);
            // The two pop-ups have separate layouts, so the name decides which one finds the close
            // button. GetOrNull leaves a missing button to the assertion below, whose message
            // names the pop-up.
            var close = popUp.Name.StartsWith("Loots_Cloth", StringComparison.Ordinal)
                ? Gala.Client.Hub.Rewards.TaskClothRewardLayout.GroupClose.GetOrNull(popUp)
                : Gala.Client.Hub.Rewards.MateriaRewardLayout.GroupClose.GetOrNull(popUp);
            Assert.True(close is { SceneObject.ActiveInHierarchy: true }, $"{popUp.Name} shows no draw-again row");
            TestInput.Tap(close!);
            Stage.Step(2);
        }
        // The loop gives up after three rounds, so a pop-up that will not close fails here instead
        // of looping for ever.
        Assert.Null(PopUps.Select(Shown).FirstOrDefault(p => p is not null));
        // A cloth that advances a suit brings the suit-progress pop-up last.
        if (Shown("SuitCollectInterface(Clone)") is { } progress)
        {
            TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(progress));
            Stage.Step(2);
        }
    }

    /// <summary>
    /// The point bar ignores taps until isInitCut is true, so a test that needs the bar waits here
    /// first.
    /// </summary>
    private void UntilTheDollIsReady() => Assert.True(World.Driver.PumpUntil(() => Screen.isInitCut, 5), "the doll never got ready");

    [Fact]
    public void From_the_hub_she_draws_once_with_duel_coins_watches_the_egg_accepts_the_event_quest_and_leaves_for_the_hub()
    {
        var screen = OpenEvent();
        Press(F.BtnNext);
        Assert.Equal(2, screen.currSuit);
        // Taken after opening and before the draw, so the differences below come from the draw
        // alone.
        var before = Stored();
        Assert.Equal(120, before.Duel);

        int draws = Sent("draw_lottery");
        Press(F.BtnDrawOne);
        Assert.Equal(draws + 1, Sent("draw_lottery"));
        Assert.Equal((OnePrice, OneDiamonds), (F.LotSingle, F.LotDia));
        OpenTheEgg();
        var after = Stored();
        // 120 - 60 leaves 60 duel coins, and unchanged diamonds show that the 280 price was not
        // charged as well. The points are compared with 1 itself, so she has to start with none.
        Assert.Equal((before.Duel - OnePrice, before.Diamonds, 1), (after.Duel, after.Diamonds, after.Points));
        // Not strictly more, since a draw may give a material instead of a cloth.
        Assert.True(after.Clothes >= before.Clothes);
        Assert.Equal(after.Duel, UserPlayer.Instance.ActiveIngot);
        Assert.Equal("60", Text(F.TextCurrency));
        Assert.Equal("1/100", Text(F.TextPoints));
        Assert.True(Sent("get_cloth_list") > 0);

        // The quest's details, and its acceptance with its talk.
        Press(F.BtnQuest);
        var panel = MenuActiveUIFormLayout.QuestPanel.Get(Scene!);
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.Equal("Warming Up for the Duel\nTask details", panel.taskTit!.Content);
        Assert.Equal("Draw once in the music pool: 0/1\n", panel.taskCdt!.Content);
        Assert.Equal("Close", panel.taskReview!.GetComponentInChildren<Text>()!.Content);
        int accepts = Sent("accept_task");
        TapAfterHold(panel.taskFinish!);
        Assert.False(panel.SceneObject.ActiveSelf);
        var talk = PartyTaskDialog.Instance!;
        Assert.Equal("DT4801", talk.TreeId);
        Pump(0.5);
        Assert.Equal(accepts + 1, Sent("accept_task"));
        PlayThrough(talk);
        List<int> held = [];
        // The edit is used as a read: it copies the accepted ids out of the server's player.
        EditPlayer(s => held.AddRange(s.AcceptedTasks.Select(t => t.TaskId)));
        Assert.Equal([2040001], held);
        Assert.False(screen.isCanAccept);
        Press(F.BtnQuest);
        // Once the quest is held, taskFinish is the one button left, and the tap below closes the
        // panel with it.
        Assert.Equal([panel.taskFinish!], new[] { panel.taskFail!, panel.taskReview!, panel.taskFinish! }.Where(b => b.SceneObject.ActiveSelf));

        TapAfterHold(panel.taskFinish!);
        TapAfterHold(MenuActiveUIFormLayout.Leave.Get(Scene!));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain && Hub is not null, 10), $"she stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_100_duel_coins_at_60_the_draw_goes_at_once_and_shows_40_after_it()
    {
        // With no diamonds at all, the draw can only succeed on duel coins: 100 - 60 = 40.
        Holding(100, 0);
        var screen = OpenEvent();
        Press(F.BtnDrawOne);
        Assert.Null(Prompt);
        OpenTheEgg();
        Assert.Equal(("40", 40), (Text(F.TextCurrency), UserPlayer.Instance.ActiveIngot));
        Assert.Equal(40, Stored().Duel);
    }

    [Fact]
    public void Short_of_duel_coins_the_lottery_price_is_confirmed_and_the_diamonds_pay_it()
    {
        // 50 coins are short of 60, so the diamonds pay the whole lottery price: 300 - 280 = 20.
        // The 50 coins stay untouched, with no part payment.
        Holding(50, 300);
        OpenEvent();
        Press(F.BtnDrawOne);
        var prompt = Prompt;
        Assert.NotNull(prompt);
        Assert.Equal("280", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        OpenTheEgg();
        Assert.Equal((50, 20), (UserPlayer.Instance.ActiveIngot, UserPlayer.Instance.Masonry));
        Assert.Equal(("50", "20"), (Text(F.TextCurrency), Text(F.TextDiamonds)));
        var stored = Stored();
        Assert.Equal((50, 20), (stored.Duel, stored.Diamonds));
    }

    /// <summary>
    /// 50 is under 60 and 100 is under 280, so neither price can be met and the confirmation prompt
    /// must not open either.
    /// </summary>
    [Fact]
    public void Short_of_both_the_draw_names_the_lotterys_currency_and_sends_nothing()
    {
        // Held before she logs in: the client reads her diamonds at login.
        Holding(50, 100);
        OpenEvent();
        int draws = Sent("draw_lottery");
        Press(F.BtnDrawOne);
        Assert.Equal("Not enough Diamonds.", Tip);
        Assert.Null(Prompt);
        Assert.Equal(draws, Sent("draw_lottery"));
    }

    /// <summary>
    /// The limit itself is allowed: an attempt 1.9 s old blocks the draw, one exactly 2.0 s old
    /// lets it through.
    /// </summary>
    [Theory]
    [InlineData(1.9, false)]
    [InlineData(2.0, true)]
    public void A_draw_within_2_s_of_the_last_attempt_is_too_soon(double since, bool sent)
    {
        var screen = OpenEvent();
        // Moves the last attempt into the past instead of waiting. Draw is then called directly,
        // because a tap's own wait would add to the age and blur the 1.9 s case.
        screen.lotteryTime = Time.RealtimeSinceStartup - since;
        int draws = Sent("draw_lottery");
        screen.Draw(false);
        Stage.Step();
        Assert.Equal(sent ? draws + 1 : draws, Sent("draw_lottery"));
        Assert.Equal(sent ? null : Say(F.TooSoonText), Tip);
    }

    [Fact]
    public void Points_without_a_maximum_leave_the_bar_empty_and_read_full()
    {
        var screen = OpenEvent();
        // The maximum has to be 0 before the points are assigned, since the assignment refreshes
        // the bar and its texts without a step in between. 30 of 0 must give size 0, not a
        // division's result.
        screen._LotteryVersion!.chargeMax = 0;
        UserPlayer.Instance.MusicAmple = 30;
        Assert.Equal(0, screen.pointBar!.Size);
        Assert.Equal(("30/0", Say(F.PointsFullText)), (Text(F.TextPoints), Text(F.TextPointState)));
    }

    [Fact]
    public void The_point_bar_opens_the_goods_list_only_once_the_doll_is_ready_and_its_exit_brings_the_doll_back()
    {
        var screen = OpenEvent();
        // Waits for the real preparation to end before forcing the flag to false; otherwise its
        // end could set the flag back to true during the test.
        UntilTheDollIsReady();
        screen.isInitCut = false;
        int asked = Sent("get_lottery_gift_list");
        TapAfterHold(screen.pointButton!);
        Assert.Null(screen.gWindowsGoods);
        Assert.Equal(asked, Sent("get_lottery_gift_list"));

        screen.isInitCut = true;
        TapAfterHold(screen.pointButton!);
        Assert.True(screen.gWindowsGoods!.ActiveSelf);
        Assert.False(screen.activeSuit!.ActiveSelf);
        Pump(0.5);
        Assert.Equal(asked + 1, Sent("get_lottery_gift_list"));
        // The scene's canvas changes its sorting order while the goods list is open, and the exit
        // has to restore it along with the doll.
        Assert.Equal(F.SceneOrderHidden, MenuActiveUIFormLayout.SceneCanvas.Get(Scene!).SortingOrder);
        TapAfterHold(MusicLotteryClothLayout.Exit.Get(screen.gWindowsGoods));
        Assert.False(screen.gWindowsGoods.ActiveSelf);
        Assert.True(screen.activeSuit.ActiveSelf);
        Assert.Equal(F.SceneOrderShown, MenuActiveUIFormLayout.SceneCanvas.Get(Scene!).SortingOrder);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19999)]
    public void The_cloth_lists_busy_cover_goes_with_its_answer_even_a_refusal(int code)
    {
        var screen = OpenEvent();
        // Lets the requests made on opening settle, so that the fault and the count below belong
        // to the ask caused by the new points.
        Pump(1);
        // Code 0 stands for the normal answer, so no fault is added for it.
        if (code != 0) World.Server.Faults.Add("get_cloth_list", Fault.ResultCode(code));
        int asked = Sent("get_cloth_list");
        // Assigning the points is what asks for the cloth list and puts the cover up, both at
        // once.
        UserPlayer.Instance.MusicAmple = 5;
        Assert.True(screen.socketLoad.IsAlive());
        Assert.True(World.Driver.PumpUntil(() => !screen.socketLoad.IsAlive(), 5), "the cover stayed");
        Assert.Equal(asked + 1, Sent("get_cloth_list"));
    }

    [Fact]
    public void With_five_quests_held_the_accept_names_the_limit_and_sends_nothing()
    {
        var screen = OpenEvent();
        // Only the client's list is filled, so the refusal has to come from the client's own count
        // of five.
        foreach (string id in new[] { "1", "2", "3", "4", "5" }) UserPlayer.Instance.AddTaskList(id);
        Press(F.BtnQuest);
        int accepts = Sent("accept_task");
        TapAfterHold(MenuActiveUIFormLayout.QuestPanel.Get(Scene!).taskFinish!);
        Assert.Equal(Say(F.FullListText), Tip);
        // Gives an unwanted request time to go out before the count is compared.
        Pump(0.5);
        Assert.Equal(accepts, Sent("accept_task"));
        Assert.True(screen.isCanAccept);
    }

    [Fact]
    public void A_quest_she_holds_leaves_the_panel_one_button_which_only_closes_it()
    {
        // Order matters: she reaches the hub, the quest is added at the server, and the drawer's
        // tap then asks for event data that already includes it. TargetNums starting with 1 is
        // what makes the goal read 1/1.
        Reach();
        EditPlayer(s => s.AcceptedTasks.Add(new Gala.Server.Net.AcceptedTask { TaskId = 2040001, TargetNums = [1, 0, 0] }));
        var screen = OpenEvent(reach: false);
        Assert.False(screen.isCanAccept);
        Press(F.BtnQuest);
        var panel = MenuActiveUIFormLayout.QuestPanel.Get(Scene!);
        Assert.Equal("Draw once in the music pool: 1/1\n", panel.taskCdt!.Content);
        Assert.Equal([panel.taskFinish!], new[] { panel.taskFail!, panel.taskReview!, panel.taskFinish! }.Where(b => b.SceneObject.ActiveSelf));
        Assert.Equal("Close", panel.taskFinish!.GetComponentInChildren<Text>()!.Content);
        // The same button accepts a quest she does not hold, so the unchanged count proves that
        // here it only closes.
        int accepts = Sent("accept_task");
        TapAfterHold(panel.taskFinish);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(accepts, Sent("accept_task"));
    }
}
