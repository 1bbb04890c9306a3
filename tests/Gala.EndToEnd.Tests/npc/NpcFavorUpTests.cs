/*
 * Opens a favour pop-up under a lazily made host, sets an NPC record to chosen numbers and hands
 * the pop-up a change through Add_Exp_Bar or Add_Exp_First, with Exp_Play giving the size of the
 * gain. PlayToEnd then steps the stage until the bar stops and records texts, stars and fill,
 * which are compared with worked numbers. Other tests interrupt the run with a tap or the back
 * key, or follow the hand-over to the prestige pop-up. NPC records, events, the current dance and
 * the back-key level are reached through static members, so a test sets the ones it depends on
 * itself.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The shipped favour pop-ups over the shipped NPC tables, made as their callers make them and played on the
/// virtual clock with the taps and the back key of a player.
/// </summary>
public sealed class NpcFavorUpTests : ShippedWorld
{
    /// <summary>
    /// Two ids, so that two pop-ups can run side by side without writing to one record.
    /// </summary>
    private const string Aurelien = "4000001", Other = "4000002";
    private SceneObject? _madeHost;

    public NpcFavorUpTests()
    {
        Language.LanguageInit();
        // The expected texts are English, so the language is chosen before a pop-up is opened.
        Language.LaZH = "English";
    }

    /// <summary>The screen the pop-ups open over, made on first use so that a test may load its scene first.</summary>
    private SceneObject Host => _madeHost ??= MakeHost();

    /// <summary>
    /// Anchors at 0 and 1 tie the host to the corners of the canvas, so the pop-ups get the whole
    /// canvas as their parent area.
    /// </summary>
    private static SceneObject MakeHost()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var host = new SceneObject("Host", canvas.Transform);
        host.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        host.Transform.AnchorMax = System.Numerics.Vector2.One;
        return host;
    }

    /// <summary>
    /// Overwrites level, points and requirement on the record the manager returns, so a run starts
    /// from known numbers. The id must be in the shipped table, as a missing record is not handled.
    /// </summary>
    private static NpcModle Npc(string id, int level, int exp, int up)
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(id)!;
        (npc.Npc_Favor, npc.curr_exp, npc.upexp) = (level, exp, up);
        return npc;
    }

    private SceneObject Open(string template = NpcFavorUpLayout.Template) =>
        HttpInitCreat.InitHttpInitCreat(template, Host.Transform, System.Numerics.Vector3.Zero, 0)!;

    private static NpcFavorUp Up(SceneObject popUp) => NpcFavorUpLayout.Panel.Get(popUp);
    private static float Fill(SceneObject popUp) => NpcFavorUpLayout.Bar.Get(popUp).FillAmount;
    private static string Shown(SceneObject popUp, ChildPath<Text> text) => text.Get(popUp).Content;
    /// <summary>
    /// A run is over as soon as the confirm is hidden or isJump is set; a test that needs only the
    /// confirm's state uses ConfirmShown.
    /// </summary>
    private static bool Running(SceneObject popUp) => NpcFavorUpLayout.Confirm.Find(popUp).ActiveSelf && !Up(popUp).isJump;
    private static bool ConfirmShown(SceneObject popUp) => NpcFavorUpLayout.Confirm.Find(popUp).ActiveSelf;

    /// <summary>
    /// Counts lit stars without looking at their order, so a gap in the row would not show here.
    /// </summary>
    private static int StarsLit(SceneObject popUp) =>
        Enumerable.Range(0, NpcFavorUp.StarCount).Count(i => NpcFavorUpLayout.Star.Find(popUp, i).ActiveSelf);

    /// <summary>
    /// The list of texts starts at level 2: level 5 reads entry 3 and level 10 entry 8. A level
    /// below 2 has no entry and would throw.
    /// </summary>
    private static string LevelText(string npc, int level) => NpcFavorModeMgr.Instance.Get_Favor_Dic(npc)!.m_Favor[level - 2].m_Check!;

    /// <summary>What the player saw while the bar ran: each level text in turn, the star count at each change, the
    /// highest fill, and the fixed steps the run took.</summary>
    private sealed record Run(List<string> Texts, List<int> Stars, float HighestFill, int Steps);

    /// <summary>
    /// Steps until Running turns false, at most 45 * 30 = 1350 times, so a bar that never stops
    /// ends in a failed assertion and not in a hang.
    /// </summary>
    private Run PlayToEnd(SceneObject popUp)
    {
        var counter = new SceneObject("FixedSteps").AddComponent<FixedSteps>();
        var texts = new List<string>();
        // Seeded with the stars lit before the first step, so an expected list begins with the old
        // level: a run from 3 to 5 gives 3, 4, 5.
        var stars = new List<int> { StarsLit(popUp) };
        float highest = Fill(popUp);
        for (int frame = 0; frame < 45 * 30 && Running(popUp); frame++)
        {
            Stage.Step();
            string text = Shown(popUp, NpcFavorUpLayout.Level);
            // An empty text is skipped and a repeated one is kept once, so a run that sets no
            // level text leaves the list empty.
            if (text.Length > 0 && (texts.Count == 0 || texts[^1] != text)) texts.Add(text);
            if (StarsLit(popUp) != stars[^1]) stars.Add(StarsLit(popUp));
            highest = Math.Max(highest, Fill(popUp));
        }
        return new Run(texts, stars, highest, counter.Count);
    }

    /// <summary>
    /// Columns are old level, points and requirement, then new points, requirement and level, then
    /// start and end fill, stars and level texts. Both fills divide by the new requirement and end
    /// on whole hundredths: 40 / 80 is 0.5, and 10 / 80 = 0.125 is expected as 0.12.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, float, float, int[], int[]> BarRuns => new()
    {
        // Inside one level: 20 % to 60 %, no star, the level text left as it was.
        { 3, 10, 50, 30, 50, 3, 0.2f, 0.6f, new[] { 3 }, new int[0] },
        // Across two levels: the old 40 read against the new 80, full twice, stars 4 and 5, ending at 12 %.
        { 3, 40, 50, 10, 80, 5, 0.5f, 0.12f, new[] { 3, 4, 5 }, new[] { 4, 5 } },
        // No requirement: both fractions 0, whole levels only.
        { 2, 25, 50, 7, 0, 4, 0f, 0f, new[] { 2, 3, 4 }, new[] { 3, 4 } },
    };

    [Theory]
    [MemberData(nameof(BarRuns))]
    public void The_bar_runs_from_the_old_favour_to_the_new_a_hundredth_of_a_level_per_fixed_step(
        int oldLevel, int oldExp, int oldUp, int exp, int up, int level, float startFill, float endFill, int[] stars, int[] texts)
    {
        var popUp = Open();
        var npc = Npc(Aurelien, oldLevel, oldExp, oldUp);
        Up(popUp).Add_Exp_Bar(exp, up, level, npc);
        Up(popUp).Exp_Play(12);

        // Read before any stage step: the two calls alone must have put the bar and the stars at
        // the old favour.
        Assert.Equal(startFill, Fill(popUp), 3);
        Assert.Equal(oldLevel, StarsLit(popUp));
        var run = PlayToEnd(popUp);

        Assert.Equal(endFill, Fill(popUp), 3);
        Assert.Equal(stars, run.Stars);
        Assert.Equal(texts.Select(l => LevelText(Aurelien, l)), run.Texts);
        // The fill is sampled once per stage step, so a reading just short of full is accepted as
        // a full bar.
        if (level > oldLevel) Assert.True(run.HighestFill >= 0.98f);
        // 0.1 s (five fixed steps) before the first, then one per hundredth.
        int hundredths = (int)Math.Round((endFill - startFill + level - oldLevel) * 100);
        // In the second row (0.12 - 0.5 + 5 - 3) * 100 is 162, so 166 to 170 fixed steps pass; the
        // range leaves some play around the five steps of waiting.
        Assert.InRange(run.Steps, hundredths + 4, hundredths + 8);
        Assert.Equal("To the next level: " + (up - exp), Shown(popUp, NpcFavorUpLayout.Exp));
        Assert.True(NpcFavorUpLayout.Exp.Find(popUp).ActiveSelf);
        Assert.Equal("Favour +12", Shown(popUp, NpcFavorUpLayout.Gain));
        Assert.Equal(npc.npc_true_name, Shown(popUp, NpcFavorUpLayout.Name));
    }

    [Fact]
    public void A_new_level_above_9_shows_the_top_text_and_a_loss_shows_its_size()
    {
        var popUp = Open();
        // The gain is given before the change here, and its sign is dropped in the text: -15 reads
        // as +15.
        Up(popUp).Exp_Play(-15);
        Up(popUp).Add_Exp_Bar(0, 0, 10, Npc(Aurelien, 9, 90, 100));
        PlayToEnd(popUp);

        Assert.Equal("Favour is at its peak", Shown(popUp, NpcFavorUpLayout.Exp));
        Assert.Equal("Favour +15", Shown(popUp, NpcFavorUpLayout.Gain));
        Assert.Equal(10, StarsLit(popUp));
        Assert.Equal(LevelText(Aurelien, 10), Shown(popUp, NpcFavorUpLayout.Level));
    }

    [Fact]
    public void The_record_changes_at_once_and_the_gain_may_come_before_or_after_the_change()
    {
        var first = Open();
        // Both pop-ups get the same numbers in opposite call order, on different NPCs because each
        // change writes to its record.
        var second = Open();
        var a = Npc(Aurelien, 3, 40, 50);
        var b = Npc(Other, 3, 40, 50);

        Up(first).Add_Exp_Bar(10, 80, 5, a);
        // No step has been played yet: the record already holds the new values while the bar has
        // still to catch up.
        Assert.Equal((5, 10, 80), (a.Npc_Favor, a.curr_exp, a.upexp));
        Up(first).Exp_Play(50);
        Up(second).Exp_Play(50);
        Up(second).Add_Exp_Bar(10, 80, 5, b);
        // Stepping the stage moves both pop-ups, so playing the first to its end also plays the
        // second, whose run has the same length.
        PlayToEnd(first);

        foreach (var text in new[] { NpcFavorUpLayout.Exp, NpcFavorUpLayout.Gain })
            Assert.Equal(Shown(first, text), Shown(second, text));
        Assert.Equal((Fill(first), StarsLit(first)), (Fill(second), StarsLit(second)));
    }

    [Fact]
    public void A_tap_skips_the_run_and_after_the_confirm_returns_a_tap_closes_once()
    {
        int favour = 0, talk = 0;
        Action heard = () => talk++;
        EventDispatch.Instance.AddEvent(TalkWord.TalkWordEvent, heard);
        var popUp = Open();
        Assert.False(TalkWord.isPopUP);
        Up(popUp).EventFavor += () => favour++;
        Up(popUp).Add_Exp_Bar(10, 80, 5, Npc(Aurelien, 3, 40, 50));
        Up(popUp).Exp_Play(50);
        // Ten steps put the bar well inside its run, so the tap meets a moving bar and must skip
        // it, not close the pop-up.
        Stage.Step(10);

        TestInput.Tap(NpcFavorUpLayout.Close.Get(popUp));
        Stage.Step();
        // The skip lands on the final state, 10 / 80 cut to 0.12 with five stars. The comparer is
        // needed because a float fill may not match exactly.
        Assert.Equal((0.12f, 5), (Fill(popUp), StarsLit(popUp)), new FillAndStars());
        Assert.Equal(LevelText(Aurelien, 5), Shown(popUp, NpcFavorUpLayout.Level));
        Assert.False(ConfirmShown(popUp));
        // Hidden after 0.9 s and back after a further 0.15 s brackets the return of the confirm at
        // about one second after the skip.
        Stage.StepSeconds(0.9);
        Assert.False(ConfirmShown(popUp));
        Assert.Equal(0, favour);
        Stage.StepSeconds(0.15);
        Assert.True(ConfirmShown(popUp));
        Assert.False(TalkWord.isPopUP);

        TestInput.Tap(FavourPopUp.Over(NpcFavorUpLayout.Confirm.Get(popUp).SceneObject));
        Stage.Step();
        // One closing tap raises EventFavor once and the talk event once, and sets isPopUP, which
        // was false until then.
        Assert.Equal((1, 1, true), (favour, talk, TalkWord.isPopUP));
        Assert.True(popUp.IsDestroyed);
        Assert.Empty(Host.ChildrenList);
        // The handler was added to the shared dispatcher, which outlives this pop-up, so it is
        // taken off again.
        EventDispatch.Instance.RemoveEvent(TalkWord.TalkWordEvent, heard);
    }

    [Fact]
    public void The_back_key_acts_on_the_exit_skipping_first_then_closing()
    {
        Resources.Load<Template>(AndroidBackButtonController.TemplatePath)!.Instantiate();
        // As a window over the hub leaves it, so the back key goes to the last back-key button.
        AndroidBackButtonController.levelMask = AndroidBackButtonController.PanelLevel;
        int favour = 0;
        var popUp = Open();
        Up(popUp).EventFavor += () => favour++;
        Up(popUp).Add_Exp_Bar(30, 50, 3, Npc(Aurelien, 3, 10, 50));
        Stage.Step(10);

        // The first press ends the run at 30 / 50 = 0.6 without raising EventFavor. The second
        // follows one step later and closes, without waiting for the confirm to return.
        TestInput.PressBack();
        Stage.Step();
        Assert.Equal(0.6f, Fill(popUp), 3);
        Assert.Equal(0, favour);
        TestInput.PressBack();
        Stage.Step();

        Assert.Equal(1, favour);
        Assert.True(popUp.IsDestroyed);
    }

    [Theory]
    [InlineData(NpcFavorUpLayout.Template)]
    [InlineData(NpcFavorUpLayout.NewTemplate)]
    public void A_first_meeting_fills_the_bar_once_and_lights_the_first_star(string template)
    {
        var popUp = Open(template);
        var npc = Npc(Aurelien, 0, 0, 10);
        Up(popUp).Add_Exp_First(npc);

        // Add_Exp_First takes no numbers: it moves the record itself from level 0 to level 1 with
        // 0 of 30, before the bar has moved.
        Assert.Equal((1, 0, 30), (npc.Npc_Favor, npc.curr_exp, npc.upexp));
        Assert.True(npc.IsFirst);
        var run = PlayToEnd(popUp);

        Assert.Equal([0, 1], run.Stars);
        Assert.True(run.HighestFill >= 0.98f);
        Assert.Equal(npc.npc_true_name, Shown(popUp, NpcFavorUpLayout.Name));
        Assert.Equal(("", "", ""), (Shown(popUp, NpcFavorUpLayout.Exp), Shown(popUp, NpcFavorUpLayout.Level), Shown(popUp, NpcFavorUpLayout.Gain)));
        // Checked again after the run, because playing the bar must not change the record a second
        // time.
        Assert.Equal((1, 0, 30), (npc.Npc_Favor, npc.curr_exp, npc.upexp));
    }

    /// <summary>
    /// Columns are the current ball, the scene and the expected template. A Chinese ball counts
    /// only in the dance scene; without a ball the two Chinese scenes ask for the Chinese template,
    /// and the main scene gets the plain one.
    /// </summary>
    public static TheoryData<string?, string, string> PrestigeScenes => new()
    {
        { Dance.rChineseType, ScenceName.SNdance, PrestigeUpLayout.ChineseTemplate },
        { Dance.rPartyType, ScenceName.SNdance, PrestigeUpLayout.Template },
        { Dance.rChineseType, ScenceName.SNmain, PrestigeUpLayout.Template },
        { null, ScenceName.SNEnterChinese, PrestigeUpLayout.ChineseTemplate },
        { null, ScenceName.SNChinese, PrestigeUpLayout.ChineseTemplate },
        { null, ScenceName.SNmain, PrestigeUpLayout.Template },
    };

    [Theory]
    [MemberData(nameof(PrestigeScenes))]
    public void An_npc_at_the_top_level_hands_over_to_the_prestige_pop_up_at_once(string? ball, string scene, string prestige)
    {
        // The scene gets an empty loader, since only its name matters to the choice of template.
        Scenes.Register(scene, () => { });
        Scenes.Load(scene);
        Stage.Step();
        DanceLogic.Instance.CurrDance = ball is null ? null : DanceType.Create(ball, ball == Dance.rChineseType ? "3005001" : "3001001");
        int favour = 0;
        var popUp = Open();
        Up(popUp).EventFavor += () => favour++;

        // Old and new level are both 10, so there is no bar to run and the hand-over is expected
        // within these calls, before any step.
        Up(popUp).Add_Exp_Bar(20, 0, 10, Npc(Aurelien, 10, 10, 0));
        Up(popUp).Exp_Play(5);

        var made = Up(popUp).prestigeObj!;
        // A made object is named after the last part of its template path with "(Clone)" added,
        // which tells the two templates apart.
        Assert.Equal(prestige.Split('/')[^1] + "(Clone)", made.Name);
        Assert.Same(Host, made.Parent);
        Assert.Equal(new System.Numerics.Vector3(-4000, 0, 0), made.Transform.AnchoredPosition3D);
        Stage.Step(3);
        Assert.True(popUp.IsDestroyed);
        // Handing over destroys the favour pop-up without raising EventFavor, unlike a close by
        // tap or back key.
        Assert.Equal(0, favour);
        // Answered with the prestige she holds, the prestige pop-up closes unseen and lets the dialogue go on.
        var user = Gala.Client.Net.UserPlayer.Instance;
        made.GetComponent<PrestigeUp>()!.GetPrestigeBack($"{{\"data\":{{\"level\":{user.PrestigeLv},\"exp\":{user.PrestigeExp}}}}}", 0);
        Stage.Step();
        Assert.True(made.IsDestroyed);
        Assert.True(TalkWord.isPopUP);
        // There is no server here: only the pop-up's own request fails to go out.
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning && !e.Message.StartsWith(Game.Sockets.HttpTcpPort.Get_Prestige_Info, StringComparison.Ordinal));
    }

    [Fact]
    public void An_npc_without_level_texts_shows_none_and_a_pop_up_without_a_picture_still_runs()
    {
        var popUp = Open();
        EngineObject.DestroyImmediate(NpcFavorUpLayout.Picture.Find(popUp));
        // Built by hand and not taken from the manager, with the numbers of the second bar run, so
        // the same stars and the same 0.12 are expected.
        var stranger = new NpcModle { npc_id = "4999999", npc_true_name = "Stranger", npc_pic = "4999999" };
        (stranger.Npc_Favor, stranger.curr_exp, stranger.upexp) = (3, 40, 50);
        Up(popUp).Add_Exp_Bar(10, 80, 5, stranger);

        var run = PlayToEnd(popUp);

        Assert.Empty(run.Texts);
        Assert.Equal([3, 4, 5], run.Stars);
        Assert.Equal(0.12f, Fill(popUp), 3);
        Assert.Equal("Stranger", Shown(popUp, NpcFavorUpLayout.Name));
    }

    private sealed class FillAndStars : IEqualityComparer<(float, int)>
    {
        /// <summary>
        /// Fills less than 0.001 apart count as equal; the stars must match exactly.
        /// </summary>
        public bool Equals((float, int) x, (float, int) y) => Math.Abs(x.Item1 - y.Item1) < 1e-3 && x.Item2 == y.Item2;
        /// <summary>
        /// Hashes the stars alone, because two fills that count as equal may differ in their bits
        /// and would hash differently.
        /// </summary>
        public int GetHashCode((float, int) obj) => obj.Item2;
    }

    /// <summary>
    /// Counts the engine's fixed updates, which need not match the number of stage steps.
    /// </summary>
    private sealed class FixedSteps : Behaviour
    {
        public int Count;
        protected override void FixedUpdate() => Count++;
    }
}
