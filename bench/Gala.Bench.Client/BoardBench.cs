/*
 * Times two steps of a board's life separately: instantiating it from its template and applying
 * one server reply to it. Run sets up a headless stage, keys and language, builds the reply once
 * and repeats Round, first as warm-up and then for the record. Cells reach the board through the
 * static ChineseUIFrame.mDicGridModle, so Round must fill that table before it instantiates. Table
 * and Reply agree on serials and ids, and Round checks the outcome against them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Adventure;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The adventure board of 200 cells on both map layers: making the board (a marker and a point for every cell, the
/// piece and the view placed), and applying an "enter_adventure" reply that touches every cell (badges redrawn,
/// NPC heads on a tenth of the cells, touched cells and available treasures), in milliseconds.
/// </summary>
internal static class BoardBench
{
    private const int Cells = 200;
    /// <summary>
    /// Odd, so the median is a measured value: index 10 of the 21 sorted times.
    /// </summary>
    private const int Rounds = 21;
    private const double WarmUpSeconds = 1.0;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-board-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            Language.LaZH = "English";
            var template = Resources.Load<Template>(ChineseUIFrameLayout.Template) ?? throw new InvalidOperationException("no board template");
            // Serialised once, outside the rounds, so that building the JSON is in neither figure.
            string reply = Reply();
            var build = new double[Rounds];
            var apply = new double[Rounds];
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < WarmUpSeconds) Round(stage, template, reply, out _, out _);
            // The out arguments write straight into the slots of this round; the warm-up above
            // discards them.
            for (int r = 0; r < Rounds; r++) Round(stage, template, reply, out build[r], out apply[r]);
            Console.WriteLine($"adventure board of {Cells} cells, median of {Rounds} rounds after {WarmUpSeconds:F1} s of warm-up");
            Console.WriteLine($"  making the board: {Median(build):F2} ms (min {build.Min():F2}, max {build.Max():F2})");
            Console.WriteLine($"  applying its enter_adventure reply: {Median(apply):F2} ms (min {apply.Min():F2}, max {apply.Max():F2})");
        }
        finally
        {
            // Runs after a failed round too, as Round throws when a check fails.
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    /// <summary>
    /// One full cycle: table, board, reply, removal. Only the instantiation and the
    /// GetEnterAdventure call fall inside the two timings.
    /// </summary>
    private static void Round(Stage stage, Template template, string reply, out double build, out double apply)
    {
        // A fresh cell table each round, so that every round starts from the same marks; it is not part of the timing.
        ChineseUIFrame.mDicGridModle = Table();
        var watch = Stopwatch.StartNew();
        var board = template.Instantiate();
        build = watch.Elapsed.TotalMilliseconds;
        var frame = ChineseUIFrameLayout.Frame.Get(board);
        // A board with missing cells would look fast, so a wrong count ends the benchmark rather
        // than giving a figure.
        if (frame.CellCount != Cells) throw new InvalidOperationException($"{frame.CellCount} cells made");
        watch.Restart();
        frame.GetEnterAdventure(reply, 0);
        apply = watch.Elapsed.TotalMilliseconds;
        // The reply names grid 8200000 + 100, the id Table gives serial 100, so the piece must now
        // stand at 100.
        if (frame.currPointPos != Cells / 2) throw new InvalidOperationException("the reply was not applied");
        // Removed and stepped outside the timing, so that boards do not pile up from round to
        // round.
        SceneObject.DestroyImmediate(board);
        stage.Step();
    }

    // Rows of every kind of badge, half on each layer, laid out on a grid.
    private static Dictionary<int, GridModle> Table()
    {
        var cells = new Dictionary<int, GridModle>();
        for (int serial = 1; serial <= Cells; serial++)
        {
            // Serial 37 lies on layer 1 at x = -400 + 80 * 7 = 160 and y = -700 + 140 * 3 = -280,
            // written "160#-280#0". Serial 137 has the same position on layer 2, so each layer is
            // a full grid of 100 distinct places.
            var cell = new GridModle(8200000 + serial)
            {
                GridSerial = serial,
                GridMapBacks = serial > Cells / 2 ? 2 : 1,
                GridMapPos = string.Create(CultureInfo.InvariantCulture, $"{-400 + 80 * (serial % 10)}#{-700 + 140 * (serial % 100 / 10)}#0"),
                GridMoveText = "",
                GridFirstReward = new RewardTask { rewardType = serial % 3 == 0 ? "coin" : "", rewardId = "0", rewardNum = "5" },
                GridTreasureRepeat = serial % 2,
            };
            // The divisors 7, 11, 3 and 5 overlap, so some cells carry several rewards at once:
            // serial 105 meets all but the 11.
            if (serial % 7 == 0) cell.GridTreasureFirstReward = new RewardTask { rewardType = "material", rewardId = "2000001", rewardNum = "1" };
            if (serial % 11 == 0) cell.EventParty = "3004001";
            cell.SetGridReward(serial % 5 == 0 ? "coin" : "", "0", "10");
            cells.Add(cell.Id, cell);
        }
        return cells;
    }

    /// <summary>
    /// The treasures listed are the multiples of 14, a subset of the multiples of 7 to which Table
    /// gives a treasure reward. Changing one divisor means checking the other.
    /// </summary>
    private static string Reply()
    {
        var heads = new JsonObject();
        // Serials 10, 20 and so on to 200: twenty heads, keyed by the serial as text because JSON
        // property names are strings.
        for (int serial = 10; serial <= Cells; serial += 10) heads[serial.ToString(CultureInfo.InvariantCulture)] = "4000001";
        var data = new JsonObject
        {
            ["status"] = "end",
            ["grid_info"] = new JsonObject { ["id"] = 8200000 + Cells / 2 },
            ["dice"] = new JsonObject { ["2042001"] = 3, ["2042007"] = 2 },
            ["money"] = 120,
            ["npchead"] = heads,
            ["touched_grid"] = new JsonArray([.. Enumerable.Range(1, Cells / 2).Select(s => (JsonNode)s)]),
            ["available_treasure"] = new JsonArray([.. Enumerable.Range(1, Cells).Where(s => s % 14 == 0).Select(s => (JsonNode)s)]),
        };
        return new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
