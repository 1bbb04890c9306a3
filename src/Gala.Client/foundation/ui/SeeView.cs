using System.Collections;
using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Slides a panel out of its place by exactly its own width or height, in ten steps of 0.2 s, and back.
/// Wired in the screen templates. A slide started while another runs does not stop it; both place the panel.
/// </summary>
public class SeeView : Behaviour
{
    private const int Steps = 10;
    private const float StepSeconds = 0.2f;

    public Directions dir;
    public Transform? rect;
    /// <summary>The resting anchored position, taken at start-up.</summary>
    public Vector3 BeginPos;
    /// <summary>The slid-out position, taken at start-up; the origin for a direction outside the four.</summary>
    public Vector3 endPos;

    protected override void Start()
    {
        rect = Transform;
        BeginPos = rect.AnchoredPosition3D;
        var p = rect.AnchoredPosition;
        var s = rect.Size;
        endPos = dir switch
        {
            Directions.UP => new Vector3(p.X, p.Y + s.Y, 0),
            Directions.DOWN => new Vector3(p.X, p.Y - s.Y, 0),
            Directions.LEFT => new Vector3(p.X - s.X, p.Y, 0),
            Directions.RIGHT => new Vector3(p.X + s.X, p.Y, 0),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Slides out (<paramref name="isDir"/> true) or back.</summary>
    public void TeewnPos(bool isDir) => StartRoutine(isDir ? nameof(BeginPosAnchoredSlerp) : nameof(EndPosPosAnchoredSlerp));

    /// <summary>The part <paramref name="t"/> of the way out.</summary>
    public Vector3 SlerpPos(float t) => (endPos - BeginPos) * t;

    private IEnumerator BeginPosAnchoredSlerp()
    {
        var step = SlerpPos(1f / Steps);
        for (int k = 1; k <= Steps; k++)
        {
            yield return Wait.Seconds(StepSeconds);
            Transform.AnchoredPosition3D = BeginPos + k * step;
        }
    }

    private IEnumerator EndPosPosAnchoredSlerp()
    {
        var step = SlerpPos(1f / Steps);
        for (int k = 1; k <= Steps; k++)
        {
            yield return Wait.Seconds(StepSeconds);
            Transform.AnchoredPosition3D = endPos - k * step;
        }
    }
}
