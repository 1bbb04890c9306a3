using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The adventure lobby "GameEnterChinese", made from its screen template; its director is <see cref="EnterMainUI"/>.</summary>
public static class GameEnterChineseScene
{
    public const string Music = "2090047";

    public static void Register() => Scenes.Register(ScenceName.SNEnterChinese, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(EnterMainUILayout.Template)
            ?? throw new InvalidOperationException($"The lobby's template {EnterMainUILayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNEnterChinese;
    }
}
