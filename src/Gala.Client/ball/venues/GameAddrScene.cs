/*
 * Registers Build under the venue map's scene name; Build instantiates the map's template, names
 * the instance after the scene, and throws if the template cannot be loaded.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>The venue map "GameAddr", made from its screen template.</summary>
public static class GameAddrScene
{
    public static void Register() => Scenes.Register(ScenceName.SNaddr, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(GameAddrLayout.Template)
            ?? throw new InvalidOperationException($"The venue map's template {GameAddrLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNaddr;
    }
}
