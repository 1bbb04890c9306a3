using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Questtree;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// Opening a quest-tree map of 300 nodes: the map made and started (a view per node placed on its cell, the lines
/// to every parent drawn, its state request sent) and its first state reply applied to every view, in
/// milliseconds; against a baseline of the bare node copies the map makes (300 node templates instantiated).
/// </summary>
internal static class QuestTreeBench
{
    private const int Nodes = 300, Columns = 9;
    private const int Rounds = 21;
    private const double WarmUpSeconds = 1.0;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-tree-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            Language.LaZH = "English";
            var map = Resources.Load<Template>(TaskNewMainLayout.Template) ?? throw new InvalidOperationException("no map template");
            var node = Resources.Load<Template>(TaskNewItemLayout.Template) ?? throw new InvalidOperationException("no node template");
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            TaskNewMain.csvDict = Table();
            string reply = Reply();
            var open = new double[Rounds];
            var states = new double[Rounds];
            var bare = new double[Rounds];
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < WarmUpSeconds) Round(stage, canvas, map, node, reply, out _, out _, out _);
            for (int r = 0; r < Rounds; r++) Round(stage, canvas, map, node, reply, out open[r], out states[r], out bare[r]);
            Console.WriteLine($"quest-tree map of {Nodes} nodes, median of {Rounds} rounds after {WarmUpSeconds:F1} s of warm-up");
            Console.WriteLine($"  opening the map (views, lines, request): {Median(open):F2} ms (min {open.Min():F2}, max {open.Max():F2})");
            Console.WriteLine($"  applying its first state reply: {Median(states):F2} ms (min {states.Min():F2}, max {states.Max():F2})");
            Console.WriteLine($"  baseline, {Nodes} bare node copies: {Median(bare):F2} ms (min {bare.Min():F2}, max {bare.Max():F2})");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    private static void Round(Stage stage, SceneObject canvas, Template map, Template node, string reply, out double open, out double states, out double bare)
    {
        var watch = Stopwatch.StartNew();
        var made = map.Instantiate(canvas.Transform);
        // The map lays itself out as it starts, in the first frame.
        stage.Step();
        open = watch.Elapsed.TotalMilliseconds;
        var view = made.GetComponent<TaskNewMain>()!;
        if (view.objList.Count != Nodes) throw new InvalidOperationException($"{view.objList.Count} nodes made");
        watch.Restart();
        view.getQuestTreeBack(reply, 0);
        states = watch.Elapsed.TotalMilliseconds;
        if (view.getObjFormNodeId(7000001)!.getServerDate().item_state != ItemState.ItemState_Reward)
            throw new InvalidOperationException("the reply was not applied");
        SceneObject.DestroyImmediate(made);

        var holder = new SceneObject("Holder", canvas.Transform);
        watch.Restart();
        for (int i = 0; i < Nodes; i++) node.Instantiate(holder.Transform);
        bare = watch.Elapsed.TotalMilliseconds;
        SceneObject.DestroyImmediate(holder);
        stage.Step();
    }

    // Nine columns from -4 to 4 two rows apart, each node below the one above it; the first row hangs from the root.
    private static Dictionary<int, QuestTreeSystemCsvDate> Table()
    {
        var rows = new Dictionary<int, QuestTreeSystemCsvDate>();
        for (int k = 0; k < Nodes; k++)
        {
            int id = 7000001 + k;
            int parent = k == 0 ? 0 : k < Columns ? 7000001 : id - Columns;
            rows[id] = new QuestTreeSystemCsvDate
            {
                node_id = id, parent_node_id = parent, node_XY = [k % Columns - 4, (k / Columns) * 2 + (k == 0 ? 0 : 1)],
                node_name = "Node " + k.ToString(CultureInfo.InvariantCulture), node_icon = "", node_step_1_title = "Step",
                node_step_1_id = [6200001],
            };
        }
        return rows;
    }

    // Every node in the reply: a third taken, a third done, a third open.
    private static string Reply()
    {
        var item = new JsonObject();
        for (int k = 0; k < Nodes; k++)
            item[(7000001 + k).ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["status"] = k % 3 == 2 ? 0 : 1, ["is_submit"] = k % 3 == 0 ? 1 : 0 };
        return new JsonObject { ["result"] = 0, ["data"] = new JsonObject { ["item"] = item } }.ToJsonString();
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
