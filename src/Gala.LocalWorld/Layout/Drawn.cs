using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// A graphic of the screen as the check sees it: where it shows once the masks above it cut it (none when they leave
/// nothing), whether it is drawn at all (on the screen or off it), whether a player sees it, and whether it is a veil: a
/// graphic its template makes one (it names the veil picture) or one that lies over the whole screen, as a pop-up's
/// dimming or a window's own page does. What a veil lies over is not judged against what is drawn above it; under one
/// over the whole screen, nothing is.
/// </summary>
internal sealed record Drawn(Graphic Graphic, Camera? Camera, RectF Seen, bool Drawing, bool Shown, bool Veil, bool Whole)
{
    /// <summary>Below this alpha a graphic counts as not drawn.</summary>
    public const float Unseen = 0.05f;

    public SceneObject Object => Graphic.SceneObject;

    public static List<Drawn> Of(IEnumerable<DrawItem> topFirst, RectF screen)
    {
        var list = new List<Drawn>();
        foreach (var item in topFirst)
        {
            var g = item.Graphic!;
            var camera = item.Canvas!.EventCamera;
            if (LayoutCheck.Seen(g.SceneObject, camera) is not { } seen) seen = default;
            bool drawing = !item.Hidden && seen.Width > 0 && g.DrawColor.A >= Unseen && CanvasGroup.AlphaOver(g.SceneObject) >= Unseen;
            bool shown = drawing && LayoutCheck.Overlaps(seen, screen);
            bool whole = shown && LayoutCheck.Covers(seen, screen);
            // A touch area draws nothing: she sees what lies under it, unless it takes the whole screen's taps as a veil.
            if (g is TouchArea && !whole) shown = false;
            list.Add(new Drawn(g, camera, seen, drawing, shown, whole || (shown && PictureHolder.IsVeil(g)), whole));
        }
        return list;
    }
}
