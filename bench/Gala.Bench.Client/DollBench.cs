using System.Diagnostics;
using Gala.Client;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// Rebuilding the dressing-room doll after a full outfit change, on the shipped wardrobe and its bundles: the
/// doll is undressed and 44 items go on (a piece of every part kind but the body and the emotes, the body, and a
/// partner's emote), alternating between two outfits so every piece really changes. The baseline, timed in the
/// same run and interleaved round by round, is the worn outfit's own bookkeeping for the same change (taking
/// everything off and the same 44 items on) with no doll listening: no layers, pictures or effects.
/// </summary>
internal static class DollBench
{
    private const int Rounds = 31;
    private const double WarmUpSeconds = 2.0;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-doll-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            Language.LaZH = "English";
            var doll = OpenDoll(stage);
            var outfit = PartModleData.instance;
            var (a, b) = (Outfit(0), Outfit(1));
            Console.WriteLine($"doll rebuild after a full outfit change: {a.Count} items an outfit, outfits alternate; median of {Rounds} rounds after {WarmUpSeconds:F1} s of warm-up");

            // The first change opens the cloth bundles; it is reported apart and kept out of the rounds.
            double cold = Change(doll, outfit, b, drawn: true);
            Console.WriteLine($"  first change, opening the bundles: {cold:F2} ms");
            var clock = Stopwatch.StartNew();
            for (int i = 0; clock.Elapsed.TotalSeconds < WarmUpSeconds; i++)
            {
                Change(doll, outfit, i % 2 == 0 ? a : b, drawn: true);
                Change(doll, outfit, i % 2 == 0 ? b : a, drawn: false);
            }
            var withDoll = new double[Rounds];
            var baseline = new double[Rounds];
            for (int r = 0; r < Rounds; r++)
            {
                withDoll[r] = Change(doll, outfit, r % 2 == 0 ? a : b, drawn: true);
                baseline[r] = Change(doll, outfit, r % 2 == 0 ? b : a, drawn: false);
            }
            Change(doll, outfit, a, drawn: true);
            int layers = doll.cPMPCPartModle.Count;
            int pictured = doll.cPMPCPartModle.Values.Count(l => l.IsAlive() && l.ActiveSelf
                && l.GetComponent<BodyItem>()?.pv?.PartModleIgm is { Material: not null });
            Console.WriteLine($"  after a change: {outfit.LengthWear()} items worn (the layer rules take off what cannot go together), {pictured} layers showing a shipped picture");
            Console.WriteLine($"  doll (undress, {a.Count} items on, {layers} layers): {Median(withDoll):F3} ms (min {withDoll.Min():F3}, max {withDoll.Max():F3})");
            Console.WriteLine($"  baseline (the outfit's bookkeeping alone):   {Median(baseline):F3} ms (min {baseline.Min():F3}, max {baseline.Max():F3})");
            Console.WriteLine($"  the doll's own share: {Median(withDoll) - Median(baseline):F3} ms");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    private static PartManage OpenDoll(Stage stage)
    {
        var show = Resources.Load<Template>(DollShowLayout.Screen)?.Instantiate().GetComponent<DollShow>()
            ?? throw new InvalidOperationException("no doll template in the shipped folder; build the bench first");
        stage.Step(2);
        return show.Doll ?? throw new InvalidOperationException("the doll show has no doll");
    }

    /// <summary>Piece <paramref name="n"/> of every kind (the first where a kind has fewer), the body, and an emote of the partner.</summary>
    private static List<IconModle> Outfit(int n)
    {
        var icons = IconModleMgr.Intante;
        var pieces = ClothModleMgr.Instance.DicClothes.Values
            .Where(c => c.cCDType is >= 1 and <= 44 and not 40 and not ClothIdiosomaMgr.BodyKind)
            .GroupBy(c => c.cCDType).OrderBy(g => g.Key)
            .Select(g => g.OrderBy(c => c.cCDid).ElementAtOrDefault(n) ?? g.OrderBy(c => c.cCDid).First())
            .Select(c => icons.FindIconId(c.cCDid)).OfType<IconModle>().ToList();
        if (icons.FindIconId(ClothModleMgr.InitId) is { } body) pieces.Add(body);
        var partner = pieces.FirstOrDefault(i => i.kindId == 35);
        if (partner is not null && icons.dataDic.Values.FirstOrDefault(i => i.id / 100 == partner.id && i.id > PartModleData.EmoteBase) is { } emote)
            pieces.Add(emote);
        return pieces;
    }

    /// <summary>One full change in ms: everything off, then each item on as the wardrobe puts it on.</summary>
    private static double Change(PartManage doll, PartModleData outfit, List<IconModle> items, bool drawn)
    {
        if (!drawn) doll.Unsubscribe(outfit);
        long start = Stopwatch.GetTimestamp();
        if (drawn) doll.ClearPMPC();
        else outfit.ClearWear();
        foreach (var icon in items)
        {
            if (icon.kindId == ClothIdiosomaMgr.BodyKind)
            {
                if (drawn) doll.PartBodyDataUpdate(icon, true, null);
                continue;
            }
            if (outfit.MathKind(icon) == 0) continue;
            icon.clothWear = true;
            outfit.AddWear(icon);
        }
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!drawn) doll.Subscribe(outfit);
        return ms;
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
