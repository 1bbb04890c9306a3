using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Moves its object onto the third layer of "ForeCanvas" and takes its doll show off it.</summary>
public class ChangePosition : Behaviour
{
    public const string Canvas = "ForeCanvas";
    public const int Layer = 2;

    public void OnClickChangeParent()
    {
        if (SceneObject.Find(Canvas) is not { } canvas || !canvas.IsAlive() || canvas.ChildCount <= Layer) return;
        SceneObject.SetParent(canvas.GetChild(Layer), false);
        if (GetComponent<DancePvp>() is { } show) Destroy(show);
    }
}
