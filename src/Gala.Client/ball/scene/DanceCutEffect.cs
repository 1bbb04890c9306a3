using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The cut between two backgrounds of a ball dialogue: each time it is turned on it flashes and fades out,
/// then turns itself off. It never takes a tap.
/// </summary>
public class DanceCutEffect : Behaviour
{
    public const float Flash = 0.6f, Fade = 1.5f;

    private Image? flash;

    protected override void Awake()
    {
        flash = GetComponent<Image>();
        if (flash is not null) flash.RaycastTarget = false;
    }

    protected override void OnEnable()
    {
        if (flash is null) return;
        flash.KillTweens();
        flash.Color = flash.Color with { A = Flash };
        flash.FadeTo(0, Fade).OnComplete(() => SceneObject.Active = false);
    }

    protected override void OnDisable() => flash?.KillTweens();
}
