/*
 * Buys ten draws from one activity pool with its second currency, by taps from the hub, and checks
 * that the server takes that currency. The stored player is prepared before the hub is reached,
 * then the pool's window opens the draw prompt, where the currency is switched and confirmed.
 * StoredThread reads the server's side, while the window, prompt and egg show that the client
 * finished the draw.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Lottery;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>The lottery screen's activity pools draw through the draw prompt: by taps from the hub, against the server.</summary>
public sealed class LotteryScreenPromptTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    // Moonlit Garden: ten draws cost 180 diamonds or 10 silk thread.
    private const int Garden = 2070001, Thread = 2000001, TenInThread = 10;

    /// <summary>
    /// Searched anew on each read and null until the screen exists, so it can stand inside a wait.
    /// </summary>
    private static LotteryManage? Screen =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault();

    private int StoredThread()
    {
        int held = -1;
        // A missing entry reads as 0, so thread used up counts the same whether the server keeps a
        // zero or drops the key; -1 would mean the callback never ran.
        EditPlayer(s => held = s.Materials.GetValueOrDefault(Thread.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return held;
    }

    [Fact]
    public void Ten_draws_of_an_activity_pool_in_its_second_currency_are_paid_in_that_currency()
    {
        // With no diamonds and exactly ten thread, the draw can be paid in thread alone.
        EditPlayer(s => { s.Materials[Thread.ToString(System.Globalization.CultureInfo.InvariantCulture)] = TenInThread; s.Currencies["diamond"] = 0; });
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Screen is { } s && s.lotteryMasonryList.Any(w => w.Lottery_id == Garden), 5), "the pools never came");
        Pump(0.2);
        var screen = Screen!;
        // Position 0 is the foot of the list, where the activity pools stand.
        screen.scrollRect!.VerticalNormalizedPosition = 0;
        Stage.Step(2);
        var window = screen.lotteryMasonryList.Single(w => w.Lottery_id == Garden);

        TapAfterHold(LoveMasonryLotteryLayout.BuyTen.Get(window.SceneObject));
        var prompt = screen.Prompt!;
        Assert.True(prompt.SceneObject.ActiveInHierarchy);
        // The prompt opens on the diamond price, 180, and the switch below must turn it to 10.
        Assert.Equal("180", ActivityLotteryPromptLayout.CoinNum.Get(prompt.SceneObject).Content);
        OnScreen.AssertInside(ActivityLotteryPromptLayout.Use.Get(prompt.SceneObject), "the currency switch");
        TapAfterHold(ActivityLotteryPromptLayout.Use.Get(prompt.SceneObject));
        Assert.Equal("10", ActivityLotteryPromptLayout.CoinNum.Get(prompt.SceneObject).Content);
        Assert.Equal(Language.Instance.Get(ActivityLotteryPrompt.TwoCurrencies), ActivityLotteryPromptLayout.UseCaption.Get(prompt.SceneObject).Content);
        TapAfterHold(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject));

        Assert.True(World.Driver.PumpUntil(() => StoredThread() == 0, 5), "the thread was never taken");
        Assert.False(prompt.SceneObject.ActiveSelf);
        // The window drawn opens the egg once the reply is in, and is done with the draw.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("LotteryAnim(Clone)") is { } egg && egg.IsAlive(), 5), "no egg");
        Assert.False(window.IsActive);
        // One confirmation must reach the server as one request.
        Assert.Equal(1, Sent("draw_lottery_activity"));
    }
}
