namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A press area that tells a click from a long press (0.5 s) and sends the action named for it to its parent
/// object. One gate, <see cref="IsOver"/>, is shared by every press area: a release closes it, and a screen
/// opens it again when it is ready for the next action.
/// </summary>
public class LongPressed : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    static LongPressed() => ProcessState.Register(() => isOver = true);

    public enum State { None = -1, Click = 0, LongPress = 1 }

    private static bool isOver = true;

    public float countTime;
    public float allTime = 0.5f;
    public bool isLongPressed = true;
    public bool isClick = true;
    public bool isStart;
    /// <summary>Action names by state: 0 for a click, 1 for a long press.</summary>
    public string[] ActionName = [];

    public static bool IsOver { get => isOver; set => isOver = value; }

    public virtual void OnPointerDown(PointerEventData e)
    {
        isLongPressed = false;
        isStart = true;
        countTime = 0;
    }

    protected override void Update()
    {
        if (!isStart || isLongPressed) return;
        countTime += Time.DeltaTime;
        if (countTime < allTime) return;
        isLongPressed = true;
        isClick = false;
        DoThing(State.LongPress);
    }

    /// <summary>
    /// A click runs its action on release, through the gate. A long press has already run its action when the
    /// threshold was reached; its release only ends it, so the action runs once per press.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData e)
    {
        isStart = false;
        if (isLongPressed && !isClick)
        {
            isClick = true;
            return;
        }
        if (!IsOver) return;
        IsOver = false;
        DoThing(State.Click);
    }

    public virtual void DoThing(State state)
    {
        if (state == State.None) return;
        int at = (int)state;
        if (at >= ActionName.Length || string.IsNullOrEmpty(ActionName[at])) return;
        SceneObject.Parent?.SendMessage(ActionName[at]);
    }
}
