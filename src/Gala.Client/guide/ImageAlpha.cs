using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// A slow pulse of an image's blue channel between 0.72 and 1, one step of 0.01 a frame, that runs until its
/// owner removes it. It starts falling, so a full-colour image first darkens its blue and then swings; only the
/// blue channel changes.
/// </summary>
public class ImageAlpha : Behaviour
{
    public const float Step = 0.01f, Low = 0.72f, High = 1f;

    public Image? mImage;
    /// <summary>Rising towards full blue; false at creation.</summary>
    public bool isadd;

    protected override void Start() => mImage = GetComponent<Image>();

    protected override void Update()
    {
        if (mImage is null) return;
        var c = mImage.Color;
        // An image already past the bound it is heading for would neither step nor turn and stall for good:
        // it turns at once instead, so a dark image starts rising in its first frame.
        if (!isadd && c.B <= Low) isadd = true;
        else if (isadd && c.B >= High) isadd = false;
        if (isadd && c.B < High)
        {
            c = c with { B = c.B + Step };
            if (c.B >= High) isadd = false;
        }
        // Read after the rise: the frame that reaches full blue also takes the first step down.
        if (!isadd && c.B > Low)
        {
            c = c with { B = c.B - Step };
            if (c.B <= Low) isadd = true;
        }
        mImage.Color = c;
    }
}
