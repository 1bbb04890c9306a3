/*
 * Advances the emitter one step at a time: live particles age and move first, then new ones are
 * emitted, so a newborn is not aged in the step that creates it. Emission continues from the
 * clock, cycle position and fractional carry that Play resets, and the stop check comes last, once
 * both deaths and births are settled.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gala.Engine;

public sealed partial class ParticleEffect
{
    private const int MaxCyclesPerStep = 100;

    /// <summary>Moves the effect on by some seconds: ages and moves particles, then emits what the time asks for.</summary>
    public void Simulate(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        Age(seconds);
        if (IsEmitting) EmitOver(seconds);
        CheckStopped();
    }

    private void Age(float dt)
    {
        // Survivors are packed to the front in place, keeping their order; the span stays valid
        // because the list is not resized until the loop ends.
        var span = CollectionsMarshal.AsSpan(_particles);
        int kept = 0;
        for (int i = 0; i < span.Length; i++)
        {
            var p = span[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            Shade(ref p);
            span[kept++] = p;
        }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    private void EmitOver(float dt)
    {
        double cycle = Math.Max(0.01, Duration);
        double from = _time;
        _time += dt;
        double end = Looping ? _time : Math.Min(_time, cycle);

        // Bursts: each cycle passed gets its own, the first from before time 0 so a burst at 0 fires.
        int lastCycle = (int)Math.Floor(end / cycle);
        // A single run ending exactly on the cycle would floor to 1; holding it at 0 lets a burst
        // at the full duration fire.
        if (!Looping) lastCycle = Math.Min(lastCycle, 0);
        for (int c = Math.Max(_lastCycle, lastCycle - MaxCyclesPerStep); c <= lastCycle; c++)
        {
            // With a 5 s cycle, a step from 4.9 to 5.2 checks (4.9, 5] in cycle 0, then (-1, 0.2]
            // in cycle 1.
            double a = c == _lastCycle ? _lastCycleTime : -1;
            double b = c == lastCycle ? end - c * cycle : cycle;
            foreach (var burst in Bursts)
                if (burst.Time > a && burst.Time <= b) Emit(burst.Count);
        }
        _lastCycle = lastCycle;
        _lastCycleTime = end - lastCycle * cycle;

        // Fractions carry over: 10 a second at 0.016 s adds 0.16 a step, so the seventh step
        // reaches 1.12, emits one and keeps 0.12.
        _rateCarry += Math.Max(0, EmissionRate) * Math.Max(0, end - from);
        int due = (int)Math.Floor(_rateCarry + 1e-9);
        _rateCarry -= due;
        Emit(due);

        if (!Looping && _time >= cycle) IsEmitting = false;
    }

    private Particle Born()
    {
        float half = SpreadAngle / 2 * MathF.PI / 180f;
        float turn = (_random.NextSingle() * 2 - 1) * half;
        var dir = Vector3.Transform(Direction, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
        var p = new Particle
        {
            Lifetime = StartLifetime.Pick(_random),
            StartSize = StartSize.Pick(_random),
            StartColor = StartColor.Pick(_random),
        };
        var velocity = dir * StartSpeed.Pick(_random);
        bool world = SimulationSpace == SimulationSpace.World;
        p.Position = world ? Transform.Position : Vector3.Zero;
        p.Velocity = world ? Transform.TransformDirection(velocity) : velocity;
        Shade(ref p);
        return p;
    }

    /// <summary>
    /// Works from the start values, so repeated calls do not compound.
    /// </summary>
    private void Shade(ref Particle p)
    {
        float age = p.NormalizedAge;
        p.Size = p.StartSize * (SizeOverLifetime?.Evaluate(age) ?? 1f);
        p.Color = ColorOverLifetime is null ? p.StartColor : p.StartColor * ColorOverLifetime.Evaluate(age);
    }
}
