using System.Collections;
using System.Diagnostics;
using Gala.Engine;
using Log = Gala.Engine.Log;

namespace Gala.Client.Story.Cutscene;

/// <summary>
/// The prologue's opening cut-scene, in two parts played at two moments of the prologue: a voice under full-screen
/// pictures that cross-fade and subtitles that fade in and out on a fixed timetable. A part ends, or is skipped,
/// by running its completion action once and removing the window, so a window plays one part at most.
/// </summary>
public partial class UIWorldofwarWindows : Behaviour
{
    public const string Folder = "UI/Worldofwar/", Subtitles = Folder + "Subtitle/", Voices = Folder + "Frequency/";
    public const string FirstVoice = Voices + "P1", SecondVoice = Voices + "P2";
    /// <summary>The wait of each step of a picture fade.</summary>
    public const float FadeStep = 0.02f;

    public RawImage? warBg;
    public RawImage? warBlack;
    public WorldfwarScale? warWord1;
    public WorldfwarScale? warWord2;
    public WorldfwarScale? warWord3;
    public RawImage? warBg1;
    public Button? JumpPlay;
    /// <summary>The colour the fades write to a picture.</summary>
    public Color color = new(1, 1, 1, 0);
    public Action? finish;
    public AudioSource? audio;

    private Routine? _playing;
    private readonly Stopwatch _watch = new();

    protected override void Awake()
    {
        var root = SceneObject;
        warBg = UIWorldofwarWindowsLayout.Base.GetOrNull(root);
        warBlack = UIWorldofwarWindowsLayout.Cover.GetOrNull(root);
        warWord1 = UIWorldofwarWindowsLayout.Word1.GetOrNull(root);
        warWord2 = UIWorldofwarWindowsLayout.Word2.GetOrNull(root);
        warWord3 = UIWorldofwarWindowsLayout.Word3.GetOrNull(root);
        warBg1 = UIWorldofwarWindowsLayout.Overlay.GetOrNull(root);
        JumpPlay = UIWorldofwarWindowsLayout.Skip.GetOrNull(root);
        audio = GetComponent<AudioSource>();
        JumpPlay?.OnClick.AddListener(JumpAnimFirst);
    }

    protected override void OnDestroy() => JumpPlay?.OnClick.RemoveAllListeners();

    public void PlayFirst(Action? finish) => Play(finish, FirstVoice, First());

    public void PlaySecend(Action? finish) => Play(finish, SecondVoice, Second());

    private void Play(Action? finish, string voice, IEnumerator part)
    {
        this.finish = finish;
        if (audio != null)
        {
            audio.Clip = Resources.Load<AudioClip>(voice);
            audio.Play();
        }
        _playing = StartRoutine(part);
    }

    /// <summary>The skip button: nothing more of the part runs, its action runs once and the window goes.</summary>
    public void JumpAnimFirst()
    {
        if (_playing != null) StopRoutine(_playing);
        _playing = null;
        End();
    }

    private void End()
    {
        audio?.Stop();
        // Taken before it runs, so a second end in the same frame cannot run it again.
        var done = finish;
        finish = null;
        done?.Invoke();
        Destroy(SceneObject);
    }

    private void Started() => _watch.Restart();

    private void LogElapsed() => Log.Info($"opening cut-scene played in {_watch.Elapsed.TotalSeconds:0.00} s");

    private static IEnumerator After(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Fades a picture in by steps of s to n × s, one step each 0.02 s, in the working colour.</summary>
    private IEnumerator Fade(RawImage? picture, float s, int n)
    {
        for (int i = 0; i <= n; i++)
        {
            color = color with { A = i * s };
            if (picture != null) picture.Color = color with { A = Math.Min(color.A, 1f) };
            yield return Wait.Seconds(FadeStep);
        }
    }

    /// <summary>Fades the overlay in over the base, then leaves its picture as the base and clears the overlay.</summary>
    private IEnumerator CrossFade(float s, int n)
    {
        yield return Fade(warBg1, s, n);
        if (warBg != null && warBg1 != null) warBg.Texture = warBg1.Texture;
        color = color with { A = 0 };
        if (warBg1 != null) warBg1.Color = color;
    }

    private static Texture2D? Picture(string name) => Resources.Load<Texture2D>(Folder + name);

    private static void Show(WorldfwarScale? slot, float x, float y, string subtitle) =>
        slot?.SetPositionStart(x, y, 0, Subtitles + subtitle);

    private static void Held(WorldfwarScale? slot, float x, float y, string subtitle)
    {
        slot?.SetHide(true);
        Show(slot, x, y, subtitle);
    }

    private static void Release(params WorldfwarScale?[] slots)
    {
        foreach (var slot in slots) slot?.SetHide(false);
    }
}
