using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe draws over the doll on a canvas of its own; it steps aside while the drag list or the drag
/// panel is open in its place: drawn under them, and its grid, menus and back button, which they stand in for,
/// are not drawn and take no taps meanwhile, so no label of theirs shows through or beside them. Its tab row
/// stays live: a tab is how she leaves the drag list.
/// </summary>
public class WardrobeStepAside : Behaviour
{
    private Canvas? _canvas;
    private SceneObject? _dragList, _dragPanel;
    private readonly List<CanvasGroup> _covered = [];

    protected override void Awake()
    {
        var room = GameClothLayout.Wardrobe.RootOf(SceneObject);
        _canvas = GetComponent<Canvas>();
        _dragList = GameClothLayout.DragList.FindOrNull(room);
        _dragPanel = GameClothLayout.DragPanel.FindOrNull(room);
        foreach (var part in new[] { GameClothLayout.Grid.FindOrNull(room), GameClothLayout.Menus.FindOrNull(room), GameClothLayout.MenuBack.FindOrNull(room) })
            if (part is not null) _covered.Add(part.GetComponent<CanvasGroup>() ?? part.AddComponent<CanvasGroup>());
    }

    protected override void LateUpdate()
    {
        if (_canvas is null) return;
        bool dragging = _dragList?.ActiveSelf == true || _dragPanel?.ActiveSelf == true;
        if (_canvas.Enabled == dragging) _canvas.Enabled = !dragging;
        foreach (var group in _covered)
            if (group.BlocksRaycasts == dragging) OutOfSight.Set(group.SceneObject, away: dragging);
    }
}
