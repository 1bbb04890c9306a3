/*
 * Opens the development scenes by name and works their buttons, keys and fields as a developer
 * would. Most tests go through Open, which registers the scenes, loads one and returns its root.
 * The outcome is read from logged messages or from components in the scene. Registration depends
 * on the build mode, which the first test switches to show that the scenes are then absent.
 */
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation.Devtools;

/// <summary>The shipped development scenes, opened and tapped through the engine's raycast.</summary>
public sealed class DevScenesTests : ShippedWorld
{
    /// <summary>
    /// Registration must come first, because loading an unregistered scene throws. The root is
    /// looked up by its template name plus the "(Clone)" suffix of an instance.
    /// </summary>
    private SceneObject Open(string scene, string root)
    {
        Assert.True(DevScenes.Register());
        Scenes.Load(scene);
        Stage.Step(2);
        return SceneObject.Find(root + "(Clone)")!;
    }

    private string[] SdkLog() => Logged.Select(e => e.Message).Where(m => m.StartsWith("kvLog:", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_build_for_players_has_no_test_scenes()
    {
        // The mode is set before Register, which then returns false and leaves the scene name
        // unknown to Scenes.Load.
        GameApkVersion.EMode = eSeverMode.morvane;
        Assert.False(DevScenes.Register());
        Assert.Throws<ArgumentException>(() => Scenes.Load(DevScenes.SdkTest));
    }

    [Fact]
    public void Every_sdk_button_answers_through_the_facade_without_an_error()
    {
        var scene = Open(DevScenes.SdkTest, "SdkTest");
        var buttons = SdkTestLayout.Buttons.Find(scene);
        // Visibility is checked just before each tap, so a button hidden by an earlier tap is
        // skipped.
        for (int i = 0; i < buttons.ChildCount; i++)
            if (buttons.GetChild(i).ActiveInHierarchy) TestInput.Tap(buttons.GetChild(i));
        // A further second of stage time lets answers that do not come within the tap itself reach
        // the log.
        Stage.StepSeconds(1);

        var log = SdkLog();
        // The Chinese lines report that SDK initialisation failed and that the pay and share calls
        // returned False. These failures are expected here and must be logged below error level.
        Assert.Contains("kvLog:CheckSdkInit: -1", log);
        Assert.Contains("kvLog:SDK初始化失败，请检查您的网络", log);
        Assert.Contains("kvLog:游戏调用Pay结果False", log);
        Assert.Contains("kvLog:游戏调用ShareWithFb结果False", log);
        Assert.Contains("kvLog:save data", log);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_arrow_key_rolls_the_ball_onto_a_pick_up_and_the_counter_counts_it()
    {
        var scene = Open(DevScenes.SdkTest, "SdkTest");
        var ball = scene.FindChild("Board/Ball")!.GetComponent<PlayerController>()!;
        var count = scene.FindChild("Texts/Count")!.GetComponent<Text>()!;
        Assert.Equal("Count: 0", count.Content);

        // The key stays down while the stage runs, so the ball keeps moving until it meets a
        // pick-up or the limit of 450 is reached.
        Gala.Engine.InputFeed.KeyDown(Key.RightArrow);
        Assert.True(Stage.RunUntil(() => ball.count == 1, 45 * 10));
        Gala.Engine.InputFeed.KeyUp(Key.RightArrow);

        Assert.Equal("Count: 1", count.Content);
        Assert.False(scene.FindChild("Board/PickUp0")!.Active);
    }

    [Fact]
    public void The_dialogue_tool_plays_the_typed_tree_on_the_dialogue_player_of_the_scene()
    {
        var scene = Open(DevScenes.DialogTool, "DialogTool");
        var player = new SceneObject("Dialogs").AddComponent<PartyTaskDialog>();
        // The player starts hidden, so finding it active later proves that the Play button showed
        // it.
        player.SceneObject.SetActive(false);
        Stage.Step();

        // The field is tapped first so that it has the focus when the text is typed.
        TestInput.Tap(scene.FindChild("Panel/Field")!);
        TestInput.Type("DT1");
        TestInput.Tap(scene.FindChild("Panel/Play")!);

        Assert.True(player.SceneObject.Active);
        Assert.Equal("DT1", player.TreeId);
    }

    // Their player is past the level of the hub's one-time poster tip, which she put away long ago: a tap on the
    // hub meets the task screens, not the tip's veil.
    [Theory]
    [InlineData(TaskShow.Offer)]
    [InlineData(TaskShow.Detail)]
    [InlineData(TaskShow.Talk)]
    [InlineData(TaskShow.Finish)]
    public void The_task_scenes_show_their_screens_with_no_poster_tip_over_them(string scene)
    {
        Assert.True(DevScenes.Register());
        Scenes.Load(scene);
        Stage.Step(30);

        var hub = SceneObject.Find(ScenceName.SNmain)!;
        // The path of the topmost object includes its parents, so a hit on any child of the tip
        // would be noticed as well.
        var top = UiRaycast.TopObjectAt(TestInput.ScreenPointOf(hub));
        Assert.NotNull(top);
        Assert.DoesNotContain(Tip, top.Path, StringComparison.Ordinal);
        // The accept talk is drawn above it, but the tip would be waiting under the talk's end.
        Assert.False(SceneObject.Find(Tip).IsAlive());
    }

    private const string Tip = "DanceTip(Clone)";
}
