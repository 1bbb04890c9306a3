using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The shop's about window: its text at child 3 and its close button at child 5.</summary>
public static class ShopInfoPromptLayout
{
    public const string Template = "Prefab/Shop/UIWindownsShopInfoPrompt";
    public static readonly TemplateLayout Of = new(nameof(ShopInfoPromptLayout), Template);

    public static readonly ChildPath<Text> Text = Of.Child<Text>("3");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("5");
}
