using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Codex;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account as the server makes her, her first two tasks played by taps, the third task (2020005) taken: the
/// hub's guide leads her into the lottery and to its draw. She draws and plays the egg and its prize herself, hears
/// the talk on it, and closes the lottery where the hand then points; or she says no to a paid draw first; or she
/// quits at the egg and logs in again. Whichever, the guide never holds her, and what she passed is stored.
/// </summary>
public sealed class LotteryGuideRoadTests : GameRoadTest
{
    private const string Account = "lotteryguide", Password = "lott4321";
    private const string PrizeTalk = "DT909", Prompt = "Shop_Refresh_Prompt(Clone)", SuitProgress = "SuitCollectInterface(Clone)";

    private static TeachMainTask? Guide => SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>();

    private static SceneObject? Egg => Gala.LocalWorld.Play.Screen.Shown(OnceLotteryEgg.SceneName + "(Clone)");

    private static string? Talk => TalkHands.Playing ? PartyTaskDialog.Instance?.tree_current?.Tree_Id : null;

    private int _logged;

    private int ServerFlag(string name) =>
        ((JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    /// <summary>A road step that is over once its condition holds.</summary>
    private sealed class Until(Func<bool> done, string name) : RoadStep
    {
        public override string Name => name;
        public override bool Act(Road road) => done();
    }

    /// <summary>Talks read and pop-ups tapped away until the condition holds.</summary>
    private sealed class ReadOnUntil(Func<bool> done, string name) : RoadStep
    {
        public override string Name => name;
        public override bool Act(Road road)
        {
            bool over = done();
            return !TalkHands.ReadOn(road) && !LotteryHands.PlayTheDraw(road) && !Gala.LocalWorld.Play.Screen.DismissPopUp(road) && over;
        }
    }

    /// <summary>A task of the chapter played from the hub to its hand-in, the guide followed on the way.</summary>
    private static RoadStep[] Ball()
    {
        var plan = new QuestPlan();
        return
        [
            new FollowGuideStep(), new OpenTaskStep(plan), new AcceptTaskStep(plan), new GoToBallStep(plan), new InvitationStep(plan),
            new DressStep(plan), new EnterBallStep(), new BallStep(), new SettlementStep(), new HandInStep(plan),
        ];
    }

    /// <summary>
    /// A new player by taps up to the lottery's draw the guide points at: her first two tasks, the third taken, the
    /// hand on the lottery's entry tapped and its talk read. <paramref name="beforeTheHub"/> runs once she has an account.
    /// </summary>
    private SceneObject ToTheDraw(Action? beforeTheHub = null)
    {
        OpenGame(eSeverMode.dev_pc);
        _logged = Logged.Length;
        var steps = NewPlayerSteps.Of(Account, Password, "Mira");
        var plan = new QuestPlan();
        PlayRoad("a new account", [.. steps.Take(2)]);
        beforeTheHub?.Invoke();
        PlayRoad("a new player up to the lottery's entry",
        [
            .. steps.Skip(2),
            .. FirstQuestDrive.Steps(), .. Ball(), new FollowGuideStep(), new OpenTaskStep(plan), new AcceptTaskStep(plan),
            new ReadOnUntil(() => Guide?.Pointed?.Name == "Entry" + TeachMainTask.LotteryEntry, "the hand on the lottery's entry"),
        ], 200);
        TapHand("the lottery's entry");
        PlayRoad("the lottery's first talk", [new ReadOnUntil(() => Guide?.Pointed is { } p && !p.Name.StartsWith("Entry", StringComparison.Ordinal), "the hand on the draw")], 30);
        var draw = Guide!.Pointed!;
        Assert.Equal(TeachOverlay.LiftedOrder, draw.GetComponent<Canvas>()?.SortingOrder);
        return draw;
    }

    /// <summary>A tap where the guide's hand points, which must reach what it lifted.</summary>
    private void TapHand(string what)
    {
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        var mask = Guide?.teachobj;
        Assert.True(mask.IsAlive() && mask!.ActiveInHierarchy, $"{what}: no mask shows");
        Assert.True(GuideHand.Reaches(mask, Guide!.Pointed), $"{what}: {GuideHand.Why(mask, Guide.Pointed)}");
        GuideHand.Tap(mask);
        Stage.Step(3);
    }

    /// <summary>A tap on a control, where a player's finger can reach it.</summary>
    private void TapShown(Component control, string what)
    {
        Assert.True(Run(() => Hands.CanTap(control), 5), $"{what}: {Hands.WhyNot(control.SceneObject)}");
        TestInput.Tap(control);
        Stage.Step(3);
    }

    /// <summary>
    /// The draw made: the egg shows with nothing of the guide over it and no talk yet; she opens it and takes her
    /// prize; only then the talk on the prize, and the hand on the lottery's close, which she taps. True when her
    /// prize was a suit's piece, whose progress she closed before the talk.
    /// </summary>
    private bool PlayTheDrawAndClose()
    {
        Assert.True(Run(() => Egg is not null, 10), "the draw's egg never showed");
        Stage.Step(3);
        Assert.Null(Talk);
        Assert.False(Guide?.teachobj is { } over && over.IsAlive() && over.ActiveInHierarchy, "the guide's mask stands over the egg");
        TapShown(OnceLotteryAnimLayout.Egg.Get(Egg!), "the egg");
        bool prizeSeen = false, suitSeen = false;
        int talked = Logged.Length;
        PlayRoad("the egg, its prize and the talk on it", [new ReadOnUntil(() =>
        {
            bool prize = Gala.LocalWorld.Play.Screen.Shown("Loots_Cloth(Clone)") is not null || Gala.LocalWorld.Play.Screen.Shown("Loots_Materia(Clone)") is not null;
            prizeSeen |= prize;
            if (prize || Egg is not null) Assert.NotEqual(PrizeTalk, Talk);
            // A suit's piece brings the suit's progress at the prize's close: she closes it before the guide speaks on.
            if (Gala.LocalWorld.Play.Screen.Shown(SuitProgress) is not null)
            {
                suitSeen = true;
                Assert.NotEqual(PrizeTalk, Talk);
                Assert.False(Guide?.teachobj is { } over && over.IsAlive() && over.ActiveInHierarchy, "the guide's mask stands over the suit's progress");
            }
            if (Talk == PrizeTalk) Assert.True(prizeSeen, "the talk on the prize came before the prize");
            return Guide?.Pointed?.Name == "Close" && !TalkHands.Playing;
        }, "the hand on the close")], 30);
        Assert.True(prizeSeen, "no prize was shown");
        Assert.Contains(Logged.Skip(talked), e => e.Message.Contains(PrizeTalk, StringComparison.Ordinal));
        CloseWhereTheHandPoints();
        return suitSeen;
    }

    /// <summary>The prize put away: the talk on it (logged after <paramref name="talked"/>), then the hand on the lottery's close, which she taps.</summary>
    private void HearOfThePrizeAndClose(int talked)
    {
        PlayRoad("the talk on the prize", [new ReadOnUntil(() => Guide?.Pointed?.Name == "Close" && !TalkHands.Playing, "the hand on the close")], 30);
        Assert.Contains(Logged.Skip(talked), e => e.Message.Contains(PrizeTalk, StringComparison.Ordinal));
        CloseWhereTheHandPoints();
    }

    private void CloseWhereTheHandPoints()
    {
        var frame = SceneObject.Find(TeachMainTask.LotteryFrame)!;
        var close = PalyerMenuPlaneLayout.Exit.Get(frame);
        Assert.Same(close.SceneObject, Guide!.Pointed);
        Assert.True(Run(() => Hands.CanTap(close), 5), "the lottery's close: " + Hands.WhyNot(close.SceneObject));
        TapHand("the lottery's close");
        Assert.True(Run(() => SceneObject.Find(TeachMainTask.LotteryFrame) is not { } f || !f.IsAlive() || !f.ActiveInHierarchy, 5), "the lottery stayed open");
        Assert.Equal("1_shuoming_7", PrefabTeachImageLayout.Picture.Get(Guide.teachobj!).Sprite?.Name);
    }

    /// <summary>Back at the hub, nothing holds her: no mask, and the hub's Go out takes her to her ball's invitations.</summary>
    private void GoesOnToTheBall()
    {
        Assert.Equal(1, ServerFlag(NetLottery.GuideStep));
        Assert.True(Run(() => Guide is { ChecksDone: > 0 }, 10), "the hub's guide never ran its check");
        Stage.StepSeconds(1);
        Assert.False(Guide?.teachobj is { } mask && mask.IsAlive() && mask.GetComponent<TeachBackIsView>() is not null,
            $"a mask holds her at the hub, its hand on {Guide?.Pointed?.Path}");
        PlayRoad("the way out to her ball", [new GoToBallStep(new QuestPlan())], 60);
        Assert.True(Gala.LocalWorld.Play.Screen.In(ScenceName.SNinvat), $"she is in {Scenes.Active}");
        string errors = string.Join(" | ", Logged.Skip(_logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        Assert.True(errors.Length == 0, errors);
    }

    private void LogInAgain()
    {
        World.RestartClient();
        OpenGame(eSeverMode.dev_pc);
        _logged = Logged.Length;
        PlayRoad("logging in again", [new CloseNoticeStep(), new LogInStep(Account, Password), new WatchPrologueStep(WatchPrologueStep.Until.Hub)]);
    }

    [Fact]
    public void The_free_draw_made_she_opens_the_egg_sees_her_prize_hears_of_it_closes_the_lottery_and_is_not_sent_back_at_the_next_start()
    {
        var draw = ToTheDraw();
        Assert.Equal(LoveMasonryLotteryLayout.Free.Path, draw.Name);
        TapHand("the free draw");
        // Her draw, on the seeded world, is a suit's piece, so its progress comes between the prize and the talk.
        Assert.True(PlayTheDrawAndClose(), "the draw gave no suit's piece: the suit's progress went untried");
        Assert.Equal(1, ServerFlag(NetLottery.GuideStep));

        LogInAgain();
        GoesOnToTheBall();
    }

    /// <summary>A seed whose first pick from the heart pool's weights (its clothes listed first, 9 of 20) is a cloth.</summary>
    private const int ClothSeed = 1;

    /// <summary>The draw played by its own controls (the egg, the prizes, the last one's close) until the suit's progress shows.</summary>
    private sealed class DrawUntilTheSuit : RoadStep
    {
        public override string Name => "the egg and its cloth prize";
        public override bool Act(Road road)
        {
            if (LotteryHands.PlayTheDraw(road)) return false;
            if (Gala.LocalWorld.Play.Screen.Shown(SuitProgress) is not null) return true;
            Gala.LocalWorld.Play.Screen.DismissPopUp(road);
            return false;
        }
    }

    [Fact]
    public void A_cloth_prize_opens_the_suit_s_progress_over_the_lottery_and_the_guide_waits_until_she_closes_it()
    {
        ToTheDraw();
        Server.Random.Reseed(ClothSeed);
        TapHand("the free draw");
        Assert.True(Run(() => Egg is not null, 10), "the draw's egg never showed");
        PlayRoad("the egg and its cloth prize", [new DrawUntilTheSuit()], 30);

        // The suit's progress stands over the lottery: no talk and no mask over it until she has closed it herself.
        Stage.StepSeconds(2);
        Assert.NotEqual(PrizeTalk, Talk);
        Assert.False(Guide?.teachobj is { } over && over.IsAlive() && over.ActiveInHierarchy, "the guide's mask stands over the suit's progress");
        int talked = Logged.Length;
        TapShown(SuitCollectInterfaceLayout.Close.Get(SceneObject.Find(SuitProgress)!), "the suit's progress's close");
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.Shown(SuitProgress) is null, 5), "the suit's progress stayed open");

        HearOfThePrizeAndClose(talked);
        Assert.Equal(1, ServerFlag(NetLottery.GuideStep));
        GoesOnToTheBall();
    }

    [Fact]
    public void A_paid_draw_she_says_no_to_leaves_the_hand_on_the_draw_and_no_talk_of_a_prize()
    {
        // Her free draw spent already, by the command its tap sends: the guide's draw is the one she pays for.
        var draw = ToTheDraw(() => Send("draw_lottery", new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["pool_type"] = "heart", ["is_free_chance"] = "1" }));
        Assert.Equal(LoveMasonryLotteryLayout.BuyOne.Path, draw.Name);

        TapHand("the paid draw");
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.Shown(Prompt) is not null, 5), "the draw asked nothing");
        TapShown(RefreshPromptLayout.Abandon.Get(SceneObject.Find(Prompt)!), "no to the price");
        Stage.StepSeconds(2);
        Assert.Null(Talk);
        Assert.Null(Egg);
        Assert.Same(draw, Guide!.Pointed);
        Assert.Equal(0, ServerFlag(NetLottery.GuideStep));

