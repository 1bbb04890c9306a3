using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The dialogue text box: puts the nickname in place, sets the typing speed, hands the line to its typewriter,
/// shows the next button once the line is complete, and advances by itself when auto-advance is on.
/// </summary>
public partial class TalkWord : Behaviour
{
    static TalkWord() => ProcessState.Register(() => (DialogOver, isPopUP, isTouchView) = (false, true, true));

    public const string DefaultName = "Sabeline";
    public const string TalkWordEvent = "TalkWord";
    public const float WordWait = 0.5f, AutoWait = 1.5f;
    public static readonly Color ChineseInk = Color.FromBytes(216, 185, 151), ChineseBox = Color.FromBytes(0x5A, 0x1C, 0x18);

    public static bool DialogOver;
    public static bool isPopUP = true;
    public static bool isTouchView = true;

    public Text? NpcWord;
    public SceneObject? WordNext;
    public Button? Wordword;
    public SceneObject? Active;
    public bool isWordWait;
    public bool isNextActive;
    public Test? NextPage;

    private Routine? wordWait, autoRoutine;
    private Vector2 _nextHome, _areaHome;

    /// <summary>The jump types whose lines have a next button.</summary>
    public static bool HasNext(int jumpType) => jumpType is 0 or 2 or 4 or -1;

    /// <summary>Seconds per character of a speed setting.</summary>
    public static float Delay(int wordSpeed) => 0.06f - 0.02f * wordSpeed;

    protected override void Awake()
    {
        if (WordNext.IsAlive()) _nextHome = WordNext!.Transform.AnchoredPosition;
        if (Wordword.IsAlive()) _areaHome = Wordword!.Transform.AnchoredPosition;
        if (WordNext.IsAlive()) WordNext!.Active = false;
        NextPage = SceneObject.AddComponent<Test>();
        NextPage.NpcWord = NpcWord;
        NextPage.ActiveFinish = NextWordDialog;
        Wordword?.OnClick.AddListener(AllShowWordPage);
        if (DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType && NpcWord.IsAlive())
        {
            NpcWord!.Color = ChineseInk;
            // The gold ink reads on a lacquered box, not on the pale one of the other balls.
            if (GetComponent<Image>() is { } box) box.Color = ChineseBox;
        }
        // The text box's frame tap target (its third child) starts switched off; the typewriter switches it later.
        if (Active?.GetComponent<Button>() is { } frame) frame.Interactable = false;
    }

    protected override void OnEnable()
    {
        EventDispatch.Instance.AddEvent(TalkWordEvent, startPlayer);
        PlayAllBtn();
    }

    protected override void OnDisable()
    {
        EventDispatch.Instance.RemoveEvent(TalkWordEvent, startPlayer);
        StopAllRoutines();
        wordWait = autoRoutine = null;
        Sibling("jumpall")?.GetComponent<Button>()?.OnClick.RemoveAllListeners();
    }

    public void SetWord(string word, int jumpType)
    {
        DialogOver = false;
        word ??= "";
        if (UserPlayer.Instance.playerName) word = word.Replace(DefaultName, UserPlayer.Instance.Nick, StringComparison.Ordinal);
        if (wordWait is not null) StopRoutine(wordWait);
        wordWait = StartRoutine(WordWaitNext());
        isWordWait = false;
        SceneObject.Active = true;
        if (WordNext.IsAlive()) WordNext!.Active = false;
        isNextActive = HasNext(jumpType);
        NextPage!.mSpeedWord = Delay(UserPlayer.Instance.wordSpeed);
        NextPage.SetWord(word);
    }

    private System.Collections.IEnumerator WordWaitNext()
    {
        yield return Wait.Seconds(WordWait);
        isWordWait = true;
        if (NextPage is { IsFinish: false }) ShowNext();
    }

    private void ShowNext()
    {
        if (isNextActive && WordNext.IsAlive()) WordNext!.Active = true;
    }

    public void AllShowWordPage() => NextPage?.ShowAllOrNextPageOrNextContent();

    public void NextWordDialog(bool isFinish)
    {
        if (isWordWait) ShowNext();
        DialogOver = true;
        startPlayer();
    }

    public void startPlayer()
    {
        if (autoRoutine is not null) StopRoutine(autoRoutine);
        autoRoutine = null;
        if (this.IsAlive() && SceneObject.ActiveInHierarchy && SceneObject.Parent?.Parent is { ActiveInHierarchy: true })
            autoRoutine = StartRoutine(auto_player());
    }

    private SceneObject? Sibling(string name) => SceneObject.Parent?.FindChild(name);

    private SceneObject? Screen => SceneObject.Parent?.Parent;
}
