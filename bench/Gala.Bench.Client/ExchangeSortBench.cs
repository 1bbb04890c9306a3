using System.Globalization;
using Gala.Client;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// The exchange store's sort bar and search panel over one kind of 1,000 cloth rows (coin, diamond and a third
/// currency, five rarities, named, tagged and with natures): each sort and a search by name, two tags and a
/// nature, interleaved with a baseline that copies the kind's rows, as every sort and search starts from them.
/// </summary>
internal static class ExchangeSortBench
{
    private const int Rows = 1000, FirstCloth = 3000000;
    private static readonly string[] Coins = ["coin", "coin", "diamond", "heart"];
    private static readonly string[] Tags = ["gold", "white", "pink", "lace", "silk"];

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-exchange-").FullName;
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        Language.LaZH = "English";
        var kind = Kind();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var bar = Resources.Load<Template>(SortAndSearchLayout.Template)!.Instantiate(canvas.Transform);
        var search = SortAndSearchLayout.Panel.Get(bar);
        search.SceneObject.SetActive(true);
        search.oldclothStore = kind;
        search.Name!.Text = "Gown";
        search.PitchTag.AddRange([TagMgr.Instance.GetTagLanguageId("pink"), TagMgr.Instance.GetTagLanguageId("lace")]);
        search.Pitchnum = 2;
        search.nature = 3;
        var sorts = SortAndSearch.Instance;

        var stats = BenchTiming.Interleaved(
            () => kind.ToList().Count,
            () => sorts.TryNewList_Price(kind.ToList()).Count,
            () => sorts.TryNewList_id(kind.ToList()).Count,
            () => sorts.TryNewList_rarity(kind.ToList()).Count,
            () => search.SearchClothes()!.Count);
        string[] names = ["baseline: copy the rows", "sort by price", "sort by time", "sort by rarity", "search: name, 2 tags, nature"];
        Console.WriteLine($"exchange store: one kind of {Rows} rows, {BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up per case");
        Console.WriteLine($"{"case",-30} {"ms per call (min med max)",28} {"less baseline",14}");
        for (int i = 0; i < names.Length; i++)
            Console.WriteLine($"{names[i],-30} {BenchTiming.Spread(stats[i]),28} {(i == 0 ? "" : (stats[i].Median - stats[0].Median).ToString("F3", CultureInfo.InvariantCulture)),14}");
        Directory.Delete(Folders.Persistent, true);
        ProcessState.ResetAll();
    }

    // Rows in table order, each selling a cloth of its own; a cloth in three is a gown, every fourth pink and lace.
    private static List<StoreBil> Kind()
    {
        var rows = new List<StoreBil>(Rows);
        for (int i = 0; i < Rows; i++)
        {
            int id = FirstCloth + i;
            var cloth = new ClothModle
            {
                CCDid = id, CCDrarity = 1 + i % 5, CCDname = (i % 3 == 0 ? "Silk Gown " : "Cotton Shirt ") + i.ToString(CultureInfo.InvariantCulture),
                CCDcolor = i % 4 == 0 ? ["pink", "lace", Tags[i % Tags.Length]] : [Tags[i % Tags.Length]],
                mNatureList = [new Nature((NatureEnum)(i % 10), 500, 3), new Nature((NatureEnum)((i + 3) % 10), 400, 2)],
            };
            ClothModleMgr.Instance.dicClothes[id] = cloth;
            rows.Add(new StoreBil(4030000 + (i * 7919) % Rows, 1, 100 + (i * 37) % 900) { GoodsId = id, CoinType = Coins[i % Coins.Length], GoodsType = "cloth" });
        }
        return rows;
    }
}
