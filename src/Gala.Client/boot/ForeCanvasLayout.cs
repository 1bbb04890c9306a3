using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The canvas in front of the first scene, for short messages.</summary>
public static class ForeCanvasLayout
{
    public const string Template = "Prefab/ScenePath/ForeCanvas";
    public static readonly TemplateLayout Of = new(nameof(ForeCanvasLayout), Template);

    public static readonly ChildPath<Canvas> Canvas = Of.Child<Canvas>("");
}
