/*
 * Registers a builder under the scene's name; run, it instantiates the screen template and gives
 * the copy that same name.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The PK event's scene "GameActive", made from its screen template.</summary>
public static class GameActiveScene
{
    public static void Register() => Scenes.Register(ScenceName.SNActive, Build);

    public static void Build()
    {
        // A missing template throws here, before anything is instantiated.
        var template = Resources.Load<Template>(MenuActiveUIFormLayout.Template)
            ?? throw new InvalidOperationException($"The PK event's template {MenuActiveUIFormLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNActive;
    }
}
