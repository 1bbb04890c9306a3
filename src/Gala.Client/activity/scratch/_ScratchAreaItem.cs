using System.Numerics;
using Gala.Engine;
using C = TaskDialog.ScratchAreaItemLayout;

namespace TaskDialog;

/// <summary>
/// A cell of the scratch grid: pressed, its cover shows its second picture; a tap with a chance in hand tilts the
/// cover, then flies it off as it fades, and the screen's blocker holds other taps meanwhile. The same tap
/// reaches the cell's button, which plays the scratch effect on it.
/// </summary>
public class _ScratchAreaItem : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float TiltTime = 0.5f, FlyTime = 1f;
    public static readonly Vector3 Tilt = new(0, 0, -15);
    public static readonly Vector3[] Flight = [Vector3.Zero, new(50, 100, 0), new(200, 200, 0)];
    private const int PathResolution = 10;

    /// <summary>True until the cell's scratch starts.</summary>
    public bool StartMove = true;

    private SceneObject Front => C.Front.Find(SceneObject);

    public void OnPointerDown(PointerEventData e)
    {
        if (!Front.ActiveSelf) return;
        C.Icon_A.Find(SceneObject).SetActive(false);
        C.Icon_B.Find(SceneObject).SetActive(true);
    }

    public void OnPointerExit(PointerEventData e)
    {
        if (!Front.ActiveSelf || !StartMove) return;
        C.Icon_A.Find(SceneObject).SetActive(true);
        C.Icon_B.Find(SceneObject).SetActive(false);
    }

    public void OnPointerEnter(PointerEventData e) { }

    public void OnPointerUp(PointerEventData e) { }

    public void OnPointerClick(PointerEventData e)
    {
        if (!Front.ActiveSelf || _ScratchCard.Instance is not { } screen || screen.money_scratch < 1) return;
        screen.AreamName = SceneObject.Name;
        ScratchCardLayout.Back.Find(screen.SceneObject).SetActive(true);
        StartMove = false;
        C.FrontImage.Find(SceneObject).SetActive(false);
        var front = Front;
        front.Transform.RotateTo(Tilt, TiltTime).SetEase(Ease.InQuart).OnComplete(() => FlyOff(front));
    }

    private void FlyOff(SceneObject front)
    {
        if (!front.IsAlive()) return;
        front.Transform.LocalMoveAlongPath(Flight, FlyTime, PathResolution);
        front.GetComponent<Image>()?.FadeTo(0, FlyTime);
        C.Icon_A.GetOrNull(SceneObject)?.FadeTo(0, FlyTime);
        C.Icon_B.GetOrNull(SceneObject)?.FadeTo(0, FlyTime).OnComplete(() => { if (front.IsAlive()) front.SetActive(false); });
    }
}
