using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The rival battle scene "GameRivalOrDance", made from its screen template; its director is <see cref="RivalManger"/>.</summary>
public static class GameRivalOrDanceScene
{
    public static void Register() => Scenes.Register(ScenceName.SNrival, () => _ = Build());

    public static SceneObject Build()
    {
        var template = Resources.Load<Template>(GameRivalOrDanceLayout.Template)
            ?? throw new InvalidOperationException($"The battle's template {GameRivalOrDanceLayout.Template} is missing.");
        var scene = template.Instantiate();
        scene.Name = ScenceName.SNrival;
        return scene;
    }
}
