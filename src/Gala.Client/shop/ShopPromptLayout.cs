using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The buy prompt: its frame at child 0, and under child 1 the buy, close and buy-after-warning buttons.</summary>
public static class ShopPromptLayout
{
    public const string Template = "Prefab/Shop/Shop_Buy_Prompt";
    public const string ChineseTemplate = "Prefab/Shop/ShopBuyChinese";
    public static readonly TemplateLayout Of = new(nameof(ShopPromptLayout), Template);

    public static readonly ChildPath Frame = Of.Child("0");
    public static readonly ChildPath Buttons = Of.Child("1");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("1/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1/1");
    public static readonly ChildPath<Button> BuyWarn = Of.Child<Button>("1/2");
}
