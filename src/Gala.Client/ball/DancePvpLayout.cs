using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>The doll template a screen dresses through <see cref="DancePvp"/>: the doll, its body layer and its placeholder.</summary>
public static class DancePvpLayout
{
    public const string Template = "Prefab/MainMenu/SuitShowBoby";
    public static readonly TemplateLayout Of = new(nameof(DancePvpLayout), Template);

    public static readonly ChildPath<DancePvp> Doll = Of.Child<DancePvp>("");
    public static readonly ChildPath<BodyItem> Body = Of.Child<BodyItem>("BodyGroup/Body");
    public static readonly ChildPath Placeholder = Of.Child("Placeholder");
}
