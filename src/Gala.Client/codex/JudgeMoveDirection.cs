using System.Numerics;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// Shows its child "Mask" while the first touch moves more up or down than sideways, so that a vertical drag
/// over the detail taps nothing under it; after the touch ends the mask keeps its last state.
/// </summary>
public class JudgeMoveDirection : Behaviour
{
    public const string MaskName = "Mask";
    private const float Slack = 2;

    public SceneObject? mask;
    public bool isTracking;
    public bool isVertical;
    public Vector2 lastPosition;

    protected override void Awake() => mask = Transform.Find(MaskName)?.SceneObject;

    protected override void Update()
    {
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Each touch starts sideways: a flag kept from an earlier drag would leave the mask over every tap.
                isVertical = false;
                isTracking = true;
                lastPosition = touch.Position;
                break;
            case TouchPhase.Moved:
                var d = touch.Position - lastPosition;
                if (MathF.Abs(d.X) < MathF.Abs(d.Y) - Slack) isVertical = true;
                lastPosition = touch.Position;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                lastPosition = touch.Position;
                isTracking = false;
                break;
        }
        if (isTracking) mask?.SetActive(isVertical);
    }
}
