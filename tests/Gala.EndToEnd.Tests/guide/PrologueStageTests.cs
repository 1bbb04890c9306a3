/*
 * Sets a stage, builds the prologue scene and checks what that stage brings up. Each test begins
 * with Open, which logs in, sets the shared stage string and steps the scene; it then reads the
 * scene's objects, the shared talk dialog or the log. NewStep asks the server itself, so it tells
 * what was stored there, not what the client holds.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Cutscene;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The prologue scene started in each stage against the real server: the part the stage names starts and stores
/// its first step, and a stage of no part starts nothing.
/// </summary>
public sealed class PrologueStageTests : ProtocolTest
{
    private SceneObject Scene => SceneObject.Find(GameNewNameLayout.Root)!;

    /// <summary>
    /// The uid and the stage are shared state, set before Build so that the scene finds them as it
    /// starts; the three frames after it let that start run.
    /// </summary>
    private void Open(string stage)
    {
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        SituationSave.situation = stage;
        NewNameScene.Build();
        Stage.Step(3);
    }

    private static bool CutSceneShown() =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk).Any(o => o.ActiveInHierarchy && o.GetComponent<UIWorldofwarWindows>() is not null);

    /// <summary>
    /// A newstep missing from the answer counts as 0, so 0 covers both no step and a stored 0.
    /// </summary>
    private int NewStep() => Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!["newstep"]?.GetValue<int>() ?? 0;

    [Theory]
    [InlineData("")]
    [InlineData(SituationSave.FirstChangeCloth)]
    [InlineData(SituationSave.FirstDance)]
    [InlineData(SituationSave.NoDelegate)]
    public void A_stage_of_no_part_starts_nothing(string stage)
    {
        Open(stage);
        // The extra second gives a late cut-scene, talk or stored step time to show before their
        // absence is checked.
        PumpFor(1);

        Assert.False(CutSceneShown());
        Assert.False(GameNewNameLayout.TalkPlane.Find(Scene).ActiveSelf);
        Assert.Null(PartyTaskDialog.Instance);
        Assert.Equal(0, NewStep());
    }

    [Fact]
    public void A_new_player_gets_the_first_cut_scene_and_its_first_step_stored()
    {
        Open(SituationSave.NewPeople);

        Assert.True(CutSceneShown());
        // The step may reach the server after the cut-scene shows, so it is polled for.
        Assert.True(PumpUntil(() => NewStep() == 1));
        Assert.Null(PartyTaskDialog.Instance);
    }

    [Fact]
    public void With_her_name_known_the_second_cut_scene_plays_over_a_cleared_talk_frame()
    {
        Open(SituationSave.NotConcertChange);

        Assert.True(CutSceneShown());
        Assert.False(GameNewNameLayout.TalkFrame.Find(Scene).ActiveSelf);
        Assert.False(GameNewNameLayout.RightStand.Find(Scene).ActiveSelf);
        PumpFor(1);
        Assert.Equal(0, NewStep());
    }

    [Fact]
    public void Back_from_the_first_dressing_the_third_talk_plays_on_the_shown_talk_plane()
    {
        Open(SituationSave.FinishedChange);

        Assert.False(CutSceneShown());
        Assert.True(GameNewNameLayout.TalkPlane.Find(Scene).ActiveSelf);
        Assert.Equal(PlayDialogTree.ThirdTree, PartyTaskDialog.Instance?.TreeId);
        Assert.Same(GameNewNameLayout.TalkFrame.Find(Scene), GameNewNameLayout.TalkPlane.Get(Scene).talkFrame);
    }

    [Fact]
    public void Without_its_line_the_fading_texts_do_not_start_and_the_failure_is_logged()
    {
        Open("");
        // Held by reference before the renaming, so the last check still reaches the object under
        // its new name.
        var text = GameNewNameLayout.MainText.Find(Scene);
        text.Name = "Elsewhere";

        GameNewNameLayout.TalkPlane.Get(Scene).TextSecondChange();

        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("PlayDialogTree 250 Line error", StringComparison.Ordinal));
        Assert.Null(text.GetComponent<AlphaLess>());
    }
}
