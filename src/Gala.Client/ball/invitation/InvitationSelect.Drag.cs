using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

public delegate void InvitationDragDelegate(float x, float y);

// Dragging the card sideways. Positions are in world units of the card's own place: the card rests at
// (0, 1, 0), and one unit is a hundred canvas pixels.
public partial class InvitationSelect : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float PixelsPerUnit = 100;
    public static readonly Vector3 Home = new(0, 1, 0);

    public Transform? mRect;
    public bool is_darag;
    public Vector3 onDragPosition;
    public float nPositionX;
    private Vector3? rest;

    public event InvitationDragDelegate? DragEvent;

    /// <summary>The card's place in world units: <see cref="Home"/> when it rests.</summary>
    public Vector3 CardWorld
    {
        get => Home + (Transform.Position - Rest) / PixelsPerUnit;
        set => Transform.Position = Rest + (value - Home) * PixelsPerUnit;
    }

    private Vector3 Rest => rest ??= Transform.Position;

    public void OnBeginDrag(PointerEventData e)
    {
        if (is_EndAnimator) return;
        is_darag = false;
        _ = Rest;
        if (WorldOf(e) is { } at) onDragPosition = at;
    }

    public void OnDrag(PointerEventData e)
    {
        if (is_EndAnimator) return;
        is_darag = true;
        if (WorldOf(e) is not { } at) return;
        nPositionX = at.X - onDragPosition.X;
        DragEvent?.Invoke(Transform.AnchoredPosition.X, 0);
        CardWorld = new Vector3(nPositionX, 1, 0);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (is_EndAnimator) return;
        // However far it went, a released card comes home and can be dragged again; left aside and locked it
        // would stay off its place for the rest of the visit.
        is_EndAnimator = false;
        CardWorld = Home;
        nPositionX = 0;
        DragEvent?.Invoke(0, 0);
    }

    private Vector3? WorldOf(PointerEventData e)
    {
        var rect = mRect ?? Transform;
        return RectTransformUtility.ScreenPointToWorldPointInRectangle(rect, e.Position, null, out var world)
            ? world / PixelsPerUnit : null;
    }
}
