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
/// A design-house search over a product table of 2,000 rows in both design sources, half of them held and a
/// tenth with derivative clothes: the lists of the source rebuilt, sorted and filtered by rarity, ownership and
/// a name text, as every search does. The baseline, interleaved, is the same filter over the menu type's list
/// already built: what the search would cost if the lists were kept between searches.
/// </summary>
internal static class DesignHouseBench
{
    private const int Products = 2_000;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-designhouse-").FullName;
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        var control = GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!;
        var table = KaufhausClothCustomizeProductsCsv.Instance;
        table.mKaufausClothCustomizeProductsDic = [];
        // The table as its load leaves it, without a file to read.
        var cloths = new OrderedDictionary<int, ClothModle>();
        typeof(KaufhausClothCustomizeProductsCsv)
            .GetField("mProductsClothDic", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(table, cloths);
        for (int i = 0; i < Products; i++)
        {
            // Half the table dresses, the rest spread over the other part kinds; half of each source's dresses held.
            var cloth = new ClothModle { CCDid = 1_000_000 + i, cCDType = i % 2 == 0 ? 3 : 1 + i % 40, CCDrarity = 1 + i * 7 % 6, CCDname = "Piece " + i };
            cloth.Num = i / 4 % 2;
            table.mKaufausClothCustomizeProductsDic[8_500_000 + i] = new KaufhausClothCustomizeProductsModle
            {
                product_id = 8_500_000 + i, product_cloth_id = cloth.CCDid, product_design_source = 1 + i / 2 % 2, product_open = i % 9 == 0 ? 2 : 1,
            };
            cloths[8_500_000 + i] = cloth;
            if (i % 10 == 0)
                control.dProductCloth[cloth.CCDid] = [new DesignHouseServer { cloth_id = 2_000_000 + i, inspire_need = 10, is_have = i % 20 == 0 ? 1 : 0 }];
        }
        int listed = 0;
        EventDispatch.Instance.AddEvent<List<ClothModle>>(KaufhausDesignHouseControl.IconChangeEvent, list => listed = list.Count);
        control.IconType = (int)IllustrationsClothTypeEnum.UnitDress;
        control.listSearou.AddRange([3, 4, 5, KaufhausClothCustomizeProductsCsv.OwnedOption]);
        KaufhausDesignHouseControl.mTagIllustrations[KaufhausDesignHouseControl.NameSlot] = "piece 1";
        var built = table.GetAllProductsCloth(out _, control.mProductDesignSourceEnum)[IllustrationsClothTypeEnum.UnitDress];
        int Baseline()
        {
            var list = table.GetProductsSearouResult(built, control.listSearou)!;
            return list.Count(c => c.CCDname!.ToLowerInvariant().Contains("piece 1", StringComparison.Ordinal));
        }
        int Search()
        {
            control.KafausSearou([0]);
            return listed;
        }
        if (Search() != Baseline()) throw new InvalidOperationException($"{Search()} listed, {Baseline()} by the baseline");
        var stats = BenchTiming.Interleaved(Search, Baseline);
        Console.WriteLine($"design house: {Products:N0} products, {built.Count:N0} dresses in the source, {listed} found; ms per search, min / median / max of {BenchTiming.Rounds} rounds");
        Console.WriteLine($"  {"search (lists rebuilt)",-30} {BenchTiming.Spread(stats[0])}");
        Console.WriteLine($"  {"baseline (list kept)",-30} {BenchTiming.Spread(stats[1])}");
    }
}
