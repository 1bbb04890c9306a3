using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The exchange store's buy prompt, of the shop prompt's shape: its frame at child 0, the buy, close and buy-after-warning buttons under child 1.</summary>
public static class StorePromptLayout
{
    public const string Template = StoreExchangeLayout.PromptTemplate;
    public static readonly TemplateLayout Of = new(nameof(StorePromptLayout), Template);

    public static readonly ChildPath<StorePrompt> Prompt = Of.Child<StorePrompt>("");
    public static readonly ChildPath Frame = Of.Child("0");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("1/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1/1");
    public static readonly ChildPath<Button> BuyWarn = Of.Child<Button>("1/2");
}
