using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// Fades the guide's pointing hand in from transparent each time a step places it, so the eye catches where it
/// moved to. A second reset during a fade starts a second tick beside the first: that fade runs twice as fast.
/// </summary>
public class HandAlpha : Behaviour
{
    public const float TickSeconds = 0.05f;

    public Color colorConst = new(0, 0, 0, 0.03f);
    public Image? handColor;
    public bool isAdd;

    // The engine restarts a repeat of the same name; the fades started since the hand was last opaque are
    // counted instead, and each tick takes one step for each of them.
    private int _fades;

    protected override void Awake() => handColor = GetComponent<Image>();

    public void ResetAlpha()
    {
        if (handColor is null) return;
        handColor.Color = new Color(1, 1, 1, 0);
        _fades = IsInvoking(nameof(HandUpdate)) ? _fades + 1 : 1;
        Repeat(nameof(HandUpdate), 0, TickSeconds);
        isAdd = false;
    }

    public void HandUpdate()
    {
        if (isAdd || handColor is null)
        {
            CancelRepeat(nameof(HandUpdate));
            _fades = 0;
            return;
        }
        var c = handColor.Color;
        for (int i = 0; i < Math.Max(1, _fades); i++)
            c = new Color(c.R + colorConst.R, c.G + colorConst.G, c.B + colorConst.B, c.A + colorConst.A);
        handColor.Color = c;
        // Summed steps of 0.03 land a hair below 1 on the 34th tick; that tick is meant to be the opaque one.
        if (handColor.Color.A >= 1f - 1e-4f) isAdd = true;
    }
}
