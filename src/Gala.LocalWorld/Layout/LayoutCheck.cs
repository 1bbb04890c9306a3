using System.Numerics;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Looks at the screen as it stands, as a player's eyes would, and lists what covers, cuts or blanks it: each
/// control she can tap that a tap at its centre does not reach, each text that does not fit its box in the window's
/// font, each image drawn white where a picture belongs, each control or text reaching off the screen, and each
/// English text that runs a label into its value. One pass: the drawing order is built once and every ray is
/// cast against it.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Below this alpha a graphic counts as not drawn.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Screen pixels a rectangle may reach past an edge, for rounding.</summary>
    private const float Slack = 2f;

    public static List<LayoutFault> Scan()
    {
        CanvasSystem.PlaceAll();
        var screen = new RectF(0, 0, Engine.Screen.Width, Engine.Screen.Height);
        var drawn = DrawList.ScreenGraphicsTopFirst().ToList();
        var targets = RayTargets(drawn);
        var faults = new List<LayoutFault>();
        foreach (var item in drawn)
        {
            var g = item.Graphic!;
            if (item.Hidden || g.DrawColor.A < Unseen) continue;
            var camera = item.Canvas!.EventCamera;
            if (Seen(g.SceneObject, camera) is not { } seen) continue;
            switch (g)
            {
                case Text text:
                    TextFaults.Add(text, camera, screen, faults);
                    break;
                // A doll parked off the screen, as the screens park one between fittings, shows nobody a blank.
                case Image or RawImage when Overlaps(seen, screen) && Blank(g, seen) is { } why:
                    faults.Add(new LayoutFault(LayoutFaultKind.Blank, PathOf(g.SceneObject), why));
                    break;
            }
        }
        foreach (var root in Stage.Current.RootObjects.ToArray())
            foreach (var obj in SceneObject.Walk(root))
                if (obj.ActiveInHierarchy && !obj.IsDestroyed && IsControl(obj))
                    ControlFaults(obj, targets, screen, faults);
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
        bool pictured = g is Image image ? image.ActiveSprite is not null || image.Material?.MainTex is not null : g.MainTexture is not null;
        if (pictured || seen.Width < 4 || seen.Height < 4 || !PictureHolder.Expects(g)) return null;
        return $"{seen.Width:0}x{seen.Height:0} drawn with no picture";
    }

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

    private static void ControlFaults(SceneObject control, List<(DrawItem Item, RectF Box)> targets, RectF screen, List<LayoutFault> faults)
    {
        var canvas = Canvas.EnabledCanvasFrom(control);
        if (canvas is null || !GraphicRaycaster.IsOn(canvas) || CanvasGroup.AlphaOver(control) < Unseen) return;
        if (CanvasGroup.GroupsOver(control).Any(g => !g.BlocksRaycasts)) return;
        var camera = canvas.EventCamera;
        if (Seen(control, camera) is not { } seen) return;
        if (!Overlaps(seen, screen)) return; // slid away off the screen, as a closed drawer is
        // A veil that takes taps anywhere may reach past the edges; only a control that stops short of them is cut.
        if (!Covers(seen, screen) && Outside(seen, screen) is { } past)
        {
            faults.Add(new LayoutFault(LayoutFaultKind.Screen, PathOf(control), past));
            return;
        }
        var centre = RectTransformUtility.ScreenCenter(control.Transform, camera);
        if (!seen.Contains(centre)) return; // half scrolled out of its list: a player taps what shows
        var hits = UiRaycast.RaycastAll(centre, targets.Where(t => t.Box.Contains(centre)).Select(t => t.Item));
        int at = hits.FindIndex(h => IsWithin(h.SceneObject, control));
        if (at == 0) return;
        int above = at < 0 ? hits.Count : at;
        // A veil is measured against what shows of the control: a pop-up's own veil may reach far past the screen.
        var shown = Intersect(seen, screen);
        for (int i = 0; i < above; i++)
            if (IsVeil(hits[i], shown, screen)) return; // under a pop-up's veil, or a window's body, as meant
        string why = hits.Count == 0 ? "nothing at its centre catches a tap"
            : at < 0 ? $"nothing of it catches a tap at its centre; {PathOf(hits[0].SceneObject)} does"
            : $"under {PathOf(hits[0].SceneObject)}";
        faults.Add(new LayoutFault(LayoutFaultKind.Cover, PathOf(control), why));
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    /// <summary>
    /// A graphic that takes the taps of a whole region on purpose: one that catches rays over the whole control and
    /// over half the screen or more, as a pop-up's veil or the body of a window opened over another screen does. A
    /// label, a picture or a small panel lying over a control is not one.
    /// </summary>
    private static bool IsVeil(RaycastResult hit, RectF control, RectF screen)
    {
        if (hit.Graphic is Text) return false;
        var box = RectTransformUtility.ScreenBounds(hit.Graphic.Transform, hit.Canvas.EventCamera);
        bool holds = box.X <= control.X + Slack && box.Y <= control.Y + Slack && box.Max.X >= control.Max.X - Slack && box.Max.Y >= control.Max.Y - Slack;
        var onScreen = Intersect(box, screen);
        return holds && onScreen.Width * onScreen.Height >= screen.Width * screen.Height / 2;
    }

    private static bool Covers(RectF r, RectF screen) =>
        r.X <= screen.X + Slack && r.Y <= screen.Y + Slack && r.Max.X >= screen.Max.X - Slack && r.Max.Y >= screen.Max.Y - Slack;

    internal static Vector2 ScreenPoint(Transform t, Camera? camera, Vector2 local) =>
        RectTransformUtility.WorldToScreenPoint(camera, t.TransformPoint(new Vector3(local, 0)));
}
