using System.Globalization;
using System.Text;
using Gala.Client;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The competitions' exchange store on a table of 500 rows (250 hair, 200 of other part kinds, 50 materials, five
/// rarities): opening the hair category on the store screen (its rows and icons less the closed rows, the search
/// panel's filter, the grid laid out) and sorting it by price and by rarity, in ms. The baseline reads the
/// category's rows and icons from the store model alone, which every opening and sort starts from.
/// </summary>
internal static class MatchStoreBench
{
    private const int Rows = 500, Hair = 250, Materials = 50, FirstRow = 6000000, FirstCloth = 3100000, FirstMaterial = 2900000;
    private const string Name = "BenchStore";

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-matchstore-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            Language.LaZH = "English";
            // The bench's table is read from the persistent folder, as a downloaded update is.
            HttpPublishClient.recMode = eloadRecMode.RecPersistent;
            WriteTable();
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            var screen = Resources.Load<Template>(_MatchExchangeLayout.Template)!.Instantiate(canvas.Transform);
            var store = screen.GetComponent<_MatchExchange>()!;
            store.storeName = Name;
            store.Enter(null);
            stage.Step();
            if (store.IconList?.Count != Hair) throw new InvalidOperationException($"the hair category shows {store.IconList?.Count} clothes, not {Hair}");
            var hair = _MatchExchangeLayout.Kind.Get(screen, 0);
            var shoes = _MatchExchangeLayout.Kind.Get(screen, 6);

            var stats = BenchTiming.Interleaved(
                () => store.Store.IntList(0, store.Closeid_list)!.Count + store.Store.IconList(0, store.Closeid_list)!.Count,
                () => Open(store, shoes, hair),
                () => Sort(store, "price"),
                () => Sort(store, "rare"));
            string[] names = ["baseline: the category's rows and icons", "opening the hair category", "sorting it by price", "sorting it by rarity"];
            Console.WriteLine($"competition store: {Rows} rows, {Hair} of them hair; {BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up per case");
            Console.WriteLine($"{"case",-42} {"ms per call (min med max)",28} {"less baseline",14}");
            for (int i = 0; i < names.Length; i++)
                Console.WriteLine($"{names[i],-42} {BenchTiming.Spread(stats[i]),28} {(i == 0 ? "" : (stats[i].Median - stats[0].Median).ToString("F3", CultureInfo.InvariantCulture)),14}");
        }
        finally
        {
            Directory.Delete(Folders.Persistent, true);
            ProcessState.ResetAll();
        }
    }

    // Another category first, so that the hair category is opened anew each time, as a player's tap does.
    private static int Open(_MatchExchange store, Button other, Button hair)
    {
        store.OnClickItemKind(other, 6);
        store.OnClickItemKind(hair, 0);
        return store.IconList!.Count;
    }

    private static int Sort(_MatchExchange store, string type)
    {
        store.TrySore(type);
        return store.IconList!.Count;
    }

    // Hair first, then the other part kinds in turn, then the materials; prices and rarities spread, all in match coins.
    private static void WriteTable()
    {
        int[] kinds = [3, 4, 5, 6, 31, 7, 8, 9];
        var text = new StringBuilder("goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,store_list_price_id\r\n");
        for (int i = 0; i < Rows; i++)
        {
            bool material = i >= Rows - Materials;
            int goods = material ? FirstMaterial + i : FirstCloth + i;
            if (material) Gala.Client.Data.Items.MateriaStream.Instance.dicMateria[goods] = new Gala.Client.Data.Items.Materia(goods, 0, 1) { MateriaName = "Bench " + i };
            else
            {
                var cloth = new ClothModle { CCDid = goods, CCDrarity = 1 + i * 7 % 5, CCDname = "Bench cloth " + i.ToString(CultureInfo.InvariantCulture) };
                ClothModleMgr.Instance.dicClothes[goods] = cloth;
                IconRead.Intante.dataDic[goods] = new IconModle { id = goods, kindId = i < Hair ? 1 : kinds[i % kinds.Length], Cloth = cloth };
            }
            text.Append(CultureInfo.InvariantCulture,
                $"{FirstRow + i},1,{10 + i * 37 % 400},{goods},{(material ? "material" : "cloth")},money_competition,\r\n");
        }
        Gala.Client.Data.Items.MateriaStream.Instance.readTag = 1;
        string path = Path.Combine(Folders.Persistent, "AbundleConfig", "AbundleShop", Name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, UEncrypt.Encrypt(text.ToString()));
    }
}
