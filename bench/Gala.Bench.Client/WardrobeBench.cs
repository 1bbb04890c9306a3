using Gala.Client;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// Listing one wardrobe category of 500 owned pieces: collecting it, the search filter (a tag or a name text),
/// and each of the four orders, as a tap on a category button or a sort choice does. The recycling list and
/// its cells are left out, so this is the grid's own work.
/// </summary>
internal static class WardrobeBench
{
    private const int Pieces = 500, Kind = 5;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-wardrobe-").FullName;
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        Language.LaZH = "English";
        PartModleData.Init();
        var store = IconModleMgr.Intante;
        var rng = new Random(7);
        store.mIconDicList[Kind] = Enumerable.Range(0, Pieces).Select(i => new IconModle
        {
            id = 1_100_000 + i, type = Kind, Rarity = rng.Next(1, 7), bStar = rng.Next(4) == 0,
            clothName = "Shirt " + i, listTitle = [i % 3 == 0 ? "vogue" : "plain"],
        }).ToList();
        var grid = new SceneObject("Grid").AddComponent<IconManger>();
        Console.WriteLine($"wardrobe grid: one category of {Pieces} owned pieces listed, filtered and sorted; median of {BenchTiming.Rounds} rounds");
        foreach (var (name, order) in new[] { ("star order", 0), ("rarity order", 1), ("tag order", 2), ("body-fit order", 3) })
        {
            IconManger.isTagNatureNameSelect = false;
            double plain = BenchTiming.Measure(() => List(grid, order));
            IconManger.mTagNatureNameSelect[0] = "vogue";
            IconManger.mTagNatureNameSelect[4] = "SHIRT 4";
            IconManger.isTagNatureNameSelect = true;
            double filtered = BenchTiming.Measure(() => List(grid, order));
            Array.Clear(IconManger.mTagNatureNameSelect);
            Console.WriteLine($"  {name,-15} {plain,8:F3} ms   with the search filter {filtered,8:F3} ms");
        }
        Directory.Delete(Folders.Persistent, true);
    }

    private static int List(IconManger grid, int order)
    {
        grid.sortUsing = order;
        grid.MenuId = Kind;
        return grid.dataHavList.Count;
    }
}
