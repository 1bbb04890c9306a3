using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The shipped cloth icon cell. The cell finds its other widgets by their order, as every caller's cell
/// template lays them out; only the touch button and the mark's lock have fixed places.
/// </summary>
public static class SuitClothIconLayout
{
    public const string Template = "Prefab/MainMenu/SuitIconItem";
    public static readonly TemplateLayout Of = new(nameof(SuitClothIconLayout), Template);

    public static readonly ChildPath<Button> Touch = Of.Child<Button>("Touch");
    /// <summary>The not-owned mark's lock, shown in the codex.</summary>
    public static readonly ChildPath Lock = Of.Child("Dang/Lock");
    /// <summary>A spare holder a caller may fill with a mark of its own.</summary>
    public static readonly ChildPath Spare = Of.Child("Spare");
}
