using System.Numerics;
using System.Text.RegularExpressions;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// The faults of one drawn text: laid out again in the face the window draws with (headless texts measure in a
/// stand-in font), it must fit its box, break lines only between words, be drawn large enough to read, stay on the
/// screen, and in English keep a blank between a label and its value.
/// </summary>
internal static partial class TextFaults
{
    /// <summary>Canvas units a text may reach past its box, for rounding.</summary>
    private const float Slack = 1.5f;

    /// <summary>
    /// The least size, in pixels of the 540 x 960 window, a text is drawn at for a player to read it on a phone
    /// (about 6 pt at a phone's density).
    /// </summary>
    public const float ReadableSize = 9f;

    private static readonly Lazy<Font?> WindowFace = new(Gala.Engine.Desktop.Text.FontSetup.WindowFace);
    private static readonly Dictionary<(string, TextSettings), TextLayout> Laid = new();

    /// <summary>Adds the text's faults; gives the screen box of its drawn lines, none when nothing of it is drawn.</summary>
    public static RectF? Add(Text text, Camera? camera, RectF screen, List<LayoutFault> faults)
    {
        string content = text.Content;
        if (string.IsNullOrWhiteSpace(content)) return null;
        var box = text.Transform.Size;
        var settings = text.GetGenerationSettings(box) with { VerticalOverflow = VerticalWrapMode.Overflow };
        if (text.Font is FixedMetricFont && WindowFace.Value is { } face) settings = settings with { Font = face };
        var layout = LayOut(content, settings);
        string path = LayoutCheck.PathOf(text.SceneObject);
        string shown = Shown(content, text.SupportRichText);
        if (shown.Length == 0) return null;

        if (layout.Width > box.X + Slack || layout.Height > box.Y + Slack)
            faults.Add(new LayoutFault(LayoutFaultKind.Fit, path,
                $"\"{Cut(shown)}\" needs {layout.Width:0}x{layout.Height:0} at size {layout.FontSizeUsed}; its box is {box.X:0}x{box.Y:0}"));
        if (BrokenWord(layout) is { } broken)
            faults.Add(new LayoutFault(LayoutFaultKind.Split, path, $"\"{Cut(shown)}\" breaks \"{broken}\" over two lines"));
        float pixels = LayoutCheck.InWindow(layout.FontSizeUsed * PixelsPerUnit(text.Transform, camera));
        if (pixels > 0 && pixels < ReadableSize - 0.05f)
            faults.Add(new LayoutFault(LayoutFaultKind.Small, path,
                $"\"{Cut(shown)}\" is drawn at {pixels:0.#} px (size {layout.FontSizeUsed}); the least that reads is {ReadableSize:0} px in the 540x960 window"));
        RectF? drawn = null;
        if (Inked(text, layout, settings, camera) is { } ink && Clip(ink, text, camera) is { Width: > 0, Height: > 0 } cut)
        {
            drawn = cut;
            bool partly = LayoutCheck.Overlaps(cut, screen);
            if (LayoutCheck.Outside(cut, screen) is { } past && (partly || LayoutCheck.WindowShows(text.SceneObject, screen)))
                faults.Add(new LayoutFault(LayoutFaultKind.Screen, path,
                    $"\"{Cut(shown)}\" runs {(partly ? "" : "wholly ")}{past}"));
        }
        // What a player typed is hers to write as she likes.
        if (IsEnglish() && text.SceneObject.Parent?.GetComponent<InputField>() is null && Joined().Match(shown) is { Success: true } joined)
            faults.Add(new LayoutFault(LayoutFaultKind.Join, path, $"\"{Cut(shown)}\" runs \"{joined.Value}\" together"));
        return drawn is { } d && LayoutCheck.Overlaps(d, screen) ? LayoutCheck.Intersect(d, screen) : null;
    }

    /// <summary>Screen pixels to a unit of the text's own space: what its size is drawn at.</summary>
    private static float PixelsPerUnit(Transform t, Camera? camera) =>
        Vector2.Distance(LayoutCheck.ScreenPoint(t, camera, Vector2.Zero), LayoutCheck.ScreenPoint(t, camera, Vector2.UnitY));

    /// <summary>The word a line break falls inside, "Friend/s"; none when every break falls between words.</summary>
    private static string? BrokenWord(TextLayout layout)
    {
        string source = layout.Source;
        for (int k = 1; k < layout.Lines.Count; k++)
        {
            int at = layout.Lines[k].StartCharIndex;
            if (at <= 0 || at >= source.Length) continue;
            char before = source[at - 1], after = source[at];
            // Chinese and Korean lines may break between any two characters.
            if (!char.IsLetter(before) || !char.IsLetter(after) || CjkScript.IsWide(before) || CjkScript.IsWide(after)) continue;
            int start = at - 1, end = at;
            while (start > 0 && char.IsLetter(source[start - 1])) start--;
            while (end < source.Length && char.IsLetter(source[end])) end++;
            return source[start..at] + "/" + source[at..end];
        }
        return null;
    }

    private static TextLayout LayOut(string content, TextSettings settings)
    {
        if (Laid.TryGetValue((content, settings), out var layout)) return layout;
        if (Laid.Count > 20_000) Laid.Clear();
        return Laid[(content, settings)] = TextGenerator.Generate(content, settings);
    }

    /// <summary>The screen box of the lines as laid out, which may reach past the text's own rectangle.</summary>
    private static RectF? Inked(Text text, TextLayout layout, TextSettings s, Camera? camera)
    {
        if (layout.Lines.Count == 0) return null;
        var t = text.Transform;
        float left = -s.Pivot.X * s.Extents.X;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var line in layout.Lines)
        {
            if (line.Width <= 0) continue;
            float x = left + (s.Extents.X - line.Width) * s.Alignment.Horizontal();
            foreach (var corner in new[] { new Vector2(x, line.Top - line.Height), new Vector2(x + line.Width, line.Top) })
            {
                var p = LayoutCheck.ScreenPoint(t, camera, corner);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return min.X > max.X ? null : new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // What the masks above leave of the lines: a line scrolled under a list's mask is not drawn off the screen.
    private static RectF Clip(RectF ink, Text text, Camera? camera) =>
        Clipping.ScreenClipRect(text.SceneObject, camera) is { } clip ? LayoutCheck.Intersect(ink, clip) : ink;

    private static bool IsEnglish() => Language.Lazh is not ("Chinese" or "Korean");

    private static string Shown(string content, bool rich) => (rich ? Tags().Replace(content, "") : content).Trim();

    private static string Cut(string s) => s.Length <= 60 ? s.ReplaceLineEndings(" ") : s[..57].ReplaceLineEndings(" ") + "...";

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tags();

    // A label run into its value: "missing:Flowers", "Coinsx500", "500Coins", "PromenadeSuit", "debut,then", "done.Next",
    // "Coins+500", "pack(0/1)", "VIP0+0", "Pure0" or "3days"; a code in capitals ("SVIP2", "QMRD0001") is one word.
    [GeneratedRegex(@"\p{L}:[\p{L}\d]|\p{Ll}[x×]\d|\d\p{Lu}\p{Ll}{2}|\p{Ll}{3}\p{Lu}|\p{Ll}{2}[,.;!?]\p{L}|\p{L}\+\d|\d\+\d|\p{L}\(|\p{Ll}{2}\d|\d\p{Ll}{3}",
        RegexOptions.CultureInvariant)]
    private static partial Regex Joined();
}
