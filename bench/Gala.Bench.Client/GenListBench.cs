using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The hub's intelligence list reading a reply of 3,000 ids over a catalogue of 1,000 items, every item held
/// three times: the first reply, which makes the 1,000 cells from the shipped cell template, a later reply that
/// refills them, and the two sorts. The window is the shipped one; its page is not shown, so nothing is sent and
/// no frame runs: only the list's own work is timed.
/// </summary>
internal static class GenListBench
{
    private const int Items = 1_000, Repeats = 3, Rounds = 15;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-gen-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            Language.LaZH = "English";
            Catalogue();
            string reply = Reply();
            var first = new double[Rounds];
            var refill = new double[Rounds];
            var byRate = new double[Rounds];
            var byType = new double[Rounds];
            for (int r = -1; r < Rounds; r++)
            {
                var (window, list) = Open();
                double a = Time(() => list.ReceiveMessage(reply, 0));
                if (list.smgDicGen.Count != Items) throw new InvalidOperationException($"{list.smgDicGen.Count} cells shown");
                double b = Time(() => list.ReceiveMessage(reply, 0));
                double c = Time(list.OnSortRate);
                double d = Time(list.OnSortType);
                EngineObject.DestroyImmediate(window);
                // The first pass pays for the JIT; it is left out.
                if (r < 0) continue;
                (first[r], refill[r], byRate[r], byType[r]) = (a, b, c, d);
            }
            Console.WriteLine($"intelligence list: a reply of {Items * Repeats:N0} ids over {Items:N0} items; ms, min / median / max of {Rounds} rounds");
            Console.WriteLine($"  {"first reply, 1,000 cells made",-34} {BenchTiming.Spread(RoundStats.Of(first))}");
            Console.WriteLine($"  {"later reply, cells refilled",-34} {BenchTiming.Spread(RoundStats.Of(refill))}");
            Console.WriteLine($"  {"sort by rarity",-34} {BenchTiming.Spread(RoundStats.Of(byRate))}");
            Console.WriteLine($"  {"sort by type, then rarity",-34} {BenchTiming.Spread(RoundStats.Of(byType))}");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    // The catalogue of 1,000 items of every sort and the four rarities.
    private static void Catalogue()
    {
        string[] sorts = ["art", "poi", "biz", "army", "god", "com", "ent", "pro", "fas", "adv"];
        SendMessageGen.smgSortGen.Clear();
        for (int i = 0; i < Items; i++)
            SendMessageGen.smgSortGen.Add(new PartyMainGen
            {
                GenId = (SendMessageGen.FirstGenId + i).ToString(CultureInfo.InvariantCulture),
                GenType = sorts[i * 7 % sorts.Length], GenRare = 1 + i * 3 % 4, GenName = "Item " + i, GeninContent = "About item " + i,
            });
    }

    private static string Reply()
    {
        var ids = new JsonArray();
        for (int k = 0; k < Repeats; k++)
            foreach (var gen in SendMessageGen.smgSortGen) ids.Add(gen.GenId);
        return new JsonObject { ["result"] = 0, ["data"] = new JsonObject { ["intelligence_list"] = ids } }.ToJsonString();
    }

    private static (SceneObject, SendMessageGen) Open()
    {
        var window = Resources.Load<Template>(GenPlaneLayout.Template)!.Instantiate();
        var list = GenPlaneLayout.GenPage.Get(window);
        list.pglGenList = GenPlaneLayout.List.Get(window);
        list.pglGenList.su_Rect = list.pglGenList.Transform;
        return (window, list);
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
