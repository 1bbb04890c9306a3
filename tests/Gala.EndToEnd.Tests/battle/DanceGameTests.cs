/*
 * Plays the dance game in the debut scene with fed pointer input and stepped frames, then reads
 * the judged strokes, the finished message and the clearing screen. OpenDance fills static state
 * (DanceSelect, DebutDanceLogic, DanceController.Finished) before it opens the debut, and
 * StartGame adds the settings that bring the game up without tips or a demonstration. Trace and At
 * then act on the running game through its point list, so they need a game that is open. StepUntil
 * waits for what stepped frames bring about, PumpUntil for what a server reply brings. In the
 * results 1 is a right stroke, 2 a wrong one and 0 a section not reached.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Battle;
using Gala.Client.Battle.Dance;
using Gala.Client.Battle.Debut;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The dance game of an NPC dance, from its shipped templates, traced with the pointer as a player traces it.</summary>
public sealed class DanceGameTests : BattleSceneTest
{
    // Dance 4 of the sample world: section 1 (points 1, 3, 5), then section 4 (points 9, 6, 3, 1).
    private const int TwoSections = 4;
    /// <summary>
    /// Filled by the handler OpenDance adds and null until the game ends, so tests wait for it to
    /// be set before they read the outcome.
    /// </summary>
    private DanceGameMessage? _finished;

    /// <summary>
    /// Sets everything before OpenDebut, which builds the scene and runs its first frame, so that
    /// the scene finds the mode, the NPC, the scores and the dance in place.
    /// </summary>
    private void OpenDance(int danceId = TwoSections)
    {
        DanceSelect.PlayDanceGame = true;
        DanceSelect.Dance_ID = danceId;
        DanceController.Finished += m => _finished = m;
        var logic = DebutDanceLogic.Instance;
        logic.NameType = DebutDanceLogic.DanceMode;
        logic.NpcStand = FirstNpc;
        // Each score pair is a nature's word and its score, and the flowers follow in the same
        // order. The two scores give the 4300 the debut shows at its end.
        logic.debutScore = DebutDanceLogic.ReadScores(new JsonObject { ["score"] = new JsonArray(new JsonArray("lovely", 2500), new JsonArray("warm", 1800)), ["flower"] = new JsonArray(2, 1) });
        OpenDebut();
        Stage.Step(2);
    }

    private static DanceController Game => DanceController.Instance!;
    /// <summary>
    /// Point ids count from 1 and the list from 0, so point 9 is DancePoints[8].
    /// </summary>
    private static SceneObject Point(int id) => PointController.Instance!.DancePoints[id - 1].SceneObject;

    /// <summary>Presses on the first point, slides through the others in a few frames each, and lifts.</summary>
    private void Trace(params int[] ids)
    {
        // Holds where the pointer last was: the start of the next slide and, in the end, the place
        // of release.
        var at = TestInput.ScreenPointOf(Point(ids[0]));
        InputFeed.PointerDown(at);
        Stage.Step();
        foreach (int id in ids.Skip(1))
        {
            var to = TestInput.ScreenPointOf(Point(id));
            // Moves by quarters with a frame after each, so the game sees the pointer on its way;
            // at i = 4 it stands exactly on the point. The float divisor matters, as i / 4 would
            // stay 0 until the last move.
            for (int i = 1; i <= 4; i++)
            {
                InputFeed.PointerMove(Vector2.Lerp(at, to, i / 4f));
                Stage.Step();
            }
            at = to;
        }
        InputFeed.PointerUp(at);
        Stage.Step();
    }

    /// <summary>
    /// Steps frames until the condition holds or the stage's clock has moved on by the given
    /// seconds. The condition is asked once more after the loop, so it must bear being evaluated
    /// repeatedly, and one met on the last frame still passes.
    /// </summary>
    private void StepUntil(Func<bool> condition, double seconds)
    {
        double end = Stage.RealSeconds + seconds;
        while (!condition() && Stage.RealSeconds < end) Stage.Step();
        Assert.True(condition(), $"not reached in {seconds} s");
    }

    /// <summary>Goes straight to the game: the player skips animations and has dismissed the tip before the game.</summary>
    private void StartGame(int danceId)
    {
        // Both settings are needed: with passAnim alone the tip before the game still comes up and
        // waits for a tap.
        UserPlayer.Instance.passAnim = 1;
        Settings.SetInt(UserPlayer.Instance.uid + "dance2", 0);
        OpenDance(danceId);
        // The game does not take touch at once after opening, so a stroke must wait for ReadTouch.
        StepUntil(() => Game.ReadTouch, 4);
    }

    private static Vector2 At(int id) => TestInput.ScreenPointOf(Point(id));

    [Fact]
    public void A_point_lights_once_held_for_its_delay_and_leaving_it_for_empty_space_starts_the_hold_again()
    {
        // Dance 11 is section 7 alone: point 9 first, with two delay units of 0.5 s.
        StartGame(11);
        var nine = PointController.Instance!.DancePoints[8];
        // Two delay units of 0.5 s make the 1 s this point has to be held.
        Assert.Equal(1f, nine.PaseTime);
        InputFeed.PointerDown(At(9));
        Stage.StepSeconds(0.6);
        Assert.False(nine.IsOnImage);
        // Halfway between points 9 and 8 lies on neither, so this move counts as leaving the
        // point.
        InputFeed.PointerMove(Vector2.Lerp(At(9), At(8), 0.5f));
        Stage.Step();
        // Back on the point, another 0.6 s makes 1.2 s in all, more than the 1 s needed, so a
        // point still unlit shows that the first hold was dropped. The 0.5 s after that brings the
        // new hold to 1.1 s and lights it.
        InputFeed.PointerMove(At(9));
        Stage.StepSeconds(0.6);
        Assert.False(nine.IsOnImage);
        Stage.StepSeconds(0.5);
        Assert.True(nine.IsOnImage);
        Assert.Equal([9], Game.PointSequence.Select(p => p.ID));

        // Released over the points joined so far: one of three is a wrong stroke, and its points turn red.
        InputFeed.PointerUp(At(9));
        Stage.Step();
        Assert.Equal([2], Game.Message.results);
        // Alpha is set to 1 before comparing, so only the hue counts and not how opaque the mark
        // is on this frame.
        Assert.Equal(DancePoint.ErrorColor, nine.Checkmark!.Color with { A = 1 });
    }

    /// <summary>
    /// With no point joined there is no stroke to judge: the results stay empty and touch stays on,
    /// so the player can start again in the same section.
    /// </summary>
    [Fact]
    public void A_release_over_no_point_judges_nothing_and_hides_the_marker()
    {
        StartGame(11);
        var empty = Vector2.Lerp(At(9), At(8), 0.5f);
        InputFeed.PointerDown(empty);
        Stage.Step(2);
        Assert.True(DanceCanvasLayout.TouchPoint.Find(Game.SceneObject).ActiveSelf);
        InputFeed.PointerUp(empty);
        Stage.Step();
        Assert.Empty(Game.Message.results);
        Assert.False(DanceCanvasLayout.TouchPoint.Find(Game.SceneObject).ActiveSelf);
        Assert.True(Game.ReadTouch);
    }

    [Fact]
    public void Time_running_out_mid_stroke_judges_it_and_the_sections_left_count_0_and_lose()
    {
        // The limit is read from this config variable, so it has to be changed before the game
        // starts.
        Gala.Client.Foundation.Config.ZhLanguage.mDicZhVariable!["dancelittlegame_time"] = "2";
        StartGame(TwoSections);
        Assert.Equal(2f, DanceEffectController.Instance!.RemainingTime);
        InputFeed.PointerDown(At(1));
        Stage.Step();
        // Kept in a variable because the release comes after the game has ended, when the points
        // should no longer be asked for their place.
        var three = At(3);
        InputFeed.PointerMove(three);
        StepUntil(() => _finished is not null, 4);

        // The stroke under way is judged wrong, as 2, and the second section, never begun, is
        // filled in as 0. The time reported is the whole limit of 2 s.
        Assert.Equal([2, 0], _finished!.results);
        Assert.Equal(Status.lose, _finished.stats);
        Assert.Equal(2f, _finished.time, 1);
        InputFeed.PointerUp(three);
    }

    [Fact]
    public void A_dance_missing_from_the_table_ends_the_game_at_once_as_lost_and_the_debut_still_goes_on()
    {
        OpenDance(999);
        StepUntil(() => ClearingController.Instance is not null, 3);
        Assert.Equal(Status.lose, _finished!.stats);
        Assert.Empty(_finished.results);
        var clearing = ClearingController.Instance!;
        // The confirm button appears only some time after the clearing screen does, so the tap has
        // to wait for it.
        StepUntil(() => ClearingLayout.Decide.Get(clearing.SceneObject).SceneObject.ActiveInHierarchy, 3);
        Assert.Equal("+0", ClearingLayout.ScoreText.Get(clearing.SceneObject).Content);
        TestInput.Tap(ClearingLayout.Decide.Get(clearing.SceneObject));
        StepUntil(() => Debut.isEnd, 30);
    }

    [Fact]
    public void A_refused_report_shows_its_prompt_and_the_player_still_confirms()
    {
        // Has to be in place before the game ends, because the clearing screen sends its report
        // when it comes up.
        Server.Faults.Add("dance_little_game", Fault.ResultCode(19003));
        OpenDance(999);
        StepUntil(() => ClearingController.Instance is not null, 3);
        Assert.True(PumpUntil(() => ErrorPrompt() is not null));
        var clearing = ClearingController.Instance!;
        StepUntil(() => ClearingLayout.Decide.Get(clearing.SceneObject).SceneObject.ActiveInHierarchy, 3);
        TestInput.Tap(ClearingLayout.Decide.Get(clearing.SceneObject));
        Assert.False(clearing.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void With_the_first_tip_dismissed_the_demonstration_starts_at_once_and_skipping_animations_never_shows_it()
    {
        // The stored key "dance1" marks the first tip as dismissed, as "dance2" does for the tip
        // before the game.
        Settings.SetInt(UserPlayer.Instance.uid + "dance1", 0);
        OpenDance(TwoSections);
        Assert.Null(Game.Tip);
        Assert.False(Game.ReadTouch);
        Assert.True(ToggleController.Instance!.Toggles[0].IsOn);
        // Only the first section is named, since a name joins the view when its section is drawn
        // and the second has not been reached.
        Assert.Equal(["Bow"], Game.Message.view);
    }

    [Fact]
    public void Skipping_animations_goes_to_the_game_tip_without_a_demonstration()
    {
        UserPlayer.Instance.passAnim = 1;
        OpenDance(TwoSections);
        Assert.NotNull(Game.Tip);
        Assert.Empty(Game.Message.view);
        TestInput.Tap(DanceTipLayout.Show.Get(Game.Tip!));
        // Show closes the tip for this time only. Never is the button that stores the key, as the
        // full run at the end checks.
        Assert.False(Settings.HasKey(UserPlayer.Instance.uid + "dance2"));
        StepUntil(() => Game.ReadTouch, 4);
        Assert.Equal(["Bow"], Game.Message.view);
    }

    [Fact]
    public void Next_moves_the_highlight_along_the_toggles_and_stops_at_the_last()
    {
        StartGame(6);
        var row = ToggleController.Instance!;
        // Writes the row as text, one sign a toggle, so a second highlight left on would show as
        // well as a missing one.
        string States() => string.Concat(row.Toggles.Select(t => t.IsOn ? "H" : "-"));
        row.FirstHighlighted();
        Assert.Equal("H--", States());
        row.Next();
        Assert.Equal("-H-", States());
        row.Next();
        Assert.Equal("--H", States());
        row.Next();
        Assert.Equal("--H", States());
    }

    [Fact]
    public void The_npc_level_sender_reads_the_level_of_its_reply()
    {
        var sender = Sender<NetNpcLevel>();
        int raised = 0;
        // Counts the replies, so that the second wait can ask for more than one and not be met by
        // the first.
        sender.LevelEvent += () => raised++;
        sender.Send(FirstNpc);
        Assert.True(PumpUntil(() => raised > 0));
        Assert.Equal(Gala.Client.Data.Npcs.NpcModleMgr.Instance.GetNpcModle(FirstNpc), sender.m_npc);
        Assert.Equal(1, raised);

        // The level is the reply's own, whatever the favour gained.
        Server.Faults.Add("npc_like_dress", Fault.ResultCode(0, new JsonObject { ["level"] = 7, ["current_exp"] = 3 }));
        sender.Send(FirstNpc);
        Assert.True(PumpUntil(() => raised > 1));
        Assert.Equal(7, sender.Level);
    }

    [Fact]
    public void The_clearing_screen_reports_each_section_and_counts_the_score_up_in_about_three_seconds()
    {
        var logic = DebutDanceLogic.Instance;
        // An alternative picture names no NPC of the table: its favour reports as 0.
        logic.NpcStand = "4100001";
        // The clearing template is shown here without a debut or a game before it, so the test
        // provides the canvas it hangs from.
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var screen = Resources.Load<Template>(DanceController.ClearingTemplate)!.Instantiate(canvas.Transform);
        var message = new DanceGameMessage { results = [1, 2, 0], dance = [1, 2, 3], view = ["A", "B", "C"], time = 12.5f, score = 30 };
        // Hands the message over by method name, so a renamed receiver would fail here and not at
        // compile time.
        screen.SendMessage("Receive", message);
        var clearing = ClearingController.Instance!;

        Assert.Equal("A——B——C", ClearingLayout.OverView.Get(screen).Content);
        var sent = JsonNode.Parse(clearing.Sent)!;
        // The report knows only right or not: 1 stays 1, while the wrong stroke (2) and the
        // section not reached (0) both go out as 0.
        Assert.Equal("[1,0,0]", sent["results_list"]!.ToJsonString());
        Assert.Equal("12.5", (string)sent["time"]!);
        Assert.Equal("0", (string)sent["npc_level"]!);
        // "dt" carries the chosen dance's id, which is 0 because no dance was opened.
        Assert.Equal(0, (int)sent["dt"]!);

        var score = ClearingLayout.ScoreText.Get(screen);
        // The rows take a second each; the count then passes +1 after a tenth of a second, ten a second.
        StepUntil(() => score.Content == "+1", 6);
        double started = Stage.RealSeconds;
        StepUntil(() => ClearingLayout.Decide.Get(screen).SceneObject.ActiveInHierarchy, 6);
        // From +1 to +30 are 29 steps at ten a second, about 2.9 s, and the range leaves 0.3 s
        // either way.
        Assert.InRange(Stage.RealSeconds - started, 2.6, 3.2);
        Assert.Equal("+30", score.Content);
        Assert.Equal(["perfect", "miss", "undone"], ResultController.Instance!.Rows.Select(r => r.Shown));
        // The wait is meant to run out: no error prompt may follow the report.
        Assert.False(PumpUntil(() => ErrorPrompt() is not null, 1));
    }

    [Fact]
    public void After_its_demonstration_a_right_and_a_wrong_stroke_are_judged_and_scored()
    {
        OpenDance();
        Assert.Equal([1, 4], Game.Dance);
        Assert.Equal("30:00", DanceEffectController.Instance!.Clock);
        var tip = Game.Tip!;
        TestInput.Tap(DanceTipLayout.Show.Get(tip));

        // The demonstration draws each section itself, with touch off, then the second tip comes up.
        Assert.False(Game.ReadTouch);
        // Compared with the first tip as an object, because a tip that is merely present could
        // still be the one just tapped.
        StepUntil(() => Game.Tip is not null && Game.Tip != tip, 30);
        Assert.Equal(["Bow", "Sway"], Game.Message.view);
        TestInput.Tap(DanceTipLayout.Never.Get(Game.Tip!));
        Assert.True(Settings.HasKey(UserPlayer.Instance.uid + "dance2"));
        StepUntil(() => Game.ReadTouch, 4);

        Trace(1, 3, 5);
        Assert.Equal([1], Game.Message.results);
        // Three joined points are linked by two lines.
        Assert.Equal(2, DanceLineController.Instance!.GetComponent<RawLine>()!.Vector3Array.Count);
        // Gives the game time to move on to the second section before the next stroke begins.
        Stage.StepSeconds(1.1);

        // Section 4 is 9, 6, 3, 1, so lifting at point 3 leaves the stroke one point short and it
        // is judged wrong.
        Trace(9, 6, 3);
        StepUntil(() => _finished is not null, 3);
        Assert.Equal([1, 2], _finished!.results);
        Assert.Equal(Status.perfect, _finished.stats);
        Assert.Equal(10, _finished.score);
        Assert.True(_finished.time > 0);
        // The controller is gone once the game has finished, so from here on only _finished may be
        // read and not Game.
        Assert.Null(DanceController.Instance);

        // The clearing screen reports the game, is skipped and confirmed, and the debut counts its two natures.
        var clearing = ClearingController.Instance!;
        Assert.Equal("Bow——Sway", ClearingLayout.OverView.Get(clearing.SceneObject).Content);
        var sent = JsonNode.Parse(clearing.Sent)!;
        Assert.Equal("[1,0]", sent["results_list"]!.ToJsonString());
        Assert.Equal(TwoSections, (int)sent["dt"]!);
        Assert.Equal(FirstNpc, (string)sent["npc_id"]!);
        // Jump cuts the row by row showing short; the confirm button still has to be waited for.
        TestInput.Tap(ClearingLayout.Jump.Get(clearing.SceneObject));
        StepUntil(() => ClearingLayout.Decide.Get(clearing.SceneObject).SceneObject.ActiveInHierarchy, 3);
        Assert.Equal(["perfect", "miss"], ResultController.Instance!.Rows.Select(r => r.Shown));
        StepUntil(() => ClearingLayout.ScoreText.Get(clearing.SceneObject).Content == "+10", 3);
        TestInput.Tap(ClearingLayout.Decide.Get(clearing.SceneObject));

        // Confirming clears the chosen dance, so the id cannot carry over into a later debut.
        Assert.Equal(0, DanceSelect.Dance_ID);
        Assert.False(clearing.SceneObject.ActiveInHierarchy);
        StepUntil(() => Debut.isEnd, 30);
        Assert.Equal("4300", GameDebutLayout.Total.Get(Scene).Content);
        TestInput.Tap(GameDebutLayout.Continue.Get(Scene));
        AssertLeftForTheBall();
    }
}
