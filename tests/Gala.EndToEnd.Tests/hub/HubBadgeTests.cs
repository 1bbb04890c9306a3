using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The red dots: the flags asked for with "get_push" and shown on the menu's badges.</summary>
public sealed class HubBadgeTests : HubTest
{
    private static bool Badge(int entry) => EntryButton(entry).SceneObject.GetChild(1).ActiveSelf;

    [Theory]
    // The daily-activity entry is badged by either of its two flags.
    [InlineData("timing_gift", PartyMainDown.DailyActivity)]
    [InlineData("liveness", PartyMainDown.DailyActivity)]
    [InlineData("friend", PartyMainDown.Friends)]
    [InlineData("mail", PartyMainDown.Mail)]
    [InlineData("task", PartyMainDown.Tasks)]
    [InlineData("checkin", PartyMainDown.SignIn)]
    [InlineData("active_festival", PartyMainDown.Activities)]
    [InlineData("active_prize", PartyMainDown.Activities)]
    [InlineData("prize", PartyMainDown.PrizeWheel)]
    public void A_flag_badges_its_entry_and_no_other(string flag, int entry)
    {
        // The answer holds this flag alone: a new player has dots of her own (her first sign-in, her level gift).
        var flags = new System.Text.Json.Nodes.JsonObject();
        foreach (string key in Gala.Server.Hub.GetPushHandler.Keys) flags[key] = key == flag ? 1 : 0;
        Script("get_push", data: flags);
        Reach();

        foreach (int badged in new[] { 0, 1, 4, 5, 10, 11, 17 })
            Assert.True(Badge(badged) == (badged == entry), $"badge {badged} with {flag}");
    }

    [Fact]
    public void A_reply_without_a_flag_hides_its_badge()
    {
        EditPlayer(p => p.Push["prize"] = 1);
        var hub = Reach();
        Assert.True(Badge(PartyMainDown.PrizeWheel));

        hub.GetPushInfo("""{"code":0,"data":{"mail":1}}""", 0);

        Assert.False(Badge(PartyMainDown.PrizeWheel));
        Assert.Equal(0, hub.pushInfo.prize);
        Assert.True(Badge(PartyMainDown.Mail));
    }

    [Fact]
    public void A_refused_get_push_keeps_the_flags_and_badges_and_shows_the_error()
    {
        EditPlayer(p => { p.Push["mail"] = 1; p.Push["liveness"] = 1; });
        var hub = Reach();
        EditPlayer(p => p.Push.Clear());
        Script("get_push", result: 19003);

        hub.GetPushInfoSmg();
        World.Driver.PumpUntil(() => ErrorPromptShown, 5);

        Assert.True(ErrorPromptShown);
        Assert.Equal(1, hub.pushInfo.mail);
        Assert.True(Badge(PartyMainDown.Mail));
        Assert.True(Badge(PartyMainDown.DailyActivity));
    }
}
