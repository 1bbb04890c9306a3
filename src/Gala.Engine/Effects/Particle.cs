using System.Numerics;

namespace Gala.Engine;

/// <summary>One live particle as the backend draws it; positions are in the effect's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public Color StartColor;
    public Color Color;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => Lifetime <= 0 ? 1 : Math.Clamp(Age / Lifetime, 0, 1);
}

/// <summary>Where particles live: moving with the effect's object, or left where they were born.</summary>
public enum SimulationSpace { Local, World }

/// <summary>A number picked evenly between two bounds (equal bounds give a constant).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);
    public float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>A colour picked between two colours.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color value) => new(value, value);
    public Color Pick(Random random) => Color.Lerp(Min, Max, random.NextSingle());
}

/// <summary>A number of particles emitted at once at a time of each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
