using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account at the hub for the first time, led by the hub guide through the collection to the day's trade,
/// who leaves the road the guide shows: she turns the trade down, trades before reading the guide's word on it,
/// presses the back key under the mask, or quits and logs in again on the way. Whatever she did, the guide leads
/// her on to its end, and once it is over nothing of it is left on the hub.
/// </summary>
public sealed class HubGuideWaysOutTests : GameRoadTest
{
    private const string Account = "waysout", Password = "ways4321";

    private static SceneObject? TradeWindow => Gala.LocalWorld.Play.Screen.Shown(TeachMainTask.TradeForm);

    /// <summary>The trade's window is open, its talk read, and the guide's word on it shows: the guide waits for its tap.</summary>
    private static bool AtTradeWindow => TradeWindow is not null && !TalkHands.Playing && !Hands.Held
        && GuideWatch.Guide?.teachobj is { } hint && hint.IsAlive() && hint.ActiveInHierarchy && hint.GetComponent<TeachImageIsView>() is not null;

    private static bool Pointing(string control) => GuideWatch.Guide?.Pointed?.Name == control && !Hands.Held;

    private static SceneObject Hub => SceneObject.Find(ScenceName.SNmain)!;

    // Where the log of this run of the client starts: errors after it fail the case.
    private int _logged;

    /// <summary>A new player led by the guide until the moment given.</summary>
    private void NewPlayerUntil(string what, Func<bool> until)
    {
        OpenGame(eSeverMode.dev_pc);
        _logged = Logged.Length;
        PlayRoad("a new player up to " + what, [.. NewPlayerSteps.Of(Account, Password, "Mira"), new GuideWatch(until, "the guide up to " + what)]);
        Assert.True(until(), $"the guide ended before {what}");
    }

    /// <summary>
    /// The guide followed from here to its end, what it pointed at on the way noted; then the trader's last words
    /// read and her goods tapped away, which may come after the guide is over.
    /// </summary>
    private GuideWatch FollowToTheEnd()
    {
        var watch = new GuideWatch();
        PlayRoad("the guide to its end", [watch, new Settle()]);
        Assert.Empty(watch.Misses);
        return watch;
    }

    /// <summary>Talks read and pop-ups tapped away until the hub has shown neither for a while.</summary>
    private sealed class Settle : RoadStep
    {
        private int _quiet;

        public override string Name => "the trade's last words and goods";

        public override bool Act(Road road)
        {
            if (TalkHands.ReadOn(road) || Gala.LocalWorld.Play.Screen.DismissPopUp(road)) _quiet = 0;
            return ++_quiet > FollowGuideStep.QuietFrames;
        }
    }

