using System.Numerics;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Looks at the screen as it stands, as a player's eyes would, and lists what covers, cuts or blanks it: each
/// control she can tap that a tap at its centre does not reach or that something is drawn over, or too small for a
/// finger; each text that does not fit its box in the window's font, breaks a word, is too small to read, runs out
/// of its pill, lies under a picture or another text, or shows too faintly on its ground; each image drawn white
/// or plain where a picture belongs; each control or text reaching off the screen, in part or wholly; and each
/// English text that runs a label into its value. Under a veil over the whole screen only a text's own faults are
/// looked at. One pass: the drawing order is built once and every ray is cast against it.
/// </summary>
public static class LayoutCheck
{
    private const float Unseen = Drawn.Unseen;

    /// <summary>Screen pixels a rectangle may reach past an edge, for rounding.</summary>
    private const float Slack = 2f;

    /// <summary>
    /// The least a control may measure either way, in pixels of the 540 x 960 window, for a fingertip to land on it
    /// and not on its neighbours (about 4 mm on a phone's screen).
    /// </summary>
    public const float FingerSize = 30f;

    /// <summary>The window's width a player plays in; the screen the check looks at may be drawn at another size.</summary>
    public const float WindowWidth = 540f;

    /// <summary>A length of the screen, in pixels of the 540 x 960 window.</summary>
    internal static float InWindow(float screenPixels) => screenPixels * WindowWidth / Engine.Screen.Width;

    public static List<LayoutFault> Scan()
    {
        CanvasSystem.PlaceAll();
        var screen = new RectF(0, 0, Engine.Screen.Width, Engine.Screen.Height);
        var items = DrawList.ScreenGraphicsTopFirst().ToList();
        var drawn = Drawn.Of(items, screen);
        // What lies under the top-most veil is the screen a pop-up or a window hides: it is judged once it shows again.
        int veil = drawn.FindIndex(d => d.Whole);
        if (veil < 0) veil = drawn.Count;
        var targets = RayTargets(items);
        var faults = new List<LayoutFault>();
        var inks = new Dictionary<int, RectF>();
        for (int i = 0; i < drawn.Count; i++)
        {
            var d = drawn[i];
            if (!d.Drawing) continue;
            switch (d.Graphic)
            {
                // A text off the screen is looked at too: one pushed away from a screen that shows is lost to her.
                case Text text:
                    if (TextFaults.Add(text, d.Camera, screen, faults) is { } ink && i <= veil) inks[i] = ink;
                    break;
                // A doll parked off the screen, as the screens park one between fittings, shows nobody a blank.
                case Image or RawImage when d.Shown && Blank(d.Graphic, d.Seen) is { } why:
                    faults.Add(new LayoutFault(LayoutFaultKind.Blank, PathOf(d.Object), why));
                    break;
            }
        }
        foreach (var root in Stage.Current.RootObjects.ToArray())
            foreach (var obj in SceneObject.Walk(root))
                if (obj.ActiveInHierarchy && !obj.IsDestroyed && IsControl(obj))
                    ControlFaults(obj, targets, drawn, veil, screen, faults);
        TextCover.Add(drawn, inks, faults);
        return faults;
    }

    /// <summary>The path the lists name an object by: from its root, with "(Clone)" left out of every name.</summary>
    public static string PathOf(SceneObject obj) => obj.Path.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>The part of an object's rectangle on the screen that the masks above it leave; none when they leave nothing.</summary>
    internal static RectF? Seen(SceneObject obj, Camera? camera)
    {
        var bounds = RectTransformUtility.ScreenBounds(obj.Transform, camera);
        if (Clipping.ScreenClipRect(obj, camera) is not { } clip) return bounds;
        var cut = Intersect(bounds, clip);
        return cut.Width > 0 && cut.Height > 0 ? cut : null;
    }

