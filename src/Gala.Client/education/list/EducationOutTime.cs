using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// A per-second countdown on a text: given t seconds it shows t after its first second, counts down to
/// 00:00:01 and then acts by its kind, about t + 1 seconds after it started.
/// </summary>
public class EducationOutTime : Behaviour
{
    /// <summary>Reload the follow list (tab 1's rows).</summary>
    public const int ReloadFollow = 0;
    /// <summary>Mark a running work's row as done (tab 2's rows).</summary>
    public const int MarkDone = 1;
    /// <summary>Close the work detail of a friend's work.</summary>
    public const int CloseDetail = 2;
    /// <summary>Let the work detail of a running work offer the claim.</summary>
    public const int OfferClaim = 3;

    public float timer;
    public float currTimer;
    public int amTimer;
    public bool isActive;
    public Text? texts;
    public int _type;

    public void SetLeaveTime(float timer, int type)
    {
        _type = type;
        currTimer = 0;
        amTimer = 0;
        isActive = timer > 0;
        this.timer = timer + 1;
        texts = GetComponent<Text>();
        if (texts is not null) texts.Content = "";
        if (timer <= 0) Expire();
    }

    protected override void Update()
    {
        if (!isActive) return;
        currTimer += Time.DeltaTime;
        if (currTimer - amTimer > 1) amTimer = (int)currTimer;
        if (amTimer < timer)
        {
            if (texts is not null) texts.Content = LeaveTime(timer - amTimer);
            return;
        }
        isActive = false;
        Expire();
    }

    /// <summary>Hours, minutes and seconds, each of two digits; the hours grow past two digits from 100 hours on.</summary>
    public static string LeaveTime(float sec)
    {
        int s = (int)sec, h = s / 3600, m = s % 3600 / 60, x = s % 60;
        return string.Format(CultureInfo.InvariantCulture, s > 359999 ? "{0}:{1:d2}:{2:d2}" : "{0:d2}:{1:d2}:{2:d2}", h, m, x);
    }

    private void Expire()
    {
        switch (_type)
        {
            case ReloadFollow:
                FindAbove<EducationView>()?.TaskValueChangeOnclick(true, 1);
                break;
            case MarkDone:
                if (Above(3)?.GetComponent<EducationTaskItem>() is { } row) row.TimeUp();
                break;
            case CloseDetail:
                if (Above(3) is { } detail) Destroy(detail);
                break;
            case OfferClaim:
                Above(3)?.GetComponent<EducationWork>()?.OutTimeTryOnclick();
                break;
        }
    }

    private SceneObject? Above(int levels)
    {
        var at = SceneObject;
        for (int i = 0; i < levels && at is not null; i++) at = at.Parent;
        return at;
    }

    private T? FindAbove<T>() where T : Component
    {
        for (var at = SceneObject.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<T>() is { } found) return found;
        return null;
    }
}
