/*
 * Each method wraps a widget property in a getter and setter for Tween.To and makes the widget the
 * target. Through that target, Tweens.Kill finds the tween, and it ends if the widget is an
 * EngineObject that gets destroyed.
 */
using System.Numerics;

namespace Gala.Engine;

/// <summary>Tweens of widget values that are not a colour or a placement: group alpha, fill, scroll position.</summary>
public static class UiTweens
{
    /// <summary>
    /// Starting a second fade does not stop the first: both write Alpha each frame, and the one
    /// made later writes last.
    /// </summary>
    public static Tweener<float> FadeTo(this CanvasGroup g, float alpha, float duration) =>
        Tween.To(() => g.Alpha, a => g.Alpha = a, alpha, duration).SetTarget(g);

    /// <summary>
    /// Back and Elastic eases pass the setter amounts beyond the start-to-end range.
    /// </summary>
    public static Tweener<float> FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, f => image.FillAmount = f, amount, duration).SetTarget(image);

    public static Tweener<Vector2> NormalizedPositionTo(this ScrollRect scroll, Vector2 position, float duration) =>
        Tween.To(() => scroll.NormalizedPosition, p => scroll.NormalizedPosition = p, position, duration).SetTarget(scroll);

    public static Tweener<float> VerticalNormalizedPositionTo(this ScrollRect scroll, float position, float duration) =>
        Tween.To(() => scroll.VerticalNormalizedPosition, p => scroll.VerticalNormalizedPosition = p, position, duration).SetTarget(scroll);

    public static Tweener<float> HorizontalNormalizedPositionTo(this ScrollRect scroll, float position, float duration) =>
        Tween.To(() => scroll.HorizontalNormalizedPosition, p => scroll.HorizontalNormalizedPosition = p, position, duration).SetTarget(scroll);

}
