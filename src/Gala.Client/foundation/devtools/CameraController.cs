using System.Numerics;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>Keeps the camera of the roll-a-ball test scene at the distance it started from the ball.</summary>
public class CameraController : Behaviour
{
    public SceneObject? player;
    public Vector3 offset;

    protected override void Start()
    {
        if (player.IsAlive()) offset = Transform.Position - player.Transform.Position;
    }

    protected override void LateUpdate()
    {
        if (player.IsAlive()) Transform.Position = player.Transform.Position + offset;
    }
}
