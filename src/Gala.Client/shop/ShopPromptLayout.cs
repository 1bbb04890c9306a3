/*
 * Maps the buy prompt's template to child paths, which ShopPrompt resolves against its own scene
 * object to wire clicks and toggle parts.
 */
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The buy prompt: its frame, and the buy, close and buy-after-warning buttons.</summary>
public static class ShopPromptLayout
{
    public const string Template = "Prefab/Shop/Shop_Buy_Prompt";
    public const string ChineseTemplate = "Prefab/Shop/ShopBuyChinese";
    public static readonly TemplateLayout Of = new(nameof(ShopPromptLayout), Template);

    public static readonly ChildPath Frame = Of.Child("Back");
    /// <summary>
    /// Parent of all three buttons, so hiding it for the warning hides them together, whatever
    /// state SetBtnState left each in.
    /// </summary>
    public static readonly ChildPath Buttons = Of.Child("Buttons");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buttons/Buy");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Buttons/Close");
    public static readonly ChildPath<Button> BuyWarn = Of.Child<Button>("Buttons/BuyWarn");
}
