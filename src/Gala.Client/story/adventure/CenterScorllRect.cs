using System.Collections;
using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby strip's scroll view: an ordinary scroll view that, when a drag ends, glides at a fixed speed to the next
/// or previous whole page and reports the page reached on "EventActive". A drag during the glide is ignored.
/// </summary>
public class CenterScorllRect : ScrollRect
{
    // Pages are 1090 wide when a position is turned into a page, but the glide stops on multiples of 1080.
    public const float PageMeasure = 1090, PageStop = 1080, ContentHeight = 400;

    public Transform? rect;
    public float delta;
    /// <summary>0 idle, 1 drag began, 2 dragging, 3 drag ended, 4 gliding.</summary>
    public int isOnDrag;
    /// <summary>The signed step per tick: positive back to an earlier page, negative on to a later one.</summary>
    public int isLeftRight;
    public int speedMove = 30;

    protected override void Awake()
    {
        base.Awake();
        if (EnterActiveLayout.Scroll.RootOrNull(SceneObject) is { } strip) rect = EnterActiveLayout.Content.FindOrNull(strip)?.Transform;
        Content ??= rect;
    }

    public override void OnBeginDrag(PointerEventData e)
    {
        if (isOnDrag != 0) return;
        isOnDrag = 1;
        base.OnBeginDrag(e);
        delta = rect?.LocalPosition.X ?? 0;
    }

    public override void OnDrag(PointerEventData e)
    {
        if (isOnDrag >= 3) return;
        if (isOnDrag == 1) isOnDrag = 2;
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEventData e)
    {
        if (isOnDrag > 3) return;
        isOnDrag = 3;
        base.OnEndDrag(e);
        float x = rect?.LocalPosition.X ?? 0;
        if (x > delta) isLeftRight = speedMove;
        else if (x < delta) isLeftRight = -speedMove;
        isOnDrag = 4;
        StartRoutine(Glide());
    }

    private IEnumerator Glide()
    {
        if (rect is null) { isOnDrag = 0; yield break; }
        float x = rect.LocalPosition.X;
        int page = 0;
        float target = 0;
        if (isLeftRight == -speedMove || isLeftRight == speedMove)
        {
            page = Math.Abs((int)x / (int)PageMeasure);
            target = isLeftRight < 0 ? -(page + 1) * PageStop : -page * PageStop;
        }
        var at = new Vector3(x, 0, 0);
        int steps = (int)Math.Abs((int)x - target) / speedMove;
        if (!(x < 0 && rect.Size.X - 10 * rect.SceneObject.ChildCount > Math.Abs(target)))
        {
            isOnDrag = 0;
            yield break;
        }
        StopMovement();
        for (int step = 0; step < steps; step++)
        {
            at.X += isLeftRight;
            rect.LocalPosition = at;
            yield return Wait.FixedStep;
        }
        rect.LocalPosition = new Vector3(target, 0, 0);
        EventDispatch.Instance.TriggerEvent(EnterActive.EventActive, isLeftRight < 0 ? page + 1 : page);
        isOnDrag = 0;
    }
}
