/*
 * Exercises the persistent UI root, which outlives scene loads together with its windows, keeps
 * the dressed doll, toggles the background canvases, mutes the music and can be replaced after an
 * exit. PlaceRoot supplies the root, while Open goes through the static UIViewWindows, whose
 * levels have to belong to the current root. Several tests step the stage after a load or a
 * destroy before they check which objects are left.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class GameObjectDontTests : UiClientTest
{
    private static SceneObject Open(string path, int key, IWindowsLayer level) =>
        UIViewWindows.ShowWindows(path, Vector3.Zero, key, level)!;

    /// <summary>
    /// Camera and player are children of the doll, so whatever keeps or destroys the top object
    /// does the same to the two objects PartyPlayerDont refers to.
    /// </summary>
    private static SceneObject MakeDoll()
    {
        var doll = new SceneObject("UI_Root");
        var dont = doll.AddComponent<PartyPlayerDont>();
        var camera = new SceneObject("Camera", doll.Transform).AddComponent<Camera>();
        dont.mCamera = camera;
        dont.mPlayerGame = new SceneObject("Player", doll.Transform).Transform;
        return doll;
    }

    [Fact]
    public void The_root_survives_scene_changes_with_its_windows_and_levels()
    {
        WriteWindow("Prefab/Test/A", "A");
        WriteWindow("Prefab/Test/Tip", "Tip");
        RegisterScenes("GameMain", "GameCloth");
        var root = PlaceRoot();
        var window = Open("Prefab/Test/A", 1, IWindowsLayer.WinLevel1);
        var tip = Open("Prefab/Test/Tip", 50001, IWindowsLayer.WinTip);

        Scenes.Load("GameMain");
        Stage.Step();
        Scenes.Load("GameCloth");
        Stage.Step();

        Assert.True(root.IsAlive());
        Assert.Same(root, GameObjectDont.GDInstance);
        Assert.True(window.IsAlive() && window.ActiveSelf);
        Assert.True(tip.IsAlive() && tip.ActiveSelf);
        // The same path and key 1 must return the window already open, which shows that the window
        // stack still tracks it after two scene loads. The new key 50002 below makes a second tip
        // instead, and that one has to land under this root's tip level.
        Assert.Same(window, Open("Prefab/Test/A", 1, IWindowsLayer.WinLevel1));
        var next = Open("Prefab/Test/Tip", 50002, IWindowsLayer.WinTip);
        Assert.Same(Tips(root), next.Parent);
    }

    [Fact]
    public void A_window_under_a_scene_object_goes_with_its_scene_and_comes_back_new()
    {
        WriteWindow("Prefab/Test/A", "A");
        RegisterScenes("GameMain", "GameFriend");
        PlaceRoot();
        // This parent is an ordinary scene object, so the load destroys it and the window under
        // it. Path and key 10012 are then reused on purpose: a stale entry for the dead window
        // would come back instead of a new one under newPanel.
        var panel = new SceneObject("ScenePanel");
        var first = UIViewWindows.ShowWindows("Prefab/Test/A", Vector3.Zero, 10012, IWindowsLayer.WinLevel1, panel.Transform)!;

        Scenes.Load("GameFriend");
        var newPanel = new SceneObject("ScenePanel");
        var again = UIViewWindows.ShowWindows("Prefab/Test/A", Vector3.Zero, 10012, IWindowsLayer.WinLevel1, newPanel.Transform)!;

        Assert.False(first.IsAlive());
        Assert.Same(newPanel, again.Parent);
    }

    [Fact]
    public void The_dressed_doll_is_kept_across_scenes_and_draws_on_its_own_layers()
    {
        RegisterScenes("GameDebut", "GameMain");
        var root = PlaceRoot();
        var doll = MakeDoll();

        // The doll has to be handed over before the load, as a plain object goes with the scene it
        // was made in.
        root.PartModleDontDestroy(doll);
        Scenes.Load("GameDebut");

        Assert.True(doll.IsAlive());
        Assert.Same(doll, root.NHDontObjectPlayer);
        Assert.Same(doll.GetComponent<PartyPlayerDont>(), root.PlayerDont);
        Assert.Equal(PartyPlayerDont.DollCullingMask, root.PlayerDont!.mCamera!.CullingMask);

        root.PartModleOnDestroy();
        // Gives the destruction a frame to complete before the doll's liveness is checked.
        Stage.Step();
        Assert.False(doll.IsAlive());
        Assert.Null(root.NHDontObjectPlayer);
    }

    [Fact]
    public void A_new_root_after_logging_out_hands_its_own_layers_to_the_window_stack()
    {
        WriteWindow("Prefab/Test/A", "A");
        var old = PlaceRoot();
        Open("Prefab/Test/A", 1, IWindowsLayer.WinLevel1);
        // The old root exits and a frame passes before the new one is placed. Key 1 is used again
        // afterwards, so the test fails if the stack returns the old window or still holds the
        // levels of the old root.
        old.DestroyExit();
        Stage.Step();

        var fresh = PlaceRoot();
        var window = Open("Prefab/Test/A", 1, IWindowsLayer.WinLevel1);
        var tip = Open("Prefab/Test/A", 2, IWindowsLayer.WinTip);

        Assert.Same(Level(fresh, 1).SceneObject, window.Parent);
        Assert.Same(Tips(fresh), tip.Parent);
        Assert.Same(fresh, GameObjectDont.GDInstance);
    }

    [Theory]
    [InlineData("GameCloth", true, true)]
    [InlineData("GameDance", true, true)]
    [InlineData("GameMain", true, false)]
    [InlineData("GameCloth", false, false)]
    public void The_background_canvases_show_only_when_asked_in_the_dressing_and_dance_scenes(string scene, bool asked, bool shown)
    {
        RegisterScenes(scene);
        var root = PlaceRoot();
        Scenes.Load(scene);
        // Hides both canvases first, so a row that expects them shown can pass only through the
        // next call. GameMain fails on the scene although asked, and the last GameCloth row fails
        // on the request.
        root.BackgbCanvasState(false);

        root.BackgbCanvasState(asked);

        Assert.Equal(shown, PersistentRootLayout.CanvasTop.Find(root.SceneObject).ActiveSelf);
        Assert.Equal(shown, PersistentRootLayout.CanvasButtom.Find(root.SceneObject).ActiveSelf);
    }

    [Fact]
    public void Mute_switches_the_first_music_player_and_does_nothing_without_one()
    {
        var root = PlaceRoot();
        // No ISoundMusic has been made at this point, so this call passes by not throwing.
        root.Mute(true);

        var source = new SceneObject("ISoundMusic").AddComponent<AudioSource>();
        root.Mute(true);
        Assert.True(source.Mute);
        root.Mute(false);
        Assert.False(source.Mute);
    }
}
