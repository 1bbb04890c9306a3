using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The adventure's dice board "GameChinese", made from its screen template; its director is <see cref="ChineseUIFrame"/>.</summary>
public static class GameChineseScene
{
    public static void Register()
    {
        Scenes.Register(ScenceName.SNChinese, Build);
        GameEnterChineseScene.Register();
    }

    public static void Build()
    {
        var template = Resources.Load<Template>(ChineseUIFrameLayout.Template)
            ?? throw new InvalidOperationException($"The board's template {ChineseUIFrameLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNChinese;
    }
}
