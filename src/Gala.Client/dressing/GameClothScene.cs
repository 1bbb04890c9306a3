using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The dressing room "GameCloth", made from its screen template; its director is the doll's <see cref="PartManage"/>.</summary>
public static class GameClothScene
{
    public static void Register() => Scenes.Register(ScenceName.SNParty, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(GameClothLayout.Template)
            ?? throw new InvalidOperationException($"The dressing room's template {GameClothLayout.Template} is missing.");
        template.Instantiate().Name = ScenceName.SNParty;
    }
}
