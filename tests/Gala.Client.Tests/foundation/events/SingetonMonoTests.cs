/*
 * Pins down the life of a SingetonMono instance: absent until Instance is read, then made on an
 * object of its own, and replaced at the next read once that object is destroyed. Made leaves its
 * creation to the base class, while Placed sets m_Instance itself in Awake and calls
 * DestroyInstance from OnDestroy. Destroy and DestroyInstance are followed by a Stage.Step before
 * the outcome is checked; DestroyImmediate is not.
 */
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Events;

public sealed class SingetonMonoTests : ClientTest
{
    public sealed class Made : SingetonMono<Made>
    {
        /// <summary>
        /// Set in Awake, so true shows that Awake had already run when Instance returned.
        /// </summary>
        public bool Awoken { get; private set; }
        protected override void Awake() => Awoken = true;
    }

    /// <summary>A component placed in a scene that claims the instance itself, as the scene's own copy.</summary>
    public sealed class Placed : SingetonMono<Placed>
    {
        protected override void Awake() => m_Instance = this;
        protected override void OnDestroy() => DestroyInstance();
    }

    [Fact]
    public void Before_any_access_there_is_no_instance_and_nothing_is_made()
    {
        Assert.Null(Made.getInstance());
        Assert.Null(SceneObject.Find("New Game Object"));
    }

    [Fact]
    public void The_first_access_makes_an_unnamed_object_carrying_the_started_component()
    {
        var made = Made.Instance;

        Assert.Same(made, Made.GetInstance());
        Assert.Same(made, Made.getInstance());
        Assert.True(made.Awoken);
        Assert.Equal("New Game Object", made.SceneObject.Name);
        Assert.Null(made.SceneObject.Parent);
    }

    [Fact]
    public void After_DestroyInstance_the_old_component_is_still_answered_but_Instance_makes_a_new_one()
    {
        var old = Made.Instance;
        // Taken before the destruction, so that the same object can be checked afterwards.
        var carrier = old.SceneObject;

        Made.DestroyInstance();
        Stage.Step();

        Assert.False(carrier.IsAlive());
        // A non-null answer from getInstance is therefore no proof of a live component; Instance
        // is the access that replaces a dead one.
        Assert.Same(old, Made.getInstance());
        var fresh = Made.Instance;
        Assert.NotSame(old, fresh);
        Assert.NotSame(carrier, fresh.SceneObject);
        Assert.True(fresh.IsAlive());
    }

    [Fact]
    public void DestroyInstance_without_a_live_instance_does_nothing()
    {
        Made.DestroyInstance();
        Stage.Step();

        Assert.Null(Made.getInstance());
    }

    [Fact]
    public void An_instance_whose_object_went_another_way_counts_as_none()
    {
        var old = Made.Instance;
        // DestroyInstance is bypassed here, so Instance has to notice by itself that the stored
        // component is dead.
        EngineObject.DestroyImmediate(old.SceneObject);

        Assert.NotSame(old, Made.Instance);
    }

    [Fact]
    public void A_placed_component_is_found_before_a_new_one_is_made_and_clears_out_with_its_object()
    {
        var scene = new SceneObject("Placed");
        var placed = scene.AddComponent<Placed>();

        // No Stage.Step lies between adding the component and this read, so it must be found at
        // once.
        Assert.Same(placed, Placed.Instance);
        Assert.Null(SceneObject.Find("New Game Object"));

        EngineObject.Destroy(scene);
        Stage.Step();
        Assert.NotSame(placed, Placed.Instance);
    }
}
