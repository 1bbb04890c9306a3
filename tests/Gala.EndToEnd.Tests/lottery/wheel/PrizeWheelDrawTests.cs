/*
 * Plays the wheel's draws end to end, for the greater part against scripted server replies. A test
 * scripts the roll, taps a draw button (for a multiple draw ConfirmMultiple also accepts the price
 * prompt) and pumps the game until the screen's turning field shows a spin. It then lets the spin
 * run or taps skip, and reads the lattice lights and labels, the pop-ups, the result list and the
 * two draw buttons. The script has to be set before the tap that sends the request, and a spin has
 * to be running before skip is tapped.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Lottery;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>Draws on the hub's wheel by taps: the spin on game time, the skip, the pop-ups and the result list.</summary>
public sealed class PrizeWheelDrawTests : WheelHubTest
{
    private const int MaterialWon = 2000004;

    /// <summary>A seed whose first draw of 0 to 13 is the start lattice asked for.</summary>
    private static int SeedStartingAt(int start) => Enumerable.Range(0, 1000).First(s => new Random(s).Next(0, 14) == start);

    private static bool Spinning(PrizeWheelManager screen) => screen.turning is not null;

    /// <summary>
    /// The lit lattices number one lap of 14 plus the way from start to end, where an equal start
    /// and end count as a full lap more: 5 to 5 gives 14 + 14 = 28, and 13 to 0 gives 14 + 1 = 15.
    /// The end lattice is lit after these and is not among them, so the order for 13 to 0 runs 13,
    /// 0, 1 and so on up to 13.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 28)]
    [InlineData(0, 13, 15)]
    public void A_free_single_draw_lights_the_ring_on_game_time_stops_on_the_servers_lattice_and_gives_it_its_new_prize(int end, int start, int lit)
    {
        var screen = OpenWheel();
        ScriptRoll(Won(end, "material", MaterialWon, 1, false));
        // The seed fixes only the first random number after it, so a number drawn between here and
        // the spin would move the start.
        RandomRange.InitState(SeedStartingAt(start));
        TapAfterHold(PrizeWheelUIformLayout.Single.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");
        var buttons = (PrizeWheelUIformLayout.Single.Get(screen.SceneObject), PrizeWheelUIformLayout.Multi.Get(screen.SceneObject));
        Assert.False(buttons.Item1.Interactable || buttons.Item2.Interactable);
        Assert.True(PrizeWheelUIformLayout.Skip.Find(screen.SceneObject).ActiveSelf);

        var (total, slow) = PrizeWheelManager.SpinPlan(start, end, 10, 10);
        // The length comes from the screen's own plan and wait formula, so the test holds the
        // running spin to the plan and does not check the formula itself.
        double lasts = Enumerable.Range(1, total).Sum(c => PrizeWheelManager.NextLatticeWait(c, 10, 10, slow, 0.3f, 0.025f));
        double began = Time.Now;
        Pump(lasts - 0.1);
        Assert.Null(TopPopUp());
        // The stop: the end lattice held lit; each wait ends on the frame after it has run out.
        Assert.True(World.Driver.PumpUntil(() => screen.litOrder.Count == lit && screen.lattices[end].light!.Color.A == 1f, 3), "no stop");
        // A wait can overrun by up to a frame, so the upper bound allows 1/45 s for each wait on
        // top of the planned time.
        Assert.InRange(Time.Now - began, lasts - 0.05, lasts + total / 45.0 + 0.1);
        Assert.Equal(Enumerable.Range(start, lit).Select(i => i % 14), screen.litOrder);
        Assert.True(World.Driver.PumpUntil(() => TopPopUp() is not null, 3), "no pop-up");

        Assert.Equal(0f, screen.lattices[end].light!.Color.A);
        Assert.Equal(MateriaName(2000002) + " x2", Label(screen, end));
        Assert.True(buttons.Item1.Interactable && buttons.Item2.Interactable);
        Assert.False(PrizeWheelUIformLayout.Skip.Find(screen.SceneObject).ActiveSelf);
        Assert.Equal(1, CloseCells());
        Assert.False(screen.IsFree);
        Assert.Empty(Errors);
    }

    private static string MateriaName(int id) => Gala.Client.Data.Items.MateriaStream.Instance.GetMateria(id)!.MateriaName;

    [Fact]
    public void A_single_draw_skipped_mid_spin_gives_its_lattice_the_new_prize_shows_the_pop_up_and_counts_a_rare_prize_once()
    {
        var screen = OpenWheel();
        ScriptRoll(Won(4, "cloth", 1000034, 1, true));
        TapAfterHold(PrizeWheelUIformLayout.Single.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");
        Pump(0.5);

        TapAfterHold(PrizeWheelUIformLayout.SkipButton.Get(screen.SceneObject));

        Assert.Null(screen.turning);
        Assert.Equal(MateriaName(2000002) + " x2", Label(screen, 4));
        Assert.True(World.Driver.PumpUntil(() => Shown("Loots_Cloth(Clone)") is not null, 3), "no pop-up");
        // Assert.Single fails on two matches as well as on none, so a prize added both by the skip
        // and by the pop-up would show here.
        Assert.Single(screen.prizePreview!.AlreadyHaveDic["cloth"], id => id == 1000034);
        Assert.False(PrizeWheelUIformLayout.Skip.Find(screen.SceneObject).ActiveSelf);
        Assert.Equal(1, CloseCells());
    }

    /// <summary>
    /// The ids are not in numeric order, so a result sorted by id would fail the order check in the
    /// skip test. The clothes array there has to repeat them in this same order.
    /// </summary>
    private static JsonObject[] FiveClothes() =>
    [
        Won(1, "cloth", 1000031, 1, false), Won(2, "cloth", 1000032, 1, false), Won(3, "cloth", 1000033, 1, false),
        Won(5, "cloth", 1000030, 1, false), Won(6, "cloth", 1000029, 1, false),
    ];

    private static int Held(int cloth) => IconModleMgr.Intante.FindIconId(cloth)?.Num ?? 0;

    /// <summary>
    /// Needs a multiple draw priced at 1600. It returns once the prompt is accepted, without
    /// waiting for the request or the spin, since callers also use it for draws that never spin.
    /// </summary>
    private PrizeWheelManager ConfirmMultiple(PrizeWheelManager screen)
    {
        TapAfterHold(PrizeWheelUIformLayout.Multi.Get(screen.SceneObject));
        var prompt = screen.pricePrompt!;
        Assert.Equal("1600", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        return screen;
    }

    [Fact]
    public void A_multiple_draw_skipped_in_its_third_spin_lists_all_five_and_counts_only_the_last_three_in_the_list()
    {
        var screen = OpenWheel();
        ScriptRoll(FiveClothes());
        int[] clothes = [1000031, 1000032, 1000033, 1000030, 1000029];
        ConfirmMultiple(screen);
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");
        for (int spin = 0; spin < 2; spin++)
        {
            Assert.True(World.Driver.PumpUntil(() => TopPopUp() is not null, 8), $"no pop-up {spin + 1}");
            Stage.StepSeconds(1.1);
            TestInput.Tap(TopPopUp()!);
            Stage.Step(2);
        }
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no third spin");
        // Taken after the first two prizes have been shown, so whatever they added is already in
        // these numbers and only what the skip and the list add shows as a difference.
        int[] before = [.. clothes.Select(Held)];

        TapAfterHold(PrizeWheelUIformLayout.SkipButton.Get(screen.SceneObject));
        Pump(1);

        var list = Shown("LotteryJumpTen(Clone)")!.GetComponent<LottreyTenDiamond>()!;
        Assert.Equal(5, list.listClothes.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal(clothes.Select(c => c), screen.PrizeRewardList.Select(p => p.id));
        // A list that counted all five again would give 1 for the first two as well.
        Assert.Equal([0, 0, 1, 1, 1], clothes.Select((c, i) => Held(c) - before[i]));
        Assert.False(LotteryJumpTenLayout.Again.Find(list.SceneObject).ActiveSelf);
        Assert.True(PrizeWheelUIformLayout.Single.Get(screen.SceneObject).Interactable);
        TapAfterHold(LotteryJumpTenLayout.Close.Get(list.SceneObject));
        Assert.False(list.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_suit_won_is_shown_as_its_clothes_but_its_body_and_a_prize_without_a_pop_up_is_passed_over()
    {
        var suit = Gala.Client.Data.Clothes.SuitModleMgr.Instance.GetSuit(8000004)!;
        int body = Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetBodyIdList()[0];
        // The body id stands between the two clothes, so passing over it must not cut off the part
        // after it: three parts, two pop-ups.
        suit.suitPartModle = [1000027, body, 1000028];
        var screen = OpenWheel();
        ScriptRoll(Won(8, "set", 8000004, 1, true));
        TapAfterHold(PrizeWheelUIformLayout.Single.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");
        TapAfterHold(PrizeWheelUIformLayout.SkipButton.Get(screen.SceneObject));

        Assert.Equal(2, CloseCells());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_multiple_draw_of_an_unknown_prize_and_a_missing_suit_goes_on_to_its_list()
    {
        var screen = OpenWheel();
        // The two gifts that give no pop-up come first, so the draw has to go on by itself to
        // reach the third.
        ScriptRoll(Won(1, "stardust", 1, 1, false), Won(2, "set", 8999999, 1, false), Won(3, "cloth", 1000031, 1, false));
        ConfirmMultiple(screen);

        // Three spins of up to 8 s of game time each before the only pop-up.
        Assert.Equal(1, CloseCells(30));
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryJumpTen(Clone)") is not null, 12), "the draw stalled");
        Assert.True(PrizeWheelUIformLayout.Multi.Get(screen.SceneObject).Interactable);
        Assert.Contains(World.Logged, e => e.Message.Contains("8999999"));
    }

    [Fact]
    public void A_multiple_draw_answered_with_one_gift_runs_as_a_single_draw_and_takes_the_next_free_time()
    {
        var screen = OpenWheel();
        Assert.True(screen.IsFree);
        // The -1 leaves no free draw to wait for, which is why neither the free state nor the
        // countdown shows afterwards.
        Script("roll_wheel", 0, new JsonObject { ["gift"] = new JsonArray(Won(2, "cloth", 1000031, 1, false)), ["next_free_time"] = -1 });
        ConfirmMultiple(screen);
        Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");

        // The number of gifts in the reply sets the mode, not the button tapped.
        Assert.Equal(PrizeMode.SINGLE, screen.currentMehod);
        Assert.False(screen.IsFree);
        Assert.False(PrizeWheelUIformLayout.FreeTime.Find(screen.SceneObject).ActiveSelf);
        Assert.Equal(1, CloseCells());
        Assert.Equal(PrizeMode.ZERO, screen.currentMehod);
        Assert.Null(Shown("LotteryJumpTen(Clone)"));
    }

    [Fact]
    public void A_reply_without_gifts_ends_at_once_with_both_draws_usable()
    {
        var screen = OpenWheel();
        ScriptRoll();
        ConfirmMultiple(screen);
        // There is no spin to wait for, so the request is awaited first and the reply then gets a
        // fixed 0.3 s to be handled.
        Assert.True(World.Driver.PumpUntil(() => Sent("roll_wheel") == 1));
        Pump(0.3);

        Assert.Null(screen.turning);
        Assert.True(PrizeWheelUIformLayout.Single.Get(screen.SceneObject).Interactable);
        Assert.True(PrizeWheelUIformLayout.Multi.Get(screen.SceneObject).Interactable);
        Assert.False(PrizeWheelUIformLayout.Skip.Find(screen.SceneObject).ActiveSelf);
        Assert.Empty(screen.litOrder);
    }

    /// <summary>
    /// 1600 is the price on the prompt, so a holding equal to it is enough and one coin less is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(1600, true)]
    [InlineData(1599, false)]
    public void The_prompt_holds_her_coins_against_the_price_it_shows_and_a_short_holding_says_so_instead_of_sending(int coins, bool sent)
    {
        EditPlayer(p => p.Currencies["coin"] = coins);
        var screen = OpenWheel();
        ConfirmMultiple(screen);
        // A request that must not go out cannot be waited for; the fixed time gives a wrong one
        // the chance to be sent.
        Pump(0.3);

        Assert.Equal(sent ? 1 : 0, Sent("roll_wheel"));
        Assert.Null(screen.pricePrompt);
        if (sent) Assert.True(World.Driver.PumpUntil(() => Spinning(screen)), "no spin");
        else
        {
            Assert.True(ErrorPromptShown);
            Assert.Equal(coins, screen.SpecialCurrency);
        }
    }

    [Fact]
    public void Cancelling_the_prompt_sends_nothing()
    {
        var screen = OpenWheel();
        TapAfterHold(PrizeWheelUIformLayout.Multi.Get(screen.SceneObject));
        TapAfterHold(RefreshPromptLayout.Abandon.Get(screen.pricePrompt!));
        Pump(0.3);
        Assert.Equal(0, Sent("roll_wheel"));
        Assert.Null(screen.pricePrompt);
    }
}
