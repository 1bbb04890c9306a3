using System.Collections;
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The game canvas's show around the points: the section name, the clock and time bar of the dance's one time
/// limit, the bursts of a right and a wrong stroke, and the start animation.
/// </summary>
public class DanceEffectController : Behaviour
{
    public const string CountDownRoutine = nameof(CountDown);

    public static DanceEffectController? Instance;

    private Text? txt;
    private ParticleEffect[] prefects = [];
    private ParticleEffect[] misses = [];
    private Text? timeText;
    private Slider? timeSlider;
    private SceneObject? slider_particle;
    private SceneObject? animation;
    private float second;
    private float remainingTime;

    static DanceEffectController() => ProcessState.Register(() => Instance = null);

    public float Second => second;
    public float RemainingTime => remainingTime;
    public string Clock => timeText?.Content ?? "";

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        var root = DanceCanvasLayout.Controller.RootOf(SceneObject);
        txt = DanceCanvasLayout.NameText.GetOrNull(root);
        prefects = DanceCanvasLayout.Perfect.FindOrNull(root)?.GetComponentsInChildren<ParticleEffect>(true) ?? [];
        misses = DanceCanvasLayout.Miss.FindOrNull(root)?.GetComponentsInChildren<ParticleEffect>(true) ?? [];
        timeText = DanceCanvasLayout.TimeText.GetOrNull(root);
        timeSlider = DanceCanvasLayout.TimeSlider.GetOrNull(root);
        slider_particle = DanceCanvasLayout.HandleEffect.FindOrNull(root);
        animation = DanceCanvasLayout.StartAnimation.FindOrNull(root);
        second = float.TryParse(ZhLanguage.GetVariable("dancelittlegame_time"), NumberStyles.Float, CultureInfo.InvariantCulture, out float limit)
            && float.IsFinite(limit) ? limit : 0;
        remainingTime = second;
        if (timeText != null) timeText.Content = second.ToString(CultureInfo.InvariantCulture) + ":00";
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void StartCountDown()
    {
        if (txt != null) txt.Content = "";
        animation?.SetActive(true);
    }

    public void StartTime()
    {
        // The start animation has played its count by the time the clock starts.
        animation?.SetActive(false);
        StartRoutine(CountDownRoutine);
        slider_particle?.SetActive(true);
    }

    public void StopTime()
    {
        StopRoutine(CountDownRoutine);
        if (DanceController.Instance is { } game) game.Message.time = remainingTime - second;
    }

    public IEnumerator CountDown()
    {
        while (second >= 0)
        {
            second -= Time.DeltaTime;
            Show(second);
            if (timeSlider != null) timeSlider.Value = remainingTime > 0 ? Math.Max(second, 0) / remainingTime : 0;
            yield return null;
        }
        second = 0;
        slider_particle?.SetActive(false);
        Show(0);
        DanceController.Instance?.GameOver();
    }

    /// <summary>Whole seconds and hundredths, as "ss:hh"; the last frame's overshoot below zero shows as 00:00.</summary>
    public static string Format(float seconds)
    {
        seconds = Math.Max(seconds, 0);
        return string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", (int)seconds, (int)(seconds * 100 % 100));
    }

    private void Show(float seconds)
    {
        if (timeText != null) timeText.Content = Format(seconds);
    }

    public void Perfect()
    {
        foreach (var p in prefects) p.Emit(1);
    }

    public void Miss()
    {
        foreach (var p in misses) p.Emit(1);
    }

    /// <summary>Shows a section's name and records it once, in the order first shown, for the result line.</summary>
    public void SetText(string str)
    {
        if (txt != null) txt.Content = str;
        if (DanceController.Instance is { } game && game.Message.view.Count < game.Message.dance.Length)
            game.Message.view.Add(str);
    }
}
