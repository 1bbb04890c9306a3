/*
 * The tests drive the ball's screen by setting the flower count, calling its prompt or settlement,
 * and tapping what appears. Assigning Ball.DanceInfluence makes flowers fly and can raise the end
 * prompt, while Ball.nDanceInfluence sets the starting number before the scene is built. That
 * number must agree with the chapter stored on the server, since the opening refreshes from it.
 * The settlement tests go on from the end of the ball to the scene that follows the loading scene.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The ball screen in the ball scene against the real server: the flowers flying to the bar, the time-up and
/// flowers-out prompt, its guide picture, and the settlement's way back.
/// </summary>
public sealed class BallScreenTests : DanceSceneTest
{
    private const string HasSpecial = "has_special_dialog";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    private PartyManger Screen => GameDanceLayout.Party.Get(Scene);
    private string FlowerCount => GameDanceLayout.FlowerCount.Get(Scene).Content;
    /// <summary>
    /// Hidden prompts are included, so a single entry means that only one was ever left in the
    /// scene; EndPromptShown tells whether one is visible.
    /// </summary>
    private SceneObject[] EndPrompts => Scene.ChildrenList.Where(c => c.Name == "EndDancePrompt(Clone)").ToArray();
    private bool EndPromptShown => EndPrompts.Any(p => p.ActiveInHierarchy);
    /// <summary>
    /// Counts the ordinary flowers by name; a themed party's flowers have another name and are not
    /// counted.
    /// </summary>
    private int Flying => GameDanceLayout.Flowers.Find(Scene).ChildrenList.Count(c => c.Name == "Object_Flower_Add(Clone)");

    /// <summary>The server's ball has these flowers, so that the refresh at the opening keeps them.</summary>
    private void StoreBall(int flowers, int time = 20) =>
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = time, PartyFlower = flowers });

    [Fact]
    public void The_task_button_opens_the_task_window_and_opens_it_again_after_it_is_closed()
    {
        Open();

        TestInput.Tap(GameDanceLayout.TaskButton.Get(Scene));
        Stage.Step();
        var window = Screen.mQuestCheck!;
        Assert.Equal(Gala.Client.Story.Tasks.TaskPlaneLayout.Template.Split('/')[^1] + "(Clone)", window.Name);
        Assert.True(window.ActiveInHierarchy);

        TestInput.Tap(Gala.Client.Story.Tasks.TaskPlaneLayout.Close.Get(window));
        PumpFor(0.5);
        // Passes whether closing destroys the window or only hides it, and IsAlive is asked first
        // so that a destroyed one is not read.
        Assert.False(window.IsAlive() && window.ActiveInHierarchy);

        TestInput.Tap(GameDanceLayout.TaskButton.Get(Scene));
        Stage.Step();
        // The field is read again, because the reopened window may be a different object from the
        // one closed.
        Assert.True(Screen.mQuestCheck!.ActiveInHierarchy);
    }

    [Fact]
    public void An_answer_with_flowers_flying_over_it_still_takes_her_tap()
    {
        Open();
        Play("DT372");
        TapNext();
        Assert.True(PumpUntil(() => Options().Length == 2, 5));
        var answer = Options()[0];

        // Flowers won fly from below the bar across the dialogue; each is held over the answer's middle in its flight.
        Ball.DanceInfluence = Flowers + 1;
        Stage.Step();
        var bar = GameDanceLayout.Flowers.Find(Scene).Transform;
        var flying = bar.SceneObject.ChildrenList.Select(c => c.GetComponent<TestAnim>()).OfType<TestAnim>().ToArray();
        Assert.NotEmpty(flying);
        var camera = Canvas.EnabledCanvasFrom(answer)?.EventCamera;
        // A flower's position is local to the bar, so the answer's screen point is converted into
        // the bar's coordinates first.
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(bar, TestInput.ScreenPointOf(answer), camera, out var over));
        foreach (var flower in flying)
        {
            flower.TAorigin = new System.Numerics.Vector3(over, 0);
            // With its origin moved and both speeds at 0, the flower's animation holds it over the
            // answer instead of carrying it on.
            flower.TAspeed = flower.TA_speed = 0;
            flower.Transform.LocalPosition = flower.TAorigin;
        }

        TestInput.Tap(answer);
        // The answer is taken: the next background's cut begins.
        Assert.True(GameDanceLayout.Cut.Find(Scene).Active);
    }

    [Fact]
    public void Flowers_rising_from_3_to_7_fly_four_flowers_and_the_bar_counts_one_up_as_each_lands()
    {
        // Server and client both start at 3, so the opening refresh makes no difference and the
        // bar is at rest before the rise.
        StoreBall(3);
        Ball.nDanceInfluence = 3;
        Open();
        Assert.True(PumpUntil(() => FlowerCount == "3" && Flying == 0, 5));

        Ball.DanceInfluence = 7;
        Assert.Equal(4, Flying);
        // Each flower that lands adds one: the count always stands at 3 plus the flowers gone.
        var counts = new List<string> { FlowerCount };
        Assert.True(PumpUntil(() =>
        {
            // Checked at each poll, not just at the end: with one flower still flying the bar must
            // read 3 + 4 - 1 = 6.
            Assert.Equal((3 + 4 - Flying).ToString(), FlowerCount);
            if (counts[^1] != FlowerCount) counts.Add(FlowerCount);
            return Flying == 0;
        }, 5));
        Assert.Equal("7", counts[^1]);
        // Only changes are recorded, so a repeated value would mean the bar left a number and came
        // back to it.
        Assert.Equal(counts.Distinct().Count(), counts.Count);
        Assert.False(EndPromptShown);
    }

    [Theory]
    [InlineData("3004001", "Chinese_Flower_Add(Clone)", 0.5f)]
    [InlineData(Rehearsal, "Object_Flower_Add(Clone)", 1f)]
    public void The_themed_party_s_flowers_are_its_own_at_half_the_size(string party, string flower, float scale)
    {
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        // Written out because StoreBall always stores the rehearsal party, and the stored chapter
        // must be the party being opened.
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = party, PartyTime = 20, PartyFlower = 0 });
        Ball.nDanceInfluence = 0;
        Open();
        Ball.DanceInfluence = 2;
        var flying = GameDanceLayout.Flowers.Find(Scene).ChildrenList.Where(c => c.Name == flower).ToArray();
        Assert.Equal(2, flying.Length);
        Assert.All(flying, f => Assert.Equal(new System.Numerics.Vector3(scale, scale, 1), f.Transform.LocalScale));
    }

    [Fact]
    public void Flowers_at_0_show_the_flowers_out_prompt_once_and_a_later_time_up_in_the_scene_shows_none()
    {
        Server.Faults.Add(HasSpecial, Fault.HoldFor(TimeSpan.FromSeconds(5)));
        StoreBall(2);
        Ball.nDanceInfluence = 2;
        Open();
        Assert.True(PumpUntil(() => FlowerCount == "2", 5));

        Ball.DanceInfluence = 0;
        // Setting 0 again must not make a second prompt.
        Ball.DanceInfluence = 0;
        Assert.Single(EndPrompts);
        Assert.True(EndPromptShown);
        Assert.Same(Resources.Load<Sprite>(PartyManger.EndPromptPicture + "2"), EndDancePromptLayout.Picture.Get(EndPrompts[0]).Sprite);
        Assert.Equal("0", FlowerCount);

        // Gathers each end event with its type; the two taps below must yield exactly one.
        var ends = new List<int>();
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent<int>(PartyManger.EndDanceCostEvent, ends.Add);
        TestInput.Tap(EndDancePromptLayout.Close.Get(EndPrompts[0]));
        TestInput.TapOver(EndDancePromptLayout.Close.Get(EndPrompts[0])); // a second tap where the close was, on what shows there now
        Assert.Equal([PartyManger.FlowersOut], ends);
        Assert.False(EndPromptShown);

        // The ball has already ended through its flowers, so this call neither shows the closed
        // prompt again nor adds another.
        Screen.Dance_Prompt(PartyManger.TimeUp);
        Assert.False(EndPromptShown);
        Assert.Single(EndPrompts);
    }

    [Fact]
    public void Back_from_a_hand_off_with_no_flowers_the_flowers_out_prompt_shows_at_once()
    {
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.FromSeconds(5)));
        StoreBall(0);
        Ball.nDanceInfluence = 0;
        // This flag marks the return from a hand-off. The assertions follow Build with no frame
        // stepped, so the prompt must be made while the scene is being built.
        Ball.IsFirstEnter = true;
        Scene = GameDanceScene.Build();
        Assert.True(EndPromptShown);
        Assert.Equal("0", FlowerCount);
    }

    [Fact]
    public void Back_from_a_hand_off_the_bar_takes_the_flowers_at_once_and_none_fly()
    {
        StoreBall(6);
        Ball.nDanceInfluence = 6;
        Ball.IsFirstEnter = true;
        Scene = GameDanceScene.Build();
        Assert.Equal("6", FlowerCount);
        // Gives flowers time to start, so that finding none means none were launched; a jump from
        // 0 to 6 would have sent some.
        Stage.StepSeconds(0.2);
        Assert.Equal(0, Flying);
        Assert.False(EndPromptShown);
    }

    [Theory]
    [InlineData(14, PartyManger.TimeUp, PartyManger.TimeUpGuide)]
    [InlineData(3, PartyManger.FlowersOut, PartyManger.FlowersOutGuide)]
    [InlineData(15, PartyManger.TimeUp, null)]
    public void Players_up_to_level_14_get_the_guide_picture_with_the_prompt(int level, int type, string? guide)
    {
        Open();
        // The scene's own guide, the one the prompt finds by name.
        var teach = SceneObject.Find(PartyManger.GuideObject)!.GetComponent<TeachDanceTask>()!;
        // Gives the guide a live highlight, so the test can see that the guide picture switches it
        // off and that it stays on when no picture comes.
        teach.eft2 = new SceneObject("Highlight", teach.Transform);
        // Set after the scene is open: the prompt reads the level when it is called. Levels 14 and
        // 15 stand on either side of the limit.
        UserPlayer.Instance.Level = level;

        Screen.Dance_Prompt(type);

        var fore = GameDanceLayout.ForeCanvas.Find(Scene);
        // SingleOrDefault also fails the test if two guide pictures were made.
        var shown = fore.ChildrenList.SingleOrDefault(c => c.Name == "PrefabTeachImage(Clone)");
        Assert.Equal(guide is not null, shown is not null);
        Assert.Equal(guide is null, teach.eft2.Active);
        if (shown is not null) Assert.Same(Resources.Load<Sprite>(guide!), PrefabTeachImageLayout.Picture.Get(shown).Sprite);
        Assert.Same(Resources.Load<Sprite>(PartyManger.EndPromptPicture + type), EndDancePromptLayout.Picture.Get(EndPrompts.Single()).Sprite);
    }

    // The loading scene stands in for the way on; the scene it leads to is what the settlement chose.
    private static void StubLoadingScene() => Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));

    /// <summary>
    /// A step that is not stored gives null, which keeps "never stored" apart from a stored 0.
    /// </summary>
    private Greenhand StoredGuide()
    {
        int? step = null;
        Server.EditPlayer(Account, s => step = s.Greenhand.TryGetValue(PartyManger.GuideStep, out int v) ? v : null);
        return new Greenhand(step);
    }

    private sealed record Greenhand(int? NewStep);

    /// <summary>Frames until the settlement lets the player on: its three answers in, or the themed one's experience filled.</summary>
    private void SettlementAnswered(SceneObject settlement)
    {
        Stage.Step();
        // Each wait is skipped when the settlement lacks that part, so one helper serves both the
        // ordinary and the themed screen.
        if (settlement.GetComponent<HttpDanceAccounts>() is { } accounts) Assert.True(PumpUntil(() => accounts.nFinish == HttpDanceAccounts.Replies));
        // The themed one lets the player on once its experience has filled.
        if (ChineseSettleAccountsLayout.Continue.GetOrNull(settlement) is { } themed) Assert.True(PumpUntil(() => themed.Interactable));
    }

    [Theory]
    [InlineData("3000125", 22)]
    [InlineData(Rehearsal, null)]
    public void The_settlement_s_continue_leads_to_the_hub_and_the_guide_s_party_stores_its_guide_step(string party, int? step)
    {
        Open();
        // Swapped in after opening, so the settlement deals with this party while the scene itself
        // was built for the usual one.
        Ball.CurrDance = new Dance { Id = party, configType = Dance.rPartyType };
        Screen.EventAccounts(Director);

        var settlement = SceneObject.Find("DanceSettleAccounts(Clone)")!;
        var next = DanceSettleAccountsLayout.Continue.Get(settlement);
        // Continue stays locked until the answers are in; tapping before SettlementAnswered would
        // lead nowhere.
        Assert.False(next.Interactable);
        Assert.False(Scene.Active);
        SettlementAnswered(settlement);
        Assert.True(next.Interactable);

        // Must be registered before the tap, which moves to that scene.
        StubLoadingScene();
        TestInput.Tap(next);
        Stage.Step();
        Assert.Equal(ScenceName.SNoverdo, Scenes.Active);
        // The active scene is only the loading one; the settlement's real choice is what
        // loadNextScence returns.
        Assert.Equal(ScenceName.SNmain, GameStartLogic.Instance.loadNextScence());
        Assert.Null(Ball.CurrDance);
        if (step is not null) Assert.True(PumpUntil(() => StoredGuide().NewStep == step, 5));
        else
        {
            // The step is stored some time after the tap, so its absence is judged only after a
            // short wait.
            PumpFor(0.3);
            Assert.Null(StoredGuide().NewStep);
        }
    }

    /// <summary>
    /// The party chooses the settlement's screen, while either the party or the mark can choose the
    /// way back: the rehearsal with the mark keeps the ordinary screen but returns to SNChinese.
    /// </summary>
    [Theory]
    [InlineData("3004001", "", ScenceName.SNChinese, "ChineseSettleAccounts(Clone)")]
    [InlineData(Rehearsal, PartyManger.ChineseJumpMark, ScenceName.SNChinese, "DanceSettleAccounts(Clone)")]
    [InlineData(Rehearsal, "", ScenceName.SNmain, "DanceSettleAccounts(Clone)")]
    public void A_themed_party_or_the_adventure_s_mark_sends_the_settlement_back_to_the_adventure(string party, string mark, string back, string screen)
    {
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        ImageGetTool.DanceJumpArr = mark;
        Screen.EventAccounts(Director);
        var settlement = SceneObject.Find(screen)!;
        Assert.NotNull(settlement);
        // The mark is used up when the settlement opens, so it cannot redirect a later ball; the
        // way back must be remembered from then until the tap.
        Assert.Equal("", ImageGetTool.DanceJumpArr);
        SettlementAnswered(settlement);
        var next = screen.StartsWith("Chinese", StringComparison.Ordinal)
            ? ChineseSettleAccountsLayout.Continue.Get(settlement)
            : DanceSettleAccountsLayout.Continue.Get(settlement);
        StubLoadingScene();
        TestInput.Tap(next);
        // Read with no frame stepped after the tap, so the destination must be set by the tap
        // itself.
        Assert.Equal(back, GameStartLogic.Instance.loadNextScence());
    }
}
