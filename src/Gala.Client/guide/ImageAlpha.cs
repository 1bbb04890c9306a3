using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// A colour pulse on an image: only its blue swings between 0.72 and full, a hundredth a frame, starting downwards;
/// it has no end of its own, its owner removes it.
/// </summary>
public class ImageAlpha : Behaviour
{
    public const float Low = 0.72f, StepSize = 0.01f;

    public Image? mImage;
    public bool isadd;

    protected override void Start() => mImage = GetComponent<Image>();

    protected override void Update()
    {
        if (mImage is null) return;
        var c = mImage.Color;
        float blue = c.B;
        if (isadd && blue < 1)
        {
            blue += StepSize;
            if (blue >= 1) isadd = false;
        }
        else if (!isadd && blue > Low)
        {
            blue -= StepSize;
            if (blue <= Low) isadd = true;
        }
        else isadd = blue <= Low;
        mImage.Color = new Color(c.R, c.G, blue, c.A);
    }
}
