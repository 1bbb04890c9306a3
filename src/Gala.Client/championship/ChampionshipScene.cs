using ChampionShip;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The scene "Championship": its one object, whose menu makes every other championship screen.</summary>
public static class ChampionshipScene
{
    public static void Register() => Scenes.Register(ScenceName.SNChampionship, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(ChampionShipMainMenuLayout.SceneTemplate)
            ?? throw new InvalidOperationException($"The championship's template {ChampionShipMainMenuLayout.SceneTemplate} is missing.");
        template.Instantiate();
    }
}
