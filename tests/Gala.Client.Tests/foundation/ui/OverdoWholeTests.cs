/*
 * Checks the loading scene that stands between two scenes: its row of flowers filling up, its
 * tips, its background and what it does with objects that outlive the change. Most tests write the
 * tips, call ChangeTo to enter the loading scene, read what it shows, and call RunToTarget to let
 * the load finish. The slow load is tested apart from the scenes by stepping the filling routine
 * by hand with a made-up progress.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class OverdoWholeTests : LoadingSceneTest
{
    private const string Target = "Target";

    /// <summary>
    /// Both targets are registered up front, because the tests change to an ordinary scene and to
    /// the main scene, which treats the kept doll differently.
    /// </summary>
    public OverdoWholeTests() => RegisterScenes(Target, ScenceName.SNmain);

    [Fact]
    public void A_load_ready_at_once_still_fills_the_row_one_percent_a_frame_and_ends_full()
    {
        WriteTips("Only tip");
        ChangeTo(Target);
        var flowers = Controller().ImgFlowerLoad;
        var alphas = new List<float[]>();
        // Samples every flower's alpha late in each frame, and only while the loading scene is
        // active, so the last sample is the row as it stood just before the target took over.
        Stage.Hook(FramePhase.Late, () =>
        {
            if (Scenes.Active == ScenceName.SNoverdo) alphas.Add(flowers.Select(f => f.Color.A).ToArray());
        });
        int frames = RunToTarget(Target);

        // One percent a frame needs about a hundred frames even though the load is ready at once;
        // the few extra leave room for the scene changes themselves.
        Assert.InRange(frames, 100, 103);
        var last = alphas[^1];
        Assert.All(last, a => Assert.Equal(1f, a, 3));
        // Twenty-one percent: the first flower full, the second just begun.
        var at21 = alphas.First(a => a[1] > 0.3f && a[1] < 0.4f);
        Assert.Equal(1f, at21[0], 3);
        Assert.Equal(0.335f, at21[1], 3);
    }

    [Fact]
    public void A_slow_load_fills_a_percent_a_frame_and_logs_one_line_per_flower()
    {
        var controller = new SceneObject("Row").AddComponent<OverdoWhole>();
        var lines = new List<string>();
        // Four blanks in a row mark the flower lines, which keeps other log messages out of the
        // list.
        Log.Received += e => { if (e.Message.Contains("    ", StringComparison.Ordinal)) lines.Add(e.Message); };
        int percent = 0;
        // The routine reads progress through this closure, so raising percent between two MoveNext
        // calls is seen on its next step.
        var filling = controller.FillWhileLoading(() => percent / 100f);
        int frames = 0;
        // The load creeps up a percent every other frame, as a real background load may, to 0.9.
        while (filling.MoveNext())
        {
            frames++;
            if (frames % 2 == 0 && percent < 90) percent++;
        }

        // The rest of the row fills once the load holds at 0.9.
        Assert.Equal(89, controller.Shown);
        // A percent every other frame takes 180 frames to reach 90, which is why the upper bound
        // is well above the hundred of an instant load.
        Assert.InRange(frames, 90, 200);
        // Fraction and flower, four blanks apart, once as each flower begins.
        Assert.Equal(["0", "1", "2", "3", "4"], lines.Select(l => l.Split("    ")[1]));
        Assert.StartsWith("0.05", lines[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(ScenceName.SNmain, false)]
    [InlineData(Target, true)]
    public void The_kept_doll_is_destroyed_on_the_way_to_the_main_scene_and_hidden_otherwise(string next, bool kept)
    {
        WriteTips("Only tip");
        var root = PlaceRoot();
        var doll = new SceneObject("Doll");
        root.PartModleDontDestroy(doll);

        ChangeTo(next);
        RunToTarget(next);

        // On the way to the main scene the doll and its holder both go; otherwise both live on and
        // the doll is only switched off.
        Assert.Equal(kept, doll.IsAlive());
        Assert.Equal(kept, root.NHDontObjectPlayer.IsAlive());
        if (kept) Assert.False(doll.ActiveSelf);
    }

    [Fact]
    public void Tips_are_drawn_from_every_non_empty_line_without_their_carriage_returns()
    {
        WriteTips("First tip\r\n\r\nLast tip\r\n");
        var seen = new HashSet<string>();
        // A draw may repeat a tip, so up to sixteen loads are tried, stopping once two different
        // ones were seen. A blank line shown as a tip, or a carriage return left on one, would
        // make the sets differ.
        for (int i = 0; i < 16 && seen.Count < 2; i++)
        {
            ChangeTo(Target);
            seen.Add(TipShown());
            RunToTarget(Target);
        }
        Assert.Equal(new HashSet<string> { "First tip", "Last tip" }, seen);
    }

    [Fact]
    public void Entering_the_loading_scene_puts_the_pumps_camera_back_at_its_stored_place()
    {
        var pump = new SceneObject("Pump").AddComponent<Gala.Client.Net.HttpLoop>();
        // The camera rides on the pump, which outlives the scene change.
        pump.mCamera = new SceneObject("Camera", pump.Transform).Transform;
        // Set away from the camera's own position, so the check fails unless entering the scene
        // really moves it.
        pump.vCamera = new System.Numerics.Vector3(3, 4, -10);

        ChangeTo(Target);

        Assert.Equal(pump.vCamera, pump.mCamera.LocalPosition);
    }

    [Fact]
    public void Without_tips_the_change_still_completes()
    {
        ChangeTo(Target);
        Assert.Equal("", TipShown());
        RunToTarget(Target);
    }

    [Fact]
    public void The_background_chosen_is_used_once_and_then_the_scene_keeps_its_own()
    {
        WriteTips("Only tip");
        LoadingBackground.Instance.Count = 3;
        ChangeTo(Target);
        var raw = LoadingSceneLayout.Background.Get(SceneObject.Find(ScenceName.SNoverdo)!);
        Assert.Equal("bg_c", raw.Texture?.Name);
        // Using the choice sets it back to 0, so the second change below finds none and the scene
        // keeps its empty texture.
        Assert.Equal(0, LoadingBackground.Instance.Count);
        RunToTarget(Target);

        ChangeTo(Target);
        Assert.Null(LoadingSceneLayout.Background.Get(SceneObject.Find(ScenceName.SNoverdo)!).Texture);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_count_outside_the_table_leaves_the_background_and_resets(int count)
    {
        var bg = new SceneObject("Bg");
        var raw = bg.AddComponent<RawImage>();
        bg.AddComponent<OverBackground>().SetBackground(count);
        Assert.Null(raw.Texture);
        Assert.Equal(0, LoadingBackground.Instance.Count);
    }
}
