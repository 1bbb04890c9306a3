using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe draws over the doll on a canvas of its own; it steps aside while the drag list or the drag
/// panel is open in its place.
/// </summary>
public class WardrobeStepAside : Behaviour
{
    private Canvas? _canvas;
    private SceneObject? _dragList, _dragPanel;

    protected override void Awake()
    {
        var room = GameClothLayout.Wardrobe.RootOf(SceneObject);
        _canvas = GetComponent<Canvas>();
        _dragList = GameClothLayout.DragList.FindOrNull(room);
        _dragPanel = GameClothLayout.DragPanel.FindOrNull(room);
    }

    protected override void LateUpdate()
    {
        if (_canvas is null) return;
        bool dragging = _dragList?.ActiveSelf == true || _dragPanel?.ActiveSelf == true;
        if (_canvas.Enabled == dragging) _canvas.Enabled = !dragging;
    }
}
