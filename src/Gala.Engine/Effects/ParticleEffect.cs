using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A simple particle emitter: a steady rate and bursts over a cycle of <see cref="Duration"/> seconds, looping
/// or once. Particles are born at the object with a speed in a direction within a spread, fall with gravity,
/// and change size and colour over their lives. Headless it only simulates; the backend draws
/// <see cref="Particles"/> with <see cref="Sprite"/> in its sorting layer and order. Showing the object
/// (with play on enable) starts it afresh. Values are in canvas units and seconds of scaled time.
/// </summary>
public sealed partial class ParticleEffect : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.DrawnApart;

    private readonly List<Particle> _particles = new();
    private Random _random = new(0);
    private double _time;
    private double _lastCycleTime = -1;
    private int _lastCycle;
    private double _rateCarry;
    private bool _wasAlive;

    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public FloatRange StartLifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 100f;
    public FloatRange StartSize { get; set; } = 20f;
    public ColorRange StartColor { get; set; } = Color.White;
    /// <summary>A factor on the start size over a particle's life (0..1); none keeps the size.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }
    /// <summary>A tint on the start colour over a particle's life (0..1); none keeps the colour.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }
    public Vector3 Gravity { get; set; }
    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;
    public ParticleBurst[] Bursts { get; set; } = [];
    /// <summary>The direction particles leave in, turned by up to half the spread either way in the plane of the screen.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    public float SpreadAngle { get; set; } = 360f;
    public Sprite? Sprite { get; set; }
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    public int MaxParticles { get; set; } = 1000;
    /// <summary>Each play starts the random picks from this seed, so an effect looks the same every time.</summary>
    public int Seed { get; set; }
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }

    /// <summary>Raised once when the effect has stopped emitting and its last particle has died.</summary>
    public event Action? Stopped;

    public IReadOnlyList<Particle> Particles => _particles;
    public int ParticleCount => _particles.Count;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting;
    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;
    /// <summary>Seconds since the effect started playing.</summary>
    public float Time => (float)_time;

    /// <summary>Starts emitting from the beginning of the cycle; an effect that is emitting goes on as it is.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        _random = new Random(Seed);
        _time = 0;
        _lastCycleTime = -1;
        _lastCycle = 0;
        _rateCarry = 0;
        IsEmitting = true;
        _wasAlive = true;
    }

    /// <summary>Stops emitting; the particles in flight live out their lives, unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) _particles.Clear();
        CheckStopped();
    }

    public void StopAndClear() => Stop(clear: true);

    /// <summary>Removes every particle at once; emission goes on.</summary>
    public void Clear() => _particles.Clear();

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _particles.Count < MaxParticles; i++) _particles.Add(Born());
        if (_particles.Count > 0) _wasAlive = true;
    }

    /// <summary>Where the backend draws a particle.</summary>
    public Vector3 WorldPositionOf(in Particle p) =>
        SimulationSpace == SimulationSpace.Local ? Transform.TransformPoint(p.Position) : p.Position;

    protected override void OnEnable()
    {
        if (!PlayOnEnable) return;
        _particles.Clear();
        IsEmitting = false;
        Play();
    }

    protected override void OnDisable()
    {
        // A hidden effect is gone, not paused; showing it again starts it afresh.
        IsEmitting = false;
        _particles.Clear();
        _wasAlive = false;
    }

    protected override void Update() => Simulate(Gala.Engine.Time.DeltaTime);

    private void CheckStopped()
    {
        if (!_wasAlive || IsAlive) return;
        _wasAlive = false;
        Stopped?.Invoke();
    }
}
