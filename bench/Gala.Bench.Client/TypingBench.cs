using System.Text;
using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// Typing a 600-character dialogue line in the text box: the typewriter lays the line out on the box's text
/// widget (940 × 312 units, 38-point text, the headless font metrics) and is then stepped by hand, one character
/// a step, with a tap at each page end, until the whole line is shown. A coloured span opens every 90 characters,
/// so the steps carry spans across line and page breaks. Two baselines in the same run, interleaved round by
/// round after warm-up: the layout alone (the line laid out, no typing), and the bare string work of as many
/// steps (the typed part and the rest of a 40-character line cut from the line, wrapped in the invisible colour
/// and set on the widget: no tags skipped, no lines, no pages). The widget's drawing of each shown text is in
/// none of them: the stage is not stepped.
/// </summary>
internal static class TypingBench
{
    private const int Characters = 600, SpanEvery = 90, SpanLength = 12, RestOfLine = 40;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        try
        {
            var box = new SceneObject("Talk");
            var text = box.AddComponent<Text>();
            text.Transform.Size = new System.Numerics.Vector2(940, 312);
            text.FontSize = 38;
            var writer = box.AddComponent<Test>();
            writer.NpcWord = text;
            stage.Step();

            string line = Line();
            int steps = TypeToTheEnd(writer, line, out int pages);
            string raw = Test.GetRawString(line), shown = Test.GetRawString(text.Content);
            if (!shown.EndsWith(raw[^40..], StringComparison.Ordinal) || text.Content.Contains(Test.Invisible, StringComparison.Ordinal))
            {
                Console.WriteLine($"not measured: the typed line ends \"{shown[^Math.Min(40, shown.Length)..]}\"");
                return;
            }
            Console.WriteLine($"typing a {raw.Length}-character line ({line.Length} with its colour tags) in {writer.lines.Length} laid-out lines, "
                              + $"{pages} pages: {steps} typing steps; {BenchTiming.Rounds} interleaved rounds after {BenchTiming.WarmUpSeconds:F1} s of warm-up per case");
            Console.WriteLine($"baseline: per step, the typed part and the rest of a {RestOfLine}-character line cut from the line, wrapped in the invisible colour and set on the widget");

            var stats = BenchTiming.Interleaved(
                () => TypeToTheEnd(writer, line, out _),
                () => { writer.SetWord(line); writer.CancelRepeat(Test.stCallPrinter); return writer.lines.Length; },
                () => Baseline(text, line, steps));
            double PerStep(RoundStats s) => s.Median * 1000 / steps;
            Console.WriteLine($"  layout and typing to the end: {stats[0].Median * 1000,9:F1} µs a line, {PerStep(stats[0]),6:F2} µs a step (min {stats[0].Min * 1000 / steps:F2}, max {stats[0].Max * 1000 / steps:F2})");
            Console.WriteLine($"  of which the layout alone:    {stats[1].Median * 1000,9:F1} µs a line");
            Console.WriteLine($"  typing steps alone:           {(stats[0].Median - stats[1].Median) * 1000 / steps,6:F2} µs a step");
            Console.WriteLine($"  baseline string work:         {PerStep(stats[2]),6:F2} µs a step (min {stats[2].Min * 1000 / steps:F2}, max {stats[2].Max * 1000 / steps:F2})");
        }
        finally
        {
            ProcessState.ResetAll();
        }
    }

    /// <summary>600 visible characters of words, with a coloured span opening every <see cref="SpanEvery"/> of them.</summary>
    private static string Line()
    {
        string[] words = ["the", "orchestra", "tunes", "its", "violins", "while", "candles", "burn", "along", "the", "gallery", "and", "guests", "wait"];
        var plain = new StringBuilder();
        for (int w = 0; plain.Length < Characters; w++) plain.Append(words[w % words.Length]).Append(' ');
        string visible = plain.ToString(0, Characters);
        var line = new StringBuilder();
        for (int at = 0; at < visible.Length; at += SpanEvery)
        {
            int span = Math.Min(SpanLength, visible.Length - at);
            line.Append("<color=#C0306A>").Append(visible, at, span).Append(Test.strTagColor);
            line.Append(visible, at + span, Math.Min(SpanEvery, visible.Length - at) - span);
        }
        return line.ToString();
    }

    /// <summary>Lays the line out and types it as the timer would, tapping at each page end; the number of typing steps.</summary>
    private static int TypeToTheEnd(Test writer, string line, out int pages)
    {
        writer.SetWord(line);
        writer.CancelRepeat(Test.stCallPrinter);
        int steps = 0;
        pages = 1;
        while (writer.IsFinish)
        {
            if (writer.currentLine == writer.pageEndLine && writer.currentCharIndex > writer.currentLineEndCharIndex)
            {
                writer.ShowAllOrNextPageOrNextContent();
                writer.CancelRepeat(Test.stCallPrinter);
                pages++;
                continue;
            }
            writer.NpcWordPrinter();
            if (++steps > 4 * line.Length) throw new InvalidOperationException("the typewriter did not reach the end of the line");
        }
        return steps;
    }

    private static int Baseline(Text text, string line, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            int typed = i % line.Length;
            int rest = Math.Min(RestOfLine, line.Length - typed);
            text.Content = string.Concat(line.AsSpan(0, typed), Test.Invisible, line.AsSpan(typed, rest), Test.strTagColor);
        }
        return steps;
    }
}
