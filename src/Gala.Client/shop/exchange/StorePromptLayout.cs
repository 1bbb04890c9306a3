using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The exchange store's buy prompt, of the shop prompt's shape: its veil with the frame, and the buy, close and buy-after-warning buttons.</summary>
public static class StorePromptLayout
{
    public const string Template = StoreExchangeLayout.PromptTemplate;
    public static readonly TemplateLayout Of = new(nameof(StorePromptLayout), Template);

    public static readonly ChildPath<StorePrompt> Prompt = Of.Child<StorePrompt>("");
    public static readonly ChildPath Frame = Of.Child("Back");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buttons/Buy");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Buttons/Close");
    public static readonly ChildPath<Button> BuyWarn = Of.Child<Button>("Buttons/BuyWarn");
}
