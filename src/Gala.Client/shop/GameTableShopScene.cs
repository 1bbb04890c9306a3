using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The table shop scene "GameTableShop", made from its screen template.</summary>
public static class GameTableShopScene
{
    public static void Register() => Scenes.Register(TableShopMgr.SceneName, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(TableShopLayout.Template)
            ?? throw new InvalidOperationException($"The table shop's template {TableShopLayout.Template} is missing.");
        template.Instantiate();
    }
}
