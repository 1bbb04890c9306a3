using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue's two fading lines after the third dialogue, added to "MainText" by the talk plane. Each line
/// reports its progress step once, in its first frame; when the second has gone the talk plane comes back
/// and plays the last dialogue.
/// </summary>
public class AlphaLess : Behaviour
{
    public const string FirstText = "21087", FirstTail = "20259", SecondText = "21088";
    public const string Step = "newstep";
    /// <summary>The progress written by each phase.</summary>
    public static readonly int[] Steps = [8, 9];

    /// <summary>The phase on show, 0 or 1.</summary>
    public int num;
    /// <summary>Fading in.</summary>
    public bool isadd = true;
    public Text? mText;
    /// <summary>This phase's progress has been written.</summary>
    public bool mSendNewStep;

    protected override void Start()
    {
        mText = GetComponent<Text>();
        num = 0;
        isadd = true;
        mSendNewStep = false;
        PrologueObjects.Blacken();
    }

    protected override void Update()
    {
        if (mText is null) return;
        if (!TextFade.Frame(mText, ref isadd, Enter())) return;
        if (num == 0)
        {
            num = 1;
            mSendNewStep = false;
            TextFade.Begin(mText, ref isadd, Enter());
            return;
        }
        Destroy(this);
        if (PrologueObjects.TalkPlane() is not { } plane) return;
        plane.SetActive(true);
        plane.GetComponent<PlayDialogTree>()?.PlayForthDialog();
    }

    // The line is looked up every frame it fades in, the step written only the first time.
    private string Enter()
    {
        if (isadd && !mSendNewStep)
        {
            mSendNewStep = true;
            _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, Step, Steps[num]);
        }
        var language = Language.Instance;
        return num == 0 ? language.Get(FirstText) + "\n" + language.Get(FirstTail) : language.Get(SecondText);
    }
}
