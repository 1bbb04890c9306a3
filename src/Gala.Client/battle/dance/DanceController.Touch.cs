/*
 * Turns a held pointer into a stroke and judges it on release. While readTouch is set, Update
 * calls Touch each frame: a press moves the marker and collects the points under it through
 * AddPoint, and a release passes the sequence to IsRight and DanceOver.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

public partial class DanceController
{
    /// <summary>The pointer's last place on the canvas, in the points' space.</summary>
    public Vector3 PointerPosition => pointerPosition;

    public void Touch()
    {
        if (Input.GetMouseButton(0))
        {
            UpdateTouch();
            GUIRaycastObject();
        }
        else
        {
            // A release that touched no point is not judged, so the section keeps waiting.
            if (counter > 0)
            {
                readTouch = false;
                DanceOver(IsRight());
                // Zeroed after judging so that GameOver does not judge the same stroke again.
                counter = 0;
                StartRoutine(Clear(ClearSeconds));
                isNext = true;
            }
            touchPoint?.SetActive(false);
        }
    }

    public void UpdateTouch()
    {
        var screen = Input.MousePosition;
        // If the conversion fails, the previous position stays in use.
        if (danceGame != null
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(danceGame, screen, canvas?.EventCamera, out var local))
            pointerPosition = new Vector3(local, 0);
        if (touchPoint != null)
        {
            if (touchPoint.ActiveSelf && rect != null) rect.AnchoredPosition = new Vector2(pointerPosition.X, pointerPosition.Y);
            else touchPoint.SetActive(true);
        }
        if (DanceLineController.Instance is { Index: not -1 } lines) lines.TouchLine(pointerPosition);
    }

    /// <summary>Touching a point is exactly its touch target lying under the pointer, on this canvas.</summary>
    public void GUIRaycastObject()
    {
        DancePoint? hit = null;
        foreach (var result in EventSystem.RaycastAll(Input.MousePosition))
        {
            if (result.Canvas != canvas || result.Graphic.SceneObject.Tag != DancePoint.Tag) continue;
            hit = result.Graphic.GetComponent<DancePoint>();
            if (hit != null) break;
        }
        if (hit != null)
        {
            // AddPoint makes the hit the current point, so OnRayStay acts on it.
            AddPoint(hit);
            dancePoint?.OnRayStay();
        }
        else dancePoint?.OnRatExit();
    }

    public void AddPoint(DancePoint point)
    {
        // Only an immediate repeat is ignored. For a section of two points, touching A, B, A
        // records three entries, and IsRight rejects the stroke by its count.
        if (point == dancePoint) return;
        dancePoint = point;
        pointSequence.Add(point);
        PointController.Instance?.SetDrawPoint(pointSequence);
        point.Emit();
        AudioController.Instance?.LightUp?.Play();
        counter++;
    }
}
