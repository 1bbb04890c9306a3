using System.Text.Json.Nodes;
using Gala.Client.Ball.Settlement;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Boot;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// Fresh accounts on the shipped world, each with the random kit the server gives it, played by the development
/// run's own hands from the first scene through the first main quest: registered, named, the task accepted, dressed
/// for its ball from what she owns, the ball played to its settlement, and the task handed in at the hub.
/// </summary>
public sealed class FirstQuestRoadTests : GameRoadTest
{
    private const string FirstQuest = "2020007";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_new_player_plays_the_first_quest_to_its_hand_in_on_whatever_kit_she_is_given(int seed)
    {
        Server.Random.Reseed(seed);
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        // The stage steps game time faster than the server answers, so the road tells a stuck stage by the wall clock.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        string? atSettlement = null;
        var road = Road.Start(Stage, "the first quest",
            [.. NewPlayerSteps.Of("firstquest" + seed, "first4321", "Mira"), .. FirstQuestDrive.Steps(() => atSettlement = HeroineBesidePanel())],
            () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));
        Assert.Equal("beside", atSettlement);

        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.True(((JsonObject)Send("get_complete_task_list", me).Data["task_list"]!).ContainsKey(FirstQuest));
        Assert.Empty((JsonObject)Send("get_accepted_task_list", me).Data["task_list"]!);
        Assert.Empty(Logged.Skip(logged).Where(e => e.Level >= Gala.Engine.LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void A_new_player_who_strays_at_every_guide_step_and_turns_the_first_trade_down_still_hands_the_first_quest_in()
    {
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the first quest, astray",
            [.. NewPlayerSteps.Of("wayward", "astray4321", "Mira"), .. FirstQuestDrive.Steps()], () => wall.Elapsed.TotalSeconds);
        var wayward = road.Wayward = new WaywardHands();

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));

        Assert.True(wayward.TradeRefused, "the first trade was never turned down");
        // The first dressing's steps and the hub guide's, at least.
        Assert.True(wayward.Detours >= 10, $"she strayed at {wayward.Detours} guide steps only");
        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.True(((JsonObject)Send("get_complete_task_list", me).Data["task_list"]!).ContainsKey(FirstQuest));
        Assert.Equal(1, (int?)Send("get_greenhand_info", me).Data["greenhand_info"]?["step9"]);
        Assert.Empty(Logged.Skip(logged).Where(e => e.Level >= Gala.Engine.LogLevel.Error).Select(e => e.Message));
    }

    /// <summary>
    /// At the settlement, the doll the dressing room handed on stands on the screen and clear of the results panel:
    /// "beside", or what is wrong.
    /// </summary>
    private static string HeroineBesidePanel()
    {
        var doll = GameObjectDont.GDInstance?.PlayerDont?.mPlayerGame;
        if (doll is null || !doll.SceneObject.ActiveInHierarchy) return "the heroine is not shown";
        if (Gala.LocalWorld.Play.Screen.Shown(SettlementStep.Window) is not { } window) return "no settlement";
        var (dollMin, dollMax) = OnScreen.Bounds(doll);
        var (panelMin, panelMax) = OnScreen.Bounds(DanceSettleAccountsLayout.Frame.Get(window).Transform);
        var middle = (dollMin + dollMax) / 2;
        if (middle.X < 0 || middle.X > Gala.Engine.Screen.Width || middle.Y < 0 || middle.Y > Gala.Engine.Screen.Height)
            return $"the heroine's middle {middle} is off the screen";
        bool apart = dollMax.X <= panelMin.X || panelMax.X <= dollMin.X || dollMax.Y <= panelMin.Y || panelMax.Y <= dollMin.Y;
        return apart ? "beside" : $"the heroine {dollMin}..{dollMax} stands over the panel {panelMin}..{panelMax}";
    }
}
