using System.Collections;
using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Boot;

// The login queue: an estimated wait counted down once a second, re-sending the login at each minute mark
// and when it runs out.
public partial class NoticeUIForm
{
    public const int QueueCode = 74002;

    /// <summary>The base wait of the SDK road's queue estimate, in seconds; kept for the whole run.</summary>
    public static int tatolLogin;

    public string s_seat = "<color=#EDF052FF>";
    public string s_timer = "<color=#FF8A96FF>";
    public string s_color = "</color>";
    public string s_format_timer = "{0:D2}:{1:D2}:{2:D2}";

    /// <summary>The queue panel, child 2 of the screen; looked up on first use.</summary>
    public SceneObject? LoginSeat;

    private int _hour, _min, _sec;
    // What the countdown re-sends; null re-sends the SDK login with the stored session.
    private Action? _queueResend;

    /// <summary>
    /// The wait of a queue answer: a base of 60 to 119 s drawn once per path and kept in
    /// <paramref name="tatol"/>, a tenth of the queue length, and 1 to 29 s drawn anew.
    /// </summary>
    public static int QueueWait(ref int tatol, int queueLen)
    {
        if (tatol == 0) tatol = Random.Shared.Next(60, 120);
        return tatol + queueLen / 10 + Random.Shared.Next(1, 30);
    }

    /// <summary>Starts the countdown of a queue answer; <paramref name="resend"/> is what each re-send does.</summary>
    public void QueueAnswer(int wait, int queueLen, Action? resend)
    {
        _queueResend = resend;
        StartIEnumerator(wait / 3600, wait % 3600 / 60, wait % 60, queueLen);
    }

    public void StartIEnumerator(int hour, int min, int sec, int pos)
    {
        if (!LoginSeat.IsAlive())
        {
            LoginSeat = NoticeUIFormLayout.Queue.Find(SceneObject);
            NoticeUIFormLayout.CloseQueue.Get(SceneObject).OnClick.AddListener(CloseQueue);
        }
        LoginSeat!.SetActive(true);
        StopAllRoutines();
        (_hour, _min, _sec) = (hour, min, sec);
        StartRoutine(Countdown(sec));
        NoticeUIFormLayout.QueueSeat.Get(SceneObject).Content = s_seat + pos + s_color;
        ShowTime();
    }

    /// <summary>The time left, as the panel shows it without its colour.</summary>
    public string QueueTime => string.Format(CultureInfo.InvariantCulture, s_format_timer, _hour, _min, _sec);

    private IEnumerator Countdown(int startSec)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (_sec > 0) _sec--;
            else if (_min > 0) { _min--; _sec = 59; }
            else if (_hour > 0) { _hour--; _min = 59; _sec = 59; }
            if (_hour == 0 && _min == 0 && _sec == 0)
            {
                ShowTime();
                ResendQueued();
                yield break;
            }
            if (_sec == startSec) ResendQueued();
            ShowTime();
        }
    }

    private void ResendQueued()
    {
        if (_queueResend is { } resend) resend();
        else SendSdkLogin();
    }

    private void ShowTime()
    {
        if (LoginSeat.IsAlive()) NoticeUIFormLayout.QueueTime.Get(SceneObject).Content = s_timer + QueueTime + s_color;
    }

    private void CloseQueue()
    {
        StopAllRoutines();
        LoginSeat?.SetActive(false);
    }
}
