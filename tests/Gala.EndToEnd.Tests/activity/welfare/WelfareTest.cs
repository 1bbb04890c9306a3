using Gala.Client.Activity;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>
/// The fixture player at the hub with the server on the client's clock, so a test sets the day and the time of
/// day; the welfare and sign-in windows opened by their hub buttons, reward pop-ups tapped away as they come.
/// </summary>
public abstract class WelfareTest : HubTest
{
    public const int WelfareKey = 10009, SignKey = 10001, SevenKey = 10002, WelfareEntry = 0, SignEntry = 11;


    // A player of level 15 and over put the one-time poster tip away long ago.
    protected override bool PosterTipPutAway => true;

    protected override DateTimeOffset? ClockStart => Local(Day.AddHours(11).AddMinutes(30));

    // The world's days turn at midnight of its zone, Greenwich's.
    private static DateTimeOffset Local(DateTime local) => new(local, TimeSpan.Zero);

    /// <summary>
    /// A day of the test: mid-March, so the month has days to fill in. The clock starts at 11:30 of it, and a test
    /// moves it on within the day, before her first login's token runs out.
    /// </summary>
    protected static readonly DateTime Day = new(2026, 3, 14);

    /// <summary>Sets the client's clock, and with it the server's, to this local time.</summary>
    protected static void At(DateTime local)
    {
        var clock = (ManualClock)Clock.Current;
        clock.SetWallTime(Local(local));
    }

    protected static string Today => Day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    protected static SceneObject? Window(int key) =>
        UIViewWindows.mDicWindows.TryGetValue(key, out var entry) && entry.windows.IsAlive() && entry.windows!.ActiveInHierarchy ? entry.windows : null;

    protected PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    /// <summary>From the hub's welfare button until the window has drawn its reply.</summary>
    protected ActiveUIForm OpenWelfare()
    {
        int asked = Sent("get_liveness_info");
        TapAfterHold(EntryButton(WelfareEntry));
        Assert.True(World.Driver.PumpUntil(() => Window(WelfareKey) is not null && Sent("get_liveness_info") > asked
            && ActiveUIFormLayout.LevelTitle.Get(Window(WelfareKey)!).Content.Length > 0, 10), "the welfare window never drew its state");
        Pump(0.3);
        return Window(WelfareKey)!.GetComponentInChildren<ActiveUIForm>()!;
    }

    /// <summary>From the hub's sign button until the form the server offers is open.</summary>
    protected SceneObject OpenSign(int key)
    {
        TapAfterHold(EntryButton(SignEntry));
        Assert.True(World.Driver.PumpUntil(() => Window(key) is not null, 10), $"no window {key}");
        Pump(0.3);
        return Window(key)!;
    }

    /// <summary>The suit-progress pop-up, when one is open.</summary>
    protected static SceneObject? SuitProgress() =>
        SceneObject.Walk(Hub).Concat(GameObjectDont.GDInstance is { } root ? SceneObject.Walk(root.SceneObject) : [])
            .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && o.Name.StartsWith("SuitCollectInterface", StringComparison.Ordinal));

    /// <summary>Closes the suit-progress pop-up once it has come, when it comes at all.</summary>
    protected void CloseSuitProgress()
    {
        Pump(0.5);
        if (SuitProgress() is { } panel) TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(panel));
        Pump(0.3);
    }

    /// <summary>From the sign button, the seven days' stamp of the day, its cloth, and back to the hub.</summary>
    protected void TakeTheDaysCloth(int day)
    {
        var seven = OpenSign(SevenKey);
        Assert.Equal(day - 1, Enumerable.Range(0, 7).Count(i => SevenUIFormLayout.Taken.Find(seven, i).ActiveSelf));
        var stamp = seven.GetComponent<SevenUIForm>()!.btnReward;
        Assert.NotNull(stamp);
        Assert.Same(stamp.SceneObject, SevenUIFormLayout.Stamp.Find(seven, day - 1));
        TapAfterHold(stamp);
        Assert.True(World.Driver.PumpUntil(() => RewardsShown().Any()), $"no cloth on day {day}");
        TapRewardsAway();
        Assert.Equal(day, Stored.SevenDaysClaimed);
        // The cloth's suit progress comes over the window: she puts it away, then the window.
        Assert.True(World.Driver.PumpUntil(() => SuitProgress() is not null, 3), $"no suit progress on day {day}");
        OnScreen.AssertOver(SuitProgress()!, seven);
        CloseSuitProgress();
        Assert.Null(SuitProgress());
        TapAfterHold(SevenUIFormLayout.Close.Get(seven));
        Stage.Step();
        Assert.Null(Window(SevenKey));
        // What the hub asks for as the window goes is answered before she leaves.
        World.Driver.AwaitReplies();
    }

    /// <summary>She comes back on a later day of the test at 11:30, logs in again and is loaded to the hub.</summary>
    protected void ComeBackOnDay(int days) => ComeBackAt(Local(Day.AddDays(days).AddHours(11).AddMinutes(30)));

    /// <summary>Her month as the server keeps it, for today: a player past her seven days' gifts.</summary>
    protected void Month(int signed, bool signedToday, int fillsUsed = 0, int vip = 0)
    {
        EditPlayer(p =>
        {
            p.SevenDayGifts = false;
            Gala.Server.Activity.Welfare.WelfareRules.Today(p, Day.AddHours(12));
            p.CheckinDays = signed;
            p.Welfare.LastSignDay = signedToday ? Today : "";
            p.Welfare.FillsUsed = fillsUsed;
            p.Vip.Level = vip;
        });
    }
}
