using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// For the development scenes of the dance game: once the game reads touches, it traces the first section's
/// points with the pointer and stops half-way to the last, the finger still down; or it ends the game at once.
/// </summary>
public class DanceTracer : Behaviour
{
    public const int FiveSections = 10;
    private const int FramesPerLeg = 6;

    public bool EndAtOnce;
    private int frame = -1;
    private Vector2[] legs = [];

    protected override void Update()
    {
        if (DanceController.Instance is not { ReadTouch: true } game || PointController.Instance is not { } points) return;
        if (EndAtOnce)
        {
            game.GameOver();
            Destroy(this);
            return;
        }
        if (frame < 0)
        {
            legs = points.DanceSection.Select(id => TestInput.ScreenPointOf(points.DancePoints[id - 1].SceneObject)).ToArray();
            if (legs.Length == 0) return;
            InputFeed.PointerDown(legs[0]);
            frame = 0;
            return;
        }
        frame++;
        int leg = frame / FramesPerLeg, step = frame % FramesPerLeg;
        // The last leg is only half drawn, so the open band is seen stretching to the finger.
        if (leg > legs.Length - 2 || (leg == legs.Length - 2 && step >= FramesPerLeg / 2)) return;
        InputFeed.PointerMove(Vector2.Lerp(legs[leg], legs[leg + 1], (step + 1) / (float)FramesPerLeg));
    }
}
