using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// An invisible touch catcher over its object's rectangle; switching <see cref="RaycastTarget"/> off lets
/// touches through to what lies behind. It catches only while enabled.
/// </summary>
public class NonDrawingGraphic : Behaviour
{
    private bool _raycastTarget = true;
    private TouchArea? _area;

    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            _raycastTarget = value;
            if (_area.IsAlive()) _area.RaycastTarget = value;
        }
    }

    protected override void Awake()
    {
        _area = GetComponent<TouchArea>() ?? SceneObject.AddComponent<TouchArea>();
        _area.RaycastTarget = _raycastTarget;
    }

    protected override void OnEnable()
    {
        if (_area.IsAlive()) _area.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (_area.IsAlive()) _area.Enabled = false;
    }
}
