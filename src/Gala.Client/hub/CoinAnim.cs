using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The animated part of a gain icon. Its animation rises and calls <see cref="AnimEvent"/> where the icon is to
/// stand still; a template without a clip of its own gets the rise below.
/// </summary>
public class CoinAnim : Behaviour
{
    public const string RiseState = "Rise";
    /// <summary>When the rise reaches the pause, and how long the clip runs on after it.</summary>
    public const float EventTime = 0.3f, RunOn = 0.6f;

    protected override void Awake()
    {
        var animator = GetComponent<Animator>() ?? SceneObject.AddComponent<Animator>();
        if (animator.States.Count > 0) return;
        var clip = new AnimationClip(RiseState)
            .AddCurve("", AnimatedProperty.PositionY, new Keyframe(0, -60), Keyframe.Eased(EventTime, 0, Ease.OutBack), new Keyframe(EventTime + RunOn, 80))
            .AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0, 0.6f), Keyframe.Eased(EventTime, 1, Ease.OutBack))
            .AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0, 0.6f), Keyframe.Eased(EventTime, 1, Ease.OutBack))
            .AddEvent(EventTime, nameof(AnimEvent));
        animator.AddState(RiseState, clip);
        animator.Play(RiseState);
    }

    public void AnimEvent() => Transform.Parent?.SceneObject.GetComponent<LootsIcon>()?.WaitScendTime();
}
