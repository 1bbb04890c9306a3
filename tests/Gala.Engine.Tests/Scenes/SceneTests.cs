// Not Gala.Engine.Tests.Scenes: a namespace of that name would hide the Scenes class from the whole test assembly.
namespace Gala.Engine.Tests;

/// <summary>
/// Two small scenes registered by name are enough to exercise loading here. Each builder adds its
/// name to `_built`, so a test can tell which builders ran, in what order and how often. xUnit
/// creates a new instance for each test, so the list starts empty every time.
/// </summary>
public sealed class SceneTests : StageTest
{
    private readonly List<string> _built = new();

    /// <summary>
    /// The base constructor has already reset the process state and started a stage, so these
    /// registrations land on fresh state. Registering runs no builder; a scene's objects appear
    /// only once it is loaded.
    /// </summary>
    public SceneTests()
    {
        Scenes.Register("Title", () =>
        {
            _built.Add("Title");
            var ui = new SceneObject("TitleUI");
            // The probe sits on the child and not on TitleUI, so the journal shows the teardown of
            // this branch under the name Logo.
            new SceneObject("Logo", ui.Transform).AddComponent<Probe>();
            new SceneObject("TitleMusic").AddComponent<Probe>();
        });
        Scenes.Register("Hub", () =>
        {
            _built.Add("Hub");
            new SceneObject("HubUI").AddComponent<Probe>();
        });
    }

    [Fact]
    public void Loading_between_frames_builds_the_scene_at_once()
    {
        var loaded = new List<string>();
        Scenes.SceneLoaded += loaded.Add;

        Scenes.Load("Title");

        Assert.Equal("Title", Scenes.Active);
        Assert.Equal(["Title"], _built);
        Assert.Equal(["Title"], loaded);
        Assert.NotNull(SceneObject.Find("TitleUI/Logo"));
    }

    [Fact]
    public void A_scene_change_destroys_every_root_except_the_kept_ones()
    {
        Scenes.Load("Title");
        var keeper = new SceneObject("AlwaysHave");
        var kept = new SceneObject("InitMgr", keeper.Transform);
        keeper.AddComponent<Probe>();
        var loose = new SceneObject("Loose");
        Scenes.KeepAcrossScenes(keeper);
        // Keeping a child lifts it to the roots first.
        var sticky = new SceneObject("Sticky", SceneObject.Find("TitleUI")!.Transform);
        Scenes.KeepAcrossScenes(sticky);
        var logo = SceneObject.Find("TitleUI/Logo")!;
        // One whole frame gets the first-frame callbacks out of the way, and clearing the journal
        // then leaves only what the scene change itself causes.
        Stage.Step();
        Journal.Clear();

        Scenes.Load("Hub");

        Assert.False(logo.IsAlive());
        Assert.False(loose.IsAlive());
        Assert.Null(SceneObject.Find("TitleMusic"));
        Assert.True(keeper.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.True(sticky.IsAlive());
        Assert.Null(sticky.Parent);
        // Kept roots stay ahead of the objects the new scene builds. InitMgr is missing because it
        // is a child: it survives through its parent without being kept itself.
        Assert.Equal(["AlwaysHave", "Sticky", "HubUI"], Stage.RootObjects.Select(o => o.Name));
        // The old scene is torn down completely before the new one wakes. AlwaysHave has a probe
        // too, so its absence shows that a kept object is not even disabled and enabled again.
        // Loose has no probe and leaves no entry.
        Assert.Equal(["Logo.OnDisable", "Logo.OnDestroy", "TitleMusic.OnDisable", "TitleMusic.OnDestroy", "HubUI.Awake", "HubUI.OnEnable"],
            Journal.Named());
    }

    [Fact]
    public void A_load_asked_for_inside_a_frame_happens_at_its_end()
    {
        Scenes.Load("Title");
        var music = SceneObject.Find("TitleMusic")!.GetComponent<Probe>()!;
        Stage.Step();
        string? activeRightAfter = null;
        // The callback removes itself, so the load is asked for once. Reading `Active` straight
        // after the call catches a change made too early, in the middle of the frame.
        music.OnUpdate = () => { Scenes.Load("Hub"); activeRightAfter = Scenes.Active; music.OnUpdate = null; };
        Journal.Clear();

        Stage.Step();

        Assert.Equal("Title", activeRightAfter);
        Assert.Equal("Hub", Scenes.Active);
        // The old scene finishes the frame it asked in.
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], Journal.Of("TitleMusic"));
        Assert.NotNull(SceneObject.Find("HubUI"));
    }

    [Fact]
    public void An_asynchronous_load_holds_at_nine_tenths_until_activation_is_allowed()
    {
        Scenes.Load("Title");
        var op = Scenes.LoadAsync("Hub");
        // This has to be set before any frame runs, or the load could activate by itself.
        op.AllowActivation = false;
        int completed = 0;
        op.Completed += _ => completed++;

        // Ten frames is twice the limit that suffices for an allowed load in the next test, so
        // only the withheld activation can be holding it back.
        Stage.Step(10);

        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal(0, completed);
        Assert.Equal("Title", Scenes.Active);
        Assert.NotNull(SceneObject.Find("TitleUI"));

        op.AllowActivation = true;
        Stage.Step();

        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completed);
        Assert.Equal("Hub", Scenes.Active);
        Assert.Null(SceneObject.Find("TitleUI"));
        // Further frames must not raise `Completed` a second time or run the Hub builder again.
        Stage.Step(3);
        Assert.Equal(1, completed);
        Assert.Equal(["Title", "Hub"], _built);
    }

    [Fact]
    public void An_asynchronous_load_that_is_allowed_finishes_within_a_few_frames()
    {
        var op = Scenes.LoadAsync("Hub");
        Assert.Equal(0f, op.Progress);

        Assert.True(Stage.RunUntil(() => op.IsDone, maxFrames: 5));
        Assert.Equal("Hub", Scenes.Active);
    }

    [Fact]
    public void An_unknown_scene_name_is_an_error()
    {
        // Both forms throw at the call itself, the asynchronous one included, and the refused name
        // does not become the active scene.
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
        Assert.Throws<ArgumentException>(() => Scenes.LoadAsync("Nowhere"));
        Assert.Equal("", Scenes.Active);
    }
}
