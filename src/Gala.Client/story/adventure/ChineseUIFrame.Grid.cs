using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The cell table of "Grid.csv": read once, shared by the lobby and the board, kept until the client quits.
public partial class ChineseUIFrame
{
    static ChineseUIFrame() => ProcessState.Register(() =>
    {
        mDicGridModle = null;
        startTime = endTime = null;
    });

    /// <summary>The cells by id, in file order; null until first needed.</summary>
    public static Dictionary<int, GridModle>? mDicGridModle;

    /// <summary>Builds the cell table unless it exists.</summary>
    public static void ReadGrid()
    {
        if (mDicGridModle is not null) return;
        mDicGridModle = new Dictionary<int, GridModle>();
        string[] lines = StreamTool.LoadStreamingText(GridModle.GirdFileName);
        if (lines.Length < 3) return;
        var names = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
            if (ReadCell(lines[i].Split(','), names) is { } cell) mDicGridModle.Add(cell.Id, cell);
    }

    /// <summary>
    /// The first cell of that serial, or null; with <paramref name="isFirst"/> false it also marks the cell's
    /// first-touch gift as taken.
    /// </summary>
    public static GridModle? SetSerGridId(int serGrid, bool isFirst)
    {
        ReadGrid();
        var cell = mDicGridModle!.Values.FirstOrDefault(c => c.GridSerial == serGrid);
        if (cell is not null && !isFirst) cell.isFirstReward = true;
        return cell;
    }

    // A row without an id, a repeated id, or one too short for a named column is passed over.
    private static GridModle? ReadCell(string[] row, Dictionary<string, int> names)
    {
        string? Cell(string name) => names.TryGetValue(name, out int i) && i < row.Length ? row[i] : null;
        if (names.Values.Any(i => i >= row.Length)) return null;
        int id = FontTool.tryParse(Cell(GridModle.GridId));
        if (id == 0 || mDicGridModle!.ContainsKey(id)) return null;
        var cell = new GridModle(id)
        {
            GridMoveText = Cell(GridModle.GridMove),
            GirdStoreText = Cell(GridModle.GridStore),
            GridMapPos = Cell(GridModle.GridMap),
            GridCameraPos = Cell(GridModle.GridCamera),
            GridText = Cell(GridModle.GridTexts),
            GridSerial = FontTool.tryParse(Cell(GridModle.GridNumber)),
        };
        string layer = StreamTool.DelNullString(Cell(GridModle.GridMapBack) ?? "");
        cell.GridMapBacks = FontTool.tryParse(layer);
        if (cell.GridMapBacks == 0) Log.Info($"Grid.csv {id}: map layer '{layer}'");
        cell.GridFirstReward = new Tasks.RewardTask
        {
            rewardType = Cell(GridModle.GridFirstGiftType), rewardId = Cell(GridModle.GridFirstGiftId), rewardNum = Cell(GridModle.GridFirstGiftNum),
        };
        cell.GridTreasureRepeat = FontTool.tryParse(Cell(GridModle.Grid_treasure_repeat));
        cell.EventParty = Cell(GridModle.GridEventParty);
        cell.GridTreasureOpenTime = GridModle.ConvertTime(Cell(GridModle.Grid_treasure_open_time));
        cell.GridTreasureCloseTime = GridModle.ConvertTime(StreamTool.DelNullString(Cell(GridModle.Grid_treasure_close_time) ?? ""));
        string? type = Cell(GridModle.Grid_treasure_type), treasureId = Cell(GridModle.Grid_treasure_id), num = Cell(GridModle.Grid_treasure_num);
        if (!string.IsNullOrEmpty(type) && !string.IsNullOrEmpty(treasureId) && !string.IsNullOrEmpty(num))
            cell.GridTreasureFirstReward = new Tasks.RewardTask { rewardType = type, rewardId = treasureId, rewardNum = num };
        for (int n = 1; n <= 3; n++)
            cell.SetGridReward(Cell(Format(GridModle.GridGiftType, n)), Cell(Format(GridModle.GridGiftId, n)), Cell(Format(GridModle.GridGiftNum, n)));
        return cell;
    }

    private static string Format(string pattern, int n) => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, n);
}
