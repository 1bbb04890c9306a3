using System.Globalization;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The fixed pool's charge bar, its state from the server and its free-draw countdown.
public partial class LotteryLoveMasonry
{
    /// <summary>Shows a pool's lottery points on the bar; another pool's are ignored.</summary>
    public void SetAmple(int value, int pool)
    {
        if (pool != type) return;
        if (loveAmple is not null) loveAmple.Content = value.ToString(CultureInfo.InvariantCulture);
        if (ample is null) return;
        if (maxAmple == 0)
        {
            ample.FillAmount = 0;
            return;
        }
        ample.FillAmount = value / maxAmple;
        if (value >= maxAmple && !isFree)
        {
            Say(freePrompt, type == HeartPool ? HeartFreeText : DiamondFreeText);
            Say(clothPrompt, FullText);
            isFree = true;
        }
        else if (value < maxAmple && isFree)
        {
            Say(clothPrompt, type == HeartPool ? HeartChargeText : DiamondChargeText);
            Say(freePrompt, FreeText);
            isFree = false;
        }
    }

    /// <summary>After a draw of the heart pool: a free one restarts the countdown, a paid one shows the points and hearts.</summary>
    public void SetButtonColor(int isFree, int nEvent)
    {
        if (nEvent != 1) return;
        if (isFree == 1)
        {
            UpdateFreeTimer();
            return;
        }
        SetAmple(userPalyer.LoveAmple, type);
        if (loveNum is not null) loveNum.Content = userPalyer.Love.ToString(CultureInfo.InvariantCulture);
    }

    public void MasonryColor(int isFree, int nEvent)
    {
        if (nEvent != 2) return;
        if (isFree == 1) UpdateFreeTimer();
        else SetAmple(userPalyer.MasonryAmple, type);
    }

    // The row's free interval is kept in seconds, as the server counts it.
    private void UpdateFreeTimer()
    {
        freeGet?.SceneObject.SetActive(false);
        buyOne?.SceneObject.SetActive(true);
        int seconds = lotteryId?.freeTime ?? 0;
        if (type == MusicPool && seconds < 1)
        {
            if (timePrompt is not null) timePrompt.Content = NoTime;
            return;
        }
        SetTimerFree(seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>
    /// The pool's state from the server: the points that fill the bar, her hearts (heart pool) and the time to
    /// the next free draw, "h:mm:ss" with an optional "N day(s), " in front; no time means no free draw.
    /// </summary>
    public void SetTimerAmple(string? timer, int point, int loveNums)
    {
        maxAmple = point;
        if (maxAmplePrompt is not null) maxAmplePrompt.Content = "/" + point.ToString(CultureInfo.InvariantCulture);
        if (loveNum is not null)
        {
            userPalyer.Love = loveNums;
            loveNum.Content = loveNums.ToString(CultureInfo.InvariantCulture);
            SetButtonColor(0, 1);
        }
        else MasonryColor(0, 2);
        var group = timePrompt?.SceneObject.Parent;
        if (string.IsNullOrEmpty(timer) || ParseTime(timer) is not { } time)
        {
            group?.SetActive(false);
            if (timePrompt is not null) timePrompt.Content = NoTime;
            return;
        }
        group?.SetActive(true);
        SetTimerFree(time.Hours, time.Minutes, time.Seconds);
    }

    /// <summary>Hours (days counted in), minutes and seconds of a state time; none without three parts.</summary>
    public static (int Hours, int Minutes, int Seconds)? ParseTime(string timer)
    {
        int days = 0;
        int day = timer.IndexOf(" day", StringComparison.Ordinal);
        if (day >= 0)
        {
            days = FontTool.tryParse(timer[..day].Trim());
            int comma = timer.IndexOf(", ", day, StringComparison.Ordinal);
            timer = comma >= 0 ? timer[(comma + 2)..] : "";
        }
        string[] parts = timer.Split(':');
        if (parts.Length < 3) return null;
        string seconds = parts[2].Length > 2 ? parts[2][..2] : parts[2];
        return (FontTool.tryParse(parts[0]) + 24 * days, FontTool.tryParse(parts[1]), FontTool.tryParse(seconds));
    }

    public void SetTimerFree(int hours, int minutes, int seconds)
    {
        CancelRepeat(callName);
        clock.Start(hours, minutes, seconds);
        if (timePrompt is not null) timePrompt.Content = clock.Text;
        Repeat(callName, 0, 1);
    }

    public void ClickInvok()
    {
        clock.Step(out bool due, out bool rolled);
        if (due)
        {
            if (timePrompt is not null) timePrompt.Content = FreeDrawClock.Zero;
            freeGet?.SceneObject.SetActive(true);
            buyOne?.SceneObject.SetActive(false);
        }
        if (rolled && timePrompt is not null) timePrompt.Content = clock.Text;
    }
}