    /// <summary>
    /// The guide is over: stored so on the server, gone from the hub with nothing of it left on show, every entry its end
    /// opens shown, the trade's entry shown only with a trade to make, and the hub taking taps again.
    /// </summary>
    private void AssertGuideOver()
    {
        AssertNothingOfTheGuideLeft();
        Assert.Empty(Logged.Skip(_logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        var bubble = Gala.Client.Story.Tasks.TaskAccpetLayout.Bubble.Find(Hub);
        Assert.True(Run(() => Hands.CanTap(bubble), 10), "the task bubble: " + Hands.WhyNot(bubble));
    }

    /// <summary>Out of the hub to the invitations and home again: the guide, once over, does not come back.</summary>
    private void AssertGuideStaysOverAfterATripOut()
    {
        var goOut = GameMainLayout.MenuChild.Find(Hub, TeachMainTask.OutDoorEntry);
        Assert.True(Run(() => Hands.CanTap(goOut), 10), "going out: " + Hands.WhyNot(goOut));
        TestInput.Tap(goOut);
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNinvat), 20), Stuck("the invitations"));
        var home = GameInviLayout.Home.Get(SceneObject.Find(ScenceName.SNinvat)!);
        Assert.True(Run(() => Hands.CanTap(home), 10), "home: " + Hands.WhyNot(home.SceneObject));
        TestInput.Tap(home);
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNmain), 20), Stuck("the hub again"));
        // The hub's guide asks the flags again before it takes itself away.
        Run(() => false, 2);
        AssertGuideOver();
    }

    private void AssertNothingOfTheGuideLeft()
    {
        var flags = (JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        Assert.Equal(1, (int?)flags[TeachMainTask.EndStep]);
        Assert.True(Run(() => GuideWatch.Guide is null, 5), "the guide is still on the hub");
        var overlays = Stage.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && (o.GetComponent<TeachBackIsView>() is not null || o.GetComponent<TeachImageIsView>() is not null))
            .Select(o => o.Path).ToArray();
        Assert.True(overlays.Length == 0, "left on the hub: " + string.Join(", ", overlays));
        foreach (int entry in TeachMainTask.SEnd) Assert.True(GameMainLayout.MenuChild.Find(Hub, entry).ActiveSelf, $"entry {entry} is hidden");
        var trade = GameMainLayout.MenuChild.Find(Hub, TeachMainTask.TradeEntry);
        Assert.True(Run(() => trade.GetComponent<ChangeUIForm>() is { Asking: false }, 5), "the trade is still asked for");
        Assert.False(trade.ActiveInHierarchy && trade.GetComponent<ChangeUIForm>() is not { Offered: true }, "the trade's entry shows with no trade to make");
    }

    [Fact]
    public void A_trade_turned_down_by_a_tap_beside_its_window_leads_back_to_the_trade_and_making_it_then_ends_the_guide()
    {
        NewPlayerUntil("the trade's window", () => AtTradeWindow);

        TestInput.TapAt(WaywardHands.BesideTradeWindow(TradeWindow!) ?? throw new Xunit.Sdk.XunitException("no place beside the trade window"));
        Assert.True(Run(() => TradeWindow is null, 5), "the tap beside the window did not turn the trade down");

        var watch = FollowToTheEnd();
        // Back to the trader's entry at once: the collection is not led through again.
        Assert.Equal(["Entry12", "Trade"], watch.Pointed);
        AssertGuideOver();
        AssertGuideStaysOverAfterATripOut();
    }

    [Fact]
    public void A_trade_made_before_the_guide_s_word_on_it_was_read_ends_the_guide_there()
    {
        NewPlayerUntil("the trade's window", () => AtTradeWindow);

        var trade = ChangeUIFormLayout.Trade.Get(TradeWindow!);
        Assert.True(Hands.CanTap(trade), "the trade button: " + Hands.WhyNot(trade.SceneObject));
        TestInput.Tap(trade);

        var watch = FollowToTheEnd();
        Assert.Empty(watch.Pointed);
        AssertGuideOver();
        AssertGuideStaysOverAfterATripOut();
    }

    [Fact]
    public void The_collection_window_closed_by_its_own_button_while_the_guide_s_word_shows_in_it_leads_on_to_the_trade()
    {
        NewPlayerUntil("the word in the collection window", () => Collection is not null && !Hands.Held
            && GuideWatch.Guide?.teachobj is { } word && word.IsAlive() && word.GetComponent<TeachImageIsView>() is not null);

        var close = GenPlaneLayout.Close.Get(Collection!);
        Assert.True(Hands.CanTap(close), "the window's close button: " + Hands.WhyNot(close.SceneObject));
        TestInput.Tap(close);
        Assert.True(Run(() => Collection is null, 5), "the close button left the window open");

        var watch = FollowToTheEnd();
        Assert.Equal(["Entry12", "Trade"], watch.Pointed);
        AssertGuideOver();
    }

    private static SceneObject? Collection => Gala.LocalWorld.Play.Screen.Shown(TeachMainTask.CollectionWindow);

    [Theory]
    [InlineData("Stay")]
    [InlineData("Quit")]
    public void The_back_key_under_the_guide_s_mask_brings_the_exit_dialog_over_everything_and_both_its_buttons_take_a_tap(string button)
    {
        NewPlayerUntil("the collection's entry", () => Pointing("Entry8"));
        var mask = GuideWatch.Guide!.teachobj!;

        TestInput.PressBack();

        var controller = Stage.RootObjects.ToArray().Select(r => r.GetComponent<AndroidBackButtonController>()).Single(c => c is not null)!;
        var dialog = AndroidBackButtonLayout.Dialog.Find(controller.SceneObject);
        Assert.True(dialog.ActiveInHierarchy, "the back key brought no exit dialog");
        int dialogOrder = Canvas.EnabledCanvasFrom(dialog)!.EffectiveSortingOrder;
        var over = Stage.RootObjects.ToArray().SelectMany(r => r.GetComponentsInChildren<Canvas>())
            .Where(c => c.IsActiveAndEnabled && c.SceneObject != controller.SceneObject && c.SceneObject != HttpInitCreat.clickEffect?.SceneObject
                && c.EffectiveSortingOrder >= dialogOrder)
            .Select(c => $"{c.SceneObject.Path} ({c.EffectiveSortingOrder})").ToArray();
        Assert.True(over.Length == 0, "over the exit dialog: " + string.Join(", ", over));
        var tapped = button == "Stay" ? AndroidBackButtonLayout.Cancel.Get(controller.SceneObject) : AndroidBackButtonLayout.Ok.Get(controller.SceneObject);
        Assert.True(Hands.CanTap(tapped), $"{button}: " + Hands.WhyNot(tapped.SceneObject));

        TestInput.Tap(tapped);

        if (button == "Quit")
        {
            Assert.True(HostApplication.Current is ScriptedHost { ExitRequested: true }, "Quit did not quit");
            return;
        }
        Assert.False(dialog.ActiveInHierarchy, "Stay left the dialog open");
        // The guide waits where it was, and a tap at its hand still reaches what it lifted.
        Assert.True(mask.IsAlive() && mask.ActiveInHierarchy, "the guide's mask went with the dialog");
        Assert.True(GuideHand.Reaches(mask, GuideWatch.Guide!.Pointed), GuideHand.Why(mask, GuideWatch.Guide!.Pointed));
        FollowToTheEnd();
        AssertGuideOver();
    }

    public static TheoryData<string> QuitPoints => ["the collection's entry", "the collection window", "the trade's entry", "the trade's window", "a trade made at once"];

    [Theory]
    [MemberData(nameof(QuitPoints))]
    public void Quitting_on_the_way_and_logging_in_again_leads_on_from_the_hub_to_the_guide_s_end(string where)
    {
        NewPlayerUntil(where, where switch
        {
            "the collection's entry" => () => Pointing("Entry8"),
            "the collection window" => () => Pointing("Tab0"),
            "the trade's entry" => () => Pointing("Entry12"),
            _ => () => AtTradeWindow,
        });
        if (where == "a trade made at once")
        {
            TestInput.Tap(ChangeUIFormLayout.Trade.Get(TradeWindow!));
            // She quits while the trader still speaks of it.
            Assert.True(Run(() => TradeWindow is null, 10), "the trade was not made");
        }

        Assert.Empty(Logged.Skip(_logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        World.RestartClient();
        OpenGame(eSeverMode.dev_pc);
        // The session set up again reads the world's own tables first, before the game's first scene points it at the shipped ones.
        _logged = Logged.Length;
        PlayRoad("logging in again", [new CloseNoticeStep(), new LogInStep(Account, Password), new WatchPrologueStep(WatchPrologueStep.Until.Hub)]);

        FollowToTheEnd();
        AssertGuideOver();
    }
}
