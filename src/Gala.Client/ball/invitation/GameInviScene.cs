/*
 * Registers a builder under the invitation scene's name that instantiates the screen template and
 * gives the result that same name; a missing template throws instead of leaving an empty scene.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>The invitation scene "GameInvi", made from its screen template.</summary>
public static class GameInviScene
{
    public static void Register() => Scenes.Register(ScenceName.SNinvat, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(GameInviLayout.Template)
            ?? throw new InvalidOperationException($"The invitations' template {GameInviLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNinvat;
    }
}
