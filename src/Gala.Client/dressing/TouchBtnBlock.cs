using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// Tells the touch movers that the touch now down began on a button, so that pressing the drag panel's
/// buttons never drags the doll.
/// </summary>
public class TouchBtnBlock : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    static TouchBtnBlock() => ProcessState.Register(() => isBtn = false);

    public static bool isBtn;

    public void OnPointerDown(PointerEventData e) => isBtn = true;

    public void OnPointerUp(PointerEventData e) => isBtn = false;

    protected override void OnDisable() => isBtn = false;
}
