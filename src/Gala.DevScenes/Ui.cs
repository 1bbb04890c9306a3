using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>
/// Small builders for code-made screens. Positions are in canvas units from the top-left corner of the
/// 1080 × 1920 reference canvas, as a layout is drawn on paper.
/// </summary>
internal static class Ui
{
    public static readonly Vector2 Reference = new(1080, 1920);

    public static SceneObject Canvas(string name, int sortingOrder = 0)
    {
        var o = new SceneObject(name);
        var c = o.AddComponent<Engine.Canvas>();
        c.SortingOrder = sortingOrder;
        var scaler = o.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = 0.5f;
        o.AddComponent<GraphicRaycaster>();
        return o;
    }

    /// <summary>A child filling its parent, less an inset on every side.</summary>
    public static SceneObject Stretch(SceneObject parent, string name, float inset = 0)
    {
        var o = new SceneObject(name, parent.Transform);
        var t = o.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.SizeDelta = new Vector2(-2 * inset);
        t.AnchoredPosition = Vector2.Zero;
        return o;
    }

    /// <summary>A child at a rectangle given from the parent's top-left corner (y down), in canvas units.</summary>
    public static SceneObject At(SceneObject parent, string name, RectF topLeftRect)
    {
        var o = new SceneObject(name, parent.Transform);
        var t = o.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0, 1);
        t.Pivot = new Vector2(0, 1);
        t.SizeDelta = topLeftRect.Size;
        t.AnchoredPosition = new Vector2(topLeftRect.X, -topLeftRect.Y);
        return o;
    }

    public static Image Image(SceneObject parent, string name, RectF rect, Color color, Sprite? sprite = null)
    {
        var img = At(parent, name, rect).AddComponent<Image>();
        img.Color = color;
        img.Sprite = sprite;
        return img;
    }

    public static Engine.Text Label(SceneObject parent, string name, RectF rect, string content, int size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = At(parent, name, rect).AddComponent<Engine.Text>();
        t.Content = content;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        t.RaycastTarget = false;
        return t;
    }

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);
}
