/*
 * Runs particle effects frame by frame and checks how they emit, age, stop and call back. Effect()
 * configures a component on the shared hidden object and then shows it, which starts the effect
 * unless PlayOnEnable is off. Tests then advance the stage and read the live particles and the
 * count of Stopped calls. Further cases cover simulation space, change over a lifetime, seeding
 * and loading from a template.
 */
using System.Numerics;
using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Effects;

public sealed class ParticleEffectTests : StageTest
{
    private readonly SceneObject _obj = new("Sparkle");

    public ParticleEffectTests()
    {
        // At 40 frames a second a frame lasts 0.025 seconds, so the times used below, such as 0.25
        // and 0.5, are whole numbers of frames.
        Time.TargetFrameRate = 40;
        Stage.Step();
    }

    /// <summary>An effect set up while hidden and then shown, as a template copy is.</summary>
    private ParticleEffect Effect(Action<ParticleEffect> setup)
    {
        // Settings such as Bursts and PlayOnEnable have to be in place before the object is shown,
        // since showing it is what starts the effect.
        _obj.SetActive(false);
        var fx = _obj.AddComponent<ParticleEffect>();
        setup(fx);
        _obj.SetActive(true);
        return fx;
    }

    /// <summary>
    /// Five particles appear at time 0 and live between 0.3 and 0.5 seconds, longer than the 0.2
    /// seconds of emission. This leaves a period when the effect no longer emits but is still
    /// alive.
    /// </summary>
    private ParticleEffect Burst() => Effect(fx =>
    {
        fx.Looping = false;
        fx.Duration = 0.2f;
        fx.EmissionRate = 0;
        fx.Bursts = [new ParticleBurst(0, 5)];
        fx.StartLifetime = new FloatRange(0.3f, 0.5f);
    });

