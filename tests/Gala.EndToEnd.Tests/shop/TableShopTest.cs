using System.Globalization;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The table shop over a fixture "TableShop.csv" that the client and the server both read, in a shipped folder of
/// the test's own: shop 31 for coins at 80 %, 32 for a material, 33 with a body among its items, 34 a short row,
/// 35 a body type that is no number, 36 without items, 37 for an intelligence item.
/// </summary>
public abstract class TableShopTest : HubTest
{
    private readonly string _shipped = Path.Combine(Path.GetTempPath(), "gala-e2e-tableshop-" + Guid.NewGuid().ToString("N"));
    public const int Body = 1005062;

    protected override bool PosterTipPutAway => true;

    protected override string ShippedFolder
    {
        get
        {
            if (Directory.Exists(_shipped)) return _shipped;
            Directory.CreateDirectory(Path.Combine(_shipped, "AbundleConfig"));
            foreach (string entry in Directory.GetFileSystemEntries(RepoFiles.Shipped))
            {
                string name = Path.GetFileName(entry);
                // The build's list of shipped files would call the fixture table damaged.
                if (name is "AbundleConfig" or "shipped.txt") continue;
                if (Directory.Exists(entry)) Directory.CreateSymbolicLink(Path.Combine(_shipped, name), entry);
                else File.Copy(entry, Path.Combine(_shipped, name));
            }
            foreach (string table in Directory.GetFiles(Path.Combine(RepoFiles.Shipped, "AbundleConfig")))
                File.Copy(table, Path.Combine(_shipped, "AbundleConfig", Path.GetFileName(table)));
            var cipher = new Game.Sockets.BodyCipher(Gala.Client.BuildSettings.Load(RepoFiles.BuildSettings).CipherKey);
            File.WriteAllText(Path.Combine(_shipped, "AbundleConfig", "TableShop"), cipher.Encrypt(Table()));
            return _shipped;
        }
    }

    private static string Table() => string.Join("\r\n",
        "table shops", "columns",
        Row("31", "coin", "", "80", (1000010, 125), (1000011, 2000), (1000012, 300)),
        Row("32", "material", "2000001", "100", (1000013, 30)),
        Row("33", "coin", "", "80", (Body, 10), (1000014, 100)),
        "34,Short,,coin,,80,,",
        Row("35", "coin", "", "80", (1000016, 10)).Replace(",1005062,", ",x,", StringComparison.Ordinal),
        Row("36", "coin", "", "80"),
        Row("37", "info", "4005001", "100", (1000016, 2))) + "\r\n";

    public static string Row(string id, string money, string moneyId, string discount, params (int Cloth, int Price)[] items)
    {
        var cells = new List<string> { id, "Shop " + id, "", money, moneyId, discount, "", "" };
        for (int k = 0; k < TableShop.Slots; k++)
            cells.AddRange(k < items.Length
                ? ["cloth", items[k].Cloth.ToString(CultureInfo.InvariantCulture), "1", items[k].Price.ToString(CultureInfo.InvariantCulture)]
                : ["", "", "", ""]);
        cells.Add(Body.ToString(CultureInfo.InvariantCulture));
        cells.Add("x");
        return string.Join(',', cells);
    }

    protected static SceneObject Screen => SceneObject.Find("GameTableShop(Clone)")!;
    protected static TableShopMgr Shop => TableShopLayout.Shop.Get(Screen);

    /// <summary>Loads the shop scene on these shops, as an opener does, and waits until the shown shop is done.</summary>
    protected void Open(params int[] ids)
    {
        TableShopMgr.SIDList.Clear();
        TableShopMgr.SIDList.AddRange(ids);
        Scenes.Load(TableShopMgr.SceneName);
        Stage.Step();
        WaitShown();
    }

    /// <summary>Frames until the shop shown is done: the overlay gone and the arrows free.</summary>
    protected void WaitShown()
    {
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("GameTableShop(Clone)") is { } s && !TableShopLayout.Shop.Get(s).socketLoad.IsAlive()
            && TableShopLayout.Next.Get(s).Interactable), "the shop never finished showing");
        Pump(0.2);
    }

    protected static bool Shown(int cell) => TableShopLayout.Cell.Find(Screen, cell).ActiveSelf;
    protected static string Price(int cell) => TableShopLayout.CellPrice.Get(Screen, cell).Content;
    protected static bool Bought(int cell) => TableShopLayout.CellBought.Find(Screen, cell).ActiveSelf;
    protected static string Balance => TableShopLayout.Balance.Get(Screen).Content;
    protected static string Name => TableShopLayout.Name.Get(Screen).Content;
    protected static bool Confirming => TableShopLayout.Confirm.Find(Screen).ActiveSelf;

    /// <summary>Chooses cell <paramref name="cell"/> and confirms; waits for the answers.</summary>
    protected void BuyCell(int cell)
    {
        TapAfterHold(TableShopLayout.CellIcon.Get(Screen, cell));
        Assert.True(Confirming);
        // Over the doll in the outfit, whose layers would cover its buttons.
        OnScreen.AssertOver(TableShopLayout.Confirm.Find(Screen), TableShopLayout.Body.Find(Screen));
        TapAfterHold(TableShopLayout.ConfirmBuy.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => !Shop.socketLoad.IsAlive()), "the purchase never finished");
        Pump(0.3);
    }

    protected int Owned(int cloth)
    {
        int num = 0;
        EditPlayer(s => num = s.Clothes.TryGetValue(cloth, out var c) ? c.Num : 0);
        return num;
    }
}
