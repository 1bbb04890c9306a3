using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>The development scene of two dressed dolls: one on each half of the screen.</summary>
public static class DancePvpShowLayout
{
    public const string Template = "Prefab/DevTools/DancePvpShow";
    public static readonly TemplateLayout Of = new(nameof(DancePvpShowLayout), Template);

    public static readonly ChildPath<RawImage> Hall = Of.Child<RawImage>("Hall");
    public static readonly ChildPath<DancePvp> Left = Of.Child<DancePvp>("Left/Doll");
    public static readonly ChildPath<DancePvp> Right = Of.Child<DancePvp>("Right/Doll");
}
