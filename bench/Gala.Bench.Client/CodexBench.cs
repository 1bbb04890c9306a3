using System.Globalization;
using System.Text;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// The codex over a hair category of 2,000 clothes among 3,000 listed, a third of them owned: the category's list
/// through the codex logic bare, filtered by rarity and then ownership too (two lists, as two toggles give), and
/// searched by name; and the shipped tab column recounting every tab after a purchase, as the codex raises
/// "IllustrationsUnit" once a cloth was got.
/// </summary>
internal static class CodexBench
{
    private const int Hair = 2_000, Others = 1_000, FirstId = 1_000_000;
    private static readonly string[] OtherKinds = ["dress", "shoes", "hat", "mask", "earrings", "necklace", "belt", "bag"];

    public static void Run() => TableFiles.InTempWorld("gala-bench-codex-", () =>
    {
        TableFiles.Ship("Cloth", Clothes());
        Directory.CreateSymbolicLink(Path.Combine(Folders.Shipped, Resources.FolderName),
            Path.Combine(AppContext.BaseDirectory, "Shipped", Resources.FolderName));
        Language.LaZH = "English";
        var clothes = ClothModleMgr.Instance;
        for (int i = 0; i < Hair + Others; i += 3) clothes.ClothIdToClothModleGet(FirstId + i)!.Num = 1;
        var logic = IllustrationsSeasou.IllustrationsLgc;
        int shown = 0;
        EventDispatch.Instance.AddEvent<List<ClothModle>>(IllustrationsLogic.IconChangeEvent, list => shown = list.Count);

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var column = Resources.Load<Template>(IllustrationsUnitLayout.Template)?.Instantiate(canvas.Transform).GetComponent<IllustrationsUnit>();
        if (column is null)
        {
            Console.WriteLine("codex: not measured, the tab column's template is not shipped");
            return;
        }
        logic.IconType = (int)IllustrationsClothTypeEnum.UnitHair;
        int bought = FirstId + 1;
        var total = IllustrationsUnitLayout.Total.Get(column.SceneObject);

        Console.WriteLine($"codex: a hair category of {Hair:N0} among {Hair + Others:N0} listed clothes; median of {BenchTiming.Rounds} rounds, ms per call");
        var cases = new (string Name, Func<int> Work)[]
        {
            ("the category, no filter", () =>
            {
                Unfiltered(logic);
                logic.SearouResult([4]);
                return shown;
            }),
            ("rarity 1, then owned too", () =>
            {
                Unfiltered(logic);
                logic.SearouResult([1, 1, 0, 0, 0, 0, 0]);
                logic.SearouResult([3, 1, 0]);
                return shown;
            }),
            ("searched by name", () =>
            {
                Unfiltered(logic);
                IllustrationsLogic.mTagIllustrations[IllustrationsLogic.NameSlot] = "hair 19";
                logic.IllustrationsSelectTag();
                return shown;
            }),
            ("tab recount after a purchase", () =>
            {
                var cloth = clothes.ClothIdToClothModleGet(bought)!;
                cloth.Num = cloth.Num == 0 ? 1 : 0;
                EventDispatch.Instance.TriggerEvent(IllustrationsUnit.UnitEvent);
                return column.btnArr.Length;
            }),
        };
        var stats = BenchTiming.Interleaved(cases.Select(c => c.Work).ToArray());
        for (int k = 0; k < cases.Length; k++)
            Console.WriteLine($"  {cases[k].Name,-30} {stats[k].Median,8:F3} ms (min {stats[k].Min:F3}, max {stats[k].Max:F3})   ({cases[k].Work()} listed or counted)");
        Console.WriteLine($"  tab total after the rounds: {total.Content}");
        EngineObject.Destroy(column.SceneObject);
        Stage.Current.Step();
        GridScroll(canvas);
    });

    private const float ScrollPerFrame = 110;
    private const int ScrollRuns = 5;

    /// <summary>
    /// The codex page's grid over the hair category, scrolled from its first row to its last and back as a fling
    /// would move it: the frames of one run and their work (the list's refills and the cells' fills), per frame
    /// and in all; the first run pays for the JIT and is left out.
    /// </summary>
    private static void GridScroll(SceneObject canvas)
    {
        Unfiltered(IllustrationsSeasou.IllustrationsLgc);
        var page = Resources.Load<Template>(IllustrationsLayout.Template)?.Instantiate(canvas.Transform);
        if (page is null)
        {
            Console.WriteLine("codex grid: not measured, the codex page's template is not shipped");
            return;
        }
        Stage.Current.Step(2);
        IllustrationsLayout.Unit.Get(page).OnClickChange(IllustrationsClothTypeEnum.UnitHair);
        Stage.Current.Step(2);
        var grid = IllustrationsLayout.Grid.Get(page).IllustrationsGrid!;
        var content = grid.Transform;
        float end = (Hair / 2 - 4) * (IllustrationsRowHeight);
        var runs = new List<(double Total, double PerFrame, int Frames)>();
        for (int run = 0; run <= ScrollRuns; run++)
        {
            int frames = 0;
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            while (content.AnchoredPosition.Y < end) { content.AnchoredPosition += new System.Numerics.Vector2(0, ScrollPerFrame); Stage.Current.Step(); frames++; }
            if (grid.RealIndex != Hair - 1) throw new InvalidOperationException($"the grid stopped at cloth {grid.RealIndex}");
            while (content.AnchoredPosition.Y > 0) { content.AnchoredPosition -= new System.Numerics.Vector2(0, ScrollPerFrame); Stage.Current.Step(); frames++; }
            if (grid.RealIndex != grid.MinAmount - 1) throw new InvalidOperationException($"the grid came back to cloth {grid.RealIndex - grid.MinAmount + 1}");
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (run > 0) runs.Add((ms, ms / frames, frames));
        }
        var median = runs.OrderBy(r => r.Total).ElementAt(runs.Count / 2);
        Console.WriteLine($"codex grid: {Hair:N0} hair clothes in {grid.MinAmount} cells, first row to last and back at {ScrollPerFrame} a frame, {median.Frames:N0} frames a run");
        Console.WriteLine($"  median of {runs.Count} runs: {median.Total,8:F1} ms a run, {median.PerFrame,8:F3} ms a frame (runs {string.Join(", ", runs.Select(r => r.Total.ToString("F1", CultureInfo.InvariantCulture)))} ms)");
    }

    // A cell and the gap below it, as the page's template lays the grid out.
    private const float IllustrationsRowHeight = 330;

    // Each case starts from no filter and no search, whichever case ran before it.
    private static void Unfiltered(IllustrationsLogic logic)
    {
        logic.listSearou.Clear();
        Array.Clear(IllustrationsLogic.mTagIllustrations);
    }

    private static string Clothes()
    {
        var text = new StringBuilder("clothes\r\nhead\r\n");
        for (int i = 0; i < Hair + Others; i++)
        {
            var row = new string[45];
            Array.Fill(row, "");
            row[0] = (FirstId + i).ToString(CultureInfo.InvariantCulture);
            row[1] = (i < Hair ? "Hair " : "Piece ") + i.ToString(CultureInfo.InvariantCulture);
            row[3] = (1 + i % 6).ToString(CultureInfo.InvariantCulture);
            row[15] = i < Hair ? "hair" : OtherKinds[i % OtherKinds.Length];
            row[26] = row[27] = row[28] = row[29] = "0";
            row[31] = "c1";
            row[33] = "1";
            row[40] = "general";
            row[44] = "0";
            text.Append(string.Join(",", row)).Append("\r\n");
        }
        return text.ToString();
    }
}
