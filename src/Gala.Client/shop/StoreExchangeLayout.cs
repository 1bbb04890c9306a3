using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The exchange store: its title at child 0, the goods list at 1, the exit at 2.</summary>
public static class StoreExchangeLayout
{
    public const string Template = Hub.PartyMainShop.StoreTemplate;
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeLayout), Template);

    public static readonly ChildPath<StoreExchange> Store = Of.Child<StoreExchange>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath Goods = Of.Child("Goods");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Back");
}
