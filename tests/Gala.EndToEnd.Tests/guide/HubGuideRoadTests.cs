using System.Text.Json.Nodes;
using Gala.Client.Boot;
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
/// A new account as the server makes her, her first chapter handed in up to its debut, at the hub for the first time with
/// the debut's task on offer: the guide's mask, and at each of its steps a tap where its hand points, through the collection window, its NPC tab
/// and word, the way out, the trade's entry, its talk and form, to the trade's button; then the guide is over on
/// the server and the hub is hers.
/// </summary>
public sealed class HubGuideRoadTests : GameRoadTest
{
    // The trade of the day turns with the date, one of the table's three a day: the guide's end is played on each.
    // The first trade's cloth is a piece of a suit, so on its days the suit's progress shows over the hub at the end.
    [Theory]
    [InlineData("2026-03-11", false)]
    [InlineData("2026-03-12", true)]
    [InlineData("2026-03-13", false)]
    public void A_new_player_is_led_by_taps_from_the_hub_through_the_collection_and_the_trade_and_never_left_under_a_mask(string day, bool suitShows)
    {
        World.ManualClock.SetWallTime(DateTimeOffset.Parse(day + "T09:00:00Z", System.Globalization.CultureInfo.InvariantCulture));
        bool suitSeen = false;
        Stage.Hook(FramePhase.EndOfFrame, () => suitSeen |= Gala.LocalWorld.Play.Screen.Shown("SuitCollectInterface(Clone)") is not null);
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        var watch = new GuideWatch();
        var steps = NewPlayerSteps.Of("guideroad", "guide4321", "Mira");
        // Once registered, her first chapter is handed in up to its debut, whose task the hub then offers: the chain the
        // chapter's road ends with (the road itself is the chapter's road test's).
        var road = Road.Start(Stage, "the hub guide", [.. steps.Take(2), new PastTheChapter(Server), .. steps.Skip(2), watch]);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 120), Stuck("the end of the guide: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the guide"));

        // The lifted control was each time the one a tap at the hand reaches, and the chain went on to its end.
        Assert.Equal(["Entry8", "Tab0", "Close", "Entry12", "Trade"], watch.Pointed.Distinct().ToArray());
        Assert.Empty(watch.Misses);
        Assert.True(watch.PicturesTapped == 2, $"{watch.PicturesTapped} guide pictures were shown to be tapped, not the NPC tab's and the trade's");

        var flags = (JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        Assert.Equal(1, (int)flags[TeachMainTask.EndStep]!);
        Assert.Null(SceneObject.Find(TeachMainTask.ObjectName));
        // And back: the hub takes her taps again, with every entry the end of the guide opens.
        var hub = SceneObject.Find(Gala.Client.Foundation.Ui.ScenceName.SNmain)!;
        foreach (int entry in TeachMainTask.SEnd) Assert.True(GameMainLayout.MenuChild.Find(hub, entry).ActiveSelf, $"entry {entry} is hidden");
        Assert.True(Run(() => Hands.CanTap(Gala.Client.Story.Tasks.TaskAccpetLayout.Bubble.Find(hub)), 10),
            "the task bubble: " + Hands.WhyNot(Gala.Client.Story.Tasks.TaskAccpetLayout.Bubble.Find(hub)));
        Assert.Equal(suitShows, suitSeen);
        string errors = string.Join(" | ", Logged.Skip(logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        Assert.True(errors.Length == 0, errors);
    }
}
