using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The prologue scene "GameNewName", made from its template; its root "Canvas" starts the stage's part.</summary>
public static class NewNameScene
{
    public const string SceneName = ScenceName.SNNewName;

    public static void Register() => Scenes.Register(SceneName, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(GameNewNameLayout.Template)
            ?? throw new InvalidOperationException($"The prologue's template {GameNewNameLayout.Template} is missing.");
        template.Instantiate().Name = GameNewNameLayout.Root;
    }
}
