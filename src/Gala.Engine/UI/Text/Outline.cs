using System.Numerics;

namespace Gala.Engine;

/// <summary>A shadow drawn at the four diagonal offsets, which rims the graphic on every side.</summary>
public class Outline : Shadow
{
    public override IReadOnlyList<Vector2> Offsets
    {
        get
        {
            var d = EffectDistance;
            return [new(d.X, d.Y), new(d.X, -d.Y), new(-d.X, d.Y), new(-d.X, -d.Y)];
        }
    }
}
