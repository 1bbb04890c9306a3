using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Debut;

/// <summary>The debut scene "GameDebut", made from its screen template; its director is the root's <see cref="DebutDanceManage"/>.</summary>
public static class GameDebutScene
{
    public static void Register() => Scenes.Register(ScenceName.SNdecut, () => _ = Build());

    public static SceneObject Build()
    {
        var template = Resources.Load<Template>(GameDebutLayout.Template)
            ?? throw new InvalidOperationException($"The debut's template {GameDebutLayout.Template} is missing.");
        var scene = template.Instantiate();
        scene.Name = ScenceName.SNdecut;
        return scene;
    }
}
