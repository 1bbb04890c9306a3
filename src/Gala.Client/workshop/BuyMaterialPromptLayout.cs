using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The material purchase prompt "Prefab/Creat/BuyMaterialPrompt": its frame, the price line (the price at child
/// 1), the material (picture, count, name) and the buttons plus, minus, buy and close.
/// </summary>
public static class BuyMaterialPromptLayout
{
    public const string Template = "Prefab/Creat/BuyMaterialPrompt";
    public static readonly TemplateLayout Of = new(nameof(BuyMaterialPromptLayout), Template);

    public static readonly ChildPath<Text> Price = Of.Child<Text>("PriceLine/Price");
    public static readonly ChildPath<RawImage> Picture = Of.Child<RawImage>("Materia/Picture");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Materia/Count");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Materia/Name");
    public static readonly ChildPath<Button> Plus = Of.Child<Button>("Buttons/Plus");
    public static readonly ChildPath<Button> Minus = Of.Child<Button>("Buttons/Minus");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buttons/Buy");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Buttons/Close");
}
