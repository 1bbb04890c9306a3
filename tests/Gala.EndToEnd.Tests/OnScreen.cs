using System.Numerics;
using Gala.Engine;

namespace Gala.EndToEnd.Tests;

/// <summary>Whether what a screen shows lies inside the window: a widget's world rectangle against its root canvas's.</summary>
public static class OnScreen
{
    /// <summary>Fails unless the object is shown and its whole rectangle lies within the screen its root canvas covers.</summary>
    public static void AssertInside(SceneObject obj, string? what = null)
    {
        what ??= obj.Path;
        Assert.True(obj.ActiveInHierarchy, $"{what} is not shown");
        var canvas = Canvas.EnabledCanvasFrom(obj)?.RootCanvas;
        Assert.True(canvas is not null, $"{what} lies under no canvas");
        var (screenMin, screenMax) = Bounds(canvas!.Transform);
        var (min, max) = Bounds(obj.Transform);
        // Half a unit of slack for rounding at the edges.
        bool inside = min.X >= screenMin.X - 0.5f && min.Y >= screenMin.Y - 0.5f && max.X <= screenMax.X + 0.5f && max.Y <= screenMax.Y + 0.5f;
        Assert.True(inside, $"{what} spans {min}..{max}, outside the screen {screenMin}..{screenMax}");
    }

    public static void AssertInside(Component c, string? what = null) => AssertInside(c.SceneObject, what);

    /// <summary>
    /// Fails unless the object is drawn after <paramref name="under"/>: after the canvas it is drawn on and every canvas
    /// within it, so nothing of that covers it.
    /// </summary>
    public static void AssertOver(SceneObject top, SceneObject under)
    {
        int order = Canvas.EnabledCanvasFrom(top)!.EffectiveSortingOrder;
        var highest = under.GetComponentsInChildren<Canvas>().Where(c => c.SceneObject.ActiveInHierarchy).Append(Canvas.EnabledCanvasFrom(under))
            .OfType<Canvas>().Select(c => c.EffectiveSortingOrder).DefaultIfEmpty(int.MinValue).Max();
        Assert.True(order > highest, $"{top.Path} is drawn at {order}, under {under.Path}'s {highest}");
    }

    /// <summary>Fails unless the two rectangles share no area: a label run into its value, a widget over another.</summary>
    public static void AssertApart(SceneObject a, SceneObject b)
    {
        var (aMin, aMax) = Bounds(a.Transform);
        var (bMin, bMax) = Bounds(b.Transform);
        bool overlap = aMin.X < bMax.X - 0.5f && bMin.X < aMax.X - 0.5f && aMin.Y < bMax.Y - 0.5f && bMin.Y < aMax.Y - 0.5f;
        Assert.False(overlap, $"{a.Path} ({aMin}..{aMax}) overlaps {b.Path} ({bMin}..{bMax})");
    }

    /// <summary>A widget's world rectangle, placed as the next frame would draw it.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Transform t)
    {
        CanvasSystem.PlaceAll();
        var corners = t.GetWorldCorners();
        var xs = corners.Select(c => c.X).ToArray();
        var ys = corners.Select(c => c.Y).ToArray();
        return (new Vector2(xs.Min(), ys.Min()), new Vector2(xs.Max(), ys.Max()));
    }

    private static readonly Lazy<Font?> WindowFace = new(Gala.Engine.Desktop.Text.FontSetup.WindowFace);

    /// <summary>A text laid out in its box as the window draws it (headless texts measure in a stand-in font).</summary>
    public static TextLayout InWindowFace(Text text)
    {
        var settings = text.GetGenerationSettings(text.Transform.Size);
        if (text.Font is FixedMetricFont && WindowFace.Value is { } face) settings = settings with { Font = face };
        return TextGenerator.Generate(text.Content, settings);
    }
}
