using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// Moves its object with the first finger while it moves over the screen, at the speed of the variable
/// "cloth_touch_speed"; a touch that a button holds moves nothing. The drag panel gives one to each object of
/// the group being dragged, so they all move alike.
/// </summary>
public class TouchDtagMove : Behaviour
{
    public float speed = 1;

    protected override void Awake()
    {
        string value = ZhLanguage.GetVariable("cloth_touch_speed");
        speed = value.Length > 0 ? FontTool.tryFloatParse(value) : 1;
    }

    protected override void Update()
    {
        if (TouchBtnBlock.isBtn || Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved || Transform.Parent is not { } parent) return;
        // The finger's movement in the units the object is placed in.
        var camera = Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, touch.Position - touch.DeltaPosition, camera, out var from)
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, touch.Position, camera, out var to)) return;
        var move = (to - from) * speed;
        Transform.LocalPosition += new Vector3(move, 0);
    }
}
