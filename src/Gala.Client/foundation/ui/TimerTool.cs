using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A countdown text that ticks once a second and shows the rest in days, hours and minutes; when it runs
/// out it hides itself and its two parents. It ticks only while its object is active.
/// </summary>
public class TimerTool : Behaviour
{
    public const string DayText = "200003", HourText = "200004", MinuteText = "200005";

    public int secTimer;
    public int dayTiemr = 86400;
    public int hourTimer = 3600;
    public int minTimer = 60;
    public string methodName = nameof(InvokeEnable);
    public Text? texTiemr;

    /// <summary>Starts a countdown of <paramref name="timer"/> seconds.</summary>
    public void StartTimer(int timer)
    {
        secTimer = timer;
        SceneObject.Parent?.SetActive(true);
        if (!texTiemr.IsAlive()) texTiemr = GetComponent<Text>();
    }

    protected override void OnEnable() => Repeat(methodName, 1f, 1f);

    protected override void OnDisable() => CancelInvoke();

    public void InvokeEnable()
    {
        secTimer--;
        if (secTimer > 0)
        {
            if (texTiemr.IsAlive()) texTiemr!.Content = TimeText(secTimer);
            return;
        }
        var parent = SceneObject.Parent;
        SceneObject.SetActive(false);
        parent?.SetActive(false);
        parent?.Parent?.SetActive(false);
    }

    /// <summary>The rest as days, hours and minutes; under a minute reads as one minute.</summary>
    public string TimeText(int s)
    {
        int days = s / dayTiemr, hours = s % dayTiemr / hourTimer, minutes = s % hourTimer / minTimer, seconds = s % minTimer;
        if (days == 0 && hours == 0 && minutes == 0 && seconds != 0) minutes = 1;
        var language = Language.Instance;
        string text = "";
        if (days >= 1) text = days + language.Get(DayText);
        if (hours >= 1) text = " " + text + hours + language.Get(HourText);
        if (minutes >= 1) text = " " + text + minutes + language.Get(MinuteText);
        return text;
    }
}
