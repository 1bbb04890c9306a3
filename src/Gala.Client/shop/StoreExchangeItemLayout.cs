using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>One goods line of the exchange store: its name at child 0, its price at child 1.</summary>
public static class StoreExchangeItemLayout
{
    public const string Template = "Prefab/System/StoreExchangeItem";
    public static readonly TemplateLayout Of = new(nameof(StoreExchangeItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Price");
}
