using System.Text.Json.Nodes;
using Gala.Client.Ball.Settlement;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// Fresh accounts on the shipped world, each with the random kit the server gives it, played by the development
/// run's own hands from the first scene through the first main quest: registered, named, led by the guide from the
/// story button through the quest book to the task's acceptance and out to the invitations, where its picture and
/// hand lead to the ball's card; dressed for its ball from what she owns, the ball played to its settlement, and the
/// task handed in at the guide's hand in the task window.
/// </summary>
public sealed class FirstQuestRoadTests : GameRoadTest
{
    private const string FirstQuest = "2020003", GuideMark = "HttpTeachInfoSet newstep  ";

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
        // What the guide's bubble says over the hand-in button, and what the button itself reads.
        (string Bubble, string Label)? handIn = null;
        Stage.Hook(Gala.Engine.FramePhase.EndOfFrame, () =>
        {
            if (handIn is not null || Gala.Engine.SceneObject.Find(Gala.Client.Guide.TeachMainTask.ObjectName)?.GetComponent<Gala.Client.Guide.TeachMainTask>()
                is not { TaskFin: { } finish, teachobj: { } mask } || !mask.IsAlive() || !finish.IsAlive()) return;
            handIn = (Gala.Client.Guide.TeachBackNewLayout.Text.Get(mask).Content, finish.GetComponentInChildren<Gala.Engine.Text>()?.Content ?? "");
        });
        var road = Road.Start(Stage, "the first quest",
            [.. NewPlayerSteps.Of("firstquest" + seed, "first4321", "Mira"), .. FirstQuestDrive.Steps(() => atSettlement = HeroineBesidePanel())],
            () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));
        Assert.Equal("beside", atSettlement);
        Assert.True(handIn is { } said && said.Label.Length > 0 && said.Bubble.Contains(said.Label, StringComparison.Ordinal),
            $"the bubble over the hand-in button says '{handIn?.Bubble}', the button reads '{handIn?.Label}'");

        // The guide's marks, in the order the road passed them: the story task offered, the story button pressed, the
        // way out, the invitation's enter button, and the guided ball left.
        int[] marks = [.. Logged.Skip(logged).Select(e => e.Message).Where(m => m.StartsWith(GuideMark, StringComparison.Ordinal))
            .Select(m => int.Parse(m[GuideMark.Length..], System.Globalization.CultureInfo.InvariantCulture)).Distinct()];
        Assert.Equal([14, 16, 18, 19, 22], marks.Where(m => m >= 14));

        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.True(((JsonObject)Send("get_complete_task_list", me).Data["task_list"]!).ContainsKey(FirstQuest));
        Assert.Empty((JsonObject)Send("get_accepted_task_list", me).Data["task_list"]!);
        Assert.Empty(Logged.Skip(logged).Where(e => e.Level >= Gala.Engine.LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void A_ball_her_outfit_earned_no_flower_in_ends_and_settles_instead_of_leaving_her_before_an_empty_hall()
    {
        OpenGame(eSeverMode.dev_pc);
        // The flowers the ball holds as its opening asks for them: none, as an outfit far below the ball's difficulty earns.
        Server.Faults.Add("change_party_flower", Gala.Server.Testing.Fault.ResultCode(0, new JsonObject { ["party_flower"] = 0 }));
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the first quest on no flower",
            [.. NewPlayerSteps.Of("noflower", "first4321", "Mira"), .. FirstQuestDrive.Steps()], () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));
    }

    [Fact]
    public void A_new_player_who_strays_at_every_guide_step_still_hands_the_first_quest_in()
    {
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the first quest, astray",
            [.. NewPlayerSteps.Of("wayward", "astray4321", "Mira"), .. FirstQuestDrive.Steps()], () => wall.Elapsed.TotalSeconds);
        var wayward = road.Wayward = new WaywardHands();

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));

        // The first dressing's steps, the hub guide's and the invitations' at least. The trade she would turn down
        // comes with the debut, the chapter's last task; the hub guide's ways out are tried there.
        Assert.True(wayward.Detours >= 10, $"she strayed at {wayward.Detours} guide steps only");
        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.True(((JsonObject)Send("get_complete_task_list", me).Data["task_list"]!).ContainsKey(FirstQuest));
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
