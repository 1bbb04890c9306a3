using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// Tells the touch movers that the pointer is over a button, so that a finger on the drag panel's buttons
/// never drags the doll's items; once it leaves the button they follow it again.
/// </summary>
public class TouchBtnBlock : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    static TouchBtnBlock() => ProcessState.Register(() => isBtn = false);

    /// <summary>Shared by every blocker and every mover of the process.</summary>
    public static bool isBtn;

    public void OnPointerEnter(PointerEventData e) => isBtn = true;

    public void OnPointerExit(PointerEventData e) => isBtn = false;

    // A button put away under the finger cannot report the pointer leaving it.
    protected override void OnDisable() => isBtn = false;
}
