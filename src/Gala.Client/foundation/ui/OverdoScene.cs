/*
 * Registers Build under ScenceName.SNoverdo, so Register has to run before that scene is asked for
 * by name.
 */
namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Builds the loading scene "GameOver" from its screen template.</summary>
public static class OverdoScene
{
    public static void Register() => Scenes.Register(ScenceName.SNoverdo, Build);

    public static void Build()
    {
        // A missing template throws here, before anything is instantiated.
        var template = Resources.Load<Template>(ScreenContracts.LoadingScene)
            ?? throw new InvalidOperationException($"The loading scene's template {ScreenContracts.LoadingScene} is missing.");
        template.Instantiate().Name = ScenceName.SNoverdo;
    }
}
