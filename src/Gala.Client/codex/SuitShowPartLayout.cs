using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit pieces panel's widgets: the close button is the panel's first button, the grid its first grid.</summary>
public static class SuitShowPartLayout
{
    public const string Template = "Prefab/MainMenu/SuitClothesWindows";
    public static readonly TemplateLayout Of = new(nameof(SuitShowPartLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("List/Grid");
}
