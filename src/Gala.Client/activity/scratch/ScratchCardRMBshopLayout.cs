using Gala.Engine;

namespace TaskDialog;

/// <summary>A pack of the scratch card's purchase panel: its back, coin, amount, buy button with the price, and the discount mark.</summary>
public static class ScratchCardRMBshopLayout
{
    public const string Template = "Prefab/Shop/_ScratchCardRMBshop";
    public static readonly TemplateLayout Of = new(nameof(ScratchCardRMBshopLayout), Template);

    public static readonly ChildPath<Image> Bg = Of.Child<Image>("Bg");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Amount = Of.Child<Text>("Amount");
    public static readonly ChildPath<Image> Buy = Of.Child<Image>("Buy");
    public static readonly ChildPath<Button> BuyButton = Of.Child<Button>("Buy");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Buy/Price");
    public static readonly ChildPath<Image> Discount = Of.Child<Image>("Discount");
}
