/*
 * Measures what a scroll step costs a pooled list by bracketing its change handling between two
 * listeners on the same scroll event. Each run resets the process state, builds a fresh scene,
 * walks the content down and back up one stage step at a time, and checks the list's index at both
 * ends so that a list that stopped following fails instead of giving a figure. The runs are then
 * reduced to medians and printed.
 */
using System.Diagnostics;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// A recycling list of 10,000 items over a pool of 12 in a view ten rows high, scrolled headless from the first
/// item to the last and back at 50 units a frame. Only the list's own work is timed: its scroll step, from the
/// scroll view's change event, including the (empty) fill handler it calls.
/// </summary>
internal static class RecyclingBench
{
    private const int Items = 10_000;
    private const int Pool = 12;
    private const float Cell = 100;
    private const float StepPerFrame = 50;
    private const int Runs = 7;

    public static void Run()
    {
        var results = new List<(double Mean, double Max, int Frames)>();
        for (int r = 0; r < Runs; r++) results.Add(OneRun());
        // The first run pays for the JIT; it is kept out of the median.
        var kept = results.Skip(1).ToArray();
        // Six runs are kept, so index 3 picks the upper of the two middle values. The means and
        // the maxima are ordered separately and may come from different runs.
        double median = kept.Select(x => x.Mean).Order().ElementAt(kept.Length / 2);
        double maxMedian = kept.Select(x => x.Max).Order().ElementAt(kept.Length / 2);
        Console.WriteLine($"recycling list: {Items:N0} items, pool {Pool}, end to end and back, {kept[0].Frames:N0} frames a run");
        Console.WriteLine($"list work per frame, median of {kept.Length} runs: mean {median:F4} ms ({median * 1000:F2} us), slowest frame {maxMedian:F4} ms");
        foreach (var (mean, max, frames) in kept) Console.WriteLine($"  run: mean {mean * 1000:F2} us, slowest {max * 1000:F2} us over {frames:N0} frames");
    }

    private static (double Mean, double Max, int Frames) OneRun()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Stage.StartHeadless();
        try
        {
            var (scroll, list) = Build();
            long start = 0;
            double total = 0, max = 0;
            int frames = 0;
            // Starts the clock for each change event. It is added before SetAmount and its partner
            // after the two settling steps, so the interval covers handlers that run between the
            // two, and the set-up frames never reach the totals.
            scroll.OnValueChanged.AddListener(_ => start = Stopwatch.GetTimestamp());
            list.SetAmount(Items, -1, null);
            Stage.Current.Step(2);
            scroll.OnValueChanged.AddListener(_ =>
            {
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                total += ms;
                max = Math.Max(max, ms);
            });

            var content = list.Transform;
            // Ten rows fill the view, so the last item is in sight at (10,000 - 10) * 100 =
            // 999,000 units: 19,980 steps of 50 each way from zero.
            float end = (Items - 10) * Cell;
            while (content.AnchoredPosition.Y < end) { content.AnchoredPosition += new Vector2(0, StepPerFrame); Stage.Current.Step(); frames++; }
            if (list.RealIndex != Items - 1) throw new InvalidOperationException($"the list stopped at item {list.RealIndex}");
            while (content.AnchoredPosition.Y > 0) { content.AnchoredPosition -= new Vector2(0, StepPerFrame); Stage.Current.Step(); frames++; }
            // Back at the top the pool holds items 0 to 11, so the index of its last item must be
            // 11; the message subtracts the pool size to name the first one.
            if (list.RealIndex != Pool - 1) throw new InvalidOperationException($"the list came back to item {list.RealIndex - Pool + 1}");
            return (total / frames, max, frames);
        }
        finally { ProcessState.ResetAll(); }
    }

    private static (ScrollRect, NpcManage) Build()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var view = new SceneObject("View", canvas.Transform);
        view.Transform.Pivot = new Vector2(0, 1);
        view.Transform.SizeDelta = new Vector2(Cell, 10 * Cell);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // With free movement and no inertia, the position changes only as the scroll loop sets it.
        scroll.MovementType = MovementType.Unrestricted;
        scroll.Inertia = false;
        var obj = new SceneObject("List", view.Transform);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 1);
        t.SizeDelta = new Vector2(Cell, 0);
        var grid = obj.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(Cell, Cell);
        grid.Constraint = GridLayoutGroup.ConstraintMode.FixedColumnCount;
        grid.ConstraintCount = 1;
        obj.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var list = obj.AddComponent<NpcManage>();
        list.minAmount = Pool;
        scroll.Content = t;
        list.updateChildrenCallback += (_, _) => { };
        // One child per pool slot, matching minAmount, made before the step that starts the scene.
        for (int i = 0; i < Pool; i++) new SceneObject("Item" + i, t).AddComponent<Image>();
        Stage.Current.Step();
        return (scroll, list);
    }
}
