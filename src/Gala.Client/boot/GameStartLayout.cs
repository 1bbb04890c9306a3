using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The player-data loading scene: the loading object and the fill of its bar.</summary>
public static class GameStartLayout
{
    public const string Template = "Prefab/ScenePath/GameStart";
    public static readonly TemplateLayout Of = new(nameof(GameStartLayout), Template);

    public static readonly ChildPath<NewGameStart> Loading = Of.Child<NewGameStart>("NewGameStart");
    public static readonly ChildPath<Image> BarFill = Of.Child<Image>("NewGameStart/Bar/Fill");
}
