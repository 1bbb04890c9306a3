using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// A doll shown on a screen of its own, dressed in a given outfit. A least form: it keeps the outfit, takes the
/// scale, and runs the callbacks; drawing the pieces and their effects comes with the ball's rival views.
/// </summary>
public class DancePvp : Behaviour
{
    /// <summary>The outfit shown; empty until dressed.</summary>
    public List<ClothModle> Clothes { get; private set; } = [];

    /// <summary>The placement code last asked for; 0 keeps the one before.</summary>
    public int Placement { get; private set; }

    /// <summary>
    /// Dresses the doll in <paramref name="lCloth"/> (without one it keeps what it wears) at the scale
    /// <paramref name="size"/>, then runs <paramref name="eftEnd"/> with the effect object (none yet) and
    /// <paramref name="clothEnd"/>.
    /// </summary>
    public void EnemyCloth(List<ClothModle>? lCloth, Action<SceneObject?>? eftEnd, float size, int AddrSence, Action? clothEnd)
    {
        if (lCloth is not null) Clothes = [.. lCloth];
        if (AddrSence != 0) Placement = AddrSence;
        Transform.LocalScale = new Vector3(size, size, 1);
        eftEnd?.Invoke(null);
        clothEnd?.Invoke();
    }
}