    [Fact]
    public void A_burst_stops_and_calls_back_once_all_particles_died()
    {
        int stopped = 0;
        var fx = Burst();
        fx.Stopped += () => stopped++;

        Stage.Step();
        Assert.Equal(5, fx.ParticleCount);
        // 0.25 seconds is past the duration of 0.2 but short of the shortest life of 0.3, so
        // emission is over while the particles still fly and Stopped has to wait.
        Stage.StepSeconds(0.25);
        Assert.False(fx.IsEmitting);
        Assert.True(fx.IsAlive);
        Assert.Equal(0, stopped);

        Stage.StepSeconds(0.5);
        Assert.False(fx.IsAlive);
        Assert.Equal(0, fx.ParticleCount);
        // A further second with nothing alive shows that Stopped is raised once and not again in
        // later frames.
        Stage.StepSeconds(1);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Hiding_and_showing_the_object_replays_the_effect()
    {
        int stopped = 0;
        var fx = Burst();
        fx.Stopped += () => stopped++;
        Stage.StepSeconds(1);

        _obj.SetActive(false);
        _obj.SetActive(true);
        Stage.Step();
        Assert.Equal(5, fx.ParticleCount);
        Stage.StepSeconds(1);
        // One call comes from the first run and one from the replay, so the subscription survives
        // hiding.
        Assert.Equal(2, stopped);
    }

    [Fact]
    public void Hiding_mid_flight_clears_without_calling_back()
    {
        int stopped = 0;
        var fx = Burst();
        fx.Stopped += () => stopped++;
        Stage.Step();
        // No step follows, so the particles must be cleared during SetActive itself. Unlike
        // StopAndClear, hiding does not raise Stopped.
        _obj.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
        Assert.Equal(0, stopped);
    }

    [Fact]
    public void Rate_and_bursts_repeat_each_cycle_while_looping_up_to_the_maximum()
    {
        var fx = Effect(fx =>
        {
            fx.Duration = 0.5f;
            fx.EmissionRate = 10;
            fx.Bursts = [new ParticleBurst(0, 3), new ParticleBurst(0.25f, 1)];
            // A life far longer than the test means that no particle dies, so the count equals the
            // number emitted.
            fx.StartLifetime = 100;
        });
        Stage.StepSeconds(1.2);
        // Bursts at 0, 0.5 and 1.0 (3 each), at 0.25 and 0.75 (1 each), and 12 from the rate.
        Assert.Equal(9 + 2 + 12, fx.ParticleCount);

        // There are 23 particles already, so just two more fit, although the rate alone would add
        // 20 in two seconds.
        fx.MaxParticles = 25;
        Stage.StepSeconds(2);
        Assert.Equal(25, fx.ParticleCount);
    }

    [Fact]
    public void Stop_lets_particles_live_and_stop_and_clear_ends_at_once()
    {
        int stopped = 0;
        var fx = Effect(fx => { fx.EmissionRate = 40; fx.StartLifetime = 10; });
        fx.Stopped += () => stopped++;
        Stage.StepSeconds(0.5);
        int flying = fx.ParticleCount;

        fx.Stop();
        Stage.StepSeconds(0.5);
        // Lives of 10 seconds outlast the test, so an unchanged count means that nothing was
        // emitted after Stop.
        Assert.Equal(flying, fx.ParticleCount);
        Assert.Equal(0, stopped);

        // Stopped is raised inside this call, without waiting for a frame.
        fx.StopAndClear();
        Assert.False(fx.IsAlive);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Emit_works_on_a_stopped_effect()
    {
        var fx = Effect(fx => { fx.PlayOnEnable = false; fx.StartLifetime = 0.5f; });
        int stopped = 0;
        fx.Stopped += () => stopped++;
        // Emitting by hand makes a stopped effect alive, and Stopped is raised when those
        // particles have died, though Play was never called.
        fx.Emit(4);
        Assert.True(fx.IsAlive);
        Stage.StepSeconds(0.6);
        Assert.Equal(0, fx.ParticleCount);
        Assert.Equal(1, stopped);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 100f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Local_particles_follow_the_object_and_world_particles_stay(SimulationSpace space, float x)
    {
        var fx = Effect(fx =>
        {
            fx.SimulationSpace = space;
            fx.EmissionRate = 0;
            fx.Bursts = [new ParticleBurst(0, 1)];
            fx.StartSpeed = 0;
            fx.StartLifetime = 10;
        });
        Stage.Step();
        // The particle was born with the object at the origin and has no speed. No step follows
        // the move, so WorldPositionOf must use the object's current position for a local
        // particle.
        _obj.Transform.LocalPosition = new Vector3(100, 0, 0);
        Assert.Equal(x, fx.WorldPositionOf(fx.Particles[0]).X);
    }

    [Fact]
    public void Gravity_size_and_colour_change_over_a_life()
    {
        var fx = Effect(fx =>
        {
            fx.EmissionRate = 0;
            fx.Bursts = [new ParticleBurst(0, 1)];
            fx.StartSpeed = 0;
            fx.StartLifetime = 1;
            fx.StartSize = 10;
            fx.StartColor = Color.White;
            fx.Gravity = new Vector3(0, -100, 0);
            fx.SizeOverLifetime = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 0));
            fx.ColorOverLifetime = new ColorGradient((0, Color.White), (1, Color.White.WithAlpha(0)));
        });
        // The particle is born in this step with age 0, so the half second that follows makes its
        // age exactly 0.5.
        Stage.Step();
        Stage.StepSeconds(0.5);

        var p = fx.Particles[0];
        Assert.Equal(0.5f, p.NormalizedAge, 3);
        // Half way through life the curve gives 0.5, so the size is 10 * 0.5 = 5. Velocity is -100
        // * 0.5 = -50.
        Assert.Equal(5f, p.Size, 3);
        Assert.Equal(0.5f, p.Color.A, 3);
        Assert.Equal(-50f, p.Velocity.Y, 2);
        // The exact fall is 12.5. Over 20 frames it comes to 13.125 if velocity is updated before
        // position and 11.875 the other way round, and the range accepts both.
        Assert.InRange(p.Position.Y, -14f, -11f); // about g t^2 / 2, stepped per frame
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        ParticleEffect Make(string name)
        {
            var o = new SceneObject(name);
            o.SetActive(false);
            var fx = o.AddComponent<ParticleEffect>();
            fx.StartSpeed = new FloatRange(10, 200);
            // The seed is set while the object is hidden, so it is in place before the first
            // particle draws its random speed.
            fx.Seed = 7;
            o.SetActive(true);
            return fx;
        }
        var a = Make("a");
        var b = Make("b");
        Stage.StepSeconds(1);
        Assert.Equal(a.Particles.Select(p => p.Velocity), b.Particles.Select(p => p.Velocity));
    }

    [Fact]
    public void Settings_come_from_a_template()
    {
        // Number pairs stand for different things by setting: a range for StartSize, time and
        // count for a burst, and time and value for a curve key. With a rate of 0, the three
        // particles come from the burst alone.
        var copy = Template.Parse("Fx", """
            {"components": [{"type": "ParticleEffect", "Looping": false, "Duration": 1, "EmissionRate": 0,
              "StartSize": [10, 20], "StartColor": "#FF0000", "Bursts": [[0, 3]], "Gravity": [0, -10, 0],
              "SizeOverLifetime": [[0, 1], [1, 0]], "ColorOverLifetime": [[0, "#FFFFFF"], [1, "#FFFFFF00"]],
              "SortingLayer": "Effects", "SortingOrder": 1201}]}
            """).Instantiate();
        Stage.Step();

        var fx = copy.GetComponent<ParticleEffect>()!;
        Assert.Equal(3, fx.ParticleCount);
        Assert.All(fx.Particles, p => Assert.InRange(p.StartSize, 10f, 20f));
        Assert.Equal(Color.Red, fx.Particles[0].StartColor);
        Assert.Equal(("Effects", 1201), (fx.SortingLayer, fx.SortingOrder));
    }
}
