using Gala.Engine;

namespace TaskDialog;

/// <summary>On the scratch effect's particles: the effect's end, on the cell it was moved onto, is when that cell's gift is claimed.</summary>
public class _ScratchArealEffectEvent : Behaviour
{
    private ParticleEffect? _particles;

    protected override void Start()
    {
        _particles = GetComponent<ParticleEffect>();
        if (_particles is null) return;
        _particles.Looping = false;
        _particles.Stopped += OnParticleSystemStopped;
    }

    protected override void OnDestroy()
    {
        if (_particles is not null) _particles.Stopped -= OnParticleSystemStopped;
    }

    /// <summary>The particles have stopped: the cell is the object two levels above them.</summary>
    public void OnParticleSystemStopped() => _ScratchCard.Instance?.GetScratchCardGift(SceneObject.Parent?.Parent);
}
