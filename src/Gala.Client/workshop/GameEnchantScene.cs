using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>The workshop scene "GameEnchant", made from its screen template; its shell is <see cref="CreatChangeMgr"/>.</summary>
public static class GameEnchantScene
{
    public static void Register() => Scenes.Register(ScenceName.SNenchant, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(GameEnchantLayout.Template)
            ?? throw new InvalidOperationException($"The workshop's template {GameEnchantLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNenchant;
    }
}
