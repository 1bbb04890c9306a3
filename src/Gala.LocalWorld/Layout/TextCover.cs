using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// What a text that shows has to do with what is drawn around it: nothing may be drawn over its lines (a picture,
/// tap-taking or not, or another text), its lines stay inside the pill or plate drawn just behind it, and they stand
/// out from that ground by a contrast a player reads.
/// </summary>
internal static class TextCover
{
    /// <summary>The part of a text's lines something may be drawn over before she cannot read it: a badge on a corner.</summary>
    private const float Hidden = 0.3f;

    /// <summary>
    /// The least contrast of a text against its ground. A picture's mean colour understates it: the game's white labels
    /// on its pastel buttons measure 1.8 to 2.7 and read well in the window; below 1.8 are white on pale and a text
    /// in its ground's own colour.
    /// </summary>
    public const float LeastContrast = 1.8f;

    /// <summary>Screen pixels the lines may reach past their pill, for rounding and a glyph's side bearing.</summary>
    private const float Slack = 2f;

    public static void Add(List<Drawn> drawn, Dictionary<int, RectF> inks, List<LayoutFault> faults)
    {
        foreach (var (index, ink) in inks)
        {
            var text = (Text)drawn[index].Graphic;
            string path = LayoutCheck.PathOf(text.SceneObject);
            if (Over(drawn, inks, index, ink) is { } over)
            {
                bool isText = over.Graphic is Text;
                faults.Add(new LayoutFault(isText ? LayoutFaultKind.Overlap : LayoutFaultKind.Cover, path,
                    $"\"{Cut(text.Content)}\" lies under the {(isText ? "text" : "picture")} {LayoutCheck.PathOf(over.Object)}", LayoutCheck.PathOf(over.Object)));
            }
            if (Ground(drawn, index, ink) is not { } ground) continue;
            if (IsPill(ground, text) && Past(ink, ground.Seen) is { } past)
                faults.Add(new LayoutFault(LayoutFaultKind.Spill, path, $"\"{Cut(text.Content)}\" runs out of {LayoutCheck.PathOf(ground.Object)} {past}"));
            if (GroundContrast.Of(text, ground) is { } ratio && ratio.Value < LeastContrast)
                faults.Add(new LayoutFault(LayoutFaultKind.Contrast, path,
                    $"\"{Cut(text.Content)}\" in {ratio.Ink} on {ratio.Ground} of {LayoutCheck.PathOf(ground.Object)}: {ratio.Value:0.00}:1, under the {LeastContrast:0.0}:1 a text needs"));
        }
    }

    /// <summary>The top-most graphic drawn over a good part of the text's lines; none when they show.</summary>
    private static Drawn? Over(List<Drawn> drawn, Dictionary<int, RectF> inks, int index, RectF ink)
    {
        float area = ink.Width * ink.Height;
        var self = drawn[index];
        for (int i = 0; i < index; i++)
        {
            var d = drawn[i];
            if (!d.Shown || Within(d.Object, self.Object) || Within(self.Object, d.Object)) continue;
            bool isText = d.Graphic is Text;
            var box = isText ? inks.GetValueOrDefault(i) : d.Seen;
            var both = LayoutCheck.Intersect(box, ink);
            // Any two texts drawn into each other garble both; a picture hides a text once it covers a good part of it.
            float least = isText ? Hidden * MathF.Min(area, box.Width * box.Height) : Hidden * area;
            if (both.Width * both.Height <= 0 || both.Width * both.Height < least) continue;
            if (d.Veil) return null; // dimmed on purpose, with what lies under the veil
            if (GroundContrast.SeeThrough(d.Graphic)) continue;
            if (!isText && PictureCover.Share(d, both) * both.Width * both.Height < least) continue;
            // The same words drawn twice in one place are a text's own shade, not two texts.
            if (d.Graphic is Text other && other.Content == ((Text)self.Graphic).Content) continue;
            return d;
        }
        return null;
    }

    /// <summary>What is drawn just behind the middle of the text's lines.</summary>
    private static Drawn? Ground(List<Drawn> drawn, int index, RectF ink)
    {
        var middle = ink.Center;
        for (int i = index + 1; i < drawn.Count; i++)
            if (drawn[i] is { Shown: true } d && d.Graphic is not Text && d.Seen.Contains(middle)) return d;
        return null;
    }

    /// <summary>
    /// A pill or plate of its own behind the text: a picture on the text's parent, its sibling or its parent's sibling,
    /// no larger than a quarter of the screen. A page or a panel behind many things is not one.
    /// </summary>
    private static bool IsPill(Drawn ground, Text text)
    {
        var holder = text.SceneObject.Parent;
        var g = ground.Object;
        bool near = g == holder || g.Parent == holder || (holder is not null && g.Parent == holder.Parent);
        return near && ground.Graphic is Image { ActiveSprite: not null }
            && ground.Seen.Width * ground.Seen.Height <= Engine.Screen.Width * Engine.Screen.Height / 4f;
    }

    private static string? Past(RectF ink, RectF pill)
    {
        var past = new List<string>();
        if (ink.X < pill.X - Slack) past.Add($"left by {pill.X - ink.X:0}");
        if (ink.Max.X > pill.Max.X + Slack) past.Add($"right by {ink.Max.X - pill.Max.X:0}");
        if (ink.Y < pill.Y - Slack) past.Add($"bottom by {pill.Y - ink.Y:0}");
        if (ink.Max.Y > pill.Max.Y + Slack) past.Add($"top by {ink.Max.Y - pill.Max.Y:0}");
        return past.Count == 0 ? null : "at the " + string.Join(", ", past) + " px";
    }

    private static bool Within(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    private static string Cut(string s) => s.Length <= 40 ? s.ReplaceLineEndings(" ") : s[..37].ReplaceLineEndings(" ") + "...";
}
