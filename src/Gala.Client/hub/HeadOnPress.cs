using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// Tells a long press from a tap on a portrait cell: "OnPressHead" (1, 0) after every <see cref="delay"/> held,
/// (4, the cell's id) once per press, and (2, 0) a moment after the release or at once when the finger leaves.
/// </summary>
public class HeadOnPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const int Held = 1, Ended = 2, HideSource = 3, LongPress = 4;
    public const float ReleaseDelay = 0.1f;

    public float delay = 0.2f;
    public string eventStr = "OnPressHead";
    public bool isDown, isPress;
    public float lastIsDownTime;

    public void OnPointerDown(PointerEventData e)
    {
        isDown = true;
        lastIsDownTime = (float)Time.Now;
    }

    protected override void Update()
    {
        if (!isDown || Time.Now - lastIsDownTime <= delay) return;
        EventDispatch.Instance.TriggerEvent(eventStr, Held, 0);
        if (!isPress)
        {
            EventDispatch.Instance.TriggerEvent(eventStr, LongPress, SceneObject.GetComponent<Business.ProductsClothShowView>()?.mClothId ?? 0);
            isPress = true;
        }
        lastIsDownTime = (float)Time.Now;
    }

    public void OnPointerUp(PointerEventData e)
    {
        isDown = isPress = false;
        StartRoutine(Released());
    }

    public void OnPointerExit(PointerEventData e)
    {
        EventDispatch.Instance.TriggerEvent(eventStr, Ended, 0);
        isDown = false;
    }

    private System.Collections.IEnumerator Released()
    {
        yield return Wait.Seconds(ReleaseDelay);
        EventDispatch.Instance.TriggerEvent(eventStr, Ended, 0);
    }
}
