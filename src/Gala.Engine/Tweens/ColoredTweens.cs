namespace Gala.Engine;

/// <summary>Fades and colour tweens of anything with a tint (graphics, sprite renderers); the tinted object is the target.</summary>
public static class ColoredTweens
{
    public static Tweener<float> FadeTo(this IColored c, float alpha, float duration) =>
        Tween.To(() => c.Color.A, a => c.Color = c.Color with { A = a }, alpha, duration).SetTarget(c);

    public static Tweener<Color> ColorTo(this IColored c, Color color, float duration) =>
        Tween.To(() => c.Color, v => c.Color = v, color, duration).SetTarget(c);

    public static int KillTweens(this IColored c, bool complete = false) => Tweens.Kill(c, complete);
}
