namespace Gala.Engine;

/// <summary>A control that calls its listeners when tapped, while it is interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData e) => Press();

    /// <summary>Clicks from code, under the same rules as a tap: nothing happens on an inactive or non-interactable button.</summary>
    public void Click() => Press();

    private void Press()
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }
}
