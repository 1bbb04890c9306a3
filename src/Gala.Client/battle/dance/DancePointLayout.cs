using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>A dance point: the touch target with its <see cref="DancePoint"/>, the check mark at child 0 and its burst at child 1.</summary>
public static class DancePointLayout
{
    public const string Template = PointCreat.PointTemplate;
    public static readonly TemplateLayout Of = new(nameof(DancePointLayout), Template);

    public static readonly ChildPath<DancePoint> Point = Of.Child<DancePoint>("");
    public static readonly ChildPath<Image> Checkmark = Of.Child<Image>("Checkmark");
    public static readonly ChildPath<ParticleEffect> Burst = Of.Child<ParticleEffect>("Burst");
}
