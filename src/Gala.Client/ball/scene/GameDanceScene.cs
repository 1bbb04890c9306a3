using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>The ball scene "GameDance", made from its screen template; its director is the root's <see cref="DanceManage"/>.</summary>
public static class GameDanceScene
{
    public static void Register() => Scenes.Register(ScenceName.SNdance, () => _ = Build());

    public static SceneObject Build()
    {
        var template = Resources.Load<Template>(GameDanceLayout.Template)
            ?? throw new InvalidOperationException($"The ball scene's template {GameDanceLayout.Template} is missing.");
        var scene = template.Instantiate();
        scene.Name = ScenceName.SNdance;
        return scene;
    }
}