    internal static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.Max.X, b.Max.X), y1 = MathF.Min(a.Max.Y, b.Max.Y);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    internal static bool Overlaps(RectF a, RectF b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>How far a screen rectangle reaches past the screen's edges; none when it lies within.</summary>
    internal static string? Outside(RectF r, RectF screen)
    {
        var past = new List<string>();
        if (r.X < screen.X - Slack) past.Add($"left by {screen.X - r.X:0}");
        if (r.Max.X > screen.Max.X + Slack) past.Add($"right by {r.Max.X - screen.Max.X:0}");
        if (r.Y < screen.Y - Slack) past.Add($"bottom by {screen.Y - r.Y:0}");
        if (r.Max.Y > screen.Max.Y + Slack) past.Add($"top by {r.Max.Y - screen.Max.Y:0}");
        return past.Count == 0 ? null : "past the screen's " + string.Join(", ", past);
    }

    private static string? Blank(Graphic g, RectF seen)
    {
        // Without bundles (a development load mode) the pictures of clothes and faces are not loaded at all.
        if (HttpPublishClient.loadMode != eLoadMode.Abundle) return null;
        if (seen.Width < 4 || seen.Height < 4) return null;
        var texture = g is Image image ? image.ActiveSprite?.Texture ?? image.Material?.MainTex : g.MainTexture;
        if (texture is null) return PictureHolder.Expects(g) ? $"{seen.Width:0}x{seen.Height:0} drawn with no picture" : null;
        // A texture of a few pixels is a plain square of colour, not the art the template names.
        if (texture.Width <= PlainSize && texture.Height <= PlainSize && PictureHolder.NamedArt(g) is { } art
            && !art.EndsWith(texture.Name, StringComparison.OrdinalIgnoreCase) && !art.EndsWith((g as Image)?.ActiveSprite?.Name ?? "\0", StringComparison.OrdinalIgnoreCase))
            return $"{seen.Width:0}x{seen.Height:0} drawn with a plain {texture.Width}x{texture.Height} texture where its template names \"{art}\"";
        return null;
    }

    /// <summary>The largest texture, each way, that is a plain square of colour rather than a picture.</summary>
    private const int PlainSize = 8;

    /// <summary>The raycast targets of touchable canvases, top-most first, each with its screen box to sort rays quickly.</summary>
    private static List<(DrawItem Item, RectF Box)> RayTargets(List<DrawItem> drawn)
    {
        var targets = new List<(DrawItem, RectF)>();
        foreach (var item in drawn)
            if (item.Graphic!.RaycastTarget && GraphicRaycaster.IsOn(item.Canvas!))
                targets.Add((item, RectTransformUtility.ScreenBounds(item.Graphic.Transform, item.Canvas!.EventCamera)));
        return targets;
    }

    private static bool IsControl(SceneObject obj)
    {
        foreach (var c in obj.AllComponents)
        {
            if (c.IsDestroyed || c is Behaviour { IsActiveAndEnabled: false }) continue;
            // A scroll bar is mostly a gauge here; the list it moves is dragged, not tapped at its centre.
            if (c is Selectable s) { if (s is not Scrollbar && s.IsInteractable()) return true; }
            else if (c is IPointerClickHandler) return true;
        }
        return false;
    }

    private static void ControlFaults(SceneObject control, List<(DrawItem Item, RectF Box)> targets, List<Drawn> drawn, int veil,
        RectF screen, List<LayoutFault> faults)
    {
        var canvas = Canvas.EnabledCanvasFrom(control);
        if (canvas is null || !GraphicRaycaster.IsOn(canvas) || CanvasGroup.AlphaOver(control) < Unseen) return;
        if (CanvasGroup.GroupsOver(control).Any(g => !g.BlocksRaycasts)) return;
        var camera = canvas.EventCamera;
        if (Seen(control, camera) is not { } seen) return;
        string path = PathOf(control);
        // A veil that takes taps anywhere may reach past the edges; only a control that stops short of them is cut.
        if (!Covers(seen, screen) && Outside(seen, screen) is { } past)
        {
            bool partly = Overlaps(seen, screen);
            if (partly || WindowShows(control, screen))
                faults.Add(new LayoutFault(LayoutFaultKind.Screen, path, partly ? past : "wholly " + past));
            return;
        }
        var bounds = RectTransformUtility.ScreenBounds(control.Transform, camera);
        // A list's mask cutting a row is its scrolling, not the row's size.
        float wide = InWindow(bounds.Width), high = InWindow(bounds.Height);
        if ((wide < FingerSize - 0.5f || high < FingerSize - 0.5f) && wide * high > 0
            && seen.Width >= bounds.Width - Slack && seen.Height >= bounds.Height - Slack)
            faults.Add(new LayoutFault(LayoutFaultKind.Finger, path,
                $"{wide:0}x{high:0} px in the 540x960 window; a finger needs {FingerSize:0}x{FingerSize:0}"));
        var centre = RectTransformUtility.ScreenCenter(control.Transform, camera);
        if (!seen.Contains(centre)) return; // half scrolled out of its list: a player taps what shows
        var hits = UiRaycast.RaycastAll(centre, targets.Where(t => t.Box.Contains(centre)).Select(t => t.Item));
        int at = hits.FindIndex(h => IsWithin(h.SceneObject, control));
        if (at == 0)
        {
            if (DrawnOver(control, seen, centre, drawn, veil) is { } over)
                faults.Add(new LayoutFault(LayoutFaultKind.Cover, path, $"under {PathOf(over)}, drawn over it", PathOf(over)));
            return;
        }
        int above = at < 0 ? hits.Count : at;
        for (int i = 0; i < above; i++)
            if (IsVeil(hits[i], screen)) return; // under a pop-up's veil, or a window's page, as meant
        string why = hits.Count == 0 ? "nothing at its centre catches a tap"
            : at < 0 ? $"nothing of it catches a tap at its centre; {PathOf(hits[0].SceneObject)} does"
            : $"under {PathOf(hits[0].SceneObject)}";
        faults.Add(new LayoutFault(LayoutFaultKind.Cover, path, why, hits.Count == 0 ? "" : PathOf(hits[0].SceneObject)));
    }

    /// <summary>
    /// Whether the window a control or a text belongs to (the nearest made from a template above it) lies on the screen:
    /// a part of it away from the screen is then lost to her, while a whole window slid away, or sliding in, is not shown.
    /// </summary>
    internal static bool WindowShows(SceneObject obj, RectF screen)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o.SourceTemplate is null) continue;
            var canvas = Canvas.EnabledCanvasFrom(o);
            return Overlaps(RectTransformUtility.ScreenBounds(o.Transform, canvas?.EventCamera), screen);
        }
        return true;
    }

    /// <summary>
    /// A picture or text drawn over the control's centre that takes no tap: the tap still reaches the control, but
    /// she sees something else there. Its own label and an icon set on it inside its edges are part of it.
    /// </summary>
    private static SceneObject? DrawnOver(SceneObject control, RectF seen, Vector2 centre, List<Drawn> drawn, int veil)
    {
        int own = drawn.FindIndex(d => d.Seen.Contains(centre) && IsWithin(d.Object, control));
        if (own < 0 || own > veil) return null;
        for (int i = 0; i < own; i++)
        {
            var d = drawn[i];
            if (!d.Shown || !d.Seen.Contains(centre)) continue;
            if (d.Veil) return null;
            if (d.Graphic is Text && seen.Contains(d.Seen.Center)) continue;
            if (GroundContrast.SeeThrough(d.Graphic) || PictureCover.ClearAt(d, centre)) continue;
            bool inside = d.Seen.X >= seen.X - Slack && d.Seen.Y >= seen.Y - Slack && d.Seen.Max.X <= seen.Max.X + Slack && d.Seen.Max.Y <= seen.Max.Y + Slack;
            if (inside && d.Seen.Width * d.Seen.Height <= 0.6f * seen.Width * seen.Height) continue;
            return d.Object;
        }
        return null;
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>
    /// A graphic that takes the taps over a control on purpose: one its template makes a veil, or one over the whole
    /// screen, as the page of a window opened over another screen. A label, a picture or a panel lying over a
    /// control, however large, is not one.
    /// </summary>
    private static bool IsVeil(RaycastResult hit, RectF screen) => hit.Graphic is not Text
        && (PictureHolder.IsVeil(hit.Graphic) || Covers(RectTransformUtility.ScreenBounds(hit.Graphic.Transform, hit.Canvas.EventCamera), screen));

    internal static bool Covers(RectF r, RectF screen) =>
        r.X <= screen.X + Slack && r.Y <= screen.Y + Slack && r.Max.X >= screen.Max.X - Slack && r.Max.Y >= screen.Max.Y - Slack;

    internal static Vector2 ScreenPoint(Transform t, Camera? camera, Vector2 local) =>
        RectTransformUtility.WorldToScreenPoint(camera, t.TransformPoint(new Vector3(local, 0)));
}
