using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The shared dress-change template as far as the shop opens it yet: its title and its way back.</summary>
public static class KaufhausCustomMadeClothLayout
{
    public const string Template = KaufhausShopControl.CustomMadeTemplate;
    public static readonly TemplateLayout Of = new(nameof(KaufhausCustomMadeClothLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
}
