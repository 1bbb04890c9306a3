using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The cell list of the intelligence list: its own rectangle, which the list sizes, and the cell template.</summary>
public class PlayerGenList : Behaviour
{
    public Transform? Parent;
    public Transform? su_Rect;
    public Template? cell;

    protected override void Awake() => (Parent, su_Rect) = (Transform, Transform);
}
