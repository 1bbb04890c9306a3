using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// What the touch effect shows: a ring that opens and fades under the finger, on a canvas of its own above every
/// screen. The touch effect re-activates its object each frame a finger is down, which starts the ring again at the
/// finger; once the finger is lifted the ring plays out and is gone, so no mark stays on the screen after a tap.
/// </summary>
public class TouchRipple : Behaviour
{
    public const float Seconds = 0.4f, StartScale = 0.6f, EndScale = 1.6f, StartAlpha = 0.6f;

    /// <summary>The ring, a graphic that takes no taps.</summary>
    public Image? ring;

    private float _age = Seconds;

    protected override void OnEnable()
    {
        if (ring is null) return;
        if (Input.TouchCount > 0) ring.Transform.Position = new Vector3(Input.GetTouch(0).Position, 0);
        _age = 0;
        Show();
    }

    protected override void Update()
    {
        if (ring is null || _age >= Seconds) return;
        // On unscaled time: a tap on a paused screen still gets its ring, and it still fades.
        _age = Math.Min(Seconds, _age + Time.UnscaledDeltaTime);
        Show();
    }

    /// <summary>True while the ring is still to be seen.</summary>
    public bool Playing => ring is not null && ring.SceneObject.ActiveSelf;

    private void Show()
    {
        float t = _age / Seconds;
        ring!.SceneObject.SetActive(t < 1);
        ring.Transform.LocalScale = Vector3.One * (StartScale + (EndScale - StartScale) * t);
        ring.Color = ring.Color with { A = StartAlpha * (1 - t) };
    }
}
