using System.Globalization;
using Gala.Client.Data.Records;
using Gala.Client.Foundation.Clock;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One cell of the dice board, a row of "Grid.csv", with the per-visit marks the board sets from the server:
/// whether a timed gift period covers it, whether its first-touch gift is taken, whether its once-only treasure
/// is available. The rewards that a timed period replaces have two slots each, read through one property.
/// </summary>
public class GridModle : Metadata
{
    public const string GirdFileName = "Grid.csv";
    public const string GridId = "grid_id", GridMove = "grid_move_text", GridStore = "grid_store_text", GridMap = "grid_map_pos",
        GridCamera = "grid_camera_pos", GridTexts = "grid_text", GridNumber = "grid_number", GridMapBack = "grid_map_frontorback";
    public const string GridFirstGiftType = "grid_touch_first_gift_type", GridFirstGiftId = "grid_touch_first_gift_id",
        GridFirstGiftNum = "grid_touch_first_gift_num";
    public const string GridGiftType = "grid_touch_gift{0}_type", GridGiftId = "grid_touch_gift{0}_id", GridGiftNum = "grid_touch_gift{0}_num";
    public const string Grid_treasure_repeat = "grid_treasure_repeat", Grid_treasure_type = "grid_treasure_type",
        Grid_treasure_id = "grid_treasure_id", Grid_treasure_num = "grid_treasure_num",
        Grid_treasure_open_time = "grid_treasure_open_time", Grid_treasure_close_time = "grid_treasure_close_time";
    public const string GridEventParty = "grid_event_party";

    /// <summary>The badges, under the sprite folder <see cref="BadgeFolder"/>.</summary>
    public const string BadgeFolder = "UI/Chinese/Map/";
    public const string PartyBadge = "1_map_story_2", TreasureBadge = "1_map_gift_3", TimedTreasureBadge = "1_map_gift_14",
        FirstBadge = "1_map_gift_2", TimedFirstBadge = "1_map_gift_13", GiftBadge = "1_map_gift_1";

    public string? gridMoveText, girdStoreText, gridMapPos, gridCameraPos, gridText;
    public RewardTask? gridFirstReward, gridTreasureFirstReward, gridActiveFirstReward, gridActiveTreasureFirstReward;
    public int gridActiveTreasureRepeat, gridTreasureRepeat;
    public string? gridTreasureCloseTime, gridTreasureOpenTime;
    public bool isGridActiveTime;
    public List<RewardTask>? gridReward;
    private int gridSerial, gridMapBacks;
    private string? eventParty, npcHead;
    private bool firstReward, firstTreasureReward;

    public GridModle(int id)
    {
        this.id = id;
        firstReward = false;
        firstTreasureReward = true;
    }

    public RewardTask? GridFirstReward
    {
        get => isGridActiveTime ? gridActiveFirstReward : gridFirstReward;
        set { if (isGridActiveTime) gridActiveFirstReward = value; else gridFirstReward = value; }
    }

    public RewardTask? GridTreasureFirstReward
    {
        get => isGridActiveTime ? gridActiveTreasureFirstReward : gridTreasureFirstReward;
        set { if (isGridActiveTime) gridActiveTreasureFirstReward = value; else gridTreasureFirstReward = value; }
    }

    public int GridTreasureRepeat
    {
        get => isGridActiveTime ? gridActiveTreasureRepeat : gridTreasureRepeat;
        set { if (isGridActiveTime) gridActiveTreasureRepeat = value; else gridTreasureRepeat = value; }
    }

    public string? GridTreasureCloseTime { get => gridTreasureCloseTime; set => gridTreasureCloseTime = value; }
    public string? GridTreasureOpenTime { get => gridTreasureOpenTime; set => gridTreasureOpenTime = value; }
    public bool IsGridActiveTime { get => isGridActiveTime; set => isGridActiveTime = value; }
    public string? EventParty { get => eventParty; set => eventParty = value; }
    public string? NpcHead { get => npcHead; set => npcHead = value; }
    public bool isFirstReward { get => firstReward; set => firstReward = value; }
    public bool isFirstTreasureReward { get => firstTreasureReward; set => firstTreasureReward = value; }
    public int GridSerial { get => gridSerial; set => gridSerial = value; }
    public int GridMapBacks { get => gridMapBacks; set => gridMapBacks = value; }
    public string? GridText { get => gridText; set => gridText = value; }
    public string? GridMapPos { get => gridMapPos; set => gridMapPos = value; }
    public string? GridCameraPos { get => gridCameraPos; set => gridCameraPos = value; }
    public string? GirdStoreText { get => girdStoreText; set => girdStoreText = value; }
    public string? GridMoveText { get => gridMoveText; set => gridMoveText = value; }
    public List<RewardTask>? GridReward => gridReward;

    /// <summary>True on the back map layer.</summary>
    public bool IsBack => GridMapBacks == 2;

    public void SetGridReward(string? type, string? id, string? num)
    {
        gridReward ??= new List<RewardTask>();
        if (string.IsNullOrEmpty(type) || string.IsNullOrEmpty(id) || string.IsNullOrEmpty(num)) return;
        gridReward.Add(new RewardTask { rewardType = type, rewardId = id, rewardNum = num });
    }

    /// <summary>Whether the treasure and the first-touch gift are offered now, by the server's clock.</summary>
    public bool isOpenTreasuer()
    {
        if (isGridActiveTime) return true;
        var now = ServerTime.Now;
        if (!string.IsNullOrEmpty(GridTreasureOpenTime) && ReadTime(GridTreasureOpenTime) is { } open && (now - open).TotalSeconds < 0)
            return false;
        if (!string.IsNullOrEmpty(GridTreasureCloseTime) && ReadTime(GridTreasureCloseTime) is { } close && (now - close).TotalSeconds > 0)
            return false;
        return true;
    }

    /// <summary>The badge the cell shows, a sprite name under <see cref="BadgeFolder"/>; null for none.</summary>
    public string? GetTreasureStr()
    {
        if (!string.IsNullOrEmpty(EventParty)) return PartyBadge;
        int repeat = GridTreasureRepeat;
        if ((repeat == 1 || (repeat == 0 && !isFirstTreasureReward)) && GridTreasureFirstReward is not null && isOpenTreasuer())
            return isGridActiveTime ? TimedTreasureBadge : TreasureBadge;
        if (!isFirstReward && GridFirstReward is { } first && first.rewardNum != "0" && first.rewardType != "0"
            && !string.IsNullOrEmpty(first.rewardId) && isOpenTreasuer())
            return isGridActiveTime ? TimedFirstBadge : FirstBadge;
        if (GridReward is { Count: > 0 }) return GiftBadge;
        return null;
    }

    /// <summary>True for the two treasure badges, which the treasure die looks ahead for.</summary>
    public static bool IsTreasureBadge(string? badge) => badge is TreasureBadge or TimedTreasureBadge;

    /// <summary>A table time year_month_day_hour as "year/month/day hour:00"; an empty cell stays empty.</summary>
    public static string ConvertTime(string? cell)
    {
        if (string.IsNullOrEmpty(cell)) return "";
        string[] parts = cell.Split('_');
        // A cell that is not four parts cannot be a time; it is kept as it is and never parses, so it never limits.
        return parts.Length == 4 ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2} {3}:00", parts[0], parts[1], parts[2], parts[3]) : cell;
    }

    // The table gives year, month, day and hour in that order, so the reading does not depend on the culture.
    private static DateTime? ReadTime(string text) =>
        DateTime.TryParseExact(text, "yyyy/M/d H:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time) ? time : null;
}
