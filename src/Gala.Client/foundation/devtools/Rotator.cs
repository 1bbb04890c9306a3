using System.Numerics;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>Spins a pick-up of the roll-a-ball test scene.</summary>
public class Rotator : Behaviour
{
    private static readonly Vector3 DegreesPerSecond = new(15, 30, 45);

    protected override void Update() =>
        Transform.LocalEulerAngles += DegreesPerSecond * Time.DeltaTime;
}
