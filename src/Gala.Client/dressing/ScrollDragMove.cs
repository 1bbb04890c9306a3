using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A strip wider than its frame that the finger slides sideways, between its two ends; the arrow at each
/// side shows while there is more of the strip that way.
/// </summary>
public class ScrollDragMove : Behaviour, IBeginDragHandler, IDragHandler
{
    /// <summary>A drag step moves the strip by this share of the finger's distance from where the strip began.</summary>
    public const float StepShare = 0.05f;

    public SceneObject? Left, Right;
    public Vector3 org;
    public Vector2 startPos;
    public PointerEventData? eventData;

    protected override void Awake()
    {
        org = Transform.LocalPosition;
        Left?.SetActive(false);
        Right?.SetActive(true);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        eventData = e;
        startPos = e.Position;
    }

    public void OnDrag(PointerEventData e)
    {
        var camera = Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;
        if (!RectTransformUtility.ScreenPointToWorldPointInRectangle(Transform, e.Position, camera, out var point)) return;
        float step = MathF.Abs(StepShare * (point.X - org.X));
        float half = Transform.Size.X / 2;
        float parentWidth = Transform.Parent?.Size.X ?? 0;
        float minX = parentWidth - half, maxX = half;
        float x = Transform.LocalPosition.X;
        if (e.Position.X > startPos.X) x = MathF.Min(maxX, x + step);
        else if (e.Position.X < startPos.X) x = MathF.Max(minX, x - step);
        Transform.LocalPosition = new Vector3(x, org.Y, org.Z);
        if (x <= minX)
        {
            Left?.SetActive(true);
            Right?.SetActive(false);
        }
        else
        {
            Right?.SetActive(true);
            Left?.SetActive(x < maxX);
        }
        startPos = e.Position;
    }
}
