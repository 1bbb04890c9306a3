using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A drag handle for the doll: the object follows the finger in the units of <see cref="dragTrans"/>, keeping the
/// offset it was grabbed at, so it does not jump to the finger.
/// </summary>
public class MovePartModle : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The rectangle whose local units the finger is read in; given with the screen.</summary>
    public Transform? dragTrans;
    public Vector2 offset;

    public void OnPointerDown(PointerEventData e)
    {
        if (LocalPoint(e) is { } at) offset = Transform.AnchoredPosition - at;
    }

    public void OnDrag(PointerEventData e) => Follow(e);

    public void OnPointerUp(PointerEventData e) => Follow(e);

    private void Follow(PointerEventData e)
    {
        if (LocalPoint(e) is { } at) Transform.AnchoredPosition = offset + at;
    }

    private Vector2? LocalPoint(PointerEventData e)
    {
        if (dragTrans is null) return null;
        var camera = Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;
        return RectTransformUtility.ScreenPointToLocalPointInRectangle(dragTrans, e.Position, camera, out var local) ? local : null;
    }
}
