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

    public static readonly ChildPath<Text> Price = Of.Child<Text>("1/1");
    public static readonly ChildPath<RawImage> Picture = Of.Child<RawImage>("2/0");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("2/1");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("2/2");
    public static readonly ChildPath<Button> Plus = Of.Child<Button>("3/0");
    public static readonly ChildPath<Button> Minus = Of.Child<Button>("3/1");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("3/2");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("3/3");
}
