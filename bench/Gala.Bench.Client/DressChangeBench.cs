using ChampionShip;
using Gala.Client;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Bench.Client;

/// <summary>
/// The championship's dress editor over a cloth table of 5,000 owned clothes in ten kinds, 500 of them dresses:
/// opening the dress menu (its ids from the cloth source, a search with a tag slot and a name slot, the theme
/// order) and the walk that tells which menus hold anything, each against a baseline in the same run.
/// </summary>
internal static class DressChangeBench
{
    private const int Clothes = 5_000, Kinds = 10;
    private const string Theme = "vogue", NamePart = "Gown 1";
    private static readonly int[] KindOf = [3, 1, 5, 6, 8, 9, 12, 14, 26, 35];

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-dresschange-").FullName;
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        Language.LaZH = "English";
        var table = ClothModleMgr.Instance.DicClothes;
        table.Clear();
        var rng = new Random(11);
        for (int i = 0; i < Clothes; i++)
        {
            int kind = KindOf[i % Kinds];
            var cloth = new ClothModle
            {
                CCDid = 1_100_000 + i, cCDType = kind, CCDrarity = rng.Next(1, 7), bStar = rng.Next(5) == 0,
                CCDname = (kind == 3 ? "Gown " : "Piece ") + i, UsedField = [i % 7 == 0 ? "special_01" : "general"],
            };
            cloth.CCDcolor.Add(rng.Next(4) == 0 ? Theme : "plain");
            cloth.Num = 1;
            table[cloth.CCDid] = cloth;
        }
        ChampionShipMainMenu.PVPInfo.theme = Theme;
        GameControl.GetControl<ChampionShipCloth>(nameof(ChampionShipCloth));
        var logic = GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;
        logic.ResetControl(nameof(ChampionShipCloth));

        int Open()
        {
            var slots = GeneralReplacemenlControl.mTagKaufhausCustomMade;
            Array.Clear(slots);
            logic.KaufhausCustomMadeClothIocnDic([K.UnitDress], null);
            (slots[0], slots[4]) = (Theme, NamePart);
            logic.CustiomzeClothSourouSelectOk(false, null);
            logic.CustiomzeClothSort(2);
            return logic.Length;
        }

        // The same dresses taken the shortest way: one pass over the table, the two slots tested inline, one sort.
        var order = new ClothStarRarity();
        int OpenBaseline()
        {
            var listed = new List<ClothModle>();
            foreach (var cloth in table.Values)
                if (cloth.cCDType == 3 && cloth.Num > 0 && (cloth.CCDcolor.Contains(Theme) || cloth.CCDname!.Contains(NamePart, StringComparison.Ordinal)))
                    listed.Add(cloth);
            listed.Sort(order);
            return listed.Count;
        }

        int Walk()
        {
            logic.GetClothMenuType();
            return 0;
        }

        // The bare walk: each cloth's count and kind read, the kinds gathered in a set.
        int WalkBaseline()
        {
            var kinds = new HashSet<int>();
            foreach (var cloth in table.Values)
                if (cloth.Num > 0) kinds.Add(GeneralReplacemenlControl.MenuKind(cloth.cCDType));
            return kinds.Count;
        }

        Array.Clear(GeneralReplacemenlControl.mTagKaufhausCustomMade);
        logic.KaufhausCustomMadeClothIocnDic([K.UnitDress], null);
        int dresses = logic.Length;
        int shown = Open();
        if (dresses != Clothes / Kinds || shown != OpenBaseline()) throw new InvalidOperationException($"{dresses} dresses, {shown} shown");
        Array.Clear(GeneralReplacemenlControl.mTagKaufhausCustomMade);
        var stats = BenchTiming.Interleaved(Open, OpenBaseline, Walk, WalkBaseline);
        Array.Clear(GeneralReplacemenlControl.mTagKaufhausCustomMade);
        Console.WriteLine($"championship dress editor: {Clothes:N0} owned clothes in {Kinds} kinds, a menu of {dresses} dresses, {shown} after the search;");
        Console.WriteLine($"  ms per call, min / median / max of {BenchTiming.Rounds} interleaved rounds");
        Console.WriteLine($"  {"open the dress menu",-34} {BenchTiming.Spread(stats[0])}");
        Console.WriteLine($"  {"  baseline: one pass and one sort",-34} {BenchTiming.Spread(stats[1])}");
        Console.WriteLine($"  {"menu-kind walk",-34} {BenchTiming.Spread(stats[2])}");
        Console.WriteLine($"  {"  baseline: the bare walk",-34} {BenchTiming.Spread(stats[3])}");
        Directory.Delete(Folders.Persistent, true);
    }
}
