/*
 * Pressing the button disables it and raises "CreatSelect" with its Id; every listening instance
 * then re-enables its own button unless that Id is its own, so buttons sharing an Id do not
 * release each other.
 */
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>A button that stays pressed until another button of its kind is pressed ("CreatSelect").</summary>
public sealed class ShowClothKind : Behaviour
{
    // Set in the scene.
    public Button? button;
    public int Id;

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        button?.OnClick.AddListener(OnClick);
        EventDispatch.Instance.AddEvent<int>(CreatEvents.CreatSelect, OnClickCall);
    }

    protected override void OnDestroy()
    {
        button?.OnClick.RemoveListener(OnClick);
        EventDispatch.Instance.RemoveEvent<int>(CreatEvents.CreatSelect, OnClickCall);
    }

    public void OnClick()
    {
        if (button is not null) button.Interactable = false;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatSelect, Id);
    }

    public void OnClickCall(int id)
    {
        // With Id 2, hearing 3 re-enables this button, while its own 2 leaves it disabled.
        if (id != Id && button is not null) button.Interactable = true;
    }
}
