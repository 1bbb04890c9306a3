using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A drag handler of screen templates: dragging its rectangle moves the objects of its list by the pointer's
/// movement in its own plane, x and y, each keeping its z.
/// </summary>
public class ClothDragItem : Behaviour, IBeginDragHandler, IDragHandler
{
    public List<SceneObject> objects = new();

    private Vector3 start;
    private readonly List<Vector3> starts = new();

    public void OnBeginDrag(PointerEventData e)
    {
        if (!PointInPlane(e, out start)) return;
        starts.Clear();
        starts.AddRange(objects.Select(o => o.IsAlive() ? o.Transform.Position : Vector3.Zero));
    }

    public void OnDrag(PointerEventData e)
    {
        if (!PointInPlane(e, out var now)) return;
        var move = now - start;
        for (int i = 0; i < objects.Count && i < starts.Count; i++)
        {
            if (!objects[i].IsAlive()) continue;
            objects[i].Transform.Position = new Vector3(starts[i].X + move.X, starts[i].Y + move.Y, objects[i].Transform.Position.Z);
        }
    }

    private bool PointInPlane(PointerEventData e, out Vector3 world) =>
        RectTransformUtility.ScreenPointToWorldPointInRectangle(Transform, e.Position,
            Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera, out world);
}
