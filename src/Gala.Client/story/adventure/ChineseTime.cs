using System.Globalization;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The timer on a cell's badge (its own image): while the cell's treasure period has not yet opened or not yet
/// closed it checks the badge against the server's clock every ten seconds, and removes itself once nothing is left
/// to wait for.
/// </summary>
public class ChineseTime : Behaviour
{
    public const string morhString = nameof(TimerUpdate);
    public const float CheckSeconds = 10;

    public GridModle? CurrModle;
    /// <summary>The treasure period has opened.</summary>
    public bool isOpen;
    /// <summary>The treasure period has not yet closed.</summary>
    public bool isClose;

    /// <summary>The cell's badge picture, its own image; none when the marker has none.</summary>
    private Image? Badge => GetComponent<Image>();

    /// <summary>The delayed check.</summary>
    public void TimerUpdate() => TimerUpdata(CurrModle);

    /// <summary>One check of the cell's badge; it runs again in ten seconds while there is something to wait for.</summary>
    public void TimerUpdata(GridModle? curr)
    {
        CurrModle = curr;
        try
        {
            Check(curr);
        }
        catch (FormatException e)
        {
            // A time the table gives that cannot be read ends the timer; the badge keeps what it shows.
            Log.Warning($"cell timer of {curr?.Id}: {e.Message}");
        }
    }

    private void Check(GridModle? curr)
    {
        if (curr is null)
        {
            SceneObject.SetActive(false);
            Remove();
            return;
        }
        string? badge = curr.GetTreasureStr();
        bool untimed = !curr.IsGridActiveTime && string.IsNullOrEmpty(curr.GridTreasureOpenTime);
        var now = ServerTime.Now;
        if (badge is not null)
        {
            Show(badge);
            SceneObject.SetActive(true);
            if (curr.IsGridActiveTime && badge == GridModle.GiftBadge) return;
        }
        else
        {
            if (untimed)
            {
                SceneObject.SetActive(false);
                return;
            }
            // In a timed gift period without an open time there is nothing to compare; the badge keeps its state.
            if (string.IsNullOrEmpty(curr.GridTreasureOpenTime)) return;
            if (now >= ReadTime(curr.GridTreasureOpenTime))
            {
                SceneObject.SetActive(false);
                return;
            }
            if (Badge is { } picture) picture.Enabled = false;
        }
        if (curr.GridTreasureFirstReward is null)
        {
            Remove();
            return;
        }
        if (untimed && badge is not (GridModle.TreasureBadge or GridModle.TimedTreasureBadge or GridModle.TimedFirstBadge))
        {
            Remove();
            return;
        }
        bool hasClose = !string.IsNullOrEmpty(curr.GridTreasureCloseTime);
        if (untimed && !hasClose)
        {
            Remove();
            return;
        }
        if (curr.IsGridActiveTime) isClose = true;
        else if (hasClose) isClose = now <= ReadTime(curr.GridTreasureCloseTime!);
        if (!isClose)
        {
            Show(badge);
            Remove();
            return;
        }
        if (!untimed && !isOpen)
        {
            isOpen = curr.IsGridActiveTime || now >= ReadTime(curr.GridTreasureOpenTime!);
            if (isOpen) Show(curr.GetTreasureStr());
        }
        Invoke(morhString, CheckSeconds);
    }

    // The badge picture of that name, drawn again.
    private void Show(string? badge)
    {
        if (Badge is not { } picture) return;
        if (badge is not null) picture.Sprite = HttpInitCreat.LoadSprite(GridModle.BadgeFolder + badge);
        picture.Enabled = true;
    }

    private void Remove()
    {
        CancelInvoke(morhString);
        Destroy(this);
    }

    // The table's times read as "year/month/day hour:minute", whatever the culture.
    private static DateTime ReadTime(string text) =>
        DateTime.ParseExact(text, "yyyy/M/d H:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
}
