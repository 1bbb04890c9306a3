/*
 * Times two calls on the custom-made control against a product table built in memory. Run resets
 * the process state, points the folders at the bench's own output and a temp directory, and loads
 * the keys before it fetches the control. It then fills the table's two dictionaries under the
 * same product ids, and each round resets the control, opens the dress menu and sorts the
 * resulting list, so the sort depends on the open before it.
 */
using System.Diagnostics;
using Gala.Client;
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The custom-made editor's product list over a product table of 2,000 rows, every cloth held: opening the
/// dress menu (its products, the search, the menus announced) and star-sorting what it lists.
/// </summary>
internal static class CustomMadeBench
{
    private const int Products = 2_000, Rounds = 15;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-custommade-").FullName;
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        var control = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
        var table = KaufhausClothCustomizeProductsCsv.Instance;
        table.mKaufausClothCustomizeProductsDic = [];
        // The table as its load leaves it, without a file to read.
        var cloths = new OrderedDictionary<int, ClothModle>();
        // The field is private, so it is set by name: renaming it makes GetField return null and
        // the bench throw here. The table holds this same dictionary instance, so rows added to
        // cloths below reach it.
        typeof(KaufhausClothCustomizeProductsCsv)
            .GetField("mProductsClothDic", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(table, cloths);
        for (int i = 0; i < Products; i++)
        {
            // Half the table dresses, the rest spread over the other part kinds.
            var cloth = new ClothModle { CCDid = 1_000_000 + i, cCDType = i % 2 == 0 ? 3 : 1 + i % 40, CCDrarity = 1 + i * 7 % 6, CCDname = "piece " + i };
            cloth.Num = 1;
            table.mKaufausClothCustomizeProductsDic[8_500_000 + i] = new KaufhausClothCustomizeProductsModle
            {
                product_id = 8_500_000 + i, product_cloth_id = cloth.CCDid, product_sale = $"coin;{100 + i * 13 % 900}#diamond;{i % 40}",
            };
            cloths[8_500_000 + i] = cloth;
        }
        EventDispatch.Instance.AddEvent<int>(KaufhausCustomMadeControl.ListEvent, _ => { });
        var open = new double[Rounds];
        var sort = new double[Rounds];
        // Round -1 is a warm-up: it runs and is checked like the others, but its times are
        // dropped.
        for (int r = -1; r < Rounds; r++)
        {
            control.ResetDada();
            double a = Time(() => control.KaufhausCustomMadeClothIocnDic([IllustrationsClothTypeEnum.UnitDress]));
            double b = Time(() => control.CustiomzeClothSort(EnumSort.EStarSort));
            // Checked outside the timed calls, so a wrong list stops the bench without adding to
            // the figures.
            if (control.Length != Products / 2) throw new InvalidOperationException($"{control.Length} listed");
            if (r >= 0) (open[r], sort[r]) = (a, b);
        }
        Console.WriteLine($"custom-made editor: {Products:N0} products, {Products / 2:N0} dresses; ms, min / median / max of {Rounds} rounds");
        Console.WriteLine($"  {"open the dress menu",-28} {BenchTiming.Spread(RoundStats.Of(open))}");
        Console.WriteLine($"  {"star sort",-28} {BenchTiming.Spread(RoundStats.Of(sort))}");
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
