namespace Gala.Engine.Tests.Core;

public sealed class LifecycleTests : StageTest
{
    /// <summary>
    /// A script of actions on one probe on object "P", a child of "Parent". "add" adds the probe, "step" runs a
    /// frame, "off"/"on" switch the object, "poff"/"pon" switch its parent, "disable"/"enable" the probe itself,
    /// "destroy" and "destroyNow" destroy the object at the end of the frame or at once.
    /// </summary>
    public static TheoryData<string, string> Journeys => new()
    {
        { "add", "Awake OnEnable" },
        { "add step", "Awake OnEnable Start Update LateUpdate" },
        { "add step step", "Awake OnEnable Start Update LateUpdate Update LateUpdate" },
        { "add step off step on step",
          "Awake OnEnable Start Update LateUpdate OnDisable OnEnable Update LateUpdate" },
        { "add off on step", "Awake OnEnable OnDisable OnEnable Start Update LateUpdate" },
        { "add step destroy", "Awake OnEnable Start Update LateUpdate" },
        { "add step destroy step step",
          "Awake OnEnable Start Update LateUpdate Update LateUpdate OnDisable OnDestroy" },
        { "add step destroyNow step", "Awake OnEnable Start Update LateUpdate OnDisable OnDestroy" },
        { "add step off destroyNow", "Awake OnEnable Start Update LateUpdate OnDisable OnDestroy" },
        // Awake waits for the object to become active; a probe that never woke gets no OnDestroy either.
        { "off add step", "" },
        { "off add on", "Awake OnEnable" },
        { "off add destroyNow", "" },
        { "poff add step pon step", "Awake OnEnable Start Update LateUpdate" },
        { "poff off add pon step", "" },
        { "poff off add pon on", "Awake OnEnable" },
        { "add step poff step pon", "Awake OnEnable Start Update LateUpdate OnDisable OnEnable" },
        // Start waits while the probe is disabled, but Awake does not.
        { "add disable step enable step", "Awake OnEnable OnDisable OnEnable Start Update LateUpdate" },
        { "off add disable on step enable", "Awake OnEnable" },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Callbacks_follow_the_objects_life(string script, string expected)
    {
        var parent = new SceneObject("Parent");
        var obj = new SceneObject("P", parent.Transform);
        Probe? probe = null;
        foreach (var action in script.Split(' '))
        {
            switch (action)
            {
                case "add": probe = obj.AddComponent<Probe>(); break;
                case "step": Stage.Step(); break;
                case "off": obj.SetActive(false); break;
                case "on": obj.SetActive(true); break;
                case "poff": parent.SetActive(false); break;
                case "pon": parent.SetActive(true); break;
                case "disable": probe!.Enabled = false; break;
                case "enable": probe!.Enabled = true; break;
                case "destroy": EngineObject.Destroy(obj); break;
                case "destroyNow": EngineObject.DestroyImmediate(obj); break;
                default: throw new ArgumentException(action);
            }
        }
        Assert.Equal(expected, string.Join(' ', Journal.Of("P")));
    }

    [Fact]
    public void Start_runs_after_every_object_made_before_the_frame_and_before_any_update()
    {
        var a = new SceneObject("A");
        a.AddComponent<Probe>();
        var b = new SceneObject("B");
        b.AddComponent<Probe>();
        Stage.Step();
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A.Start", "B.Start",
             "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"],
            Journal.Named());
    }

    [Fact]
    public void A_behaviour_added_during_an_update_starts_in_the_next_frame()
    {
        var spawner = new SceneObject("Spawner").AddComponent<Probe>();
        Stage.Step();
        spawner.OnUpdate = () =>
        {
            new SceneObject("Late").AddComponent<Probe>();
            spawner.OnUpdate = null;
        };
        Stage.Step(2);

        Assert.Equal(
            ["Late.Awake@2", "Late.OnEnable@2", "Late.Start@3", "Late.Update@3", "Late.LateUpdate@3"],
            Journal.All.Where(c => c.Who == "Late").Select(c => c.ToString()));
    }

    [Fact]
    public void Destroy_during_an_update_takes_effect_at_the_end_of_the_frame()
    {
        var killer = new SceneObject("Killer").AddComponent<Probe>();
        var parent = new SceneObject("Parent");
        var victim = new SceneObject("Victim", parent.Transform);
        var victimProbe = victim.AddComponent<Probe>();
        Stage.Step();
        Journal.Clear();

        bool aliveRightAfter = false;
        killer.OnUpdate = () =>
        {
            EngineObject.Destroy(victim);
            aliveRightAfter = victim.IsAlive();
            killer.OnUpdate = null;
        };
        Stage.Step();

        Assert.True(aliveRightAfter);
        // The victim still gets this frame's callbacks: nothing is torn down in the middle of a walk.
        Assert.Equal(
            ["Killer.Update", "Victim.Update", "Killer.LateUpdate", "Victim.LateUpdate", "Victim.OnDisable", "Victim.OnDestroy"],
            Journal.Named());
        Assert.False(victim.IsAlive());
        Assert.False(victimProbe.IsAlive());
        Assert.Null(victim.GetComponent<Probe>());
        Assert.Null(SceneObject.Find("Victim"));
        Assert.Null(SceneObject.Find("Parent/Victim"));
        Assert.Equal(0, parent.ChildCount);

        Journal.Clear();
        Stage.Step();
        Assert.Empty(Journal.Of("Victim"));
    }

    [Fact]
    public void DestroyImmediate_during_an_update_tears_down_at_once_and_skips_the_victims_update()
    {
        var killer = new SceneObject("Killer").AddComponent<Probe>();
        var parent = new SceneObject("Parent");
        var victim = new SceneObject("Victim", parent.Transform);
        victim.AddComponent<Probe>();
        Stage.Step();
        Journal.Clear();

        int childCountRightAfter = -1;
        killer.OnUpdate = () =>
        {
            EngineObject.DestroyImmediate(victim);
            childCountRightAfter = parent.ChildCount;
            killer.OnUpdate = null;
        };
        Stage.Step();

        Assert.Equal(0, childCountRightAfter);
        Assert.Equal(["Killer.Update", "Victim.OnDisable", "Victim.OnDestroy", "Killer.LateUpdate"], Journal.Named());
        Assert.False(victim.IsAlive());
    }

    [Fact]
    public void Destroying_a_subtree_disables_every_behaviour_before_destroying_any()
    {
        var top = new SceneObject("Top");
        top.AddComponent<Probe>();
        new SceneObject("Inner", top.Transform).AddComponent<Probe>();
        Journal.Clear();

        EngineObject.DestroyImmediate(top);

        Assert.Equal(["Top.OnDisable", "Inner.OnDisable", "Top.OnDestroy", "Inner.OnDestroy"], Journal.Named());
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        var obj = new SceneObject("Holder");
        var probe = obj.AddComponent<Probe>();
        obj.AddComponent<Marker>();
        Stage.Step();

        EngineObject.Destroy(probe);
        Assert.Same(probe, obj.GetComponent<Probe>());
        Stage.Step();

        Assert.False(probe.IsAlive());
        Assert.True(obj.IsAlive());
        Assert.Null(obj.GetComponent<Probe>());
        Assert.NotNull(obj.GetComponent<Marker>());
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], Journal.Of("Holder").Skip(5));
    }

    [Fact]
    public void A_transform_cannot_be_destroyed_apart_from_its_object()
    {
        var obj = new SceneObject("Holder");
        Assert.Throws<InvalidOperationException>(() => EngineObject.Destroy(obj.Transform));
        Assert.Throws<InvalidOperationException>(() => EngineObject.DestroyImmediate(obj.Transform));
    }
}
