using Gala.Engine;

namespace Gala.Client.Npc.Ravelle;

/// <summary>
/// Tells a long press on a picture icon from a click: held past <see cref="pressTime"/> it opens the icon's
/// information until released; a drag (the icon list scrolling) gives neither.
/// </summary>
public class Operation : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public SceneObject? mask;
    public bool isDrag, isPressing, isPressed;
    public float curTime;
    public float pressTime = 0.5f;
    public NpcImgeIcon? target;
    public PointerEventData? pointerEvent;

    protected override void Awake() => mask ??= Transform.Find("Mask")?.SceneObject;

    public void OnPointerDown(PointerEventData e)
    {
        mask?.SetActive(false);
        curTime = 0;
        isPressed = false;
        isDrag = false;
        isPressing = true;
        pointerEvent = e;
    }

    protected override void Update()
    {
        if (!isPressing || isDrag) return;
        curTime += Time.DeltaTime;
        if (curTime <= pressTime) return;
        isPressing = false;
        isPressed = true;
        target = IconAt(pointerEvent);
        target?.GetState(InteractiveState.START_LONG_PRESS);
    }

    public void OnDrag(PointerEventData e)
    {
        mask?.SetActive(true);
        isDrag = true;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!isDrag)
        {
            isPressing = false;
            var icon = isPressed ? target ?? IconAt(e) : IconAt(e);
            if (isPressed)
            {
                isPressed = false;
                icon?.GetState(InteractiveState.END_LONG_PRESS);
            }
            else icon?.GetState(InteractiveState.CLICK);
        }
        isDrag = false;
        isPressing = false;
        mask?.SetActive(true);
        target = null;
    }

    /// <summary>The icon at or above what the pointer now hits.</summary>
    private static NpcImgeIcon? IconAt(PointerEventData? e)
    {
        if (e is null) return null;
        var hits = EventSystem.RaycastAll(e.Position);
        if (hits.Count == 0) return null;
        for (var o = hits[0].SceneObject; o is not null; o = o.Parent)
            if (o.GetComponent<NpcImgeIcon>() is { } icon) return icon;
        return null;
    }
}
