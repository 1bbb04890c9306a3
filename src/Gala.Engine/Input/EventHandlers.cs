namespace Gala.Engine;

/// <summary>
/// Marks a handler of UI events. Pointer down, up, click, drag and scroll go to the first object, from the
/// one under the pointer upwards, that has a live behaviour implementing the interface; enter and exit go to
/// every object whose hover changed.
/// </summary>
public interface IEventSystemHandler { }

public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData e); }
/// <summary>A press landed on a possible drag (a scroll view stops gliding here).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler { void OnInitializePotentialDrag(PointerEventData e); }
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler : IEventSystemHandler { void OnScroll(PointerEventData e); }
/// <summary>The object became the selected one (an input field takes the keyboard).</summary>
public interface ISelectHandler : IEventSystemHandler { void OnSelect(EventData e); }
public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(EventData e); }
