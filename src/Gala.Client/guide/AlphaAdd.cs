using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue's five fading lines on a black ground. Each fades in and out by a fixed step a frame (the
/// speed follows the frame rate), and when the last has gone the talk plane plays its next dialogue.
/// </summary>
public class AlphaAdd : Behaviour
{
    public const string StandRight = GameNewNameLayout.RightStandName;

    /// <summary>The phases in their order and the text each shows; there is no phase 2.</summary>
    public static readonly (int Phase, string Text)[] Phases =
        [(0, "21082"), (1, "21083"), (3, "21084"), (4, "21085"), (5, "21086")];

    /// <summary>The phase on show.</summary>
    public int num;
    /// <summary>Fading in.</summary>
    public bool isadd = true;
    public Text? mText;

    private int _at;

    protected override void Start()
    {
        mText = GetComponent<Text>();
        _at = 0;
        num = Phases[0].Phase;
        isadd = true;
        PrologueObjects.TalkPlane()?.FindChild(StandRight)?.SetActive(false);
        PrologueObjects.Blacken();
    }

    protected override void Update()
    {
        if (mText is null) return;
        if (!TextFade.Frame(mText, ref isadd, Line())) return;
        if (_at + 1 < Phases.Length)
        {
            num = Phases[++_at].Phase;
            TextFade.Begin(mText, ref isadd, Line());
            return;
        }
        Destroy(this);
        PrologueObjects.Player()?.PlayNewDialog();
    }

    private string Line() => Language.Instance.Get(Phases[_at].Text);
}
