using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>
/// A player as the server makes her, by taps from the hub on the game clock: her first week she takes a cloth of the
/// seven days each day she comes back, the day after the seventh she signs the month and fills in a day, then takes a
/// liveness chest and her level gift from the welfare window; each window's close brings the hub back, and the red
/// dots of the sign button and the welfare button show while something is due.
/// </summary>
public sealed class WelfareRoadTests : WelfareTest
{
    private static float MenuX => GameMainLayout.Menu.Find(Hub).Transform.AnchoredPosition.X;

    private static bool Badge(int entry) => EntryButton(entry).SceneObject.GetChild(1).ActiveSelf;

    [Fact]
    public void Her_first_week_brings_a_cloth_a_day_then_she_signs_the_month_fills_in_a_day_and_takes_a_chest_and_her_level_gift()
    {
        Reach();
        // The seven days' clothes are none of hers as the server made her, so each day's is a piece she did not have.
        int[] sevenDays = [.. Enumerable.Range(1000089, 7)];
        Assert.DoesNotContain(sevenDays, Stored.Clothes.ContainsKey);
        float home = MenuX;
        Assert.True(Badge(PartyMainDown.SignIn), "no dot on the sign button for today's cloth");
        Assert.True(Badge(PartyMainDown.DailyActivity), "no dot on the welfare button for her level gift");
        TakeTheDaysCloth(1);
        Assert.True(World.Driver.PumpUntil(() => !Badge(PartyMainDown.SignIn)), "the sign dot stayed after today's cloth");
        Assert.Equal(home, MenuX);

        for (int day = 2; day <= 7; day++)
        {
            ComeBackOnDay(day - 1);
            Assert.True(Badge(PartyMainDown.SignIn), $"no sign dot on day {day}");
            TakeTheDaysCloth(day);
        }
        Assert.All(sevenDays, cloth => Assert.Equal(1, Stored.Clothes.GetValueOrDefault(cloth)?.Num));

        // The day after the seventh, the sign button opens the month.
        ComeBackOnDay(7);
        int diamonds = Stored.Currency("diamond");
        var sign = OpenSign(SignKey);
        TapAfterHold(SignUIFormLayout.Day(sign, 1).GetComponent<SignReceiveState>()!);
        TapRewardsAway();
        CloseSuitProgress();
        TapAfterHold(SignUIFormLayout.Day(sign, 2).GetComponent<SignReceiveState>()!);
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), "no fill-in gift");
        TapRewardsAway();
        CloseSuitProgress();
        Assert.Equal((2, diamonds - 30), (Stored.CheckinDays, Stored.Currency("diamond")));
        TapAfterHold(SignUIFormLayout.Close.Get(sign));
        Stage.Step();
        Assert.Null(Window(SignKey));
        Assert.Equal(home, MenuX);

        var welfare = OpenWelfare().SceneObject;
        // Her eight days' login run, today's sign and the fill-in: 8 + 10 + 5.
        Assert.Equal("23", ActiveUIFormLayout.Points.Get(welfare).Content);
        OnScreen.AssertInside(ActiveUIFormLayout.Chest.Get(welfare, 0), "the first chest");
        TapAfterHold(ActiveUIFormLayout.Chest.Get(welfare, 0));
        Assert.True(World.Driver.PumpUntil(() => !ActiveUIFormLayout.Chest.Get(welfare, 0).Interactable), "the chest was not taken");
        TapRewardsAway();
        OnScreen.AssertInside(ActiveUIFormLayout.LevelSlot.Get(welfare), "the level gift");
        TapAfterHold(ActiveUIFormLayout.LevelSlot.Get(welfare));
        Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.LevelTitle.Get(welfare).Content == "Level 5 gift"), "the level gift was not taken");
        Assert.Equal(2, TapRewardsAway());
        CloseSuitProgress();
        Assert.Equal([10], Stored.Welfare.Chests);
        Assert.Equal([1], Stored.Welfare.LevelGifts);

        OnScreen.AssertInside(ActiveUIFormLayout.Close.Get(welfare), "the way back");
        TapAfterHold(ActiveUIFormLayout.Close.Get(welfare));
        Stage.Step();
        Assert.False(welfare.IsAlive());
        Assert.Equal(home, MenuX);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        Assert.Empty(Errors);
    }
}
