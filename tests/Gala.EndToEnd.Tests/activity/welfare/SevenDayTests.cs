/*
 * Stores a player's progress through the seven days, opens the window from the hub and compares
 * its marks and claim button with what the server keeps. The tests run SevenDays, Reach and
 * OpenSign in that order, so the progress is stored before the window draws it. F and Form look
 * the window up at each use, so they need it to be open.
 */
using Gala.Client.Activity;
using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>The seven days' clothes from the hub's sign button for a player the server gives them: marks, today's claim, a refusal.</summary>
public sealed class SevenDayTests : WelfareTest
{
    private static SceneObject F => Window(SevenKey)!;
    private static SevenUIForm Form => F.GetComponent<SevenUIForm>()!;

    private void SevenDays(int taken, bool today) => EditPlayer(p =>
    {
        p.SevenDayGifts = true;
        p.SevenDaysClaimed = taken;
        // An empty last day leaves today's claim due; today's date means it has been taken.
        p.Welfare.LastSevenDay = today ? "" : Today;
    });

    private static bool[] Marked() => [.. Enumerable.Range(0, 7).Select(i => SevenUIFormLayout.Taken.Find(F, i).ActiveSelf)];

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(3, false, 3)]
    [InlineData(7, false, 7)]
    public void The_days_taken_are_marked_and_only_a_day_due_today_becomes_the_claim_button(int taken, bool today, int marked)
    {
        SevenDays(taken, today);
        Reach();
        OpenSign(SevenKey);

        Assert.Equal([.. Enumerable.Range(0, 7).Select(i => i < marked)], Marked());
        Assert.Equal(today, Form.btnReward is not null);
        Assert.Equal("Jade Pavilion Bun", SevenUIFormLayout.Cloth.Get(F, 0).nameText!.Content);
        if (!today) return;
        // Stamps count from zero, so the number of days taken is also the index of the next one:
        // with 0 taken, the first stamp is the button.
        Assert.Same(Form.btnReward!.SceneObject, SevenUIFormLayout.Stamp.Find(F, taken));
        OnScreen.AssertInside(Form.btnReward, "the claim stamp");
    }

    [Fact]
    public void Claiming_the_fourth_day_shows_its_cloth_then_its_suit_progress_and_the_stamp_stops_reacting()
    {
        SevenDays(3, today: true);
        Reach();
        OpenSign(SevenKey);
        // The button is kept here so that the same stamp can be inspected and tapped again once it
        // has been claimed.
        var stamp = Form.btnReward!;

        TapAfterHold(stamp);
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any(p => p.GetComponent<TaskClothReward>() is not null)), "no cloth pop-up");
        Assert.Equal(1, TapRewardsAway());
        Assert.True(World.Driver.PumpUntil(() => SuitProgress() is not null, 3), "no suit progress");
        Assert.Equal(F.GetComponent<SevenUIForm>()!.SceneObject.Parent, SuitProgress()!.Parent);
        OnScreen.AssertOver(SuitProgress()!, F);
        CloseSuitProgress();

        Assert.True(SevenUIFormLayout.Taken.Find(F, 3).ActiveSelf);
        Assert.Same(SevenUIFormLayout.Packer.Get(F).Packer[1], stamp.GetComponent<Image>()!.Sprite);
        // Three days taken become four, and the fourth day's cloth is 1000092.
        Assert.Equal((4, true), (Stored.SevenDaysClaimed, Stored.Clothes.ContainsKey(1000092)));
        TapAfterHold(stamp);
        Pump(0.5);
        Assert.Equal(1, Sent("checkin"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_claim_leaves_the_stamp_for_one_more_claim_a_press()
    {
        SevenDays(0, today: true);
        Reach();
        OpenSign(SevenKey);
        // The scripted refusal answers one request. The second press reaches the real rules, which
        // gives two requests but one day claimed.
        Script("checkin", Gala.Server.Activity.Welfare.WelfareRules.AlreadySigned);

        TapAfterHold(Form.btnReward!);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown), "no prompt");
        Assert.Equal(0, Stored.SevenDaysClaimed);
        UntilThePromptHasGone();

        TapAfterHold(Form.btnReward!);
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), "no pop-up");
        Assert.Equal((2, 1), (Sent("checkin"), Stored.SevenDaysClaimed));
    }
}
