using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The shop's about window: its text and its close button.</summary>
public static class ShopInfoPromptLayout
{
    public const string Template = "Prefab/Shop/UIWindownsShopInfoPrompt";
    public static readonly TemplateLayout Of = new(nameof(ShopInfoPromptLayout), Template);

    public static readonly ChildPath<Text> Text = Of.Child<Text>("Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
