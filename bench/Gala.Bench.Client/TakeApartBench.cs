using System.Globalization;
using System.Text;
using Gala.Client;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// The workshop's take-apart screen with 3,000 owned clothes (two pieces each) in 500 colour groups of six, one
/// variant missing in every fifth group so that its clothes are kept: opening the screen (filing the clothes into
/// their tabs, its panels, the two counts, which walk each cloth's group) and its take-all confirmation (the price
/// and the count, walking the groups again, and the prompt), in ms. The baseline is the same with 3,000 clothes
/// that belong to no group: everything but the group walks.
/// </summary>
internal static class TakeApartBench
{
    private const int Clothes = 3_000, GroupSize = 6;
    private const int Grouped = 1_300_000, Plain = 1_400_000;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        // A copy of the shipped folder that holds this bench's recipe tables.
        string shipped = Directory.CreateTempSubdirectory("gala-bench-takeapart-").FullName;
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "Shipped"), shipped);
        Folders.Shipped = shipped;
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-takeapart-p-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(shipped, "build.json")));
            Language.LaZH = "English";
            WriteRecipes(shipped);
            var grouped = Own(Grouped, missingEveryFifthGroup: true);
            var plain = Own(Plain, missingEveryFifthGroup: false);
            // The tables are read once per process, before the screen opens, as the loading scene does.
            _ = RecoverMgr.Instance;
            ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
            ClothColorMgr<PartMgr>.Instance.ReadPartColor();

            Check(stage, grouped, plain);
            var stats = BenchTiming.Interleaved(
                () => Open(stage, grouped),
                () => Open(stage, plain),
                () => Confirm(stage, grouped),
                () => Confirm(stage, plain));
            Console.WriteLine($"take-apart screen, {Clothes:N0} clothes owned twice in {Clothes / GroupSize} colour groups of {GroupSize} (every fifth group kept);");
            Console.WriteLine($"ms per call, min / median / max of {BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up each");
            Console.WriteLine($"  opening the screen               {BenchTiming.Spread(stats[0])}");
            Console.WriteLine($"    baseline, clothes in no group  {BenchTiming.Spread(stats[1])}");
            Console.WriteLine($"  the take-all confirmation        {BenchTiming.Spread(stats[2])}");
            Console.WriteLine($"    baseline, clothes in no group  {BenchTiming.Spread(stats[3])}");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
            Directory.Delete(shipped, true);
            Directory.Delete(Folders.Persistent, true);
        }
    }

    // The kept clothes and the counts both cases must show, so that neither times a screen that did nothing.
    private static void Check(Stage stage, List<int> grouped, List<int> plain)
    {
        var screen = OpenScreen(stage, grouped);
        int takeable = screen.GetCurrRecoverNumAndCost(out _, out int all);
        int children = screen.Transform.ChildCount;
        screen.VersionUpdataUI();
        if (screen.Transform.ChildCount != children + 1) throw new InvalidOperationException("the take-all confirmation did not open");
        Close(screen);
        if (all != Clothes || takeable != Clothes * 4 / 5) throw new InvalidOperationException($"grouped: {takeable} of {all} takeable");
        screen = OpenScreen(stage, plain);
        takeable = screen.GetCurrRecoverNumAndCost(out _, out all);
        Close(screen);
        if (all != Clothes || takeable != Clothes) throw new InvalidOperationException($"plain: {takeable} of {all} takeable");
    }

    private static int Open(Stage stage, List<int> owned)
    {
        var screen = OpenScreen(stage, owned);
        int tabs = screen.Tabs.Count;
        Close(screen);
        return tabs;
    }

    // The screen and the panels its set-up made beside it (without the workshop's shell they stand at the root).
    private static void Close(CreatClothRecover screen)
    {
        foreach (var panel in new[] { screen.Counts, screen.Dialog, screen.eRecoverGet, screen.eRecoverGame })
            if (panel.IsAlive()) SceneObject.DestroyImmediate(panel);
        SceneObject.DestroyImmediate(screen.SceneObject);
    }

    private static readonly Dictionary<List<int>, CreatClothRecover> Opened = new(ReferenceEqualityComparer.Instance);

    private static int Confirm(Stage stage, List<int> owned)
    {
        if (!Opened.TryGetValue(owned, out var screen) || !screen.IsAlive()) Opened[owned] = screen = OpenScreen(stage, owned);
        UserPlayer.Instance.ClothPlayerList = owned;
        screen.VersionUpdataUI();
        var prompt = screen.Transform.GetChild(screen.Transform.ChildCount - 1).SceneObject;
        SceneObject.DestroyImmediate(prompt);
        return 1;
    }

    private static CreatClothRecover OpenScreen(Stage stage, List<int> owned)
    {
        UserPlayer.Instance.ClothPlayerList = owned;
        var screen = new SceneObject("Workshop").AddComponent<CreatClothRecover>();
        // Its set-up routine makes a panel a fixed step.
        stage.Step(4);
        if (screen.Counts is null) throw new InvalidOperationException("the screen made no counts panel");
        return screen;
    }

    private static List<int> Own(int first, bool missingEveryFifthGroup)
    {
        // The catalogue the protection rule looks variants up in, and the player's store the screen lists from.
        var icons = IconRead.Intante.dataDic;
        var store = IconModleMgr.Intante.dataDic;
        var owned = new List<int>();
        for (int i = 0; i < Clothes; i++)
        {
            int id = first + i, kind = 1 + i % 23;
            icons[id] = store[id] = new IconModle { id = id, type = kind, cloth = new ClothModle { cCDid = id, cCDname = "Piece " + i, Num = 2 } };
            owned.Add(id);
        }
        if (missingEveryFifthGroup)
        {
            // The missing variant: a seventh member of the group the player does not own.
            for (int g = 0; g < Clothes / GroupSize; g += 5)
            {
                int id = first + Clothes + g;
                icons[id] = new IconModle { id = id, type = 1, cloth = new ClothModle { cCDid = id, cCDname = "Missing " + g, Num = 0 } };
            }
        }
        return owned;
    }

    private static void WriteRecipes(string shipped)
    {
        string[] colorColumns = [CreatReadHelp.id, CreatReadHelp.coin, CreatReadHelp.rname, CreatReadHelp.team, .. CreatReadHelp.ColorItems, .. CreatReadHelp.ColorNums];
        string[] styleColumns = [CreatReadHelp.id, CreatReadHelp.coin, CreatReadHelp.tname, CreatReadHelp.tteam, .. CreatReadHelp.StyleItems, .. CreatReadHelp.StyleNums];
        var colors = new StringBuilder("recolour\r\n").Append(string.Join(',', colorColumns)).Append("\r\n");
        string materials = string.Join(',', Enumerable.Repeat("0", 12));
        for (int i = 0; i < Clothes; i++)
            colors.Append(CultureInfo.InvariantCulture, $"{Grouped + i},100,Colour {i},{i / GroupSize + 1},{materials}\r\n");
        for (int g = 0; g < Clothes / GroupSize; g += 5)
            colors.Append(CultureInfo.InvariantCulture, $"{Grouped + Clothes + g},100,Missing {g},{g + 1},{materials}\r\n");
        Write(shipped, "TransformColor", colors.ToString());
        Write(shipped, "TransformStyle", "restyle\r\n" + string.Join(',', styleColumns) + "\r\n");
    }

    private static void Write(string shipped, string name, string plain) =>
        File.WriteAllText(Path.Combine(shipped, "AbundleConfig", name), UEncrypt.Encrypt(plain));

    private static void CopyFolder(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
