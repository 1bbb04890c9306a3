using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue's five scrolling lines. Each fades in, holds well past full (it rises faster above 1), and fades
/// out past nothing; the background pulses from the moment the third line is fully in until the fourth has gone,
/// and after the fifth the talk frame shows.
/// </summary>
public class ScrollText : Behaviour
{
    public static readonly string[] Texts = ["21103", "21104", "21105", "21106", "21107"];
    public const float Top = 2.8f, Bottom = -0.5f, FullAt = 1f, Boost = 0.02f;
    /// <summary>The line whose fully-in moment starts the background pulse, and the one whose end stops it.</summary>
    public const int PulseFrom = 2, PulseUntil = 4;

    /// <summary>Not used.</summary>
    public float t;
    /// <summary>Set with the scene; only the first, the step a frame, is used.</summary>
    public float[] speedArray = new float[5];
    public string[] textArray = new string[5];
    public Text? mText;
    /// <summary>Fading in.</summary>
    public bool isadd = true;
    /// <summary>The line on show.</summary>
    public int textNum;
    public Image? backImage;
    public SceneObject? TalkFrame;

    protected override void Start()
    {
        mText = GetComponent<Text>();
        for (int i = 0; i < Texts.Length; i++) textArray[i] = Language.Instance.Get(Texts[i]);
        if (mText != null) mText.Content = textArray[0];
    }

    protected override void Update()
    {
        if (mText is null) return;
        float s = speedArray.Length > 0 ? speedArray[0] : 0;
        var c = mText.Color;
        if (isadd && c.A < Top)
        {
            c = c with { A = c.A + s };
            if (c.A > FullAt) c = c with { A = c.A + s - Boost };
            if (c.A >= Top)
            {
                isadd = false;
                if (textNum == PulseFrom && backImage != null && backImage.GetComponent<ImageAlpha>() is null)
                    backImage.SceneObject.AddComponent<ImageAlpha>();
            }
        }
        // The frame that reaches the top also takes the first step down.
        if (!isadd && c.A > Bottom)
        {
            c = c with { A = c.A - s };
            mText.Color = c;
            if (c.A <= Bottom) NextLine();
            return;
        }
        mText.Color = c;
    }

    private void NextLine()
    {
        isadd = true;
        textNum++;
        if (textNum == PulseUntil && backImage != null)
        {
            // At once, so the pulse cannot step the cleared colour again later in this frame.
            DestroyImmediate(backImage.GetComponent<ImageAlpha>());
            backImage.Color = new Color(1, 1, 1, 0);
        }
        if (textNum < textArray.Length)
        {
            mText!.Content = textArray[textNum];
            return;
        }
        TalkFrame?.SetActive(true);
        Destroy(this);
    }
}
