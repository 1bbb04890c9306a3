using System.Numerics;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>
/// Holds references of a tool scene and nothing else. The engine has no physics, so the collider, the rigid
/// body and the box are kept as the objects that would carry them and as a rectangle.
/// </summary>
public class TestScript : Behaviour
{
    public SceneObject? ref1, ref2, ref3;
    public SceneObject? col1;
    public SceneObject? rigid;
    public RectF bounds;
    public Quaternion quat = Quaternion.Identity;
}
