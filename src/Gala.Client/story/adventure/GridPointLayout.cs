using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>A cell's point marker, where the piece and the view stand on it.</summary>
public static class GridPointLayout
{
    public const string Template = "Prefab/Chinese/GridPoint";
    public static readonly TemplateLayout Of = new(nameof(GridPointLayout), Template);

    public static readonly ChildPath Point = Of.Child("");
}