        // Asked again, she says yes.
        TapHand("the paid draw again");
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.Shown(Prompt) is not null, 5), "the draw asked nothing the second time");
        Stage.StepSeconds(LotteryLoveMasonry.ConfirmInterval);
        TapShown(RefreshPromptLayout.Continue.Get(SceneObject.Find(Prompt)!), "yes to the price");
        PlayTheDrawAndClose();
        GoesOnToTheBall();
    }

    [Fact]
    public void Quitting_at_the_egg_and_logging_in_again_she_is_not_sent_back_to_the_lottery()
    {
        ToTheDraw();
        TapHand("the free draw");
        Assert.True(Run(() => Egg is not null, 10), "the draw's egg never showed");
        Assert.True(Run(() => ServerFlag(NetLottery.GuideStep) == 1, 5), "the draw was not stored as the guide's step");
        // The egg slides the frame's close off the screen: a raycast at its place still meets it, a finger cannot,
        // and neither may the driver's.
        Stage.Step(3);
        var close = PalyerMenuPlaneLayout.Exit.Get(SceneObject.Find(TeachMainTask.LotteryFrame)!).SceneObject;
        var hit = UiRaycast.TopObjectAt(TestInput.ScreenPointOf(close));
        Assert.True(hit == close || hit?.IsChildOf(close) == true, $"a raycast at the close meets {hit?.Path}");
        Assert.False(Hands.CanTap(close), $"the driver would tap the close at {TestInput.ScreenPointOf(close)}");

        LogInAgain();
        GoesOnToTheBall();
    }
}
