using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>
/// A player as the server makes her, by taps from the hub: she signs today and fills in a day, then takes a liveness
/// chest and her level gift from the welfare window, and each window's close brings the hub back.
/// </summary>
public sealed class WelfareRoadTests : WelfareTest
{
    private static float MenuX => GameMainLayout.Menu.Find(Hub).Transform.AnchoredPosition.X;

    [Fact]
    public void From_the_hub_she_signs_today_fills_in_a_day_then_takes_a_chest_and_her_level_gift_and_comes_back()
    {
        Reach();
        float home = MenuX;
        int diamonds = Stored.Currency("diamond");

        var sign = OpenSign(SignKey);
        TapAfterHold(SignUIFormLayout.Day(sign, 1).GetComponent<SignReceiveState>()!);
        TapPopUpsAway();
        CloseSuitProgress();
        TapAfterHold(SignUIFormLayout.Day(sign, 2).GetComponent<SignReceiveState>()!);
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => PopUps().Any()), "no fill-in gift");
        TapPopUpsAway();
        CloseSuitProgress();
        Assert.Equal((2, diamonds - 30), (Stored.CheckinDays, Stored.Currency("diamond")));
        TapAfterHold(SignUIFormLayout.Close.Get(sign));
        Stage.Step();
        Assert.Null(Window(SignKey));
        Assert.Equal(home, MenuX);

        var welfare = OpenWelfare().SceneObject;
        // Her login, today's sign and the fill-in: 1 + 10 + 5.
        Assert.Equal("16", ActiveUIFormLayout.Points.Get(welfare).Content);
        OnScreen.AssertInside(ActiveUIFormLayout.Chest.Get(welfare, 0), "the first chest");
        TapAfterHold(ActiveUIFormLayout.Chest.Get(welfare, 0));
        Assert.True(World.Driver.PumpUntil(() => !ActiveUIFormLayout.Chest.Get(welfare, 0).Interactable), "the chest was not taken");
        TapPopUpsAway();
        OnScreen.AssertInside(ActiveUIFormLayout.LevelSlot.Get(welfare), "the level gift");
        TapAfterHold(ActiveUIFormLayout.LevelSlot.Get(welfare));
        Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.LevelTitle.Get(welfare).Content == "Level 5 gift"), "the level gift was not taken");
        Assert.Equal(2, TapPopUpsAway());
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

    [Fact]
    public void A_player_the_server_gives_the_seven_days_claims_the_first_from_the_sign_button_and_comes_back()
    {
        EditPlayer(p => p.SevenDayGifts = true);
        Reach();
        float home = MenuX;
        var seven = OpenSign(SevenKey);
        var stamp = seven.GetComponent<SevenUIForm>()!.btnReward!;
        TapAfterHold(stamp);
        Assert.True(World.Driver.PumpUntil(() => PopUps().Any()), "no cloth");
        TapPopUpsAway();
        CloseSuitProgress();
        Assert.Equal(1, Stored.SevenDaysClaimed);

        TapAfterHold(SevenUIFormLayout.Close.Get(seven));
        Stage.Step();
        Assert.Null(Window(SevenKey));
        Assert.Equal(home, MenuX);
        Assert.Empty(Errors);
    }
}
