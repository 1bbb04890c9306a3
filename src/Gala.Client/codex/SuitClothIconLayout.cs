using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The shipped cloth icon cell. The cell finds its other widgets by their order, as every caller's cell
/// template lays them out; only the touch button has a fixed place.
/// </summary>
public static class SuitClothIconLayout
{
    public const string Template = "Prefab/MainMenu/SuitIconItem";
    public static readonly TemplateLayout Of = new(nameof(SuitClothIconLayout), Template);

    public static readonly ChildPath<Button> Touch = Of.Child<Button>("Touch");
    /// <summary>A spare holder a caller may fill with a mark of its own.</summary>
    public static readonly ChildPath Spare = Of.Child("Spare");
}
